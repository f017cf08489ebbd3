using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Audio;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.LevelComplete;

/// <summary>
/// The pop-up after a win. It praises the player, shows how near the next free theme and the level coins are, and either offers
/// Next or, when the coins are earned, hands over to the <see cref="LevelCoinsView"/>.
/// </summary>
internal sealed partial class SuccessView : BasePanel
{
    private const int LevelAfterFirstWin = 2;
    private const float SecondsBetweenEffects = 2;
    private const float FadeInTime = 0.25f;
    private const float StarInterval = 0.1f;
    private const float NextButtonWait = 0.2f;

    /// <summary>An interstitial that cannot be shown never calls back, so the animations wait no longer than this for it.</summary>
    private const float AdPatience = 1;

    // The celebration lies on the stage, over every panel, so it is swept away with the pop-up rather than left to fall
    // over the next level.
    private readonly List<Node> _effects = [];

    private UiRect _rootRect = null!;
    private Image _titleImg = null!;
    private Label _titleTex = null!;
    private Button _nextBtn = null!;
    private Label _nextBtnTex = null!;
    private Group _nextBtnGroup = null!;

    private string _titleStr = "";
    private bool _askedForAdAtOpening;
    private bool _hasStartedAnimations;
    private bool _effectVibration;
    private float _sinceLastEffect;

    public override EUILayer Layer => EUILayer.Pop;

    private static GData Player => GData.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        Player.UpdateFastBall();
        if (Player.NormalLevel == LevelAfterFirstWin)
        {
            Player.SetUndo(GData.MaxUndoStep, GetRewardType.Free, "");
            Player.AddTube(GData.DefaultFreeTubeNum, GetRewardType.Free, "");
        }

        _hasStartedAnimations = false;
        _askedForAdAtOpening = ConfigMgr.Iads is { show_beforenext: true, game_new: true } && !_showCoinView;
        if (_askedForAdAtOpening)
        {
            ConfigMgr.ShowInsertAd(GData.Category_GameNew, PopAndAni);
            DelayDo(AdPatience, PopAndAni);
        }
        else
        {
            PopAndAni();
        }

        ChangeUIShow();
    }

    public override void ChangeUIShow()
    {
        if (ScreenLayout.IsTablet)
        {
            ScreenLayout.FitRoot(_rootRect);
        }
    }

    public void SetTitle(string key) => _titleTex.Say(key);

    protected override void OnCreate() => _nextBtn.AddClickListener(OnNextBtnClick);

    protected override void OnShown()
    {
        _nextBtnTex.Say(TranslationID_70004);
        _nextBtn.Node.SetScale(0);
        _titleStr = Praise.Draw(Player.LevelData?.Tubes.Length ?? 0);
        SetTitle(_titleStr);
        EventMgr.Add<string>(GEvent.OnRefreshResultDesc, SetTitle);
        CountWinTowardCoins();
        CheckPopUnlock();

        AudioMgr.Instance.Play(ESound.Success);
        TubixAnalytics.ShowSuccessPage();
        ConfigMgr.ShowBannerAd();
        Celebrate();
        if (!ConfigMgr.IsTubixOne)
        {
            Player.ShowLevelHard = ConfigMgr.LevelHardConfig.enable;
        }
    }

    protected override void OnFrame()
    {
        _sinceLastEffect += Clock.Delta;
        if (_sinceLastEffect < SecondsBetweenEffects)
        {
            return;
        }

        _sinceLastEffect = 0;
        var reach = Camera.Main.Size;
        if (ResMgr.Instance.GetWinEffect() is { } effect)
        {
            effect.Position = new Vector2(Dice.Range(-reach, reach) / 2, Dice.Range(-reach, reach));
            _effects.Add(effect);
        }

        if (_effectVibration)
        {
            _effectVibration = false;
            Player.OpenVibration();
        }
    }

    protected override void OnHidden()
    {
        Tween.Kill(this);
        _effects.ForEach(Effects.FadeAway);
        _effects.Clear();
        EventMgr.Remove<string>(GEvent.OnRefreshResultDesc, SetTitle);
    }

    protected override void OnRemoved() => _nextBtn.RemoveAllClickListener();

    private void Celebrate()
    {
        _effectVibration = true;
        _group.Alpha = 0;
        _group.FadeTo(1, FadeInTime);
        _titleImg.Unroll(_titleTex.Node);
        _trophy.PopIn();
        foreach (var (index, star) in _stars.Children.Index())
        {
            star.PopIn(wait: (index + 1) * StarInterval);
        }

        _effects.Add(Stage.Current.Add(Effects.Confetti()));
        _effects[^1].Position = Camera.Main.Position;
    }

    private void PopAndAni()
    {
        if (_hasStartedAnimations)
        {
            return;
        }

        _hasStartedAnimations = true;
        ShowCoinsAni();
        PopThemeProgressAni();
        if (!_showCoinView)
        {
            _nextBtn.Node.PopIn(NextButtonWait);
        }
    }

    /// <summary>Lets Next be tapped again, and asks for a rating if this win is the moment for it.</summary>
    public void CheckShowRateView()
    {
        _nextBtnGroup.TakesTaps = true;
        RatingRule.Apply();
    }

    public void OnNextBtnClick()
    {
        var askedForAd = !_askedForAdAtOpening && NextLevel.AskForAd();
        TubixAnalytics.OnResultNextBtnClick();
        Close();

        // The layout switch waits for the gap between two levels, so that no button moves under the player's finger.
        var useOldUI = ConfigMgr.OldGameUIConfig.enable;
        if (Player.UseOldUI != useOldUI)
        {
            Player.UseOldUI = useOldUI;
            EventMgr.Trigger(GEvent.GE_ChangeUIShow);
        }

        NextLevel.Enter(askedForAd);
    }
}
