namespace Orvex.Platform.Audio;

/// <summary>Sums whatever is playing into one stereo signal. The host pulls from it on its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // Above this level the sum is bent smoothly towards full scale instead of clipping.
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Raised on the main thread when a clip starts or resumes.</summary>
    public event Action<AudioClip>? Played;

    public static Mixer Current => Runtime.Current.Singleton<Mixer>();

    public bool IsSilent => _voices.Count == 0;

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(output);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee))), sample);
            }
        }
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            _voices.Add(voice);
        }

        Played?.Invoke(voice.Clip);
    }

    internal void Remove(Voice voice)
    {
        lock (_gate)
        {
            _voices.Remove(voice);
        }
    }
}
