namespace Tubix.Game.Foundation.Assets;

/// <summary>The catalogue of board skins.</summary>
internal sealed record Skins(IReadOnlyList<SkinConfig> Data)
{
    /// <summary>A skin by position: null before the first, and the first past the last.</summary>
    public SkinConfig? this[int index] => index < 0 ? null : Data.ElementAtOrDefault(index) ?? Data[0];
}
