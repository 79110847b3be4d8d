/*
 * Checks when a party invitation runs out, by moving the sandbox server's clock by hand and
 * reading what both clients receive. In each test Ann invites Bob and the clock goes to one second
 * short of AnswerSeconds; then Bob either stays silent past the limit or says yes just inside it.
 * To show that a message has not come, the tests send a leave request and look through everything
 * received up to its acknowledgement.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class PartyInvitationTests : SandboxTest
{
    /// <summary>
    /// Bob's client keeps the invitation out of sight and never answers. Ann hears that he did not accept once the
    /// invitation's time is up, and not before; his yes after that joins no party, and his late no is not answered.
    /// </summary>
    [Fact]
    public void An_unanswered_invitation_lapses_on_time_and_a_late_yes_joins_nobody()
    {
        var (ann, bob) = (Rig.Play("Ann"), Rig.Play("Bob"));
        ann.Send(new CNetMsg(CS_PARTY_INVITE_REQ).Add((byte)1).Add(0u).Add("Bob", Widths.Name));
        ann.Expect(SC_PARTY_INVITE_REQ_ACK);
        bob.Expect(SC_PARTY_INVITE_REQ);

        Rig.Server.Step(Sandbox.PartyInvitations.AnswerSeconds - 1);
        ann.Send(new CNetMsg(CS_PARTY_LEAVE_REQ));
        Assert.DoesNotContain(ann.ReceiveThrough(SC_PARTY_LEAVE_ACK), message => message.MsgID == SC_PARTY_INVITE_ACK);

        Rig.Server.Step(1);
        Assert.Equal((ErrorCode.ERR_SUCCESS, "Bob", false), Answered(ann.Expect(SC_PARTY_INVITE_ACK)));
        Assert.Equal((ErrorCode.ERR_SUCCESS, "Ann", false), Answered(bob.Expect(SC_PARTY_INVITE_ACK_ACK)));

        // The no is sent before the yes, so an answer to it would be met first and would fail the
        // comparison with true below.
        foreach (var accepts in new[] { false, true })
            bob.Send(new CNetMsg(CS_PARTY_INVITE_ACK).Add(ann.Character.Id).Add("Ann", Widths.Name).Add(accepts));
        Assert.Equal((ErrorCode.ERR_TIME_EXPIRED, "Ann", true), Answered(bob.Expect(SC_PARTY_INVITE_ACK_ACK)));
        Assert.Null(Rig.Server.Use<Parties>().Of(bob.Character));
    }

    [Fact]
    public void An_invitation_answered_in_time_joins_and_leaves_nothing_to_lapse()
    {
        var (ann, bob) = (Rig.Play("Ann"), Rig.Play("Bob"));
        ann.Send(new CNetMsg(CS_PARTY_INVITE_REQ).Add((byte)1).Add(0u).Add("Bob", Widths.Name));
        bob.Expect(SC_PARTY_INVITE_REQ);
        Rig.Server.Step(Sandbox.PartyInvitations.AnswerSeconds - 1);
        bob.Send(new CNetMsg(CS_PARTY_INVITE_ACK).Add(ann.Character.Id).Add("Ann", Widths.Name).Add(true));
        Assert.Equal((ErrorCode.ERR_SUCCESS, "Bob", true), Answered(ann.Expect(SC_PARTY_INVITE_ACK)));

        // AnswerSeconds - 1 + 2 is one second past the limit, so an invitation still pending would
        // lapse here.
        Rig.Server.Step(2);
        Assert.NotNull(Rig.Server.Use<Parties>().Of(ann.Character));
        ann.Send(new CNetMsg(CS_PARTY_LEAVE_REQ));
        Assert.DoesNotContain(ann.ReceiveThrough(SC_PARTY_LEAVE_ACK), message => message.MsgID == SC_PARTY_INVITE_ACK);
    }

    /// <summary>
    /// Reads the fields in the order they lie in the message; the uint between result and name is
    /// passed over, but must still be read to reach the name.
    /// </summary>
    private static (ErrorCode, string, bool) Answered(CNetMsg answer)
    {
        var result = answer.GetResult();
        answer.GetUInt();
        return (result, answer.GetString(Widths.Name), answer.GetByte() != 0);
    }
}
