namespace Tubix.Testing;

/// <summary>The machine that a <see cref="TestHost"/> pretends to be.</summary>
internal record HostSettings
{
    public static (int Width, int Height) Phone => (540, 960);

    public static (int Width, int Height) TallPhone => (540, 1200);

    public static (int Width, int Height) TabletPortrait => (768, 1024);

    public static (int Width, int Height) TabletLandscape => (1024, 768);

    /// <summary>The window's size in pixels; by default a phone's, or an upright tablet's.</summary>
    public (int Width, int Height)? Window { get; init; }

    public bool IsTablet { get; init; }

    public string Language { get; init; } = "en";

    /// <summary>The time at the first launch. Its offset is the time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 18, 10, 0, 0, TimeSpan.FromHours(1));

    public int Seed { get; init; } = 1;
}
