using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Widgets;

/// <summary>
/// The particle effects. They are measured in world units, so they belong on the stage or the board and never under a panel. Each
/// plays once and removes itself.
/// </summary>
internal static class Effects
{
    private const int AboveBalls = -5;
    private const int AbovePopups = 12;
    private const float FadeAwayTime = 0.2f;

    private static Color[] Party =>
        [Palette.Red, Palette.Blue, Palette.Gold, Palette.Green, Palette.Pink, Palette.Violet, Color.Hex(0xFF8A1F), Color.White];

    private static Color[] Golden => [Palette.Gold, Palette.Shine, Color.White];

    /// <summary>A firework of paper and stars around its position.</summary>
    public static Node Win() =>
        OverPopups("WinEffect",
            Flash("ring", 0.5f, 7) with { Colors = [Palette.Shine] },
            Paper("confetti", 36) with { Speed = (2, 8) },
            Paper("streamer", 10) with { Speed = (2, 7), Size = (0.26f, 0.36f) },
            Sparks("spark", 18, Golden) with { Speed = (3, 7), Drag = 3, Size = (0.25f, 0.45f) });

    /// <summary>Two cannons of confetti from the lower corners of the screen, when placed at its middle.</summary>
    public static Node Confetti() => OverPopups("Confetti", [.. Cannon(-3, (58, 86)), .. Cannon(3, (94, 122))]);

    /// <summary>Rings of light that open out from a finished month's gem.</summary>
    public static Node Aperture() =>
        OverPopups("ApertureEffect",
            Flash("dot", 1.2f, 2.5f) with { Colors = [Palette.Shine.WithAlpha(0.7f)] },
            Flash("ring", 0.6f, 7) with { Count = 3, Birth = (0, 0.6f), Life = (0.8f, 0.9f), Colors = Golden },
            Sparks("star", 16, Golden) with { Speed = (2.5f, 5), Drag = 2.5f, Size = (0.16f, 0.28f) },
            Sparks("spark", 24, Golden) with { Birth = (0, 0.8f), Speed = (1, 4), Drag = 2, Size = (0.2f, 0.4f) });

    /// <summary>Fades an effect out quickly and removes it, as when what it celebrates is over.</summary>
    public static void FadeAway(Node effect)
    {
        if (!effect.IsDestroyed && effect.TryGet<ParticleEffect>() is { } particles)
        {
            particles.FadeTo(0, FadeAwayTime).OnComplete(effect.Destroy);
        }
    }

    public static Node GoldenSparks() => UpTheTube("GoldenSparks", Sparks("spark", 22, Golden) with { Size = (0.5f, 0.9f) });

    public static Node RisingStars() => UpTheTube("RisingStars", Sparks("star", 18, Party));

    public static Node Bubbles() =>
        UpTheTube("Bubbles", Sparks("bubble", 18, [Color.White, Palette.Blue]) with { Spin = default, EndScale = 1.3f });

    public static Node Hearts() =>
        UpTheTube("Hearts", Sparks("heart", 16, [Palette.Pink, Palette.Red]) with { Spin = default, EndScale = 0.9f });

    public static Node PartyPopper() => UpTheTube("PartyPopper", Paper("confetti", 28) with { Size = (0.3f, 0.45f), Life = (1, 1.4f) });

    /// <summary>Shoots from the foot of a finished tube, along it and out of its mouth, in a trail of glitter.</summary>
    private static Node UpTheTube(string name, Emitter motif)
    {
        var foot = new Rect(-0.5f, 0, 1, 0.6f);
        var glitter = Sparks("dot", 26, Golden) with { Size = (0.12f, 0.24f) };
        return Play(name, AboveBalls, Flash("ring", 0.8f, 3) with { Colors = Golden }, Rising(glitter), Rising(motif));

        Emitter Rising(Emitter emitter) =>
            emitter with { Area = foot, Birth = (0, 0.25f), Direction = (83, 97), Speed = (8, 21), Drag = 2.8f, Gravity = new(0, -3) };
    }

    private static Emitter[] Cannon(float x, (float Min, float Max) aim)
    {
        Emitter[] load = [Paper("confetti", 50), Paper("streamer", 12) with { Size = (0.26f, 0.36f) }];
        var muzzle = new Rect(x, -2, 0, 0);
        return [.. load.Select(Fired)];

        Emitter Fired(Emitter paper) => paper with { Area = muzzle, Birth = (0, 0.2f), Direction = aim, Speed = (7, 21), Life = (2, 2.8f) };
    }

    private static Emitter Flash(string art, float size, float growth) =>
        new(Art(art), 1) { Life = (0.5f, 0.5f), Size = (size, size), EndScale = growth, Fade = 0.8f };

    private static Emitter Sparks(string art, int count, Color[] colours) =>
        new(Art(art), count) { Life = (0.7f, 1.2f), Size = (0.35f, 0.6f), EndScale = 0.4f, Spin = (-160, 160), Colors = colours };

    private static Emitter Paper(string art, int count) => new(Art(art), count)
    {
        Life = (1.3f, 2),
        Size = (0.16f, 0.26f),
        Gravity = new Vector2(0, -4.5f),
        Drag = 2.4f,
        Spin = (-280, 280),
        Flutter = 1.6f,
        Fade = 0.25f,
        Colors = Party,
    };

    private static Node OverPopups(string name, params Emitter[] emitters) => Play(name, AbovePopups, emitters).With(new AutoSize());

    private static Node Play(string name, int order, params Emitter[] emitters) =>
        new Node(name).With(new Canvas(order)).With(new ParticleEffect(emitters));

    private static Sprite Art(string name) => Sprite.Load($"art/effects/{name}");
}
