namespace Orvex.Sdk.Configuration;

/// <summary>The first header-bidding network's store page and units on one platform.</summary>
public sealed record HeaderBidAPlatformSetting
{
    public string storeUrl { get; set; } = "";

    public string bannerUnitID { get; set; } = "";

    public string interUnitID { get; set; } = "";

    public string rewardUnitID { get; set; } = "";
}
