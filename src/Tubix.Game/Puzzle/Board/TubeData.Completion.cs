/*
 * Decides whether the tube is complete and carries out the consequences in the same call.
 * IsIdentical is therefore more than a query: it can lift covers, defuse the bomb and collect the
 * coin, each of which changes state outside the check.
 */
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Controller;

namespace Tubix.Game.Puzzle.Board;

// When a tube is finished, and what finishing it sets off.
internal sealed partial class TubeData
{
    private const float RevealCompleteSeconds = 0.2f;

    public bool IsIdentical()
    {
        if (IsEmpty)
        {
            return true;
        }

        var colour = TopBall.Index;
        // Matching colours are not enough: three balls of a colour that has four in the level
        // leave the tube unfinished.
        if (!_manager.IsAllCollected(colour, _balls.Count) || _balls.Any(ball => ball.Index != colour))
        {
            return false;
        }

        if (IsDaily || _manager.IsQuestionRule)
        {
            RevealForGood();
        }

        var game = GameMgr.Instance;
        if (game.HasBoom && colour == game.BoomColorIndex)
        {
            DefuseBomb(game);
        }

        if (colour == game.LuckyCoinIndex)
        {
            CollectLuckyCoin(game);
        }

        return true;
    }

    private static void DefuseBomb(GameMgr game)
    {
        // While this stays false, checking the same tube again does not defuse or log twice.
        game.HasBoom = false;
        TubixAnalytics.BoomFull(game.UseSteps);
        EventMgr.Trigger(GEvent.ChangeBallSkin);
    }

    private void RevealForGood()
    {
        foreach (var ball in _balls)
        {
            // The reveal has to come before SetFullState, after which the ball ignores it.
            ball.SetQuestionState(isOpen: false, RevealCompleteSeconds);
            ball.SetFullState();
        }
    }

    private void CollectLuckyCoin(GameMgr game)
    {
        GData.Instance.SetLucyCoinData(false);
        // Reset before the event, because ChangeSkin compares each ball with this index.
        game.LuckyCoinIndex = GameMgr.NoColour;
        EventMgr.Trigger(GEvent.ChangeBallSkin);

        // Counted from the top: four balls give index 1, the second one down, and a single ball
        // gives 0.
        var middleBall = _balls.ElementAt(Math.Max(_balls.Count / 2 - 1, 0));
        EventMgr.Trigger(GEvent.GE_LuckyCoin, middleBall.Node.Position);
    }
}
