/*
 * Whispers to a simulated player and checks that his reply depends on whether he is in Ann's party
 * already.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SimulatedReplyTests() : OnePlayerSandboxTest("Ann", Sample.None)
{
    /// <summary>A simulated player asks to be invited only by one whose party he is not in.</summary>
    [Theory]
    [InlineData(false, "Invite me and I will come along.")]
    [InlineData(true, "Good to hear from you, Ann.")]
    public void A_simulated_player_asks_for_an_invitation_only_outside_the_party(bool isPartner, string reply)
    {
        var vesper = Rig.Server.Roster.Find("Vesper")!;
        if (isPartner)
            Rig.Server.Use<Parties>().Join(Player, vesper);

        const string Asked = "A party tonight?";
        Peer.Send(
            new CNetMsg(CS_CHAT_NOTI).Add((byte)ChatChannel.Whisper).Add("Vesper", Widths.Name).Add(Asked, Widths.Chat)
        );
        // Ann's own line comes back to her first and has to be read off before the reply, for
        // which the clock is then moved three seconds.
        Rig.Server.Step(0);
        Assert.Equal(Asked, Peer.ExpectChatLine());
        Rig.Server.Step(3);
        Assert.Equal(reply, Peer.ExpectChatLine());
    }
}
