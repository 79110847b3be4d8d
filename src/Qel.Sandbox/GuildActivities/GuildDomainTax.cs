using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// A domain's tax, handed out to the guild that holds it. The sandbox holds no domain battles, so no guild holds a
/// domain and every guild is told so; a player without a guild is told that instead.
/// </summary>
public sealed class GuildDomainTax : Feature
{
    protected internal override void SetUp()
    {
        On(CS_GUILD_WEALTH_REQ, (player, request) => Refuse(player, request, SC_GUILD_WEALTH_ACK, fields: 1));
        On(CS_GUILD_WEALTH_LOG_REQ, (player, request) => Refuse(player, request, SC_GUILD_WEALTH_LOG_ACK, fields: 0));
        On(CS_GUILD_WEALTH_DISTRIBUTE_REQ, (player, request) =>
            Refuse(player, request, SC_GUILD_WEALTH_DISTRIBUTE_ACK, fields: 1)
        );
    }

    private void Refuse(Character player, CNetMsg request, int answer, int fields)
    {
        request.GetUInt();
        for (int field = 0; field < fields; field++)
            request.GetInt();
        var code = World.Saved<GuildRoll>().Of(player.Id) is null ? ERR_NO_GUILD : ERR_INVALID_DW_NO_OWN_GUILD;
        player.Send(Messages.Result(answer, code));
    }
}
