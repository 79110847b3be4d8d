using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A lever, a gate or the like, which players switch on and off.</summary>
public sealed class Device(uint id, FixturePlan plan)
    : ZoneObject(id, EObjectBaseType.OT_OBJECT_INTERACTION, Protocol.SC_ZONE_INTERACTION_LIST_ACK)
{
    public FixturePlan Plan => plan;
    public TableRow Row { get; } = TableSet.Sample["ObjectDataInteraction"].Get(plan.Index);
    public bool IsOn { get; private set; }

    /// <summary>Whether it works at all: a broken one stands grey until it is mended.</summary>
    public bool IsAvailable { get; private set; } = true;

    /// <summary>
    /// Set for a herb, a vein or a chest of the kinds that quests send heroes to work: it yields nothing of its own, so
    /// working it is refused to those whom no running quest counts it for, and they are told why.
    /// </summary>
    public bool IsQuestWork { get; } = IsWorkedForQuests(plan.Index);

    /// <summary>Unix seconds, or 0 if it was never used.</summary>
    public long LastUse { get; private set; }

    public void Switch(bool isOn, long now)
    {
        (IsOn, LastUse) = (isOn, now);
        Broadcast(AddState(new CNetMsg(Protocol.SC_ZONE_INTERACTION_UPDATE).Add(Id)));
    }

    /// <summary>Moves it at the server's word, as a castle's gate moves with the castle gate; nobody hears of no change.</summary>
    public void Set(bool isOn, bool isAvailable)
    {
        if (IsOn == isOn && IsAvailable == isAvailable)
            return;

        (IsOn, IsAvailable) = (isOn, isAvailable);
        Broadcast(AddState(new CNetMsg(Protocol.SC_ZONE_INTERACTION_UPDATE).Add(Id)));
    }

    private static bool IsWorkedForQuests(uint index) =>
        Quests.Table.Any(quest =>
            QuestProgress.WorkMissions.Contains(quest.Enum<EQuestMissionType>("Mission_Type"))
            && quest.UInt("Mission_Clear_Id") == index
        );

    protected override void AddDetails(CNetMsg record) => AddState(record.Add(plan.Index).Add(plan.Batch));

    private CNetMsg AddState(CNetMsg message) => message.Add(IsAvailable).Add(LastUse).Add(IsOn);
}
