/*
 * Runs the endless round of notices: a single routine waits the configured interval, picks the
 * next message, shows it on the banner for the exposure time and hides it again.
 * CollectGameNoticeGroupID both starts that routine and, before each message, rebuilds the list of
 * groups once the present one has expired. Two indexes carry the position between rounds, one into
 * the groups and one into the present group's messages, and they are reset together whenever the
 * group changes.
 */
using System.Collections;

namespace Qel;

/// <summary>Cycles through the scheduled game notices, group by group, for as long as the client runs.</summary>
public sealed class RepeatMessageHelper : MonoSingleton<RepeatMessageHelper>
{
    private readonly List<uint> m_listGameNoticeSetGroupID = [];
    private int m_nCurGameNoticeSetListIdx;
    private int m_nCurGameNoticeNationGroupListIdx;
    private bool m_blFromRepeatMessageCall;

    private static List<CGameTable.SGameNoticeSet> Sets => CGameTable.s_GameNoticeSetData.ListContainer;

    private static CUIRepeatMessage? ShownBanner =>
        Hud.Main?.UIRepeatMessage is { Node.IsActiveInScene: true } banner ? banner : null;

    /// <summary>
    /// Null while the list is empty. The index stays within the list because it is set anew with
    /// each rebuild and wraps at its end.
    /// </summary>
    private uint? CurrentGroup =>
        m_listGameNoticeSetGroupID.Count > 0 ? m_listGameNoticeSetGroupID[m_nCurGameNoticeSetListIdx] : null;

    /// <summary>Hides the banner; the cycle goes on.</summary>
    public void OffMessage() => Hud.Main?.UIRepeatMessage.IfAlive?.OffMessage();

    /// <summary>The first call starts the cycle. A later one moves on from a group whose time is over.</summary>
    public void CollectGameNoticeGroupID()
    {
        uint? old = CurrentGroup;
        if (Sets.Exists(set => set.GroupID == old && IsActive(set)))
            return;

        m_listGameNoticeSetGroupID.Clear();
        m_listGameNoticeSetGroupID.AddRange(Sets.Where(IsActive).Select(set => set.GroupID));
        // The cycle goes on with the first listed group whose ID is above the expired one: after
        // 5, a list of 3 and 7 goes on at 7. With none above it, or no old group, FindIndex gives
        // -1 and Max turns that into the first.
        m_nCurGameNoticeSetListIdx = Math.Max(m_listGameNoticeSetGroupID.FindIndex(group => group > old), 0);
        m_nCurGameNoticeNationGroupListIdx = 0;
        if (m_blFromRepeatMessageCall)
            return;

        // Set once, so that later calls cannot start a second routine beside the first.
        m_blFromRepeatMessageCall = true;
        Run(ExecuteGameNoticeMessage());
    }

    private static bool IsActive(CGameTable.SGameNoticeSet set)
    {
        // Server time decides, and both ends of the period count as within it.
        long now = GameTimer.GetServerTime();
        return GameTimer.DateTimeToUnixTime(set.Start_Time) <= now && now <= GameTimer.DateTimeToUnixTime(set.End_Time);
    }

    private static List<string> MessagesOf(uint group) =>
        CGameTable.s_GameNoticeData.DicGroupMessageList.GetValueOrDefault(group) ?? [];

    private IEnumerator ExecuteGameNoticeMessage()
    {
        while (true)
        {
            yield return Wait.Seconds(CGameTable.s_GameConfig.GameNotice_Interval);
            CollectGameNoticeGroupID();
            if (NextGroupWithMessage() is not { } group)
                break;
            yield return DrawMessage(group);
        }

        Log.Info(
            $"RepeatMessageHelper ExecuteGameNoticeMessage list Count:{m_listGameNoticeSetGroupID.Count} "
                + $"_nGameNoticeSetGropuIDListIdx:{m_nCurGameNoticeSetListIdx}"
        );
    }

    /// <summary>Stays with the present group while it has messages left, and passes over those without any.</summary>
    private uint? NextGroupWithMessage()
    {
        int groups = m_listGameNoticeSetGroupID.Count;
        // One pass more than there are groups, so that a lone group can come round to itself: with
        // 2 messages shown, pass 0 resets its index and pass 1 returns it.
        for (int passed = 0; passed <= groups && CurrentGroup is { } group; passed++)
        {
            if (m_nCurGameNoticeNationGroupListIdx < MessagesOf(group).Count)
                return group;

            m_nCurGameNoticeSetListIdx = (m_nCurGameNoticeSetListIdx + 1) % groups;
            m_nCurGameNoticeNationGroupListIdx = 0;
        }
        return null;
    }

    private IEnumerator DrawMessage(uint group)
    {
        // The index moves on even if no banner is up, so that message's turn is spent unseen.
        string message = MessagesOf(group)[m_nCurGameNoticeNationGroupListIdx++];
        ShownBanner?.SetMessageOnDraw(Sets.FindLast(set => set.GroupID == group).Color ?? "", message);
        yield return Wait.Seconds(CGameTable.s_GameConfig.GameNotice_Exposuretime);
        OffMessage();
    }
}
