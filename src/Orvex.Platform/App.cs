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

    private static Uri? Openable(string? url)
    {
        if (url is not null && url.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase))
        {
            return MailLink(url);
        }

        return Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
    }

    // The link is outside input, and mail programs honour more in a link than addresses: some attach any file that it names, and some
    // write a decoded line break into the message's header. So a mail link opens only as a list of well-formed addresses with a
    // subject and a body, free of control characters but for the body's line breaks.
    private static Uri? MailLink(string url)
    {
        var link = url[MailScheme.Length..];
        var (recipients, query) = link.Split('?', 2) is [var to, var rest] ? (to, rest) : (link, "");
        List<string> header = [.. query.Split('&', StringSplitOptions.RemoveEmptyEntries)];
        if ((recipients.Length > 0 && !IsAddressList(recipients)) || !header.TrueForAll(IsSafeField))
        {
            return null;
        }

        var single = recipients.Contains(',') ? null : Parsed(url);
        return single ?? (recipients.Length > 0 ? MailToSeveral(recipients, header) : null);
    }

    // The system's parser takes a single recipient before the "?". A list is as good a mail address, so its recipients move into
    // the "to" field, which every mail program reads the same way. There an "&" or "=" that an address may hold would start a field
    // of its own, so those two go in their percent form.
    private static Uri? MailToSeveral(string recipients, List<string> header)
    {
        const string To = "to=";
        recipients = recipients.Replace("&", "%26", StringComparison.Ordinal).Replace("=", "%3D", StringComparison.Ordinal);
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

        return Parsed($"{MailScheme}?{string.Join('&', header)}");
    }

    private static Uri? Parsed(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme == "mailto" ? address : null;

    private static bool IsAddressList(string raw) =>
        RawAddressList.IsMatch(raw) && raw.Split(',').All(address => MailAddress.IsMatch(Uri.UnescapeDataString(address)));

    private static bool IsSafeField(string field) => field.Split('=', 2) is [var name, var value]
        && RawFieldValue.IsMatch(value)
        && name.ToLowerInvariant() switch
        {
            "to" or "cc" or "bcc" => value.Length == 0 || IsAddressList(value),
            "subject" => !Uri.UnescapeDataString(value).Any(char.IsControl),
            "body" => Uri.UnescapeDataString(value).All(letter => !char.IsControl(letter) || letter is '\r' or '\n' or '\t'),
            _ => false,
        };

    private const string MailScheme = "mailto:";

    /// <summary>A letter or sign beyond ASCII, of any script, as addresses may hold since mail went international.</summary>
    private const string Wide = @"[^\x00-\x7F\p{Cc}\p{Cf}\p{Z}]";

    private const string Atom = @"(?:[A-Za-z0-9!#$%&'*+/=?^_`{|}~-]|" + Wide + ")+";

    private const string DotAtom = Atom + @"(?:\." + Atom + ")*";

    /// <summary>Addresses as they stand in a mail link: the characters of a link, and any other in its percent form.</summary>
    [GeneratedRegex(@"^(?:[A-Za-z0-9\-._~!$&'()*+,;=:@\[\]]|%[0-9A-Fa-f]{2}|" + Wide + @")+\z")]
    private static partial Regex RawAddressList { get; }

    /// <summary>A field's value as it stands in a mail link. "&amp;" and "=" divide the fields, so they stand in percent form.</summary>
    [GeneratedRegex(@"^(?:[A-Za-z0-9\-._~!$'()*+,;:@/?\[\]]|%[0-9A-Fa-f]{2}|" + Wide + @")*\z")]
    private static partial Regex RawFieldValue { get; }

    /// <summary>One address, once decoded: a plain or quoted name, then a domain or a bracketed address.</summary>
    [GeneratedRegex(
        "^(?:" + DotAtom + @"|""(?:[\x20\x21\x23-\x5B\x5D-\x7E]|\\[\x20-\x7E]|" + Wide + @")*"")"
        + "@(?:" + DotAtom + @"|\[[\x21-\x5A\x5E-\x7E]*\])\z")]
    private static partial Regex MailAddress { get; }
}
