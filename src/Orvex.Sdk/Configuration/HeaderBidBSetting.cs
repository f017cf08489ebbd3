/*
 * Pairs a switch that starts off with one block per platform, and reads its shortcuts from
 * whatever Android block is set at that moment.
 */
namespace Orvex.Sdk.Configuration;

/// <summary>The second header-bidding network.</summary>
public sealed record HeaderBidBSetting
{
    public bool Enable { get; set; }

    public HeaderBidBPlatformSetting Android { get; set; } = new();

    public HeaderBidBPlatformSetting iOS { get; set; } = new();

    public string AppID => Android.appID;

    public string BannerSlotID => Android.bannerSlotID;

    public string InterSlotID => Android.interSlotID;

    public string RewardSlotID => Android.rewardSlotID;
}
