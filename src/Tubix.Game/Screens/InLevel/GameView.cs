/*
 * Runs the level screen from creation to removal and keeps its controls in step with the game.
 * OnCreate subscribes and wires the buttons before it raises GE_StartGame, so the handlers are in
 * place for whatever that sets off. OnGameStart then sets up everything that depends on mode and
 * level, and OnShown refreshes the wheel, the layout and the difficulty badge. In between, the
 * events in Listen drive the changes, and OnRemoved ends the subscriptions.
 */
using System.Numerics;
using Orvex.Platform.Rendering;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Timers;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Puzzle.Levels;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.InLevel;

/// <summary>
/// The screen around the board: the title, the boosters, the side buttons and the guide's text. It decides what a booster costs and
/// commands the level controller over the event bus; it never touches the board itself.
/// </summary>
internal sealed partial class GameView : BasePanel
{
    private const string LevelHardTimer = "GameView_OnEnable_ShowLevelHard";
    private const float LevelHardDelay = 0.3f;
    private const int ReplaysBeforeSkip = 3;
    private const int TiledImageType = 2;

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// The mode of the last game start. Beginning at None makes the first start in a real mode
    /// count as a change, which plays the wheel hint.
    /// </summary>
    private E_GameMode _gameMode = E_GameMode.None;

    public override EUILayer Layer => EUILayer.Normal;

    private static GData Player => GData.Instance;

    private static GameMgr Manager => GameMgr.Instance;

    private static bool IsNormalMode => GData.Mode == E_GameMode.Normal;

    public override void OnEnter()
    {
        EventMgr.Trigger(GEvent.GE_ResumeGame, true);
        base.OnEnter();
    }

    public override void OnExit()
    {
        EventMgr.Trigger(GEvent.GE_PauseGame, true);
        base.OnExit();
    }

    protected override void OnCreate()
    {
        Listen();
        WireButtons();
        var useOldUI = ConfigMgr.OldGameUIConfig.enable;
        // Written only on a difference. HasBoostersOnTop and ChangeUIShow read the layout choice
        // from the player, so it has to be settled before the screen is shown.
        if (Player.UseOldUI != useOldUI)
        {
            Player.UseOldUI = useOldUI;
        }

        OnChangeBackgroundImg();
        ChangeUIShowByScreenSize();
        EventMgr.Trigger(GEvent.GE_StartGame);
    }

    protected override void OnShown()
    {
        TubixAnalytics.ShowGamePage();
        RefreshFortuneWheel();
        DoWheelHintAni();
        ChangeUIShow();
        _skipText.Say(TranslationID_70052);
        CalculagraphHelper.Instance.AddCalulagraph(LevelHardTimer, LevelHardDelay, ShowLevelHard);
    }

    /// <summary>
    /// Polled to catch a turned or resized screen; the method returns early while the ratio has
    /// moved by less than RatioTolerance.
    /// </summary>
    protected override void OnFixedStep() => ChangeUIShowByScreenSize();

    protected override void OnRemoved() => _subscriptions.Clear();

    private static string LevelTitle() => GData.Mode switch
    {
        E_GameMode.Specified or E_GameMode.Boom => GetLocalization(TranslationID_70050),
        E_GameMode.DailyChallenge => string.Format(GetLocalization(TranslationID_70058), Player.DailyChallengeDate.Day),
        _ => GetLevelCaption(Player.NormalLevel),
    };

    /// <summary>
    /// Both thresholds are inclusive: at SkipStartLevel itself, a SkipReplay of 2 gives no button
    /// and 3 does.
    /// </summary>
    private static bool OffersSkip() =>
        IsNormalMode
        && Player.NormalLevel >= GData.SkipStartLevel
        && Manager.SkipReplay >= ReplaysBeforeSkip
        && ConfigMgr.SkiplevelConfig.enable;

    private static bool OffersDailyChallenge() =>
        IsNormalMode && ConfigMgr.DailyChallengeConfig is { enable: true } daily && Player.Level >= daily.start;

    /// <summary>
    /// GE_CanMoveResult, GE_AddTubeResult and GE_UndoResult bring the replies to requests raised by
    /// the booster code. The type argument is the payload its handler takes.
    /// </summary>
    private void Listen() => _subscriptions
        .On(GEvent.GE_GameStart, OnGameStart)
        .On<int>(GEvent.GE_GameEnd, OnGameEnd)
        .On<bool>(GEvent.GE_AddTubeResult, OnAddTube)
        .On<bool>(GEvent.GE_UndoResult, OnUndo)
        .On<string>(GEvent.GE_RefreshGameDesc, RefreshGameDesc)
        .On(GEvent.GE_OnAdInited, RefreshBannerState)
        .On<bool>(GEvent.GE_CanMoveResult, CanAddTube)
        .On<bool>(GEvent.GE_OpenAutoStep, OpenAutoStep)
        .On(GEvent.ChangeBackgroundTheme, OnChangeBackgroundImg)
        .On(GEvent.GE_AddUndoCount, ChangeUndoState)
        .On<int>(GEvent.GE_AddTubeCount, AddTubeCount)
        .On<int>(GEvent.GE_StartGuide, ChangeGuideTextShow)
        .On(GEvent.GE_NewDay, RefreshFortuneWheel)
        .On(GEvent.GE_RefreshFortuneWheel, RefreshFortuneWheel)
        .On(GEvent.GE_ResetCalculagraphWheel, ResetCalculagraphWheel)
        .On(GEvent.GE_WheelHintAni, DoWheelHintAni)
        .On<Vector2>(GEvent.GE_LuckyCoin, DoLuckyCoinAni)
        .On(GEvent.GE_LevelHard, ShowLevelHard)
        .On(GEvent.GE_ShowThemeVersionHint, ShowThemeVersionHint);

    private void OnGameStart()
    {
        RefreshFortuneWheel();
        // Plays the hint on a change of mode, not at every level.
        if (_gameMode != GData.Mode)
        {
            _gameMode = GData.Mode;
            DoWheelHintAni();
        }

        // Nothing was added here; true gets past the early return so that count, icon and button
        // are repainted for the new level.
        OnAddTube(true);
        RefillUndos();
        LevelTex.Text = LevelTitle();
        SettingImg.Sprite = _homeBtnSprites[IsNormalMode ? 0 : 1];
        ShowControls(isGuided: Player.NormalLevel == 1);
        ShowThemeVersionHint();
        _coinArea.Init(EUIPanel.Game, TubixAnalytics.Category_LevelGroove, () => !Manager.IsOnMoving);
    }

    // The first level is all guide, with nothing else to tap.
    private void ShowControls(bool isGuided)
    {
        SettingBtn.Node.SetActive(!isGuided);
        ResetBtn.Node.SetActive(!isGuided);
        AddTubeBtn.Node.SetActive(!isGuided);
        UndoParent.SetActive(!isGuided);
        SkipBtn.Node.SetActive(OffersSkip());
        _dailyChallengeBtn.Node.SetActive(!isGuided && OffersDailyChallenge());

        var icons = ConfigMgr.InGameIconConfig;
        // The old layout puts ResetBtn at 271 from the left, exactly where the theme button sits,
        // so the two can't be shown together.
        var hasFreeCorners = !isGuided && !HasBoostersOnTop;
        _themeBtn.Node.SetActive(hasFreeCorners && icons.skin_enable);
        // Remembered because a lucky coin may show the counter for a moment, and
        // OnLuckyCoinsLanded returns it to this state.
        _keepsCoinArea = hasFreeCorners && icons.shop_enable;
        _coinArea.Node.SetActive(_keepsCoinArea);
    }

    private void OnGameEnd(int level) => UIMgr.Instance.Open(EUIPanel.Success);

    private void RefreshGameDesc(string text)
    {
        GameDescTex.Text = text;
        // An empty text hides the whole guide box, not just the words.
        _guideRect.SetActive(text.Length > 0);
    }

    private void RefreshBannerState() => ConfigMgr.ShowBannerAd();

    private void OpenAutoStep(bool isSolving) => _selfCG.TakesTaps = !isSolving;

    private void ShowThemeVersionHint() => _themeBtn.Node.ShowDot(Player.NeedShowVersionThemeHint);

    private void OnChangeBackgroundImg()
    {
        // Null stands for both no current background and the default one. The null then carries
        // through below: the theme image is disabled, its sprite cleared and its fit set to Cover.
        var theme = ThemeConfig.Instance.CurrentBackground is { id: not ConfigMgr.DefaultTheme } chosen ? chosen : null;
        _defaultBgImg.Enabled = theme is null;
        _themeBgImg.Enabled = theme is not null;
        _themeBgImg.Sprite = theme?.sprite;
        _themeBgImg.Fit = theme?.imgType == TiledImageType ? ImageFit.Tile : ImageFit.Cover;
    }

    private void ShowLevelHard()
    {
        // Zero means nothing to announce. It hides the flame and the badge, and SetShow ignores
        // it. For higher values the flame stays by the title after the badge has faded.
        var hard = !ConfigMgr.IsTubixOne && IsNormalMode && Player.ShowLevelHard ? LevelHardData.Instance.GetHard(Player.Level) : 0;
        _emoImage.Node.SetActive(hard > 0);
        _levelHardUI.Node.SetActive(hard > 0);
        _levelHardUI.SetShow(hard);
    }
}
