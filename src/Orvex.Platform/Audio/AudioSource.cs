/*
 * Plays a clip by handing a Voice to the Mixer, and works out from Clock.SinceStart when it ends.
 * Each start stops the previous voice first. Pausing takes the voice out of the mixer but keeps
 * the object, and with it the position from which Resume goes on.
 */
using Orvex.Platform.Scene;

namespace Orvex.Platform.Audio;

/// <summary>Plays one clip at a time. It keeps time by the runtime's clock, so it behaves the same with no audio device.</summary>
public sealed class AudioSource : PassiveComponent
{
    private Voice? _voice;
    private TimeSpan _endsAt;
    private TimeSpan? _pausedAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => _voice is not null && _pausedAt is null && (_voice.Loops || Clock.SinceStart < _endsAt);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => Start(Clip, Loop);

    public void PlayOnce(AudioClip? clip) => Start(clip, loop: false);

    public void Pause()
    {
        if (IsPlaying)
        {
            _pausedAt = Clock.SinceStart;
            Mixer.Current.Remove(_voice!);
        }
    }

    public void Resume()
    {
        if (_pausedAt is { } pausedAt)
        {
            // Moves the end by the time spent paused: a clip due to end at 10 s, paused at 4 and
            // resumed at 7, now ends at 13.
            _endsAt += Clock.SinceStart - pausedAt;
            _pausedAt = null;
            Mixer.Current.Add(_voice!);
        }
    }

    public void Stop()
    {
        if (_voice is not null)
        {
            Mixer.Current.Remove(_voice);
        }

        (_voice, _pausedAt) = (null, null);
    }

    protected override void OnHidden() => Stop();

    private void Start(AudioClip? clip, bool loop)
    {
        Stop();
        if (clip is not null)
        {
            // Volume and loop are fixed in the voice here, so later changes to the properties
            // count only from the next start.
            _voice = new Voice(clip, Volume, loop);
            _endsAt = Clock.SinceStart + clip.Length;
            Mixer.Current.Add(_voice);
        }
    }
}
