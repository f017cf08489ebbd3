/*
 * Covers the ways out of the app: opening addresses, asking for a review and writing a feedback
 * mail. The tests call OrvexSDK and then look at what the simulated device opened or how often the
 * review was launched, so nothing real is opened.
 */
using Orvex.LocalServices;
using Orvex.Sdk;
using Tubix.Testing;

namespace Tubix.Tests.Sdk;

public sealed class PagesAndRatingTests
{
    [Theory]
    [InlineData("https://tubix.example/privacy", true)]
    [InlineData("http://tubix.example/terms", true)]
    [InlineData("mailto:support@tubix.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData(@"\\host\share\setup.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_and_mail_addresses_reach_the_systems_opener(string url, bool opened)
    {
        using var host = new SdkHost();
        OrvexSDK.OpenURL(url);
        Assert.Equal(opened, host.Device.Opened.Count == 1);
    }

    [Theory]
    [InlineData(ServiceBehaviour.Failing)]
    [InlineData(ServiceBehaviour.Empty)]
    public void One_review_runs_at_a_time_and_a_failed_one_makes_way_for_the_next(ServiceBehaviour first)
    {
        using var host = SdkHost.Started(new StandInSettings { Review = first });
        OrvexSDK.ShowRating();
        // The first review has ended without a launch by now, and the service works from here on.
        host.Wait(0.1).StandIns.Settings = host.StandIns.Settings with { Review = ServiceBehaviour.Normal };

        OrvexSDK.ShowRating();
        OrvexSDK.ShowRating();
        // Two requests in a row give one launch, as the second finds the first still running.
        Assert.Equal(1, host.Wait(0.1).StandIns.Review.Launches);
    }

    [Fact]
    public void A_feedback_mail_is_escaped_and_gets_the_default_body()
    {
        using var host = SdkHost.Started();
        OrvexSDK.SetEmailFeedback("help@tubix.example", "Tubes & balls", "");

        var mail = Assert.Single(host.Device.Opened).OriginalString;
        // The ampersand in the subject has to be escaped, or it would begin a new field of the
        // mail address. The empty body is replaced by the default text checked below.
        Assert.StartsWith("mailto:help@tubix.example?subject=Tubes%20%26%20balls&body=", mail);
        var text = Uri.UnescapeDataString(mail);
        Assert.Contains("&body=Please Enter your message here\n\n\n\n________\n\nPlease Do Not Modify This\n\nGame: Tubix\n\n", text);
        Assert.Contains($"UserId: {OrvexSDK.UID}\n", text);
    }
}
