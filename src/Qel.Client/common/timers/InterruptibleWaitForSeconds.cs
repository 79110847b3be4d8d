namespace Qel;

/// <summary>Waits for a span of game time.</summary>
public class InterruptibleWaitForSeconds : InterruptibleYieldInstruction
{
    public InterruptibleWaitForSeconds(float numSeconds)
    {
        EndTime = Clock.Time + numSeconds;
        OnKeepWaiting += _ => Stop(Clock.Time >= EndTime);
    }

    protected float EndTime { get; }
}
