/*
 * Runs the home screen: starts the game, opens the settings, themes and shop, sells the removal of
 * ads and offers the fortune wheel. OnCreate wires the buttons once, while OnShown refreshes what
 * depends on the player and subscribes to events, and OnHidden ends the subscriptions. The wheel
 * is offered from both OnEnter and OnResume, with a flag on the player to keep it from coming up
 * at each of them. Purchases go through IAPManager, with this view as the IPay that hears the
 * outcome.
 */
using Orvex.Sdk;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Game.Screens.Wheel;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Home;

/// <summary>The home screen, at the bottom of the panel stack.</summary>
internal sealed partial class MainView : BasePanel, IPay
{
    private const string SceneName = "home";
    private const string LayoutTimer = "Mainview_ChangeUIShow";

    // A screen that is only passed through doesn't count as seen.
    private const float SeenAfter = 5;

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Whether the no-ads button was missing when the screen was last shown. OnHidden goes by this
    /// and not by the button, which a purchase may have hidden meanwhile, so that a logged
    /// LogIAPImp still gets its LogIAPClose.
    /// </summary>
    private bool _hadNoAD;

    public override EUILayer Layer => EUILayer.Normal;

    private static GData Player => GData.Instance;

    // The wheel comes after the screen is fully up, or the screen would take the coin counter back from it.
    public override void OnEnter()
    {
        base.OnEnter();
        OfferWheel();
    }

    public override void OnResume()
    {
        base.OnResume();
        OfferWheel();
    }

    public override void ChangeUIShow()
    {
        ScreenLayout.FitRoot(_panelRect);
        ScreenLayout.KeepInSafeArea(_panelRect, LayoutTimer);
    }

    /// <summary>
    /// Only reports the purchase; the button itself goes when GE_NoAds makes ShowNoAdsButton look
    /// at IsNoAds again.
    /// </summary>
    public void OnPaySuccessed(string productName) => TubixAnalytics.IAPAdsInGamePage(productName);

    public void OnPayFailed() => Debuger.Log("Pay No Ads Failed!!!");

    protected override void OnCreate()
    {
        _playBtn.AddClickListener(Play);
        _settingBtn.AddClickListener(OpenSettings);
        _noAdsBtn.AddClickListener(BuyNoAds);
        _themeBtn.AddClickListener(OpenThemes);
        // Null in the IsTubixOne layout, which has neither the shop button nor the coin counter.
        _storeBtn?.AddClickListener(() => ShopLink.Open(TubixAnalytics.Category_HomeIcon));
        _coinArea?.Init(EUIPanel.Main, TubixAnalytics.Category_HomeGroove);

        // The home screen is made once a launch, before anything else can be seen.
        FortuneWheelView.PayUnpaidSpin();
    }

    protected override void OnFirstFrame() => _themeHandObj.SetActive(!Player.HadShowThemeHand);

    protected override void OnShown()
    {
        DelayDo(SeenAfter, TubixAnalytics.ShowHomePage);
        // Ads may not be ready yet, so the banner is asked for below and once more at
        // GE_OnAdInited.
        _subscriptions
            .On(GEvent.GE_OnAdInited, ConfigMgr.ShowBannerAd)
            .On(GEvent.GE_ShowThemeVersionHint, ShowThemeDot)
            .On<bool>(GEvent.GE_NoAds, _ => ShowNoAdsButton());
        _levelTex.Text = GetLevelCaption(Player.Level);
        ConfigMgr.ShowBannerAd();
        ShowThemeDot();
        ShowNoAdsButton();
        // Has to follow ShowNoAdsButton, which settles whether the button is active.
        _hadNoAD = !_noAdsBtn.Node.ActiveSelf;
        if (!_hadNoAD)
        {
            OrvexSDK.LogIAPImp(SceneName);
        }

        ChangeUIShow();
    }

    protected override void OnHidden()
    {
        if (!_hadNoAD)
        {
            OrvexSDK.LogIAPClose(SceneName);
        }

        _subscriptions.Clear();
    }

    private static void Play()
    {
        TubixAnalytics.OnPlayBtnClick();
        UIMgr.Instance.Display(EUIPanel.Game);
        EventMgr.Trigger(HintsEvent.OnMainPlay);
    }

    private static void OpenSettings()
    {
        TubixAnalytics.OnSettingBtnClick();
        UIMgr.Instance.Display(EUIPanel.Setting);
    }

    private void ShowThemeDot() => _themeBtn.Node.ShowDot(Player.NeedShowVersionThemeHint);

    private void ShowNoAdsButton() => _noAdsBtn.Node.SetActive(Player.Level >= ConfigMgr.LessLevelNotShowAdsBtn && !Player.IsNoAds);

    private void OfferWheel()
    {
        if (Player is { FortuneWheelOpen: true, NeedHintFortuneWheel: true, FortuneWheelPopup: true }
            && Player.NormalLevel >= Player.FortuneWheelStartLevel)
        {
            DelayDo(SeenAfter, TubixAnalytics.OnSpinPop);
            UIMgr.Instance.Open(EUIPanel.FortuneWheelView, [true]);
            // Cleared so that the next OnEnter or OnResume doesn't offer the wheel again until the
            // flag is set anew.
            Player.NeedHintFortuneWheel = false;
        }
    }

    private void BuyNoAds()
    {
        // With no product known there is nothing to buy, and the tap does nothing.
        if (IAPManager.Instance.ADProductInfo is not { } product)
        {
            return;
        }

        OrvexSDK.LogIAPClick(SceneName, product.ProductID);
        TubixAnalytics.OnIAPNoadsClk(product.ProductID);
        IAPManager.Instance.BuyProduct(this, product.Name);
    }

    private void OpenThemes()
    {
        // Kept in a local, so that ThemeView is told what held before SetHintThemeHandAni was
        // called.
        var isFirstVisit = !Player.HadShowThemeHand;
        if (isFirstVisit)
        {
            _themeHandObj.SetActive(false);
            Player.SetHintThemeHandAni();
        }

        UIMgr.Instance.Open(EUIPanel.ThemeView, [isFirstVisit]);
        TubixAnalytics.OnThemeBtnClick();
    }
}
