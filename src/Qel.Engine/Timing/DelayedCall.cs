namespace Qel.Engine;

/// <summary>A call that waits for its time. Disposing cancels it.</summary>
public sealed class DelayedCall : IDisposable
{
    internal DelayedCall(EngineObject? owner, Action action, bool onRealTime)
    {
        Owner = owner;
        Action = action;
        OnRealTime = onRealTime;
    }

    public bool IsPending => !IsOver && Owner is not { IsDying: true };

    internal EngineObject? Owner { get; }
    internal Action Action { get; }
    internal bool OnRealTime { get; }
    internal double Due { get; set; }

    /// <summary>Null for a call that is made once.</summary>
    internal double? Interval { get; init; }

    internal bool IsOver { get; set; }
    internal double Now => OnRealTime ? Clock.PreciseRealTime : Clock.PreciseTime;

    public void Dispose() => IsOver = true;
}
