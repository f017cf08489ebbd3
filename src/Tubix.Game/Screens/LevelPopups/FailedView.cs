/*
 * Lets the player continue a failed bomb level or start it again. On each opening OnEnter works
 * out the price and decides whether the continue button asks for coins or an ad; _useCoin holds
 * that choice and Continue acts on it. Both ways of paying report the revive and end in Revive,
 * which closes the panel and calls SetBoomStep on the game manager. Replay also closes the panel,
 * but raises the reset event instead.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Orvex.Sdk;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.LevelPopups;

/// <summary>A bomb level has run out of steps: the player goes on, for coins or for an ad, or starts it again.</summary>
internal sealed partial class FailedView : BasePanel
{
    public const int FirstCoins = 150;
    public const int DefaultAddCoins = 50;
    public const int MaxCoins = 250;

    private const string Placement = TubixAnalytics.BoomAD;
    private const string Scene = TubixAnalytics.SceneName_BoomReview;
    private const float ButtonWait = 0.2f;

    private UiRect _rootRect = null!;
    private Image _titleImg = null!;
    private Label _titleTex = null!;
    private UiRect _bomb = null!;
    private Button _replayBtn = null!;
    private Label _replayBtnText = null!;
    private Button _continueBtn = null!;
    private UiRect _adGO = null!;
    private Label _ADBtnText = null!;
    private UiRect _coinGO = null!;
    private Label _continueCoinBtnText = null!;
    private Label _continueCoinNumberText = null!;
    private CoinArea _coinArea = null!;

    /// <summary>
    /// Fixed in OnEnter, so the sum charged and reported is the one shown on the button, even
    /// though ReviveByCoins raises the count it was derived from.
    /// </summary>
    private int _costCoinsCount;
    /// <summary>
    /// In the full edition true when no rewarded ad is ready; in the ads-only edition true when the
    /// coins cover the price. At a price of 150, for example, a player of that edition with 200
    /// coins is asked for coins and one with 100 for an ad.
    /// </summary>
    private bool _useCoin;

    public override EUILayer Layer => EUILayer.Pop;

    private static string LevelName => TubixAnalytics.CurrentLevelName;

    public override void OnEnter()
    {
        base.OnEnter();
        _titleImg.Unroll(_titleTex.Node);
        _bomb.PopIn();
        _replayBtn.Node.PopIn(ButtonWait);
        _continueBtn.Node.PopIn(ButtonWait);
        _titleTex.Say(TranslationID_70119);
        _ADBtnText.Say(TranslationID_70098);
        _continueCoinBtnText.Say(TranslationID_70098);
        _replayBtnText.Say(TranslationID_70118);

        // The price rises by 50 with each revive paid in coins, up to the cap: counts of 0, 1 and
        // 2 give 150, 200 and 250, and a count of 3 gives 300, which Min cuts to 250.
        _costCoinsCount = Math.Min(FirstCoins + (DefaultAddCoins * GameMgr.Instance.BoomReplayByCoinTime), MaxCoins);
        _continueCoinNumberText.Text = $"{_costCoinsCount}";

        // The ads-only edition has no shop to send the player to, so it asks for coins only when they are there.
        _useCoin = ConfigMgr.IsTubixOne ? GData.Instance.Coins >= _costCoinsCount : !OrvexSDK.IsRewardAdReady;
        _adGO.SetActive(!_useCoin);
        _coinGO.SetActive(_useCoin);
        ChangeUIShow();
    }

    public override void ChangeUIShow()
    {
        ScreenLayout.FitRoot(_rootRect);
        ScreenLayout.PlaceCoinCounter(_coinArea.UiRect);
    }

    protected override void OnCreate()
    {
        _coinArea.Init(EUIPanel.FailedView, TubixAnalytics.Category_LevelGroove, clickAble: () => !ConfigMgr.IsTubixOne);
        _continueBtn.AddClickListener(Continue);
        _replayBtn.AddClickListener(Replay);
    }

    private void Replay()
    {
        TubixAnalytics.BoomReplay();
        Close();
        EventMgr.Trigger(GEvent.GE_ResetGame);
    }

    /// <summary>
    /// Follows the face chosen in OnEnter and does not check again whether an ad is ready. When
    /// UseCoins refuses, the full edition opens the shop and leaves this panel up; the ads-only
    /// edition does nothing more.
    /// </summary>
    private void Continue()
    {
        TubixAnalytics.BoomContinueCoin();
        if (!_useCoin)
        {
            TubixAnalytics.BoomContinueAd();
            AdOffer.RewardedOrToast(Placement, ReviveByAd);
        }
        else if (GData.Instance.UseCoins(_costCoinsCount))
        {
            ReviveByCoins();
        }
        else if (!ConfigMgr.IsTubixOne)
        {
            ShopLink.Open(TubixAnalytics.Category_BombSrevive);
        }
    }

    private void ReviveByAd()
    {
        // The revive is booked as earned with a balance of 1, and Revive then books it as spent
        // with a balance of 0, so the two reports belong together.
        CurrencyReport.BoosterEarned(GameDefine.BombRevive, amount: 1, balance: 1, GetRewardType.WatchAD, Scene);
        Revive();
    }

    private void ReviveByCoins()
    {
        // Read after UseCoins has succeeded in Continue, so the report carries the balance left
        // after paying.
        var balance = GData.Instance.Coins;
        OrvexSDK.LogSpendVirtualCurrency(GameDefine.Coin, _costCoinsCount, balance, "prop", GameDefine.BombRevive, LevelName, Scene);
        CurrencyReport.BoosterEarned(GameDefine.BombRevive, amount: 1, balance: 1, GetRewardType.UseCoin, Scene);
        EventMgr.Trigger(GEvent.ChangeCoins, -_costCoinsCount);
        // Only coin revives count here, so continuing by ad does not raise the next price.
        GameMgr.Instance.BoomReplayByCoinTime++;
        Revive();
    }

    private void Revive()
    {
        CurrencyReport.BoosterSpent(GameDefine.BombRevive, amount: 1, balance: 0, Scene);
        Close();
        GameMgr.Instance.SetBoomStep();
    }
}
