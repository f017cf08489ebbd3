using static Orvex.Sdk.Debugging.Monitor.AdStatusConsts;

namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>Words the monitor's text, with colour tags.</summary>
internal static class AdStatusText
{
    public static string NotInitialized => Colored("AdService not initialized...", ColorRed);

    /// <summary>The block of one format, ending in a line break.</summary>
    public static string Describe(AdType type, AdStatusInfo? current)
    {
        var title = type switch
        {
            AdType.Banner => "BADS",
            AdType.Interstitial => "IADS",
            _ => "RADS",
        };
        return $"{title}: {(current is null ? Colored("not ready", ColorRed) : Describe(current))}\n";
    }

    private static string Describe(AdStatusInfo ad) => ad.status switch
    {
        AdStatusType.NotReady => $"{Colored("not ready", ColorGray)}\n\t{Colored("---", ColorGray)}",
        AdStatusType.Loading => Colored("loading...", ColorYellow),
        AdStatusType.Loaded =>
            $"{Colored("loaded", ColorGreen)}\n\tnetwork: {ad.network}\n\twaterfall: {ad.waterfall}",
        AdStatusType.LoadFailed => $"{Colored("loading failed", ColorRed)}\n\tmessage: {ad.info}",
        AdStatusType.DisplayFailed => $"{Colored("display failed", ColorRed)}\n\tmessage: {ad.info}",
        AdStatusType.Paid when ad.adType == AdType.Banner =>
            $"{Colored("display", ColorGreen)}\n\tnetwork: {ad.network}\n\trevenue: {ad.revenue}",
        AdStatusType.Paid => $"{Colored("get revenue", ColorGreen)}\n\trevenue: {ad.revenue}",
        _ => $"{Colored("other", ColorGray)}\n\tstatus: {Colored(ad.status.ToString(), ColorYellow)}",
    };

    private static string Colored(string text, string color) => $"<color=#{color}>{text}</color>";
}
