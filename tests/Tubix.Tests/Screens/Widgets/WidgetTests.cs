/*
 * Checks the small building blocks of the screens: toasts, switches, safe area, tiled patterns,
 * and the components that scale, move or turn a node. Tests of a widget inside a screen run a
 * whole TestGame, while those of a single component use a bare TestHost with one node. Time passes
 * only through waits and frames, so the expected values belong to exact moments after the node was
 * added.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Widgets;

public sealed class WidgetTests
{
    [Fact]
    public void A_repeated_toast_plays_once_and_another_text_starts_afresh()
    {
        using var game = TestGame.AtHome(7);
        UIMgr.Instance.ShowToast("Hello");
        var toast = game.Wait(0.9).Find("TipView").Get<Group>();

        // Neither the repeat nor the empty text restarts the toast: it is gone 0.35 seconds later,
        // as the first showing alone would have it. Once it has gone, the same text plays again.
        UIMgr.Instance.ShowToast("Hello");
        UIMgr.Instance.ShowToast("");
        Assert.Equal((1, 0), (toast.Alpha, Later(0.35)));

        UIMgr.Instance.ShowToast("Hello");
        Assert.Equal(1, Later(0.9));
        UIMgr.Instance.ShowToast("Goodbye");
        // Another text starts from alpha 0 even though the old toast was fully visible. The alpha
        // is read before Later lets time pass.
        Assert.Equal((0, 1, "Goodbye"), (toast.Alpha, Later(0.9), game.TextOf("TipView")));

        float Later(double seconds) => game.Wait(seconds).Find("TipView").Get<Group>().Alpha;
    }

    [Fact]
    public void A_switch_tells_of_taps_but_not_of_being_set()
    {
        using var game = TestGame.AtHome(7).Tap("SettingBtn");
        var (toggle, picture) = (game.Find("SoundTgl").Get<UIToggle>(), game.Find("SoundTgl/Switch").Get<Image>());

        // Setting the property changes the picture but not the stored sound setting. From there
        // two taps lead to on and back to off, and the setting follows.
        toggle.IsOn = false;
        Assert.Equal(("art/ui/switch-off", true), (picture.Sprite!.Path, game.Data.Sound));

        game.Tap("SoundTgl").Tap("SoundTgl");
        Assert.Equal(("art/ui/switch-off", false), (picture.Sprite.Path, game.Data.Sound));
    }

    /// <summary>
    /// The bottom inset is 100 / 2000 = 0.05. The area's upper edge lies at 1900 / 2000 = 0.95 and
    /// loses the same 0.05 again, which gives 0.9.
    /// </summary>
    [Fact]
    public void A_safe_area_with_a_bottom_inset_gives_up_as_much_again_at_the_top() =>
        Assert.Equal(
            (new Vector2(0, 0.05f), new Vector2(1, 0.9f)),
            SafeAreaHelper.AnchorsOf(new Rect(0, 100, 1080, 1800), new Vector2(1080, 2000)));

    [Fact]
    public void Patterns_repeat_as_often_as_a_tall_screen_has_room_for()
    {
        using var game = TestGame.AtHome(7, new GameSetup { Window = HostSettings.TallPhone });
        game.Stage.UpdateLayout();
        var home = game.Find("Stars").Get<TiledImage>();
        Assert.Equal(new Vector2(1080, 2400) / home.TileSize, home.Tiles?.Size);

        var page = game.Tap("SettingBtn").Find("Stars").Get<Image>().Tiles!.Value;
        // The tiles start at 0.778 and are 8.222 high, so they end at exactly 9: the row that is
        // cut off lies at the lower edge.
        Assert.Equal([0, 0.778, 4, 8.222], new[] { page.Min.X, page.Min.Y, page.Width, page.Height }.Select(part => Math.Round(part, 3)));
    }

    [Fact]
    public void An_effect_grows_as_the_camera_draws_back_and_not_with_each_showing()
    {
        using var host = new TestHost();
        // With the camera size at 10 the effect grows by a factor of 2, from 1.5 to 3. Hiding and
        // showing it again must start from 1.5, or the scale would be 6.
        Camera.Main.Size = 10;
        var effect = host.Stage.Add(new Node("Effect").Scaled(1.5f).With(new AutoSize()));

        effect.SetActive(false);
        effect.SetActive(true);

        Assert.Equal(new Vector2(3), effect.LocalScale);
    }

    [Fact]
    public void A_ping_pong_runs_between_its_offset_and_the_origin_and_rests_while_hidden()
    {
        using var host = new TestHost();
        // The movement replaces the starting y of -10 and leaves x at 5. Height 30 is reached
        // after 1 second, 0 after 2 and 30 again after 3.
        var node = host.Stage.Add(new Node("Hand").At(5, -10).With(UI_Move.Bob(height: 30, seconds: 1)));

        foreach (var y in new[] { 30, 0, 30 })
        {
            host.Wait(1);
            Assert.Equal((5, y), (node.LocalPosition.X, MathF.Round(node.LocalPosition.Y)));
        }

        // Half a second of running on would have brought the node well below 30, so its staying
        // there shows the rest.
        node.SetActive(false);
        host.Wait(0.5);
        Assert.Equal(30, node.LocalPosition.Y, tolerance: 0.5);
    }

    [Theory]
    [InlineData(false, 100, 1)]
    [InlineData(true, 50, 0)]
    public void A_plain_move_ends_at_its_offset_and_a_loop_starts_over(bool isLoop, float x, int completions)
    {
        using var host = new TestHost();
        var completed = 0;
        var move = new UI_Move { PlayOnAwake = true, IsLoop = isLoop, Offset = new(100, 0, 0), Delay = 1, OnComplete = () => completed++ };
        var node = host.Stage.Add(new Node("Cloud").With(move));

        // One second of the four is the delay. The plain move has arrived at 100 and made its call
        // once; the loop has started over, is at 50 and has made no call.
        host.Wait(4);

        Assert.Equal((x, completions), (MathF.Round(node.Position.X), completed));
    }

    [Fact]
    public void A_move_along_z_takes_its_time_and_makes_its_calls_but_leaves_a_flat_node_where_it_was()
    {
        using var host = new TestHost();
        var (started, completed) = (0, 0);
        var move = new UI_Move
        {
            PlayOnAwake = true,
            MoveType = MoveType.MoveLocalZ,
            Offset = new(40, 40, 100),
            OnStart = () => started++,
            OnComplete = () => completed++,
        };
        var node = host.Stage.Add(new Node("Cloud").At(5, 7).With(move));

        // After 1 second the move has started but not ended; after 2.5 it has made its final call.
        // The offsets of 40 in x and y are ignored for a move along z.
        host.Wait(1);
        Assert.Equal((1, 0), (started, completed));

        host.Wait(1.5);
        Assert.Equal((new Vector2(5, 7), 1), (node.LocalPosition, completed));
    }

    [Fact]
    public void Rays_turn_clockwise()
    {
        using var host = new TestHost();
        var rays = host.Stage.Add(new Node("Rays").With(new Animation_Rotate()));

        host.Wait(2);

        // A negative rotation is clockwise, and 40 degrees in 2 seconds make 20 a second.
        Assert.Equal(-40, rays.Rotation, tolerance: 0.5);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, -500)]
    public void A_narrow_background_is_enlarged_and_lowered_on_an_upright_tablet_only(bool isTablet, float scale, float y)
    {
        using var game = TestGame.AtHome(7, new GameSetup { IsTablet = isTablet });
        var background = game.Find("MainView").Add(new UiRect("Picture").Sized(768, 1600).With(new ThemeBgMatch()));

        // The match is read after two frames, here and again after the resize. Turning the tablet
        // to landscape must undo both the doubled scale and the shift of -500.
        game.Frames(2);
        Assert.Equal((scale, y), (background.LocalScale.X, background.AnchoredPosition.Y));

        game.Resize(HostSettings.TabletLandscape);
        game.Frames(2);
        Assert.Equal((1, 0), (background.LocalScale.X, background.AnchoredPosition.Y));
    }
}
