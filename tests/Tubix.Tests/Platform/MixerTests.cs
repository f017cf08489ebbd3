/*
 * Plays one constant tone through a looping source and a one-shot source, then reads the mixed
 * samples to check resampling, limiting and pausing. The clip is built in memory as a mono 16-bit
 * WAV, and the mixer is driven by hand through Mix.
 */
using System.Runtime.InteropServices;
using Orvex.Platform.Audio;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class MixerTests
{
    [Fact]
    public void Sounds_are_resampled_and_summed_without_clipping_and_a_paused_loop_resumes()
    {
        using var host = new TestHost();
        // At half the mixer's rate, 100 frames stretch to 200, so both sources overlap until
        // output frame 199 (1.2 before limiting) and the loop is alone from frame 200.
        var tone = Constant(0.6f, frames: 100, sampleRate: Mixer.SampleRate / 2);
        var (music, effect) = (host.Stage.Spawn<AudioSource>(), host.Stage.Spawn<AudioSource>());
        (music.Clip, music.Loop) = (tone, true);
        music.Play();
        effect.PlayOnce(tone);
        var output = new float[2 * 300];

        Mixer.Current.Mix(output);
        Assert.InRange(output[2 * 199], 0.9f, 1);
        Assert.Equal(0.6, output[2 * 200], precision: 3);

        music.Pause();
        host.Wait(1);
        Assert.True(Mixer.Current.IsSilent && !effect.IsPlaying);

        music.Resume();
        Mixer.Current.Mix(output);
        Assert.All(output, sample => Assert.Equal(0.6, sample, precision: 3));
    }

    private static AudioClip Constant(float level, int frames, int sampleRate) => AudioClip.Parse("tone",
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, .. BitConverter.GetBytes(sampleRate), 0, 0, 0, 0, 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(frames * sizeof(short)),
        .. MemoryMarshal.AsBytes(Enumerable.Repeat((short)(level * short.MaxValue), frames).ToArray().AsSpan()),
    ]);
}
