using System.Collections;

namespace Qel.Engine;

/// <summary>
/// Steps that run across frames. They may yield null (one frame), a <see cref="Wait"/>, an <see cref="IWaitable"/>,
/// nested steps or another routine. A failure ends the routine and those that wait for it, and is logged once.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _levels = [];
    private readonly Component? _owner;
    private List<Routine>? _waiters;
    private object? _awaited;
    private double _due;
    private int _pausedInFrame;
    private bool _isStepping;

    internal Routine(IEnumerator steps, Component? owner)
    {
        _levels.Push(steps);
        _owner = owner;
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    public Exception? Failure { get; private set; }

    /// <summary>Whether the scheduler holds it, which a routine that runs again must not join twice.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Starts a routine that belongs to no object.</summary>
    public static Routine RunAlone(IEnumerator steps)
    {
        var routine = new Routine(steps, null);
        routine.Begin();
        return routine;
    }

    /// <summary>Ends the routine where it waits. Does nothing to one that is done.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        _owner?.Forget(this);
        if (!_isStepping)
            Unwind();
    }

    /// <summary>Whether it is done, out of its last step, and the owner's, so that it may run new steps.</summary>
    internal bool CanRestart(Component owner) => IsDone && !_isStepping && _owner == owner;

    /// <summary>Takes new steps, as a new routine would: what it waited for, and who waited for it, are forgotten.</summary>
    internal void Restart(IEnumerator steps)
    {
        Unwind();
        _levels.Push(steps);
        _waiters?.Clear();
        _awaited = null;
        Failure = null;
        IsDone = false;
    }

    internal void Begin()
    {
        Step();
        if (!IsDone)
            RoutineScheduler.Add(this);
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsDone || _isStepping || phase != ((_awaited as Wait)?.Phase ?? RoutinePhase.Update))
            return;
        if (phase == RoutinePhase.Update && _pausedInFrame == Clock.FrameNumber)
            return;
        Step();
    }

    private void Step()
    {
        _isStepping = true;
        while (!IsDone)
        {
            try
            {
                if (!IsWaitOver() || !Advance())
                    break;
            }
            catch (Exception failure)
            {
                Fail(failure);
            }
        }
        _isStepping = false;
        if (IsDone)
            Unwind();
    }

    private bool IsWaitOver() =>
        _awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => TimeFor(wait) + DelayedCalls.Tolerance >= _due,
            Routine other => other.IsDone,
            IWaitable waitable => waitable.IsDone,
            _ => true,
        };

    /// <summary>Runs the innermost steps to their next yield. Returns whether to go on in this frame.</summary>
    private bool Advance()
    {
        object? finished = _awaited;
        _awaited = null;
        if (finished is Routine { Failure: { } inherited })
        {
            Fail(inherited, isLogged: true);
            return true;
        }

        if (!_levels.TryPeek(out IEnumerator? level))
        {
            Finish();
            return false;
        }
        if (level.MoveNext())
            return Await(level.Current);
        _levels.Pop();
        return true;
    }

    private bool Await(object? yielded)
    {
        if (yielded is IEnumerator nested and not IWaitable)
        {
            _levels.Push(nested);
            return true;
        }

        _awaited = yielded;
        _pausedInFrame = Clock.FrameNumber;
        if (yielded is Wait wait)
            _due = TimeFor(wait) + wait.Duration;
        if (yielded is Routine { IsDone: false } other)
            (other._waiters ??= []).Add(this);
        return yielded is Routine or Wait { Condition: not null };
    }

    private static double TimeFor(Wait wait) => wait.OnRealTime ? Clock.PreciseRealTime : Clock.PreciseTime;

    private void Fail(Exception failure, bool isLogged = false)
    {
        _awaited = null;
        while (_levels.TryPop(out IEnumerator? level))
        {
            Dispose(level);
            if (level is CatchingSteps catching)
            {
                Guard.Call(catching.OnFailure, failure);
                return;
            }
        }
        if (!isLogged)
            Log.Failure(failure);
        Failure = failure;
        Finish();
    }

    /// <summary>Those that wait for this routine go on at once.</summary>
    private void Finish()
    {
        Stop();
        if (_waiters is null)
            return;
        foreach (Routine waiter in _waiters)
        {
            if (!waiter.IsDone && !waiter._isStepping)
                waiter.Step();
        }
    }

    private void Unwind()
    {
        while (_levels.TryPop(out IEnumerator? level))
            Dispose(level);
    }

    private static void Dispose(IEnumerator level)
    {
        if (level is IDisposable disposable)
            Guard.Call(disposable.Dispose);
    }
}
