namespace Qel.Sandbox;

/// <summary>What the clock remembers over a restart.</summary>
internal sealed class ClockState
{
    public double SkippedSeconds { get; set; }
    public int LastDay { get; set; }
}
