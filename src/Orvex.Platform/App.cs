using System.Text.RegularExpressions;

namespace Orvex.Platform;

/// <summary>The application and the device that it runs on.</summary>
public static partial class App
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
        if (Openable(url) is not { } address)
        {
            Log.Error($"Refused to open \"{url}\": only http, https and mailto addresses are allowed.");
            return false;
        }

        Runtime.Current.Host.Open(address);
        return true;
    }

    private static Uri? Openable(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var address)
        ? address.Scheme is "http" or "https" or "mailto" ? address : null
        : MailToSeveral(url);

    // The system's parser takes a single recipient before the "?". A list is as good a mail address, so its recipients move into
    // the "to" field, which every mail program reads the same way; but only once each of them is a well-formed address.
    private static Uri? MailToSeveral(string? url)
    {
        const string Scheme = "mailto:";
        if (url is null || !url.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        var (recipients, fields) = url[Scheme.Length..].Split('?', 2) is [var to, var rest] ? (to, rest) : (url[Scheme.Length..], "");
        if (!RawAddressList.IsMatch(recipients) || !recipients.Split(',').All(raw => MailAddress.IsMatch(Uri.UnescapeDataString(raw))))
        {
            return null;
        }

        const string To = "to=";
        List<string> header = [.. fields.Split('&', StringSplitOptions.RemoveEmptyEntries)];
        var toField = header.FindIndex(field => field.StartsWith(To, StringComparison.OrdinalIgnoreCase));
        if (toField < 0)
        {
            header.Insert(0, To + recipients);
        }
        else
        {
            var more = header[toField][To.Length..];
            header[toField] = more.Length > 0 ? $"{To}{recipients},{more}" : To + recipients;
        }

        return Uri.TryCreate($"{Scheme}?{string.Join('&', header)}", UriKind.Absolute, out var address) && address.Scheme == "mailto"
            ? address
            : null;
    }

    /// <summary>A letter or sign beyond ASCII, of any script, as addresses may hold since mail went international.</summary>
    private const string Wide = @"[^\x00-\x7F\p{Cc}\p{Cf}\p{Z}]";

    private const string Atom = @"(?:[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]|" + Wide + ")+";

    private const string DotAtom = Atom + @"(?:\." + Atom + ")*";

    /// <summary>Addresses as they stand in a mail link: the characters of a link, and any other in its percent form.</summary>
    [GeneratedRegex(@"^(?:[A-Za-z0-9\-._~!$&'()*+,;=:@\[\]]|%[0-9A-Fa-f]{2}|" + Wide + ")+$")]
    private static partial Regex RawAddressList { get; }

    /// <summary>One address, once decoded: a plain or quoted name, then a domain or a bracketed address.</summary>
    [GeneratedRegex(
        "^(?:" + DotAtom + @"|""(?:[\x20\x21\x23-\x5B\x5D-\x7E]|\\[\x20-\x7E]|" + Wide + @")*"")"
        + "@(?:" + DotAtom + @"|\[[\x21-\x5A\x5E-\x7E]*\])$")]
    private static partial Regex MailAddress { get; }
}
