namespace Orvex.Sdk.Configuration;

/// <summary>The second header-bidding network's app and slots on one platform.</summary>
public sealed record HeaderBidBPlatformSetting
{
    public string appID { get; set; } = "";

    public string bannerSlotID { get; set; } = "";

    public string interSlotID { get; set; } = "";

    public string rewardSlotID { get; set; } = "";
}
