using Orvex.Sdk.Ads.Channels;
using Orvex.Sdk.Configuration;
using Tubix.Game.Foundation;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>Shows one ad of each format from the first test network.</summary>
internal static class DebugMenu_TestNetA
{
    public const string Category = "TestNetA";
    public const string EmptyUnitMessage = "--- 广告ID为空, 无法显示! ---";

    public static void CheatInit(CheatController manager)
    {
        var setting = OrvexSettings.Instance?.TestNetASetting;
        Add("Banner", setting?.BannerTestUnitID ?? "", TestNetATestAPI.LoadDebugBanner);
        Add("Interstitial", setting?.InterTestUnitID ?? "", TestNetATestAPI.LoadDebugIV);
        Add("RewardAd", setting?.RewardTestUnitID ?? "", TestNetATestAPI.LoadDebugRV);

        void Add(string format, string unit, Action<string> load) =>
            manager.AddMainTask(Category, format).AppendLabel(unit).AppendButton("加载", () =>
            {
                // This network's loader has no toasts, so the tester finds the warning in the log.
                if (unit.Length == 0)
                {
                    Debuger.Log(EmptyUnitMessage);
                }
                else
                {
                    load(unit);
                }
            });
    }
}
