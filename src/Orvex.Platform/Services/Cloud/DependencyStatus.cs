namespace Orvex.Platform.Services.Cloud;

/// <summary>Whether the cloud platform can run on this device.</summary>
public enum DependencyStatus
{
    Available = 0,
    Unavailable = 1,
    Unknown = 7,
}
