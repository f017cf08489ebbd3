using System.Numerics;

namespace Orvex.Platform.Scene;

/// <summary>The orthographic camera that maps the world onto the screen.</summary>
public sealed class Camera
{
    private readonly Display _display;

    internal Camera(Display display)
    {
        _display = display;
        display.Changed += () => Changed?.Invoke();
    }

    /// <summary>Raised when the camera or the screen has changed.</summary>
    public event Action? Changed;

    public static Camera Main => Stage.Current.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set => Change(ref field, value); } = 5;

    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set => Change(ref field, value); } = Color.Black;

    public float UnitsPerPixel => 2 * Size / _display.ScreenSize.Y;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Position, _display.ScreenSize * UnitsPerPixel);

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + (point * UnitsPerPixel);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / UnitsPerPixel;

    private void Change<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (!storage.Equals(value))
        {
            storage = value;
            Changed?.Invoke();
        }
    }
}
