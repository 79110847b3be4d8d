using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A fallen monster's spawn, waiting for its time to come back.</summary>
internal sealed class AwaitedReturn(Zone zone, SpawnPlan plan, double fellAt)
{
    public Zone Zone => zone;
    public SpawnPlan Plan => plan;
    public double FellAt => fellAt;
    public Alarm? Alarm { get; set; }
}
