/*
 * Chooses and performs one random action at a time on a running game. TakeOne takes mischief from
 * a weighted list, plays on when the board is in reach, and otherwise answers the screen that is
 * up. Choices come from one SeededDice, so adding, removing or moving a draw changes what follows
 * it in a run with the same seed. Actions are announced before they touch the game.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

/// <summary>What the monkey does: mostly what a player would, and in between anything that a hand, a phone or a service can.</summary>
internal sealed partial class Actions
{
    private readonly TestGame _game;
    private readonly SeededDice _dice;
    private readonly Circumstances _circumstances;
    private readonly Action<string> _announce;
    private readonly SolutionBook _book = new();
    private readonly Action[] _mischief;

    // Calm monkeys get far into the game, and wild ones deep into its corners.
    private readonly int _actionsPerMischief;

    /// <param name="announce">Told of each action before it is taken, so that one which throws is on record too.</param>
    public Actions(TestGame game, SeededDice dice, Circumstances circumstances, Action<string> announce)
    {
        (_game, _dice, _circumstances, _announce) = (game, dice, circumstances, announce);
        // Fixed for this monkey's whole life: one action in 2, 3, 5 or 12 is mischief.
        _actionsPerMischief = dice.Pick(2, 3, 5, 12);
        (int Weight, Action Take)[] mischief =
        [
            (60, TapControl),
            (30, TapAnywhere),
            (30, TapAnyTube),
            (20, DoubleTap),
            (15, TapTwoControlsAtOnce),
            (15, Drag),
            (5, RollWheel),
            (3, TapWithManyFingers),
            (15, Idle),
            (6, Pause),
            (6, Rotate),
            (2, Restart),
            (4, SetClock),
            (5, TroubleService),
            (2, SwitchNetwork),
            (4, PublishRemoteValue),
            (6, ReturnToBoard),
        ];
        // Each action is repeated as often as its weight, so that an even pick respects the
        // weights: TapControl fills 60 of 228 places and comes up about 26% of the time.
        _mischief = [.. mischief.SelectMany(kind => Enumerable.Repeat(kind.Take, kind.Weight))];
    }

    public void TakeOne()
    {
        if (_dice.OneIn(_actionsPerMischief))
        {
            _dice.Pick(_mischief)();
        }
        else if (_game.IsBoardInReach)
        {
            PlayOn();
        }
        else
        {
            AnswerScreen();
        }
    }

    public void ReturnToBoard()
    {
        _announce("find the way back to the board");
        _game.ReturnToBoard();
    }

    /// <summary>
    /// Follows the solution book while it knows a pour. Without one, half the turns try a random
    /// pour that the tubes accept, and the rest, or those with no such pour, tap a button.
    /// </summary>
    private void PlayOn()
    {
        var tubes = _game.Manager.Tubes;
        // Only a query: the pairs are tested when ToList runs, after the book has had no answer
        // and the toss has succeeded.
        var pours = from source in tubes.Index()
                    from target in tubes.Index()
                    where source.Index != target.Index && source.Item.CanImport(target.Item)
                    select (source.Index, target.Index);
        if (_book.NextPour(_game.Manager) is { } known)
        {
            Pour(known);
        }
        else if (_dice.Toss() && pours.ToList() is [_, ..] possible)
        {
            Pour(_dice.Pick(possible));
        }
        else
        {
            var button = _dice.Pick("UndoBtn", "UndoBtn", "ResetBtn", "ResetBtn", "AddTubeBtn", "SkipBtn");
            Tap(_game.FindAll(button).FirstOrDefault());
            _game.Wait(_dice.NextDouble() / 2);
        }
    }

    private void Pour((int From, int To) pour)
    {
        _announce($"pour {pour.From} into {pour.To} on {_game.Board}");
        var manager = _game.Manager;
        List<int> taps = [pour.From, pour.To];
        // A tube that is already selected is tapped before the source and target. If none is,
        // FirstOrDefault gives (0, null), and the null check keeps that from passing for tube 0.
        if (manager.Tubes.Index().FirstOrDefault(tube => tube.Item == manager.SelectedTube) is (var lifted, not null))
        {
            taps.Insert(0, lifted);
        }

        // The board can change under the taps.
        foreach (var tube in taps.Where(tube => tube < manager.Tubes.Count))
        {
            // The filter above runs lazily, so each index is compared with the number of tubes
            // just before its own tap.
            _game.TapTube(tube);
        }

        // One pour in four isn't waited for, so the next action can meet balls that are still
        // moving.
        if (!_dice.OneIn(4))
        {
            _game.WaitUntil(() => !manager.IsOnMoving);
        }
    }

    private void AnswerScreen()
    {
        if (_game.IsAdShowing && _dice.Toss())
        {
            _announce("watch the ad");
            _game.WatchAd();
            return;
        }

        // A third of the taps head for the way out, so that random controls alone don't decide how
        // long a screen stays up.
        Tap(_dice.OneIn(3) ? _game.FindWayOut() : AnyControl());
        _game.Wait(_dice.NextDouble() / 2);
    }

    /// <summary>
    /// Accepts null, since a search for a button or control may find none; that is announced and
    /// nothing is tapped.
    /// </summary>
    private void Tap(Node? node)
    {
        _announce($"tap {node?.ToString() ?? "nothing"}");
        if (node is not null)
        {
            _game.TapAt(Player.CentreOf(node));
        }
    }

    private Node? AnyControl()
    {
        var controls = _game.Stage.Root.InChildren<Control>().Where(control => control.IsShown).Select(control => control.Node);
        // Sorting by a random key shuffles the controls, which makes each one that can be tapped
        // equally likely. The result is null when there is none.
        return controls.OrderBy(_ => _dice.NextDouble()).FirstOrDefault(_game.CanTap);
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_dice.Between(0, 1), _dice.Between(0, 1));
}
