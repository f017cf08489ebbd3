/*
 * Draws one theme in the store's grid and turns taps on it into actions supplied from outside.
 * Template builds the frame with every possible mark and button in it, and RefreshDisplay then
 * switches them on or off by the theme's state. The cell decides nothing about that state: it has
 * to be worked out before RefreshDisplay is called, as ItemScroll.RefreshCells does. The picture
 * comes separately, through ShowThumbnail, when ItemScroll finds the cell in view.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Themes;

/// <summary>One theme's row in the store: its picture, and whatever it takes to get it. Its theme wires it and keeps it current.</summary>
internal sealed class ThemeCell(ThemeElement theme) : PassiveComponent
{
    private const float FadeInSeconds = 0.15f;
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 92;

    private Image _showThemeImg = null!;
    private UiRect selected_transform = null!;
    private UiRect _lockTran = null!;
    private UiRect _levelPlate = null!;
    private Label _levelText = null!;
    private UiRect _point = null!;
    private Button _buyBtn = null!;
    private Button _adBtn = null!;
    private Button _selfBtn = null!;

    /// <summary>
    /// ItemScroll's grid takes its cell size from here, so a change to ThemeFrame's measures
    /// changes the grid as well.
    /// </summary>
    public static Vector2 Size => new(ThemeFrame.Width, ThemeFrame.Height);

    public ThemeElement Theme => theme;

    /// <summary>
    /// Goes from false to true once and is not reset. ItemScroll skips cells that have it set when
    /// it looks for the next picture to load.
    /// </summary>
    public bool HasThumbnail { get; private set; }

    public static UiRect Template(ThemeElement theme, out ThemeCell cell)
    {
        cell = new ThemeCell(theme);
        var frame = ThemeFrame.Template(theme.id, "ShowTheme", out cell._showThemeImg).Holding(
            Make.Image("Selected", "art/ui/outline").Stretched(-4, -4, -4, 0).Tinted(Palette.Green)
                .Holding(Mark("Tick", "tick", Color.Hex(0x2FB53A)).Anchored(Anchors.BottomRight).At(-44, 48))
                .Keep(out cell.selected_transform),
            Mark("QuestionMark", "lock", Palette.Ink.WithAlpha(0.85f)).Anchored(Anchors.TopLeft).At(56, -56).Keep(out cell._lockTran),
            Foot(Make.Image("Lock", "art/ui/button-violet").Sized(ButtonWidth, 76).Tinted(Palette.Muted))
                .Holding(Kit.Caption("level", out cell._levelText, 40).Stretched(20, 0, 20, 8))
                .Keep(out cell._levelPlate),
            Foot(Kit.CoinButton("BuyButton", out cell._buyBtn, out var price, ButtonWidth, ButtonHeight)),
            Foot(Kit.AdButton("ClaimBtn", out cell._adBtn, out _, ButtonWidth, ButtonHeight)).Saying(TranslationID_70056),
            Kit.Dot().Keep(out cell._point));

        // Price and picture frame are set up once, here; what depends on the player's progress is
        // left to RefreshDisplay.
        price.Text = $"{theme.coins}";
        cell._buyBtn.TapMargin = cell._adBtn.TapMargin = 16;
        // Attached to the frame itself, so the whole cell is the tap area for choosing, with the
        // buy and ad buttons lying inside it.
        cell._selfBtn = frame.Attach(new Button { PressedScale = 0.97f });
        return frame.With(cell);
    }

    /// <summary>Gives the row itself, its buy button and its ad button something to do.</summary>
    public void Wire(Action choose, Action buy, Action claim)
    {
        _selfBtn.AddClickListener(choose);
        _buyBtn.AddClickListener(buy);
        _adBtn.AddClickListener(claim);
    }

    public void ShowThumbnail()
    {
        // Set at the start of the fade, not at its end, so that ItemScroll moves on to another
        // cell in the next frame.
        HasThumbnail = true;
        _showThemeImg.Sprite = ThemeConfig.Instance.GetThumbnail(theme);
        _showThemeImg.Alpha = 0;
        _showThemeImg.FadeTo(1, FadeInSeconds);
    }

    /// <summary>Shows the theme's state as of its last <see cref="ThemeElement.RefreshState"/>.</summary>
    public void RefreshDisplay()
    {
        selected_transform.SetActive(theme.state == ThemeState.Selected);
        // The lock goes with exactly the three states that also show something at the foot:
        // LockLevel the level plate, LockCoin the buy button, LockAd the ad button. Those three
        // share one place, so no two may be active together. A theme in LockCoin thus shows lock
        // and price, a Selected one just the green outline with its tick.
        _lockTran.SetActive(theme.state is ThemeState.LockLevel or ThemeState.LockCoin or ThemeState.LockAd);
        _levelPlate.SetActive(theme.state == ThemeState.LockLevel);
        _levelText.Text = GetLevelCaption(theme.level);
        _buyBtn.Node.SetActive(theme.state == ThemeState.LockCoin);
        _adBtn.Node.SetActive(theme.state == ThemeState.LockAd);
        // The dot follows the stored hints and not the state, so it can appear on a locked theme
        // too.
        _point.SetActive(GData.Instance.ThemeHintData.HasPoint(theme.id));
    }

    // Across the frame's edge, where it hides least of the picture.
    private static UiRect Foot(UiRect rect) => rect.Anchored(Anchors.Bottom).At(0, 4);

    private static UiRect Mark(string name, string glyph, Color ground) =>
        Kit.Picture(name, "art/ui/circle", 68).Tinted(ground).Holding(Kit.Glyph("Icon", glyph, 44));
}
