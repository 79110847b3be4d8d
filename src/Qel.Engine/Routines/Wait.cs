using System.Collections;

namespace Qel.Engine;

/// <summary>What a routine yields to pause. A wait holds no state, so many routines may share one.</summary>
[Shared]
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };
    public static readonly Wait FixedStep = new() { Phase = RoutinePhase.FixedStep };

    /// <summary>The same as yielding null.</summary>
    public static readonly Wait NextFrame = new();

    private Wait() { }

    internal RoutinePhase Phase { get; private init; } = RoutinePhase.Update;
    internal float Duration { get; private init; }
    internal bool OnRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game seconds; 0 waits for the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, OnRealTime = true };

    /// <summary>Goes straight on when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs nested steps and hands their failure to a handler, since an iterator cannot catch around a yield.</summary>
    public static IEnumerator Catching(IEnumerator steps, Action<Exception> onFailure) =>
        new CatchingSteps(steps, onFailure);
}
