/*
 * Shows a badge for a difficult level, picking sprite and text from the difficulty number.
 * Template builds it with an alpha of 0, so it can't be seen until SetShow runs the animation.
 * DoAni is true from that call until the sequence completes, and calls made meanwhile are ignored,
 * not queued.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.InLevel;

/// <summary>The badge that announces a hard or an expert level and then fades away.</summary>
internal sealed class LevelHardUI : PassiveComponent
{
    private const float Beat = 0.3f;

    private readonly Sprite[] HardSprite = [Sprite.Load("art/ui/badge-hard"), Sprite.Load("art/ui/badge-expert")];
    private Image _image = null!;
    private Label _text = null!;
    private Group _canvasGroup = null!;

    public bool DoAni { get; private set; }

    public static UiRect Template(string name, out LevelHardUI badge)
    {
        badge = new LevelHardUI();
        return new UiRect(name,
                Make.Image("Image", "art/ui/badge-hard").Expose(out badge._image).Holding(
                    Kit.Heading("Text", out badge._text, width: 480).At(0, -44)))
            .With(new Group { Alpha = 0 }, out badge._canvasGroup)
            .With(badge);
    }

    /// <summary>Plays the badge for a difficulty from 1 up, unless it is playing already.</summary>
    public void SetShow(int hard)
    {
        if (hard < 1 || DoAni)
        {
            return;
        }

        DoAni = true;
        // Difficulty counts from 1 and the array from 0: 1 gives index 0, 2 gives 1, and 3 or more
        // is held at 1, the expert badge.
        _image.Sprite = HardSprite[Math.Min(hard, HardSprite.Length) - 1];
        _text.Say(hard == 1 ? TranslationID_HardLevel : TranslationID_ExportLevel);

        Node.SetScale(0);
        // Lasts 2.8 in all: 0.3 to grow while fading in, 0.6 for two shakes, a pause of 1, then
        // three beats of 0.3. It ends at alpha 0, so only the scale needs resetting before the
        // next run.
        Tween.Sequence()
            .Append(Node.ScaleTo(1, Beat))
            .Join(_canvasGroup.FadeTo(1, Beat))
            .Append(Node.ShakeRotation(-10, Beat).SetLoops(2))
            .AppendInterval(1)
            .Append(Node.ScaleTo(1.2f, Beat))
            .Append(Node.ScaleTo(1.1f, Beat))
            .Append(_canvasGroup.FadeTo(0, Beat))
            .OnComplete(() => DoAni = false);
    }
}
