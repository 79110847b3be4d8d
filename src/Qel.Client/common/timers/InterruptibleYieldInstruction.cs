namespace Qel;

/// <summary>A wait for routines that any of its checks, or anyone who holds it, can end.</summary>
public class InterruptibleYieldInstruction : IWaitable
{
    private bool stop;

    /// <summary>The checks of each frame. All of them run, even after one has ended the wait.</summary>
    public event Action<InterruptibleYieldInstruction>? OnKeepWaiting;

    public bool keepWaiting
    {
        get
        {
            if (!stop)
                OnKeepWaiting?.Invoke(this);
            return !stop;
        }
    }

    bool IWaitable.IsDone => !keepWaiting;

    public void Stop(bool condition) => stop |= condition;
}
