/*
 * Runs the coin reward from the sweeping pointer to the start of the next level. MovePointer keeps
 * the multiple and both texts in step with the pointer until a button settles the amount. Claim
 * goes through AdOffer and Continue goes straight on, but both lead to CollectCoinsAni, which
 * credits the coins, and then to Leave, which closes the panel and moves on. The busy time gates
 * both buttons, and OnHidden kills the tweens tagged with this view.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Orvex.Sdk;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.LevelComplete;

/// <summary>
/// The reward for a run of wins. A pointer sweeps over multipliers; the player stops it and watches an ad for the multiplied
/// coins, or takes the plain ones. It is opened with the title's key and whether the interstitial has been asked for already.
/// </summary>
internal sealed partial class LevelCoinsView : BasePanel
{
    public const int Coins = 40;

    private const string Placement = TubixAnalytics.MoreCoins;
    /// <summary>
    /// The pointer's limit on either side of the middle. It lies beyond 298, the edge of the x3
    /// band, so both ends of the sweep give x2.
    /// </summary>
    private const int PointerReach = 390;
    private const float PointerY = -35;
    private const float SweepTime = 0.8f;
    private const float BusyWhilePumping = 1;
    private const float BusyWhileCollecting = 3;

    private UiRect _rootRect = null!;
    private Label _titleText = null!;
    private UiRect _pointerArea = null!;
    private UiRect _pointerRect = null!;
    private UiRect _coinsTransform = null!;
    private Label _coinText = null!;
    private CoinArea _coinArea = null!;
    private Button _claimButton = null!;
    private Label _claimText = null!;
    private Button _continueButton = null!;
    private Label _continueText = null!;

    private Sequence? _pointerSequence;
    private Sequence? _shakeSequence;
    private int _multiple;
    /// <summary>
    /// While false, the pointer may still move but MovePointer leaves the multiple and the texts
    /// alone.
    /// </summary>
    private bool _coinsNumberChangeAble;
    /// <summary>
    /// Seconds for which taps are still refused. AddBusyTime stacks, so 0.5 left plus 3 makes 3.5,
    /// and OnFrame counts down to 0 and no further.
    /// </summary>
    private float _busyTime;

    public override EUILayer Layer => EUILayer.Pop;

    private bool ClickAble => _busyTime <= 0;

    /// <summary>The multiplier under the pointer, by its distance from the middle of the gauge.</summary>
    public static int GetMultiple(float pointer) => Math.Abs(pointer) switch
    {
        <= 75 => 5,
        <= 195 => 4,
        <= 298 => 3,
        _ => 2,
    };

    /// <summary>Refuses taps for some more seconds.</summary>
    public void AddBusyTime(float seconds) => _busyTime = Math.Max(_busyTime, 0) + seconds;

    public override void OnEnter()
    {
        base.OnEnter();
        // The caller passes its data by position: the title's key first, then the flag that Leave
        // reads. Without a string in front the title stays as it was.
        if (m_data is [string titleKey, ..])
        {
            _titleText.Say(titleKey);
        }

        _continueText.Say(TranslationID_70072);
        ChangeUIShow();
    }

    public override void ChangeUIShow()
    {
        ScreenLayout.FitRoot(_rootRect);
        ScreenLayout.PlaceCoinCounter(_coinArea.UiRect);
        if (ScreenLayout.IsTablet)
        {
            var (pointerY, claimY, continueY) = Screen.IsLandscape ? (-90, 540, 315) : (-175, 440, 215);
            _pointerArea.At(0, pointerY);
            // The button's present scale is handed back in, because ShowButtons animates it from 0
            // to 1 and a new layout should not disturb that.
            SetRect(_claimButton.UiRect, 0, claimY, Anchors.Bottom, _claimButton.Node.LocalScale.X);
            SetRect(_continueButton.UiRect, 0, continueY, Anchors.Bottom, _continueButton.Node.LocalScale.X);
        }
    }

    protected override void OnCreate()
    {
        _coinArea.Init(EUIPanel.LevelCoinView, TubixAnalytics.Category_LevelGroove, clickAble: () => false);
        _claimButton.AddClickListener(OnClaimClick);
        _continueButton.AddClickListener(OnContinueClick);
    }

    protected override void OnShown()
    {
        _busyTime = 0;
        _coinsTransform.SetScale(1);
        _coinsNumberChangeAble = true;
        _hero.PopIn();
        DoPointerAni();
        ShowButtons();
    }

    protected override void OnFrame() => _busyTime = Math.Max(_busyTime - Clock.Delta, 0);

    /// <summary>
    /// Two of the tagged tweens, the pointer's sweep and the claim button's pumping, loop forever
    /// and end only when killed.
    /// </summary>
    protected override void OnHidden() => Tween.Kill(this);

    private void DoPointerAni()
    {
        // GetMultiple never returns 1, so the first MovePointer, at -390, sees a change to 2 and
        // writes "+80" and "x2" before the sweep starts.
        _multiple = 1;
        MovePointer(-PointerReach);
        _pointerSequence = Tween.Sequence().SetId(this).SetLoops(Tween.Forever)
            .Append(Tween.Count(-PointerReach, PointerReach, SweepTime, MovePointer).SetEase(Ease.Linear))
            .Append(Tween.Count(PointerReach, -PointerReach, SweepTime, MovePointer).SetEase(Ease.Linear));
    }

    private void MovePointer(int x)
    {
        _pointerRect.At(x, PointerY);
        // The texts are rewritten only when the pointer crosses into another band, not at each
        // step.
        if (_coinsNumberChangeAble && GetMultiple(x) != _multiple)
        {
            _multiple = GetMultiple(x);
            ShowReward(_multiple);
            _claimText.Text = $"{GetLocalization(TranslationID_70056)} x{_multiple}";
        }
    }

    private void ShowReward(int multiple) => _coinText.Text = $"+{multiple * Coins}";

    private void ShowButtons()
    {
        var (claim, skip) = (_claimButton.Node, _continueButton.Node);
        claim.SetScale(0);
        skip.SetScale(0);
        // Claim grows in from 0.3 to 0.4 seconds and then starts to pump; Continue follows from
        // 0.9 to 1.0. The pumping is created in the callback, so its field can still be null
        // before that.
        Tween.Sequence().SetId(this)
            .AppendInterval(0.3f)
            .Append(claim.ScaleTo(1, 0.1f))
            .AppendCallback(() => _shakeSequence = claim.Pump(1.1f, 0.5f).SetId(this).SetLoops(Tween.Forever))
            .AppendInterval(0.5f)
            .Append(skip.ScaleTo(1, 0.1f));
    }

    private void OnClaimClick()
    {
        if (!ClickAble)
        {
            return;
        }

        TubixAnalytics.OnCoinsClaimClick();
        _shakeSequence?.Kill();
        // Stopping the sweep freezes _multiple, which the ad's callback reads only later, when the
        // coins are collected.
        _pointerSequence?.Kill();
        // With a rewarded ad ready, the amount pumps first and the offer follows when that ends;
        // otherwise the offer comes at once.
        if (OrvexSDK.IsRewardAdReady)
        {
            ShowCoinAni(_multiple, then: OfferAd);
        }
        else
        {
            OfferAd();
        }

        void OfferAd() => AdOffer.RewardedOrInterstitial(Placement, () => CollectCoinsAni(_multiple));
    }

    private void OnContinueClick()
    {
        if (!ClickAble)
        {
            return;
        }

        _continueButton.Node.Pump(0.9f, 0.1f);
        TubixAnalytics.OnCoinsCollectClick();
        _shakeSequence?.Kill();
        // The pointer goes on sweeping here, so without this the next band would overwrite the
        // plain "+40".
        _coinsNumberChangeAble = false;
        ShowCoinAni(1, then: () => CollectCoinsAni(1));
    }

    private void ShowCoinAni(int multiple, Action then)
    {
        AddBusyTime(BusyWhilePumping);
        ShowReward(multiple);
        _coinsTransform.Pump(1.05f, 0.3f).OnComplete(then);
    }

    private void CollectCoinsAni(int multiple)
    {
        var player = GData.Instance;
        // The balance is read before the coins are added, so that the counter gets both the old
        // and the new amount. The coins are credited before they fly: x5 adds 200.
        var before = player.Coins;
        player.AddCoins(multiple * Coins, GetRewardType.LevelSuccess);
        AddBusyTime(BusyWhileCollecting);
        _coinArea.Collect(Layer, before, player.Coins, Node, () => Leave(watchedAd: multiple > 1));
    }

    /// <summary>
    /// Any multiple above 1 came from the claim button, since the gauge starts at x2. The
    /// interstitial is asked for only after the plain coins, and only if the second data item is
    /// false; missing data counts as already asked.
    /// </summary>
    private void Leave(bool watchedAd)
    {
        var askedForAd = !watchedAd && m_data is [_, false, ..] && NextLevel.AskForAd();
        Close();
        NextLevel.Enter(askedForAd);
    }
}
