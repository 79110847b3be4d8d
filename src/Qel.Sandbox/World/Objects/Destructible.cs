using Qel.Content;
using static Qel.GameDefine.EQuestMissionType;

namespace Qel.Sandbox;

/// <summary>A stone, a barricade or the like, which can be knocked down.</summary>
public sealed class Destructible : PlacedCreature
{
    /// <summary>
    /// Automatic play goes for the objects of another team, and most players have none. Only what a quest asks to
    /// break is on one: a ward stone by the boars is broken by hand, and hunting there leaves it standing.
    /// </summary>
    private const byte NobodysTeam = 99;

    public Destructible(uint id, FixturePlan plan)
        : base(id, EObjectBaseType.OT_OBJECT_DESTROY, Protocol.SC_ZONE_DESTROY_LIST_ACK, plan.Index, plan.Batch)
    {
        Plan = plan;
        MaxHp = TableSet.Sample["ObjectDataDestroy"].Get(plan.Index).Int("Max_HP");
        Team = IsQuestTarget(plan.Batch) ? NobodysTeam : (byte)0;
    }

    public FixturePlan Plan { get; }

    /// <summary>Set for what only a rebuild puts up again, such as a castle's gate.</summary>
    public bool StaysFallen { get; set; }
    public override int Level => 1;
    public override int MaxHp { get; }

    private static bool IsQuestTarget(uint batch)
    {
        foreach (var quest in Quests.Table)
        {
            var mission = quest.Enum<EQuestMissionType>("Mission_Type");
            if (mission is QMT_DESTROY or QMT_DESTROY_ITEM_GET && quest.UInt("Mission_Batch_Id") == batch)
                return true;
        }

        return false;
    }
}
