/*
 * Runs the common part of the theme hints: card, picture, message and the two ways out. A subclass
 * supplies the message, the theme and what to do on each answer, and passes its own instance to
 * Template, which fills the fields here. OnEnter loads the content and starts the animations.
 * ButtonClick then stops the pop-up queue and opens the store at the theme, while LaterBtnClick
 * calls Run on the queue instead.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Themes;

/// <summary>A pop-up between two levels that shows one theme and offers to lead to it in the store.</summary>
internal abstract class ThemeHintPanel : BasePanel
{
    /// <summary>Its place in the queue of pop-ups between two levels: last.</summary>
    public const int Weight = 0;

    /// <summary>
    /// Seconds before the button for declining starts to grow in, so that the offer stands alone at
    /// first.
    /// </summary>
    private const float LaterDelay = 1;

    private UiRect _bgTransform = null!;
    private UiRect _card = null!;
    private Image _picture = null!;
    private Label _middleText = null!;
    private Button _button = null!;
    private Button _laterButton = null!;

    public override EUILayer Layer => EUILayer.Pop;

    protected abstract string MessageKey { get; }

    /// <summary>
    /// May be null; the picture is then cleared. It is read anew for the picture and for the
    /// button, so it need not be a stored value.
    /// </summary>
    protected abstract ThemeElement? Theme { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshData();
        _card.PopIn();
        // A tween left from an earlier entry would compete with the new one for the scale, so it
        // is ended before the button is set to 0.
        _laterButton.Node.KillTweens();
        _laterButton.Node.Scaled(0).ScaleTo(1, 0.1f).SetDelay(LaterDelay);
        ConfigMgr.ShowBannerAd();
        ChangeUIShow();
    }

    public override void ChangeUIShow()
    {
        // On a tablet the layer's lower edge moves up to a tenth of the height; elsewhere the
        // layout of the template stands.
        if (ScreenLayout.IsTablet)
        {
            _bgTransform.AnchorMin = new Vector2(0, 0.1f);
        }
    }

    protected static Node Template(string name, ThemeHintPanel view) =>
        Kit.Popup(name,
            Make.Layer("Bg",
                Kit.Card("Card", (860, 1220),
                    Kit.Ribbon("Title", out _, width: 700).Saying(TextKeys.Themes),
                    Kit.Showcase("Content", (732, 560), ThemeFrame.Template("Frame", "Picture", out view._picture).Scaled(1.2f).Rotated(4))
                        .At(0, 214),
                    Kit.Body("Text", out view._middleText, height: 144, fontSize: 50).At(0, -156),
                    Kit.Button("Button", ButtonStyle.Primary, out view._button, out _, width: 620)
                        .At(0, -328).Saying(TranslationID_70108),
                    Kit.TextButton("LaterBtn", out view._laterButton, out _).At(0, -492).Saying(TranslationID_70107))
                    .Keep(out view._card))
                .Keep(out view._bgTransform))
            .With(view);

    protected override void OnCreate()
    {
        _button.AddClickListener(ButtonClick);
        _laterButton.AddClickListener(LaterBtnClick);
    }

    protected abstract void OnFollowed();

    protected abstract void OnPostponed();

    private void RefreshData()
    {
        _middleText.Say(MessageKey);
        _picture.Sprite = Theme is { } theme ? ThemeConfig.Instance.GetThumbnail(theme) : null;
    }

    private void ButtonClick()
    {
        // Taken first, because closing forgets the parameters.
        var theme = Theme;
        OnFollowed();
        Close();
        PopSceneManager.Instance.Stop();
        // ThemeView reads this list by position: the theme to lead to, then the name that becomes
        // its ComeView, by which a purchase is credited to this hint. With a null theme the store
        // falls back to the path for a visit from home, with false for first visit.
        UIMgr.Instance.Open(EUIPanel.ThemeView, [false, theme, Node.Name]);
    }

    private void LaterBtnClick()
    {
        OnPostponed();
        Close();
        PopSceneManager.Instance.Run();
    }
}
