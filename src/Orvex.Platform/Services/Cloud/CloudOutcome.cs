namespace Orvex.Platform.Services.Cloud;

/// <summary>How a request to the cloud platform ended.</summary>
public enum CloudOutcome
{
    Completed,
    Faulted,
    Canceled,
}
