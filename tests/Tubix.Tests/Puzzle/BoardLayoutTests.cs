/*
 * Checks where tubes are placed and how far the camera draws back for them. The tests deal boards
 * of chosen size, or call the manager's layout methods directly, and compare tube positions and
 * camera size with worked values. Sizes are floats, so most comparisons allow 0.001.
 */
using System.Numerics;
using Tubix.Testing;

namespace Tubix.Tests.Puzzle;

public sealed class BoardLayoutTests
{
    [Theory]
    [InlineData(false, 5, 4, "5")]
    [InlineData(false, 6, 4, "3+3")]
    [InlineData(false, 9, 4, "5+4")]
    [InlineData(true, 6, 6, "3+3")]
    [InlineData(true, 6, 8, "6")]
    [InlineData(true, 7, 8, "4+3")]
    public void Tubes_wrap_into_a_second_row_and_deep_special_ones_do_so_later(bool special, int tubes, int depth, string rows)
    {
        using var game = special ? TestGame.AtSpecialLevel(1) : TestGame.AtLevel(4);

        // Tubes of one row must have exactly the same Y to fall into one group. Groups keep the
        // order of the tubes, so an odd tube shows up in the first row, as in 5+4.
        var places = game.Deal(tubes, depth).Manager.Tubes.Select(tube => tube.BottomPos).GroupBy(place => place.Y).ToList();

        Assert.Equal(rows, string.Join('+', places.Select(row => row.Count())));
        // The X values of a row cancel out only if it is centred on zero.
        Assert.All(places, row => Assert.Equal(0, row.Sum(place => place.X), 0.001));
    }

    [Fact]
    public void A_short_row_spreads_out_instead_of_huddling_in_the_middle()
    {
        using var game = TestGame.AtLevel(4);

        // Two tubes stand twice as far apart as five do.
        Assert.Equal(1.8, Pitch(game.Deal(tubes: 5, depth: 4)), 0.001);
        Assert.Equal(3.6, Pitch(game.Deal(tubes: 2, depth: 4)), 0.001);

        static float Pitch(TestGame game) => Vector2.Distance(game.Manager.Tubes[0].BottomPos, game.Manager.Tubes[1].BottomPos);
    }

    [Fact]
    public void The_board_is_fitted_again_when_the_window_changes_shape()
    {
        using var game = TestGame.AtLevel(4, GameSetup.AdsEdition).Deal(tubes: 14, depth: 4);
        var width = game.Stage.Camera.View.Width;

        game.Resize(HostSettings.TallPhone);

        // The new fit has to be in place within two frames, with the same world width in view as
        // before the resize.
        Assert.Equal(width, game.Frames(2).Stage.Camera.View.Width, 0.001);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void On_a_squat_screen_the_camera_follows_the_tube_height_and_on_a_long_one_the_row_width(bool tablet, int placesAdded)
    {
        using var game = TestGame.AtLevel(4, tablet ? GameSetup.Plain.OnTablet() : GameSetup.Plain);
        var (manager, skin, camera) = (game.Manager, game.Manager.CurrentSkin, game.Stage.Camera);
        // Long side over short side, whichever way the screen is held.
        var aspect = Math.Max(camera.View.Width, camera.View.Height) / Math.Min(camera.View.Width, camera.View.Height);

        // Eight and nine tubes are both four tube heights wide on a squat screen, and a place apart on a long one.
        manager.UpdateScreenInfo(skin, count: 8, rows: 1);
        // Has to be read between the two calls, since the second one overwrites the camera size.
        // Only the count differs between them.
        var eight = camera.Size;
        manager.UpdateScreenInfo(skin, count: 9, rows: 1);

        // One more place widens the row by TubeSpace + TubeWidth. The long side grows by that
        // times the aspect, and Size counts half of it. On the tablet the factor 0 demands no
        // change at all.
        Assert.Equal(placesAdded * aspect * (skin.TubeSpace + skin.TubeWidth) * 0.5f, camera.Size - eight, 0.001);
        Assert.Equal(manager.TubeLayout(5, -manager.ComputeTubeHeight(manager.Capacity) / 2), manager.ComputeTubePos(5, skin));
    }
}
