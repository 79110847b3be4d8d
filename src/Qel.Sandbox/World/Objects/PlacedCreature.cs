namespace Qel.Sandbox;

/// <summary>A creature that a row of a table describes, and that keeps its own hit points.</summary>
public abstract class PlacedCreature(uint id, EObjectBaseType kind, int listMessage, uint index, uint batch)
    : Creature(id, kind, listMessage)
{
    /// <summary>Its row in the table of its kind.</summary>
    public uint Index => index;

    /// <summary>Its placement in the map.</summary>
    public uint Batch => batch;

    public override int Hp => Math.Clamp(MaxHp - Wounds, 0, MaxHp);

    internal int Wounds { get; set; }

    /// <summary>The ailments that heroes' skills have laid on it.</summary>
    public Afflictions Afflictions { get; } = new();

    protected override void AddDetails(CNetMsg record)
    {
        base.AddDetails(record);
        record.Add(index).Add(batch);
    }
}
