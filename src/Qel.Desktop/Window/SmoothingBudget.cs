namespace Qel.Desktop;

/// <summary>
/// Decides whether the world's edges are smoothed. A graphics card always can; when the processor draws, smoothing
/// is on only while frames have time to spare for it.
/// </summary>
internal sealed class SmoothingBudget
{
    private const int FramesPerVerdict = 45;
    private const int UncappedRate = 60;

    // Shares of a frame's time. Smoothing can double the work, so the gap keeps the choice from flickering.
    private const float TooBusy = 0.95f;
    private const float Idle = 0.4f;

    private readonly List<float> _loads = [];

    public bool IsAffordable { get; private set; } = !Device.IsSoftware;

    public void Record(float busySeconds, int frameRate)
    {
        if (!Device.IsSoftware)
            return;

        _loads.Add(busySeconds * (frameRate > 0 ? frameRate : UncappedRate));
        if (_loads.Count < FramesPerVerdict)
            return;

        _loads.Sort();
        IsAffordable = _loads[FramesPerVerdict / 2] < (IsAffordable ? TooBusy : Idle);
        _loads.Clear();
    }
}
