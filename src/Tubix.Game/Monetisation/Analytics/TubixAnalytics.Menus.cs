/*
 * Reports taps in the menus, the outcome of sharing and the answer to the rating filter, each
 * under a fixed event name. Plain taps carry no parameters, a failed share adds its reason, and
 * the sound, music and vibration switches go through SendSwitch.
 */
namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    public static void OnPlayBtnClick() => Send("play_clk");

    public static void OnSettingBtnClick() => Send("settings_clk");

    public static void OnThemeBtnClick() => Send("skin_clk");

    public static void OnAudioBtnClick(bool on) => SendSwitch("sound_effect_clk", on);

    public static void OnMusicBtnClick(bool on) => SendSwitch("music_clk", on);

    public static void OnVibrationBtnClick(bool on) => SendSwitch("vibrate_effect_clk", on);

    public static void OnContactBtnClick() => Send("contact_us_clk");

    public static void OnShareBtnClick() => Send("share");

    public static void OnShareSuccessed() => Send("share_successed");

    public static void OnShareFailed(string reason) => Send("share_failed", (ParamItems, reason));

    public static void OnRateFilterPopup() => Send("rateusfilter_popup");

    public static void OnRateFilter5Stars() => Send("rateusfilter_clk_5stars");

    public static void OnRateFilterOtherStars() => Send("rateusfilter_clk_otherstars");

    /// <summary>
    /// Sends the state as text: music with false becomes "music_clk" with "off_on" set to "off".
    /// </summary>
    private static void SendSwitch(string name, bool on) => Send(name, ("off_on", on ? "on" : "off"));
}
