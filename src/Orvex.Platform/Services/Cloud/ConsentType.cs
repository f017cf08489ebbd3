namespace Orvex.Platform.Services.Cloud;

/// <summary>A use of the player's data that the cloud analytics needs consent for.</summary>
public enum ConsentType
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}
