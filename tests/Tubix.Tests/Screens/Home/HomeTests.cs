/*
 * Drives the home screen through TestGame, which starts a game in a chosen state, taps controls by
 * name, lets game time pass and records events, sounds and opened addresses. Calls chain on one
 * running game, so the order of a chain is the order of play, and a later line continues from
 * where the earlier one left off. The game is held by using, so it is disposed even when an
 * assertion fails.
 */
using Orvex.Platform.Audio;
using Tubix.Game.Foundation.Panels;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Home;

public sealed class HomeTests
{
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Remove_ads_is_offered_from_level_six_and_its_showing_is_reported(int level, bool isOffered)
    {
        using var game = TestGame.AtHome(level);
        Assert.Equal(($"Level {level}", isOffered), (game.TextOf("LevelTex"), game.IsShowing("NoAdsBtn")));

        game.Play();
        // Counted after Play has left the home screen, so one showing must give one iap_imp and
        // one iap_close; at level 5 neither may occur.
        Assert.Equal(isOffered ? (1, 1) : (0, 0), (game.Events("iap_imp").Count, game.Events("iap_close").Count));
    }

    [Fact]
    public void The_ads_edition_has_no_shop_and_no_music()
    {
        using var game = TestGame.AtHome(7, GameSetup.AdsEdition);
        Assert.False(game.IsShowing("StoreBtn") || game.IsShowing("CoinArea") || game.Tap("SettingBtn").IsShowing("MusicTgl"));
    }

    [Fact]
    public void The_wheel_opens_by_itself_once_on_a_new_day()
    {
        using var game = TestGame.AtHome(12).Restart(away: TimeSpan.FromDays(1)).Wait(6);
        Assert.True(game.IsOpen(EUIPanel.FortuneWheelView));
        Assert.Single(game.Events("luckyspin_popup"));

        // No day passes before this restart, so nothing may pop up: the day's one showing is
        // remembered across the restart.
        Assert.False(game.PassPopUps().Tap("SettingBtn").Tap("CloseBtn").Restart().HasPopUp);
    }

    [Fact]
    public void A_day_that_begins_during_a_level_brings_the_wheel_on_the_way_home()
    {
        using var game = TestGame.AtLevel(12).LeaveFor(TimeSpan.FromDays(1)).Wait(2).PassPopUps();

        Assert.True(game.Tap("GameView/SettingBtn").IsOpen(EUIPanel.FortuneWheelView));
    }

    [Fact]
    public void The_switches_act_at_once_and_are_remembered_and_the_banner_stays_away()
    {
        // Waiting for the card first keeps the next check from passing merely because no banner
        // had arrived yet.
        using var game = TestGame.AtHome(7).WaitFor("TestBannerCard").Tap("SettingBtn").Wait(0.2);
        Assert.False(game.IsShowing("TestBanner"));

        // Cleared after these two taps, so the list checked next holds only what the music switch
        // starts.
        game.Tap("SoundTgl").Tap("VibrationTgl").Sounds.Clear();
        Assert.Equal(["Audio/bgm"], game.Tap("MusicTgl").Sounds);

        // The second tap turns music off again; the restart, the level and the win then prove that
        // the saved switches still hold.
        game.Tap("MusicTgl").Restart().Wait(1).Play().WinAndGoOn();
        Assert.Equal((false, false, false), (game.Data.Sound, game.Data.Vibration, game.Data.Music));
        Assert.True(Mixer.Current.IsSilent);
    }

    [Fact]
    public void The_links_reach_the_mail_program_the_browser_and_the_clipboard()
    {
        using var game = TestGame.AtHome(7).Tap("SettingBtn");
        game.Tap("ContactBtn").Tap("TermsBtn").Tap("PrivacyBtn").Tap("ShareBtn").Choose("ShareCopy");

        Assert.Equal(["mailto", "https", "https"], game.Device.Opened.Select(address => address.Scheme));
        Assert.Contains("ContactUs&body=--------------------%0", game.Device.Opened[0].AbsoluteUri, StringComparison.Ordinal);
        Assert.Contains("https://", game.Device.Clipboard, StringComparison.Ordinal);
    }
}
