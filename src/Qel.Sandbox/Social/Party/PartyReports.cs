/*
 * Pushes party state to the clients of its members: a status message for each party once a second,
 * and buffs, targets, the auto-hunt switch and member lists as events, requests or other features
 * call for them. A member list carries each member's status and buffs in full, while the smaller
 * messages repeat one of those parts through the same writers, AddStatus and AddBuffs. A client's
 * request is checked against the party first, then answered to its sender, then told to the
 * members, the sender included. The state itself lives in the parties that Parties holds.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Keeps members informed of each other, and passes on the master's targets.</summary>
public sealed class PartyReports : Feature
{
    private const double StatusSeconds = 1;

    private Parties Parties => Use<Parties>();

    protected internal override void SetUp()
    {
        On(CS_PARTY_TARGET_SET_REQ, SetTarget).RefusesWith(SC_PARTY_TARGET_SET_ACK);
        On(CS_PARTY_TARGET_CLEAR_REQ, ClearTargets).RefusesWith(SC_PARTY_TARGET_CLEAR_ACK);
        On(CS_PARTY_AUTO_HUNT_SET_REQ, SetAutoHunt).RefusesWith(SC_PARTY_AUTO_HUNT_SET_ACK);
        Every(StatusSeconds, SendStatus);
        Listen<BuffStarted>(e => SendBuffs(e.Character));
        Listen<BuffEnded>(e => SendBuffs(e.Character));
        Listen<ZoneRecovered>(e => ResendMembers(e.Character));
    }

    public void SendMembers(Party party) => party.Members.Send(MembersNotice(party));

    /// <summary>A change of the party told while the player's line was down is lost with it, so the party goes again.</summary>
    private void ResendMembers(Character player)
    {
        if (Parties.Of(player) is { } party)
            player.Send(MembersNotice(party));
    }

    private CNetMsg MembersNotice(Party party) =>
        party
            .Notice(SC_PARTY_UPDATE_NOTI)
            .Add(party.Master.Id)
            .Add(party.LootRule)
            .AddList(party.Members, (message, member) => AddMember(message, party, member));

    /// <summary>
    /// Leaves out the player who picked the item up. Without a party the null-conditional chain
    /// stops at once, and nothing is sent.
    /// </summary>
    public void AnnouncePickUp(Character player, uint item)
    {
        const int fromMap = 1;
        const int anItem = 1;
        var notice = new CNetMsg(SC_PARTY_BRIEF_NOTI).Add(fromMap).Add(player.MapId).Add(anItem).Add(item);
        Parties.Of(player)?.Members.Except([player]).Send(notice.Add(player.Name, Widths.Name));
    }

    /// <summary>
    /// The member list and the periodic status both end up here, so changing the order of these
    /// fields changes both messages.
    /// </summary>
    private static void AddStatus(CNetMsg message, Character member)
    {
        const uint serverId = 0;
        // Without a zone, the zone's id goes out as 0 and the map is taken from the character's
        // record.
        var avatar = member.Avatar;
        // A simulated hero taken into a dungeon with a room keeps the map he came from on his record.
        message
            .Add(serverId)
            .Add(avatar.Zone?.Uid ?? 0)
            .Add(avatar.Zone?.MapId ?? member.MapId)
            .Add(avatar.Position.X)
            .Add(avatar.Position.Z);
        message.Add(member.Hp).Add(member.Abilities.MaxHp).Add(member.Mp).Add(member.Abilities.MaxMp);
    }

    private void AddMember(CNetMsg message, Party party, Character member)
    {
        const bool isOnlyInvited = false;
        message.Add(party.NumberOf(member)).Add(member.IsOnline).Add(isOnlyInvited);
        AddStatus(message.Add(member.Id).Add(member.Name, Widths.Name).Add((byte)member.Class), member);

        // No guild, and after the auto-hunt switch no war team.
        message.Add(0u).Add("", Widths.Name).Add((short)0);
        message.Add(party.AutoHunters.Contains(member)).Add(0).Add(false).Add(0);
        AddBuffs(message, member);
    }

    /// <summary>
    /// The time left is asked for while the message is being written, so a message must be built
    /// anew for each sending rather than kept.
    /// </summary>
    private CNetMsg AddBuffs(CNetMsg message, Character member) =>
        message.AddList(Use<Buffs>().Of(member), (entry, buff) =>
            entry.Add(buff).Add(Use<Buffs>().MillisecondsLeft(member, buff))
        );

    private void SendStatus()
    {
        foreach (var party in Parties.All)
        {
            var notice = party.Notice(SC_PARTY_MEMBER_STATUS_NOTI);
            party.Members.Send(
                notice.AddList(party.Members, (entry, member) => AddStatus(entry.Add(member.Id), member))
            );
        }
    }

    /// <summary>
    /// Runs when a buff starts and when one ends, and sends the member's whole list each time
    /// instead of the difference.
    /// </summary>
    private void SendBuffs(Character member)
    {
        if (Parties.Of(member) is { } party)
            party.Members.Send(AddBuffs(party.Notice(SC_PARTY_MEMBER_BUFF_NOTI).Add(member.Id), member));
    }

    private void SetTarget(Character player, CNetMsg request)
    {
        // Tuple elements are evaluated from left to right, so these reads follow the order of the
        // fields in the request. Swapping two of them would misread the fields from there on.
        var (number, target, kind) = (request.GetByte(), request.GetUInt(), request.GetByte());
        var (position, zone, map) = (request.GetVector(), request.GetLong(), request.GetUInt());
        var party = Parties.LedBy(player);
        // The answer puts the kind ahead of the target, while the notice below puts the target
        // first.
        player.Send(Success(SC_PARTY_TARGET_SET_ACK).Add(number).Add(kind).Add(target));
        party.Members.Send(
            party.Notice(SC_PARTY_TARGET_SET_NOTI).Add(number).Add(target).Add(kind).Add(position).Add(zone).Add(map)
        );
    }

    private void ClearTargets(Character player)
    {
        var party = Parties.LedBy(player);
        player.Send(Success(SC_PARTY_TARGET_CLEAR_ACK));
        party.Members.Send(party.Notice(SC_PARTY_TARGET_CLEAR_NOTI));
    }

    /// <summary>
    /// Needs membership only, not the master's role, and switches nobody but the player who asks.
    /// </summary>
    private void SetAutoHunt(Character player, CNetMsg request)
    {
        var (partyId, isOn) = (request.GetUInt(), request.GetByte() != 0);
        var party = Parties.Of(player);
        // Without a party the left side is null, which equals no id, so this one check refuses
        // both a missing party and an outdated id, and party can be used below.
        Require(party?.Id == partyId, ErrorCode.ERR_NO_PARTY);
        if (isOn)
            party.AutoHunters.Add(player);
        else
            party.AutoHunters.Remove(player);

        player.Send(Success(SC_PARTY_AUTO_HUNT_SET_ACK).Add(partyId).Add(isOn));
        party.Members.Send(party.Notice(SC_PARTY_AUTO_HUNT_SET_NOTI).Add(player.Id).Add(isOn));
    }
}
