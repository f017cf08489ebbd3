/*
 * Draws a banner strip along the bottom of the stage, with a tappable card on it. Create builds
 * the nodes and hooks onClick to the card; the owner, TestBanners, then sets the background and
 * switches the node on or off.
 */
using Orvex.LocalServices.Overlays;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Orvex.LocalServices.Ads;

/// <summary>A test banner on screen: a card in a strip along the bottom edge.</summary>
internal sealed class TestBannerStrip : PassiveComponent
{
    private const float Height = 144;
    private const float CardHeight = 120;

    /// <summary>
    /// Filled in by Create while it builds the tree; Background relies on it.
    /// </summary>
    private Box _strip = null!;

    public Color Background
    {
        get => _strip.Color;
        // Colours the strip behind the card, which starts out clear. The card keeps its own paper
        // colour.
        set => _strip.Color = value;
    }

    public static TestBannerStrip Create(Action onClick)
    {
        var banner = new TestBannerStrip();
        Stage.Current.Add(Make.Canvas("TestBanner", Look.BannerOrder,
            Make.Shield("Strip", Color.Clear).AlongBottom(Height).Expose(out banner._strip).Holding(
                Make.Box("TestBannerCard", Look.Paper, cornerRadius: 28).Sized(960, CardHeight).OnTap(onClick)
                    .Set<Button>(button => button.PressedScale = 0.98f).Holding(
                        Look.Picture("Picture", "balloon").Placed(16, 16, 88, 88),
                        Look.Heading("Title", TestAdScreen.Headline, 38, Anchors.Left).Placed(128, 14, 600, 50),
                        Look.Note("Note", "A real ad would appear here.", Anchors.Left, fontSize: 30).Placed(128, 62, 600, 44),
                        Look.TestAdBadge(30).Anchored(Anchors.Right).Pivoted(Anchors.Right).At(-32, 0)))).With(banner));
        return banner;
    }
}
