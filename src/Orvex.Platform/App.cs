namespace Orvex.Platform;

/// <summary>The application and the device that it runs on.</summary>
public static class App
{
    public static string Id => Runtime.Current.Options.AppId;

    public static string Name => Runtime.Current.Options.AppName;

    public static string Version => Runtime.Current.Options.Version;

    public static string Region => Runtime.Current.Options.Region;

    /// <summary>The folder that outlives the process.</summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static bool IsNetworkReachable => Runtime.Current.Host.IsNetworkReachable;

    public static NetworkReachability Reachability => Runtime.Current.Host switch
    {
        { IsNetworkReachable: false } => NetworkReachability.NotReachable,
        { IsOnCarrierNetwork: true } => NetworkReachability.ReachableViaCarrierDataNetwork,
        _ => NetworkReachability.ReachableViaLocalAreaNetwork,
    };

    public static string Clipboard
    {
        get => Runtime.Current.Host.Clipboard;
        set => Runtime.Current.Host.Clipboard = value;
    }

    /// <summary>Opens a web page or a mail. Anything else is refused, because the system's opener would also run programs.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"Refused to open \"{url}\": only http, https and mailto addresses are allowed.");
            return false;
        }

        Runtime.Current.Host.Open(address);
        return true;
    }
}
