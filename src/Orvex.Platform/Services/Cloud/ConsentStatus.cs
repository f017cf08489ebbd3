namespace Orvex.Platform.Services.Cloud;

/// <summary>The player's answer for one <see cref="ConsentType"/>.</summary>
public enum ConsentStatus
{
    Granted,
    Denied,
}
