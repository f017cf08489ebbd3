namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>The ad status monitor's limits and colours.</summary>
internal static class AdStatusConsts
{
    public const int MaxInfoCount = 20;
    public const string ColorGreen = "88FF00";
    public const string ColorRed = "FF0000";
    public const string ColorGray = "747474";
    public const string ColorYellow = "FFE700";
    public const float MonitorStartAlpha = 0.72f;

    /// <summary>How many seconds the monitor stays opaque after a touch.</summary>
    public const float MonitorStayTime = 5f;
}
