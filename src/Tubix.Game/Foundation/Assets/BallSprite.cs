namespace Tubix.Game.Foundation.Assets;

/// <summary>The paths of the plain balls, the bomb and the lucky coin.</summary>
internal sealed record BallSprite(IReadOnlyList<string> Sprites, string Boom, string CoinBall);
