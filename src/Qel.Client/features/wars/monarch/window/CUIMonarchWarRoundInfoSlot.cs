/*
 * Draws one match and opens its record on a click. SetData_Ready shows a match that has no data
 * yet; SetData_Round stores the round and index, looks the match up through Match and passes each
 * side to its CUIMonarchWarRoundTeamInfo. The slot keeps only those indices, not the match, so a
 * click looks it up again and judges it by its state at that moment.
 */
using static Qel.GameDefine.EMonarchWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>One match of a round, red against blue; an ended match opens its battle record.</summary>
public sealed class CUIMonarchWarRoundInfoSlot : Component
{
    private const int FinalType = 2;

    public Label? m_Text_RoundCount;
    public Label m_Text_Match;
    public CUIMonarchWarRoundTeamInfo m_Team_1;
    public CUIMonarchWarRoundTeamInfo m_Team_2;
    public SceneObject m_Obj_Fighting;
    public Button m_Btn_Select;
    public int m_nRoundType;
    public int m_nSelectRound;
    public int m_nSelectBattleIndex;

    protected override void OnCreate()
    {
        m_Obj_Fighting.SetActive(false);
        m_Btn_Select.SetActive(false);
        m_Btn_Select.Clicked.Add(OnClickSelect);
    }

    public void SetData_Ready(int battleIndex)
    {
        // Indices start at 0 and the shown numbers at 1, so index 0 is match 1.
        m_Text_Match.Text = CLocalization.Format("Monarch_UI_MatchNumbering", battleIndex + 1);
        m_Obj_Fighting.SetActive(false);
        m_Btn_Select.SetActive(false);
        // No team is needed here, because the entry state makes a side show its waiting object and
        // return before it looks at the team.
        m_Team_1.SetData(null, 0, (int)MS_WAR_ENTER);
        m_Team_2.SetData(null, 0, (int)MS_WAR_ENTER);
    }

    public void SetData_Round(int round, int battleIndex, int roundType)
    {
        (m_nSelectRound, m_nSelectBattleIndex, m_nRoundType) = (round, battleIndex, roundType);
        m_Text_Match.Text = CLocalization.Format("Monarch_UI_MatchNumbering", battleIndex + 1);
        if (roundType == FinalType)
            ShowFinalTitle();

        // The fields set above must come first, as Match reads them. If the match or one of its
        // sides is missing, the number is already updated but the teams and the button stay as
        // they were.
        if (Match() is not { m_TeamInfo_Red: { } red, m_TeamInfo_Blue: { } blue } match)
            return;

        m_Team_1.SetData(red, match.m_nWinGuildUID, match.m_nState);
        m_Team_2.SetData(blue, match.m_nWinGuildUID, match.m_nState);
        switch ((EMonarchWarState)match.m_nState)
        {
            case MS_WAR_READY or MS_WAR_ENTER:
                m_Obj_Fighting.SetActive(false);
                m_Btn_Select.SetActive(false);
                break;
            // A started round may hold matches that are already decided. Winner 0 means this one
            // is still being fought; it must stand before the wider case below, which takes the
            // decided ones.
            case MS_WAR_STARTED when match.m_nWinGuildUID == 0:
                m_Obj_Fighting.SetActive(true);
                m_Btn_Select.SetActive(false);
                break;
            case MS_WAR_STARTED or MS_WAR_END or MS_WAR_RESULT:
                m_Obj_Fighting.SetActive(false);
                // A guild drawn alone faces a side with id 0. No battle took place, so no record
                // is offered: red 41 against blue 0 hides the button.
                m_Btn_Select.SetActive(red.m_nGuildID != 0 && blue.m_nGuildID != 0);
                break;
        }
    }

    /// <summary>The final's slot names its round itself: two guilds meet in it.</summary>
    public void ShowFinalTitle() =>
        m_Text_RoundCount?.Text =
            $"{CLocalization.GetValue("Monarch_UI_RoundFinal")} {CLocalization.Format("Monarch_RoundTeamCount", 2)}";

    /// <summary>
    /// Gives null for an unknown round as well as for an index outside its list, so callers need
    /// just one check.
    /// </summary>
    private CNetData.stMonarchWarDataInfo? Match() =>
        Data
            .MonarchWar.m_DicMonarchRoundInfo.GetValueOrDefault(m_nSelectRound)
            ?.m_ListMonarchWarDataInfo.ElementAtOrDefault(m_nSelectBattleIndex);

    /// <summary>A match's record exists only once it has ended.</summary>
    private void OnClickSelect()
    {
        if (Match() is not { } match)
            return;

        // The button also shows for a match decided while its round is still running; such a click
        // ends here with a message instead of the record.
        if (match.m_nState is not ((int)MS_WAR_RESULT or (int)MS_WAR_END))
        {
            CMessageBox.Show(CLocalization.GetValue("Monarch_UI_RecordEmpty"), CMessageBox.EButtonType.OK, null);
            return;
        }
        Windows
            .OpenWindow<CUIMonarchWarBattleResultRecordPopup>(UI_UID.MonarchWarBattleResultRecordPopup)
            ?.SetData(m_nSelectRound, m_nSelectBattleIndex, m_nRoundType);
    }
}
