/*
 * Offers the player coins for watching an ad, but pays nothing itself. Template builds the pop-up
 * and fills the view's fields, OnCreate hooks up the buttons, and a tap that the ad button lets
 * through reaches WatchAd. The reward travels as the ThemeADReward event, which ThemeView handles
 * between its OnEnter and OnExit, so the store has to be open beneath for the coins to arrive.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Themes;

/// <summary>
/// The ads-only edition's answer to a theme that is too dear: coins for an ad, which the store beneath pays out. It is opened with
/// [the theme's type, its index].
/// </summary>
internal sealed class ADCoinsView : BasePanel
{
    private UiRect root_transfom = null!;
    private Button _closeButton = null!;
    private CoinAdButton _adButton = null!;

    public override EUILayer Layer => EUILayer.Mask;

    public static Node Template()
    {
        var view = new ADCoinsView();
        return Kit.Popup(nameof(ADCoinsView),
            Kit.Card("root", (860, 1000),
                Kit.Ribbon("Title", out _, width: 700).Saying(TranslationID_70120),
                Kit.CloseButton("close_button", out view._closeButton),
                Kit.Showcase("Coins", (732, 460), Kit.Picture("Pile", "art/shop/coins-2", 460)).At(0, 154),
                Kit.Body("Content", out _, height: 144, fontSize: 50).At(0, -170).Saying(TranslationID_70121),
                CoinAdButton.Template("Button", out view._adButton).At(0, -344))
                .Keep(out view.root_transfom))
            .With(view);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ShowAni();
    }

    public void ShowAni() => root_transfom.PopIn();

    public void RefreshAdDownTime(int seconds) => _adButton.RefreshAdDownTime(seconds);

    protected override void OnCreate()
    {
        _closeButton.AddClickListener(Close);
        _adButton.Clicked += WatchAd;
    }

    private void WatchAd()
    {
        // The parameters matter to the report alone: unless they are exactly a ThemeType followed
        // by an int, the tap goes unreported, but the ad is still offered.
        if (m_data is [ThemeType type, int index])
        {
            TubixAnalytics.OnPopupADBtnClick(type, index);
        }

        // The reward callback uses nothing of this panel, so it does not matter whether Close has
        // run by then. On false the pop-up stays open.
        if (AdOffer.RewardedOrToast(ConfigMgr.ThemeADCoins, () => EventMgr.Trigger(GEvent.ThemeADReward)))
        {
            Close();
        }
    }
}
