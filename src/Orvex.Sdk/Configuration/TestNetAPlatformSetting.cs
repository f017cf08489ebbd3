namespace Orvex.Sdk.Configuration;

/// <summary>The first test network's units on one platform.</summary>
public sealed record TestNetAPlatformSetting
{
    public string bannerTestUnitID { get; set; } = "";

    public string interTestUnitID { get; set; } = "";

    public string rewardTestUnitID { get; set; } = "";
}
