namespace Qel.Dev;

/// <summary>
/// What one frame took. The logic is all but the drawing, by the wall clock and by the game thread's own processor
/// time; the allocation is the game thread's.
/// </summary>
internal readonly record struct FrameCost(
    double Milliseconds,
    double LogicMilliseconds,
    double LogicCpuMilliseconds,
    double Kilobytes
);
