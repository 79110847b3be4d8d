using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The raids that a guild's officers open with sigils, one at a time, and that its members fight in a hall of their
/// own, reached through the doors of the guild hall. Felling the raid's boss clears it. A raid that is not cleared in
/// its time fails and may be opened again; a cleared one stays cleared for the rest of the week, and holds every raid
/// back for a while.
/// </summary>
public sealed class GuildRaids : Feature
{
    /// <summary>How long after a clear the guild waits before it may open another raid.</summary>
    public const int ClearWaitingSeconds = 120;

    private const int DaysPerWeek = 7;
    private const double WatchSeconds = 1;

    /// <summary>A raid's state as the client is told it.</summary>
    private enum RaidState
    {
        None,
        Running,
        Cleared,
    }

    private static Table Raids => TableSet.Sample["GuildRaidDungeon"];

    protected internal override void SetUp()
    {
        On(CS_GUILD_RAID_LIST_REQ, SendList);
        On(CS_GUILD_RAID_TIER_OPEN_REQ, Open)
            .RefusesWith(code => new CNetMsg(SC_GUILD_RAID_TIER_OPEN_ACK).Add(0).Add((int)code).Add(0));
        Command("raidclear", "Your guild's running raid is cleared, and pays its rewards", (player, _) =>
            Clear(player)
        );
        Listen<SelectingMap>(AdmitWhileUnderWay);
        Listen<PickingInstance>(TakeToOwnRaid);
        Listen<CreatureDied>(ClearIfBoss);
        Every(WatchSeconds, FailThoseOutOfTime);
    }

    private static bool IsRaid(uint map) => Raids.Any(row => row.UInt("Index") == map);

    /// <summary>A raid's hall lets in the members of a guild whose raid there is under way, and no one else.</summary>
    private void AdmitWhileUnderWay(SelectingMap selecting)
    {
        if (!IsRaid(selecting.MapId))
            return;

        var guild = World.Saved<GuildRoll>().Of(selecting.Character.Id);
        if (guild is null || Current(guild, (int)selecting.MapId) is not { IsCleared: false })
            selecting.Refusal = ERR_GUILDRAID_FAIL_OVERTIME;
    }

    /// <summary>Each guild fights its raid in a hall of its own.</summary>
    private void TakeToOwnRaid(PickingInstance picking)
    {
        if (IsRaid(picking.MapId) && World.Saved<GuildRoll>().Of(picking.Character.Id) is { } guild)
            picking.Instance = GuildHalls.InstanceOf(guild);
    }

    private int Week => Time.Day / DaysPerWeek;

    /// <summary>The request names its sender and guild; the sender is the session's own character.</summary>
    private void SendList(Character player, CNetMsg request)
    {
        request.GetUInt();
        request.GetUInt();
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        var answer = new CNetMsg(SC_GUILD_RAID_LIST_ACK).Add(player.Id);
        var raids = Raids.ToList();
        answer.AddList(raids, (message, raid) => WriteState(message, guild, raid.Int("Index")));
        player.Send(answer);
    }

    private void WriteState(CNetMsg message, Guild? guild, int map)
    {
        var run = guild is null ? null : Current(guild, map);
        var state = run switch
        {
            null => RaidState.None,
            { IsCleared: true } => RaidState.Cleared,
            _ => RaidState.Running,
        };
        message.Add(map).Add((int)state).Add(run?.StartedAt ?? 0).Add(run?.EndsAt ?? 0);
    }

    /// <summary>The raid's run that still counts: one under way, or one cleared this week.</summary>
    private GuildRaidRun? Current(Guild guild, int map)
    {
        guild.Raids.RemoveAll(run => run.IsCleared ? run.ClearedWeek != Week : run.EndsAt <= Time.Now);
        return guild.Raids.Find(run => run.Map == map);
    }

    private void Open(Character player, CNetMsg request)
    {
        request.GetUInt();
        uint guildId = request.GetUInt();
        int map = request.GetInt();
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        Require(guild is not null && guild.Id == guildId, ERR_NO_GUILD);
        Require(guild.MemberOf(player.Id)!.Position != EGuildUserPosition.GUP_MEMBER, ERR_GUILD_INVALID_GRADE);
        var raid = Raids.FirstOrDefault(row => row.Int("Index") == map);
        Require(raid is not null, ERR_GUILD_RAID_NOT_EXIST);
        Require(Current(guild, map) is not { IsCleared: true }, ERR_GUILD_RAID_WEEK_NOT_EXIST);
        Require(!guild.Raids.Exists(run => !run.IsCleared), ERR_NOT_ENOUGH_CONDITION);
        Require(
            !guild.Raids.Exists(run => run.IsCleared && Time.Now < run.EndsAt + ClearWaitingSeconds),
            ERR_NOT_ENOUGH_CONDITION
        );
        Require(guild.Level >= raid.Int("GuildLvLimit"), ERR_NO_GUILD_LEVEL);

        var keys = Keys(raid);
        var bag = Use<Bag>();
        Require(keys.All(key => bag.Count(player, key.Item) >= key.Count), ERR_NO_ITEM_COUNT);
        foreach (var (item, count) in keys)
            bag.Take(player, item, count);

        guild.Raids.Add(
            new GuildRaidRun
            {
                Map = map,
                StartedAt = Time.Now,
                EndsAt = Time.Now + raid.Int("LimitTime"),
            }
        );
        player.Send(new CNetMsg(SC_GUILD_RAID_TIER_OPEN_ACK).Add(player.Id).Add((int)ERR_SUCCESS).Add(map));
    }

    private static List<(uint Item, int Count)> Keys(TableRow raid)
    {
        List<(uint, int)> keys = [(raid.UInt("Open_KeyId1"), raid.Int("Open_KeyId1_Count"))];
        if (raid.Int("Open_KeyId2_Count") >= 1)
            keys.Add((raid.UInt("Open_KeyId2"), raid.Int("Open_KeyId2_Count")));
        return keys;
    }

    /// <summary>The guild whose raid hall the zone is, if it is one.</summary>
    private Guild? GuildFighting(Zone zone) =>
        IsRaid(zone.MapId)
            ? World.Saved<GuildRoll>().Guilds.Find(guild => GuildHalls.InstanceOf(guild) == zone.Channel)
            : null;

    /// <summary>The raid's boss falls: the raid is cleared for the guild, and those in its hall are told.</summary>
    private void ClearIfBoss(CreatureDied death)
    {
        if (death.Creature is not Monster { Zone: { } zone } boss || GuildFighting(zone) is not { } guild)
            return;

        var raid = Raids.First(row => row.UInt("Index") == zone.MapId);
        bool isTarget =
            raid.Enum<EDungeonModeType>("DunGeonMode") == EDungeonModeType.DMT_BOSS_KILL
            && raid.UInt("ClearTargetID") == boss.Spawn.Monster;
        if (!isTarget || Current(guild, (int)zone.MapId) is not { IsCleared: false })
            return;

        var clearer = (death.Killer as Avatar)?.Character;
        Clear(guild, clearer);
        var reward = new GuildReward(raid.Int("RewardGuildExp"), raid.Int("Reward_GuildCoin"), clearer);
        Use<ZoneClear>().Declare(zone, home: WayBack(guild), guild: reward);
    }

    /// <summary>Its fighters go back through the hall they came from, while the guild still rents it.</summary>
    private uint WayBack(Guild guild)
    {
        uint hall = GuildHalls.MapOf(guild, Time.Now);
        return hall != 0 ? hall : Zones.Town;
    }

    /// <summary>A raid whose time runs out while its guild is still inside has failed; they are told and sent out.</summary>
    private void FailThoseOutOfTime()
    {
        foreach (var guild in World.Saved<GuildRoll>().Guilds)
        {
            foreach (var run in guild.Raids.Where(run => !run.IsCleared && run.EndsAt <= Time.Now).ToList())
            {
                guild.Raids.Remove(run);
                var zone = Use<Zones>().Find(Zone.UidOf((uint)run.Map, GuildHalls.InstanceOf(guild)));
                if (zone is not null)
                    Use<ZoneClear>().Fail(zone, ERR_GUILDRAID_FAIL_OVERTIME, WayBack(guild));
                SendTheAbsentOut(guild, run.Map);
            }
        }
    }

    private void Clear(Character player)
    {
        var guild = World.Saved<GuildRoll>().Of(player.Id) ?? throw new Refusal(ERR_NO_GUILD);
        Clear(guild, player);
    }

    /// <summary>
    /// The guild gains the raid's experience and its loot for the auction; the one who cleared it gains its guild coins.
    /// </summary>
    private void Clear(Guild guild, Character? clearer)
    {
        guild.Raids.RemoveAll(run => !run.IsCleared && run.EndsAt <= Time.Now);
        var run = guild.Raids.Find(run => !run.IsCleared) ?? throw new Refusal(ERR_GUILD_RAID_NOT_EXIST);
        (run.IsCleared, run.EndsAt, run.ClearedWeek) = (true, Time.Now, Week);

        var raid = Raids.First(row => row.Int("Index") == run.Map);
        Use<GuildGrowth>().Gain(guild, raid.Int("RewardGuildExp"));
        if (clearer is not null)
            Use<Wallet>().Add(clearer, EPropertType.GUILD_COIN, raid.Int("Reward_GuildCoin"));
        // The raid's loot belongs to the guild: it goes up for sale among the members.
        foreach (var loot in TableSet.Sample["GuildRaidLoot"].Where(row => row.Int("Raid") == run.Map))
            Use<GuildAuctions>().PutUp(guild, loot.UInt("Item"));
        clearer?.Tell($"{raid.Text("Name")} is cleared.");
        SendTheAbsentOut(guild, run.Map);
    }

    /// <summary>
    /// Members who left the game in the raid's hall come back, once the raid is over, where its fighters went, and not
    /// into a hall of their own with its boss standing.
    /// </summary>
    private void SendTheAbsentOut(Guild guild, int map)
    {
        uint wayBack = WayBack(guild);
        foreach (var member in guild.Members.Select(member => Roster.Find(member.CharacterId)).OfType<Character>())
        {
            var place = member.Saved<Whereabouts>();
            if (!member.IsOnline && place.MapId == (uint)map)
                place.MoveWhileAway(wayBack);
        }
    }
}
