/*
 * Holds the position within one playing of a clip and adds its sound to the mixer's buffer.
 * Mixer.Mix calls AddTo for each buffer and then drops voices that have ended, which a looping one
 * never does.
 */
namespace Orvex.Platform.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops)
{
    /// <summary>
    /// Fractional, since a 24,000 Hz clip advances half a frame per output frame at 48,000 Hz.
    /// </summary>
    private double _frame;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    public bool HasEnded => !loops && _frame >= clip.Frames;

    /// <summary>Adds the next stretch of the clip to a stereo buffer, resampled to the mixer's rate.</summary>
    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var (frames, channels) = (clip.Frames, clip.Channels);
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        var gain = volume / short.MaxValue;
        for (var i = 0; i < output.Length && (loops || _frame < frames); i += Mixer.Channels, _frame += step)
        {
            _frame %= frames;
            var current = (int)_frame;
            // After the last frame, a loop blends into the first one, while a single playing
            // repeats the last instead of reading past the end.
            var next = current + 1 < frames ? current + 1 : loops ? 0 : current;
            for (var side = 0; side < Mixer.Channels; side++)
            {
                // A mono clip gives channel 0 to both sides.
                var channel = side % channels;
                var (from, to) = (samples[(current * channels) + channel], samples[(next * channels) + channel]);
                output[i + side] += gain * float.Lerp(from, to, (float)(_frame - current));
            }
        }
    }
}
