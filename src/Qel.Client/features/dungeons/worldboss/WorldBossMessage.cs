/*
 * Turns a moment or countdown of the event into text keys or ready text and puts them in one of
 * two queues, for toasts or for the notice log. WorldBossManager calls the setters, which record
 * the type, look up its texts and start the queue's display. It calls Init when the event's state
 * goes to none, so that texts still waiting are dropped.
 */
using static Qel.WB_BroadCastType;
using static Qel.WB_NoticeType;

namespace Qel;

/// <summary>The announcements of the world boss event. They are shown only inside a boss map.</summary>
public sealed partial class WorldBossMessage
{
    private readonly MSG m_msgBroadCast = new(WB_BroadCastKind.WB_BroadCast);
    private readonly MSG m_msgNotice = new(WB_BroadCastKind.WB_Notice);

    public WB_BroadCastType BroadCastType { get; private set; }

    public WB_NoticeType NoticeType { get; private set; }

    public void Init()
    {
        // Emptying the queues also ends their repeating timers, which go on only while texts are
        // left.
        m_msgBroadCast.ResetMessage();
        m_msgNotice.ResetMessage();
        BroadCastType = WB_None;
    }

    public void SetBroadCastMessage(WB_BroadCastType type)
    {
        BroadCastType = type;
        Announce(m_msgBroadCast, TextsOf(type));
    }

    public void SetNoticeMessage(WB_NoticeType type)
    {
        NoticeType = type;
        Announce(m_msgNotice, TextsOf(type));
    }

    private static void Announce(MSG queue, List<string> texts)
    {
        // The texts are queued before the display starts, so of two texts the first shows at once
        // inside a boss map and the second two seconds later.
        texts.ForEach(queue.SetMessage);
        queue.ShowMessage();
    }

    private static List<string> TextsOf(WB_BroadCastType type) =>
        type switch
        {
            WB_BossEnter => ["Text_WorldBoss_Announcement_1", "Text_WorldBoss_Announcement_2"],
            WB_TrialBegin => ["Text_WorldBoss_Trial_Start_01", "Text_WorldBoss_Trial_Start_02"],
            WB_PlayerDead => [EliminationText(CNetData.s_Instance.WorldBoss.m_worldBossTrialPlayerDead)],
            WB_TrialEnd => ["Text_WorldBoss_Trial_Finished"],
            _ => [],
        };

    private static List<string> TextsOf(WB_NoticeType type) =>
        type switch
        {
            WBN_BossEnter60Sec => ["Text_WaitTime_1m"],
            WBN_BossEnter30Sec => ["Text_WaitTime_30s"],
            WBN_TrialEnd10Sec => ["Text_WorldBoss_Trial_10sec"],
            _ => [],
        };

    /// <summary>
    /// Gives ready text rather than a key, built from the elimination stored last, so the record
    /// must be filled before the announcement.
    /// </summary>
    private static string EliminationText(CNetData.SWorldBossTrialPlayerDead dead) =>
        CLocalization.Format("Text_WorldBoss_Trial_Elimination", dead.nRank, dead.nNumber);
}
