namespace Tubix.Tools.Sounds;

/// <summary>A small hall: echoes side by side that grow duller as they repeat, smeared by all-pass filters in a row.</summary>
/// <param name="seat">Each channel sits a little further back, which makes the hall wide.</param>
internal sealed class Reverb(int sampleRate, int seat)
{
    private const double Feedback = 0.8;
    private const double Damping = 0.35;
    private const double Diffusion = 0.5;
    private const double MillisecondsPerSeat = 0.9;

    // In milliseconds, and without common factors, so that the echoes never pile up into a tone.
    private static readonly double[] EchoDelays = [31.3, 37.1, 41.9, 44.3, 50.9, 56.3];
    private static readonly double[] DiffuserDelays = [12.1, 7.9, 3.7];

    private readonly Queue<double>[] _echoes = DelayLines(sampleRate, seat, EchoDelays);
    private readonly Queue<double>[] _diffusers = DelayLines(sampleRate, seat, DiffuserDelays);
    private readonly double[] _dulled = new double[EchoDelays.Length];

    /// <summary>Takes the next sample of the dry sound and returns the hall's answer.</summary>
    public double Echo(double sample)
    {
        var sound = 0.0;
        for (var index = 0; index < _echoes.Length; index++)
        {
            var echo = _echoes[index].Dequeue();
            _dulled[index] = double.Lerp(echo, _dulled[index], Damping);
            _echoes[index].Enqueue(sample + (_dulled[index] * Feedback));
            sound += echo / _echoes.Length;
        }

        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Dequeue();
            var fed = sound + (delayed * Diffusion);
            diffuser.Enqueue(fed);
            sound = delayed - (fed * Diffusion);
        }

        return sound;
    }

    private static Queue<double>[] DelayLines(int sampleRate, int seat, double[] milliseconds) =>
        [.. milliseconds.Select(delay => new Queue<double>(new double[(int)((delay + (seat * MillisecondsPerSeat)) * sampleRate / 1000)]))];
}
