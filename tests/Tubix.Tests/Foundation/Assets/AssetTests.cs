/*
 * Tests the shared asset, pool and audio managers on a bare host, without starting a level. The
 * managers are reached through their Instance properties, so each test creates a host before
 * touching them and disposes it afterwards. Results are read from the objects returned and from
 * the errors and sounds that the host records.
 */
using Orvex.Platform.Audio;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Audio;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Assets;

public sealed class AssetTests
{
    [Fact]
    public void Lookups_outside_a_catalogue_fall_back_or_give_nothing()
    {
        using var host = new TestHost();
        var assets = ResMgr.Instance;

        // Sprite indexes are clamped to the catalogue: -3 gives the first ball and 1000 the last,
        // number 12.
        Assert.Equal(("art/balls/classic/1", "art/balls/classic/12"), (assets.GetSprite(-3).Path, assets.GetSprite(1000).Path));
        Assert.Same(assets.GetDefaultSkin(), assets.Skins[5]);
        Assert.Null(assets.Skins[-1]);
        Assert.Null(assets.GetGameSprite(2));
        Assert.Null(assets.GetPrefab(3));
        // Checked before the effect lookup below, because that one does log an error as it falls
        // back to Win.
        Assert.Empty(host.Errors);

        Assert.Same(assets.EffectData[EffectData.Win], assets.EffectData[7]);
        Assert.Equal(["超出范围"], host.Errors);
    }

    [Fact]
    public void A_recycled_object_is_handed_out_again_without_being_built_again()
    {
        using var host = new TestHost();
        var first = PoolMgr.Instance.GetObject<Pooled>(host.Stage.Root);
        PoolMgr.Instance.RecycleObject(first);

        Assert.Same(first, PoolMgr.Instance.GetObject<Pooled>(host.Stage.Root));
        // The recycled object is in use again by now, so the pool has to build another.
        Assert.NotSame(first, PoolMgr.Instance.GetObject<Pooled>(host.Stage.Root));
        // A single "init" shows that reuse only enables the object again.
        Assert.Equal(["init", "enable", "disable", "enable"], first.Steps);
    }

    [Fact]
    public void Overlapping_effects_each_get_a_source_and_none_plays_with_the_sound_off()
    {
        using var host = new TestHost();
        var audio = AudioMgr.Instance;
        // All seven start without a pause, so no source has finished in time to be reused and each
        // play needs its own.
        for (var i = 0; i < 7; i++)
        {
            audio.Play(ESound.Success);
        }

        Assert.Equal(7, audio.Node.InChildren<AudioSource>().Count(source => source.IsPlaying));

        GData.Instance.Sound = false;
        audio.Play(ESound.BtnClk);
        // Still seven, so the play made with the sound off was not recorded.
        Assert.Equal(7, host.Sounds.Count);
    }

    [Fact]
    public void The_music_starts_once_and_resumes_after_a_pause()
    {
        using var host = new TestHost();
        var music = AudioMgr.Instance.PlayBackGroundMusic()!;
        AudioMgr.Instance.PauseBackGroundMusic();
        Assert.False(music.IsPlaying);

        // Getting the same source back shows that the paused music is resumed and no second track
        // is started.
        Assert.Same(music, AudioMgr.Instance.PlayBackGroundMusic());
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// Writes down the pool's calls in order, so a test can tell building from reusing.
    /// </summary>
    private sealed class Pooled : IObject
    {
        public List<string> Steps { get; } = [];

        public void Init(Node parent) => Steps.Add("init");

        public void Enable() => Steps.Add("enable");

        public void Disable() => Steps.Add("disable");
    }
}
