/*
 * Keeps a character's block list, reports and mute in its ChatStanding, and answers the client's
 * requests about them. Block, Unblock and Report check the request before they change the saved
 * state, and a refusal goes out as the answer that SetUp pairs with the request. The mute is
 * stored as an end time, which SendMute turns into minutes left on entry and after the command.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Block lists, reports and mutes. It is the client that hides a blocked player's lines.</summary>
public sealed class Moderation : Feature
{
    /// <summary>
    /// In seconds, the unit of Time.Now here: 600 makes ten minutes.
    /// </summary>
    private const int ReportPause = 600;
    private const int LongestMute = 100_000;

    protected internal override void SetUp()
    {
        On(CS_BAN_LIST_REQ, SendBlocked);
        On(CS_BAN_ADD_REQ, Block).RefusesWith(SC_BAN_ADD_ACK);
        On(CS_BAN_DEL_REQ, Unblock).RefusesWith(SC_BAN_DEL_ACK);
        On(CS_CHAT_REPORT_REQ, Report).RefusesWith(SC_CHAT_REPORT_ACK);
        OnEntry(EntryStage.Other, SendMute);
        Listen<CharacterDeleted>(e => Forget(e.Character));
        Command("mute MINUTES", "Forbids you to chat; 0 lifts that", (player, args) =>
            Mute(player, args.Int(0, max: LongestMute))
        );
    }

    private static void Write(CNetMsg message, Character blocked) =>
        message.Add(blocked.Id).Add((byte)blocked.Class).Add(blocked.Name, Widths.Name);

    private static void Unblock(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        // Remove returns false for an id that is not on the list, so one call both tests and
        // deletes.
        Require(player.Saved<ChatStanding>().Blocked.Remove(id), ErrorCode.ERR_NO_PLAYER);
        player.Send(Success(SC_BAN_DEL_ACK).Add(id));
    }

    private void SendBlocked(Character player) =>
        player.Send(
            new CNetMsg(SC_BAN_LIST_ACK).AddList(
                player.Saved<ChatStanding>().Blocked.Select(id => Roster.Find(id)!),
                Write
            )
        );

    private void Block(Character player, CNetMsg request)
    {
        var target = Roster.Find(request.GetUInt());
        var blocked = player.Saved<ChatStanding>().Blocked;
        Require(target is not null && target != player, ErrorCode.ERR_NO_PLAYER);
        Require(!blocked.Contains(target.Id), ErrorCode.ERR_REL_FRIEND);
        Require(
            blocked.Count < TableSet.Sample.Settings("GameConfig").Int("ChattingBlocRegisterMax"),
            ErrorCode.ERR_MAX_FRIEND_COUNT
        );

        blocked.Add(target.Id);
        var answer = Success(SC_BAN_ADD_ACK);
        Write(answer, target);
        player.Send(answer);
    }

    /// <summary>
    /// SendBlocked looks up each saved id and takes it to exist, so a deleted character's id must
    /// leave the block lists.
    /// </summary>
    private void Forget(Character deleted)
    {
        foreach (var character in Roster.Characters)
            character.Saved<ChatStanding>().Blocked.Remove(deleted.Id);
    }

    private void Report(Character player, CNetMsg request)
    {
        var target = Roster.Find(request.GetUInt());
        // Fields are read in the order they were sent, so the unused name and number are skipped
        // to reach the text, and a long to reach the reasons.
        request.Skip(Widths.Name * sizeof(char) + sizeof(short));
        var text = request.GetString(Widths.Chat);
        request.Skip(sizeof(long));
        var reasons = request.GetShort();

        var reports = player.Saved<ChatStanding>().Reports;
        Require(target is not null, ErrorCode.ERR_NO_PLAYER);
        Require(reasons != 0, ErrorCode.ERR_EMPTY_CHAT_REPORT_TYPE);
        // Holds for an empty list. After a report at 1000 the next is refused until 1600, whoever
        // its target is.
        Require(
            reports.TrueForAll(earlier => Time.Now - earlier.Time >= ReportPause),
            ErrorCode.ERR_NEXT_CHAT_REPORT_TICK
        );
        reports.Add(new ChatReport(target.Id, text, reasons, Time.Now));
        player.Send(Success(SC_CHAT_REPORT_ACK));
    }

    private void Mute(Character player, int minutes)
    {
        player.Saved<ChatStanding>().MutedUntil = Time.Now + minutes * TimeSpan.SecondsPerMinute;
        // With 0 the mute ends at this very moment, so SendMute below finds no time left and sends
        // nothing; the client learns of it only from this notice.
        if (minutes == 0)
            player.Send(new CNetMsg(SC_CHAT_UNBLOCK_NOTI));
        SendMute(player);
    }

    private void SendMute(Character player)
    {
        var left = TimeSpan.FromSeconds(player.Saved<ChatStanding>().MutedUntil - Time.Now);
        // Rounded up, so 61 seconds left show as 2 minutes, and a mute with any time left never
        // shows as 0.
        if (left > TimeSpan.Zero)
            player.Send(new CNetMsg(SC_CHAT_BLOCK_NOTI).Add((int)Math.Ceiling(left.TotalMinutes)));
    }
}
