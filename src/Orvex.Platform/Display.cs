using System.Numerics;

namespace Orvex.Platform;

/// <summary>Fits the device's screen into the host's window.</summary>
public sealed class Display
{
    private const float PhoneWidth = 1080;
    private const float ShortestPhone = 1920;
    private const float TallestPhone = 2520;

    private static readonly Vector2 TabletPortrait = new(1536, 2048);
    private static readonly Vector2 TabletLandscape = new(2048, 1536);

    internal Display(bool isTablet)
    {
        IsTablet = isTablet;
        WindowSize = DefaultShape(isTablet) / 2;
        Fit();
    }

    internal event Action? Changed;

    public bool IsTablet { get; }

    /// <summary>The window's size in real pixels.</summary>
    public Vector2 WindowSize { get; private set; }

    /// <summary>The screen's size in the device's pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The window's pixels that show the screen, from the top left; the rest is letterbox.</summary>
    public Rect Viewport { get; private set; }

    public bool AllowsRotation
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = true;

    /// <summary>The shape that a window should have at first.</summary>
    public static Vector2 DefaultShape(bool isTablet) => isTablet ? TabletPortrait : new Vector2(PhoneWidth, ShortestPhone);

    public void Resize(int width, int height)
    {
        WindowSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        Fit();
    }

    /// <summary>Turns a window pixel (y down) into a screen position (y up).</summary>
    public Vector2 WindowToScreen(Vector2 pixel)
    {
        var share = (pixel - Viewport.Min) / Viewport.Size;
        return new Vector2(share.X, 1 - share.Y) * ScreenSize;
    }

    private void Fit()
    {
        ScreenSize = IsTablet
            ? AllowsRotation && WindowSize.X > WindowSize.Y ? TabletLandscape : TabletPortrait
            : new Vector2(PhoneWidth, Math.Clamp(MathF.Round(PhoneWidth * WindowSize.Y / WindowSize.X), ShortestPhone, TallestPhone));

        var zoom = WindowSize / ScreenSize;
        var size = Vector2.Max(Vector2.Round(ScreenSize * Math.Min(zoom.X, zoom.Y)), Vector2.One);
        Viewport = new Rect(Vector2.Truncate((WindowSize - size) / 2), size);
        Changed?.Invoke();
    }
}
