using Tubix.Game.Foundation.Panels;
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

/// <summary>One game under the monkey's hands, on a data folder of its own. The seed and its number decide what happens.</summary>
internal sealed class Life(int seed, int number)
{
    public const int Length = 500;

    private const int ActionsReported = 25;

    private readonly List<string> _history = [];

    /// <summary>The normal levels that were won or skipped.</summary>
    public int LevelsPassed { get; private set; }

    public HashSet<EUIPanel> PopUpsSeen { get; } = [];

    /// <summary>What went wrong and how to see it again; null if nothing did.</summary>
    public string? Failure { get; private set; }

    /// <param name="picture">Where to save what was on screen at a failure.</param>
    public Life Live(int actions = Length, string? picture = null)
    {
        var dice = new SeededDice(SeededDice.Mix((ulong)seed) + (ulong)number);
        var circumstances = new Circumstances(dice);
        TestGame? game = null;
        try
        {
            game = circumstances.StartGame();
            Play(game, dice, circumstances, actions);
        }
        catch (Exception exception)
        {
            Failure = Report(exception);
            if (picture is not null)
            {
                game?.SavePng(picture);
            }
        }
        finally
        {
            game?.Dispose();
        }

        return this;
    }

    private void Play(TestGame game, SeededDice dice, Circumstances circumstances, int count)
    {
        var actions = new Actions(game, dice, circumstances, _history.Add);
        var errors = new ErrorWatch(game, circumstances);
        var coins = new CoinLedger(game);
        var firstLevel = game.Level;
        foreach (var act in Enumerable.Repeat(actions.TakeOne, count).Append(actions.ReturnToBoard))
        {
            act();
            errors.Check();
            coins.Check();
            BoardInvariants.Check(game);
            PopUpsSeen.UnionWith(Enum.GetValues<EUIPanel>().Where(game.IsOpen));
        }

        LevelsPassed = game.Level - firstLevel;
    }

    private string Report(Exception exception) => string.Join('\n',
    [
        $"--seed {seed} --life {number} failed: {(exception is TestFailure ? exception.Message : exception)}",
        .. _history.Select((action, index) => $"  {index + 1,4}. {action}").TakeLast(ActionsReported),
    ]);
}
