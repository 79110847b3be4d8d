using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A stone, a barricade or the like, which can be knocked down.</summary>
public sealed class Destructible(uint id, FixturePlan plan)
    : PlacedCreature(id, EObjectBaseType.OT_OBJECT_DESTROY, Protocol.SC_ZONE_DESTROY_LIST_ACK, plan.Index, plan.Batch)
{
    public FixturePlan Plan => plan;
    public override int Level => 1;
    public override int MaxHp { get; } = TableSet.Sample["ObjectDataDestroy"].Get(plan.Index).Int("Max_HP");
}
