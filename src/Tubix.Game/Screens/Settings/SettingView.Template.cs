/*
 * Builds the settings screen's node tree and, through out parameters, hands its controls to the
 * view that the other half of the class drives. Template creates the view first, since the builder
 * calls write into its fields, and attaches it to the page at the end. Switch and Link are thin
 * wrappers over Row, which sets out glyph, text and control. The text direction is read while the
 * rows are being built, so a later change of language doesn't mirror a screen that already exists.
 */
using Orvex.Platform.Localisation;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Settings;

internal sealed partial class SettingView
{
    private const float RowWidth = 920;
    private const float RowHeight = 144;
    private const float RowGap = 16;

    private UiRect _panelRect = null!;
    private Button _closeBtn = null!;
    private UIToggle _soundTgl = null!;
    /// <summary>
    /// Stays null when ConfigMgr.IsTubixOne is true, because Template then adds no music row. Users
    /// of this field must allow for that.
    /// </summary>
    private UIToggle? _musicTgl;
    private UIToggle _vibrationTgl = null!;
    private Button _contactBtn = null!;
    private Button _restoreBtn = null!;
    private Button _shareBtn = null!;
    private Button _termsBtn = null!;
    private Button _privacyBtn = null!;
    private Button _versionBtn = null!;
    private Label _versionTex = null!;

    public static Node Template()
    {
        var view = new SettingView();
        var screen = Kit.Page(nameof(SettingView),
            Make.Layer("Panel",
                Make.Layer("Top",
                    Kit.BackButton("CloseBtn", out view._closeBtn),
                    Kit.Heading("TitleTex", out _, 76, width: 640).Anchored(Anchors.Top).At(0, -96).Saying(TranslationID_70029)),
                Make.Column("Rows", spacing: 56,
                    Make.Column("Toggle", RowGap,
                        Switch("SoundTgl", "sound", TranslationID_70032, out view._soundTgl),
                        Switch("VibrationTgl", "vibration", TranslationID_70033, out view._vibrationTgl))
                        .Keep(out var switches),
                    Make.Column("Middle", RowGap,
                        Link("ContactBtn", "mail", TranslationID_70030, out view._contactBtn),
                        Link("RestoreBtn", "restore", TranslationID_70024, out view._restoreBtn),
                        Link("ShareBtn", "share", TranslationID_70031, out view._shareBtn),
                        Link("TermsBtn", "document", TranslationID_70003, out view._termsBtn),
                        Link("PrivacyBtn", "shield", TranslationID_70002, out view._privacyBtn)))
                    .Anchored(Anchors.Top).Pivoted(Anchors.Top).At(0, -248),
                Kit.Body("Version", out view._versionTex, height: 120, fontSize: 38).Tinted(Palette.Muted)
                    .Anchored(Anchors.Bottom).At(0, 160)
                    .With(new Button { PressedScale = 1 }, out view._versionBtn))
                .Keep(out view._panelRect));

        // The row depends on the configuration, so it joins the finished column afterwards. It
        // would land last; index 1 puts it between sound at 0 and vibration, which moves on to 2.
        if (!ConfigMgr.IsTubixOne)
        {
            switches.Add(Switch("MusicTgl", "music", TranslationID_Music, out view._musicTgl)).SiblingIndex = 1;
        }

        return screen.With(view);
    }

    /// <summary>
    /// Row puts a Button on the tile in any case. It is discarded here, as the view listens to the
    /// toggle on the same tile instead.
    /// </summary>
    private static UiRect Switch(string name, string glyph, string textKey, out UIToggle toggle) =>
        Row(name, glyph, textKey, Kit.Switch("Switch"), out _).With(new UIToggle(), out toggle);

    private static UiRect Link(string name, string glyph, string textKey, out Button button) =>
        Row(name, glyph, textKey, Kit.Glyph("Arrow", Translations.IsRightToLeft ? "left" : "right", 56).Tinted(Palette.Muted), out button);

    // Reads from the glyph to the control, whichever way the language runs.
    private static UiRect Row(string name, string glyph, string textKey, UiRect control, out Button button)
    {
        // Growing takes up the width that glyph and control leave over, which pushes the control
        // to the far end of the tile.
        var text = Kit.Heading("Desc", out var label, 52).Saying(textKey).With(new LayoutItem { Grow = 1 });
        // Reversing the layout only swaps the order of the children. The label is wider than its
        // text, so the text has to be aligned to the glyph's side as well.
        label.Alignment = Translations.IsRightToLeft ? Anchors.Right : Anchors.Left;
        return Kit.Tile(name, (RowWidth, RowHeight), Kit.Glyph("Icon", glyph, 76), text, control)
            .With(new StackLayout(Axis.Horizontal, 32) { Padding = new(40, 0, 40, 10), IsReversed = Translations.IsRightToLeft })
            .With(new Button { PressedScale = 0.98f }, out button);
    }
}
