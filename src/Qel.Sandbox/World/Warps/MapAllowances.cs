using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Counts the daily play time and entries of limited maps, and sends a player whose time is up to town.</summary>
public sealed class MapAllowances : Feature
{
    private static Table Groups => TableSet.Sample["MapGroup"];

    protected internal override void SetUp()
    {
        On(CS_PLAYER_MAP_LIMIT_LIST_REQ, player =>
            player.Send(
                new CNetMsg(SC_PLAYER_MAP_LIMIT_LIST_ACK).AddList(Groups, (msg, group) => Write(msg, player, group))
            )
        );
        Listen<SelectingMap>(BarWithoutTime);
        Listen<SelectingMap>(BarWithoutEntries);
        Listen<MapEntered>(CountEntry);
        Listen<QuestAccepted>(e => TellErrandsEntries(e.Character, e.Quest.Row));
        Listen<QuestCompleted>(e => TellErrandsEntries(e.Character, Quests.Table.Get(e.Index)));
        Listen<DayChanged>(_ => Roster.Characters.ToList().ForEach(StartDay));
        Every(1, () => Roster.Playing.ToList().ForEach(CountSecond));
        Command("maptime SECONDS", "Sets the time that you have left in limited maps", SetTimeLeft);
    }

    private static TableRow? TimedGroupOf(uint mapId) =>
        Groups.Find(Zones.Maps.Get(mapId).UInt("Map_Group_Index")) is { } group && group.Int("Play_Time") > 0
            ? group
            : null;

    private static TableRow? CountedGroupOf(uint mapId) =>
        Groups.Find(Zones.Maps.Get(mapId).UInt("Map_Group_Index")) is { } group
        && group.Enum<MapGroupCheckType>("CheckType") == MapGroupCheckType.E_MAP_CHECK_COUNT
        && group.Int("Play_Count") > 0
            ? group
            : null;

    /// <summary>The entries left today in the map's group; -1 for a map whose entries are not counted.</summary>
    public static int EntriesLeft(Character player, uint mapId) =>
        CountedGroupOf(mapId) is { } group ? EntriesLeft(player, group) : -1;

    private static int EntriesLeft(Character player, TableRow group) =>
        Math.Max(
            0,
            group.Int("Play_Count") - player.Saved<MapEntriesUsed>().Counts.GetValueOrDefault(group.UInt("Index"))
        );

    /// <summary>
    /// The map where the mission of the hero's story quest lies, while he is on it. The story's way in is never barred
    /// and spends none of the day's entries: a hero who has used them, or who fell to the quest's foe and comes back,
    /// can still follow his story.
    /// </summary>
    private static uint StoryErrandMap(Character player) =>
        player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { State: EQuestState.QS_ING } quest
            ? quest.Row.UInt("Mission_Map_Id")
            : 0;

    private static bool IsStoryErrandIn(Character player, TableRow group) =>
        StoryErrandMap(player) is not 0 and var map && CountedGroupOf(map)?.UInt("Index") == group.UInt("Index");

    /// <summary>The entries that the client is told of: the story's errand always has one.</summary>
    private static int EntriesToTell(Character player, TableRow group) =>
        IsStoryErrandIn(player, group) ? Math.Max(1, EntriesLeft(player, group)) : EntriesLeft(player, group);

    /// <summary>A story quest whose mission lies in a counted map changes what the client may enter there.</summary>
    private void TellErrandsEntries(Character player, TableRow quest)
    {
        if (Quests.TypeOf(quest) != EQuestType.QT_MAIN || quest.UInt("Mission_Map_Id") is 0)
            return;
        if (CountedGroupOf(quest.UInt("Mission_Map_Id")) is { } group)
            player.Send(Write(new CNetMsg(SC_PLAYER_MAP_LIMIT_NOTI), player, group));
    }

    private static void StartDay(Character player)
    {
        player.Saved<MapTimeSpent>().Seconds.Clear();
        player.Saved<MapEntriesUsed>().Counts.Clear();
    }

    private static int TimeLeft(Character player, TableRow group) =>
        Math.Max(
            0,
            group.Int("Play_Time") - player.Saved<MapTimeSpent>().Seconds.GetValueOrDefault(group.UInt("Index"))
        );

    private static void BarWithoutTime(SelectingMap e)
    {
        if (TimedGroupOf(e.MapId) is { } group && TimeLeft(e.Character, group) == 0)
            e.Refusal = ErrorCode.ERR_NO_WARP_ZONE;
    }

    /// <summary>Refuses a way in only from outside: whoever is inside may change channel or reconnect.</summary>
    private static void BarWithoutEntries(SelectingMap e)
    {
        bool isComingIn = e.Character.Saved<MapEntriesUsed>().LastMapId != e.MapId;
        if (!isComingIn || StoryErrandMap(e.Character) == e.MapId)
            return;
        if (CountedGroupOf(e.MapId) is { } group && EntriesLeft(e.Character, group) == 0)
            e.Refusal = ErrorCode.ERR_NO_ZONE_COUNT;
    }

    private void CountEntry(MapEntered e)
    {
        var used = e.Character.Saved<MapEntriesUsed>();
        bool isComingIn = used.LastMapId != e.MapId;
        used.LastMapId = e.MapId;
        if (!isComingIn || StoryErrandMap(e.Character) == e.MapId || CountedGroupOf(e.MapId) is not { } group)
            return;

        uint index = group.UInt("Index");
        used.Counts[index] = used.Counts.GetValueOrDefault(index) + 1;
        e.Character.Send(Write(new CNetMsg(SC_PLAYER_MAP_LIMIT_NOTI), e.Character, group));
    }

    private CNetMsg Write(CNetMsg message, Character player, TableRow group)
    {
        const int charged = 0;
        return message
            .Add(group.UInt("Index"))
            .Add((int)group.Enum<MapGroupCheckType>("CheckType"))
            .Add(TimeLeft(player, group))
            .Add(charged)
            .Add(charged)
            .Add(Time.NextReset.AddDays(-1).ToUnixTimeSeconds())
            .Add(EntriesToTell(player, group));
    }

    private void CountSecond(Character player)
    {
        if (player.Avatar.Zone is not { } zone || TimedGroupOf(zone.MapId) is not { } group)
            return;

        var spent = player.Saved<MapTimeSpent>().Seconds;
        spent[group.UInt("Index")] = spent.GetValueOrDefault(group.UInt("Index")) + 1;
        if (TimeLeft(player, group) > 0)
            return;

        player.Send(Write(new CNetMsg(SC_PLAYER_MAP_LIMIT_NOTI), player, group));
        Use<Zones>().Leave(player);
        Use<Travel>().Send(player, Zones.Town);
    }

    private void SetTimeLeft(Character player, Arguments args)
    {
        foreach (var group in Groups)
        {
            player.Saved<MapTimeSpent>().Seconds[group.UInt("Index")] = group.Int("Play_Time") - args.Int(0);
            player.Send(Write(new CNetMsg(SC_PLAYER_MAP_LIMIT_NOTI), player, group));
        }
    }
}
