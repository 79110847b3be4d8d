/*
 * Plays battle broadcasts one at a time and shows the banner that ends a round. SetBroadCasting
 * queues a line in m_LogTexts and starts ShowBroadCasting if nothing plays; ShowOldest then shows
 * the front line, and the timer behind OnShowTimeOver goes on to the next or closes the window.
 * RoundEnd picks a banner from the end type and later leads the player to town, while SetResult
 * later swaps this window for the result window. The stored war result must be up to date before
 * RoundEnd is called.
 */
using System.Collections;
using static Qel.GameDefine.EMonarchEndState;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Over the monarch war's battle: the queue of battle broadcasts (kill streaks, sides running out of revivals), the
/// banner of a round's end, the move back to town, and the hand-over to the result window.
/// </summary>
public sealed class CUIMonarchWarBattleMessage : CUIWindow
{
    private const int KillStreak = 7;
    private const int TeamRevival = 8;
    private const float ShowSeconds = 2;
    private const float NextDelay = 0.5f;
    private const float MoveDelay = 5;
    private const float ResultDelay = 1;

    /// <summary>
    /// Levels count from 1, so level 1 takes the first key.
    /// </summary>
    private static readonly string[] TeamKeys = ["ReviveCountLess50", "ReviveCountLess70", "ReviveCountLess90"];
    private static readonly string[] KillKeys =
    [
        "ComboKillAlarm1",
        "ComboKillAlarm2",
        "ComboKillAlarm3",
        "ComboKillAlarm4",
        "ComboKillAlarm5",
    ];

    public SceneObject[] m_Group_BroadCasting_Team = [];
    public Label[] m_Text_BroadCasting_Team = [];
    public SceneObject[] m_Group_BroadCasting_Kill = [];
    public Label[] m_Text_BroadCasting_Kill = [];
    public SceneObject m_Group_TimeOver;
    public SceneObject m_Group_ShoutDown;
    public SceneObject m_Group_Win;
    public Label m_Text_ShoutDown_Team;

    public readonly List<string> m_LogTexts = [];
    /// <summary>
    /// True while the queue is being played. SetBroadCasting relies on it to leave a new line to
    /// the running timer instead of starting a second one.
    /// </summary>
    public bool m_blPlay;

    private static CNetData.CMonarchWar War => Data.MonarchWar;

    private bool IsResultShown => m_Group_TimeOver.IsActive || m_Group_ShoutDown.IsActive || m_Group_Win.IsActive;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.MonarchWarBattleMessage;
        UseEscape = false;
        base.UIInitial();
        ResetBroadCasting();
        m_blPlay = false;
    }

    public void RoundEnd(int endType)
    {
        // Broadcast lines make way for the banner even when the end type is unknown; in that case
        // no banner and no move follow.
        HideBroadCastingGroups();
        switch ((EMonarchEndState)endType)
        {
            case MS_END_DROP:
                OnWin();
                break;
            case MS_END_SHUT_DOWN:
                // This may show nothing, but the move to town is still scheduled for both guilds.
                ShowShutDownToWinner();
                break;
            case MS_END_OVER_TIME:
                OnTimeOver();
                break;
            default:
                return;
        }
        After(MoveDelay, MoveToTown);
    }

    public void SetResult() => After(ResultDelay, HandOverToResult);

    public void SetBroadCasting(string message)
    {
        m_LogTexts.Add(message);
        if (!m_blPlay)
            ShowBroadCasting(true);
    }

    public void ShowBroadCasting(bool first)
    {
        if (m_LogTexts.Count == 0)
        {
            m_blPlay = false;
            CloseUnlessResultShown();
        }
        else if (MonarchWarManager.s_Instance.m_bMapIn)
        {
            m_blPlay = true;
            HideBroadCastingGroups();
            Run(ShowOldest(first ? 0 : NextDelay));
        }
        else
        {
            Close();
        }
        // The time runs from this call, not from when the line appears. With two lines queued, the
        // first shows at 0 s and is hidden at 2 s, the second shows at 2.5 s, and at 4 s the empty
        // queue ends the play.
        After(ShowSeconds, OnShowTimeOver);
    }

    /// <summary>
    /// Drops only the waiting lines; one already on screen stays until its timer runs out.
    /// </summary>
    public void ResetBroadCasting() => m_LogTexts.Clear();

    public void OnTimeOver() => ShowResultGroup(m_Group_TimeOver);

    public void OnShoutDown() => ShowResultGroup(m_Group_ShoutDown);

    public void OnWin() => ShowResultGroup(m_Group_Win);

    /// <summary>Only the winner hears that the other side was wiped out; the beaten guild sees nothing.</summary>
    private void ShowShutDownToWinner()
    {
        var result = War.m_stMonarchWar_Result;
        int mine = (int)Data.m_GuildMyData.m_nGuildUID;
        // A player without a guild has id 0, which would match a result whose winner is also 0, so
        // that case is ruled out first.
        if (mine == 0 || result.m_nWinGuildUID != mine)
            return;

        OnShoutDown();
        // The banner names the beaten side: if my guild is red, it says that blue was shut down.
        if (result.m_TeamInfo_Red?.m_nGuildID == mine)
            m_Text_ShoutDown_Team.Text = CLocalization.GetValue("Monarch_BlueTeam_ShutDown");
        else if (result.m_TeamInfo_Blue?.m_nGuildID == mine)
            m_Text_ShoutDown_Team.Text = CLocalization.GetValue("Monarch_RedTeam_ShutDown");
    }

    /// <summary>
    /// Still in the battle map, the player is sent to town. Elsewhere there is no move to make, and the banner would
    /// otherwise stay until the next change of map, so it goes, and with it the window once nothing plays.
    /// </summary>
    private void MoveToTown()
    {
        // The manager's MoveToTown closes the popup too, but does nothing outside the battle map,
        // so it is closed here for both cases.
        MonarchWarManager.CloseDeathPopup();
        HideResultGroups();
        if (MonarchWarManager.s_Instance.m_bMapIn)
            MonarchWarManager.s_Instance.MoveToTown();
        else if (!m_blPlay)
            Close();
    }

    private void HandOverToResult()
    {
        // Banners are switched off before closing, as one left active would make IsResultShown
        // keep the window open after a later broadcast.
        HideResultGroups();
        Windows.OpenWindow(UI_UID.MonarchWarBattleResult);
        OnCloseButton();
    }

    private void OnShowTimeOver()
    {
        if (m_LogTexts.Count > 0)
        {
            ShowBroadCasting(false);
            return;
        }

        m_blPlay = false;
        CloseUnlessResultShown();
    }

    private IEnumerator ShowOldest(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // ResetBroadCasting may have emptied the queue during the wait.
        if (m_LogTexts.Count == 0)
            yield break;

        Show(m_LogTexts[0]);
        m_LogTexts.RemoveAt(0);
    }

    /// <summary>"kind,level,name": a broadcast of an unknown kind or level shows nothing.</summary>
    private void Show(string broadcast)
    {
        // "8,2,Name" shows the second team group with ReviveCountLess70, and "7,3,Name" the third
        // kill group with ComboKillAlarm3.
        var parts = broadcast.Split(',');
        if (parts.Length < 3 || !int.TryParse(parts[0], out int kind) || !int.TryParse(parts[1], out int level))
            return;

        if (kind == TeamRevival)
            ShowLine(m_Group_BroadCasting_Team, m_Text_BroadCasting_Team, TeamKeys, level, parts[2]);
        else if (kind == KillStreak)
            ShowLine(m_Group_BroadCasting_Kill, m_Text_BroadCasting_Kill, KillKeys, level, parts[2]);
    }

    /// <summary>
    /// Each level has its own group and label at index level - 1, and a level without both is
    /// ignored. A level that has them but no key still shows its group, with an empty text.
    /// </summary>
    private static void ShowLine(SceneObject[] groups, Label[] texts, string[] keys, int level, string name)
    {
        if (level < 1 || level > groups.Length || level > texts.Length)
            return;

        string line = level <= keys.Length ? CLocalization.Format(keys[level - 1], name) : "";
        groups[level - 1].SetActive(true);
        texts[level - 1].Text = line;
    }

    private void ShowResultGroup(SceneObject shown)
    {
        // At most one banner is on at a time. HideResultGroups passes null, which equals none of
        // the groups, so they all go off.
        foreach (var group in new[] { m_Group_TimeOver, m_Group_ShoutDown, m_Group_Win })
            group.SetActive(group == shown);
    }

    private void HideResultGroups() => ShowResultGroup(null!);

    private void HideBroadCastingGroups()
    {
        foreach (var group in m_Group_BroadCasting_Team.Concat(m_Group_BroadCasting_Kill))
            group.SetActive(false);
    }

    private void CloseUnlessResultShown()
    {
        if (!IsResultShown)
            Close();
    }
}
