using System.Numerics;

namespace Orvex.Platform;

/// <summary>The screen as the application sees it: a phone's or a tablet's, whatever the size of the window.</summary>
public static class Screen
{
    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Vector2 Size => Runtime.Current.Display.ScreenSize;

    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static bool IsTablet => Runtime.Current.Display.IsTablet;

    public static bool IsLandscape => Width > Height;

    public static ScreenOrientation Orientation => IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>Whether a tablet may turn to landscape.</summary>
    public static bool AllowsRotation
    {
        get => Runtime.Current.Display.AllowsRotation;
        set => Runtime.Current.Display.AllowsRotation = value;
    }

    public static bool NeverSleeps
    {
        get => Runtime.Current.Host.KeepsScreenAwake;
        set => Runtime.Current.Host.KeepsScreenAwake = value;
    }
}
