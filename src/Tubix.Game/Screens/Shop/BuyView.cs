/*
 * Takes one purchase from request to outcome. OnEnter clears what the last purchase left and
 * starts the loading animation, whose landing dots serve as the clock: the first sends the
 * request, and the 35th gives up waiting. The answer arrives through OnPaySuccessed or
 * OnPayFailed, and ChangeState swaps picture, text and animation together. Success leads on to
 * PurchaseView, while failure just closes the popup.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Shop;

/// <summary>Starts a purchase and shows how it goes. It is opened with the product and, if there is one, the shop's source tag.</summary>
internal sealed partial class BuyView : BasePanel, IPay
{
    /// <summary>
    /// One loop starts three dots and lasts 3 × 0.1 + 0.5 = 0.8. The 35th landing is the second dot
    /// of the twelfth loop, at 11 × 0.8 + 0.2 + 0.5 = 9.5 seconds.
    /// </summary>
    private const int MostHops = 35;
    private const float Pause = 0.5f;

    private Sequence? _sequence;
    private PurchaseState _currentState;
    private ProductInfo _purchaseItem = null!;
    private string? _source;
    /// <summary>
    /// Null until the request has been sent, which is how the answers to earlier purchases are told
    /// apart.
    /// </summary>
    private string? _productID;
    private int _hops;

    public override EUILayer Layer => EUILayer.Mask;

    public override void OnEnter()
    {
        base.OnEnter();
        (_purchaseItem, _source) = ((ProductInfo)m_data![0]!, m_data.ElementAtOrDefault(1) as string);
        (_productID, _hops) = (null, 0);
        _rootTransform.PopIn();
        ChangeState(PurchaseState.Loading);
    }

    public void OnPaySuccessed(string productName)
    {
        // The late answer to an earlier purchase, while this one hasn't been asked for yet.
        if (productName != _productID)
        {
            // The state of the current purchase is left alone. The name must be in the catalogue,
            // since First throws when nothing matches.
            ShowGoods(ResMgr.Instance.PurchaseData.PurchaseItems.First(product => product.Name == productName));
            return;
        }

        if (_source is not null)
        {
            var index = ResMgr.Instance.PurchaseData.ProductIndex(_purchaseItem);

            // The bundles hold the very boosters that the player came for.
            if (_source == TubixAnalytics.Category_BuyProps && index is 1 or 2)
            {
                UIMgr.Instance.Close(EUIPanel.BuyBoosterView);
            }

            TubixAnalytics.OnShopItemPay(index, _source);
        }

        ChangeState(PurchaseState.Success);
    }

    public void OnPayFailed()
    {
        // A failure that comes before the request was sent belongs to an earlier purchase and is
        // ignored.
        if (_productID is not null)
        {
            ChangeState(PurchaseState.Failed);
        }
    }

    protected override void OnCreate() => _bgButton.Clicked += () =>
    {
        // Taps do nothing while loading or after a success, so a purchase under way can't be
        // dismissed.
        if (_currentState == PurchaseState.Failed)
        {
            Close();
        }
    };

    private static void ShowGoods(ProductInfo product) => UIMgr.Instance.Open(EUIPanel.PurchaseView, [false, product]);

    private void ChangeState(PurchaseState state)
    {
        _currentState = state;
        _sequence?.Kill();
        // The jumps are tweens of their own, tagged with this transform, so killing the sequence
        // doesn't reach them. Left running, they would go on counting hops.
        Tween.Kill(_loadingTransform);
        _loadingTransform.SetActive(state == PurchaseState.Loading);
        _failedTransform.SetActive(state == PurchaseState.Failed);
        _successImage.Enabled = state == PurchaseState.Success;
        (_sequence, var textKey) = state switch
        {
            PurchaseState.Success => (Succeed(), TranslationID_PurchaseSucceeded),
            PurchaseState.Failed => (Fail(), TranslationID_PurchaseFail),
            _ => (Hop(), TranslationID_Loading),
        };
        _text.Say(textKey);
    }

    private Sequence Hop()
    {
        var sequence = Tween.Sequence();
        foreach (var (index, dot) in _loadingTransform.Children.Index())
        {
            // The dots stand 40 apart, at x 20, 60 and 100. The jump's target is converted to
            // world space when each jump starts, so it fits where the popup is by then.
            var place = new Vector2((40 * index) + 20, -50);
            dot.LocalPosition = place;
            sequence.AppendInterval(0.1f).AppendCallback(() =>
                dot.JumpTo(_loadingTransform.ToWorld(place) + new Vector2(0, 0.1f), 0.15f, 1, Pause)
                    .SetId(_loadingTransform).OnComplete(CountHop));
        }

        return sequence.AppendInterval(Pause).SetLoops(Tween.Forever);
    }

    private void CountHop()
    {
        if (++_hops == 1)
        {
            _productID = _purchaseItem.Name;
            IAPManager.Instance.BuyProduct(this, _productID);
        }
        else if (_hops == MostHops)
        {
            ChangeState(PurchaseState.Failed);
        }
    }

    private Sequence Succeed()
    {
        // Kept in a local, because OnEnter may have put another product in the field by the time a
        // callback runs. If ChangeState cuts the sequence short, OnKill still shows these goods.
        var product = _purchaseItem;
        _successImage.Fill = 0;
        return Tween.Sequence().AppendInterval(Pause).Append(_successImage.FillTo(1, Pause)).AppendInterval(Pause)
            .OnKill(() => ShowGoods(product))
            .OnComplete(() =>
            {
                Close();
                ShowGoods(product);
            });
    }

    /// <summary>
    /// The scale is set back to 1 first, as an earlier pump may have been stopped halfway.
    /// </summary>
    private Sequence Fail() => _failedTransform.Scaled(1).Pump(1.2f, 0.1f).AppendInterval(2).OnComplete(Close);
}
