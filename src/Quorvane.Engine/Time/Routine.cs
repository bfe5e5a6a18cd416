/*
 * Runs iterators of Wait values over many frames. Start runs a new routine at once up to its first
 * unmet wait and puts it in the shared list only if it is not done by then. ResumeAll, given a
 * moment of the frame, resumes the routines that wait for it, and its EndOfFrame pass drops the
 * finished ones. Frame numbers and deadlines come from Clock, so a frame must have begun before
 * its NextFrame pass can resume anything.
 */
namespace Quorvane.Engine.Time;

/// <summary>A method that runs over several frames. It ends when its owner is destroyed or its entity deactivated.</summary>
public sealed class Routine : IOperation
{
    private static readonly List<Routine> Running = [];

    /// <summary>
    /// The top iterator is the one running. Yielding Wait.For(steps) pushes another, an exhausted
    /// one is popped, and the routine ends when none is left.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private readonly Component _owner;
    /// <summary>
    /// The owner's value at the start; once the owner's differs, the routine counts as done without
    /// a call to Stop.
    /// </summary>
    private readonly int _generation;
    private Wait _wait;
    private double _deadline;
    private int _waitingSinceFrame;
    private bool _stopped;

    private Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsDone => _stopped || _generation != _owner.RoutineGeneration;

    private bool IsWaitOver => _wait.Kind switch
    {
        WaitKind.Seconds => Clock.ExactTime + Clock.Slack >= _deadline,
        WaitKind.RealSeconds => Clock.ExactUnscaledTime + Clock.Slack >= _deadline,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Operation => ((IOperation)_wait.Subject!).IsDone,
        _ => true,
    };

    public void Stop() => _stopped = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Entity.IsActiveInHierarchy)
        {
            EngineConsole.Warning($"A routine was not started because {owner} is not active.");
            routine.Stop();
            return routine;
        }

        routine.Resume();
        if (!routine.IsDone)
            Running.Add(routine);

        return routine;
    }

    /// <summary>Resumes the routines that wait for this moment of the frame.</summary>
    internal static void ResumeAll(WaitKind moment)
    {
        // The count is taken first, so routines started during this pass are not resumed by it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].WaitsFor(moment))
                Running[i].Resume();
        }

        if (moment == WaitKind.EndOfFrame)
            Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();

    /// <summary>
    /// Timed, condition and operation waits are looked at in the NextFrame pass, from the frame
    /// after they began: one begun in frame 7 is first checked in frame 8.
    /// </summary>
    private bool WaitsFor(WaitKind moment) => _wait.Kind is WaitKind.EndOfFrame or WaitKind.FixedStep
        ? _wait.Kind == moment
        : moment == WaitKind.NextFrame && _waitingSinceFrame < Clock.FrameCount;

    private void Resume()
    {
        try
        {
            if (!IsDone && IsWaitOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineConsole.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                _stopped |= _steps.Count == 0;
                continue;
            }

            _wait = steps.Current;
            if (_wait.Kind == WaitKind.Steps)
                _steps.Push(((IEnumerable<Wait>)_wait.Subject!).GetEnumerator());
            else if (_wait.Kind is not (WaitKind.Condition or WaitKind.Operation) || !IsWaitOver)
                break;
        }

        _waitingSinceFrame = Clock.FrameCount;
        // Only the two timed kinds read this: Seconds(2) begun at an ExactTime of 10 is over at
        // 12.
        _deadline = (_wait.Kind == WaitKind.Seconds ? Clock.ExactTime : Clock.ExactUnscaledTime) + _wait.Duration;
    }
}
