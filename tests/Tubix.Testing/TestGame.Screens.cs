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
        "close_button",
    ];

    public bool IsAdShowing => this.IsShowing("TestAd");

    /// <summary>The placements of the rewarded ads shown since the last launch.</summary>
    public IReadOnlyList<string> RewardedAds => StandIns.Ads.Rewarded.Placements;

    /// <summary>The placements of the interstitials shown since the last launch.</summary>
    public IReadOnlyList<string> Interstitials => StandIns.Ads.Interstitial.Placements;

    /// <summary>Goes from the home screen to the board, unless that is showing already.</summary>
    public TestGame Play()
    {
        if (this.IsShowing("PlayBtn"))
        {
            this.WaitFor("PlayBtn").Tap("PlayBtn");
        }

        return this.Wait(SlideInSeconds);
    }

    /// <summary>Sits through the ad that is coming up, and closes it.</summary>
    public TestGame WatchAd() => this.WaitUntil(() => IsAdShowing).Wait(RewardedAdSeconds).CloseAd();

    /// <summary>Closes the ad that is coming up at once, which forfeits a rewarded ad's reward.</summary>
    public TestGame CloseAd() => this.WaitFor("TestAdClose").Tap("TestAdClose").WaitUntil(() => !IsAdShowing).Wait(GlanceSeconds);

    /// <summary>Declines every pop-up and closes every ad until the screen is clear.</summary>
    public TestGame PassPopUps()
    {
        for (var glances = 0; HasPopUp || IsAdShowing; glances++)
        {
            if (glances == MostGlances)
            {
                throw new TestFailure($"No way out of {string.Join(", ", Enum.GetValues<EUIPanel>().Where(IsOpen))}.");
            }

            if (Array.Find(WaysOut, name => this.CanTap(name)) is { } wayOut)
            {
                this.Tap(wayOut);
            }

            this.Wait(GlanceSeconds);
        }

        return this;
    }

    /// <summary>Wins the level and goes on to the next board, through whatever comes between.</summary>
    public TestGame WinAndGoOn() => Win().PassPopUps();
}
