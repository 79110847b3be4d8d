/*
 * Runs friendships from request to end, keeping both characters' Circles in step: Asked on one
 * side is matched by AskedBy on the other, and Friend by Friend. Client requests are parsed by
 * AskByRequest and ReplyByRequest, which find the characters and pass them to Ask and Reply;
 * simulated players use those two directly. Ask raises FriendshipAsked once the request is stored,
 * and SimulatedFriends answers it from there.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Friend requests and friend lists.</summary>
public sealed class Friends : Feature
{
    private const int MaxFriends = 40;
    private const int MaxRequests = 10;
    private const int Accepted = 0;
    private const int Refused = 1;

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendList);
        On(CS_FRIEND_RELATION_LIST_REQ, SendList);
        On(CS_ASK_TO_BE_FRIEND_REQ, AskByRequest).RefusesWith(SC_ASK_TO_BE_FRIEND_ACK);
        // A refusal has the same leading fields as the answer built in Settle: outcome, error
        // code, then an id, which is 0 here.
        On(CS_REPLY_TO_BE_FRIEND_REQ, ReplyByRequest)
            .RefusesWith(code => new CNetMsg(SC_REPLY_TO_BE_FRIEND_ACK).Add(Refused).Add((int)code).Add(0));
        On(CS_ASK_TO_BE_FRIEND_CANCEL_REQ, (player, request) =>
            End(player, request.GetUInt(), Relation.Asked, SC_ASK_TO_BE_FRIEND_CANCEL_ACK)
        );
        On(CS_DELETE_FRIEND_REQ, (player, request) =>
            End(player, request.GetUInt(), Relation.Friend, SC_DELETE_FRIEND_ACK)
        );
    }

    public bool AreFriends(Character a, Character b) => a.Circle.To(b) == Relation.Friend;

    /// <summary>Makes two characters friends without asking either.</summary>
    public void Befriend(Character a, Character b)
    {
        // Overwrites whatever stood between the two, a pending request included, and skips the
        // limits that Ask and Reply check.
        a.Circle.Relations[b.Id] = b.Circle.Relations[a.Id] = Relation.Friend;
        SendList(a);
        SendList(b);
    }

    public void Ask(Character asker, Character target)
    {
        Require(target.Account != asker.Account, ErrorCode.ERR_ACCOUNT_PLAYERS_FRIEND_NAME);
        // Looking at the asker's side is enough, because relations are kept on both. It also
        // refuses when the target has already asked the asker.
        Require(asker.Circle.To(target) == Relation.None, ErrorCode.ERR_REL_FRIEND);
        Require(HaveRoom(asker, target), ErrorCode.ERR_MAX_FRIEND_COUNT);
        // Counts requests still open, so with 9 open one more passes and with 10 it is refused.
        Require(asker.Circle.Count(Relation.Asked) < MaxRequests, ErrorCode.ERR_FULL_FRIEND_SEND_SUGGEST);
        Require(target.Circle.Count(Relation.AskedBy) < MaxRequests, ErrorCode.ERR_FULL_FRIEND_RECV_SUGGEST);

        asker.Circle.Relations[target.Id] = Relation.Asked;
        target.Circle.Relations[asker.Id] = Relation.AskedBy;
        asker.Send(Write(Success(SC_ASK_TO_BE_FRIEND_ACK), target, Relation.Asked));
        target.Send(Write(Success(SC_ASK_TO_BE_FRIEND_ACK), asker, Relation.AskedBy));
        Raise(new FriendshipAsked(asker, target));
    }

    /// <summary>
    /// Counts friends only, not open requests. That is why Reply checks again: either list may have
    /// filled since the request was made.
    /// </summary>
    public bool HaveRoom(Character a, Character b) =>
        a.Circle.Count(Relation.Friend) < MaxFriends && b.Circle.Count(Relation.Friend) < MaxFriends;

    public void Reply(Character player, Character asker, bool accepts)
    {
        Require(player.Circle.To(asker) == Relation.AskedBy, ErrorCode.ERR_NO_PLAYER);
        // Declining needs no room, so a full list never blocks a refusal.
        Require(!accepts || HaveRoom(player, asker), ErrorCode.ERR_MAX_FRIEND_COUNT);
        Settle(player, asker);
        Settle(asker, player);

        // Runs once for each side, and each is told about the other. The old entry goes in either
        // case; only acceptance writes Friend and adds the log-off time to the answer.
        void Settle(Character side, Character other)
        {
            var answer = new CNetMsg(SC_REPLY_TO_BE_FRIEND_ACK)
                .Add(accepts ? Accepted : Refused)
                .Add((int)ErrorCode.ERR_SUCCESS)
                .Add(other.Id);
            side.Circle.Relations.Remove(other.Id);
            if (accepts)
            {
                side.Circle.Relations[other.Id] = Relation.Friend;
                answer.Add(other.LogOffTime);
            }

            side.Send(answer);
        }
    }

    private static CNetMsg Write(CNetMsg message, Character other, Relation relation) =>
        message
            .Add(other.Id)
            .Add((short)relation)
            .Add((int)other.Class)
            .Add(other.Name, Widths.Name)
            .Add(other.LogOffTime);

    /// <summary>
    /// Each id is taken to be in the Roster; Presence removes a deleted character's id from the
    /// Circles so that this holds.
    /// </summary>
    private void SendList(Character player) =>
        player.Send(
            Success(SC_FRIEND_RELATION_LIST_ACK)
                .AddList(player.Circle.Relations, (message, entry) =>
                    Write(message, Roster.Find(entry.Key)!, entry.Value)
                )
        );

    private void AskByRequest(Character player, CNetMsg request)
    {
        var (id, name) = (request.GetUInt(), request.GetString(Widths.Name));
        // An id of 0 means that the target is looked up by name.
        var target = id == 0 ? Roster.Find(name) : Roster.Find(id);
        Require(target is not null, ErrorCode.ERR_NO_FRIEND_NAME);
        Ask(player, target);
    }

    private void ReplyByRequest(Character player, CNetMsg request)
    {
        var (asker, accepts) = (Roster.Find(request.GetUInt()), request.GetInt() == Accepted);
        Require(asker is not null, ErrorCode.ERR_NO_PLAYER);
        Reply(player, asker, accepts);
    }

    /// <summary>These answers cannot refuse, so a relation that is not the expected one is left alone in silence.</summary>
    private void End(Character player, uint otherId, Relation expected, int answer)
    {
        // The expected relation is the player's own side, so only the one who asked can cancel a
        // request: the other side holds AskedBy, not Asked.
        if (Roster.Find(otherId) is not { } other || player.Circle.To(other) != expected)
            return;

        player.Circle.Relations.Remove(other.Id);
        other.Circle.Relations.Remove(player.Id);
        player.Send(new CNetMsg(answer).Add(other.Id));
        other.Send(new CNetMsg(answer).Add(player.Id));
    }
}
