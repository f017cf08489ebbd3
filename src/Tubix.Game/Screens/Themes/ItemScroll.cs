using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Screens.Widgets.Paging;

namespace Tubix.Game.Screens.Themes;

/// <summary>The themes of one type, in a grid that scrolls up and down and hands a sideways drag to the page view around it.</summary>
internal sealed class ItemScroll : ScrollView
{
    private const float SidewaysToTurn = 80;
    private const float UprightToScroll = 100;
    private const float Gap = 32;
    private const float RowGap = 56;

    private const float FingerSmoothing = 20;

    private readonly List<ThemeElement> _themes = [];
    private readonly List<ThemeCell> _cells = [];
    private UIPageView parent_rect = null!;
    private bool draging;
    private Vector2 _finger;
    private Vector2 _lastFinger;
    private float _fingerSpeed;

    public static UiRect Template(string name, out ItemScroll list)
    {
        var grid = new GridLayout(ThemeCell.Size.X, ThemeCell.Size.Y)
        {
            Spacing = new Vector2(Gap, RowGap),
            Padding = new Insets(Gap, Gap, Gap, RowGap),
            Alignment = Anchors.Top,
            FitsContent = true,
        };
        return Make.Scroller(name, list = new ItemScroll(), new UiRect("Content").AlongTop(0).With(grid)).With(new ThemeItem());
    }

    /// <summary>The themes that this list shows, in its order.</summary>
    public IReadOnlyList<ThemeElement> Themes => _themes;

    public void InitItem(ThemeView view, UIPageView pages, IEnumerable<ThemeElement> themes)
    {
        parent_rect = pages;
        _themes.AddRange(themes);
        foreach (var theme in _themes)
        {
            var row = Content.Add(ThemeCell.Template(theme, out var cell));
            _cells.Add(cell);
            theme.InitElement(view, row, _themes);
        }
    }

    /// <summary>Works out again how the player stands with each theme of the list, and shows it.</summary>
    public void RefreshCells() => _themes.ForEach(theme =>
    {
        theme.RefreshState();
        theme.RefreshDisplay();
    });

    /// <summary>Lets the list scroll only if it is longer than its page.</summary>
    public void RefreshVertical()
    {
        Node.Stage.UpdateLayout();
        Vertical = Content.Height > UiRect.Height;
    }

    /// <summary>
    /// Brings a theme that lies below the middle of the list's first screenful to the middle, as far as the list's end allows.
    /// For any other, the list stays where the player left it.
    /// </summary>
    public void ScrollToElement(ThemeElement theme)
    {
        Node.Stage.UpdateLayout();
        if (_cells.Find(cell => cell.Theme == theme) is { } cell && Math.Abs(cell.Node.LocalPosition.Y) is var y && y > UiRect.Height / 2)
        {
            StopMovement();
            var end = Math.Max(Content.Height - UiRect.Height, 0);
            Content.At(0, Math.Min(y - (UiRect.Height / 2), end));
        }
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        _finger = _lastFinger = e.In(Viewport);
        _fingerSpeed = 0;
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        _finger = e.In(Viewport);
        var moved = Vector2.Abs(e.Position - e.PressPosition);
        if (!draging && moved is { X: > SidewaysToTurn, Y: < UprightToScroll })
        {
            draging = true;
            base.OnEndDrag(e);
            StopMovement();
            parent_rect.Horizontal = true;
            parent_rect.OnBeginDrag(e);

            // The pages have only just been taken along, so they are given the speed of the whole swipe; measured from
            // here, a short quick one would seem too slow to turn a page.
            parent_rect.Velocity = new Vector2(_fingerSpeed, 0);
        }

        if (draging)
        {
            parent_rect.OnDrag(e);
        }
        else
        {
            base.OnDrag(e);
        }
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        if (draging)
        {
            draging = false;
            parent_rect.Horizontal = false;
            parent_rect.OnEndDrag(e);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (IsDragging && !draging && Clock.Delta > 0)
        {
            var speed = (_finger.X - _lastFinger.X) / Clock.Delta;
            _fingerSpeed = float.Lerp(_fingerSpeed, speed, Math.Min(Clock.Delta * FingerSmoothing, 1));
        }

        _lastFinger = _finger;
    }

    // Drawing a picture for the first time takes a good part of a frame, so they come one at a time, and only once they are in view.
    protected override void OnFrame()
    {
        var window = parent_rect.UiRect.WorldBounds;
        foreach (var cell in _cells)
        {
            if (!cell.HasThumbnail && cell.UiRect.WorldBounds.Overlaps(window))
            {
                cell.ShowThumbnail();
                return;
            }
        }
    }
}
