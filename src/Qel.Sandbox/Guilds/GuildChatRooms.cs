/*
 * Runs alliance chat rooms on one shared list, Roll.ChatRoomInvites. A record there is first a
 * waiting invitation and, once IsConnected is set, the guest guild's place in the host's room; the
 * room has no object of its own. Invite adds a record, Answer or Connect turns it into a place,
 * and a refusal, Withdraw or CloseOut removes it. These steps check first, then change the list,
 * then tell both guilds through Notify. AddListeners reads the same records to choose who hears a
 * line of alliance chat.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Alliance chat rooms: a guild's master invites allies one by one, and each ally's master accepts or refuses; the
/// host withdraws an invitation, and either side closes a guest's place. A room led by one of the sandbox's heroes
/// answers an invitation after a while.
/// </summary>
public sealed class GuildChatRooms : Feature
{
    /// <summary>How long a guild led by a simulated hero takes to accept an invitation to a chat room.</summary>
    public const double SimulatedAnswerSeconds = 20;

    /// <summary>
    /// Looked up on use rather than kept, so handlers and delayed calls work on the world's saved
    /// roll.
    /// </summary>
    private GuildRoll Roll => World.Saved<GuildRoll>();

    /// <summary>
    /// Serves both as the cap on a host's invitations and as the fixed number of entries written in
    /// the two list answers, so both change together.
    /// </summary>
    private static int Places => GuildRules.Limit("Union_Max_Count");

    protected internal override void SetUp()
    {
        // The two list requests need no refusal answer: their handlers require nothing, and send
        // blank entries to a player without a guild or room.
        On(CS_GAC_INVITE_INFO_REQ, SendInvitations);
        On(CS_GAC_GUILD_LIST_REQ, SendRoom);
        On(CS_GAC_INVITE_REQ, Invite).RefusesWith(SC_GAC_INVITE_ACK);
        // Accepting and refusing share one handler; the flag chooses the outcome, while a failed
        // check goes back under the id of the request that was made.
        On(CS_GAC_ACCEPT_REQ, (player, request) => Answer(player, request, isAccepted: true))
            .RefusesWith(SC_GAC_ACCEPT_ACK);
        On(CS_GAC_REFUSE_REQ, (player, request) => Answer(player, request, isAccepted: false))
            .RefusesWith(SC_GAC_REFUSE_ACK);
        On(CS_GAC_CANCEL_REQ, Withdraw).RefusesWith(SC_GAC_CANCEL_ACK);
        On(CS_GAC_CLOSE_REQ, CloseOut).RefusesWith(SC_GAC_CLOSE_ACK);
        Listen<ChoosingListeners>(AddListeners);
    }

    /// <summary>The guild channel reaches the speaker's guild; the alliance channel every guild of its room.</summary>
    private void AddListeners(ChoosingListeners line)
    {
        if (line.Channel == ChatChannel.Guild)
            line.Listeners.UnionWith(OnlineMembers(Roll.Of(line.Speaker.Id)));
        else if (line.Channel == ChatChannel.Alliance)
            line.Listeners.UnionWith(RoomOf(line.Speaker));
    }

    private IEnumerable<Character> RoomOf(Character speaker)
    {
        // 0 stands for no room, whether the speaker has no guild or his guild sits in none, and
        // then the line gains no listeners here.
        uint host = Roll.Of(speaker.Id) is { } guild ? Roll.ChatRoomHostOf(guild.Id) : 0;
        if (host == 0)
            return [];

        // Invitations that still wait are left out, so an invited guild hears nothing until it has
        // accepted. The host has no record of its own and is put in front: host 5 with connected
        // guests 8 and 9 gives 5, 8, 9.
        var guests = Roll.ChatRoomInvites.Where(invite => invite.HostGuildId == host && invite.IsConnected);
        var guilds = guests.Select(invite => invite.GuestGuildId).Prepend(host);
        return guilds.SelectMany(guildId => OnlineMembers(Roll.Find(guildId)));
    }

    /// <summary>
    /// Accepts null for a guild that was not found and yields nobody. OfType drops the nulls left
    /// by members whose character is not in the roster, so the online test never meets one.
    /// </summary>
    private IEnumerable<Character> OnlineMembers(Guild? guild) =>
        (guild?.Members ?? [])
            .Select(member => Roster.Find(member.CharacterId))
            .OfType<Character>()
            .Where(character => character.IsOnline);

    /// <summary>The master's guild, or a refusal: only masters act on the chat rooms.</summary>
    private Guild MastersGuild(Character player)
    {
        var guild = Roll.Of(player.Id);
        // The guild is checked before its master is read, so a player without a guild gets
        // ERR_NO_GUILD and an ordinary member ERR_NOT_GUILD_MASTER.
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.Master.CharacterId == player.Id, ERR_NOT_GUILD_MASTER);
        return guild;
    }

    /// <summary>The invitations the guild hosts, or those it received; its room's host first.</summary>
    private void SendInvitations(Character player)
    {
        var guild = Roll.Of(player.Id);
        var answer = new CNetMsg(SC_GAC_INVITE_INFO_ACK);
        if (guild is null)
        {
            // Without a guild the answer keeps its full shape: host 0, then blank entries.
            answer.Add(0);
            WriteInvitations(answer, [], isHost: false);
            player.Send(answer);
            return;
        }

        var hosted = Roll.ChatRoomInvites.FindAll(invite => invite.HostGuildId == guild.Id);
        var received = Roll.ChatRoomInvites.FindAll(invite => invite.GuestGuildId == guild.Id);
        // Hosting wins over being invited: a guild with even one invitation of its own, waiting or
        // connected, is shown those, and the ones it received are left out.
        bool isHost = hosted.Count > 0;
        uint host = isHost ? guild.Id : Roll.ChatRoomHostOf(guild.Id);
        answer.Add((int)host);
        WriteInvitations(answer, isHost ? hosted : received, isHost);
        player.Send(answer);
    }

    /// <summary>
    /// Writes exactly Places entries whatever the list holds, so the message keeps its length. With
    /// two invitations, places 0 and 1 carry data and the rest are zeros; entries past the last
    /// place are not written.
    /// </summary>
    private static void WriteInvitations(CNetMsg message, List<ChatRoomInvite> invites, bool isHost)
    {
        for (int place = 0; place < Places; place++)
        {
            var invite = place < invites.Count ? invites[place] : null;
            // The guild shown is the one on the other side: the guest when the reader hosts, the
            // host when the reader was invited.
            uint other =
                invite is null ? 0
                : isHost ? invite.GuestGuildId
                : invite.HostGuildId;
            message.Add(invite?.Uid ?? 0L).Add((int)other).Add(invite?.IsConnected == true ? 1 : 0);
        }
    }

    private void SendRoom(Character player)
    {
        var guild = Roll.Of(player.Id);
        var host = guild is null ? null : Roll.Find(Roll.ChatRoomHostOf(guild.Id));
        var answer = Success(SC_GAC_GUILD_LIST_ACK);
        WriteRoomGuild(answer, host);
        // The host is written ahead of the loop and takes none of the places, so the answer holds
        // Places + 1 guilds, blank where there is none.
        var guests = host is null
            ? []
            : Roll.ChatRoomInvites.FindAll(invite => invite.HostGuildId == host.Id && invite.IsConnected);
        for (int place = 0; place < Places; place++)
            WriteRoomGuild(answer, place < guests.Count ? Roll.Find(guests[place].GuestGuildId) : null);
        player.Send(answer);
    }

    private void WriteRoomGuild(CNetMsg message, Guild? guild)
    {
        // A missing guild becomes id 0 and two empty names of full width, which keeps later
        // entries in position.
        string master = guild is null ? "" : Roster.Find(guild.Master.CharacterId)?.Name ?? "";
        message.Add((int)(guild?.Id ?? 0)).Add(guild?.Name ?? "", Widths.Name).Add(master, Widths.Name);
    }

    private void Invite(Character player, CNetMsg request)
    {
        // Guild ids travel as signed integers in these messages, so they are cast back here and
        // cast to int wherever they are written.
        uint guestId = (uint)request.GetInt();
        var guild = MastersGuild(player);
        var guest = Roll.Find(guestId);
        Require(guest is not null && guild.Allies.Contains(guestId), ERR_WRONG_PARAMETER);
        uint room = Roll.ChatRoomHostOf(guild.Id);
        // A guild may invite while it is in no room or in its own, but not while it is a guest
        // elsewhere.
        Require(room == 0 || room == guild.Id, ERR_ALREADY_REGISTERED);
        // Only a guild already in a room is turned down. One with invitations merely waiting
        // passes, so several hosts may be inviting it at once.
        Require(Roll.ChatRoomHostOf(guestId) == 0, ERR_ALREADY_REGISTERED);
        var hosted = Roll.ChatRoomInvites.FindAll(invite => invite.HostGuildId == guild.Id);
        Require(!hosted.Exists(invite => invite.GuestGuildId == guestId), ERR_ALREADY_REGISTERED);
        // Waiting invitations count as well as connected guests, so a host cannot have more
        // invitations out than it has places to fill.
        Require(hosted.Count < Places, ERR_GUILD_OVER_ALLI_CNT);

        var invite = new ChatRoomInvite
        {
            Uid = Roll.NextInviteUid++,
            HostGuildId = guild.Id,
            GuestGuildId = guestId,
        };
        Roll.ChatRoomInvites.Add(invite);
        player.Send(Success(SC_GAC_INVITE_ACK));
        Notify(SC_GAC_INVITE_NOTI, invite);
        // The delayed call holds this same record, and much can happen to it in 20 seconds, so
        // Connect checks everything again.
        if (Roster.Find(guest.Master.CharacterId)?.IsSimulated == true)
            After(SimulatedAnswerSeconds, () => Connect(invite));
    }

    /// <summary>A hero's guild takes its place if the invitation still waits and it is in no other room.</summary>
    private void Connect(ChatRoomInvite invite)
    {
        // Contains compares by reference, so a withdrawn invitation fails even if the host has
        // since sent a new one to the same guild. Nothing is refused here, as no player is waiting
        // for an answer.
        if (
            !Roll.ChatRoomInvites.Contains(invite)
            || invite.IsConnected
            || Roll.ChatRoomHostOf(invite.GuestGuildId) != 0
        )
            return;

        invite.IsConnected = true;
        Notify(SC_GAC_ACCEPT_NOTI, invite);
    }

    /// <summary>
    /// Finds the record by the uid in the request and proves only that it exists; each caller must
    /// still check which guild it belongs to and whether it is connected.
    /// </summary>
    private ChatRoomInvite Invitation(CNetMsg request)
    {
        long uid = request.GetLong();
        var invite = Roll.ChatRoomInvites.Find(each => each.Uid == uid);
        Require(invite is not null, ERR_NOT_FOUND_INFO);
        return invite;
    }

    private void Answer(Character player, CNetMsg request, bool isAccepted)
    {
        var invite = Invitation(request);
        var guild = MastersGuild(player);
        Require(invite.GuestGuildId == guild.Id && !invite.IsConnected, ERR_WRONG_PARAMETER);
        // Another host's invitation may have been accepted since this one was sent, so the room is
        // checked again to keep a guild in one room. Refusing needs no such check.
        if (isAccepted)
            Require(Roll.ChatRoomHostOf(guild.Id) == 0, ERR_ALREADY_REGISTERED);

        // Accepting keeps the record as the guest's place and leaves invitations from other hosts
        // waiting; refusing deletes it, which frees the host's place.
        if (isAccepted)
            invite.IsConnected = true;
        else
            Roll.ChatRoomInvites.Remove(invite);
        player.Send(Success(isAccepted ? SC_GAC_ACCEPT_ACK : SC_GAC_REFUSE_ACK));
        Notify(isAccepted ? SC_GAC_ACCEPT_NOTI : SC_GAC_REFUSE_NOTI, invite);
    }

    private void Withdraw(Character player, CNetMsg request)
    {
        var invite = Invitation(request);
        var guild = MastersGuild(player);
        // Only the host may withdraw, and only before the guest accepts; a connected guest has to
        // go through CloseOut.
        Require(invite.HostGuildId == guild.Id && !invite.IsConnected, ERR_WRONG_PARAMETER);
        Roll.ChatRoomInvites.Remove(invite);
        player.Send(Success(SC_GAC_CANCEL_ACK));
        Notify(SC_GAC_CANCEL_NOTI, invite);
    }

    /// <summary>The host closes a guest out, or a guest leaves.</summary>
    private void CloseOut(Character player, CNetMsg request)
    {
        var invite = Invitation(request);
        var guild = MastersGuild(player);
        Require(
            invite.IsConnected && (invite.HostGuildId == guild.Id || invite.GuestGuildId == guild.Id),
            ERR_WRONG_PARAMETER
        );
        // Only this guest's record goes, so other guests keep their places.
        Roll.ChatRoomInvites.Remove(invite);
        player.Send(Success(SC_GAC_CLOSE_ACK));
        Notify(SC_GAC_CLOSE_NOTI, invite);
    }

    /// <summary>Both guilds of the invitation hear of it.</summary>
    private void Notify(int id, ChatRoomInvite invite)
    {
        // The ids come from the record itself, so this also works after it has left the list. All
        // members are told, not just the masters; a guild or character that cannot be found is
        // skipped.
        var notice = new CNetMsg(id).Add((int)invite.HostGuildId).Add((int)invite.GuestGuildId);
        foreach (uint guildId in new[] { invite.HostGuildId, invite.GuestGuildId })
        {
            foreach (var member in Roll.Find(guildId)?.Members ?? [])
                Roster.Find(member.CharacterId)?.Send(notice);
        }
    }
}
