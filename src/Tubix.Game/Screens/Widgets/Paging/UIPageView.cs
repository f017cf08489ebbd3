using System.Numerics;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets.Paging;

/// <summary>A sideways scroll view that always comes to rest on a whole page: the next after a flick, otherwise the nearest.</summary>
internal sealed class UIPageView : ScrollView
{
    private const float StopDeltaX = 200;
    private const float TurnSeconds = 0.2f;
    private const float NearEnough = 0.001f;

    private List<UIPageItem> _childs = [];
    private bool _isUnderInertia;

    /// <summary>Raised at the end of every move, also one that ends on the page where it began.</summary>
    public event Action<int>? PageChanged;

    public int PageIndex { get; private set; }

    /// <summary>Puts pages side by side. Each is anchored to the view's size, so they follow it when the screen changes.</summary>
    public static UiRect Template(string name, out UIPageView view, params ReadOnlySpan<UiRect> pages)
    {
        var strip = new UiRect("Content").Anchored(Vector2.Zero, new Vector2(pages.Length, 1));
        for (var i = 0; i < pages.Length; i++)
        {
            strip.Add(pages[i].Anchored(new Vector2((float)i / pages.Length, 0), new Vector2((i + 1f) / pages.Length, 1)));
        }

        return Make.Scroller(name, view = new UIPageView { Horizontal = true, Vertical = false }, strip).Stretched();
    }

    public void Init(int initIndex)
    {
        _childs = [.. Content.InChildren<UIPageItem>()];
        foreach (var (index, page) in _childs.Index())
        {
            var button = page.Node.TryGet<Button>();
            button?.RemoveAllListeners();
            button?.Clicked += () => OnPageTapped(index);
        }

        ValueChanged -= KeepWithinEnds;
        ValueChanged += KeepWithinEnds;
        SelectOnly(initIndex);
        SetIndex(initIndex, animate: false);
    }

    public int GetChildCount() => _childs.Count;

    public UIPageItem? GetIndex(int pageIndex) => _childs.ElementAtOrDefault(pageIndex);

    public float GetNormalizedX(int index) => _childs.Count > 1 ? (float)index / (_childs.Count - 1) : 0;

    public bool NextPage() => SetIndex(PageIndex + 1);

    public bool PreviousPage() => SetIndex(Math.Max(PageIndex - 1, 0));

    public bool CurrentPage() => SetIndex(PageIndex);

    /// <summary>Goes to a page; false if there is no such page.</summary>
    public bool SetIndex(int pageIndex, bool animate = true, Action? callback = null, float duration = TurnSeconds)
    {
        if (GetIndex(pageIndex) is null)
        {
            return false;
        }

        PageIndex = pageIndex;
        Tween.Kill(this);
        var target = GetNormalizedX(pageIndex);
        if (animate && Math.Abs(NormalizedPosition.X - target) > NearEnough)
        {
            Tween.To(() => NormalizedPosition.X, MoveTo, target, duration).SetTarget(this).OnComplete(Arrive);
        }
        else
        {
            MoveTo(target);
            Arrive();
        }

        return true;

        void Arrive()
        {
            PageChanged?.Invoke(PageIndex);
            callback?.Invoke();
        }
    }

    /// <summary>Tells one page that it is selected, and all others that they are not.</summary>
    public void SelectOnly(int pageIndex)
    {
        _childs.ForEach(page => page.UnSelect());
        GetIndex(pageIndex)?.OnSelect();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        Tween.Kill(this);
        _isUnderInertia = false;
        _childs.ForEach(page => page.UnSelect());
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        var speed = Velocity.X;
        _isUnderInertia = Math.Abs(speed) <= StopDeltaX;
        if (!_isUnderInertia)
        {
            // A flick towards a page that isn't there still has to settle.
            StopMovement();
            SetIndex(Math.Clamp(PageIndex - Math.Sign(speed), 0, Math.Max(_childs.Count - 1, 0)));
        }

        base.OnEndDrag(e);
    }

    protected override void OnFrame()
    {
        if (_isUnderInertia && Math.Abs(Velocity.X) < StopDeltaX)
        {
            _isUnderInertia = false;
            StopMovement();
            SnapToNearest();
        }
    }

    /// <summary>Settles on the page nearest the middle; of two as near, on the first.</summary>
    private void SnapToNearest()
    {
        Tween.Kill(this);
        if (_childs.Count < 2)
        {
            return;
        }

        var position = NormalizedPosition.X;
        TurnTo(Enumerable.Range(0, _childs.Count).MinBy(page => Math.Abs(GetNormalizedX(page) - position)));
    }

    private void OnPageTapped(int index)
    {
        if (index == PageIndex)
        {
            _childs[index].JoinClick();
        }
        else
        {
            TurnTo(index);
        }
    }

    private void TurnTo(int index) => SetIndex(index, callback: () => SelectOnly(index));

    private void MoveTo(float x) => NormalizedPosition = new Vector2(x, 0);

    private void KeepWithinEnds(Vector2 position)
    {
        if (position.X is < 0 or > 1)
        {
            MoveTo(Math.Clamp(position.X, 0, 1));
        }
    }
}
