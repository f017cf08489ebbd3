/*
 * Keeps the player's settings in one LocalSetting object, loaded on first use and cached in
 * _setting. Property setters go through ChangeSetting, which edits that object and writes it back
 * whole. The debug switch has a storage key of its own, while CheatFast and the five-star delay
 * live only in memory and start afresh with each launch.
 */
using Orvex.Platform.Services.Device;
using Tubix.Game.Foundation.Storage;
using Tubix.Game.Monetisation.Device;

namespace Tubix.Game.Foundation.Player;

// The player's settings and the testers' switches.
internal sealed partial class GData
{
    private const string DebugKey = "open_debug_in_release";

    private LocalSetting? _setting;
    private float _fiveStarDelayTime = 0.3f;

    /// <summary>The testers' debug switch; it takes effect at the next launch.</summary>
    public static bool IsOpenDebugInRelease
    {
        get => StorageTool.GetInt(DebugKey) > 0;
        set => StorageTool.SetInt(DebugKey, value ? 1 : 0);
    }

    public static float fiveStarDelayTime
    {
        get => Instance._fiveStarDelayTime;
        set => Instance._fiveStarDelayTime = value;
    }

    /// <summary>The console's say on fast moves: 0 follows the profile, 1 forces them on, 2 forces them off.</summary>
    public int CheatFast { get; set; }

    /// <summary>
    /// Loads on first access, so reading any setting can also write the defaults to storage.
    /// </summary>
    public LocalSetting Setting => _setting ?? InitSetting();

    public bool IsCheatUser => Setting.CheatMode;

    public bool Sound
    {
        get => Setting.Sound;
        set => ChangeSetting(setting => setting.Sound = value);
    }

    public bool Music
    {
        get => Setting.Music;
        set => ChangeSetting(setting => setting.Music = value);
    }

    public bool PlayerChangeMusic
    {
        get => Setting.PlayerChangeMusic;
        set
        {
            // Skips the storage write when nothing changes; the other setters write every time.
            if (value != PlayerChangeMusic)
            {
                ChangeSetting(setting => setting.PlayerChangeMusic = value);
            }
        }
    }

    public bool Vibration
    {
        get => Setting.Vibration;
        set => ChangeSetting(setting => setting.Vibration = value);
    }

    public bool Push
    {
        get => Setting.Push;
        set => ChangeSetting(setting => setting.Push = value);
    }

    /// <summary>
    /// Calling this again replaces the cached object, so a LocalSetting reference taken earlier is
    /// no longer the one that gets saved.
    /// </summary>
    public LocalSetting InitSetting()
    {
        // These defaults apply when nothing has been stored yet.
        var setting = new LocalSetting { Sound = true, Vibration = true, Push = true };
        var wasStored = StorageTool.LoadClassFromPrefs(nameof(LocalSetting), PlayerJson.Default.LocalSetting, ref setting);
        // Must come before SaveSetting, which reads Setting: with the field still null, that would
        // call InitSetting again, without end when nothing is stored.
        _setting = setting;
        if (!wasStored)
        {
            SaveSetting();
        }

        return setting;
    }

    public void SetCheat(bool isOn) => ChangeSetting(setting => setting.CheatMode = isOn);

    /// <summary>Plays one haptic pulse, if the player wants them.</summary>
    public void OpenVibration()
    {
        if (Vibration)
        {
            VibrationController.Instance.Vibration(HapticType.MediumImpact);
        }
    }

    private void ChangeSetting(Action<LocalSetting> change)
    {
        // Reading Setting here loads the stored values first, so a change made before any read
        // does not overwrite the other settings with defaults.
        change(Setting);
        SaveSetting();
    }

    private void SaveSetting() => StorageTool.SaveClassToPrefs(nameof(LocalSetting), PlayerJson.Default.LocalSetting, Setting);
}
