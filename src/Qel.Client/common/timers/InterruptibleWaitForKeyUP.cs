namespace Qel;

/// <summary>Waits until a key is released.</summary>
public sealed class InterruptibleWaitForKeyUP : InterruptibleYieldInstruction
{
    public InterruptibleWaitForKeyUP(Key key) => OnKeepWaiting += _ => Stop(Input.WasReleased(key));
}
