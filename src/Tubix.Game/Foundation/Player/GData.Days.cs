using Orvex.Platform;
using Orvex.Platform.Storage;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Storage;
using Tubix.Game.Foundation.Timers;
using Tubix.Game.Foundation.Utilities;

namespace Tubix.Game.Foundation.Player;

// What goes by the calendar: launch days and the rating prompt count UTC days, the wheel counts the player's own.
internal sealed partial class GData
{
    private const string RateLevelKey = "RateLevel";
    private const string UnpaidFortuneSegmentKey = "UnpaidFortuneSegment";
    private const double DayCheckSeconds = 1;

    /// <summary>The number of distinct days on which the game was launched.</summary>
    public int GapDays
    {
        get => User.GapDays;
        set => Change(user => user.GapDays = value);
    }

    public DateTime LastGameTime
    {
        get => User.LastGameTime;
        set => Change(user => user.LastGameTime = value);
    }

    public bool HasShowRate
    {
        get => User.HasShowRate;
        set => Change(user => user.HasShowRate = value);
    }

    public bool HasFinishRate
    {
        get => User.HasFinishRate;
        set => Change(user => user.HasFinishRate = value);
    }

    public DateTime LastPopRateGameTime
    {
        get => User.LastPopRateGameTime;
        set => Change(user => user.LastPopRateGameTime = value);
    }

    /// <summary>The level at which the player gave a rating.</summary>
    public int RateLevel
    {
        get => StorageTool.GetInt(RateLevelKey);
        set => StorageTool.SetInt(RateLevelKey, value);
    }

    /// <summary>The wheel's current day.</summary>
    public DateTime LastPlayTime
    {
        get => User.LastPlayTime;
        set => Change(user => user.LastPlayTime = value);
    }

    public bool HasShowFortuneWheel
    {
        get => User.HasShowFortuneWheel;
        set => Change(user => user.HasShowFortuneWheel = value);
    }

    public bool NeedHintFortuneWheel
    {
        get => User.NeedHintFortuneWheel;
        set
        {
            if (value != NeedHintFortuneWheel)
            {
                Change(user => user.NeedHintFortuneWheel = value);
            }
        }
    }

    public bool FortuneWheelOpen => User.FortuneWheelOpen;

    public bool FortuneWheelPopup => User.FortuneWheelPopup;

    public int FortuneWheelStartLevel => User.FortuneWheelStartLevel;

    /// <summary>Spins left today, free and ad spins together.</summary>
    public int FortuneWheelCount => User.FortuneWheelCount;

    /// <summary>Free spins left today; zero or less once only ad spins remain.</summary>
    public int FortuneWheelFreeCount => FortuneWheelCount - ConfigMgr.FortuneWheelConfig.times[1];

    /// <summary>Spins made since the profile was created.</summary>
    public int PlayFortuneWheelTimer => User.PlayFortuneWheelTimer;

    /// <summary>
    /// The segment that a counted spin landed on until its prize is paid. It is stored before the wheel turns, so that a
    /// game ended during the turn still pays the spin at the next launch.
    /// </summary>
    public int? UnpaidFortuneSegment
    {
        get => Prefs.Has(UnpaidFortuneSegmentKey) ? Prefs.GetInt(UnpaidFortuneSegmentKey) : null;
        set
        {
            if (value is { } segment)
            {
                Prefs.SetInt(UnpaidFortuneSegmentKey, segment);
            }
            else
            {
                Prefs.Delete(UnpaidFortuneSegmentKey);
            }
        }
    }

    /// <summary>Whole days since the rating prompt was last left.</summary>
    public int GetLastPopGapPassDays() => (TimeUtility.GetCurrentTime() - LastPopRateGameTime).Days;

    /// <summary>Starts a new wheel day when the local date has changed.</summary>
    public void UpdatePlayDay()
    {
        if (FortuneWheelOpen && LastPlayTime != Clock.LocalNow.Date)
        {
            Debuger.Log($"FortuneWheel Last {LastPlayTime} Current {Clock.LocalNow.Date}");
            StartWheelDay();
        }
    }

    public void CheatResetWheel() => StartWheelDay();

    /// <summary>Uses one of today's spins. False when none is left.</summary>
    public bool ReduceFortuneWheel()
    {
        if (FortuneWheelCount <= 0)
        {
            return false;
        }

        User.FortuneWheelCount--;
        User.PlayFortuneWheelTimer++;
        SaveUserData();
        EventMgr.Trigger(GEvent.GE_RefreshFortuneWheel);
        return true;
    }

    /// <summary>Copies the wheel's remote switches into the record, so that they hold before the next fetch too.</summary>
    public void UpdateFortuneWheelData(FortuneWheelConfig config)
    {
        var switches = (config.enable, config.popup, config.start);
        if (_userData is { } user && (user.FortuneWheelOpen, user.FortuneWheelPopup, user.FortuneWheelStartLevel) != switches)
        {
            (user.FortuneWheelOpen, user.FortuneWheelPopup, user.FortuneWheelStartLevel) = switches;
            SaveUserData();
        }
    }

    private void CountLaunchDay()
    {
        var today = TimeUtility.GetCurrentTime().Date;
        if (today != LastGameTime)
        {
            User.GapDays++;
            LastGameTime = today;
        }
    }

    private void StartDayCheck()
    {
        UpdatePlayDay();
        CalculagraphHelper.Instance.AddCalulagraph(nameof(UpdatePlayDay), CalculagraphHelper.Forever, DayCheckSeconds, UpdatePlayDay);
    }

    private void StartWheelDay()
    {
        // One write for the day and its spins: a day stored without them would be a day with no spins after a restart.
        User.FortuneWheelCount = ConfigMgr.FortuneWheelConfig.Count;
        User.NeedHintFortuneWheel = true;
        LastPlayTime = Clock.LocalNow.Date;
        EventMgr.Trigger(GEvent.GE_NewDay);
    }
}
