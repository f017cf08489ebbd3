namespace Tubix.Tools.Sounds;

/// <summary>Turns note names such as <c>C4</c>, middle C, into frequencies. Everything is in C major, so the white keys will do.</summary>
internal static class Pitch
{
    private const string Keyboard = "C D EF G A B";
    private const double ConcertA = 440;

    public static double Of(string note) => ConcertA * Math.Pow(2, (Semitone(note) - Semitone("A4")) / (double)Keyboard.Length);

    private static int Semitone(string note) => Keyboard.IndexOf(note[0]) + (Keyboard.Length * (note[1] - '0'));
}
