/*
 * Adds one row per ad format, each with a label for the unit ID and a button that calls the
 * channel's debug method. The labels go through Setting at every binding, so they follow the
 * current settings, and a missing setting or unit shows as an empty label.
 */
using Orvex.Sdk.Ads.Channels;
using Orvex.Sdk.Configuration;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>Shows one ad of each format from the first bidding network.</summary>
internal static class DebugMenu_HeaderBidA
{
    public const string Category = "HeaderBidA";

    private static HeaderBidASetting? Setting => OrvexSettings.Instance?.HeaderBidASetting;

    public static void CheatInit(CheatController manager)
    {
        Add("Banner", () => Setting?.BannerUnitID, AdChannelHeaderBidA.RequestDebugBanner);
        Add("Interstitial", () => Setting?.InterUnitID, AdChannelHeaderBidA.LoadDebugIV);
        Add("RewardAd", () => Setting?.RewardUnitID, AdChannelHeaderBidA.RequestDebugRV);

        void Add(string format, Func<string?> unit, Action show) =>
            manager.AddMainTask(Category, format).AppendLabel(() => unit() ?? "").AppendButton("显示", show);
    }
}
