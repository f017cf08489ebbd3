/*
 * Pairs the network's switch, off by default, with a block of values per platform; the read-only
 * shortcuts follow the Android block, even after it is replaced.
 */
namespace Orvex.Sdk.Configuration;

/// <summary>The first header-bidding network.</summary>
public sealed record HeaderBidASetting
{
    public bool Enable { get; set; }

    public HeaderBidAPlatformSetting Android { get; set; } = new();

    public HeaderBidAPlatformSetting iOS { get; set; } = new();

    public string StoreUrl => Android.storeUrl;

    public string BannerUnitID => Android.bannerUnitID;

    public string InterUnitID => Android.interUnitID;

    public string RewardUnitID => Android.rewardUnitID;
}
