/*
 * Builds an NPC from its fixture plan, whose kind decides the list message, where level and hit
 * points come from, and the record's length.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A plain or a fighting NPC. It stands where it was placed.</summary>
public sealed class Npc(uint id, FixturePlan plan)
    : PlacedCreature(id, plan.Kind, ListOf(plan.Kind), plan.Index, plan.Batch)
{
    public FixturePlan Plan => plan;
    public override int Level => FighterRow?.Int("Level") ?? 1;
    public override int MaxHp => FighterRow?.Int("Max_HP") ?? 100;

    private TableRow? FighterRow =>
        Kind == EObjectBaseType.OT_ACTOR_NPC_ACTION ? TableSet.Sample["NpcActionData_New"].Get(Index) : null;

    protected override void AddDetails(CNetMsg record)
    {
        // The shared fields go first; only a fighting NPC's record carries the standing-still flag
        // after them.
        base.AddDetails(record);
        if (FighterRow is not null)
            record.Add(!IsMoving);
    }

    /// <summary>
    /// Static because it runs for the base constructor's arguments, before there is an instance.
    /// </summary>
    private static int ListOf(EObjectBaseType kind) =>
        kind == EObjectBaseType.OT_ACTOR_NPC_ACTION
            ? Protocol.SC_ZONE_NPCACTION_LIST_ACK
            : Protocol.SC_ZONE_NPCNORMAL_LIST_ACK;
}
