/*
 * Exercises the cheat console as a tester would, from unlocking it on the settings screen to
 * pressing its buttons in several game modes. Most tests start a game whose profile has the cheat
 * flag set, open the window with CheatBtn, pick a category and work its rows through the helpers
 * at the end of the class. Those helpers return the game, so calls nest and the innermost runs
 * first. Some tests add rows through CheatController before the window opens and check the values
 * handed back. Controls are found by node path, so renaming a row or button breaks the tests that
 * use it.
 */
using Orvex.Platform.Ui;
using Orvex.Sdk.Identity;
using Tubix.Game.DebugConsole;
using Tubix.Game.DebugConsole.Categories;
using Tubix.Game.DebugConsole.Model;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Daily;
using Tubix.Testing;

namespace Tubix.Tests.DebugConsole;

public sealed class ConsoleTests
{
    /// <summary>
    /// Sets the cheat flag up front, so tests can use CheatBtn without the version taps.
    /// </summary>
    private static GameSetup Tester => GameSetup.Plain with { Profile = player => player.SetCheat(true) };

    [Fact]
    public void Twenty_one_quick_taps_on_the_version_switch_it_on_for_good_and_off_again()
    {
        using var game = TestGame.AtHome(7).Tap("SettingBtn");
        // Taps come 0.3 apart; the extra 0.6 makes the gap long enough to end the run. The next
        // tap is the 21st overall but only the first of a new run, so nothing unlocks.
        TapVersion(game, 20).Wait(0.6);
        Assert.False(TapVersion(game, 1).IsShowing("CheatBtn"));

        // The lone tap above already counts as the first of this run, so 20 more make 21.
        TapVersion(game, 20).Tap("CheatBtn");
        Assert.Equal(["Info", "AD", "Keywords", "HeaderBidA", "TestNetA", "TestNetB", "RemoteConfig"], Names(game, "Categories"));
        // Counts the rows of the category shown at first opening, so adding or removing a row
        // there changes this number.
        Assert.Equal(39, Names(game, "Rows/Content").Count);

        // The unlocked state must survive a restart, and the same 21 taps then switch it off.
        Assert.True(game.Restart().Wait(1).CanTap("CheatBtn"));
        Assert.False(TapVersion(game.Tap("SettingBtn"), 21).IsShowing("CheatBtn"));
    }

    [Fact]
    public void Dragging_the_button_opens_nothing_and_the_window_remembers_its_category()
    {
        using var game = TestGame.AtLevel(7, Tester);
        // Read before the drag, since the node's position changes with it.
        var before = Player.CentreOf(game.Find("CheatBtn"));
        game.Drag("CheatBtn", -300, 40);
        // A drag must not also count as a tap, which would have opened the window.
        Assert.False(game.IsShowing("Rows"));
        Assert.Equal(before.X - 300, Player.CentreOf(game.Find("CheatBtn")).X, precision: 1);

        game.Tap("CheatBtn").Tap("Categories/AD").Tap("CloseConsole").Tap("CheatBtn");
        // No category is tapped after reopening, so seeing this AD row shows that the last choice
        // was kept.
        Assert.True(game.IsShowing("Banner ID"));
    }

    [Fact]
    public void A_destroyed_console_is_built_again_when_its_window_is_next_opened()
    {
        using var game = TestGame.AtLevel(7, Tester).Tap("CheatBtn").Tap("Categories/AD");
        // Destroys the node behind the controller's back, then lets frames pass so that the
        // removal takes effect.
        game.Find("CheatRoot").Destroy();
        Assert.False(game.Frames().IsShowing("CheatBtn"));

        CheatController.Instance.ShowMainWindow();
        Assert.True(game.Frames().IsShowing("Banner ID"));
        Assert.True(game.Tap("CloseConsole").Tap("CheatBtn").IsShowing("Rows"));
        // Closing and reopening after the rebuild must reuse the new root instead of adding a
        // second one.
        Assert.Single(game.FindAll("CheatRoot"));
    }

    [Fact]
    public void The_button_and_the_ad_monitor_leave_the_tubes_free_to_tap()
    {
        // Waits until the ad monitor is on screen, so the level is played with both overlays
        // present.
        using var game = TestGame.AtLevel(7, Tester).WaitFor("ads_status_monitor").Wait(3);

        Assert.Equal(8, game.WinAndGoOn().Level);
    }

    [Fact]
    public void The_button_stays_in_reach_when_a_tablet_turns()
    {
        // The drag of -1800 is wider than the 1024 window, pushing the button to the left edge
        // before the size changes. The later tap only works if the button is still reachable in
        // portrait.
        using var game = TestGame.AtLevel(7, Tester.OnTablet() with { Window = (1024, 768) }).Drag("CheatBtn", -1800, 0);

        game.Resize(HostSettings.TabletPortrait);

        Assert.True(game.Frames().Tap("CheatBtn").IsShowing("Rows"));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("normal")]
    [InlineData("special")]
    [InlineData("bomb")]
    [InlineData("daily")]
    public void Every_button_of_every_category_works_in_every_mode_and_leaves_a_playable_board(string mode)
    {
        // The category names are copied to a list first, so windows closing and reopening inside
        // the loop cannot disturb the iteration.
        using var game = Start(mode).Tap("CheatBtn");
        foreach (var category in Names(game, "Categories"))
        {
            // The two excluded rows start the auto solver and the ad tools, which would take over
            // the screen; they have tests of their own.
            foreach (var row in Names(game.Tap($"Categories/{category}"), "Rows/Content").Except(["自动执行", "广告"]))
            {
                // Pressing a button can close or rebuild the window, so the buttons are listed
                // beforehand and only their names are used to find each control again.
                foreach (var button in game.Find($"Rows/{row}").InChildren<Button>().ToList())
                {
                    // After each press the console is brought back to a known state: an ad is
                    // closed if one is up, then the category is tapped if the window is still
                    // open, or CheatBtn if the press closed it.
                    Use(game, row, button.Node.Name).Wait(0.4);
                    (game.IsAdShowing ? game.CloseAd() : game).Tap(game.IsShowing("Rows") ? $"Categories/{category}" : "CheatBtn");
                }
            }
        }

        // Winning a level after all those presses shows that the board is still playable.
        game.Tap("CloseConsole").PassPopUps().Play().WinAndGoOn();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_commands_change_what_they_say_and_text_that_is_no_number_changes_nothing()
    {
        using var game = TestGame.AtLevel(7, Tester, coins: 30).Tap("CheatBtn");
        // Apply&Close shuts the window even when the text is refused, hence the tap to reopen it.
        Enter(game, "SetLevel", "twelve").Tap("CheatBtn");
        Assert.Equal(7, game.Level);
        Assert.Equal("Level 12", Enter(game, "SetLevel", "12").TextOf("GameView/LevelTex"));

        // Runs from the inside out: 12 goes down to 11, then 10, then up to 11. The window stays
        // open between these presses.
        Assert.Equal(11, Use(Use(Use(game.Tap("CheatBtn"), "Level", "上一关"), "Level", "上一关"), "Level", "下一关").Level);
        // The game started with 30 coins, so one press adds 200.
        Assert.Equal(230, Use(game, "加金币", "确定").Coins);
        Use(game, "清空金币道具", "一键全清");
        Assert.Equal((0, 0, 0), (game.Coins, game.Undos, game.Tubes));
        Assert.Equal(5, Use(game, "Undo次数", "恢复全局次数").Undos);
        Assert.Equal("恢复Undo次数: 5", game.Wait(0.3).TextOf("NativeToast"));
        // Option2 selects BALL_3, so the option number is one lower than the skin's.
        Assert.Contains("BALL_3", Use(game, "球的皮肤", "DropDown").Tap("Option2").Data.CurrentThemeList);
        Assert.Equal(55, Use(game, "一件解锁所有皮肤", "打开").Data.UnlockThmeList.Count);
        // Pressing Open twice must still leave 7 labels; a second set would make 14.
        Assert.Equal(7, Use(Use(game, "水印", "Open"), "水印", "Open").FindAll("txt_info").Count());

        Use(game, "Success", "直接获胜");
        // The level was 11 before this press, so 12 shows that the win was counted, with the
        // success panel still open.
        Assert.True(game.Level == 12 && game.IsOpen(EUIPanel.Success));
    }

    [Fact]
    public void Each_switch_sets_its_own_flag_on_and_off()
    {
        // IsOn is a delegate, so every check reads the flag anew after the press instead of a
        // value captured when the table was built.
        using var game = TestGame.AtLevel(7, Tester).Tap("CheatBtn");
        (string Row, string On, string Off, Func<bool> IsOn)[] switches =
        [
            ("每日挑战手动设置完成", "打开", "关闭", () => PlayerGlobalData.IsOpenCheat),
            ("调试模式", "打开", "关闭", () => GData.IsOpenDebugInRelease),
            ("幸运金币", "开启", "关闭", () => game.Manager.CheatLuckyCoin),
            ("快速倒球", "开启", "关闭", () => game.Data.FastBall),
            ("问号模式", "开启", "云控", () => game.Manager.IsQuestionMode(7)),
            ("Undo标记", "打开新用户标记", "关闭新用户标记", () => game.Data.UndoTag),
            ("UndoAd引导状态", "打开", "关闭", () => game.Data.UndoAdGuide),
            ("水印", "Open", "Close", () => game.IsShowing("txt_info")),
        ];

        foreach (var (row, on, off, isOn) in switches)
        {
            // On comes before off, so the second check sees a real change back to false. The row
            // name is passed as the message, to tell which switch failed.
            Use(game, row, on);
            Assert.True(isOn(), row);
            Use(game, row, off);
            Assert.False(isOn(), row);
        }
    }

    [Theory]
    [InlineData("SetSuccessCount", "Apply&Close")]
    [InlineData("广告获取金币", "Apply")]
    [InlineData("5星延迟时间", "Apply")]
    public void A_field_keeps_the_last_number_that_it_was_given(string row, string apply)
    {
        using var game = TestGame.AtLevel(7, Tester).Tap("CheatBtn");
        // The number has to come first; the three texts after it cannot be read as one, so each
        // reopening must still show 42.
        foreach (var text in (string[])["42", "", "NaN", "4x"])
        {
            // Apply&Close shuts the window while Apply leaves it open. Closing it by hand in the
            // second case makes both reopen, and the field is read after that reopening.
            Enter(game, row, text, apply);
            (game.IsShowing("Rows") ? game.Tap("CloseConsole") : game).Tap("CheatBtn");
            Assert.Equal("42", game.Find($"{row}/Input").Get<TextInput>().Text);
        }
    }

    [Fact]
    public void The_test_networks_show_their_ads_and_the_mediation_its_debugger()
    {
        using var game = TestGame.AtLevel(7, Tester).Tap("CheatBtn");
        foreach (var (category, button) in ((string, string)[])[("HeaderBidA", "显示"), ("TestNetA", "加载"), ("TestNetB", "加载")])
        {
            // Each ad is closed before the next category is tapped, so a leftover ad cannot
            // satisfy the next wait.
            Use(game.Tap($"Categories/{category}"), "Interstitial", button).WaitUntil(() => game.IsAdShowing).CloseAd();
        }

        // Polls for the toast, since the load may report its success some time after the ad was
        // closed.
        game.WaitUntil(() => game.TextOf("NativeToast") == "Load IV Success: " + AdChannelTestNetB.InterUnitID);
        // The debugger lies over the console, so losing the ability to tap CloseConsole is the
        // sign that it opened.
        Assert.False(Use(game.Tap("Categories/AD"), "广告", "广告调试模式").Wait(0.5).CanTap("CloseConsole"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("hidden")]
    [InlineData("special")]
    [InlineData("daily")]
    public void The_auto_solver_wins_and_gives_the_console_back(string mode)
    {
        using var game = Start(mode).Tap("CheatBtn");
        // Question mode is set explicitly in every case, so the result does not hang on what the
        // level's own rules would choose.
        Use(game, "问号模式", mode == "hidden" ? "开启" : "关闭");
        // Applying closes the window and the button goes away while the solver plays; it has to
        // return after the win.
        Assert.False(Enter(game, "自动执行", "1").IsShowing("CheatBtn"));

        game.WaitUntil(() => game.IsOpen(EUIPanel.Success), atMost: 240).WaitFor("CheatBtn");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Tokens_are_shown_masked_and_only_the_push_token_can_be_copied()
    {
        using var game = TestGame.AtLevel(7, Tester).Tap("CheatBtn");
        var (push, auth) = (QVMConfig.FIREBASE_PUSH_TOKEN, QVMConfig.QVM_AUTH_TOKEN);

        // Keeps the last four characters and pads with asterisks to the full length: a
        // ten-character token shows six asterisks and four characters.
        Assert.Equal(push[^4..].PadLeft(push.Length, '*'), game.TextOf("DeviceToken/Label"));
        Assert.Equal(auth[^4..].PadLeft(auth.Length, '*'), game.TextOf("QVMAuthToken/Label"));
        // The clipboard gets the full token although the label shows it masked.
        Assert.Equal(push, Use(game, "DeviceToken", "复制").Device.Clipboard);
    }

    [Fact]
    public void The_keyword_preview_follows_its_switches_and_remote_values_show_their_source()
    {
        using var game = TestGame.AtLevel(7, Tester).Tap("CheatBtn").Tap("Categories/Keywords");
        Assert.Equal("app_version:1.0.0,paid:false,lt:0", game.TextOf("KeyWords/Label"));

        // The two switches drop the version and paid parts from the text, and Option7 turns lt
        // from 0 to 14. The option may lie outside the visible list, so it is scrolled to first.
        Use(Use(Use(game, "开关(ver): ", "关闭"), "开关(paid): ", "关闭"), "设置(lt): ", "DropDown")
            .ScrollTo("Option7").Tap("Option7");
        Assert.Equal("lt:14", game.TextOf("KeyWords/Label"));

        game.Tap("Categories/RemoteConfig");
        // The prefix names where a value came from: app_rater falls back to the default,
        // daily_challenge comes from the remote configuration.
        Assert.StartsWith("Default:({", game.TextOf("app_rater/Label"), StringComparison.Ordinal);
        Assert.StartsWith("RemoteConfig:({", game.TextOf("daily_challenge/Label"), StringComparison.Ordinal);
    }

    [Fact]
    public void Toggles_and_sliders_hand_their_values_to_their_row()
    {
        using var game = TestGame.AtLevel(7, Tester);
        var (isOn, whole, exact) = (false, 0, 0f);
        // Rows are added before the window is opened, so they are there when AD is shown. The int
        // bounds of Whole and the float bounds of Exact lead to differently typed sliders.
        CheatController.Instance.AddMainTask("AD", "Switch").AppendToggle("On", () => isOn, value => isOn = value);
        CheatController.Instance.AddMainTask("AD", "Whole").AppendSlider(0, 15, () => 0, value => whole = value);
        CheatController.Instance.AddMainTask("AD", "Exact").AppendSlider(0f, 15f, () => 0, value => exact = value, closeOnApply: true);

        // A tap lands on the middle of the slider, half of 15. The int slider cuts 7.5 down to 7,
        // the float one shows 7.50.
        game.Tap("CheatBtn").Tap("Categories/AD").Tap("Switch/Toggle").Tap("Whole/Slider").Tap("Whole/Apply").Tap("Exact/Slider");
        Assert.Equal(("7", "7.50"), (game.TextOf("Whole/Value"), game.TextOf("Exact/Value")));
        // Only the Exact row was given closeOnApply, so its button carries this name and the
        // window is gone afterwards.
        game.Tap("Apply&Close");

        Assert.Equal((true, 7, 7.5, false), (isOn, whole, Math.Round(exact, 2), game.IsShowing("Rows")));
    }

    [Fact]
    public void A_row_takes_no_label_or_field_without_what_it_needs()
    {
        using var game = TestGame.AtLevel(7, Tester);
        // A label without a getter, an input without a getter and an input without a setter are
        // each dropped, yet every call still returns the row so that the chain goes on.
        var row = CheatController.Instance.AddMainTask("AD", "Sparse")
            .AppendLabel((Func<string>?)null).AppendInput(null, _ => { }).AppendInput(() => "", null).AppendButton("Go", () => { });

        Assert.Equal([EType.Button], row.CheatObjList.Select(control => control.Type));
        Assert.Same(row, row.CheatObjList[0].Task);
        Assert.True(game.Tap("CheatBtn").Tap("Categories/AD").IsShowing("Sparse/Go"));
    }

    [Fact]
    public void A_label_asks_its_getter_at_every_opening_and_keeps_what_it_showed()
    {
        using var game = TestGame.AtLevel(7, Tester);
        var asked = 0;
        // The counter goes up with each call of the getter, so the label's text tells how often it
        // was asked.
        var label = (CheatLabel)CheatController.Instance.AddMainTask("AD", "Asked").AppendLabel(() => $"{++asked}").CheatObjList[0];

        // AD is shown twice, once by the category tap and once by reopening, which makes the count
        // 2. Reading the text or Content does not ask again.
        game.Tap("CheatBtn").Tap("Categories/AD").Tap("CloseConsole").Tap("CheatBtn");
        Assert.Equal(("2", "2"), (game.TextOf("Asked/Label"), label.Content));
    }

    /// <summary>
    /// Modes without an arm of their own, such as "normal" and "hidden", start at the ordinary
    /// level 7.
    /// </summary>
    private static TestGame Start(string mode) => mode switch
    {
        "home" => TestGame.AtHome(7, Tester),
        "special" => TestGame.AtSpecialLevel(1, Tester),
        "bomb" => TestGame.AtSpecialLevel(5, Tester),
        "daily" => TestGame.AtDailyChallenge(Tester),
        _ => TestGame.AtLevel(7, Tester),
    };

    /// <summary>
    /// Copies the names, so callers can keep iterating while the nodes are replaced.
    /// </summary>
    private static List<string> Names(TestGame game, string parent) => [.. game.Find(parent).Children.Select(child => child.Name)];

    /// <summary>
    /// Scrolls first, because a control outside the visible part of the list cannot be tapped.
    /// </summary>
    private static TestGame Use(TestGame game, string row, string control) =>
        game.ScrollTo($"Rows/{row}/{control}").Tap($"Rows/{row}/{control}");

    /// <summary>
    /// The input is looked up after the scroll, since C# evaluates the receiver of Fill before its
    /// arguments. Rows whose button is not Apply&amp;Close must pass its name.
    /// </summary>
    private static TestGame Enter(TestGame game, string row, string text, string apply = "Apply&Close") =>
        game.ScrollTo(row).Fill(game.Find($"{row}/Input"), text).Tap($"{row}/{apply}");

    /// <summary>
    /// Recursion ends at zero taps. Each tap is followed by a 0.3 wait, short enough to keep a run
    /// of taps going.
    /// </summary>
    private static TestGame TapVersion(TestGame game, int times) =>
        times == 0 ? game : TapVersion(game.Tap("Version").Wait(0.3), times - 1);
}
