using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>
/// Keeps a bitmap of each picture per size that it is shown at, within a memory budget. One that is asked for and isn't there is only
/// noted, so that <see cref="MakeMissing"/> can make all that a frame lacks at once, on every core.
/// </summary>
internal sealed class BitmapCache : IDisposable
{
    private readonly Dictionary<BitmapRecipe, List<Entry>> _bitmaps = [];
    private readonly List<Entry> _missing = [];
    private long _bytes;

    public Rasteriser Rasteriser { get; } = new();

    public long Frame { get; private set; }

    public bool HasMissing => _missing.Count > 0;

    /// <summary>The bitmap of exactly this size; null while it is missing, or if there is nothing to draw.</summary>
    public SKImage? Get(BitmapRecipe recipe, (int Width, int Height) size)
    {
        if (size.Width < 1 || size.Height < 1)
        {
            return null;
        }

        if (Nearest(recipe, size, headroom: 1) is { } cached && cached.Size == size)
        {
            return Use(cached);
        }

        var entry = new Entry(recipe, size);
        _bitmaps.TryAdd(recipe, []);
        _bitmaps[recipe].Add(entry);
        _missing.Add(entry);
        _bytes += entry.Bytes;
        return Use(entry);
    }

    /// <summary>
    /// The bitmap closest to a size among those that need enlarging by no more than <paramref name="headroom"/>; failing that, the one of
    /// the size <paramref name="otherwise"/>.
    /// </summary>
    public SKImage? GetNear(BitmapRecipe recipe, (int Width, int Height) size, float headroom, (int Width, int Height) otherwise) =>
        Nearest(recipe, size, headroom) is { } near ? Use(near) : Get(recipe, otherwise);

    public void MakeMissing()
    {
        Parallel.ForEach(_missing, entry => Log.Guard(() => entry.Image = Rasteriser.Rasterise(entry.Recipe, entry.Size)));
        _missing.Clear();
    }

    /// <summary>Drops the bitmaps drawn longest ago until the rest fit the budget; never one that this frame has drawn.</summary>
    public void EndFrame(long budget)
    {
        if (_bytes > budget)
        {
            Trim(budget);
        }

        Frame++;
    }

    public void Dispose()
    {
        Frame++;
        Trim(0);
        Rasteriser.Dispose();
    }

    private SKImage? Use(Entry entry)
    {
        entry.LastUsed = Frame;
        return entry.Image;
    }

    private Entry? Nearest(BitmapRecipe recipe, (int Width, int Height) size, float headroom)
    {
        if (!_bitmaps.TryGetValue(recipe, out var entries))
        {
            return null;
        }

        Entry? best = null;
        foreach (var entry in entries)
        {
            var isLargeEnough = entry.Size.Width * headroom >= size.Width && entry.Size.Height * headroom >= size.Height;
            if (isLargeEnough && (best is null || entry.DistanceTo(size) < best.DistanceTo(size)))
            {
                best = entry;
            }
        }

        return best;
    }

    private void Trim(long budget)
    {
        var idle = _bitmaps.Values.SelectMany(entries => entries).Where(entry => entry.LastUsed < Frame).OrderBy(entry => entry.LastUsed);
        foreach (var entry in idle.TakeWhile(_ => _bytes > budget))
        {
            _bytes -= entry.Bytes;
            entry.Image?.Dispose();
            if (_bitmaps[entry.Recipe].Remove(entry) && _bitmaps[entry.Recipe].Count == 0)
            {
                _bitmaps.Remove(entry.Recipe);
            }
        }
    }

    private sealed class Entry(BitmapRecipe recipe, (int Width, int Height) size)
    {
        public BitmapRecipe Recipe => recipe;

        public (int Width, int Height) Size => size;

        public SKImage? Image { get; set; }

        public long Bytes => (long)size.Width * size.Height * sizeof(uint);

        public long LastUsed { get; set; }

        public int DistanceTo((int Width, int Height) other) => Math.Abs(size.Width - other.Width) + Math.Abs(size.Height - other.Height);
    }
}
