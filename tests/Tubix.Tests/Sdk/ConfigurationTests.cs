/*
 * Checks the settings and state that the SDK keeps: the saved player model, the services
 * configuration that arrives as remote data, and the build version text. The model tests write or
 * read the prefs entry under OrvexSDKModel.SaveKey directly, so they also fix its JSON format,
 * which a changed property name or order would break.
 */
using Orvex.Platform.Storage;
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Tubix.Testing;

namespace Tubix.Tests.Sdk;

public sealed class ConfigurationTests
{
    [Fact]
    public void The_model_survives_a_kill_keeps_its_highest_level_and_takes_each_receipt_once()
    {
        using var host = new SdkHost();
        (OrvexSDK.BLevel, OrvexSDK.BPlay) = (7, 9);
        // A lower level is ignored, so 7 stays. The second receipt has the same "r1" and is
        // ignored too, which is why the stored entry still says false for restored.
        OrvexSDK.BLevel = 3;
        OrvexSDKModel.Instance.AddReceipt("r1", "coins", "com.coins", restored: false);
        OrvexSDKModel.Instance.AddReceipt("r1", "coins", "com.coins", restored: true);

        // One frame is enough to save the model, since the kill that follows would lose anything
        // unsaved.
        host.Frames().Restart(kill: true);

        Assert.Equal((7, 9, true), (OrvexSDK.BLevel, OrvexSDK.BPlay, OrvexSDKModel.Instance.IsIapUser));
        Assert.Equal(
            """{"uid":"","b_level":7,"b_play":9,"no_ads":false,"purchased":""" +
            """[{"productName":"coins","productId":"com.coins","receipt":"r1","appleProductIsRestored":false}]}""",
            Prefs.GetString(OrvexSDKModel.SaveKey));
    }

    [Theory]
    [InlineData("""{"b_level":"high"}""")]
    [InlineData("""{"uid":null,"purchased":null}""")]
    [InlineData("[1]")]
    [InlineData("{")]
    public void A_damaged_model_starts_afresh(string stored)
    {
        using var host = new SdkHost();
        Prefs.SetString(OrvexSDKModel.SaveKey, stored);

        // Wrong types, nulls, an array and cut-off JSON all end in the default values and not in
        // an exception. The null uid is read as an empty string.
        Assert.Equal((0, "", false), (OrvexSDK.BLevel, OrvexSDK.UID, OrvexSDKModel.Instance.IsIapUser));
    }

    [Fact]
    public void The_services_configuration_overwrites_only_the_settings_that_it_has_values_for()
    {
        const string Services = """
            {
              "app_settings": { "privacy_url": "https://new.example/privacy", "terms_url": "" },
              "adjust_settings": { "app_token": ["android"], "events": ["win,a1,i1,more", "short,a2"] },
              "parameters": { "cdn_host": "https://cdn.example" }
            }
            """;
        // CustomServiceKey names the remote entry that holds the services configuration, so both
        // must use "mine".
        var defaults = new Dictionary<string, object> { ["mine"] = Services };
        using var host = SdkHost.Started(config: new OrvexSDKInitConfig { CustomServiceKey = "mine", DefaultRemoteData = defaults });

        var settings = OrvexSettings.Instance!;
        // The empty terms_url counts as no value and leaves the old address in place. Likewise,
        // the token list has only one entry, so the iOS token is kept.
        Assert.Equal(("https://new.example/privacy", "https://tubix.example/terms"), (OrvexSDK.PrivacyUrl, OrvexSDK.TermsUrl));
        Assert.Equal(("android", "example-ios"), (settings.AttributionSetting.GetAppToken(), settings.AttributionSetting.iOSAppToken));
        // An event needs three fields: "win" has a fourth that is ignored, while "short" has two
        // and is left out.
        Assert.Equal([new AttributionEvent("win", "a1", "i1")], settings.AnalyticsSetting.attributionEventList);
        Assert.Equal("https://cdn.example", settings.CdnHost());
    }

    [Theory]
    [InlineData("2.3.1-450", "2.3.1-450")]
    [InlineData("2.3.1", "2.3.1-unknown")]
    [InlineData(null, "1.0.0-unknown")]
    public void Build_info_gives_a_version_and_a_code(string? text, string expected)
    {
        using var host = new TestHost();

        // A missing code becomes "unknown", and missing text also gives version 1.0.0.
        Assert.Equal(expected, OrvexAppVersion.Parse(text).ToString());
    }
}
