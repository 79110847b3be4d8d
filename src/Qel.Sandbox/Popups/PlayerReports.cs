/*
 * Limits how often a character may report others, by a daily allowance and a wait between reports.
 * Both rest on the saved FiledReports: Left takes the number of today's entries from an allowance
 * set by level, and File compares the clock with LastTime.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Takes reports of players: a few each day, an hour apart.</summary>
public sealed class PlayerReports : Feature
{
    private const int CoolSeconds = 3600;

    protected internal override void SetUp()
    {
        On(CS_PLAYER_REPORT_LAST_TIME_REQ, player =>
            player.Send(new CNetMsg(SC_PLAYER_REPORT_LAST_TIME_ACK).Add(player.Saved<FiledReports>().LastTime))
        );
        On(CS_PLAYER_REPORT_REQ, File);
        OnEntry(EntryStage.Other, SendAllowance);
        Listen<DayChanged>(_ => Renew());
    }

    /// <summary>One up to level 60, and one more for every ten levels after it, up to four.</summary>
    private static int Left(Character player) =>
        Math.Clamp((player.Level - 41) / 10, 1, 4) - player.Saved<FiledReports>().Today.Count;

    /// <summary>
    /// At level 75 with one report filed, (75 - 41) / 10 gives 3, so 2 are sent.
    /// </summary>
    private static void SendAllowance(Character player) =>
        player.Send(new CNetMsg(SC_PLAYER_REPORTABLE_CNT_RESET_ACK).Add(Left(player)));

    /// <summary>
    /// Only the day's list is cleared; LastTime stays, so the hour's wait runs on across the change
    /// of day.
    /// </summary>
    private void Renew()
    {
        foreach (var character in Roster.Characters)
        {
            character.Saved<FiledReports>().Today.Clear();
            SendAllowance(character);
        }
    }

    private void File(Character player, CNetMsg request)
    {
        var target = request.GetULong();
        var reports = player.Saved<FiledReports>();
        // A report that comes too early or over the allowance is not stored; the client is sent
        // its present allowance instead of a refusal.
        if (Left(player) <= 0 || Time.Now < reports.LastTime + CoolSeconds)
        {
            SendAllowance(player);
            return;
        }

        reports.Today.Add(target);
        reports.LastTime = Time.Now;
        player.Send(new CNetMsg(SC_PLAYER_REPORT_ACK).Add(Left(player)));
    }
}
