using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Wheel;

/// <summary>One segment of the wheel, and the picture that stands for its prize.</summary>
internal sealed record WheelReward(PropertyType RewardType, int Count, string Art)
{
    public const float SegmentAngle = 45;

    /// <summary>The segments, anticlockwise from the pointer. The remote weights are in the same order.</summary>
    public static IReadOnlyList<WheelReward> All { get; } =
    [
        new(PropertyType.Coin, 25, Kit.CoinArt),
        new(PropertyType.Tube, 1, "art/ui/booster-tube"),
        new(PropertyType.Coin, 1000, "art/shop/coins-4"),
        new(PropertyType.Coin, 50, "art/shop/coins-1"),
        new(PropertyType.Coin, 100, "art/shop/coins-2"),
        new(PropertyType.Coin, 50, "art/shop/coins-1"),
        new(PropertyType.Coin, 200, "art/shop/coins-3"),
        new(PropertyType.Undo, 4, "art/ui/booster-undo"),
    ];

    public string Caption => RewardType == PropertyType.Coin ? $"{Count}" : $"×{Count}";
}
