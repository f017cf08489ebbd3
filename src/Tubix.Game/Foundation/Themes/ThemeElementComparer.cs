namespace Tubix.Game.Foundation.Themes;

/// <summary>Orders themes by the level that unlocks them.</summary>
internal sealed class ThemeElementComparer : IComparer<ThemeElement>
{
    public int Compare(ThemeElement? x, ThemeElement? y) => Nullable.Compare(x?.level, y?.level);
}
