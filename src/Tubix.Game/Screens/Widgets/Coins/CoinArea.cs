using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Screens.Widgets.Coins;

/// <summary>A panel's coin counter. It follows the balance, and a tap on it opens the shop.</summary>
internal sealed class CoinArea : PassiveComponent
{
    private const float CountTime = 0.5f;

    private readonly Subscriptions _subscriptions = new();
    private Label _coinText = null!;
    private UiRect _coin = null!;
    private UiRect AddGO = null!;
    private Group CanvasGroup = null!;
    private Func<bool>? _clickAbleFunc;
    private string? _eventName;
    private EUIPanel? _panel;

    public Label CoinText => _coinText;

    public UiRect CoinTransform => _coin;

    private bool AcceptsTaps => _clickAbleFunc?.Invoke() ?? true;

    public static UiRect Template(out CoinArea area)
    {
        area = new CoinArea();
        return Make.Image("CoinArea", "art/ui/counter").Sized(328, 88)
            .Holding(
                Kit.Coin("Coin", 104).At(-128, 0).Keep(out area._coin),
                Kit.Heading("Text", out area._coinText, 48, width: 148).At(4, 2),
                Make.Image("Add", "art/ui/plus").Sized(64, 64).At(116, 0).Keep(out area.AddGO))
            .With(new Group(), out area.CanvasGroup)
            .With(new Button { TapMargin = 16 })
            .With(area);
    }

    /// <summary>Ties the counter to its panel. <paramref name="eventName"/> tells the shop where the player came from.</summary>
    public void Init(EUIPanel panel, string? eventName = null, Func<bool>? clickAble = null)
    {
        (_panel, _eventName, _clickAbleFunc) = (panel, eventName, clickAble);
        CoinAreaMgr.Instance.AddPanel(panel);
        if (!AcceptsTaps)
        {
            AddGO.SetActive(false);
            CoinText.UiRect.At(36, 0).Width = 200;
        }
    }

    /// <summary>Sends a full burst of coins from the middle of <paramref name="source"/> to this counter, which counts up.</summary>
    public void Collect(EUILayer layer, int startCoins, int endCoins, Node source, Action? done = null) =>
        TweenHelper.Instance.CollectCoinAni((int)layer, startCoins, endCoins, source, CoinText, CoinTransform, done);

    protected override void OnCreate() => Node.Get<Button>().Clicked += OpenShop;

    protected override void OnShown()
    {
        CoinText.Text = $"{GData.Instance.Coins}";
        _subscriptions.On<int>(GEvent.ChangeCoins, OnCoinsChanged).On<EUIPanel>(GEvent.ShowCoinArea, OnShowCoinArea);

        // Hiding gave the turn away, and no panel is entered when a screen resumes or the counter is called in for a lucky coin.
        if (_panel is { } panel)
        {
            CoinAreaMgr.Instance.ShowPanel(panel);
        }
    }

    protected override void OnHidden()
    {
        if (_panel is { } panel)
        {
            CoinAreaMgr.Instance.RemovePanel(panel);
        }

        _subscriptions.Clear();
    }

    private void OpenShop()
    {
        if (!AcceptsTaps)
        {
            return;
        }

        if (string.IsNullOrEmpty(_eventName))
        {
            UIMgr.Instance.Open(EUIPanel.StoreView);
            return;
        }

        ShopLink.Open(_eventName);
    }

    private void OnShowCoinArea(EUIPanel panel) => CanvasGroup.Alpha = panel == _panel ? 1 : 0;

    private void OnCoinsChanged(int change) => TweenHelper.Count(CoinText, GData.Instance.Coins - change, GData.Instance.Coins, CountTime);
}
