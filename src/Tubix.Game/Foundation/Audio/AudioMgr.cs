/*
 * Keeps a pool of sources for the effects and one separate source for the music. OnCreate fills
 * the pool; Play maps a sound to a path, gets the clip from the cache and uses the first idle
 * source, adding another when all are busy. The music source is created on the first permitted
 * start and is not in the pool, so Stop does not reach it.
 */
using Orvex.Platform;
using Orvex.Platform.Audio;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Foundation.Audio;

/// <summary>Plays the sound effects, each on an idle source so that none cuts another off, and the looping music.</summary>
internal sealed class AudioMgr : SingleMono<AudioMgr>
{
    /// <summary>
    /// Only the starting size: a seventh effect while six are playing adds a seventh source, which
    /// then stays in the pool.
    /// </summary>
    private const int InitialSources = 6;

    private readonly List<AudioSource> _audioSources = [];
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private AudioSource? _music;

    public void Play(ESound sound)
    {
        var path = sound switch
        {
            ESound.Ball => "Audio/ball",
            ESound.BtnClk => "Audio/btnclk",
            ESound.Success => "Audio/success",
            _ => null,
        };
        // ESound.Background has no arm above, so it ends here with an error and no sound.
        if (path is null)
        {
            Log.Error("Audio Clip Path Is Null !");
            return;
        }

        // Fetched before the sound setting is checked, so a muted effect still fills the cache.
        var clip = GetClip(path);
        if (GData.Instance.Sound)
        {
            (_audioSources.Find(static source => !source.IsPlaying) ?? AddSource()).PlayOnce(clip);
        }
    }

    /// <summary>Silences the effects; the music goes on.</summary>
    public void Stop() => _audioSources.ForEach(static source => source.Stop());

    /// <summary>Starts or resumes the music. The ads-only edition has none.</summary>
    public AudioSource? PlayBackGroundMusic()
    {
        if (ConfigMgr.IsTubixOne)
        {
            return null;
        }

        // Later calls resume the same source, so the music is not attached twice.
        if (_music is null)
        {
            _music = Node.Attach(new AudioSource { Clip = GetClip("Audio/bgm"), Loop = true });
            _music.Play();
        }
        else
        {
            _music.Resume();
        }

        return _music;
    }

    public void PauseBackGroundMusic() => _music?.Pause();

    protected override void OnCreate()
    {
        base.OnCreate();
        while (_audioSources.Count < InitialSources)
        {
            AddSource();
        }
    }

    protected override void OnRemoved()
    {
        _audioSources.ForEach(static source => source.Destroy());
        _audioSources.Clear();
    }

    private AudioSource AddSource()
    {
        var source = Node.Attach<AudioSource>();
        _audioSources.Add(source);
        return source;
    }

    /// <summary>
    /// A null result is cached too, so that path is not loaded again.
    /// </summary>
    private AudioClip? GetClip(string path) => _clips.TryGetValue(path, out var clip) ? clip : _clips[path] = AudioClip.Load(path);
}
