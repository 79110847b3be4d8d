/*
 * Handles a target request by checking that the sender is master of his guild, answering him, and
 * then passing the mark to guild members in his zone.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>A guild master marks the enemy that the guild goes for; the guild's members in the zone see the mark.</summary>
public sealed class GuildTargets : Feature
{
    protected internal override void SetUp() => On(SC_ZONE_GUILD_TARGET_REQ, Mark);

    private void Mark(Character player, CNetMsg request)
    {
        var (type, id) = (request.GetByte(), request.GetInt());
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        var result =
            guild is not null && guild.MemberOf(player.Id)!.Position == EGuildUserPosition.GUP_MASTER
                ? ERR_SUCCESS
                : ERR_NO_PERMISSION;
        // The answer goes out before the checks below, so a refused player hears the reason, and a
        // master outside a zone hears success though no mark follows.
        player.Send(new CNetMsg(SC_ZONE_GUILD_TARGET_ACK).Add(type).Add((uint)id).Add((int)result));
        if (result != ERR_SUCCESS || player.Avatar.Zone is not { } zone)
            return;

        var mark = new CNetMsg(SC_ZONE_GUILD_TARGET_NOTI).Add(type).Add(id);
        // Success implies a guild, hence the null-forgiving access; the master is a member too and
        // gets the mark himself.
        zone.All<Avatar>()
            .Where(avatar => guild!.MemberOf(avatar.Character.Id) is not null)
            .Select(a => a.Character)
            .ToList()
            .Send(mark);
    }
}
