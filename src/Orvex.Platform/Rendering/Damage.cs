using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>
/// What the last picture showed, graphic by graphic, with the pixels that each may have touched; and so where the next picture
/// differs from it. A graphic differs if it changed, moved, changed places in the order, came or went.
/// </summary>
internal sealed class Damage
{
    /// <summary>How many of the opaque graphics over an area <see cref="Covers"/> finds at most.</summary>
    public const int MostCovers = 4;

    // A pass over the list costs about as much as drawing this many pixels, so two areas that would waste fewer as one are drawn as
    // one; and there are never more than a few.
    private const int MostAreas = 4;
    private const int PassPixels = 4096;

    // Opaque parts smaller than this save less than it costs to skip them.
    private const int LeastCover = 1024;

    // Beyond this share of the viewport, one pass over all of it costs less than a pass for each area: what stays still under the
    // changes is copied either way.
    private const float MostShare = 0.8f;

    // A list with more than this share of graphics that are new or changed is mostly a new screen.
    private const float MostNew = 0.6f;

    private readonly List<bool> _kept = [];
    private readonly List<int> _changed = [];
    private readonly Dictionary<Graphic, int> _wasAt = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> _areas = [];
    private readonly List<(int Index, SKRectI Pixels)> _changes = [];
    private List<Drawn> _drawn = [];
    private List<Drawn> _next = [];
    private List<Rect> _drawnPieces = [];
    private List<Rect> _nextPieces = [];
    private SKRectI _viewport;
    private bool _isSameList;

    /// <summary>
    /// The rectangles of pixels to draw again, in order: those that differ, which never overlap, and after them any that
    /// <see cref="Enclose"/> adds.
    /// </summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>How many graphics at the bottom of the list last given to <see cref="Find"/> look as in the last picture.</summary>
    public int Steady { get; private set; }

    /// <summary>Starts a picture that is drawn whole; <c>Note</c> then tells what each graphic drew.</summary>
    public void Forget()
    {
        _drawn.Clear();
        _drawnPieces.Clear();
    }

    /// <summary>
    /// Notes what a graphic drew, as the painter just found when it painted it, and the <paramref name="version"/> that it had before:
    /// a picture that wasn't sharp yet asks, as it is painted, to be drawn again, and the next picture must find that it changed.
    /// </summary>
    public void Note(in DisplayList.Entry entry, int version, Painter painter) =>
        _drawn.Add((Drawn.Of(entry, default) with { Version = version }).As(painter, _drawnPieces));

    /// <summary>Notes the pixels that a graphic may have touched, for one that nothing is known of beyond them.</summary>
    public void Note(in DisplayList.Entry entry, Rect drawn) => _drawn.Add(Drawn.Of(entry, drawn));

    /// <summary>Whether the graphic at an index of this picture's list may touch an area.</summary>
    public bool Touches(int index, SKRectI area) => _drawn[index].Pixels.IntersectsWith(area);

    /// <summary>Whether all that the graphic at an index of this picture's list may touch lies within an area.</summary>
    public bool IsWithin(int index, SKRectI area) => area.Contains(_drawn[index].Pixels);

    /// <summary>
    /// Whether all that the graphic at an index of this picture's list may touch within <paramref name="area"/> lies within
    /// <paramref name="pixels"/>.
    /// </summary>
    public bool IsWithin(int index, SKRectI area, SKRectI pixels) => pixels.Contains(SKRectI.Intersect(_drawn[index].Pixels, area));

    /// <summary>
    /// Whether what the graphic at an index covers, as <see cref="Covers"/> found, stays as it was without being drawn again: the list
    /// is the same, neither that graphic nor any above it changed there, and every graphic from <paramref name="lowest"/> up that
    /// reaches into it but not wholly so draws bitmaps alone, which can leave it out exactly.
    /// </summary>
    public bool IsStill(int index, SKRectI cover, int lowest)
    {
        if (!_isSameList)
        {
            return false;
        }

        foreach (var (changed, pixels) in _changes)
        {
            if (changed >= index && pixels.IntersectsWith(cover))
            {
                return false;
            }
        }

        for (var i = lowest; i < _drawn.Count; i++)
        {
            var drawn = _drawn[i];
            if (!drawn.IsOnlyBitmaps && drawn.Pixels.IntersectsWith(cover) && !cover.Contains(drawn.Pixels))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Finds the graphics above <paramref name="lowest"/> whose opaque pixels cover the most of an area, at most
    /// <see cref="MostCovers"/>; writes their indices, in order, and the pixels of the area that each covers. Returns how many.
    /// </summary>
    public int Covers(SKRectI area, int lowest, Span<int> indices, Span<SKRectI> pixels)
    {
        var count = 0;
        for (var i = lowest + 1; i < _drawn.Count; i++)
        {
            var covered = SKRectI.Intersect(_drawn[i].Cover, area);
            if (covered.Width <= 0 || covered.Height <= 0 || Size(covered) < LeastCover || IsWithin(covered, pixels[..count]))
            {
                continue;
            }

            var (isRoom, smallest) = (count < MostCovers, count < MostCovers ? count : Smallest(pixels[..count]));
            if (isRoom || Size(covered) > Size(pixels[smallest]))
            {
                (indices[smallest], pixels[smallest], count) = (i, covered, isRoom ? count + 1 : count);
            }
        }

        // In the order of the list, as they were found, but for those that took the place of smaller ones.
        for (var i = 1; i < count; i++)
        {
            for (var j = i; j > 0 && indices[j - 1] > indices[j]; j--)
            {
                (indices[j - 1], indices[j], pixels[j - 1], pixels[j]) = (indices[j], indices[j - 1], pixels[j], pixels[j - 1]);
            }
        }

        return count;

        // What a graphic lower down covers already, one higher up hides little more of.
        static bool IsWithin(SKRectI covered, ReadOnlySpan<SKRectI> pixels)
        {
            foreach (var lower in pixels)
            {
                if (lower.Contains(covered))
                {
                    return true;
                }
            }

            return false;
        }

        static int Smallest(ReadOnlySpan<SKRectI> pixels)
        {
            var smallest = 0;
            for (var i = 1; i < pixels.Length; i++)
            {
                smallest = Size(pixels[i]) < Size(pixels[smallest]) ? i : smallest;
            }

            return smallest;
        }
    }

    /// <summary>
    /// Finds the areas where <paramref name="entries"/> differ from the last picture, measuring the graphics that changed by painting
    /// them onto <paramref name="canvas"/> with nothing let through. False if the whole picture is better drawn again.
    /// </summary>
    public bool Find(ReadOnlySpan<DisplayList.Entry> entries, Painter painter, SKCanvas canvas, SKRectI viewport)
    {
        _viewport = viewport;
        _areas.Clear();
        _next.Clear();
        _nextPieces.Clear();
        _changed.Clear();
        _changes.Clear();
        Steady = 0;
        while (Steady < Math.Min(entries.Length, _drawn.Count) && IsAsDrawn(entries[Steady], _drawn[Steady]))
        {
            Steady++;
        }

        var isSameList = _isSameList = IsSameList(entries);
        for (var (i, last) = (0, -1); i < entries.Length; i++)
        {
            var at = isSameList ? i : _wasAt.GetValueOrDefault((Graphic)entries[i].Target, -1);
            if (at >= 0)
            {
                // A graphic that went behind one it was in front of changes more than its own pixels show.
                if (at < last)
                {
                    return false;
                }

                last = at;
                _kept[at] = true;
                if (IsAsDrawn(entries[i], _drawn[at]))
                {
                    _next.Add(_drawn[at].WithPieces(_nextPieces, PiecesOf(_drawn[at], _drawnPieces)));
                    continue;
                }

                Add(_drawn[at], _drawnPieces, i);
            }

            _changed.Add(i);
            _next.Add(Drawn.Of(entries[i], default));
        }

        for (var i = 0; i < _drawn.Count; i++)
        {
            if (!_kept[i])
            {
                Add(_drawn[i], _drawnPieces, i);
            }
        }

        // Most of a new screen would only be measured to be drawn whole anyway.
        if (_changed.Count > entries.Length * MostNew)
        {
            return false;
        }

        Measure(entries, painter, canvas);
        (_drawn, _next, _drawnPieces, _nextPieces) = (_next, _drawn, _nextPieces, _drawnPieces);
        foreach (var (index, pixels) in _changes)
        {
            if (!IsHidden(index, pixels))
            {
                Add(pixels);
            }
        }

        // Where most of the picture changed, it is drawn as one area, but not whole, so that the opaque graphics over it still spare
        // the pixels they hide.
        if (IsMostOfViewport())
        {
            _areas.Clear();
            _areas.Add(viewport);
        }

        return true;
    }

    /// <summary>
    /// Adds to the areas that <see cref="Find"/> found, after them, a rectangle for each graphic from <paramref name="lowest"/> up that
    /// draws smoothed shapes and that one of them cuts through, so that it is drawn again whole: Skia smooths the edges of a shape a
    /// little differently where a clip cuts through it. Those rectangles may overlap the areas before them, but never cut through
    /// such a shape themselves.
    /// </summary>
    public void Enclose(int lowest)
    {
        var first = _areas.Count;
        while (Cut(lowest, first) is { IsEmpty: false } pixels)
        {
            AddWhole(pixels, first);
        }
    }

    // The pixels of the first such graphic that an area cuts through and that none of the rectangles added after the first areas
    // holds; none if there is no such graphic.
    private SKRectI Cut(int lowest, int first)
    {
        foreach (var area in _areas)
        {
            for (var i = lowest; i < _drawn.Count; i++)
            {
                var pixels = SKRectI.Intersect(_drawn[i].Pixels, _viewport);
                if (_drawn[i].IsSmooth && pixels.IntersectsWith(area) && !area.Contains(pixels) && !IsEnclosed(pixels, first))
                {
                    return pixels;
                }
            }
        }

        return SKRectI.Empty;
    }

    // Adds a rectangle after the first areas, joined with those added before that it overlaps.
    private void AddWhole(SKRectI pixels, int first)
    {
        for (var j = first; j < _areas.Count; j++)
        {
            if (_areas[j].IntersectsWith(pixels))
            {
                pixels = SKRectI.Union(pixels, _areas[j]);
                _areas.RemoveAt(j);
                j = first - 1;
            }
        }

        _areas.Add(pixels);
    }

    private bool IsEnclosed(SKRectI pixels, int first)
    {
        for (var j = first; j < _areas.Count; j++)
        {
            if (_areas[j].Contains(pixels))
            {
                return true;
            }
        }

        return false;
    }

    // Whether a graphic above the one that changed these pixels, which itself stays as it was, covers them all, so that none of them
    // looks any different.
    private bool IsHidden(int index, SKRectI pixels)
    {
        for (var i = index + 1; _isSameList && i < _drawn.Count; i++)
        {
            if (_drawn[i].Cover.Contains(pixels) && _changed.BinarySearch(i) < 0)
            {
                return true;
            }
        }

        return false;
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

    // An entry that the list took over as it was is the graphic as the last picture drew it, which spares reading the graphic itself.
    private static bool IsAsDrawn(in DisplayList.Entry entry, in Drawn drawn) =>
        entry.IsAsBefore ? ReferenceEquals(entry.Target, drawn.Graphic) : drawn.Looks(Drawn.Of(entry, default));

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

        var (saved, kept) = (canvas.Save(), _nextPieces.Count);
        canvas.ClipRect(SKRect.Empty);
        MeasureChanged(entries);
        if (painter.Bitmaps.HasMissing)
        {
            painter.Bitmaps.MakeMissing();
            _nextPieces.RemoveRange(kept, _nextPieces.Count - kept);
            MeasureChanged(entries);
        }

        canvas.RestoreToCount(saved);
        foreach (var i in _changed)
        {
            Add(_next[i], _nextPieces, i);
        }

        void MeasureChanged(ReadOnlySpan<DisplayList.Entry> entries)
        {
            foreach (var i in _changed)
            {
                painter.Paint((Graphic)entries[i].Target, entries[i].Placement);
                _next[i] = _next[i].As(painter, _nextPieces);
            }
        }
    }

    private static ReadOnlySpan<Rect> PiecesOf(in Drawn drawn, List<Rect> pieces) =>
        CollectionsMarshal.AsSpan(pieces).Slice(drawn.FirstPiece, drawn.PieceCount);

    // Notes the pixels that a graphic drew, or draws now, as changed, by its index in the list; the index counts only while the list
    // stays the same. They become areas once all are known.
    private void Add(in Drawn drawn, List<Rect> pieces, int index)
    {
        if (drawn.PieceCount == 0)
        {
            Change(drawn.Pixels);
            return;
        }

        foreach (var piece in PiecesOf(drawn, pieces))
        {
            Change(SKRectI.Ceiling(piece.ToSkia(), outwards: true));
        }

        void Change(SKRectI pixels) => _changes.Add((index, pixels));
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
            if (near.IntersectsWith(area) || Size(SKRectI.Union(area, near)) - Size(area) - Size(near) <= PassPixels)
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
                var growth = Size(SKRectI.Union(area, _areas[i])) - Size(_areas[i]) - Size(area);
                (closest, least) = growth < least ? (i, growth) : (closest, least);
            }

            area = SKRectI.Union(area, _areas[closest]);
            _areas.RemoveAt(closest);
            Add(area);
            return;
        }

        _areas.Add(area);
    }

    private static long Size(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>
    /// A graphic as it was drawn. A graphic whose drawings cover little of the area that bounds them keeps them as pieces, from
    /// <see cref="FirstPiece"/> in a list of them, so that what changed around it is found without the space in between.
    /// </summary>
    private readonly record struct Drawn(Graphic Graphic, int Version, Placement Placement, Rect Bounds, int Order, Rect Area)
    {
        // Beyond this many, pieces would cost more to look through than the space between them saves.
        private const int MostPieces = 256;

        public int FirstPiece { get; private init; }

        public int PieceCount { get; private init; }

        /// <summary>Pixels that the graphic's drawing left wholly opaque, whatever lay under them.</summary>
        public SKRectI Cover { get; init; }

        /// <summary>Whether the graphic drew bitmaps alone, which come out the same under any clip.</summary>
        public bool IsOnlyBitmaps { get; init; }

        /// <summary>Whether the graphic filled or stroked shapes with smoothed edges, which a clip mustn't cut through.</summary>
        public bool IsSmooth { get; init; }

        public SKRectI Pixels => Area.Size == default ? SKRectI.Empty : SKRectI.Ceiling(Area.ToSkia(), outwards: true);

        public static Drawn Of(in DisplayList.Entry entry, Rect area)
        {
            var graphic = (Graphic)entry.Target;
            return new Drawn(graphic, graphic.Version, entry.Placement, graphic.Bounds, entry.Order, area);
        }

        /// <summary>This graphic as the painter found it when it painted it, with its pieces copied to the end of a list.</summary>
        public Drawn As(Painter painter, List<Rect> pieces) =>
            (this with
            {
                Area = painter.Drawn,
                Cover = painter.Cover,
                IsOnlyBitmaps = painter.IsOnlyBitmaps,
                IsSmooth = painter.IsSmooth,
            }).WithPieces(pieces, painter.Pieces);

        /// <summary>This graphic with its pieces copied to the end of a list, if they are worth keeping.</summary>
        public Drawn WithPieces(List<Rect> list, ReadOnlySpan<Rect> pieces)
        {
            if (pieces.Length is < 2 or > MostPieces || !IsScattered(pieces))
            {
                return this with { FirstPiece = 0, PieceCount = 0 };
            }

            var first = list.Count;
            list.AddRange(pieces);
            return this with { FirstPiece = first, PieceCount = pieces.Length };
        }

        public bool Looks(in Drawn other) =>
            (Graphic, Version, Bounds, Order) == (other.Graphic, other.Version, other.Bounds, other.Order) && Placement == other.Placement;

        // Pieces that together cover less than half of their bounds leave room enough between them.
        private bool IsScattered(ReadOnlySpan<Rect> pieces)
        {
            var covered = 0f;
            foreach (var piece in pieces)
            {
                covered += piece.Width * piece.Height;
            }

            return covered < Area.Width * Area.Height / 2;
        }
    }
}
