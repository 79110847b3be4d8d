using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Invitations. Inviting a member of another party asks its master to be let in. Simulated players say yes, except the
/// loners, who whisper the inviter why as they refuse. One left unanswered lapses after as long as the invited player's
/// client shows it, so that the inviter hears of it then, even while the other's client keeps it out of sight.
/// </summary>
public sealed class PartyInvitations : Feature
{
    /// <summary>How long an invitation waits for its answer, as long as the client shows it.</summary>
    public const double AnswerSeconds = 20;

    private const double ThinkingSeconds = 1.5;

    private readonly Dictionary<(Character From, Character To), Alarm> _pending = [];

    private Parties Parties => Use<Parties>();

    protected internal override void SetUp()
    {
        On(CS_PARTY_INVITE_REQ, Invite).RefusesWith(SC_PARTY_INVITE_REQ_ACK);
        On(CS_PARTY_INVITE_ACK, Answer);
        Listen<LoggedOut>(e => Forget(e.Character));
        Command("partyinvite NAME", "Makes a simulated player invite you", InviteFromSimulated);
    }

    private static CNetMsg Naming(CNetMsg message, Character player) =>
        message.Add(player.Id).Add(player.Name, Widths.Name);

    /// <summary>No team, no mercenary and no anonymous number.</summary>
    private static CNetMsg AtPeace(CNetMsg message) => message.Add(0).Add(false).Add(0);

    private void Invite(Character player, CNetMsg request)
    {
        var isByName = request.GetByte() != 0;
        var id = request.GetUInt();
        var name = request.GetString(Widths.Name);
        var target = isByName ? Roster.Find(name) : Roster.Find(id);
        Require(target is { IsOnline: true } && target != player, ERR_NOT_EXIST_TARGET_PLAYER);
        Ask(player, target);
    }

    private void InviteFromSimulated(Character player, Arguments args)
    {
        if (Roster.Find(args.Text(0)) is not { IsSimulated: true } inviter)
            throw args.Wrong();
        Ask(inviter, player);
    }

    private void Ask(Character from, Character target)
    {
        var (own, theirs) = (Parties.Of(from), Parties.Of(target));
        Require(own is null || theirs is null, ERR_ALREADY_PARTY);
        Require(own is null || own.Master == from, ERR_NO_PARTY);
        Require((own ?? theirs) is not { IsFull: true }, ERR_FULL_PARTY);

        var to = theirs?.Master ?? target;
        var asksToJoin = theirs is not null;

        // Asked again, the client keeps the time that it already counts, and so does the invitation.
        _pending.TryAdd((from, to), After(AnswerSeconds, () => Settle(from, to, accepts: false)));
        from.Send(AtPeace(Naming(Success(SC_PARTY_INVITE_REQ_ACK), to).Add(asksToJoin)));

        var invitation = Naming(new CNetMsg(SC_PARTY_INVITE_REQ), from).Add((byte)from.Class);
        to.Send(AtPeace(invitation.Add(0u).Add("", Widths.Name).Add((short)0).Add(asksToJoin)));
        if (to.IsSimulated)
            After(ThinkingSeconds, () => AnswerFor(from, to));
    }

    private void AnswerFor(Character from, Character simulated)
    {
        var accepts = !Loners.IsLoner(simulated);
        if (!accepts && _pending.ContainsKey((from, simulated)))
            Use<Chat>().Whisper(simulated, from, Loners.Refusal);
        Settle(from, simulated, accepts);
    }

    private void Answer(Character player, CNetMsg request)
    {
        var from = Roster.Find(request.GetUInt());
        request.GetString(Widths.Name);
        var accepts = request.GetByte() != 0;
        if (from is null)
            return;

        if (_pending.ContainsKey((from, player)))
            Settle(from, player, accepts);
        else if (accepts)
            player.Send(Naming(Messages.Result(SC_PARTY_INVITE_ACK_ACK, Lapsed(from)), from).Add(accepts));

        // A no to an invitation that has lapsed, which its client may send as it runs out, has nothing left to answer.
    }

    private static ErrorCode Lapsed(Character from) => from.IsOnline ? ERR_TIME_EXPIRED : ERR_NO_TARGET;

    private void Settle(Character from, Character to, bool accepts)
    {
        if (!_pending.Remove((from, to), out var lapse))
            return;

        lapse.Cancel();
        var result = ERR_SUCCESS;
        try
        {
            if (accepts && Parties.Of(to) is null)
                Parties.Join(from, to);
            else if (accepts)
                Parties.Join(to, from);
        }
        catch (Refusal refusal)
        {
            result = refusal.Code;
        }

        to.Send(Naming(Messages.Result(SC_PARTY_INVITE_ACK_ACK, result), from).Add(accepts));
        from.Send(Naming(Messages.Result(SC_PARTY_INVITE_ACK, result), to).Add(accepts));
    }

    private void Forget(Character player)
    {
        foreach (var pair in _pending.Keys.Where(pair => pair.From == player || pair.To == player).ToList())
        {
            _pending[pair].Cancel();
            _pending.Remove(pair);
        }
    }
}
