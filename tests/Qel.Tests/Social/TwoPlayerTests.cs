/*
 * Runs clients against one sandbox server to check what a player's action brings to himself and to
 * others. The first test is one story whose steps build on each other, from a whisper through a
 * friendship to the deletion of Bob's character. The second checks that a party line goes nowhere
 * without a party.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class TwoPlayerTests : SandboxTest
{
    [Fact]
    public void TwoPlayersWhisperBecomeFriendsAndHearOfEachOthersLeaving()
    {
        var (ann, bob) = (Rig.Play("Ann"), Rig.Play("Bob"));
        var (annId, bobId) = (ann.Character.Id, bob.Character.Id);
        // The name is written in lower case, yet the whisper reaches Bob and Ann's copy shows his
        // name as "Bob".
        ann.Send(
            new CNetMsg(CS_CHAT_NOTI).Add((byte)ChatChannel.Whisper).Add("bob", Widths.Name).Add("Psst", Widths.Chat)
        );
        // Both lines are Ann's; hers names whom it went to.
        foreach (var (line, name) in new[] { (ann.Expect(SC_CHAT_NOTI), "Bob"), (bob.Expect(SC_CHAT_NOTI), "Ann") })
        {
            line.Skip(2);
            Assert.Equal(
                (annId, name, "Psst"),
                (line.GetUInt(), line.GetString(Widths.Name), line.GetString(Widths.Chat))
            );
        }

        ann.Send(new CNetMsg(CS_ASK_TO_BE_FRIEND_REQ).Add(0).Add("Bob", Widths.Name));
        var request = bob.Expect(SC_ASK_TO_BE_FRIEND_ACK);
        Assert.Equal((0, annId, (short)Relation.AskedBy), (request.GetInt(), request.GetUInt(), request.GetShort()));

        // Nobody can accept a request of their own.
        ann.Send(new CNetMsg(CS_REPLY_TO_BE_FRIEND_REQ).Add(bobId).Add(0));
        // This acknowledgement has to be taken off here, or the Expect after Bob's reply would
        // find it instead of his.
        ann.Expect(SC_REPLY_TO_BE_FRIEND_ACK);
        Assert.False(Rig.Server.Use<Friends>().AreFriends(ann.Character, bob.Character));

        bob.Send(new CNetMsg(CS_REPLY_TO_BE_FRIEND_REQ).Add(annId).Add(0));
        var reply = ann.Expect(SC_REPLY_TO_BE_FRIEND_ACK);
        Assert.Equal((0, 0, bobId, 0L), (reply.GetInt(), reply.GetInt(), reply.GetUInt(), reply.GetLong()));

        // Leaving and deleting are told apart: the first brings Ann a presence notice, and only
        // the second breaks the friendship and empties her relations.
        var leaver = bob.Character;
        leaver.Session!.Leave();
        var presence = ann.Expect(SC_FRIEND_LOG_ON_OFF_NOTI);
        Assert.Equal((bobId, 1), (presence.GetUInt(), presence.GetInt()));
        Rig.Server.Roster.Delete(leaver);
        Assert.Equal(bobId, ann.Expect(SC_BREAK_FRIEND_ACK).GetUInt());
        Assert.Empty(ann.Character.Circle.Relations);
    }

    [Fact]
    public void APartyLineWithoutAPartyReachesNobodyItsSpeakerIncluded()
    {
        var ann = Rig.Play("Ann");
        // The party line goes first, so if it were echoed it would be the first chat line Ann
        // gets, ahead of "Hello".
        foreach (var (channel, text) in new[] { (ChatChannel.Party, "Anyone?"), (ChatChannel.Nearby, "Hello") })
            ann.Send(new CNetMsg(CS_CHAT_NOTI).Add((byte)channel).Add(text, Widths.Chat));

        Assert.Equal("Hello", ann.ExpectChatLine());
    }
}
