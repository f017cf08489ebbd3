namespace Tubix.Tools.Sounds;

/// <summary>The three short sounds. They share the music's key, so that they never clash with it.</summary>
internal static class SoundEffects
{
    private const int SampleRate = 44_100;
    private const double ChimeGap = 0.085;

    public static Track Ball() => new Track(seconds: 0.16, SampleRate, channelCount: 1)
        .Play(Instrument.Glass, "G5", start: 0, held: 0.09)
        .PeakingAt(0.5);

    public static Track Click() => new Track(seconds: 0.07, SampleRate, channelCount: 1)
        .Play(Instrument.Woodblock, "C6", start: 0, held: 0.02)
        .Play(Instrument.Woodblock, "G6", start: 0.022, held: 0.02, level: 0.4)
        .PeakingAt(0.38);

    /// <summary>A run up the major chord that lands on the whole chord, with a glint on top.</summary>
    public static Track Success()
    {
        var track = new Track(seconds: 1.8, SampleRate, channelCount: 2);
        string[] run = ["G4", "C5", "E5", "G5"];
        foreach (var (step, note) in run.Index())
        {
            track.Play(Instrument.Chime, note, step * ChimeGap, held: 0.2, level: 0.6 + (0.07 * step), pan: -0.5 + (0.25 * step));
        }

        var landing = run.Length * ChimeGap;
        return track
            .Play(Instrument.Chime, "C6", landing, held: 0.8)
            .Play(Instrument.Chime, "E5", landing, held: 0.8, level: 0.35, pan: -0.3)
            .Play(Instrument.Harp, "C4", landing, held: 0.8, level: 0.45)
            .Play(Instrument.Chime, "E6", landing + (2 * ChimeGap), held: 0.5, level: 0.25, pan: 0.5)
            .Play(Instrument.Chime, "G6", landing + (3 * ChimeGap), held: 0.5, level: 0.18, pan: -0.5)
            .InRoom(wet: 0.4)
            .FadedOut(0.4)
            .PeakingAt(0.6);
    }
}
