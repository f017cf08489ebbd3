namespace Tubix.Game.Foundation.Assets.Products;

/// <summary>What kind of thing a product is.</summary>
internal enum EPayPropType
{
    Invail = 0,

    /// <summary>Removes the ads.</summary>
    Ads = 1,

    /// <summary>A bundle of several goods.</summary>
    BoosterBag = 2,
    Booster = 3,
}
