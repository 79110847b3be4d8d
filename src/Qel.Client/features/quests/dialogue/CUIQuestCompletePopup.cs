/*
 * Fills the popup for a finished quest and sees its reward claimed by button, Enter or countdown.
 * OnQuestButton sends the claim and closes; QuestPopup.Close then calls Dismissed, which ends the
 * quest's run. A popup that is put aside skips Dismissed, so it claims nothing.
 */
using System.Collections;
using static Qel.GameDefine.EQuestMissionType;

namespace Qel;

/// <summary>Shows a finished quest and claims its reward.</summary>
public sealed class CUIQuestCompletePopup : QuestPopup
{
    /// <summary>The result of an experience transfer is held back until this quest has been handed in.</summary>
    private const uint LastTransferQuest = 1200006;

    private CGameTable.SQuestData? m_nQuestTableData;
    /// <summary>
    /// Tells Dismissed that the claim has been sent, so that a guide quest is not claimed twice; it
    /// must be set before Close.
    /// </summary>
    private bool m_bQuestRewardBtnClick;

    public override void SetQuest(CQuestManager.QuestData questData)
    {
        var row = m_nQuestTableData = questData.m_QuestTable;
        m_bQuestRewardBtnClick = false;
        m_ZoneText.Text = Captioned("text_quest_zone", row.Main_Category_Name);
        base.SetQuest(questData);

        var wasHunt =
            row.Mission_Type is QMT_KILL or QMT_KILL_ALL or QMT_DUNGEON_CLEAR or QMT_KILL_GROUP or QMT_KILL_SCENE;
        // Has to follow base.SetQuest, whose StopRoutines would end this routine. Under
        // ProcessAuto the base's countdown answers instead.
        if (wasHunt && row.End_Map_Id == 0 && COption.QuestAutoChange && !CQuestManager.s_Instance.ProcessAuto)
            Run(HuntOnIfLeftAlone());
    }

    public void OnQuestButton()
    {
        // Ends the countdown first; otherwise Close would take the popup as unanswered and call
        // Confirm, sending the claim a second time.
        AnswerGiven();
        m_bQuestRewardBtnClick = true;
        CNetHandler.s_Instance.cs_quest_reward_req(m_nQuestIndex);
        Close();
    }

    public void OnAutoBattleOn() => Hud.BattleControl?.AutoAttack = true;

    protected override void Dismissed()
    {
        // A guide quest cannot be left lying.
        if (!m_bQuestRewardBtnClick && m_nQuestTableData?.GetGuideType() == true)
            CNetHandler.s_Instance.cs_quest_reward_req(m_nQuestIndex);
        CQuestManager.s_Instance.EndQuest(m_nQuestIndex);
        if (m_nQuestIndex == LastTransferQuest)
            ShowTransferResult();
    }

    protected override void Confirm() => OnQuestButton();

    private static void ShowTransferResult()
    {
        var result = CNetData.s_Instance.m_ExperienceMoveResult;
        // A level below 1 means that there is no result to show.
        if (result.nPrevLevel < 1 || result.nCurrentLevel < 1)
            return;

        CUIManager
            .s_Instance.OpenWindow<CUIExperienceMoveResultPopup>(UI_UID.ExperienceMoveResultPopup)
            ?.SetData(result);
        result.Reset();
    }

    private IEnumerator HuntOnIfLeftAlone()
    {
        yield return Wait.Seconds(CGameTable.GameConfig.QuestAutoBattleTime);
        OnAutoBattleOn();
    }
}
