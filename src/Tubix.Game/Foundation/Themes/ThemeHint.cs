namespace Tubix.Game.Foundation.Themes;

/// <summary>A theme, and the version of the catalogue that introduced it.</summary>
internal sealed record ThemeHint(string theme_name, int theme_version);
