namespace Tubix.Game.Foundation.Assets;

/// <summary>The paths of the picture of each good, and of the pictures that screens swap at run time.</summary>
internal sealed record GameSprite(IReadOnlyList<string> BoosterSprites, IReadOnlyList<string> GameSprites);
