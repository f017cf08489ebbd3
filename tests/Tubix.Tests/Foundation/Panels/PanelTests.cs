/*
 * Exercises the panel layer: UIMgr's stack of screens and its pop-ups, the coin counter's owner,
 * the pop-up queue and delayed panel actions. UIMgr tests start from WithPlainPanels, which swaps
 * the templates for bare PlainPanel instances, so what they observe comes from the manager and
 * BasePanel. The managers are reached through static Instance properties, so the host has to exist
 * before they are used.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Panels;

public sealed class PanelTests
{
    private static UIMgr Panels => UIMgr.Instance;

    [Fact]
    public void Screens_stack_and_the_one_on_top_is_not_entered_again()
    {
        using var host = WithPlainPanels();
        var home = (PlainPanel)Panels.Display(EUIPanel.Main, ["first"])!;
        // Main is already on top, so this call must not enter it again; the parameters stay those
        // of the first call.
        Panels.Display(EUIPanel.Main, ["second"]);
        Assert.Equal(["first"], home.Parameters);

        Panels.Display(EUIPanel.Game);
        // WndCount stays 0 although PlainPanel reports the Pop layer: opening through Display, not
        // the layer, keeps a panel out of the count.
        Assert.Equal((false, true, 0), (host.IsShowing("Main"), host.IsShowing("Game"), Panels.WndCount));

        Panels.Back();
        Assert.Equal((true, false), (host.IsShowing("Main"), host.IsShowing("Game")));

        // One screen is left for two calls, so going back past the bottom must neither throw nor
        // bring Main back.
        Panels.Back();
        Panels.Back();
        Assert.False(host.IsShowing("Main"));
    }

    [Fact]
    public void A_pop_up_counts_once_however_often_it_is_opened_and_the_last_opened_is_in_front()
    {
        using var host = WithPlainPanels();
        Panels.Open(EUIPanel.Success);
        Panels.Open(EUIPanel.QuitView);
        Panels.Open(EUIPanel.Success);
        Assert.Equal((2, true, false), (Panels.WndCount, host.CanTap("Success"), host.CanTap("QuitView")));

        // Three closes lower the count only from 2 to 1: the second finds Success already closed,
        // and FailedView was never opened.
        Panels.Close(EUIPanel.Success);
        Panels.Close(EUIPanel.Success);
        Panels.Close(EUIPanel.FailedView);
        Assert.Equal((1, true), (Panels.WndCount, host.CanTap("QuitView")));
        // A closed panel keeps its entry in PanelDict, while closing one that was never opened
        // adds none.
        Assert.Equal([EUIPanel.Success, EUIPanel.QuitView], Panels.PanelDict.Keys.Order());
    }

    [Fact]
    public void A_closed_pop_up_forgets_its_parameters_its_delayed_actions_and_the_screen()
    {
        using var host = WithPlainPanels();
        var panel = (PlainPanel)Panels.Open(EUIPanel.Success, [1])!;
        EventMgr.Trigger(GEvent.GE_ChangeUIShow);
        panel.LayOutLater();

        // The event raised before this gave one layout. Closing must stop both the next event and
        // the pending one-second action, so the count stays at 1 after two seconds.
        Panels.Close(EUIPanel.Success);
        EventMgr.Trigger(GEvent.GE_ChangeUIShow);
        host.Wait(2);

        Assert.Equal((1, null), (panel.Layouts, panel.Parameters));
    }

    [Fact]
    public void A_panel_without_a_template_is_reported_and_leaves_the_screen_as_it_was()
    {
        using var host = WithPlainPanels();
        ResMgr.Instance.UIData.Data.Remove(EUIPanel.ATTView);
        Panels.Display(EUIPanel.Main);

        Assert.Null(Panels.Open(EUIPanel.ATTView));
        Assert.Null(Panels.Display(EUIPanel.ATTView));
        Assert.Equal((0, true), (Panels.WndCount, host.IsShowing("Main")));
        Assert.Contains("该页面没有保存到配置中:ATTView", host.Errors);
    }

    [Fact]
    public void The_coin_counter_goes_back_to_the_panel_that_had_it_before()
    {
        using var host = new TestHost();
        var shown = new List<EUIPanel>();
        var counters = CoinAreaMgr.Instance;
        EventMgr.Add<EUIPanel>(GEvent.ShowCoinArea, shown.Add);
        counters.AddPanel(EUIPanel.StoreView);
        counters.AddPanel(EUIPanel.Game);

        // Success was never added, so this raises nothing. Showing StoreView does, and removing it
        // hands the counter to Game.
        counters.ShowPanel(EUIPanel.Success);
        counters.ShowPanel(EUIPanel.StoreView);
        counters.RemovePanel(EUIPanel.StoreView);

        Assert.Equal([EUIPanel.StoreView, EUIPanel.Game], shown);
    }

    [Theory]
    [InlineData(false, "70 60 50 first second last")]
    [InlineData(true, "70 last")]
    public void Queued_pop_ups_run_heaviest_first_and_the_last_action_runs_once(bool stop, string expected)
    {
        using var host = new TestHost();
        var run = new List<string>();
        var queue = PopSceneManager.Instance;
        foreach (var (weight, name) in new[] { (0, "first"), (70, "70"), (50, "50"), (0, "second"), (60, "60") })
        {
            var pop = new PopScene { Weight = weight, RunAction = () => run.Add(name) };
            queue.AddPop(pop);
            // The same object is queued twice but is expected to run once. The two entries of
            // weight 0 keep the order in which they were added.
            queue.AddPop(pop);
        }

        queue.LastAction(() => run.Add("last"));
        queue.Run();
        if (stop)
        {
            queue.Stop();
        }

        // Each Run takes one entry. Five pop-ups and the last action need six calls, and eight are
        // made, so the surplus shows that the last action is not repeated. After Stop the waiting
        // pop-ups are gone, but the last action still runs.
        for (var left = 0; left < 7; left++)
        {
            queue.Run();
        }

        Assert.Equal(expected, string.Join(' ', run));
    }

    [Theory]
    [InlineData("hidden and shown again during the wait", true)]
    [InlineData("asked while hidden, shown when the wait ends", true)]
    [InlineData("hidden when the wait ends", false)]
    public void A_delayed_panel_action_runs_when_the_panel_is_showing_as_the_wait_ends(string story, bool runs)
    {
        // LayOutLater waits one second. What counts is whether the panel is showing when that
        // second ends, not whether it was hidden when asked or in between.
        using var host = WithPlainPanels();
        var panel = (PlainPanel)Panels.Open(EUIPanel.Success)!;
        switch (story)
        {
            case "hidden and shown again during the wait":
                panel.LayOutLater();
                host.Wait(0.5f);
                Panels.Close(EUIPanel.Success);
                host.RunFrame();
                Panels.Open(EUIPanel.Success);
                break;
            case "asked while hidden, shown when the wait ends":
                Panels.Close(EUIPanel.Success);
                panel.LayOutLater();
                host.Wait(0.5f);
                Panels.Open(EUIPanel.Success);
                break;
            default:
                panel.LayOutLater();
                host.Wait(0.5f);
                Panels.Close(EUIPanel.Success);
                break;
        }

        // With the half second already spent, this passes the one-second mark in all three
        // stories.
        host.Wait(1);
        Assert.Equal(runs ? 1 : 0, panel.Layouts);
    }

    private static TestHost WithPlainPanels()
    {
        var host = new TestHost();
        foreach (var id in Enum.GetValues<EUIPanel>())
        {
            // The factory runs when a panel is first needed, not here. Each pass of the loop
            // captures its own id, so the node gets the enum name that IsShowing and CanTap look
            // up.
            ResMgr.Instance.UIData.Data[id] = () => Make.Shield($"{id}", default).With(new PlainPanel());
        }

        return host;
    }

    private sealed class PlainPanel : BasePanel
    {
        public override EUILayer Layer => EUILayer.Pop;

        public object?[]? Parameters => m_data;

        /// <summary>
        /// Counts ChangeUIShow however it is reached: through GE_ChangeUIShow while the panel is
        /// open, or through the delayed call.
        /// </summary>
        public int Layouts { get; private set; }

        public override void ChangeUIShow() => Layouts++;

        public void LayOutLater() => DelayDo(1, ChangeUIShow);
    }
}
