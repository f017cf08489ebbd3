using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Controller;

// The testers' auto-solver, which taps out the level's stored solution.
internal sealed partial class GameMgr
{
    private const float AutoTapSeconds = 0.5f;
    private const float AutoPollSeconds = 1;

    private Action? onAutoStepComplete;

    /// <summary>Whether the auto-solver has the board, which then ignores the player.</summary>
    public bool isAutoSteping { get; private set; }

    public void DebugAutoSetp(float delay, Action? callback) => Delay(delay, () => AutoStep(callback));

    /// <summary>Restarts the level and solves it. The callback runs at the end, or at once if there is nothing to start.</summary>
    public void AutoStep(Action? callback)
    {
        onAutoStepComplete = callback;
        if (isAutoSteping || _levelData is not { Steps.Length: > 0 })
        {
            callback?.Invoke();
            return;
        }

        ForceResetGame();
        StartRoutine(TapOutSolution(_levelData));
    }

    private IEnumerator<Wait> TapOutSolution(LevelData level)
    {
        SetAutoStepping(true);
        foreach (var step in level.Steps)
        {
            // The console can put another level on the board meanwhile.
            foreach (var tube in step.TakeWhile(_ => ReferenceEquals(level, _levelData)))
            {
                OnTubeClick(_tubes[tube]);
                yield return Wait.Seconds(AutoTapSeconds);
            }

            while (IsOnMoving)
            {
                yield return Wait.Seconds(AutoPollSeconds);
            }
        }

        SetAutoStepping(false);
        onAutoStepComplete?.Invoke();
    }

    private void SetAutoStepping(bool isOn)
    {
        isAutoSteping = isOn;
        EventMgr.Trigger(GEvent.GE_OpenAutoStep, isOn);
    }
}
