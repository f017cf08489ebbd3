/*
 * Carries the settings handed to IAttribution.Start; only the token is required, and unset
 * switches are false, the delay zero, the rest null.
 */
namespace Orvex.Platform.Services.Attribution;

/// <summary>How the attribution SDK is started.</summary>
public sealed record AttributionOptions(string AppToken)
{
    public bool IsProduction { get; init; }

    public bool TracksPreinstalls { get; init; }

    public bool IsVerbose { get; init; }

    public TimeSpan StartDelay { get; init; }

    public string? SocialAppId { get; init; }

    public Action<string>? OnDeferredDeepLink { get; init; }
}
