/*
 * Keeps the waiting calls in one list, in the order they were added, which is also the order they
 * run in, whatever their due times. Add sets the due time on the clock the call uses, and RunDue
 * makes the calls whose time has come. Cancelling only marks a call as over; RunDue drops the
 * marked ones at its end, so its indices hold while an action cancels others.
 */
namespace Qel.Engine;

/// <summary>All calls that wait for their time. They run after the frame's updates, oldest first.</summary>
public static class DelayedCalls
{
    /// <summary>Sums of frame lengths fall just short of round times.</summary>
    internal const double Tolerance = 1e-6;

    private static readonly List<DelayedCall> Waiting = [];

    /// <summary>Calls back after some time, whatever becomes of any object.</summary>
    public static DelayedCall After(float seconds, Action action, bool onRealTime = false) =>
        Add(null, action, seconds, null, onRealTime);

    internal static DelayedCall Add(
        EngineObject? owner,
        Action action,
        double delay,
        double? interval = null,
        bool onRealTime = false
    )
    {
        var call = new DelayedCall(owner, action, onRealTime) { Interval = interval };
        call.Due = call.Now + delay;
        Waiting.Add(call);
        return call;
    }

    internal static void Cancel(EngineObject owner, Action? action)
    {
        foreach (DelayedCall call in Waiting)
        {
            if (call.Owner == owner && (action is null || call.Action == action))
                call.Dispose();
        }
    }

    internal static bool IsPending(EngineObject owner, Action action) =>
        Waiting.Exists(call => call.IsPending && call.Owner == owner && call.Action == action);

    internal static void Clear() => Waiting.Clear();

    internal static void RunDue()
    {
        // Fixed beforehand, so a call added by an action waits for the next run, even with no
        // delay.
        int count = Waiting.Count;
        for (int i = 0; i < count; i++)
        {
            DelayedCall call = Waiting[i];
            if (!call.IsPending || call.Now + Tolerance < call.Due)
                continue;
            // Keeps the rhythm unless a whole interval was missed. Due at 1 with interval 0.5, it
            // is next due at 1.5 if run at 1.02, but at 2.2 if run at 1.7. Set before the action
            // runs, so that the action can still cancel its own call.
            if (call.Interval is { } interval)
                call.Due = call.Due + interval > call.Now ? call.Due + interval : call.Now + interval;
            else
                call.IsOver = true;
            Guard.Call(call.Action);
        }
        Waiting.RemoveAll(static call => !call.IsPending);
    }
}
