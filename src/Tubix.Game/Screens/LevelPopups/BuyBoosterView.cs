/*
 * Sells more undos or more tubes for 150 coins or a rewarded ad. OnEnter picks an Offer from the
 * panel's data and keeps it in _offer, which then supplies the title, the analytics names and the
 * ad placement. Both buttons, wired in OnCreate, lead to Reward, which grants the booster, raises
 * its event and closes the panel. PayCoins gets there only when the coins could be taken, WatchAd
 * only through the ad's callback.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.LevelPopups;

/// <summary>
/// The full edition's answer when undos or tubes run out: more of them for coins or for an ad. It is opened with the
/// <see cref="BoosterType"/> and the number to show on it.
/// </summary>
internal sealed partial class BuyBoosterView : BasePanel
{
    /// <summary>
    /// One constant for the price shown, charged and reported, so that the three cannot drift
    /// apart.
    /// </summary>
    public const int CostCoins = 150;

    /// <summary>
    /// Reward tells this offer from Tube with ==, which compares records field by field, so the two
    /// must differ in at least one value.
    /// </summary>
    private static readonly Offer Undos = new(
        TranslationID_MoreUndo, GameDefine.Undo, TubixAnalytics.SceneName_Undo,
        TubixAnalytics.Category_ShopUndoRV, ConfigMgr.ShopUndoAddRVClk, TubixAnalytics.EventShopUndoCoinClick);

    private static readonly Offer Tube = new(
        TranslationID_MoreAddTube, GameDefine.AddTube, TubixAnalytics.SceneName_Tube,
        TubixAnalytics.Category_ShopTubeRV, ConfigMgr.ShopTubeAddRVClk, TubixAnalytics.EventShopTubeCoinClick);

    private UiRect _bgRect = null!;
    private UiRect _root = null!;
    private Label _title = null!;
    private Button _closeButton = null!;
    private Button _adButton = null!;
    private Label _adText = null!;
    private Button _coinButton = null!;
    private Label _coinNumber = null!;
    private Image _boosterImage = null!;
    private Label _boosterText = null!;
    private CoinArea _coinArea = null!;

    /// <summary>
    /// Read again when an ad's callback runs Reward, so it must still describe the offer the player
    /// tapped.
    /// </summary>
    private Offer _offer = Undos;

    public override EUILayer Layer => EUILayer.Pop;

    public override void OnEnter()
    {
        base.OnEnter();
        // Needs a BoosterType and then an int at the front of the data; further items are ignored.
        // Without a match the offer, picture and number stay as they are. The count is only
        // displayed here: the amount granted comes from GData in Reward.
        if (m_data is [BoosterType type, int count, ..])
        {
            _offer = type == BoosterType.Tube ? Tube : Undos;
            _boosterImage.Sprite = ResMgr.Instance.GetBoosterSprite(type);
            _boosterText.Text = $"{count}";
        }

        _root.PopIn();
        _title.Say(_offer.TitleKey);
        _adText.Say(TranslationID_70056);
        _coinNumber.Text = $"{CostCoins}";
        ChangeUIShow();
    }

    public override void OnExit()
    {
        base.OnExit();
        EventMgr.Trigger(HintsEvent.OnUserClickAction, "other");
    }

    /// <summary>
    /// Called at the end of OnEnter as well, so the layout is set on opening. The counter is a
    /// child of _bgRect and is placed after its parent has been fitted.
    /// </summary>
    public override void ChangeUIShow()
    {
        ScreenLayout.FitSafeArea(_bgRect);
        ScreenLayout.PlaceCoinCounter(_coinArea.UiRect);
    }

    protected override void OnCreate()
    {
        _coinArea.Init(EUIPanel.BuyBoosterView, TubixAnalytics.Category_LevelGroove);
        _closeButton.AddClickListener(Close);
        _adButton.AddClickListener(WatchAd);
        _coinButton.AddClickListener(PayCoins);
    }

    private void WatchAd()
    {
        // Logged before the ad is requested, so the click counts even if no reward follows.
        TubixAnalytics.OnShopUnoOrTubeClick(_offer.AdClickEvent);
        AdOffer.RewardedOrToast(_offer.Placement, () => Reward(GetRewardType.WatchAD));
    }

    private void PayCoins()
    {
        var player = GData.Instance;
        TubixAnalytics.OnShopUnoOrTubeClick(_offer.CoinClickEvent);
        // A refusal leads to the shop and returns before anything is reported or granted. The
        // panel is not closed here, so the offer is still there for another try.
        if (!player.UseCoins(CostCoins))
        {
            ShopLink.Open(TubixAnalytics.Category_BuyProps);
            return;
        }

        CurrencyReport.CoinsSpent(_offer.Item, CostCoins, player.Coins, _offer.Scene);
        EventMgr.Trigger(GEvent.ChangeCoins, -CostCoins);
        Reward(GetRewardType.UseCoin);
    }

    private void Reward(GetRewardType reason)
    {
        if (_offer == Tube)
        {
            GData.Instance.AddTube(GData.TubeBoosterCount, reason, _offer.Scene);
            EventMgr.Trigger(GEvent.GE_AddTube);
        }
        else
        {
            GData.Instance.AddUndo(GData.MaxUndoStep, reason, _offer.Scene);
            EventMgr.Trigger(GEvent.GE_AddUndoCount);
        }

        Close();
    }

    /// <summary>The title of one booster's offer, and the names that ads and analytics know it by.</summary>
    private sealed record Offer(string TitleKey, string Item, string Scene, string Placement, string AdClickEvent, string CoinClickEvent);
}
