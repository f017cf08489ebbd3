namespace Orvex.Sdk.Configuration;

/// <summary>How the app identifies itself to the maker's server.</summary>
public sealed record QVMSetting
{
    public string appID { get; set; } = "";

    /// <summary>The maker's server. While it is empty, no request leaves the process.</summary>
    public string apiHost { get; set; } = "";

    /// <summary>How long an access token lasts, in seconds.</summary>
    public int tokenValidTime { get; set; } = 604800;

    public string bundleId { get; set; } = "";

    public string socialAppId { get; set; } = "";

    public string socialClientToken { get; set; } = "";

    public string cdnHost { get; set; } = "";

    public bool usingUUID { get; set; } = true;
}
