using Orvex.Platform;
using Orvex.Platform.Services.Maker;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>Where the maker's server is, and the headers it reads.</summary>
internal static class ServerConst
{
    public const string HEADER_PARAM_APPID = "X-APP-ID";
    public const string HEADER_PARAM_DEVICE_INFO = "X-DEVICE-INFO";
    public const string HEADER_PARAM_UID = "X-UID";
    public const string HEADER_PARAM_ACCESS_TOKEN = "X-ACCESS-TOKEN";

    /// <summary>Always "application/json", which the engine's JSON post sets on the body itself.</summary>
    public const string HEADER_PARAM_CONTENT_TYPE = "Content-Type";

    public static string API_HOST => LocalServer?.Host ?? ConfiguredHost;

    /// <summary>Answers in place of the network while the settings name no host.</summary>
    public static IMakerServer? LocalServer => ConfiguredHost.Length == 0 ? Runtime.Current.Services.Find<IMakerServer>() : null;

    private static string ConfiguredHost => OrvexSettings.Instance?.QVMSetting.apiHost ?? "";

    /// <summary>
    /// Whether requests may go to <paramref name="host"/>. They carry tokens, so only HTTPS will do; plain HTTP is left to a server
    /// on this machine, such as one that a test runs.
    /// </summary>
    public static bool IsAllowedHost(string host) =>
        Uri.TryCreate(host, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public static string GetFullUrl(string path) => $"{API_HOST.TrimEnd('/')}/{path.TrimStart('/')}";
}
