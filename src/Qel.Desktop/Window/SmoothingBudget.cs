namespace Qel.Desktop;

/// <summary>
/// Decides whether the world's edges are smoothed. A graphics card always can; when the processor draws, smoothing
/// is on only while frames have time to spare for it.
/// </summary>
/// <remarks>
/// Smoothing is taken up only after a steady run of idle frames, so that a few quick seconds, as while a map's people
/// are still arriving, do not turn it on for the crowded frames after them. One busy verdict gives it up. Without a
/// frame cap every frame is as quick as it can be, and there is no time to spare.
/// </remarks>
internal sealed class SmoothingBudget(bool drawsOnProcessor)
{
    private const int FramesPerVerdict = 45;
    private const int IdleVerdictsToTakeUp = 3;

    // Shares of a frame's time. Smoothing can double the work, so the gap keeps the choice from flickering.
    private const float TooBusy = 0.95f;
    private const float Idle = 0.4f;

    private readonly List<float> _loads = [];
    private int _idleVerdicts;

    public bool IsAffordable { get; private set; } = !drawsOnProcessor;

    /// <summary>Counts a frame that drew the world.</summary>
    /// <param name="busySeconds">From the frame's start until it was shown.</param>
    /// <param name="frameRate">The frame cap; 0 or less means none.</param>
    public void Record(float busySeconds, int frameRate)
    {
        if (!drawsOnProcessor)
            return;

        if (frameRate <= 0)
        {
            GiveUp();
            return;
        }

        _loads.Add(busySeconds * frameRate);
        if (_loads.Count < FramesPerVerdict)
            return;

        _loads.Sort();
        float median = _loads[FramesPerVerdict / 2];
        _loads.Clear();
        if (IsAffordable)
            IsAffordable = median < TooBusy;
        else
            TakeUpWhenSteadilyIdle(median < Idle);
    }

    private void TakeUpWhenSteadilyIdle(bool isIdle)
    {
        _idleVerdicts = isIdle ? _idleVerdicts + 1 : 0;
        if (_idleVerdicts < IdleVerdictsToTakeUp)
            return;

        IsAffordable = true;
        _idleVerdicts = 0;
    }

    private void GiveUp()
    {
        IsAffordable = false;
        _idleVerdicts = 0;
        _loads.Clear();
    }
}
