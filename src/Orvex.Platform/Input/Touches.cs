namespace Orvex.Platform.Input;

public static class Touches
{
    /// <summary>The fingers on the screen. A tap that began and ended between two frames counts for the frame that follows.</summary>
    public static int Count => PointerRouter.Current.FingerCount;
}
