/*
 * Checks the login, the two token renewals and the device upload against a loopback HTTP server.
 * Start points the SDK at that server and starts the host, Answer supplies the good replies, and
 * Sent picks the received requests by path. A test swaps _server.Respond to make requests fail,
 * then reads the gaps between attempts on the host's clock. Runs of one test share the server, so
 * Sent also counts requests made before a restart.
 */
using System.Text.Json.Nodes;
using Orvex.LocalServices;
using Orvex.Platform;
using Orvex.Platform.Services.Native;
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Identity.Requests;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Identity;

/// <summary>The four requests over real HTTP.</summary>
public sealed class MakerServerTests : IDisposable
{
    private const string Login = "/auth/api/v1/tokens/provider/secret";
    private const string RenewAccess = "/auth/api/v1/renewals/token";
    private const string RenewCloud = "/auth/api/v1/renewals/firebase";
    private const string Devices = "/device/api/v1/devices";

    private readonly SdkHost _host = new();
    private readonly LoopbackServer _server;

    /// <summary>
    /// Answer is the default reply; a test that wants failures replaces Respond and can put Answer
    /// back later.
    /// </summary>
    public MakerServerTests() => _server = _host.Serve(Answer);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_login_sends_the_device_and_stores_what_comes_back()
    {
        Start().Wait(1);

        var request = Assert.Single(Sent(Login));
        Assert.Equal(("POST", "application/json", "tubix"), (request.Method, request.Headers["Content-Type"], request.Headers["X-APP-ID"]));
        Assert.Equal(
            "appIdentifier=com.orvex.tubix;appVersion=1.0.0;deviceType=android;deviceCountry=US;appCountry=US;locale=en_US;language=en;" +
            $"timezone=Test;brand=Desktop;model={QVMConfig.QVM_MODEL};androidId={QVMConfig.ANDROID_ID}",
            request.Headers["X-DEVICE-INFO"]);
        // At login these ids are still blank or "not_set". The device upload below must instead
        // carry the values the SDK holds once it has been running for some seconds.
        AssertJson(request.Body, $$"""
            {
              "secret": "{{OrvexSDK.DeviceId}}",
              "eventConfig": { "firebaseAppInstanceId": "", "idfa": "no_support_for_android", "adid": "not_set", "gpsAdid": "" }
            }
            """);
        // The UUID is derived from the uid: the part after the dash, "123", becomes its character
        // codes 31 32 33 at the right end, with zeros before them.
        Assert.Equal(("abc-123", "1b6eb100-0000-0000-0000-000000313233", true), (OrvexSDK.UID, OrvexSDK.UUID, OrvexSDK.IsNewUser));
        // 9000000001 is larger than a 32-bit integer can hold, so this also guards the width of
        // the numeric uid.
        Assert.Equal((9000000001, "1700000000000"), (QVMConfig.QVM_UID_INT, QVMConfig.USER_CREATED_TIMESTAMP));
        Assert.Equal(("access-1", "first.cloud"), (OrvexSDK.AuthToken, QVMConfig.FIREBASE_AUTH_TOKEN));
    }

    [Fact]
    public void The_device_upload_carries_every_id()
    {
        Start().Wait(6);
        OrvexSDK.SetPushNotificationEnabled(false);
        _host.Wait(1);

        // Changing the push switch causes another upload, so the last request has the switch off
        // while the first one had it on.
        var request = Sent(Devices)[^1];
        Assert.Equal(("tubix", "access-1"), (request.Headers["X-APP-ID"], request.Headers["X-ACCESS-TOKEN"]));
        AssertJson(request.Body, $$"""
            {
              "pushNotificationEnable": false, "deviceId": "{{OrvexSDK.DeviceId}}", "uid": "abc-123", "androidId": "{{DeviceIdentity.Id}}",
              "appCountry": "US", "deviceCountry": "US", "language": "en", "locale": "en_US", "deviceToken": "{{OrvexSDK.PushToken}}",
              "deviceType": "android", "pushType": "FCM", "appIdentifier": "com.orvex.tubix", "appVersion": "1.0.0",
              "brand": "Desktop", "model": "{{QVMConfig.QVM_MODEL}}", "timezone": "Test", "firebaseAppInstanceId": "{{OrvexSDK.CloudId}}",
              "idfa": "no_support_for_android", "adid": "{{OrvexSDK.AttributionId}}", "gpsAdid": "{{OrvexSDK.GSADID}}",
              "userUuid": "{{OrvexSDK.UUID}}"
            }
            """);
        Assert.Contains("\"pushNotificationEnable\":true", Sent(Devices)[0].Body);
        Assert.True(QVMConfig.IS_UPLOAD_DEVICE_SUCCESS);
    }

    [Theory]
    [InlineData(60, 60, "access-1", "first")]
    [InlineData(60, 3600, "access-1", "renewed")]
    [InlineData(604800, 60, "access-2", "first")]
    [InlineData(604800, 3600, "access-2", "renewed")]
    public void Each_token_is_renewed_by_its_own_age_and_sign_in_uses_a_fresh_one(int accessAge, int cloudAge, string access, string user)
    {
        // The first run logs in and stores both tokens. The restart keeps them, and their times
        // are then set back before the second start, which is when the ages are judged.
        Start().Wait(1).Restart();
        QVMConfig.QVM_AUTH_TOKEN_TIME = (int)Clock.UnixSeconds - accessAge;
        QVMConfig.QVM_FIREBASE_TOKEN_TIME = (int)Clock.UnixSeconds - cloudAge;

        Start().Wait(1);

        // The user id is the part of the cloud token before the dot, so "renewed" shows that
        // sign-in waited for "renewed.cloud" and did not use "first.cloud". An access token is
        // renewed at seven days (604800 seconds), a cloud token at one hour.
        Assert.Equal((access, user), (OrvexSDK.AuthToken, OrvexSDK.CloudUser?.UserId));
        Assert.Single(Sent(Login));
        // Even when both tokens are due, the cloud renewal carries the old "access-1" and not the
        // "access-2" that the other renewal brings.
        Assert.All([.. Sent(RenewAccess), .. Sent(RenewCloud)], request => Assert.Equal(
            ("tubix", "abc-123", "access-1", ""),
            (request.Headers["X-APP-ID"], request.Headers["X-UID"], request.Headers["X-ACCESS-TOKEN"], request.Body)));
    }

    [Theory]
    [InlineData("<html>Please sign in to the Wi-Fi</html>", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{ "data": {} }""", 200)]
    [InlineData("", 500)]
    public void A_useless_answer_to_the_login_is_a_failure_and_is_retried(string body, int status)
    {
        var results = new List<bool>();
        OrvexSDK.Callbacks.SDK.OnUserAuthResult += results.Add;
        _server.Respond = _ => new Reply(body, status);

        // A page of HTML, missing data, a missing uid and a server error are treated alike:
        // another login five seconds later and no result reported to the callback.
        Assert.Equal([5, 5, 5, 5], Start().GapsBetween(() => Sent(Login).Count, 4));
        Assert.Empty(results);

        _server.Respond = Answer;
        // Six seconds cover the next five-second retry, which now succeeds and reports true once.
        _host.Wait(6);
        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(RenewAccess, 10)]
    [InlineData(RenewCloud, 5)]
    public void A_useless_answer_to_a_renewal_changes_nothing_and_is_retried(string path, int seconds)
    {
        // Eight days are past both ages at which tokens are renewed, so either renewal is due on
        // the next start.
        Start().Wait(1).Restart(away: TimeSpan.FromDays(8));
        _server.Respond = _ => """{ "data": null }""";

        Assert.Equal([seconds, seconds, seconds], Start().GapsBetween(() => Sent(path).Count, 3));
        // The old access token stays in place, but no cloud user is signed in while the cloud
        // token is out of date.
        Assert.Equal(("access-1", null), (OrvexSDK.AuthToken, OrvexSDK.CloudUser));
    }

    [Fact]
    public void A_failing_device_upload_waits_twice_as_long_each_time()
    {
        // Only the upload is cut off. The login has to succeed, as the upload sends the uid and
        // token it returns.
        _server.Respond = request => request.Path == Devices ? Reply.HangUp : Answer(request);

        Assert.Equal([2, 4, 8, 16], Start().GapsBetween(() => Sent(Devices).Count, 4));
        Assert.False(QVMConfig.IS_UPLOAD_DEVICE_SUCCESS);
    }

    [Fact]
    public void The_push_switch_is_sent_again_until_it_gets_through_and_then_starts_over()
    {
        Start().Wait(1);
        _server.Respond = _ => Reply.HangUp;
        OrvexSDK.SetPushNotificationEnabled(false);
        // Skips the first attempt, so the gaps count from the second. With attempts at about 0, 1,
        // 3 and 7 seconds they are 2 and 4, and the next attempt is due at 15.
        _host.Wait(0.5);
        Assert.Equal([2, 4], _host.GapsBetween(() => Sent(Devices).Count, 2));

        _server.Respond = Answer;
        // The pending retry is eight seconds away, so nine seconds let it through and end the
        // series.
        _host.Wait(9);
        var sent = Sent(Devices).Count;
        _server.Respond = _ => Reply.HangUp;
        OrvexSDK.SetPushNotificationEnabled(true);
        _host.Wait(1.5);

        // Two uploads within 1.5 seconds mean that the delay is back at its start. Had the
        // doubling gone on, only the first would have been sent by now.
        Assert.Equal(sent + 2, Sent(Devices).Count);
    }

    [Fact]
    public void Without_a_fresh_push_token_the_stored_one_is_uploaded_once()
    {
        _host.StandIns.Settings = new StandInSettings { PushToken = ServiceBehaviour.Empty };
        QVMConfig.FIREBASE_PUSH_TOKEN = "stored-push";

        // The SDK asks for a fresh push token every ten seconds, but the stored token is uploaded
        // just once meanwhile.
        Assert.Equal([10, 10], Start().GapsBetween(() => _host.TimesLogged("Start GetTokenAsync"), 2));
        Assert.Contains("stored-push", Assert.Single(Sent(Devices)).Body);
    }

    [Fact]
    public void An_odd_device_name_neither_stops_the_login_nor_adds_to_its_header()
    {
        // The bridge returns its fields joined by dollar signs. The brand holds a non-ASCII
        // character and a semicolon, the model a line break; each of these could spoil the header.
        _host.StandIns.Bridge.Define(NativeClasses.DeviceLibrary, "getDeviceInfo", _ => "球;uid=1$en$A\r\nB$34$UTC$en_US$us");

        Start().Wait(1);

        var pairs = Assert.Single(Sent(Login)).Headers["X-DEVICE-INFO"].Split(';');
        // Each unsuitable character turns into an underscore, so the brand "球;uid=1" becomes
        // "__uid=1". Had the semicolon survived, there would be twelve pairs instead of eleven.
        Assert.Equal((11, "deviceCountry=US", "brand=__uid=1", "model=A__B"), (pairs.Length, pairs[3], pairs[8], pairs[9]));
    }

    [Fact]
    public void A_request_gives_up_after_three_attempts_that_time_out()
    {
        OrvexSettings.Instance!.QVMSetting.apiHost = _server.Url;
        _server.Respond = _ => Reply.Silence;
        var failed = false;

        new DeviceInfoUploadRequest().SetTimeOut(2).SetFailCallBack(() => failed = true).Send();
        _host.WaitUntil(() => failed);

        Assert.Equal(3, Sent(Devices).Count);
        // Three attempts of two seconds each, with a pause of five seconds between them, make
        // sixteen.
        Assert.Equal(2 + 5 + 2 + 5 + 2, Clock.Time, tolerance: 0.2);
    }

    // The hosts that may be reached point at a closed port of this machine, so that an attempt fails at once and nothing leaves it.
    [Theory]
    [InlineData("https://127.0.0.1:1", true)]
    [InlineData("HTTPS://LOCALHOST:1/", true)]
    [InlineData("http://127.0.0.1:1", true)]
    [InlineData("http://[::1]:1", true)]
    [InlineData("http://maker.example", false)]
    [InlineData("http://localhost.example", false)]
    [InlineData("ws://maker.example", false)]
    [InlineData("maker.example", false)]
    public void Only_https_reaches_the_makers_server_unless_it_is_on_this_machine(string host, bool sent)
    {
        OrvexSettings.Instance!.QVMSetting.apiHost = host;
        var failed = false;

        new DeviceInfoUploadRequest().SetRetryTimes(1).SetFailCallBack(() => failed = true).Send();
        _host.Wait(1);

        // An allowed host fails at the closed port, which logs once and calls back. A refused host
        // does neither: it only logs an error, so a caller waiting for the failure callback hears
        // nothing.
        Assert.Equal((sent, sent), (failed, _host.TimesLogged("reqeust fail") == 1));
        Assert.Equal(!sent, _host.Errors.Any(error => error.Contains($"{host} is refused")));
        // A remote https host is put only to the check itself, so that no request is sent to it.
        Assert.True(ServerConst.IsAllowedHost("https://maker.example"));
    }

    [Fact]
    public void A_failing_sign_in_waits_ten_seconds_longer_each_time_up_to_a_minute()
    {
        _host.StandIns.Settings = new StandInSettings { SignIn = ServiceBehaviour.Failing };
        Start();
        // Switched off after the start, so that the entries still arriving can be counted as
        // failed sign-ins.
        Log.Enabled = false;

        Assert.Equal([10, 20, 30, 40, 50, 60, 60], _host.GapsBetween(() => _host.Logged.Count, 7));
    }

    /// <summary>
    /// Paths other than the three token requests get "{}", which is enough for a device upload to
    /// count as a success, though not for a login.
    /// </summary>
    private static Reply Answer(ReceivedRequest request) => request.Path switch
    {
        Login => """
            {
              "data": {
                "uid": "abc-123", "uidInt": 9000000001, "newUser": true, "createdAtTimestamp": 1700000000000,
                "token": "access-1", "firebaseToken": "first.cloud"
              }
            }
            """,
        RenewAccess => """{ "data": { "token": "access-2" } }""",
        RenewCloud => """{ "data": { "firebaseToken": "renewed.cloud" } }""",
        _ => "{}",
    };

    /// <summary>
    /// Parsing the expected text removes its layout but keeps the order of its members. The actual
    /// body must therefore be compact and have its members in the same order.
    /// </summary>
    private static void AssertJson(string actual, string expected) => Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual);

    /// <summary>
    /// The address must be set before the host starts, since the login goes out by itself soon
    /// afterwards.
    /// </summary>
    private SdkHost Start()
    {
        OrvexSettings.Instance!.QVMSetting.apiHost = _server.Url;
        return _host.Start();
    }

    /// <summary>
    /// Returns a new list in the order of arrival, so a count taken earlier does not grow with
    /// later requests.
    /// </summary>
    private List<ReceivedRequest> Sent(string path) => [.. _server.Requests.Where(request => request.Path == path)];
}
