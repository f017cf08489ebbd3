/*
 * Puts a small paged view on the home screen and checks how it settles, announces its moves and
 * passes on taps. Show builds the view from Page items and starts it at index 0. The tests then
 * drag, tap or call the view and compare its index, its normalized position and the indices
 * collected from PageChanged. Page records selection and taps, which tells a tap that turned the
 * view from one that reached the page.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets.Paging;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Widgets;

public sealed class PageViewTests
{
    [Theory]
    [InlineData(-400, 0)]
    [InlineData(400, 0)]
    [InlineData(-400, 0.4)]
    public void A_single_page_comes_back_to_rest_at_position_zero(float dx, double hold)
    {
        // Without a hold the drag is a flick; with 0.4 seconds of hold it has lost its speed on
        // release. Both must bring the one page back to the middle.
        using var game = TestGame.AtHome(7);
        var view = Show(game, new Page());
        var middle = Player.CentreOf(game.Find("Page"));
        List<int> announced = [];
        view.PageChanged += announced.Add;

        game.Drag("Pages", dx, 0, hold: hold).Wait(1);

        // Coasting to a stop is no move when there is nowhere else to go; a flick still settles.
        Assert.Equal(hold > 0 ? [] : [0], announced);
        Assert.Equal((0, 0, false), (view.PageIndex, view.NormalizedPosition.X, view.NextPage()));
        Assert.Equal(middle.X, Player.CentreOf(game.Find("Page")).X, tolerance: 0.1);
    }

    [Fact]
    public void Every_move_is_announced_at_its_end_and_a_page_that_is_not_there_is_refused()
    {
        using var game = TestGame.AtHome(7);
        var view = Show(game, new Page(), new Page(), new Page());
        List<int> announced = [];
        view.PageChanged += announced.Add;

        // CurrentPage announces 0 at once as there is no way to go. The indices -1 and 3 lie
        // outside the three pages and announce nothing. NextPage returns true right away, but its
        // 1 is announced only after the move.
        Assert.Equal((true, false, false, true), (view.CurrentPage(), view.SetIndex(-1), view.SetIndex(3), view.NextPage()));
        Assert.Equal([0], announced);

        game.Wait(0.3);
        Assert.Equal([0, 1], announced);
        Assert.Equal(0.5, view.NormalizedPosition.X, tolerance: 0.001);
    }

    [Fact]
    public void A_drag_that_comes_to_rest_halfway_between_two_pages_settles_on_the_first()
    {
        using var game = TestGame.AtHome(7);
        var view = Show(game, new Page(), new Page(), new Page());
        // Of three pages the second lies at 0.5 and the third at 1, so 0.75 is the middle between
        // them.
        view.NormalizedPosition = new(0.75f, 0);
        var middle = Player.CentreOf(game.Find("Pages"));

        game.Pointer.Press(middle);
        // The pointer goes right, turns back and then rests for 0.4 seconds before the release. No
        // speed is left that could count as a flick, so the place alone decides.
        foreach (var dx in (float[])[40, 80, 40])
        {
            game.Pointer.Move(middle + new Vector2(dx, 0));
            game.Wait(0.1);
        }

        game.Wait(0.4).Pointer.Release(middle + new Vector2(40, 0));
        game.Wait(1);

        Assert.Equal((1, 0.5), (view.PageIndex, Math.Round(view.NormalizedPosition.X, 3)));
    }

    [Fact]
    public void A_tap_on_a_neighbour_turns_to_it_and_a_tap_on_the_current_page_is_passed_on()
    {
        using var game = TestGame.AtHome(7);
        Page[] pages = [new(), new()];
        var view = Show(game, pages);
        // Setting the position moves the strip but leaves page 0 the current one. The first tap on
        // the second page therefore only turns to it, with Taps still 0, and the next tap is
        // passed on.
        view.NormalizedPosition = new(0.7f, 0);

        game.Tap(pages[1].Node).Wait(0.3);
        Assert.Equal((false, true, 0), (pages[0].IsSelected, pages[1].IsSelected, pages[1].Taps));

        game.Tap(pages[1].Node);
        Assert.Equal((1, 1), (view.PageIndex, pages[1].Taps));
    }

    /// <summary>
    /// A page gets a Button besides its item so that it can be tapped. Init follows once the view
    /// is in the scene, and the tests subscribe after it, so nothing from the start is in their
    /// lists.
    /// </summary>
    private static UIPageView Show(TestGame game, params Page[] pages)
    {
        UiRect[] rects = [.. pages.Select(page => new UiRect("Page").With(new Button()).With(page))];
        game.Find("MainView").Add(UIPageView.Template("Pages", out var view, rects));
        view.Init(0);
        return view;
    }

    /// <summary>
    /// Keeps what the view told it, the last selection state and the number of taps passed on, and
    /// does nothing else.
    /// </summary>
    private sealed class Page : UIPageItem
    {
        public bool IsSelected { get; private set; }

        public int Taps { get; private set; }

        public override void OnSelect() => IsSelected = true;

        public override void UnSelect() => IsSelected = false;

        public override void JoinClick() => Taps++;
    }
}
