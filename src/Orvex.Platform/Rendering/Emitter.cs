using System.Numerics;

namespace Orvex.Platform.Rendering;

/// <summary>
/// One spray of a <see cref="ParticleEffect"/>. Lengths are in the node's units; each particle draws its own values from the ranges.
/// </summary>
public sealed record Emitter(Sprite Sprite, int Count)
{
    /// <summary>When a particle is born, in seconds since the effect began.</summary>
    public (float Min, float Max) Birth { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);

    /// <summary>Where particles are born.</summary>
    public Rect Area { get; init; }

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How fast the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>A particle's size at its end, as a share of its size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns a second about the particle's own axis, as a scrap of paper falls.</summary>
    public float Flutter { get; init; }

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.4f;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
