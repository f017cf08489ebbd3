using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>
/// What the last picture showed, graphic by graphic, with the pixels that each may have touched; and so where the next picture
/// differs from it. A graphic differs if it changed, moved, changed places in the order, came or went.
/// </summary>
internal sealed class Damage
{
    // A pass over the list for each area costs more than a few rows of pixels, so areas this close are drawn as one.
    private const int MostAreas = 4;
    private const int Slack = 16;

    // Beyond this share of the viewport, drawing the whole picture costs about as much and needs no measuring: what stays still
    // under the changes is copied either way.
    private const float MostShare = 0.8f;

    // A list with more than this share of graphics that are new or changed is mostly a new screen.
    private const float MostNew = 0.6f;

    private readonly List<bool> _kept = [];
    private readonly List<int> _changed = [];
    private readonly Dictionary<Graphic, int> _wasAt = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> _areas = [];
    private List<Drawn> _drawn = [];
    private List<Drawn> _next = [];
    private SKRectI _viewport;

    /// <summary>The rectangles of pixels that differ, which never overlap.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>How many graphics at the bottom of the list last given to <see cref="Find"/> look as in the last picture.</summary>
    public int Steady { get; private set; }

    /// <summary>Starts a picture that is drawn whole; <see cref="Note"/> then tells what each graphic drew.</summary>
    public void Forget() => _drawn.Clear();

    public void Note(in DisplayList.Entry entry, Rect drawn) => _drawn.Add(Drawn.Of(entry, drawn));

    /// <summary>Whether the graphic at an index of this picture's list may touch an area.</summary>
    public bool Touches(int index, SKRectI area) => _drawn[index].Pixels.IntersectsWith(area);

    /// <summary>
    /// Finds the areas where <paramref name="entries"/> differ from the last picture, measuring the graphics that changed by painting
    /// them onto <paramref name="canvas"/> with nothing let through. False if the whole picture is better drawn again.
    /// </summary>
    public bool Find(ReadOnlySpan<DisplayList.Entry> entries, Painter painter, SKCanvas canvas, SKRectI viewport)
    {
        _viewport = viewport;
        _areas.Clear();
        _next.Clear();
        _changed.Clear();
        Steady = 0;
        while (Steady < Math.Min(entries.Length, _drawn.Count) && _drawn[Steady].Looks(Drawn.Of(entries[Steady], default)))
        {
            Steady++;
        }

        var isSameList = IsSameList(entries);
        for (var (i, last) = (0, -1); i < entries.Length; i++)
        {
            var now = Drawn.Of(entries[i], default);
            var at = isSameList ? i : _wasAt.GetValueOrDefault(now.Graphic, -1);
            if (at >= 0)
            {
                // A graphic that went behind one it was in front of changes more than its own pixels show.
                if (at < last)
                {
                    return false;
                }

                last = at;
                _kept[at] = true;
                if (_drawn[at].Looks(now))
                {
                    _next.Add(_drawn[at]);
                    continue;
                }

                Add(_drawn[at].Pixels);
            }

            _changed.Add(i);
            _next.Add(now);
        }

        for (var i = 0; i < _drawn.Count; i++)
        {
            if (!_kept[i])
            {
                Add(_drawn[i].Pixels);
            }
        }

        // Most of a new screen would only be measured to be drawn whole anyway.
        if (_changed.Count > entries.Length * MostNew || IsMostOfViewport())
        {
            return false;
        }

        Measure(entries, painter, canvas);
        (_drawn, _next) = (_next, _drawn);
        return !IsMostOfViewport();
    }

    private bool IsMostOfViewport()
    {
        long changed = 0;
        foreach (var area in _areas)
        {
            changed += (long)area.Width * area.Height;
        }

        return changed > MostShare * _viewport.Width * _viewport.Height;
    }

    private bool IsSameList(ReadOnlySpan<DisplayList.Entry> entries)
    {
        _kept.Clear();
        var isSame = entries.Length == _drawn.Count;
        for (var i = 0; isSame && i < entries.Length; i++)
        {
            isSame = ReferenceEquals(entries[i].Target, _drawn[i].Graphic);
        }

        _wasAt.Clear();
        for (var i = 0; i < _drawn.Count; i++)
        {
            _kept.Add(false);
            if (!isSame)
            {
                _wasAt[_drawn[i].Graphic] = i;
            }
        }

        return isSame;
    }

    // Painting with an empty clip runs all that a graphic does except the pixels, so the painter finds where they would go.
    private void Measure(ReadOnlySpan<DisplayList.Entry> entries, Painter painter, SKCanvas canvas)
    {
        if (_changed.Count == 0)
        {
            return;
        }

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Empty);
        MeasureChanged(entries);
        if (painter.Bitmaps.HasMissing)
        {
            painter.Bitmaps.MakeMissing();
            MeasureChanged(entries);
        }

        canvas.RestoreToCount(saved);
        foreach (var i in _changed)
        {
            Add(_next[i].Pixels);
        }

        void MeasureChanged(ReadOnlySpan<DisplayList.Entry> entries)
        {
            foreach (var i in _changed)
            {
                painter.Paint((Graphic)entries[i].Target, entries[i].Placement);
                _next[i] = _next[i] with { Area = painter.Drawn };
            }
        }
    }

    private void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, _viewport);
        if (area.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < _areas.Count; i++)
        {
            var near = _areas[i];
            near.Inflate(Slack, Slack);
            if (near.IntersectsWith(area))
            {
                area = SKRectI.Union(area, _areas[i]);
                _areas.RemoveAt(i);
                i = -1;
            }
        }

        if (_areas.Count == MostAreas)
        {
            var (closest, least) = (0, long.MaxValue);
            for (var i = 0; i < _areas.Count; i++)
            {
                var growth = Size(SKRectI.Union(area, _areas[i])) - Size(_areas[i]);
                (closest, least) = growth < least ? (i, growth) : (closest, least);
            }

            area = SKRectI.Union(area, _areas[closest]);
            _areas.RemoveAt(closest);
            Add(area);
            return;
        }

        _areas.Add(area);

        static long Size(SKRectI area) => (long)area.Width * area.Height;
    }

    private readonly record struct Drawn(Graphic Graphic, int Version, Placement Placement, Rect Bounds, int Order, Rect Area)
    {
        public SKRectI Pixels => Area.Size == default ? SKRectI.Empty : SKRectI.Ceiling(Area.ToSkia(), outwards: true);

        public static Drawn Of(in DisplayList.Entry entry, Rect area)
        {
            var graphic = (Graphic)entry.Target;
            return new Drawn(graphic, graphic.Version, entry.Placement, graphic.Bounds, entry.Order, area);
        }

        public bool Looks(in Drawn other) =>
            (Graphic, Version, Bounds, Order) == (other.Graphic, other.Version, other.Bounds, other.Order) && Placement == other.Placement;
    }
}
