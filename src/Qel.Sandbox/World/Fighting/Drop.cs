namespace Qel.Sandbox;

/// <summary>Items that lie on the ground.</summary>
public sealed class Drop(uint id, uint item, int count, long droppedAt)
    : ZoneObject(id, EObjectBaseType.OT_DROP_ITEM, Protocol.SC_ZONE_MAPITEM_LIST_ACK)
{
    private const byte OwnedByPlayer = 0;

    public uint Item => item;
    public int Count => count;

    /// <summary>The id of the only character or party that may take it, or 0.</summary>
    public uint Owner { get; internal set; }

    /// <summary>The character or party whose fight dropped it, or 0; it stays when the drop is freed.</summary>
    public uint Winner { get; init; }

    protected override void AddDetails(CNetMsg record) =>
        record
            .Add(item)
            .Add(count)
            .Add(Owner > Roster.IdLimit ? Party.FreeLoot : OwnedByPlayer)
            .Add(Owner)
            .Add(droppedAt);
}
