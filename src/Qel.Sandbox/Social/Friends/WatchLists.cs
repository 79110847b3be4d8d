/*
 * Keeps each character's watch list, a one-sided set of ids with memos in its Circle, and sends it
 * on entry and on request. Watch adds by name with an empty memo, EditMemo fills it in, and
 * Release removes it. Presence reads the same list to send log-on notices and clears deleted
 * characters from it.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The players whom a character keeps an eye on. They never learn of it.</summary>
public sealed class WatchLists : Feature
{
    private const int MaxWatched = 20;
    private const int MemoWidth = 36;

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendList);
        On(CS_ALERT_FRIEND_LIST_REQ, SendList);
        On(CS_ALERT_FRIEND_ADD_REQ, Watch).RefusesWith(SC_ALERT_FRIEND_ADD_ACK);
        On(CS_ALERT_FRIEND_DEL_REQ, Release);
        On(CS_ALERT_FRIEND_EDIT_REQ, EditMemo);
    }

    private static CNetMsg Write(CNetMsg message, Character watched, string memo) =>
        message
            .Add(watched.Id)
            .Add((int)watched.Class)
            .Add(watched.Name, Widths.Name)
            .Add(memo, MemoWidth)
            .Add(watched.LogOffTime);

    /// <summary>
    /// Answers with the id whether or not it was on the list, so repeating a release does no harm.
    /// </summary>
    private static void Release(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        player.Circle.Watched.Remove(id);
        player.Send(new CNetMsg(SC_ALERT_FRIEND_DEL_ACK).Add(id));
    }

    private static void EditMemo(Character player, CNetMsg request)
    {
        var (id, memo) = (request.GetUInt(), request.GetString(MemoWidth));
        var isWatched = player.Circle.Watched.ContainsKey(id);
        // Assigning by key would add a missing id, past the checks in Watch, so only an existing
        // entry is written.
        if (isWatched)
            player.Circle.Watched[id] = memo;

        var result = isWatched ? ErrorCode.ERR_SUCCESS : ErrorCode.ERR_NO_ALERT_FRIEND_NAME;
        player.Send(new CNetMsg(SC_ALERT_FRIEND_EDIT_ACK).Add(id).Add((int)result));
    }

    private void SendList(Character player) =>
        player.Send(
            Success(SC_ALERT_FRIEND_LIST_ACK)
                .AddList(player.Circle.Watched, (message, entry) =>
                    Write(message, Roster.Find(entry.Key)!, entry.Value)
                )
        );

    private void Watch(Character player, CNetMsg request)
    {
        var target = Roster.Find(request.GetString(Widths.Name));
        Require(target is not null, ErrorCode.ERR_NO_ALERT_FRIEND_NAME);
        Require(target.Account != player.Account, ErrorCode.ERR_ACCOUNT_PLAYERS_ALERT_FRIEND_NAME);
        Require(player.Circle.Watched.Count < MaxWatched, ErrorCode.ERR_MAX_ALERT_FRIEND_COUNT);
        // TryAdd both tests for a duplicate and adds, so it comes last, after the other checks
        // have passed. With 20 watched, naming one of them again therefore reports a full list,
        // not a duplicate.
        Require(player.Circle.Watched.TryAdd(target.Id, ""), ErrorCode.ERR_REL_FRIEND);
        player.Send(Write(Success(SC_ALERT_FRIEND_ADD_ACK), target, ""));
    }
}
