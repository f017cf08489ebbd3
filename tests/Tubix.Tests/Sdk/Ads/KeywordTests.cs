/*
 * Checks the targeting keywords given to the ads: the bucket for a player's age in days, the
 * stored install date behind it, and the conditions under which keywords are set at all. The
 * keyword test prepares level, mark and install date before it starts the SDK, since the keywords
 * are read back soon after that start.
 */
using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Ads.Keywords;
using Orvex.Sdk.Configuration;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Ads;

public sealed class KeywordTests
{
    [Fact]
    public void A_lifetime_falls_into_the_largest_bucket_that_it_has_reached()
    {
        using var host = new SdkHost();
        (double Days, int Bucket)[] cases = [(-3, 0), (0.9, 0), (1, 1), (13, 6), (14, 14), (179, 120), (180, 180), (900, 180)];
        // The bucket is the highest step not above the age: 13 days give 6 because the next step
        // is 14. An install date in the future counts as 0.
        foreach (var (days, bucket) in cases)
        {
            KeywordsManager.FirstInstallDate = Clock.UtcNow.AddDays(-days);
            Assert.Equal(bucket, KeywordsManager.CurrentLT);
        }
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void An_unreadable_install_date_becomes_now(string stored)
    {
        using var host = new SdkHost();
        Prefs.SetString("FirstInstallDate", stored);
        var now = Clock.UtcNow;

        Assert.Equal(now, KeywordsManager.FirstInstallDate);
        // Time moves on by a second but the date must not, so the replacement is kept and not
        // worked out anew at each read.
        host.Wait(1);
        Assert.Equal(now, KeywordsManager.FirstInstallDate);
    }

    [Theory]
    [InlineData("""{"enable":true}""", 0, false, true)]
    [InlineData("""{"enable":true}""", 2, false, true)]
    [InlineData("""{"enable":true}""", 3, false, false)]
    [InlineData("""{"enable":true}""", 50, true, true)]
    [InlineData("""{"enable":false}""", 0, false, false)]
    [InlineData("{broken", 0, false, false)]
    public void Keywords_are_set_for_new_and_marked_players_while_the_switch_is_on(string config, int levels, bool marked, bool expected)
    {
        using var host = new SdkHost();
        OrvexSDKModel.Instance.BLevel = levels;
        KeywordsManager.IsUserMarked = marked;
        // Twenty days fall into bucket 14, hence "lt:14". Levels 0 and 2 count as new, 3 does not,
        // and a marked player gets keywords even at level 50. Broken JSON works like a switch that
        // is off.
        KeywordsManager.FirstInstallDate = Clock.UtcNow.AddDays(-20);
        var defaults = new Dictionary<string, object> { [KeywordsConfig.KEY] = config };
        host.Start(new OrvexSDKInitConfig { DefaultRemoteData = defaults }).Wait(0.5);

        Assert.Equal(expected ? ["lt:14", "paid:false", $"app_version:{App.Version}"] : [], host.StandIns.Ads.Keywords);
    }
}
