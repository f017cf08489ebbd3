/*
 * Opens a float stream on the default playback device and fills it from the mixer whenever SDL
 * asks for data. TryOpen creates the object and starts the device, SDL then calls Feed, and
 * Dispose ends both. Feed is static and finds its object through a handle passed as SDL's user
 * data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvex.Platform;
using Orvex.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Tubix.Desktop;

/// <summary>Feeds the default audio device from the mixer, on SDL's audio thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Counts floats over all channels together, so a chunk is 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly Runtime _runtime;
    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps this object alive and reachable while native code holds only a number for it.
    /// </summary>
    private GCHandle<AudioOutput> _self;

    private AudioOutput(Runtime runtime, Mixer mixer)
    {
        (_runtime, _mixer, _self) = (runtime, mixer, new GCHandle<AudioOutput>(this));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioOutput>.ToIntPtr(_self));
    }

    /// <summary>Starts playing; null where there is no sound, and then the game is simply silent.</summary>
    public static AudioOutput? TryOpen(Runtime runtime, Mixer mixer)
    {
        // Asking ALSA for a card that isn't there fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var output = new AudioOutput(runtime, mixer);
        // The device opens paused, so Feed gets no requests until this resumes it.
        if (output._stream is not null && SDL_ResumeAudioStreamDevice(output._stream))
        {
            return output;
        }

        // Frees the handle, and the stream too if it opened but couldn't start.
        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may still use the handle until it is gone.
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(self).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Adds whole chunks, so it may give more than asked: for 5000 bytes it runs twice and puts
        // 8192. While paused or silent it adds nothing.
        for (; bytesWanted > 0 && !output._runtime.IsPaused && !output._mixer.IsSilent; bytesWanted -= ChunkSamples * sizeof(float))
        {
            output._mixer.Mix(new Span<float>(chunk, ChunkSamples));
            // SDL copies the data, so the same stack buffer can serve the next round.
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
