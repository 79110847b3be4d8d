/*
 * Checks the /partylead command, which gives Ann the lead of a party led by a simulated hero and
 * refuses her in the other cases tried. The tests form parties directly through Parties.Join,
 * whose first argument becomes the master of the new party. Success shows in the party's Master
 * and in the notice to her client, a refusal as a CommandException with its own text.
 */
using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>A player who handed the lead to a simulated hero takes it back by a command.</summary>
public sealed class PartyLeadTests() : OnePlayerSandboxTest("Ann", Sample.Veteran)
{
    private Parties Parties => Rig.Server.Use<Parties>();

    [Fact]
    public void A_simulated_master_hands_the_lead_back_and_every_member_hears_of_it()
    {
        var sylvi = Rig.Server.Roster.Find("Sylvi")!;
        Parties.Join(sylvi, Player);
        Assert.Equal(sylvi, Parties.Of(Player)!.Master);

        Command("/partylead");

        Assert.Equal(Player, Parties.Of(Player)!.Master);
        var notice = Peer.Expect(SC_PARTY_AUTHORITY_NOTI);
        notice.GetUInt();
        Assert.Equal(Player.Id, notice.GetUInt());
    }

    [Fact]
    public void The_lead_is_not_taken_outside_a_party_nor_from_a_player()
    {
        var error = Assert.Throws<CommandException>(() => Command("/partylead"));
        Assert.Equal("You are not in a party.", error.Message);

        Parties.Join(Player, Rig.Server.Roster.Find("Sylvi")!);
        error = Assert.Throws<CommandException>(() => Command("/partylead"));
        Assert.Equal("You lead your party already.", error.Message);
        // Ann has to be out of her own party before Bob's can take her in, so the test waits for
        // the acknowledgement.
        Peer.Send(new CNetMsg(CS_PARTY_LEAVE_REQ));
        Peer.ReceiveThrough(SC_PARTY_LEAVE_ACK);

        var bob = Rig.Play("Bob");
        Parties.Join(bob.Character, Player);
        error = Assert.Throws<CommandException>(() => Command("/partylead"));
        Assert.Equal("Bob leads your party: only he can hand you the lead.", error.Message);
        Assert.Equal(bob.Character, Parties.Of(Player)!.Master);
    }
}
