namespace Qel;

// While the game runs slowly, models that the player need not see wait their turn, instead of waiting for good.
public sealed partial class CResManager
{
    /// <summary>
    /// While the frame rate is low, at most one such model is handed out in this many seconds. A machine that never
    /// gets faster, as a large window drawn without a graphics card, would otherwise leave every monster and hero
    /// around without a body for as long as it stays there.
    /// </summary>
    private const float SlowLoadingInterval = 1f;

    private float m_fLastSlowLoading = float.NegativeInfinity;

    /// <summary>Whether the object's model must wait, as the game is slow and the player need not see it yet.</summary>
    private bool IsHeldBack(CObjectBase obj) =>
        IsFrameRateLow && !IsSurelyView(obj) && Clock.RealTime - m_fLastSlowLoading < SlowLoadingInterval;

    /// <summary>A model handed out while the game is slow starts the wait for the next.</summary>
    private void NoteModelHandedOut()
    {
        if (IsFrameRateLow)
            m_fLastSlowLoading = Clock.RealTime;
    }
}
