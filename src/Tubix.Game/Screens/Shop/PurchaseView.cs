/*
 * Presents the goods of a purchase or a restore, then plays their coins into the counter. OnEnter
 * fills the card and starts the entrance; either button runs CollectCoins, which fades the card,
 * flies the coins and closes the view. Entrance and exit share _sequence, so starting one stops
 * the other. Only the displayed number changes here, not the player's balance.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Shop;

/// <summary>Shows what a purchase or a restore has brought. It is opened with whether it was a restore, and the product.</summary>
internal sealed partial class PurchaseView : BasePanel
{
    private const float DimAlpha = 0.7f;
    private const float Quick = 0.15f;
    private const float Slide = 0.2f;

    private Sequence? _sequence;
    /// <summary>
    /// Set in OnEnter and used again by FlyCoins; zero when the product holds no coins.
    /// </summary>
    private int add_coins;

    public override EUILayer Layer => EUILayer.Tip;

    public override void OnEnter()
    {
        base.OnEnter();
        // The opener must pass both values in this order, or the casts throw.
        var (isRestore, product) = ((bool)m_data![0]!, (ProductInfo)m_data[1]!);
        ShowView(isRestore, product);
        PlayEntrance();

        // The coins are the player's already; the counter holds them back until they have flown in.
        add_coins = Math.Max(product.ProductBag.Items.FirstOrDefault(item => item.BoosterType == BoosterType.Coin)?.Count ?? 0, 0);
        _coinArea.CoinText.Text = $"{GData.Instance.Coins - add_coins}";
        ChangeUIShow();
    }

    public override void ChangeUIShow()
    {
        ScreenLayout.FitSafeArea(_rootRect);
        ScreenLayout.PlaceCoinCounter(_coinArea.UiRect);
    }

    protected override void OnCreate()
    {
        _coinArea.Init(EUIPanel.PurchaseView, clickAble: () => false);
        _closeButton.AddClickListener(CollectCoins);
        _button.AddClickListener(CollectCoins);
    }

    private void ShowView(bool isRestore, ProductInfo product)
    {
        _bgRect.Height = isRestore ? 1220 : 1160;
        _title.Say(isRestore ? TranslationID_ItemAdd : TranslationID_Complete);
        _content.Text = isRestore
            ? $"{GetLocalization(TranslationID_ItemAddBack)}\n{GetLocalization(TranslationID_HappyGame)}"
            : $"{GetLocalization(TranslationID_PurchaseComplete)}\n{GetLocalization(TranslationID_FunPlay)}";
        // The view can be opened again with another product, whose tiles would otherwise pile up
        // on the old ones.
        _goods.DestroyChildren();
        _goods.Holding([.. product.ProductBag.Items.Select(Goods)]);
    }

    private void PlayEntrance()
    {
        var root = _rootRect.Get<Group>();
        _sequence?.Kill();
        (_viewImage.Alpha, root.Alpha, _bgCanvasGroup.Alpha, _bgCanvasGroup.TakesTaps) = (0, 0, 1, true);
        // The card starts a full screen height below its place, rises to 50 above it and settles
        // at 0. The whole entrance takes 0.15 + 0.15 + 0.2 + 0.2 = 0.7.
        _bgRect.LocalPosition = new Vector2(0, -Screen.Height);
        _sequence = Tween.Sequence()
            .Append(_viewImage.FadeTo(DimAlpha, Quick))
            .AppendInterval(Quick)
            .Append(root.FadeTo(1, Slide))
            .Join(_bgRect.MoveLocalYTo(50, Slide))
            .Append(_bgRect.MoveLocalYTo(0, Slide));
    }

    private void CollectCoins()
    {
        // A tap may come during the entrance, which would otherwise go on moving the card while it
        // fades.
        _sequence?.Kill();
        // Keeps a second tap from starting the collection over. PlayEntrance turns taps and the
        // card's alpha back on for the next opening.
        _bgCanvasGroup.TakesTaps = false;

        // Part of one sequence, so that a product that arrives meanwhile isn't closed by this one's coins.
        _sequence = Tween.Sequence()
            .Append(_bgCanvasGroup.FadeTo(0, Quick))
            .AppendCallback(FlyCoins)
            .AppendInterval(TweenHelper.FullBurstTime)
            .OnComplete(Close);
    }

    private void FlyCoins()
    {
        // The balance is read afresh, so the count ends on what the player has now. With 1500
        // coins, 500 of them new, it runs from 1000 to 1500.
        var coins = GData.Instance.Coins;
        _coinArea.Collect(Layer, coins - add_coins, coins, _rootRect);
    }
}
