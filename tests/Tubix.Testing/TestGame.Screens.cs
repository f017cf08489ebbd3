using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;

namespace Tubix.Testing;

// Getting through screens, pop-ups and ads.
internal sealed partial class TestGame
{
    private const double RewardedAdSeconds = 3.2;
    private const double SlideInSeconds = 0.4;
    private const double GlanceSeconds = 0.1;
    private const int MostGlances = 600;

    // The button that declines each pop-up, or failing that the plainest one. The first that can be tapped is taken.
    private static readonly string[] WaysOut =
    [
        "TestAdClose",
        "StoreCancel",
        "ShareCancel",
        "NextBtn",
        "LevelCoinsView/ContinueBtn",
        "SpecifiedView/SkipBtn",
        "UnlockThemeView/Skip",
        "FailedView/ReplayBtn",
        "LaterBtn",
        "close_button",
        "ThemeView/BackButton",
        "CloseBtn",
        "BackBtn",
        "MainView/PlayBtn",
    ];

    public bool IsAdShowing => this.IsShowing("TestAd");

    /// <summary>The placements of the rewarded ads shown since the last launch.</summary>
    public IReadOnlyList<string> RewardedAds => StandIns.Ads.Rewarded.Placements;

    /// <summary>The placements of the interstitials shown since the last launch.</summary>
    public IReadOnlyList<string> Interstitials => StandIns.Ads.Interstitial.Placements;

    private string OpenPopUps => string.Join(", ", Enum.GetValues<EUIPanel>().Where(IsOpen));

    /// <summary>Goes from the home screen to the board, unless that is showing already.</summary>
    public TestGame Play()
    {
        if (this.IsShowing("PlayBtn"))
        {
            this.Choose("PlayBtn");
        }

        return this.Wait(SlideInSeconds);
    }

    /// <summary>Sits through the ad that is coming up, and closes it.</summary>
    public TestGame WatchAd() => this.WaitUntil(() => IsAdShowing).Wait(RewardedAdSeconds).CloseAd();

    /// <summary>Closes the ad that is coming up at once, which forfeits a rewarded ad's reward.</summary>
    public TestGame CloseAd() => this.Choose("TestAdClose").WaitUntil(() => !IsAdShowing).Wait(GlanceSeconds);

    /// <summary>Declines every pop-up and closes every ad until the screen is clear.</summary>
    public TestGame PassPopUps()
    {
        for (var glances = 0; HasPopUp || IsAdShowing; glances++)
        {
            if (glances == MostGlances)
            {
                throw new TestFailure($"No way out of {OpenPopUps}.");
            }

            Glance();
        }

        return this;
    }

    /// <summary>Gets from anywhere to the board by taps alone, and taps a tube to see that it can be played.</summary>
    public TestGame ReturnToBoard()
    {
        for (var glances = 0; !(IsBoardInReach && AnswersTap()); glances++)
        {
            if (glances == MostGlances)
            {
                throw new TestFailure($"No way back to a playable board. It is \"{Board}\", and the open pop-ups are [{OpenPopUps}].");
            }

            Glance();
        }

        return this;
    }

    /// <summary>The button that leads towards the board from what is on screen, if one can be tapped yet.</summary>
    public Node? FindWayOut()
    {
        var wayOut = FindTappable(WaysOut);

        // The wheel can't be closed before its prize has been claimed.
        return wayOut?.TryGet<Control>() is { Interactable: false } ? FindTappable("SpinBtn") : wayOut;
    }

    /// <summary>Wins the level and goes on to the next board, through whatever comes between.</summary>
    public TestGame WinAndGoOn() => Win().PassPopUps();

    private Node? FindTappable(params string[] names) => names.SelectMany(name => this.FindAll(name)).FirstOrDefault(this.CanTap);

    private void Glance()
    {
        if (FindWayOut() is { } wayOut)
        {
            this.Tap(wayOut);
        }

        this.Wait(GlanceSeconds);
    }
}
