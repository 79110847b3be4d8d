/*
 * Checks that a simulated rogue turns down parties and friendships with a whispered reason, while
 * a sorceress accepts without one. Each test makes the request, steps the sandbox server so that
 * the hero can answer, and then reads Ann's messages up to that answer, looking for the whisper
 * among them.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>Ann asks simulated heroes to join her party or her friends: Nyx is a rogue, Liora a sorceress.</summary>
public sealed class LonerTests() : OnePlayerSandboxTest("Ann", Sample.None)
{
    [Theory]
    [InlineData("Nyx", true)]
    [InlineData("Liora", false)]
    public void A_rogue_whispers_why_he_refuses_a_party_invitation(string name, bool refuses)
    {
        Peer.Send(new CNetMsg(CS_PARTY_INVITE_REQ).Add((byte)1).Add(0u).Add(name, Widths.Name));
        // This ack only confirms that the invitation was taken; the hero's own answer is
        // SC_PARTY_INVITE_ACK, which comes once the server has stepped on.
        Peer.Expect(SC_PARTY_INVITE_REQ_ACK);
        Rig.Server.Step(2);

        Assert.Equal(refuses, WhisperedBefore(SC_PARTY_INVITE_ACK));
    }

    [Theory]
    [InlineData("Nyx", true)]
    [InlineData("Liora", false)]
    public void A_rogue_whispers_why_he_refuses_a_friend_request(string name, bool refuses)
    {
        Rig.Server.Use<Friends>().Ask(Player, Rig.Server.Roster.Find(name)!);
        Rig.Server.Step(10);

        Assert.Equal(refuses, WhisperedBefore(SC_REPLY_TO_BE_FRIEND_ACK));
        // The friendship itself is checked too: it must exist exactly when no refusal was
        // whispered.
        Assert.Equal(!refuses, Rig.Server.Use<Friends>().AreFriends(Player, Rig.Server.Roster.Find(name)!));
    }

    /// <summary>Whether the refusal came before the answer.</summary>
    private bool WhisperedBefore(int answer) =>
        Peer.ReceiveThrough(answer)
            .Where(message => message.MsgID == SC_CHAT_NOTI)
            .Any(line => TestPeer.ChatText(line) == "I hunt alone.");
}
