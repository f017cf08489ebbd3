using Orvex.Sdk.Ads.Channels;
using Orvex.Sdk.Configuration;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>Shows one ad of each format from the first test network.</summary>
internal static class DebugMenu_TestNetA
{
    public const string Category = "TestNetA";

    public static void CheatInit(CheatController manager)
    {
        var setting = OrvexSettings.Instance?.TestNetASetting;
        Add("Banner", setting?.BannerTestUnitID ?? "", TestNetATestAPI.LoadDebugBanner);
        Add("Interstitial", setting?.InterTestUnitID ?? "", TestNetATestAPI.LoadDebugIV);
        Add("RewardAd", setting?.RewardTestUnitID ?? "", TestNetATestAPI.LoadDebugRV);

        void Add(string format, string unit, Action<string> load) =>
            manager.AddMainTask(Category, format).AppendLabel(unit).AppendButton("加载", () =>
            {
                if (unit.Length > 0)
                {
                    load(unit);
                }
            });
    }
}
