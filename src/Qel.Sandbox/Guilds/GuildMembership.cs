using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>What a player is told of its own guild, and what a player without a guild is told.</summary>
public sealed class GuildMembership : Feature
{
    private const int LastPage = 1;

    private const int AllianceSlots = 3;
    private const int EnemySlots = 20;

    // Premium buff ids, buff end times and the shared missions' indexes and states.
    private const uint UnusedSlotsSize = 3 * sizeof(uint) + 3 * sizeof(long) + 12 * sizeof(uint);

    private GuildRoll Roll => World.Saved<GuildRoll>();
    private GuildWire Wire => new(Roster, Roll);

    protected internal override void SetUp()
    {
        On(CS_GUILD_MYINFO_REQ, SendMyInfo);
        On(CS_GUILD_DETAIL_INFO_REQ, SendDetail);
        On(CS_GUILD_MEMBER_LIST_REQ, SendMembers);
        On(CS_GUILD_RANK_LIST_REQ, SendGuildRanking);
        On(CS_WORLD_GUILD_RANK_LIST_REQ, SendWorldGuildRanking);
        Listen<LoggedIn>(e => Roll.MemberOf(e.Character.Id)?.LastOnAt = Time.Now);
        Listen<LoggedOut>(e => Roll.MemberOf(e.Character.Id)?.LastOffAt = Time.Now);
    }

    /// <summary>Everything about the guild, for one of its members; anyone else is told there is no guild.</summary>
    public void SendDetail(Character player)
    {
        if (Roll.Of(player.Id) is not { } guild)
        {
            player.Send(NoGuild(SC_GUILD_DETAIL_INFO_ACK));
            return;
        }

        var answer = Success(SC_GUILD_DETAIL_INFO_ACK);
        int castle = World.Saved<CastleRoll>().OwnedBy(guild.Id)?.MapId ?? 0;
        Wire.WriteDetail(answer, guild, guild.MemberOf(player.Id)!, Time, castle);
        player.Send(answer);
    }

    /// <summary>
    /// The whole guild in one page, for one of its members. A player without a guild has no members to list, and is
    /// told so by an empty list rather than a refusal: a chat line's actions ask for the list whether or not the
    /// player has a guild, and a refusal would show as a fault each time.
    /// </summary>
    public void SendMembers(Character player)
    {
        var members = Roll.Of(player.Id)?.Members ?? [];
        var answer = Success(SC_GUILD_MEMBER_LIST_ACK);
        answer.Add(LastPage).AddList(members, Wire.WriteMember);
        player.Send(answer);
    }

    /// <summary>
    /// This world's guilds from the strongest down. The sandbox keeps no earlier order, so every guild stands where
    /// it stood before.
    /// </summary>
    private void SendGuildRanking(Character player, CNetMsg request)
    {
        request.GetUInt();
        var answer = new CNetMsg(SC_GUILD_RANK_LIST_ACK).Add(RankingReset).Add(LastPage);
        answer.AddList(Roll.Ranked().Index(), (message, place) =>
        {
            Wire.WriteGuild(message, place.Item, place.Index + 1);
            message.Add((uint)(place.Index + 1));
        });
        player.Send(answer);
    }

    /// <summary>The cross-world guild ranking is not kept by the sandbox's single world.</summary>
    private void SendWorldGuildRanking(Character player, CNetMsg request)
    {
        request.GetUInt();
        player.Send(new CNetMsg(SC_WORLD_GUILD_RANK_LIST_ACK).Add(player.Id).Add(RankingReset).Add(LastPage).Add(0));
    }

    private long RankingReset => Time.NextReset.ToUnixTimeSeconds();

    /// <summary>The player's guild, position and relations, its hall while rented, and whether it holds a castle.</summary>
    public void SendMyInfo(Character player)
    {
        if (Roll.Of(player.Id) is not { } guild)
        {
            player.Send(NoGuild(SC_GUILD_MYINFO_ACK));
            return;
        }

        var answer = Success(SC_GUILD_MYINFO_ACK)
            .Add(guild.Id)
            .Add(guild.Name, Widths.Name)
            .Add(guild.Mark)
            .Add(guild.Level)
            .Add((byte)guild.MemberOf(player.Id)!.Position);
        // The domain is not kept here; the hall and the castle are.
        bool holdsCastle = World.Saved<CastleRoll>().OwnedBy(guild.Id) is not null;
        answer.Add(GuildHalls.MapOf(guild, Time.Now)).Add(0u).Add((byte)(holdsCastle ? 1 : 0));
        AddIds(answer, guild.Allies, AllianceSlots);
        AddIds(answer, guild.Enemies, EnemySlots);
        answer.Add([], UnusedSlotsSize).Add((int)Roll.ChatRoomHostOf(guild.Id)).Add(GuildUpkeep.IsPaid(guild, Time));
        player.Send(answer);
    }

    private static void AddIds(CNetMsg message, List<uint> ids, int slots)
    {
        foreach (int slot in Enumerable.Range(0, slots))
            message.Add(slot < ids.Count ? ids[slot] : 0u);
    }

    private static CNetMsg NoGuild(int id) => new CNetMsg(id).Add((int)ErrorCode.ERR_NO_GUILD);
}
