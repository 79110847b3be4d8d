namespace Qel;

// While the game runs slowly, models that the player need not see wait their turn, instead of waiting for good.
public sealed partial class CResManager
{
    private float m_fLastSlowLoading = float.NegativeInfinity;

    /// <summary>The object pump's pace: four models a second, or one a frame while frames are slower than that.</summary>
    private float LoadingStep => Math.Max(c_fUpdateObjectLoadingInterval, 1f / m_FPSCounter.m_FPS);

    /// <summary>
    /// Whether the object's model must wait, as the game is slow and the player need not see it yet. Such models come
    /// one a step, monsters and heroes together, where heroes would otherwise all come in one frame. A machine that
    /// never gets faster, as a large window drawn without a graphics card, still sees a crowd that comes into view at
    /// once take shape within a few seconds.
    /// </summary>
    private bool IsHeldBack(CObjectBase obj) =>
        IsFrameRateLow && !IsSurelyView(obj) && Clock.RealTime - m_fLastSlowLoading < LoadingStep;

    /// <summary>A model that could have waited, handed out while the game is slow, starts the wait for the next.</summary>
    private void NoteModelHandedOut(CObjectBase obj)
    {
        if (IsFrameRateLow && !IsSurelyView(obj))
            m_fLastSlowLoading = Clock.RealTime;
    }
}
