/*
 * Drives a headless host frame by frame to check node lifetimes, timers and tweens, exception
 * handling, screen fitting and link opening. Each test changes the stage, advances time through
 * the host, then compares recorded calls or device state. xUnit builds a new instance for each
 * test, so the host and the call list start fresh and Dispose ends the host.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_template_wakes_when_it_reaches_the_stage_widgets_first_and_is_removed_at_the_end_of_its_last_frame()
    {
        // Nothing may be recorded yet: building the tree and attaching probes off stage must not
        // run any hook.
        var view = new Node("view", new Node("widget").With(new Probe(_calls))).With(new Probe(_calls));
        Assert.Empty(_calls);

        // Hiding the widget before the first frame means it records no first frame or frame, and
        // its later removal adds no second hidden entry.
        _host.Stage.Add(view).Child("widget").SetActive(false);
        _host.Frames(2);
        view.Destroy();
        _host.Frames();

        Assert.Equal(
            [
                "widget created", "widget shown", "view created", "view shown", "widget hidden",
                "view first frame", "view frame", "view frame", "view hidden", "view removed", "widget removed",
            ],
            _calls);
        Assert.Empty(_host.Stage.Root.Children);
    }

    [Fact]
    public void Hiding_a_node_stops_its_routines_but_not_its_tweens()
    {
        // The probe gets a list of its own, so its hook entries stay out of _calls and only the
        // two timers write there.
        var probe = _host.Stage.Add(new Node("node")).Attach(new Probe([]));
        probe.After(0.5f, () => _calls.Add("early"));
        probe.After(2, () => _calls.Add("late"));
        probe.Node.MoveLocalXTo(3, 2);

        _host.Wait(1);
        // One second has passed, so the 0.5 s timer has run and the 2 s one is pending. Showing
        // the node again must not revive that timer, and ending hidden proves the 2 s move
        // finishes on an inactive node during the next wait.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        probe.Node.SetActive(false);
        _host.Wait(2);

        Assert.Equal(["early"], _calls);
        Assert.Equal(3, probe.Node.Position.X);
    }

    [Fact]
    public void Whatever_throws_is_logged_and_the_frame_goes_on()
    {
        _host.Stage.Add(Make.Canvas("ui", 0, new UiRect("button").Sized(200, 200).OnTap(Fail)));
        _host.Runtime.After(0, Fail);
        // The second callback shows that a throwing step doesn't end its sequence. With the tap
        // and the timer, that makes three failures from one run.
        Tween.Sequence().AppendCallback(Fail).AppendCallback(() => _calls.Add("went on"));

        var caught = _host.TakeExceptions(() => _host.Tap("button"));

        Assert.Equal(3, caught.Count);
        Assert.Equal(["went on"], _calls);
        // Outside TakeExceptions the host turns a logged exception into a TestFailure, so a test
        // can't pass over one unnoticed.
        _host.Runtime.After(0, Fail);
        Assert.Throws<TestFailure>(() => _host.Frames());

        static void Fail() => throw new InvalidOperationException("on purpose");
    }

    [Fact]
    public void A_long_stall_counts_as_a_third_of_a_second()
    {
        _host.Runtime.RunFrame(TimeSpan.FromMinutes(5));
        Assert.Equal(1.0 / 3, Clock.Time, precision: 5);
    }

    /// <summary>
    /// The screen takes the window's shape within limits, and bars fill the rest equally on both
    /// sides. For 540 by 1460 the screen stops at 1080 by 2520, which at half scale is 540 by 1260,
    /// leaving 200 pixels, or 100 per bar.
    /// </summary>
    [Theory]
    [InlineData(false, 540, 960, 1080, 1920, 0, 0)]
    [InlineData(false, 540, 1200, 1080, 2400, 0, 0)]
    [InlineData(false, 540, 1460, 1080, 2520, 0, 100)]
    [InlineData(false, 1540, 960, 1080, 1920, 500, 0)]
    [InlineData(true, 768, 1024, 1536, 2048, 0, 0)]
    [InlineData(true, 1224, 768, 2048, 1536, 100, 0)]
    public void Any_window_shows_the_whole_screen(bool tablet, int width, int height, int screenWidth, int screenHeight, int barX, int barY)
    {
        using var host = new TestHost(new HostSettings { IsTablet = tablet });
        var corner = host.Stage.Add(Make.Canvas("ui", 0)).Add(new UiRect("corner").Anchored(Anchors.TopRight));
        host.Resize((width, height));
        // The camera is resized and moved after the canvas exists, so the corner matches only if
        // the canvas keeps following the camera.
        Camera.Main.Size = 9;
        Camera.Main.Position = new Vector2(0, 0.6f);

        Assert.Equal(new Vector2(screenWidth, screenHeight), Screen.Size);
        Assert.Equal(new Vector2(barX, barY), host.Runtime.Display.Viewport.Min);
        Assert.Equal(Screen.Size, Vector2.Round(Camera.Main.WorldToScreen(corner.Position)));
        // Window Y runs down from the top while screen Y runs up, so the picture's top right
        // corner, at barY in the window, maps to the full screen height.
        Assert.Equal(Screen.Size, host.Runtime.Display.WindowToScreen(new Vector2(width - barX, barY)));
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com?subject=Hi%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--version", false)]
    public void Only_pages_and_mail_reach_the_systems_opener(string url, bool opens)
    {
        Assert.Equal(opens, App.OpenUrl(url));
        Assert.Equal(opens ? [url] : [], _host.Device.Opened.Select(address => address.AbsoluteUri));
    }

    /// <summary>
    /// With several recipients, the path's addresses move into the to field, ahead of any already
    /// there: a and b from the path, then c. A null result means the whole link is refused, since
    /// one empty or malformed address is enough to reject it.
    /// </summary>
    [Theory]
    [InlineData("mailto:a@x.org,b@y.org?subject=Hi%20there", "mailto:?to=a@x.org,b@y.org&subject=Hi%20there")]
    [InlineData("MAILTO:a@x.org,b@y.org?subject=Hi&to=c@z.org", "mailto:?subject=Hi&to=a@x.org,b@y.org,c@z.org")]
    [InlineData(
        "mailto:%22two%20words%22@x.org,b@[192.0.2.1],j%C3%BCrgen@m%C3%BCller.example,o'hara+tubix@mail.x.org",
        "mailto:?to=%22two%20words%22@x.org,b@[192.0.2.1],j%C3%BCrgen@m%C3%BCller.example,o'hara+tubix@mail.x.org")]
    [InlineData("mailto:a@x.org,?subject=Hi", null)]
    [InlineData("mailto:a@x.org,not an address", null)]
    [InlineData("mailto:a@x.org,b@y.org\"|xterm", null)]
    [InlineData("mailto:a@x.org,--version", null)]
    [InlineData("mailto:a@x.org,b@y.org#top", null)]
    [InlineData("mailto:a@x.org,b..c@y.org", null)]
    public void A_mail_to_several_opens_when_every_address_is_well_formed(string url, string? opened)
    {
        Assert.Equal(opened is not null, App.OpenUrl(url));
        Assert.Equal(opened is null ? [] : [opened], _host.Device.Opened.Select(address => address.AbsoluteUri));
    }

    /// <summary>
    /// Writes each lifecycle hook with its node's name into the list it was given, so probes
    /// sharing a list reveal the order across nodes.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("created");

        protected override void OnShown() => Note("shown");

        protected override void OnFirstFrame() => Note("first frame");

        protected override void OnFrame() => Note("frame");

        protected override void OnHidden() => Note("hidden");

        protected override void OnRemoved() => Note("removed");

        private void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}
