/*
 * Draws a full-screen ad and reports through a callback whether closing it earned a reward. Open
 * builds the node tree with Template, adds it to the stage and, for a rewarded ad, starts
 * CountDown. The countdown locks the large button and then marks the reward as earned. Both the
 * corner button and the large one end in Close, which passes that mark on.
 */
using Orvex.LocalServices.Overlays;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Ads;
using Orvex.Platform.Ui;

namespace Orvex.LocalServices.Ads;

/// <summary>A full-screen test ad. It can always be closed, but a rewarded one pays only once its countdown has run out.</summary>
internal sealed class TestAdScreen(Action<bool> onClosed) : PassiveComponent
{
    public const string Headline = "Up, up and away";

    private const int CountdownSeconds = 3;

    /// <summary>
    /// This and the note are filled in by Template, which therefore has to run before CountDown or
    /// SetButton.
    /// </summary>
    private UiRect _button = null!;
    private Label _note = null!;
    /// <summary>
    /// Becomes true only at the end of CountDown, so an interstitial, which has no countdown,
    /// closes with false.
    /// </summary>
    private bool _isRewarded;

    public static bool IsOpen => Stage.Current.Find<TestAdScreen>() is not null;

    /// <summary><paramref name="onClosed"/> is told whether a reward was earned.</summary>
    public static void Open(AdFormat format, Action onClick, Action<bool> onClosed)
    {
        var screen = new TestAdScreen(onClosed);
        Stage.Current.Add(screen.Template(onClick));
        if (format == AdFormat.Rewarded)
        {
            screen.StartRoutine(screen.CountDown());
        }
    }

    /// <summary>
    /// A tap on the picture runs onClick and leaves the ad open; the two buttons go to Close
    /// instead.
    /// </summary>
    private UiRect Template(Action onClick) => Make.Canvas("TestAd", Look.AdOrder,
        Make.Shield("Ground", Color.Hex(0x141A3C)).Set<Box>(ground => ground.BottomColor = Color.Hex(0x2B1D52)),
        Look.TestAdBadge(40).Anchored(Anchors.TopLeft).Pivoted(Anchors.Left).At(56, -112),
        Look.Pill("TestAdClose", Color.White.WithAlpha(0.16f)).Anchored(Anchors.TopRight).Sized(112, 112).At(-112, -112).OnTap(Close)
            .Holding(Look.Picture("Glyph", "close").Sized(84, 84)),
        Make.Box("Card", Look.Paper, cornerRadius: 72).Sized(920, 1336).At(0, -24).Holding(
            Look.Picture("TestAdCreative", "balloon").Placed(40, 40, 840, 840).OnTap(onClick)
                .Set<Button>(button => button.PressedScale = 0.98f),
            Look.Heading("Title", Headline, 68, Anchors.Centre).Placed(56, 920, 808, 96),
            Look.Note("Note", "A real ad would appear here.", Anchors.Centre, fontSize: 40).Placed(56, 1020, 808, 64).Expose(out _note),
            Look.Button("TestAdContinue", "Continue", Look.Accent, Close).Placed(120, 1144, 680, Look.ButtonHeight).Keep(out _button)))
        .With(this);

    private IEnumerator<Wait> CountDown()
    {
        _note.Text = "Watch to the end for your reward.";
        // Shows 3, 2 and 1 for a second each, so the reward is earned after three seconds. The
        // corner button still works meanwhile, and closing with it reports false.
        for (var left = CountdownSeconds; left > 0; left--)
        {
            SetButton($"Reward in {left}", Look.Tint, Look.Muted, enabled: false);
            yield return Wait.Seconds(1);
        }

        _isRewarded = true;
        _note.Text = "You have earned your reward.";
        SetButton("Collect reward", Look.Go, Color.White, enabled: true);
    }

    private void SetButton(string text, Color color, Color textColor, bool enabled)
    {
        _button.Set<Box>(box => box.Color = color).Set<Button>(button => (button.Interactable, button.GreysOut) = (enabled, false));
        _button.Child("Label").Set<Label>(label => (label.Text, label.Color) = (text, textColor));
    }

    private void Close()
    {
        // The screen is destroyed before the caller hears of it, so onClosed runs after the ad's
        // node has been told to go.
        Node.Destroy();
        onClosed(_isRewarded);
    }
}
