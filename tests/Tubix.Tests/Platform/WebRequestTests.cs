/*
 * Sends web requests to a local server and checks that each is done by the expected time, with
 * success, failure or a timeout. Time moves only through host.Wait, so the thirty-second limit is
 * tested from both sides, at 29 and at 31 seconds.
 */
using Orvex.Platform.Web;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class WebRequestTests
{
    [Fact]
    public void Every_request_ends_with_an_outcome_and_silence_times_out_on_the_games_clock()
    {
        using var host = new TestHost();
        var server = host.Serve(request => request.Path switch
        {
            "/echo" => $"{request.Headers["X-UID"]} {request.Body}",
            "/error" => new Reply("{}", 500),
            "/cut" => Reply.HangUp,
            _ => Reply.Silence,
        });
        var timeout = TimeSpan.FromSeconds(30);
        // The body holds a character outside ASCII, so the echo also shows that text survives the
        // way there and back.
        var echo = WebRequest.PostJson($"{server.Url}/echo", "\"关\"", [new("X-UID", "7")], timeout);
        var silent = WebRequest.Get($"{server.Url}/silent", timeout);
        // These fail for different reasons: a status of 500, a dropped connection, text that is no
        // address, a file scheme and a host other than the test server. ToList sends them now; a
        // lazy Select would send them only when asserted, and again on each pass.
        var failing =
            ((string[])[$"{server.Url}/error", $"{server.Url}/cut", "not an address", "file:///etc/passwd", "https://cdn.example.com/map"])
            .Select(url => WebRequest.Get(url, timeout)).ToList();

        host.Wait(29);
        Assert.Equal((true, "7 \"关\""), (echo.Succeeded, echo.Text));
        Assert.All(failing, request => Assert.True(request is { IsDone: true, Succeeded: false }));
        Assert.False(silent.IsDone);

        host.Wait(2);
        Assert.True(silent is { IsDone: true, TimedOut: true, Succeeded: false });
    }
}
