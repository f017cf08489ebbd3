/*
 * Builds the calendar pop-up's node tree in code and ties it to a new DailyChallengeView. Template
 * makes the view first and passes its private fields as out targets while the tree is built,
 * because OnCreate needs the controls in place to add its click listeners. The grid and the
 * crown's mask are left empty here: OnCreate makes the cells, and RefreshAchieve sets the mask's
 * height. The weekday captions and the grid share the same constants, which keeps them in line.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Daily;

internal sealed partial class DailyChallengeView
{
    private const float CrownWidth = 400;
    /// <summary>
    /// RefreshAchieve multiplies this by the month's progress to size the mask, so a full month
    /// uncovers the whole height.
    /// </summary>
    private const float CrownHeight = 320;
    private const float CellGap = 10;
    /// <summary>
    /// From one cell's left edge to the next: 112 + 10 = 122. Seven columns take 7 * 122 - 10 =
    /// 844, since no gap follows the last one, and six rows take 722.
    /// </summary>
    private const float CellPitch = CalendarItem.Size + CellGap;

    /// <summary>How long the card takes to pop in; until then the gem is not yet in its place.</summary>
    private const float CardSettleTime = 0.45f;

    public static Node Template()
    {
        var view = new DailyChallengeView();
        return Kit.Popup(nameof(DailyChallengeView),
            new UiRect("Window",
                Kit.Card("Card", (960, 1560),
                    Kit.Ribbon("TitleTex", out view._titleText),
                    Kit.CloseButton("CloseBtn", out view._closeBtn),
                    Kit.Showcase("Progress", (844, 290),
                        Crown(view).Scaled(0.85f),
                        Kit.Picture("Star", "art/ui/star", 92).At(296, 46),
                        Kit.Heading("AchieveTex", out view._achieveTex, 56, width: 200).At(296, -46))
                        .At(0, 540),
                    Kit.IconButton("LastMonthBtn", "left", out view._lastMonthBtn, size: 112).At(-366, 322),
                    Kit.Heading("MonthTex", out view._curMonthTex, 60, width: 580).At(0, 324),
                    Kit.IconButton("NextMonthBtn", "right", out view._nextMonthBtn, size: 112).At(366, 322),
                    new UiRect("Weekdays", [.. Enumerable.Range(0, DaysInWeek).Select(Weekday)]).At(0, 226),
                    new UiRect("Calendar").Sized((DaysInWeek * CellPitch) - CellGap, (DayNum / DaysInWeek * CellPitch) - CellGap)
                        .With(new GridLayout(CalendarItem.Size, CalendarItem.Size) { Columns = DaysInWeek, Spacing = new Vector2(CellGap) })
                        .At(0, -172).Keep(out view._calendarTran),
                    Kit.FacedButton("PlayBtn", out view._playBtn, (560, 160),
                        Kit.Face("Free", ButtonStyle.Primary, out view._freeText).Keep(out view._freeGO),
                        Kit.Face("Ad", ButtonStyle.Ad, out view._adText, Kit.AdArt).Keep(out view._adGO))
                        .At(0, -634))
                    .Keep(out view._card))
                .At(0, 40).Keep(out view._wndTran))
            .With(view);
    }

    // The golden crown stands behind a mask that rises from its foot.
    private static UiRect Crown(DailyChallengeView view) =>
        new UiRect("KingIcon",
            Make.Image("KingIconBg", "art/daily/crown-empty")
                .Holding(Gem("GemOutline").Tinted(Color.White.WithAlpha(0.4f)).Expose(out view._gemOutline)),
            new UiRect("Mask",
                Make.Image("Crown", "art/daily/crown").Anchored(Anchors.Bottom).Pivoted(Anchors.Bottom)
                    .Holding(Gem("Gem").Expose(out view._gemImg)))
                .Anchored(Anchors.Bottom).Pivoted(Anchors.Bottom).Sized(CrownWidth, 0).With(new Mask()).Keep(out view._kingRectTran))
            .Sized(CrownWidth, CrownHeight);

    /// <summary>
    /// Used for both the outline and the solid gem. The shared offset lays one over the other, and
    /// RefreshAchieve gives both the month's sprite.
    /// </summary>
    private static UiRect Gem(string name) => Make.Image(name, "art/daily/gem-01").At(0, -36);

    /// <summary>
    /// Column 0 stands at (0 - 3) * 122 = -366 and column 6 at 366. The caption's number is column
    /// + 1, with Monday first, to match IndexOf.
    /// </summary>
    private static UiRect Weekday(int column) =>
        Kit.Body("Weekday", out _, CalendarItem.Size, height: 56, fontSize: 36).Set<Label>(label => label.Wraps = false)
            .At((column - (DaysInWeek / 2)) * CellPitch, 0).Saying(TextKeys.Weekday(column + 1));
}
