using Orvex.Platform;

namespace Tubix.Game.Foundation.Assets;

/// <summary>A plain colour for each ball colour, as a catalogue may list them. The balls themselves are drawn from their pictures.</summary>
internal sealed record BallColor(IReadOnlyList<Color> Colors);
