using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Timers;
using Tubix.Game.Foundation.Utilities;

namespace Tubix.Game.Screens.Themes;

/// <summary>The cooldown of the store's coin ad. It runs whether or not the store is open, and is forgotten at a restart.</summary>
internal sealed class ThemeTimer : Single<ThemeTimer>
{
    private const string adDownTimeKey = "ad_coin_down_time";

    private int endTime;
    private Action<int>? timer_action;

    public bool IsDownTiming { get; private set; }

    /// <summary>The seconds left at the last tick.</summary>
    public int CountDown { get; private set; }

    /// <summary>Starts the cooldown unless it is running. The action gets the seconds left, now and once a second.</summary>
    public void OnStart(int seconds, Action<int> action)
    {
        if (IsDownTiming)
        {
            return;
        }

        endTime = TimeUtility.CurTimeStamp + Math.Max(seconds, 0);
        timer_action = action;
        IsDownTiming = true;
        RefreshTime();
        TimerMgr.Instance?.AddTimerRepeat(adDownTimeKey, 1, RefreshTime);
    }

    public void RefreshTime()
    {
        CountDown = endTime - TimeUtility.CurTimeStamp;
        timer_action?.Invoke(CountDown);
        if (CountDown < 0)
        {
            IsDownTiming = false;
            timer_action = null;
            TimerMgr.Instance?.Destroy(adDownTimeKey);
        }
    }
}
