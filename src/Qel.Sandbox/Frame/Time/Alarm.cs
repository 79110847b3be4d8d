namespace Qel.Sandbox;

/// <summary>Something that the clock will run later, once or repeatedly.</summary>
public sealed class Alarm
{
    internal Alarm(Action action, double? interval) => (Action, Interval) = (action, interval);

    public bool IsCancelled { get; private set; }

    internal Action Action { get; }
    internal double? Interval { get; }

    public void Cancel() => IsCancelled = true;
}
