/*
 * Draws a match record for two popups that differ in their name labels and in whether they show
 * sums. SetData picks a match of the draw by round and index, while SetData_Result takes the round
 * just fought; both set the title and then go through ShowMatch. ShowMatch clears the shared parts
 * and calls ShowSide for red and blue, which fills the guild, the outcome and the pooled member
 * rows, and ends with ShowTotals for subclasses to extend. A subclass must supply RedName and
 * BlueName before OnCreate runs, and set its UID before calling the base UIInitial.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// What the two forms of a match's record share: the title, the time fought, and for each side its guild, its
/// outcome and a row for every member, best first.
/// </summary>
public abstract class MonarchRecordPopup : CUIPopup
{
    public ScrollView m_scTeamRed;
    public ScrollView m_scTeamBlue;
    public CUIMonarchWarBattleRecordSlot m_pfBattleRecordSlot_TeamRed;
    public CUIMonarchWarBattleRecordSlot m_pfBattleRecordSlot_TeamBlue;
    public Label m_Text_Title;
    public Label m_Text_PlayTime;
    public Image m_Icon_TeamRed;
    public Image m_Icon_TeamBlue;
    public SceneObject m_Win_TeamRed;
    public SceneObject m_Lose_TeamRed;
    public SceneObject m_Win_TeamBlue;
    public SceneObject m_Lose_TeamBlue;

    protected abstract Label RedName { get; }

    protected abstract Label BlueName { get; }

    protected override void OnCreate()
    {
        m_Text_Title.Text = "";
        m_Text_PlayTime.Text = "";
        RedName.Text = "";
        BlueName.Text = "";
        base.OnCreate();
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UseEscape = true;
        base.UIInitial();
        // Hides whatever rows the lists hold at the start, so that nothing shows before a match is
        // chosen.
        ResetData();
    }

    public void ResetData()
    {
        HideRows(m_scTeamRed);
        HideRows(m_scTeamBlue);
    }

    /// <summary>The record of a match of the draw; type 1 is a semi-final and 2 the final.</summary>
    public void SetData(int round, int battleIndex, int roundType)
    {
        // Only the default case uses the round number; types 1 and 2 have fixed names. The chosen
        // name is then placed inside the title text.
        string name = roundType switch
        {
            1 => CLocalization.GetValue("Monarch_UI_RoundSemiFinal"),
            2 => CLocalization.GetValue("Monarch_UI_RoundFinal"),
            _ => CLocalization.Format("Monarch_UI_RoundNumbering", round),
        };
        ShowTitle(CLocalization.Format("Monarch_UI_RoundResultDetail", name));
        var matches = Data.MonarchWar.m_DicMonarchRoundInfo.GetValueOrDefault(round)?.m_ListMonarchWarDataInfo;
        // The round may not be stored and the index comes from the caller. Valid indexes run from
        // 0 to Count - 1; anything else ends here with the title set and the time empty.
        if (matches is null || battleIndex < 0 || battleIndex >= matches.Count)
            return;

        ShowMatch(matches[battleIndex]);
    }

    /// <summary>The record of the round that the player has just fought.</summary>
    public void SetData_Result()
    {
        ShowTitle(CLocalization.Format("MonarchResult_UI_DetailPopupBtn"));
        ShowMatch(Data.MonarchWar.m_stMonarchWar_Result);
    }

    /// <summary>
    /// The winner is passed as a guild UID rather than a flag, so the same value serves both sides
    /// and each compares it with its own guild.
    /// </summary>
    public void SetData_TeamRed(CNetData.stMonarchWarTeamInfo? side, int winGuildUID) =>
        ShowSide(
            side,
            winGuildUID,
            m_Icon_TeamRed,
            RedName,
            m_Win_TeamRed,
            m_Lose_TeamRed,
            m_scTeamRed,
            m_pfBattleRecordSlot_TeamRed
        );

    public void SetData_TeamBlue(CNetData.stMonarchWarTeamInfo? side, int winGuildUID) =>
        ShowSide(
            side,
            winGuildUID,
            m_Icon_TeamBlue,
            BlueName,
            m_Win_TeamBlue,
            m_Lose_TeamBlue,
            m_scTeamBlue,
            m_pfBattleRecordSlot_TeamBlue
        );

    /// <summary>The side's sums over its members; the plainer record shows none.</summary>
    protected virtual void ShowTotals(CNetData.stMonarchWarTeamInfo? side, bool isRed) { }

    /// <summary>
    /// Empties the play time as well, because the match that would supply it may turn out to be
    /// missing.
    /// </summary>
    private void ShowTitle(string title)
    {
        m_Text_Title.SetActive(true);
        m_Text_Title.Text = title;
        m_Text_PlayTime.Text = "";
    }

    private void ShowMatch(CNetData.MonarchMatch match)
    {
        // Only the minute and second of the converted time are displayed, so whole hours would not
        // appear.
        var fought = GameTimer.ServerTimeToDateTime(match.m_nPlayTime);
        m_Text_PlayTime.SetActive(true);
        m_Text_PlayTime.Text = CLocalization.Format("Monarch_UI_RoundPlayTime", fought.Minute, fought.Second);
        foreach (var mark in new[] { m_Win_TeamRed, m_Lose_TeamRed, m_Win_TeamBlue, m_Lose_TeamBlue })
            mark.SetActive(false);
        m_Icon_TeamRed.SetActive(false);
        m_Icon_TeamBlue.SetActive(false);
        RedName.Text = "";
        BlueName.Text = "";
        SetData_TeamRed(match.m_TeamInfo_Red, match.m_nWinGuildUID);
        SetData_TeamBlue(match.m_TeamInfo_Blue, match.m_nWinGuildUID);
    }

    private void ShowSide(
        CNetData.stMonarchWarTeamInfo? side,
        int winner,
        Image icon,
        Label name,
        SceneObject win,
        SceneObject lose,
        ScrollView list,
        CUIMonarchWarBattleRecordSlot template
    )
    {
        // Marks start at 1. A missing side or a mark of 0 hides the icon, and no sprite is looked
        // up.
        short mark = side?.m_Mark ?? 0;
        icon.SetActive(mark >= 1);
        if (mark >= 1)
            icon.Sprite = CSpriteAtlas.GetGuildMarkSprite(mark);

        // A null side and guild 0 both mean an empty side, which gets no name and neither outcome.
        // With winner 7, guild 7 shows the win mark, guild 9 the lose mark, and guild 0 none.
        bool hasGuild = side is { m_nGuildID: not 0 };
        name.Text = hasGuild ? MonarchNames.GuildAndWorld(side!.m_Name, side.m_nWorldID) : "";
        win.SetActive(hasGuild && winner == side!.m_nGuildID);
        lose.SetActive(hasGuild && winner != side!.m_nGuildID);

        // Rows are reused, so they are all hidden before the needed ones are switched on. After a
        // list of 5, a list of 3 would otherwise leave two old rows in view.
        HideRows(list);
        var members = side?.m_ListMember ?? [];
        // Keeps the list's own order, which SetMemberData has already sorted, so the row index is
        // also the rank.
        for (int i = 0; i < members.Count; i++)
        {
            var row = CUIUtile.GetPoolIndex(list.Content!, i, template);
            row.SetActive(true);
            row.SetData(members[i]);
        }
        // ShowSide is not told its colour; comparing the list with the red one recovers it.
        ShowTotals(side, list == m_scTeamRed);
    }

    private static void HideRows(ScrollView list)
    {
        foreach (var child in list.Content!.Node.Children)
            child.SetActive(false);
    }
}
