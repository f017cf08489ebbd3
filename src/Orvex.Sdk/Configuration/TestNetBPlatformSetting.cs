namespace Orvex.Sdk.Configuration;

/// <summary>The second test network's units on one platform.</summary>
public sealed record TestNetBPlatformSetting
{
    public string bannerUnitID { get; set; } = "";

    public string interUnitID { get; set; } = "";

    public string rewardUnitID { get; set; } = "";
}
