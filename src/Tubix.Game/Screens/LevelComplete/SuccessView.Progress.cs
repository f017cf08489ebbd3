/*
 * Counts a win toward the level coins and animates the progress rows. CountWinTowardCoins runs
 * first and records its verdict in two flags, then CheckPopUnlock fills the theme rows and
 * arranges the layout by them. Both leave the bars as they stood before the win, and ShowCoinsAni
 * and PopThemeProgressAni later move them on. HandOverToLevelCoins replaces this pop-up with the
 * coin panel.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;

namespace Tubix.Game.Screens.LevelComplete;

// The rows that show what the win has brought nearer: the level coins, and the next free themes.
internal sealed partial class SuccessView
{
    private const float FillWait = 0.3f;
    private const float FillTime = 0.5f;
    private const float HandOverTime = 0.6f;

    private UiRect _levelCoinRect = null!;
    private Image _coinProgress = null!;
    private Label _coinProgressText = null!;
    private UiRect _coinIconRect = null!;
    private UiRect _coinAniIconRect = null!;
    private UiRect _contentRect = null!;
    private ThemeProgressRow _themeRow = null!;
    private ThemeProgressRow _secondThemeRow = null!;

    private bool _addCoinProgress;
    /// <summary>
    /// True when this win completes the run. OnEnter reads it to hold back the opening ad, and
    /// PopAndAni to keep Next hidden.
    /// </summary>
    private bool _showCoinView;

    private static bool WinCountsTowardCoins
    {
        get
        {
            var config = ConfigMgr.LevelCoinsConfig;

            // Without a shop, coins buy little but themes; a player who can afford them all is not interrupted for more.
            var hasEnough = ConfigMgr.IsTubixOne && Player.Coins >= TableMgr.GetInstance().GetNeedCoin() && Player.FullCoinProgress;
            // The start level itself does not count: with startlevel 10, counting begins once
            // NormalLevel is 11.
            return config.enable
                && config.startlevel < Player.NormalLevel
                && GData.Mode is E_GameMode.Normal or E_GameMode.Specified
                && !hasEnough;
        }
    }

    private void CountWinTowardCoins()
    {
        _addCoinProgress = WinCountsTowardCoins;
        // AddCoinProgress changes the player's progress, so it is called only for a win that
        // counts.
        _showCoinView = _addCoinProgress && Player.AddCoinProgress();
        _levelCoinRect.SetActive(_addCoinProgress);
        _coinAniIconRect.SetActive(_addCoinProgress);
        // The hand-over animation enlarges this icon, so its size is restored from the resting
        // icon here; ArrangeRows restores its place.
        _coinAniIconRect.SizeDelta = _coinIconRect.SizeDelta;
        if (_addCoinProgress)
        {
            // One win back: at progress 3 of 5 the row opens on 2/5, and ShowCoinsAni fills it to
            // 3/5.
            ShowCoinWins(Player.CoinProgress - 1);
        }
    }

    private void ShowCoinWins(int wins)
    {
        _coinProgressText.Text = $"{wins}/{Player.LevelCoinsNeedWinTimes}";
        _coinProgress.Fill = (float)wins / Player.LevelCoinsNeedWinTimes;
    }

    private void CheckPopUnlock()
    {
        var ladder = TableMgr.GetInstance();
        var showsThemes = GData.Mode == E_GameMode.Normal && Player.NormalLevel < ladder.MaxFreeLevel;
        _themeRow.Show(showsThemes ? ladder.ToBeUnlockedElement : null);
        _secondThemeRow.Show(showsThemes && ConfigMgr.SkinBarConfig.enable ? ladder.NextToBeUnlockedElement : null);
        // The row's actual state is passed, not showsThemes, because the row also hides when the
        // table has no theme to offer.
        ArrangeRows(_themeRow.Node.ActiveSelf);
    }

    private void PopThemeProgressAni()
    {
        _themeRow.CountWin(FillWait, FillTime)?.SetId(this);
        _secondThemeRow.CountWin(FillWait, FillTime)?.SetId(this);
    }

    private void ShowCoinsAni()
    {
        if (!_addCoinProgress)
        {
            CheckShowRateView();
            return;
        }

        // Next refuses taps while the bar fills, until CheckShowRateView allows them again.
        _nextBtnGroup.TakesTaps = false;
        // Wait, fill and pause take 1.1 seconds, and the icon's flight adds 0.6. The text changes
        // only once the bar is full.
        var sequence = Tween.Sequence().SetId(this)
            .AppendInterval(FillWait)
            .Append(_coinProgress.FillTo((float)Player.CoinProgress / Player.LevelCoinsNeedWinTimes, FillTime))
            .AppendCallback(() => ShowCoinWins(Player.CoinProgress))
            .AppendInterval(FillWait);
        if (_showCoinView)
        {
            sequence
                .Append(_coinAniIconRect.ResizeTo(new Vector2(220, 170), HandOverTime))
                .Join(_coinAniIconRect.MoveAnchoredTo(new Vector2(120, 100), HandOverTime))
                .OnComplete(HandOverToLevelCoins);
        }

        sequence.OnComplete(CheckShowRateView);
    }

    private void HandOverToLevelCoins()
    {
        Close();
        // LevelCoinsView reads these by position: the title's key, then whether the interstitial
        // was already asked for.
        UIMgr.Instance.Open(EUIPanel.LevelCoinView, [_titleStr, _askedForAdAtOpening]);
    }
}
