namespace Qel.Dev;

/// <summary>What one frame took. The logic is all but the drawing; the allocation is the game thread's.</summary>
internal readonly record struct FrameCost(double Milliseconds, double LogicMilliseconds, double Kilobytes);
