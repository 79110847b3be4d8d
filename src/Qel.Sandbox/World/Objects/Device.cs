using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A lever, a gate or the like, which players switch on and off.</summary>
public sealed class Device(uint id, FixturePlan plan)
    : ZoneObject(id, EObjectBaseType.OT_OBJECT_INTERACTION, Protocol.SC_ZONE_INTERACTION_LIST_ACK)
{
    public FixturePlan Plan => plan;
    public TableRow Row { get; } = TableSet.Sample["ObjectDataInteraction"].Get(plan.Index);
    public bool IsOn { get; private set; }

    /// <summary>Unix seconds, or 0 if it was never used.</summary>
    public long LastUse { get; private set; }

    public void Switch(bool isOn, long now)
    {
        (IsOn, LastUse) = (isOn, now);
        Broadcast(AddState(new CNetMsg(Protocol.SC_ZONE_INTERACTION_UPDATE).Add(Id)));
    }

    protected override void AddDetails(CNetMsg record) => AddState(record.Add(plan.Index).Add(plan.Batch));

    private CNetMsg AddState(CNetMsg message) => message.Add(Row.Bool("UserInteraction")).Add(LastUse).Add(IsOn);
}
