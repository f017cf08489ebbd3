/*
 * Measures the level screen in several window shapes and layouts, looking for overlaps, cut-off
 * text and controls in the wrong place. Setup turns a screen name and a layout name into a
 * GameSetup; AssertAllBoardsAreClear deals one board size after another in the same running game,
 * and AssertClear compares rectangles in world space. The remaining tests follow a control's
 * centre while the window turns or the layout setting changes.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Tubix.Game;
using Tubix.Testing;

namespace Tubix.Tests.Screens.InLevel;

public sealed class GameViewLayoutTests
{
    /// <summary>
    /// Names are looked up under GameView, and one name may match several nodes, because
    /// AssertClear gathers them with FindAll.
    /// </summary>
    private static readonly string[] Controls =
    [
        "LevelTex", "SettingBtn", "ThemeBtn", "CoinArea", "DailyChallengeBtn", "FortuneBtn", "SkipBtn", "ResetBtn", "UndoBtn", "AddTubeBtn",
    ];

    /// <summary>
    /// Crosses both lists into 5 x 3 = 15 cases. The strings must match the arms in Setup; "phone"
    /// and "new" have none and take the default.
    /// </summary>
    public static MatrixTheoryData<string, string> Layouts =>
        new(["phone", "slightly tall phone", "tall phone", "tablet", "tablet on its side"], ["new", "old", "ads edition"]);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void No_board_touches_a_control_the_banner_or_the_edge(string screen, string layout)
    {
        using var game = TestGame.AtLevel(20, Setup(screen, layout));
        game.WaitFor("TestBannerCard").Manager.SkipReplay = 3;
        // Depth 4 runs from 2 to 15 tubes, 14 boards; the special level adds 10 boards at depth 6
        // and 10 at depth 8, so a case checks 34.
        AssertAllBoardsAreClear(game, fewestTubes: 2, depth: 4);

        using var special = TestGame.AtSpecialLevel(4, Setup(screen, layout));
        AssertAllBoardsAreClear(special, fewestTubes: 6, depth: 6);
        AssertAllBoardsAreClear(special, fewestTubes: 6, depth: 8);
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_guide_text_keeps_clear_of_the_board_and_the_controls(string screen, string layout)
    {
        using var game = TestGame.Fresh(Setup(screen, layout));
        AssertClear(game, [.. Controls, "Guide"]);

        AssertClear(game.WinAndGoOn().Wait(1), [.. Controls, "Guide"]);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("ar")]
    public void No_text_is_cut_off(string language)
    {
        var setup = new GameSetup { Language = language };
        // Holds functions rather than games, so a game starts only when its scene is checked and
        // is disposed before the next begins. The large level number, undo count and coin sum make
        // the labels as wide as they are likely to get.
        Func<TestGame>[] scenes =
        [
            () => TestGame.Fresh(setup).TapTube(1),
            () => TestGame.AtLevel(2, setup),
            () => TestGame.AtLevel(2000, setup, undos: 120, coins: 123_456).Wait(1),
            () => TestGame.AtSpecialLevel(5, setup),
            () => TestGame.AtDailyChallenge(setup),
        ];

        Assert.All(scenes, scene =>
        {
            using var game = scene();
            // Comparing texts instead of a count makes a failure name the labels that were cut.
            Assert.Empty(game.OverflowingLabels().Select(label => label.Text));
        });
    }

    [Fact]
    public void Turning_a_tablet_gathers_the_controls_in_a_column_and_back()
    {
        using var game = TestGame.AtLevel(20, new GameSetup().OnTablet());
        var upright = Player.CentreOf(game.Find("GameView/SettingBtn"));

        game.Resize(HostSettings.TabletLandscape);
        // Two frames are run after the resize so that the layout has caught up before the button
        // is measured.
        Assert.InRange(Player.CentreOf(game.Frames(2).Find("GameView/SettingBtn")).X, 670, 690);

        game.Resize(HostSettings.TabletPortrait);
        // 0.1 is a tolerance on the distance, so small rounding after turning there and back does
        // not fail the test.
        Assert.Equal(0, Vector2.Distance(upright, Player.CentreOf(game.Frames(2).Find("GameView/SettingBtn"))), 0.1);
    }

    [Fact]
    public void A_change_of_layout_waits_for_the_next_level()
    {
        using var game = TestGame.AtLevel(6, GameSetup.Plain);
        var below = Player.CentreOf(game.Find("UndoBtn"));
        game.Data.UseOldUI = true;
        // Going home and back is enough to move the buttons to the old layout, so this position is
        // the one the win must not disturb.
        var above = Player.CentreOf(game.Tap("GameView/SettingBtn").Play().Find("UndoBtn"));
        Assert.True(above.Y > below.Y);

        // The remote switch still asks for the new layout.
        Assert.Equal(above, Player.CentreOf(game.Win().Find("UndoBtn")));
        Assert.Equal((below, true), (Player.CentreOf(game.PassPopUps().Find("UndoBtn")), game.CanTap("GameView/ThemeBtn")));
    }

    private static GameSetup Setup(string screen, string layout)
    {
        var setup = layout switch
        {
            "old" => new GameSetup().Enabling("old_ingame_ui_config"),
            "ads edition" => new GameSetup { Edition = Edition.Ads },
            _ => new GameSetup(),
        };
        return screen switch
        {
            "slightly tall phone" => setup with { Window = (540, 966) },
            "tall phone" => setup with { Window = HostSettings.TallPhone },
            "tablet" => setup.OnTablet(),
            "tablet on its side" => setup.OnTablet(landscape: true),
            _ => setup,
        };
    }

    // Twelve colours, two spare tubes and an extra one make fifteen.
    private static void AssertAllBoardsAreClear(TestGame game, int fewestTubes, int depth)
    {
        for (var tubes = fewestTubes; tubes <= 15; tubes++)
        {
            AssertClear(game.Deal(tubes, depth), Controls);
        }
    }

    private static void AssertClear(TestGame game, string[] controls)
    {
        var skin = game.Manager.CurrentSkin;
        // A tube's area joins its sprite, moved into world space, with a ball-sized square around
        // TopPos, so a ball held above the tube needs clear room too.
        var tubes = game.Manager.Tubes.Select(tube =>
            Rect.Around(tube.TopPos, new Vector2(2 * skin.BallRadius))
                .Union(tube.Node.Get<SpriteRenderer>().Bounds.Transform(tube.Node.WorldMatrix)));
        var others = controls.Select(name => $"GameView/{name}").Append("TestBannerCard").SelectMany(name => game.FindAll(name));
        List<(string Name, Rect Area)> pieces =
        [
            .. tubes.Select((area, index) => ($"tube {index} of {game.Manager.Tubes.Count}", area)),
            .. others.Cast<UiRect>().Select(rect => (rect.Name, rect.WorldBounds)),
        ];

        // The slight growth lets a piece lie exactly on the edge without failing through rounding.
        var view = game.Stage.Camera.View.Grow(new Insets(0.001f));
        Assert.Empty(pieces.Where(piece => !view.Contains(piece.Area.Min) || !view.Contains(piece.Area.Max)).Select(piece => piece.Name));
        // Skipping index + 1 compares a pair once and keeps a piece from being compared with
        // itself. Tubes are tested against other tubes as well as against the controls.
        Assert.Empty(pieces.SelectMany((a, index) => pieces.Skip(index + 1)
            .Where(b => a.Area.Overlaps(b.Area))
            .Select(b => $"{a.Name}, {game.Manager.Capacity} deep, touches {b.Name}")));
    }
}
