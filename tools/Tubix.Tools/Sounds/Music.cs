/*
 * Renders the score into one stereo track that can repeat without a gap. Loop walks the bars in
 * order, and each bar adds its accompaniment and then its tune to the same track, at a start time
 * worked out from the bar's index. Both draw on one seeded generator for small changes in
 * loudness, so the order of the calls is part of the result. Reverb and scaling come after the
 * last note.
 */
namespace Tubix.Tools.Sounds;

/// <summary>The background loop: a slow waltz for kalimba and harp, whose last chord leads back to its first.</summary>
internal static class Music
{
    private const int SampleRate = 22_050;
    private const int QuaversPerBar = 6;
    /// <summary>
    /// In seconds: a bar lasts 6 × 1/3 = 2, and the 16 bars make a loop of 32.
    /// </summary>
    private const double Quaver = 1.0 / 3;
    private const double BarLength = QuaversPerBar * Quaver;

    /// <summary>The tune has a word per quaver: a note, a dash that holds it, or a dot for a rest.</summary>
    private static readonly Bar[] Score =
    [
        new(Bass: "C3", Chord: "G3 B3 E4", Tune: "E5 - - D5 E5 -"),
        new(Bass: "E2", Chord: "G3 B3 D4", Tune: "G5 - - - E5 -"),
        new(Bass: "F2", Chord: "A3 C4 E4", Tune: "A5 - - G5 E5 -"),
        new(Bass: "G2", Chord: "G3 B3 E4", Tune: "D5 - - - . ."),
        new(Bass: "A2", Chord: "G3 C4 E4", Tune: "C5 - - D5 E5 -"),
        new(Bass: "E2", Chord: "G3 B3 E4", Tune: "G5 - - - B4 -"),
        new(Bass: "F2", Chord: "A3 C4 E4", Tune: "A4 - C5 - E5 -"),
        new(Bass: "G2", Chord: "G3 B3 D4", Tune: "D5 - - - . G5"),
        new(Bass: "F2", Chord: "A3 C4 F4", Tune: "A5 - - G5 A5 -"),
        new(Bass: "G2", Chord: "B3 D4 G4", Tune: "B5 - - - G5 -"),
        new(Bass: "E2", Chord: "B3 D4 G4", Tune: "G5 - - E5 D5 -"),
        new(Bass: "A2", Chord: "A3 C4 G4", Tune: "E5 - - - C5 -"),
        new(Bass: "D3", Chord: "A3 C4 F4", Tune: "F5 - - E5 D5 -"),
        new(Bass: "F2", Chord: "A3 C4 E4", Tune: "C5 - A4 - E5 -"),
        new(Bass: "G2", Chord: "G3 C4 D4", Tune: "D5 - - - C5 -"),
        new(Bass: "G2", Chord: "G3 B3 D4", Tune: "B4 - - - D5 -"),
    ];

    /// <summary>The note of the chord that the harp plucks on each quaver after the first.</summary>
    private static readonly int[] HarpPattern = [0, 1, 2, 1, 0];

    public static Track Loop()
    {
        var track = new Track(Score.Length * BarLength, SampleRate, channelCount: 2, loops: true);
        // The fixed seed makes each run give the same loudness. Adding, removing or reordering
        // harp or tune notes shifts the draws for those that follow.
        var touch = new SeededDice(1);
        foreach (var (index, bar) in Score.Index())
        {
            PlayAccompaniment(track, bar, index * BarLength, touch);
            PlayTune(track, bar.Tune.Split(' '), index * BarLength, touch);
        }

        // The room adds to the samples, so the peak can be set only after it.
        return track.InRoom(wet: 0.55).PeakingAt(0.3);
    }

    private static void PlayAccompaniment(Track track, Bar bar, double start, SeededDice touch)
    {
        var chord = bar.Chord.Split(' ');
        // Held for 5 quavers, about 1.67 s, the bass ends its 0.3 s release just before the next
        // bar's bass enters.
        track.Play(Instrument.Bass, bar.Bass, start, BarLength - Quaver, level: 0.5);
        foreach (var (voice, note) in chord.Index())
        {
            // The three voices sit at 0.6, 0 and -0.6; the harp below spreads the same voices the
            // other way round.
            track.Play(Instrument.Pad, note, start, BarLength, level: 0.08, pan: (1 - voice) * 0.6);
        }

        foreach (var (pluck, voice) in HarpPattern.Index())
        {
            track.Play(Instrument.Harp, chord[voice], start + ((pluck + 1) * Quaver), Quaver, Humanised(0.27, touch), (voice - 1) * 0.45);
        }
    }

    private static void PlayTune(Track track, string[] quavers, double start, SeededDice touch)
    {
        // Numbered before filtering, so that the index stays the quaver's place in the bar.
        foreach (var (index, note) in quavers.Index().Where(quaver => quaver.Item is not ("-" or ".")))
        {
            // In "E5 - - D5 E5 -" the notes last 3, 1 and 2 quavers. A dash can't prolong a note
            // from the bar before.
            var held = 1 + quavers.Skip(index + 1).TakeWhile(word => word == "-").Count();
            var accent = index == 0 ? 0.7 : 0.55;
            track.Play(Instrument.Kalimba, note, start + (index * Quaver), held * Quaver, Humanised(accent, touch), pan: 0.1);
        }
    }

    /// <summary>
    /// An accent of 0.7 comes out between 0.595 and 0.77.
    /// </summary>
    private static double Humanised(double level, SeededDice touch) => level * double.Lerp(0.85, 1.1, touch.NextDouble());

    private sealed record Bar(string Bass, string Chord, string Tune);
}
