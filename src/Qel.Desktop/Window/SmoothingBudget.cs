namespace Qel.Desktop;

/// <summary>
/// Decides whether the world's edges are smoothed. A graphics card always can; when the processor draws, smoothing
/// is on only while frames have time to spare for it.
/// </summary>
/// <remarks>
/// Each screen is judged afresh, first without smoothing, so that how cheap the screen before was does not keep it
/// on. Without a frame cap, frames are judged against the default cap, so the verdict is the one the same machine
/// gets with the cap on.
/// </remarks>
internal sealed class SmoothingBudget(bool drawsOnProcessor)
{
    private const int FramesPerVerdict = 45;

    // Shares of a frame's time. Smoothing can double the work, so the gap keeps the choice from flickering.
    private const float TooBusy = 0.95f;
    private const float Idle = 0.4f;

    private readonly List<float> _loads = [];
    private object? _screen;

    public bool IsAffordable { get; private set; } = !drawsOnProcessor;

    /// <summary>Counts a drawn frame.</summary>
    /// <param name="workSeconds">What the frame took, without the time it waited for its turn.</param>
    /// <param name="frameRate">The frame cap; 0 or less means none.</param>
    /// <param name="screen">What is on the screen; when it changes, the frames are judged again from the start.</param>
    public void Record(float workSeconds, int frameRate, object screen)
    {
        if (!drawsOnProcessor)
            return;

        if (screen != _screen)
        {
            _screen = screen;
            _loads.Clear();
            IsAffordable = false;
        }

        int rate = frameRate > 0 ? frameRate : Display.DefaultFrameRate;
        _loads.Add(workSeconds * rate);
        if (_loads.Count < FramesPerVerdict)
            return;

        _loads.Sort();
        IsAffordable = _loads[FramesPerVerdict / 2] < (IsAffordable ? TooBusy : Idle);
        _loads.Clear();
    }
}
