namespace Tubix.Tools.Sounds;

/// <summary>A voice made of fading sine waves. Attack and release are smooth, so that no note starts or ends with a click.</summary>
internal sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    /// <summary>A marble landing in a glass: a round knock, with a short ring of overtones that are out of tune with it.</summary>
    public static readonly Instrument Glass =
        new(Attack: 0.0012, Release: 0.06, new(0.5, 0.45, 0.012), new(1, 1, 0.032), new(2.32, 0.3, 0.02), new(4.25, 0.1, 0.011));

    public static readonly Instrument Woodblock =
        new(Attack: 0.0006, Release: 0.02, new(0.5, 0.5, 0.009), new(1, 1, 0.007), new(2.7, 0.35, 0.003));

    public static readonly Instrument Chime =
        new(Attack: 0.003, Release: 0.5, new(1, 1, 0.42), new(2, 0.3, 0.25), new(3, 0.1, 0.13), new(5.4, 0.04, 0.05));

    public static readonly Instrument Kalimba =
        new(Attack: 0.006, Release: 0.7, new(1, 1, 0.85), new(2, 0.16, 0.4), new(3, 0.05, 0.2), new(5.9, 0.025, 0.05));

    public static readonly Instrument Harp =
        new(Attack: 0.01, Release: 0.5, new(1, 1, 0.6), new(2, 0.35, 0.35), new(3, 0.14, 0.2), new(4, 0.05, 0.12));

    /// <summary>The octave is strong so that small speakers still suggest the root.</summary>
    public static readonly Instrument Bass = new(Attack: 0.025, Release: 0.3, new(1, 1, 1.4), new(2, 0.45, 0.9), new(3, 0.12, 0.5));

    /// <summary>Slightly detuned pairs, which beat slowly against each other.</summary>
    public static readonly Instrument Pad =
        new(Attack: 0.7, Release: 0.8, new(0.999, 1, 9), new(1.002, 0.45, 9), new(1.998, 0.14, 6), new(2.003, 0.1, 6), new(3, 0.03, 4));

    /// <summary>The wave's height at a time after the start of a note that is held for <paramref name="held"/> seconds.</summary>
    public double Sample(double frequency, double held, double time)
    {
        var wave = 0.0;
        foreach (var (ratio, level, decay) in Overtones)
        {
            wave += level * Math.Exp(-time / decay) * Math.Sin(Math.Tau * frequency * ratio * time);
        }

        return wave * Swell(time / Attack) * Swell((held + Release - time) / Release);
    }

    private static double Swell(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;
}
