/*
 * Fills the console's ad category: three labels with the configured Android unit IDs, then buttons
 * for the mediation's debug panel and the ad monitor.
 */
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Debugging.Monitor;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>The game's ad units, the mediation's own debugger and the ad monitor.</summary>
internal static class DebugMenu_AD
{
    public const string Category = "AD";

    /// <summary>
    /// Looked up on each use; null while the settings or their ad section are missing, in which
    /// case the labels are empty.
    /// </summary>
    private static ADSetting? Setting => OrvexSettings.Instance?.ADSetting;

    public static void CheatInit(CheatController manager)
    {
        manager.AddMainTask(Category, "Banner ID").AppendLabel(() => Setting?.Android_Banner_ID ?? "");
        manager.AddMainTask(Category, "Inter ID").AppendLabel(() => Setting?.Android_Interstitial_ID ?? "");
        manager.AddMainTask(Category, "Reward ID").AppendLabel(() => Setting?.Android_Rewarded_ID ?? "");
        manager.AddMainTask(Category, "广告").AppendButton("广告调试模式", OrvexSDK.ShowMediationDebugPanel);
        manager.AddMainTask(Category, "状态窗").AppendButton("打开", AdStatus.ShowMonitor).AppendButton("关闭", AdStatus.HideMonitor);
    }
}
