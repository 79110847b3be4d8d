using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The seconds that a character has spent today in each group of time-limited maps.</summary>
public sealed class MapTimeSpent
{
    public Dictionary<uint, int> Seconds { get; } = [];
}

/// <summary>Counts the daily play time of limited maps, and sends a player whose time is up to town.</summary>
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
        Listen<DayChanged>(_ =>
            Roster.Characters.ToList().ForEach(player => player.Saved<MapTimeSpent>().Seconds.Clear())
        );
        Every(1, () => Roster.Playing.ToList().ForEach(CountSecond));
        Command("maptime SECONDS", "Sets the time that you have left in limited maps", SetTimeLeft);
    }

    private static TableRow? TimedGroupOf(uint mapId) =>
        Groups.Find(Zones.Maps.Get(mapId).UInt("Map_Group_Index")) is { } group && group.Int("Play_Time") > 0
            ? group
            : null;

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
            .Add(group.Int("Play_Count"));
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
