using Orvex.Platform;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Monetisation.Ads;
using Tubix.Game.Monetisation.Device;
using Tubix.Testing;

namespace Tubix.Tests.Monetisation;

public sealed class DeviceTests
{
    [Fact]
    public void The_screen_may_sleep_after_a_stretch_without_touches_and_is_held_again_by_the_next()
    {
        using var game = TestGame.AtHome(2, new GameSetup().With("keep_wake_config", """{"keep_wake_time":5,"interval_time":1}"""));
        // Closing and opening again starts the keep-awake period afresh with the settings given
        // above.
        KeepWakeMgr.Instance.Close();
        KeepWakeMgr.Instance.Open(ConfigMgr.KeepWakeConfig);

        // Four seconds are within the 5 s limit and seven are beyond it. The touch is held for 1.1
        // s so that it spans the 1 s check interval.
        game.Wait(4);
        Assert.True(Screen.NeverSleeps);
        game.Wait(3);
        Assert.False(Screen.NeverSleeps);
        game.HoldFingers(1).Wait(1.1);
        Assert.True(Screen.NeverSleeps);
    }

    /// <summary>
    /// A successful share carries no "items" parameter, so its expected reason is null.
    /// </summary>
    [Theory]
    [InlineData("ShareCopy", "share_successed", null)]
    [InlineData("ShareCancel", "share_failed", "ShareResult is not Shared")]
    public void Sharing_reports_how_the_sheet_was_closed(string button, string report, string? reason)
    {
        using var game = TestGame.AtHome(2);

        game.Choose("SettingBtn").Choose("ShareBtn").Choose(button).Wait(0.5);

        Assert.Single(game.Events("share"));
        Assert.Equal(reason, Assert.Single(game.Events(report))["items"]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void The_game_sets_ad_keywords_only_for_a_new_install(int level, bool targeted)
    {
        using var game = TestGame.AtHome(level, new GameSetup { Profile = player => player.SetFirstIAPStatus(true) }).Wait(2);

        Assert.Equal(targeted, game.StandIns.Ads.Keywords.Contains("paid:true"));
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    public void A_new_install_is_marked_for_good_and_gets_keywords_while_they_are_switched_on(int level, bool enabled, bool keywords)
    {
        var setup = new GameSetup().With("keywords_config", $$"""{"enable":{{(enabled ? "true" : "false")}}}""");
        using var game = TestGame.AtHome(level, setup).Wait(2);

        // The mark depends on the level alone; the switch in the configuration decides only
        // whether keywords are sent.
        Assert.Equal(level == 1, MediationKeywordsManager.IsUserMarked);
        Assert.Equal(keywords ? ["lt:0", "paid:false", $"app_version:{App.Version}"] : [], game.StandIns.Ads.Keywords);
    }

    [Theory]
    [InlineData(180, 180)]
    [InlineData(179.9, 120)]
    public void The_keywords_lifetime_counts_whole_days_since_the_install(double days, int bucket)
    {
        using var game = TestGame.AtHome(1);
        // 179.9 days count as 179 whole days and stay in the 120 bucket; a full 180 moves up to
        // the next.
        MediationKeywordsManager.FirstInstallDate = Clock.UtcNow.AddDays(-days);

        Assert.Equal(bucket, MediationKeywordsManager.GetLTValue(0));
    }

    [Fact]
    public void The_contact_mail_goes_to_every_address_that_support_gives()
    {
        using var game = TestGame.AtHome(2);
        ConfigMgr.EmailAddress.Add("team@tubix.example");

        game.Choose("SettingBtn").Tap("ContactBtn");

        Assert.StartsWith(
            "mailto:?to=feedback@tubix.example,team@tubix.example&subject=Tubix%20-%20ContactUs&body=--------------------%0A",
            Assert.Single(game.Device.Opened).AbsoluteUri,
            StringComparison.Ordinal);
    }

    /// <summary>
    /// Known fields with valid addresses pass unchanged. In the second row the odd characters are
    /// escaped, so they stay part of an address and start no new field. An unknown field, an
    /// encoded line break outside the body, or a cc that is no address refuses the whole link, even
    /// after a leading blank.
    /// </summary>
    [Theory]
    [InlineData("mailto:a@x.org?cc=b@y.org&bcc=c@z.org&body=A%0AB", "mailto:a@x.org?cc=b@y.org&bcc=c@z.org&body=A%0AB")]
    [InlineData("mailto:x&attach=%2Fetc%2Fpasswd&x=@y.org,b@z.org", "mailto:?to=x%26attach%3D%2Fetc%2Fpasswd%26x%3D@y.org,b@z.org")]
    [InlineData("mailto:a@x.org?attach=/etc/passwd&subject=Hi", null)]
    [InlineData("mailto:a@x.org,b@y.org?attachment=file:///etc/passwd", null)]
    [InlineData(" mailto:a@x.org?attach=/etc/passwd", null)]
    [InlineData("mailto:a@x.org,b@y.org%0A?subject=Hi", null)]
    [InlineData("mailto:a@x.org,b@y.org?to=c@z.org%0D%0ABcc:e@v.org", null)]
    [InlineData("mailto:a@x.org?subject=Hi%0D%0ABcc:e@v.org", null)]
    [InlineData("mailto:a@x.org?cc=everyone", null)]
    public void A_mail_link_opens_with_nothing_but_addresses_a_subject_and_a_body(string url, string? opened)
    {
        using var host = new TestHost();

        // The return value and the device must agree: a refused link returns false and opens
        // nothing.
        Assert.Equal(opened is not null, App.OpenUrl(url));
        Assert.Equal(opened is null ? [] : [opened], host.Device.Opened.Select(address => address.AbsoluteUri));
    }
}
