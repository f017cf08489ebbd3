/*
 * Pairs a switch with one set of units per platform; the three shortcuts read the Android set on
 * each call, so later edits to it show through.
 */
namespace Orvex.Sdk.Configuration;

/// <summary>The first network whose test units testers can load.</summary>
public sealed record TestNetASetting
{
    public bool Enable { get; set; }

    public TestNetAPlatformSetting Android { get; set; } = new();

    public TestNetAPlatformSetting iOS { get; set; } = new();

    public string BannerTestUnitID => Android.bannerTestUnitID;

    public string InterTestUnitID => Android.interTestUnitID;

    public string RewardTestUnitID => Android.rewardTestUnitID;
}
