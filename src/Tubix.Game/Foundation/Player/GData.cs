/*
 * Keeps the player record in memory and saves it whole, as JSON, after a change. Getters read the
 * record through User, while setters pass a small edit to Change, which applies it and calls
 * SaveUserData. InitLocalData has to run first, because User throws until that method has set
 * _userData. Once the SDK reports ready, LoadingMgr calls MergeOldVersion to upgrade the profile
 * and then SetUserProp to report its totals to the SDK.
 */
using Orvex.Platform;
using Orvex.Sdk;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Storage;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Foundation.Player;

/// <summary>
/// Everything the game remembers about the player, and the only place that changes it. Every change is written through at
/// once, so there is nothing to save at pause or quit.
/// </summary>
internal sealed partial class GData : Single<GData>
{
    /// <summary>Seconds of one segment of a ball's flight.</summary>
    public const float MoveSpeed = 0.12f;

    /// <summary>Seconds that lifting a ball takes.</summary>
    public const float MoveUpSpeed = 0.1f;

    /// <summary>
    /// Compared with the version stored in the record. Raising it makes MergeOldVersion run
    /// InitBLevelBPlay once more on existing profiles.
    /// </summary>
    public const int CurDataVersion = 2;
    public const string TAG = "【PlayerGlobalData】";
    public const string Category_GameNew = "NextLevel";
    public const string Category_ReplayGame = "GameReplay";

    private UserData? _userData;

    /// <summary>
    /// Reads the field and not User, so before loading it gives false instead of throwing.
    /// </summary>
    public bool IsNewUser => _userData is { IsNewUser: true };

    public string? FirstOpenTime => _userData?.UserCreatedTimestamp;

    public bool IsNoAds => User.NoADS;

    public bool FirstIAP => User.FirstIAP;

    /// <summary>
    /// A CheatFast of 0 leaves the choice to the record, 1 forces fast balls on, and any other
    /// value forces them off.
    /// </summary>
    public bool FastBall => CheatFast == 0 ? User.FastBall : CheatFast == 1;

    public bool IsNetworkVail => App.IsNetworkReachable;

    public string ProductReceipt
    {
        get => User.ProductReceipt;
        set => Change(user => user.ProductReceipt = value);
    }

    public bool NewVersionPlayer
    {
        get => User.NewVersionPlayer;
        set => Change(user => user.NewVersionPlayer = value);
    }

    public bool UseOldUI
    {
        get => User.UseOldUI;
        set => Change(user => user.UseOldUI = value);
    }

    public bool ShowLevelHard
    {
        get => User.ShowLevelHard;
        set
        {
            // An equal value is dropped here, which spares a write of the whole record and a
            // tracking event.
            if (value != ShowLevelHard)
            {
                Change(user => user.ShowLevelHard = value);
            }
        }
    }

    private UserData User => _userData ?? throw new InvalidOperationException("The player record has not been loaded yet.");

    /// <summary>Loads the player record, or creates it on a first run, and starts counting days.</summary>
    public void InitLocalData()
    {
        var record = new UserData();
        // A failed load leaves the blank record in place. That covers unreadable text as well as a
        // missing record, so both start again from first-run values.
        if (!StorageTool.LoadClassFromPrefs(nameof(UserData), PlayerJson.Default.UserData, ref record))
        {
            record = CreateFirstRunRecord();
            UndoTag = true;
        }
        else if (record.Repair())
        {
            Debuger.LogError(TAG, "The player record was damaged and has been repaired.");
        }

        _userData = record;
        // The level is stored apart from the record, whose own Level only seeds it. A first run
        // therefore goes from 0 to 1, while a stored level of 12 stays 12.
        if (Level <= 0)
        {
            Level = record.Level;
        }

        CountLaunchDay();
        StartDayCheck();
        SaveUserData();
    }

    public void SaveUserData()
    {
        // Unlike User, a save before loading does not throw: it logs and leaves storage untouched.
        if (_userData is null)
        {
            Debuger.LogError(TAG, "用户信息为空不能保存");
            return;
        }

        TubixAnalytics.OnTrack("save_user_data");
        StorageTool.SaveClassToPrefs(nameof(UserData), PlayerJson.Default.UserData, _userData);
    }

    public void SetUserID(string id) => Change(user => user.UserID = id);

    public void SetFirstIAPStatus(bool hasBought) => Change(user => user.FirstIAP = hasBought);

    public void UpdateFastBall() => Change(user => user.FastBall = ConfigMgr.FastMoveConfig.enable);

    public void BuyNoAds()
    {
        if (IsNoAds)
        {
            return;
        }

        // The purchase is stored before the event goes out, so listeners that read IsNoAds already
        // see true. The early return above keeps a repeated call from raising the event again.
        Change(user => user.NoADS = true);
        ConfigMgr.HideBanner();
        EventMgr.Trigger(GEvent.GE_NoAds, true);
    }

    /// <summary>Brings a profile from an earlier version of the game up to date. Safe to run at every launch.</summary>
    public void MergeOldVersion()
    {
        if (!User.MergeTubeData)
        {
            // Marked before the grant, so a save made while the tubes are being added already
            // carries the mark.
            User.MergeTubeData = true;
            if (FreeAddTubeNum > 0)
            {
                AddTube(FreeAddTubeNum, GetRewardType.Free, "");
            }
        }

        Debuger.Log($"LastDataVersion:{User.LastDataVersion} CurDataVersion:{CurDataVersion}");
        // A record without this member reads as 0, so it is upgraded. A first-run record also
        // starts at 0, but the rebuild returns early while NormalLevel is at most 1.
        if (User.LastDataVersion < CurDataVersion)
        {
            InitBLevelBPlay();
            User.LastDataVersion = CurDataVersion;
        }

        // The done-marks go to storage together with the tubes, or the next launch would grant them again.
        SaveUserData();
    }

    public void SetUserProp()
    {
        OrvexSDK.SetUserCoin(Coins);
        OrvexSDK.SetUserIapCoin(IapCoins);
        OrvexSDK.SetUserNonIapCoin(NonIapCoins);
        OrvexSDK.SetUserIsIAP(FirstIAP);
        OrvexSDK.SetUserBLevel(BLevel);
        OrvexSDK.SetUserBPlay(BPlay);
    }

    private static UserData CreateFirstRunRecord()
    {
        var wheel = ConfigMgr.FortuneWheelConfig;
        var themeVersion = ThemeConfig.Instance.MaxThemeVersion;
        // MergeTubeData starts true because a new profile has no old allowance to convert.
        // LastPlayTime is yesterday's local date, so the spin count does not pass for today's.
        return new UserData
        {
            Level = 1,
            UserCreatedTimestamp = TimeUtility.GetFormatCurrentTime(),
            LastPopRateGameTime = Clock.UtcNow,
            MergeTubeData = true,
            LastPlayTime = Clock.LocalNow.Date.AddDays(-1),
            FortuneWheelCount = wheel.Count,
            FortuneWheelOpen = wheel.enable,
            FortuneWheelPopup = wheel.popup,
            FortuneWheelStartLevel = wheel.start,
            ShowLevelHard = !ConfigMgr.IsTubixOne && ConfigMgr.LevelHardConfig.enable,
            IsNewUser = true,
            NewVersionPlayer = true,
            FastBall = ConfigMgr.FastMoveConfig.enable,
            ThemeHintData = new VersionThemeData { show_hint_view = true, open_theme_version = themeVersion, hint_version = themeVersion },
            UseOldUI = ConfigMgr.OldGameUIConfig.enable,
        };
    }

    /// <summary>Rebuilds the completed-level counters from the keys that earlier versions kept them under.</summary>
    private void InitBLevelBPlay()
    {
        if (NormalLevel <= 1)
        {
            return;
        }

        var plays = StorageTool.GetInt("b_play") + StorageTool.GetInt("BPlay");
        Debuger.Log($"BPlay:{User.BPlay} b_play:{plays}");
        // The current normal level is not finished yet, hence one less: at level 51, 50 are
        // completed.
        User.BLevel = NormalLevel - 1;
        // Takes the larger count and does not add them, so a repeated run cannot inflate it. With
        // 30 and 25 under the old keys and 40 in the record, the result is 55.
        User.BPlay = Math.Max(User.BPlay, plays);
    }

    /// <summary>
    /// Each call writes the whole record and sends a tracking event. To change several members at
    /// once, edit User directly and save once, as MergeOldVersion does.
    /// </summary>
    private void Change(Action<UserData> change)
    {
        change(User);
        SaveUserData();
    }
}
