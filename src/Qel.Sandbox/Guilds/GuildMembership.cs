using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>What a player is told of its own guild, and what a player without a guild is told.</summary>
public sealed class GuildMembership : Feature
{
    private const int LastPage = 1;

    // Alliance, enemy and premium buff ids, buff end times and the shared missions' indexes and states.
    private const uint UnusedSlotsSize = (3 + 20 + 3) * sizeof(uint) + 3 * sizeof(long) + 12 * sizeof(uint);

    protected internal override void SetUp()
    {
        On(CS_GUILD_MYINFO_REQ, SendMyInfo);
        On(CS_GUILD_DETAIL_INFO_REQ, player => player.Send(NoGuild(SC_GUILD_DETAIL_INFO_ACK)));
        On(CS_GUILDAUCTION_ING_REQ, player => player.Send(new CNetMsg(SC_GUILDAUCTION_ING_ACK).Add(false)));
        On(CS_GUILD_MEMBER_LIST_REQ, player => player.Send(Success(SC_GUILD_MEMBER_LIST_ACK).Add(LastPage).Add(0)));
        On(CS_GUILD_RACE_INFO_REQ, SendRaceState);
        // The sandbox's guilds propose no alliances, so no proposal ever waits.
        On(CS_GUILD_ALLIANCE_ASK_LIST_REQ, player => player.Send(Success(SC_GUILD_ALLIANCE_ASK_LIST_ACK).Add(0)));
        On(CS_GUILD_RANK_LIST_REQ, SendGuildRanking);
        On(CS_WORLD_GUILD_RANK_LIST_REQ, SendWorldGuildRanking);
    }

    /// <summary>
    /// This world's guilds from the strongest down. The sandbox keeps no earlier order, so every guild stands where
    /// it stood before.
    /// </summary>
    private void SendGuildRanking(Character player, CNetMsg request)
    {
        request.GetUInt();
        var roll = World.Saved<GuildRoll>();
        var wire = new GuildWire(Roster);
        var answer = new CNetMsg(SC_GUILD_RANK_LIST_ACK).Add(RankingReset).Add(LastPage);
        answer.AddList(roll.Ranked().Index(), (message, place) =>
        {
            wire.WriteGuild(message, place.Item, place.Index + 1);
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

    /// <summary>The player's guild and position; the guild hall, castle and relations are not kept here.</summary>
    public void SendMyInfo(Character player)
    {
        var roll = World.Saved<GuildRoll>();
        if (roll.Of(player.Id) is not { } guild)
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
        const bool UpkeepPaid = true;
        answer.Add(0u).Add(0u).Add((byte)0).Add([], UnusedSlotsSize).Add(0).Add(UpkeepPaid);
        player.Send(answer);
    }

    private static CNetMsg NoGuild(int id) => new CNetMsg(id).Add((int)ErrorCode.ERR_NO_GUILD);

    private void SendRaceState(Character player, CNetMsg request)
    {
        // Schedule and tier, four flags, race and synergy points: all zero while no race is held.
        const uint StateSize = 2 * sizeof(int) + 4 + 2 * sizeof(long);
        player.Send(Success(SC_GUILD_RACE_INFO_ACK).Add(request.GetInt()).Add([], StateSize));
    }
}
