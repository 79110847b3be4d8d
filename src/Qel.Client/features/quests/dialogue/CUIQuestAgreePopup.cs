namespace Qel;

/// <summary>Offers a new quest.</summary>
public sealed class CUIQuestAgreePopup : QuestPopup
{
    public Image m_Arrow;
    public Button m_CloseButton;

    public override void SetQuest(CQuestManager.QuestData questData)
    {
        var row = questData.m_QuestTable;
        var hasMap = row.Mission_Map_Id != 0;
        m_Arrow.SetActive(hasMap);
        // An empty line would leave the mission high in its well, over a gap.
        m_ZoneLine.SetActive(hasMap);
        m_ZoneText.Text = hasMap
            ? Captioned("text_quest_zone", CGameTable.MapData.GetValue(row.Mission_Map_Id).Name)
            : "";
        CGameUtility.SetButtonActive(m_CloseButton, !row.GetGuideType(), true);
        base.SetQuest(questData);
    }

    /// <summary>Accepts the quest. The answer starts its run.</summary>
    public void OnAutoQuest()
    {
        AnswerGiven();
        Close();
        if (CQuestManager.s_Instance.PreviousGuideCheck(m_nQuestIndex))
            QuestWindows.BlockInput(true);
        CNetHandler.s_Instance.cs_quest_ing_req(m_nQuestIndex);
    }

    public void OnQuestButton()
    {
        AnswerGiven();
        Close();
    }

    protected override void Dismissed() => CQuestManager.s_Instance.EndQuest(m_nQuestIndex);

    protected override void Confirm() => OnAutoQuest();
}
