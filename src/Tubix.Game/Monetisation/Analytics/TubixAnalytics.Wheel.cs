/*
 * Names the lucky wheel's analytics events and passes them to Send; only the click that opens the
 * wheel and the spin for a rewarded place carry a parameter, both under the item category key.
 */
namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    public static void OnFortuneWheelBtnClick() => Send("luckyspin_clk", (ParamItemCategory, LevelCategory));

    /// <summary>The home screen opened the wheel by itself.</summary>
    public static void OnSpinPop() => Send("luckyspin_popup");

    public static void OnSpin() => Send("luckyspin_spin");

    public static void OnFreeSpinClick() => Send("luckyspin_free_clk");

    public static void OnNoADSpinClick() => Send("luckyspin_spin_clk");

    public static void OnFreeSpinPopClick() => Send("luckyspin_free_clk_popup");

    /// <summary>
    /// Places are reported counting from one, so rewardIndex 0 is sent as 1.
    /// </summary>
    public static void OnADSpinClick(int rewardIndex) => Send("luckyspin_spinrv_clk", (ParamItemCategory, rewardIndex + 1));

    public static void OnFirstCloseSpinPop() => Send("luckyspinfirst_close_clk");
}
