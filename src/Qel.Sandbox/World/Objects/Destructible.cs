using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A stone, a barricade or the like, which can be knocked down.</summary>
public sealed class Destructible : PlacedCreature
{
    /// <summary>Automatic play attacks only the objects of another team, and most players have none.</summary>
    private const byte NobodysTeam = 99;

    public Destructible(uint id, FixturePlan plan)
        : base(id, EObjectBaseType.OT_OBJECT_DESTROY, Protocol.SC_ZONE_DESTROY_LIST_ACK, plan.Index, plan.Batch)
    {
        Plan = plan;
        MaxHp = TableSet.Sample["ObjectDataDestroy"].Get(plan.Index).Int("Max_HP");
        Team = NobodysTeam;
    }

    public FixturePlan Plan { get; }
    public override int Level => 1;
    public override int MaxHp { get; }
}
