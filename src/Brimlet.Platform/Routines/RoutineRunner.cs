/*
 * Steps routines when they start and then once per frame, and forgets ended ones only at the end
 * of a frame's pass; stopping merely marks them.
 */
namespace Brimlet.Platform.Routines;

/// <summary>Advances every routine once a frame, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public bool IsWaitingForWork => _routines.Exists(static routine => routine.IsRunning && routine.Waiting.IsForUnfinishedWork);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsActive) routine.Stop();
        _routines.Add(routine);
        Guard.Run(static r => r.Advance(), routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Frame()
    {
        // Indexed because a step may start routines, which lengthens the list; those are reached
        // too, but Advance refuses a second step in one frame.
        for (var i = 0; i < _routines.Count; i++) Guard.Run(static r => r.Advance(), _routines[i]);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
