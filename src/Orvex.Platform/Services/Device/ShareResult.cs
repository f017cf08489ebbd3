namespace Orvex.Platform.Services.Device;

/// <summary>How the share sheet was left.</summary>
public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}
