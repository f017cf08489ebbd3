using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Foundation.Assets.Products;

/// <summary>An amount of one good.</summary>
internal sealed record BoosterItem(BoosterType BoosterType, int Count);
