/*
 * Switches one button between a face with the coin reward and a face with the time left to wait.
 * ThemeTimer holds the cooldown; the button reads it once when shown, then follows the
 * RefreshADTimer event until it is hidden. A tap outside the cooldown goes out through Clicked,
 * and whoever listens there runs the ad.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Themes;

/// <summary>The button that trades an ad for coins. While the <see cref="ThemeTimer"/> runs, it shows the wait and takes no tap.</summary>
internal sealed class CoinAdButton : PassiveComponent
{
    private const float Height = 144;

    private Button _button = null!;
    private UiRect ad_transform = null!;
    private UiRect timer_transform = null!;
    private Label _coinsText = null!;
    private Label adTimeTex = null!;

    public event Action? Clicked;

    public static UiRect Template(string name, out CoinAdButton button)
    {
        button = new CoinAdButton();
        return Kit.FacedButton(name, out button._button, (480, Height),
                Kit.Face("AD", ButtonStyle.Ad, out button._coinsText, Kit.CoinArt, Height)
                    .Holding(Kit.AdMark("Mark").At(-28, -20)).Keep(out button.ad_transform),
                Kit.Face("Timer", ButtonStyle.Waiting, out button.adTimeTex, Kit.GlyphArt("clock"), Height)
                    .Keep(out button.timer_transform))
            .With(button);
    }

    protected override void OnCreate() => _button.AddClickListener(() =>
    {
        // Asks the timer itself at the moment of the tap, not which face is on show.
        if (!ThemeTimer.Instance.IsDownTiming)
        {
            Clicked?.Invoke();
        }
    });

    /// <summary>Shows the ad mark when the cooldown is over, else the time that it has left.</summary>
    public void RefreshAdDownTime(int seconds)
    {
        // Zero and below count as over, since the timer's last tick passes a negative number. With
        // 60 seconds to the minute, 125 reads 02:05.
        ad_transform.SetActive(seconds <= 0);
        timer_transform.SetActive(seconds > 0);
        adTimeTex.Text = $"{seconds / TimeUtility.MIN_TO_SECOND:00}:{seconds % TimeUtility.MIN_TO_SECOND:00}";
    }

    protected override void OnShown()
    {
        _coinsText.Text = $"+{ThemeConfig.Instance.ADCoins}";
        // The event comes with the timer's ticks, so without a cooldown there may be none; the
        // first face is therefore drawn from CountDown, which is 0 until a cooldown has run.
        RefreshAdDownTime(ThemeTimer.Instance.CountDown);
        EventMgr.Add<int>(GEvent.RefreshADTimer, RefreshAdDownTime);
    }

    protected override void OnHidden() => EventMgr.Remove<int>(GEvent.RefreshADTimer, RefreshAdDownTime);
}
