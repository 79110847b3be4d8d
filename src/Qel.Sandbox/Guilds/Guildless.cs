using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>What a player without a guild is told about guilds.</summary>
public sealed class Guildless : Feature
{
    private const int LastPage = 1;

    protected internal override void SetUp()
    {
        On(CS_GUILD_MYINFO_REQ, player => player.Send(NoGuild(SC_GUILD_MYINFO_ACK)));
        On(CS_GUILD_DETAIL_INFO_REQ, player => player.Send(NoGuild(SC_GUILD_DETAIL_INFO_ACK)));
        On(CS_GUILDAUCTION_ING_REQ, player => player.Send(new CNetMsg(SC_GUILDAUCTION_ING_ACK).Add(false)));
        On(CS_GUILD_MEMBER_LIST_REQ, player => player.Send(Success(SC_GUILD_MEMBER_LIST_ACK).Add(LastPage).Add(0)));
        On(CS_GUILD_RACE_INFO_REQ, SendRaceState);
        On(CS_GUILD_RANK_LIST_REQ, SendGuildRanking);
        On(CS_WORLD_GUILD_RANK_LIST_REQ, SendWorldGuildRanking);
    }

    /// <summary>No guild has been founded, so both guild rankings are empty until the next daily reset.</summary>
    private void SendGuildRanking(Character player, CNetMsg request)
    {
        request.GetUInt();
        player.Send(new CNetMsg(SC_GUILD_RANK_LIST_ACK).Add(RankingReset).Add(LastPage).Add(0));
    }

    private void SendWorldGuildRanking(Character player, CNetMsg request)
    {
        request.GetUInt();
        player.Send(new CNetMsg(SC_WORLD_GUILD_RANK_LIST_ACK).Add(player.Id).Add(RankingReset).Add(LastPage).Add(0));
    }

    private long RankingReset => Time.NextReset.ToUnixTimeSeconds();

    private static CNetMsg NoGuild(int id) => new CNetMsg(id).Add((int)ErrorCode.ERR_NO_GUILD);

    private void SendRaceState(Character player, CNetMsg request)
    {
        // Schedule and tier, four flags, race and synergy points: all zero while no race is held.
        const uint StateSize = 2 * sizeof(int) + 4 + 2 * sizeof(long);
        player.Send(Success(SC_GUILD_RACE_INFO_ACK).Add(request.GetInt()).Add([], StateSize));
    }
}
