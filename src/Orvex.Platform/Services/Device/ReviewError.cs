namespace Orvex.Platform.Services.Device;

/// <summary>The outcome of a step of the in-app review.</summary>
public enum ReviewError
{
    None,
    StoreUnavailable,
    InvalidRequest,
}
