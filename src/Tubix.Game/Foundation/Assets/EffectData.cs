using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Foundation.Assets;

/// <summary>The catalogue of effect templates: the win, five for a finished tube, and the aperture of a finished month.</summary>
internal sealed class EffectData
{
    public const int Win = 0;
    public const int FirstFullTube = 1;
    public const int LastFullTube = 5;
    public const int Aperture = 6;

    public List<Func<Node>> Data { get; } =
        [Effects.Win, Effects.GoldenSparks, Effects.RisingStars, Effects.Bubbles, Effects.Hearts, Effects.PartyPopper, Effects.Aperture];

    /// <summary>An effect by position; the win effect stands in for one that does not exist.</summary>
    public Func<Node>? this[int index]
    {
        get
        {
            if (Data.ElementAtOrDefault(index) is { } template)
            {
                return template;
            }

            Log.Error("超出范围");
            return Data.ElementAtOrDefault(Win);
        }
    }
}
