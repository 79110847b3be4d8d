using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A marked piece of ground that can be switched on and off.</summary>
public sealed class Area(uint id, FixturePlan plan)
    : ZoneObject(id, EObjectBaseType.OT_OBJECT_AREA, Protocol.SC_ZONE_AREA_LIST_ACK)
{
    public bool IsAvailable { get; private set; } = true;

    public void Switch(bool isAvailable)
    {
        IsAvailable = isAvailable;
        Broadcast(new CNetMsg(Protocol.SC_ZONE_AREA_UPDATE).Add(Id).Add(isAvailable));
    }

    protected override void AddDetails(CNetMsg record) => record.Add(plan.Index).Add(plan.Batch).Add(IsAvailable);
}
