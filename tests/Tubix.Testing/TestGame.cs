using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Tubix.Game;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Controller;

namespace Tubix.Testing;

/// <summary>
/// The whole game with the stand-in services, on a data folder of its own. <see cref="Player"/> taps, waits and restarts; this adds
/// what needs to know the game.
/// </summary>
internal sealed partial class TestGame : TestHost
{
    private const double StartUpSeconds = 1.2;

    private readonly GameSetup _setup;

    private TestGame(GameSetup? setup, Action<GData>? profile)
        : base(setup)
    {
        _setup = setup ?? new GameSetup();
        if (profile + _setup.Profile is { } prepare)
        {
            GData.Instance.InitLocalData();
            prepare(GData.Instance);
            Relaunch();
        }
        else
        {
            Launch();
        }

        this.Wait(StartUpSeconds);
    }

    public GData Data => Current(() => GData.Instance);

    public GameMgr Manager => Current(() => GameMgr.Instance);

    public StandIns StandIns => Runtime.Services.Get<StandIns>();

    /// <summary>The normal level.</summary>
    public int Level => Data.NormalLevel;

    public E_GameMode Mode => Current(() => GData.Mode);

    public int Coins => Data.Coins;

    public int Undos => Data.UndoNumber;

    /// <summary>The extra tubes in stock.</summary>
    public int Tubes => Data.TubeCount;

    public bool HasPopUp => Current(() => UIMgr.Instance.WndCount > 0);

    /// <summary>A first launch, which opens on the guided first level.</summary>
    public static TestGame Fresh(GameSetup? setup = null) => new(setup, profile: null);

    /// <summary>
    /// A returning player on the home screen, with the services started. The wheel has had its turn to pop up today, unless the
    /// setup's profile says otherwise.
    /// </summary>
    public static TestGame AtHome(int level, GameSetup? setup = null, int undos = 5, int tubes = 2, int coins = 0)
    {
        var game = new TestGame(setup, player =>
        {
            player.NormalLevel = level;
            player.AddUndo(undos, GetRewardType.Cheat, "");
            player.AddTube(tubes, GetRewardType.Cheat, "");
            player.UseFreeCount = Math.Max(GData.DefaultFreeTubeNum - tubes, 0);
            player.CheatSetCoins(coins);
            player.NeedHintFortuneWheel = false;
        });

        // The last win would have copied these remote switches into the profile.
        game.Data.UpdateFastBall();
        game.Data.ShowLevelHard = !ConfigMgr.IsTubixOne && ConfigMgr.LevelHardConfig.enable;
        return game;
    }

    /// <summary>A returning player who has pressed Play.</summary>
    public static TestGame AtLevel(int level, GameSetup? setup = null, int undos = 5, int tubes = 2, int coins = 0) =>
        AtHome(level, setup, undos, tubes, coins).Play();

    /// <summary>In a special level, as if its offer had just been accepted. Every fifth has a bomb.</summary>
    public static TestGame AtSpecialLevel(int special, GameSetup? setup = null, int undos = 5, int tubes = 2, int coins = 0)
    {
        var game = AtLevel((special * 5) + 1, setup, undos, tubes, coins);
        game.Data.ShowSpecifiedViewLevel = game.Level;
        EventMgr.Trigger(GEvent.GE_Next, E_GameMode.Specified);
        return game.Frames();
    }

    /// <summary>In today's daily challenge, as if it had just been chosen in the calendar.</summary>
    public static TestGame AtDailyChallenge(GameSetup? setup = null)
    {
        var game = AtLevel(17, setup);
        EventMgr.Trigger(EventEnum.PlaySomethingDay, true);
        return game.Frames();
    }

    public bool IsOpen(EUIPanel popUp) => Current(() => UIMgr.Instance.IsOpen(popUp));

    /// <summary>The analytics events since the last launch, oldest first.</summary>
    public IReadOnlyList<ServiceCall> Events() => StandIns.Journal.Events();

    /// <inheritdoc cref="Events()"/>
    public IReadOnlyList<ServiceCall> Events(string name) => StandIns.Journal.Events(name);

    /// <summary>Makes a service break or recover from now on.</summary>
    public TestGame ChangeServices(Func<StandInSettings, StandInSettings> change)
    {
        StandIns.Settings = change(StandIns.Settings);
        return this.Frames();
    }

    protected override void Launch()
    {
        var services = _setup.StandIns;
        StandIns.Install(services with { KeepsCalls = _setup.KeepsCalls, RemoteValues = _setup.Remote.SetItems(services.RemoteValues) });
        TubixGame.Launch(new TubixOptions { Edition = _setup.Edition });
    }

    // A test may hold two games at once, and the singletons belong to whichever ran last.
    private T Current<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }
}
