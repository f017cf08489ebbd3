namespace Tubix.Game.Foundation.Themes;

/// <summary>What a theme dresses.</summary>
internal enum ThemeType
{
    None = -1,

    /// <summary>The tubes.</summary>
    Conduit = 0,
    Background = 1,

    /// <summary>The balls.</summary>
    Color = 2,
}
