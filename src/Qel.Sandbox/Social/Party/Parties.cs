using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Who is in which party. A party ends when one member is left.</summary>
public sealed class Parties : Feature
{
    private readonly List<Party> _parties = [];

    // A drop's owner is a character or a party, so their ids must not meet.
    private uint _lastId = Roster.IdLimit;

    public IReadOnlyList<Party> All => _parties;

    protected internal override void SetUp()
    {
        On(CS_PARTY_LEAVE_REQ, Leave).RefusesWith(SC_PARTY_LEAVE_ACK);
        On(CS_PARTY_KICK_REQ, Kick).RefusesWith(SC_PARTY_KICK_ACK, sizeof(uint));
        On(CS_PARTY_AUTHORITY_REQ, HandOver).RefusesWith(SC_PARTY_AUTHORITY_ACK, sizeof(uint));
        On(CS_PARTY_ROOT_SET_REQ, SetLootRule).RefusesWith(SC_PARTY_ROOT_SET_ACK);
        Listen<LoggedOut>(e => Remove(e.Character, SC_PARTY_LEAVE_NOTI));
        Listen<ChoosingListeners>(AddListeners);
        Command("partylead", "Has your party's simulated master hand you the lead", TakeLead);
    }

    public Party? Of(Character player) => _parties.Find(party => party.NumberOf(player) != 0);

    /// <summary>Whose the loot of this player's kills is.</summary>
    public uint LootOwner(Character killer) => Of(killer) is { LootRule: Party.FreeLoot } party ? party.Id : killer.Id;

    /// <summary>The party of a player who must be its master.</summary>
    public Party LedBy(Character player)
    {
        var party = Of(player);
        Require(party?.Master == player, ERR_NO_PARTY);
        return party;
    }

    /// <summary>Puts the guest into the host's party, which is founded if need be.</summary>
    public void Join(Character host, Character guest)
    {
        var party = Of(host);
        Require(Of(guest) is null, ERR_ALREADY_PARTY);
        Require(party is not { IsFull: true }, ERR_FULL_PARTY);
        if (party is null)
            _parties.Add(party = new Party(++_lastId, host));

        party.Add(guest);
        Use<PartyReports>().SendMembers(party);
    }

    private static void Crown(Party party, Character master)
    {
        party.Master = master;
        party.Members.Send(party.Notice(SC_PARTY_AUTHORITY_NOTI).Add(master.Id));
    }

    private static Character OtherMember(Party party, uint id)
    {
        var member = party.Members.Find(member => member.Id == id && member != party.Master);
        Require(member is not null, ERR_NO_PARTY_MEMBER);
        return member;
    }

    private void Leave(Character player)
    {
        Require(Of(player) is not null, ERR_NO_PARTY);
        player.Send(Success(SC_PARTY_LEAVE_ACK));
        Remove(player, SC_PARTY_LEAVE_NOTI);
    }

    private void Kick(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        var party = LedBy(player);
        var member = OtherMember(party, id);
        player.Send(Success(SC_PARTY_KICK_ACK).Add(id));
        member.Send(party.Notice(SC_PARTY_KICKED));
        Remove(member, SC_PARTY_KICK_NOTI);
    }

    private void HandOver(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        var party = LedBy(player);
        var member = OtherMember(party, id);
        player.Send(Success(SC_PARTY_AUTHORITY_ACK).Add(id));
        Crown(party, member);
    }

    /// <summary>
    /// A simulated master never hands the lead on by himself, so without this a player who gave him the lead could
    /// take it back only by leaving the party.
    /// </summary>
    private void TakeLead(Character player, Arguments _)
    {
        var party = Of(player) ?? throw new CommandException("You are not in a party.");
        if (party.Master == player)
            throw new CommandException("You lead your party already.");
        if (!party.Master.IsSimulated)
            throw new CommandException($"{party.Master.Name} leads your party: only he can hand you the lead.");
        Crown(party, player);
    }

    private void SetLootRule(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint));
        var rule = request.GetByte();
        var party = LedBy(player);
        party.LootRule = rule;
        player.Send(Success(SC_PARTY_ROOT_SET_ACK).Add(party.Id).Add(rule));
        party.Members.Send(party.Notice(SC_PARTY_ROOT_SET_NOTI).Add(rule));
    }

    private void Remove(Character member, int noticeId)
    {
        if (Of(member) is not { } party)
            return;

        party.Remove(member);
        party.Members.Send(party.Notice(noticeId).Add(member.Id));
        if (party.Members.Count == 1 || party.Members.All(other => other.IsSimulated))
        {
            party.Members.Send(party.Notice(SC_PARTY_KICKED));
            _parties.Remove(party);
        }
        else if (party.Master == member)
        {
            Crown(party, party.Members[0]);
        }
    }

    /// <summary>A party line reaches the party; without one it reaches nobody, its speaker included.</summary>
    private void AddListeners(ChoosingListeners line)
    {
        if (line.Channel != ChatChannel.Party)
            return;

        if (Of(line.Speaker) is { } party)
            line.Listeners.UnionWith(party.Members);
        else
            line.Listeners.Clear();
    }
}
