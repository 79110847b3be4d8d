/*
 * Checks rules of the lobby at two levels: requests sent by a peer to a sandbox server, deletion
 * run directly on that server's roster, and the camera's framing worked out without any server.
 * Each server test makes its own rig, so changes to the roster stay within it.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class LobbyRuleTests
{
    [Theory]
    [InlineData(CS_USER_PLAYER_SELECT_REQ, SC_USER_PLAYER_SELECT_ACK)]
    [InlineData(CS_USER_PLAYER_DELETE_REQ, SC_USER_PLAYER_DELETE_ACK)]
    public void AnotherAccountsCharacterIsOutOfReach(int request, int answer)
    {
        using var rig = new SandboxRig();
        using var peer = rig.Play("Ann");
        var message = new CNetMsg(request).Add(rig.Server.Roster.Find("Hobb")!.Id);
        // A delete request carries one more value than a select request, a bool after the
        // character's id.
        peer.Send(request == CS_USER_PLAYER_DELETE_REQ ? message.Add(false) : message);

        Assert.Equal(ErrorCode.ERR_NO_CHAR, peer.Expect(answer).GetResult());
        Assert.Equal("Ann", peer.Character.Name);
        Assert.NotNull(rig.Server.Roster.Find("Hobb"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AWaitingCharacterGoesWhenItsTimeIsUpAndFreesItsSlot()
    {
        using var rig = new SandboxRig();
        var (roster, deletion) = (rig.Server.Roster, rig.Server.Use<CharacterDeletion>());
        var waiting = roster.Find("Morvane")!;
        var seat = waiting.Saved<Seat>();
        // The time is not up yet, so this first pass must leave the character alone.
        deletion.DeleteOverdue(waiting.Account);
        Assert.NotNull(roster.Find("Morvane"));

        // A deletion time equal to the present already counts as overdue.
        seat.DeletesAt = rig.Server.Time.Now;
        deletion.DeleteOverdue(waiting.Account);
        Assert.Null(roster.Find("Morvane"));
        Assert.Equal(seat.Slot, roster.Create(waiting.Account, "Next", EPlayerClass.PC_ROGUE).Saved<Seat>().Slot);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(0.5f, 2.75f, 0.775f)]
    [InlineData(3f, 4f, 0.96f)]
    [InlineData(-1f, 1.5f, 0.59f)]
    public void TheCamerasHeightFollowsItsZoomWithinItsRange(float share, float distance, float height)
    {
        var framing = new LobbyFraming();
        // The share is held to 0 to 1, then spans distances 1.5 to 4 and heights 0.59 to 0.96: 0.5
        // gives 1.5 + 0.5 * 2.5 = 2.75 and 0.59 + 0.5 * 0.37 = 0.775.
        framing.Zoom(share);
        Assert.Equal(distance, framing.BaseCamDist, 0.001f);
        Assert.Equal(height, framing.BaseCamHeight, 0.001f);
    }
}
