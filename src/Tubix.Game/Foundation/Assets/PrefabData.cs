/*
 * Maps integer keys to the functions that build the guide hand, the coin burst and the calendar
 * cell; a lookup hands back the function without running it, or null for an unlisted key.
 */
using Orvex.Platform.Scene;
using Tubix.Game.Screens.Daily;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;

namespace Tubix.Game.Foundation.Assets;

/// <summary>The catalogue of the templates that are neither panels nor effects.</summary>
internal sealed class PrefabData
{
    public const int Hand = 0;
    public const int FlyingCoins = 1;
    public const int CalendarCell = 2;

    public Dictionary<int, Func<Node>> Data { get; } = new()
    {
        [Hand] = GuideHand.Template,
        [FlyingCoins] = CoinBurst.Template,
        [CalendarCell] = CalendarItem.Template,
    };

    public Func<Node>? this[int index] => Data.GetValueOrDefault(index);
}
