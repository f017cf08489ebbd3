namespace Orvex.Sdk.Configuration;

/// <summary>The second network whose test units testers can load.</summary>
public sealed record TestNetBSetting
{
    public TestNetBPlatformSetting Android { get; set; } = new();

    public TestNetBPlatformSetting iOS { get; set; } = new();

    public string BannerUnitID => Android.bannerUnitID;

    public string InterUnitID => Android.interUnitID;

    public string RewardUnitID => Android.rewardUnitID;
}
