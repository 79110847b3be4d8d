using static Qel.GameDefine.EQuestMissionType;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Counts what a player does toward the missions of its quests.</summary>
public sealed class QuestProgress : Feature
{
    /// <summary>How near a party's kill a player must stand for it to count toward his quests.</summary>
    public const float PartyKillReach = 40;

    /// <summary>The missions that count the work done on a device.</summary>
    public static readonly EQuestMissionType[] WorkMissions = [QMT_ACTION, QMT_ACTION_ITEM_GET];

    /// <summary>The missions that count a kill of their monster.</summary>
    private static readonly EQuestMissionType[] KillMissions =
    [
        QMT_KILL,
        QMT_KILL_ALL,
        QMT_KILL_SCENE,
        QMT_QUEST_ITEM_GET,
    ];

    protected internal override void SetUp()
    {
        On(CS_QUEST_GUIDE_QUEST_COMP_REQ, FinishGuide);
        Listen<MonsterKilled>(CountKill);
        Listen<CreatureDied>(CountPartyKill);
        Listen<CreatureDied>(CountWreck);
        Listen<DeviceOperated>(e => Count(e.Character, e.Device.Plan.Index, WorkMissions));
        Listen<RegionEntered>(e => Count(e.Character, e.Region, QMT_ENTER_ZONE));
        Listen<MapEntered>(e => Count(e.Character, e.MapId, QMT_ENTER_SCENE));
        Listen<ItemUsed>(e => Count(e.Character, e.ItemIndex, QMT_ITEM_USE));
        Listen<LevelGained>(e => CountLevel(e.Character));
        Listen<QuestAccepted>(e => CountLevel(e.Character));
        Listen<ZoneRecovered>(e => ResendCounts(e.Character));
    }

    /// <summary>A count sent while the line was down is lost with it: after a reconnect each running count goes again.</summary>
    private static void ResendCounts(Character player)
    {
        foreach (var quest in player.Saved<QuestLog>().Held.Where(quest => quest.State == EQuestState.QS_ING))
            player.Send(Quests.Prefixed(SC_QUEST_CHANGE_CNT_ACK).Add(quest.Index).Add(quest.Count));
    }

    public static void SetCount(Character player, HeldQuest quest, int count)
    {
        quest.Count = Math.Min(count, quest.Goal);
        if (quest.Count < quest.Goal)
        {
            player.Send(Quests.Prefixed(SC_QUEST_CHANGE_CNT_ACK).Add(quest.Index).Add(quest.Count));
            return;
        }

        quest.State = EQuestState.QS_COMPLETE;
        player.Send(quest.AddTo(Quests.Prefixed(SC_QUEST_CHANGE_ACK)));
    }

    private static List<HeldQuest> Running(Character player, params EQuestMissionType[] missions) =>
        player
            .Saved<QuestLog>()
            .Held.FindAll(quest => quest.State == EQuestState.QS_ING && missions.Contains(quest.Mission));

    /// <summary>Whether working the device would count toward one of the player's running quests.</summary>
    public static bool CountsWork(Character player, Device device) =>
        Running(player, WorkMissions).Exists(quest => Wants(player, quest, device.Plan.Index));

    private static void Count(Character player, uint target, params EQuestMissionType[] missions)
    {
        foreach (var quest in Running(player, missions).Where(quest => Wants(player, quest, target)))
            SetCount(player, quest, quest.Count + 1);
    }

    /// <summary>A mission without a target or a map takes any.</summary>
    private static bool Wants(Character player, HeldQuest quest, uint target)
    {
        var (wanted, map) = (quest.Row.UInt("Mission_Clear_Id"), quest.Row.UInt("Mission_Map_Id"));
        return (wanted == 0 || wanted == target) && (map == 0 || map == player.MapId);
    }

    private static void CountKill(MonsterKilled kill) => Count(kill.Character, kill.MonsterIndex, KillMissions);

    /// <summary>
    /// A foe felled by a party member, a simulated hero too, counts toward the quests of the party's other players
    /// who stand alive near it, so that a boss the party beats counts for the one who needs it.
    /// </summary>
    private void CountPartyKill(CreatureDied death)
    {
        if (death is not { Creature: Monster { Zone: { } zone } monster, Killer: Avatar killer })
            return;
        if (Use<Parties>().Of(killer.Character) is not { } party)
            return;

        foreach (var member in party.Members.Where(member => SharesKill(member, killer.Character, monster, zone)))
            Count(member, monster.Index, KillMissions);
    }

    private static bool SharesKill(Character member, Character killer, Monster monster, Zone zone) =>
        member != killer
        && !member.IsSimulated
        && member.Avatar is { IsDead: false } avatar
        && avatar.Zone == zone
        && avatar.DistanceTo(monster) <= PartyKillReach;

    private static void CountWreck(CreatureDied death)
    {
        if (death is { Creature: Destructible wreck, Killer: Avatar avatar })
            Count(avatar.Character, wreck.Plan.Index, QMT_DESTROY, QMT_DESTROY_ITEM_GET);
    }

    private static void CountLevel(Character player) =>
        Running(player, QMT_LEVEL_UP).ForEach(quest => SetCount(player, quest, player.Level));

    private static void FinishGuide(Character player, CNetMsg request)
    {
        var index = request.GetUInt();
        if (Running(player, QMT_GUIDE_MAIN, QMT_GUIDE_SUB).Find(quest => quest.Index == index) is { } guide)
            SetCount(player, guide, guide.Goal);
    }
}
