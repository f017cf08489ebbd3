/*
 * Start runs a routine's first piece at once and Advance resumes the rest; stopping only clears a
 * flag, and Advance drops the stopped ones after its loop.
 */
namespace Orvex.Platform.Scene;

/// <summary>The running routines of a stage, in the order in which they started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Advance()
    {
        // A step may start another routine and so grow the list, which would make a foreach throw.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Advance();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Stop(Component owner) => StopWhere(routine => routine.Owner == owner);

    public void StopHidden() => StopWhere(static routine => routine.Owner is { Node.IsActive: false });

    private void StopWhere(Predicate<Routine> match) => _routines.FindAll(match).ForEach(static routine => routine.Stop());
}
