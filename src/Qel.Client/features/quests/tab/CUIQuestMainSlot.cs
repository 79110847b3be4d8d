/*
 * Draws one quest row of the tab and answers its buttons. SetQuestSlotData stores the row's table
 * entry and the tab's current quest, and Held compares the two: a match brings the move, warp and
 * reward buttons into play, while other rows get at most a done stamp or a passed-over mark.
 * SelectQuestSlot opens or closes the details and fills them only on opening. The button handlers
 * ask Held again before acting, so they do nothing on a row that is not the current quest's.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>A quest in the quest tab. Its buttons act only while it is the tab's current quest.</summary>
public sealed class CUIQuestMainSlot : CUIBase
{
    public Toggle m_SlotToggle;
    public Label m_QuestMainText;
    public SceneObject m_QuestIconUp;
    public SceneObject m_QuestIconDown;
    public SceneObject m_QuestIconNone;
    public SceneObject m_QuestMainStamp;

    /// <summary>Marks a quest behind the current one that was outgrown before it was taken up.</summary>
    public SceneObject m_QuestPassedOver;
    public Button m_QuestMainGetReward;
    public Button m_QuestWarp;
    public Button m_QuestMove;
    public CUIQuestMainSlideSlot m_QuestMainSlideSlot;

    private CQuestManager.QuestData? m_UserQuestData;
    private CGameTable.SQuestData? m_CurrentUiQuestData;

    public enum EIcon
    {
        IconNone = 1,
        IconUp = 2,
        IconDown = 3,
    }

    /// <summary>The tab's current quest, if this is its row.</summary>
    private CQuestManager.QuestData? Held =>
        m_UserQuestData?.m_nQuestIndex == GetSlotQuestIndexData() ? m_UserQuestData : null;

    /// <summary>
    /// A quest that is complete but not yet handed in still counts as under way. The pattern fails
    /// on null, so a row that is not the current quest's gives false.
    /// </summary>
    private bool IsUnderWay => Held is { m_NetQuestData.State: not QS_DONE };

    /// <summary>
    /// Gives 0 until the row has been filled.
    /// </summary>
    public uint GetSlotQuestIndexData() => m_CurrentUiQuestData?.Index ?? 0;

    public void SetQuestSlotData(CGameTable.SQuestData questRow, CQuestManager.QuestData currentQuest)
    {
        m_CurrentUiQuestData = questRow;
        m_UserQuestData = currentQuest;
        SetSlotData();
        // Selecting again with the panel's present state keeps an open row open, yet refills its
        // details and corrects its arrow for the new data.
        SelectQuestSlot(m_QuestMainSlideSlot.ACTIVE);
    }

    /// <summary>The row's title: the quest's place in the story, its name and its mission.</summary>
    public static string TitleOf(CGameTable.SQuestData row) =>
        $"({row.Main_Category}-{row.Sub_Category}) {row.Sub_Category_Name} : {row.Mission_Title}";

    public void SetSlotData()
    {
        if (m_CurrentUiQuestData is not { } row || m_UserQuestData is not { } current)
            return;

        m_QuestMainText.Text = TitleOf(row);
        m_QuestMove.SetActive(IsUnderWay);
        if (Held is null)
        {
            SetMoveWarp(false);
            // Places compare by chapter first, then by number: (2, 3) lies behind (2, 5), and (1,
            // 9) behind both.
            var isBehind = row.Place.CompareTo(current.m_QuestTable.Place) < 0;
            var isDone = isBehind && CQuestManager.s_Instance.WasHandedIn(row);
            SetQuestStateData(isDone ? QS_DONE : QS_NONE);
            m_QuestPassedOver.SetActive(isBehind && !isDone);
            return;
        }

        m_QuestPassedOver.SetActive(false);

        var needsWarp = CQuestManager.s_Instance.GetQuestWarpId(row.Index, current.m_NetQuestData.m_nState) != 0;
        SetMoveWarp(needsWarp);
        // While a warp is needed, QS_NONE hides the reward button and the stamp, even if the quest
        // is complete.
        SetQuestStateData(needsWarp ? QS_NONE : current.m_NetQuestData.State);
    }

    public void SelectQuestSlot(bool show)
    {
        m_QuestMainSlideSlot.ACTIVE = show;
        var arrow = show ? EIcon.IconUp : EIcon.IconDown;
        SetIconImage(IsUnderWay ? arrow : EIcon.IconNone);
        if (show && m_CurrentUiQuestData is not null && m_UserQuestData is not null)
            m_QuestMainSlideSlot.SetRewardSlot(m_CurrentUiQuestData, m_UserQuestData);
    }

    /// <summary>
    /// The tab calls this on a new row before filling it, because SetQuestSlotData keeps whatever
    /// open state it finds.
    /// </summary>
    public void QuestSlotClose() => SelectQuestSlot(false);

    public void SetQuestStateData(EQuestState state)
    {
        m_QuestMainStamp.SetActive(state == QS_DONE);
        m_QuestMainGetReward.SetActive(state == QS_COMPLETE);
    }

    public void SetIconImage(EIcon icon)
    {
        m_QuestIconNone.SetActive(icon == EIcon.IconNone);
        m_QuestIconUp.SetActive(icon == EIcon.IconUp);
        m_QuestIconDown.SetActive(icon == EIcon.IconDown);
    }

    public void SetMoveWarp(bool show) => m_QuestWarp.SetActive(show);

    public void GetQuestReward()
    {
        if (Held is not { m_NetQuestData.State: QS_COMPLETE } quest)
            return;

        // With no End_Id there is nothing to walk to, so the reward is requested at once.
        // Otherwise the tracker starts the quest's run towards its end.
        if (quest.m_QuestTable.End_Id == 0)
            CNetHandler.s_Instance.cs_quest_reward_req(quest.m_nQuestIndex);
        else
            QuestWindows.Tracker?.SetSelectSlot(quest.m_nQuestIndex);
    }

    public void QuestMoveWarp()
    {
        if (Held is { } quest && !QuestWindows.RefuseInPrison())
            CQuestManager.s_Instance.QuestMoveWarp(quest.m_nQuestIndex, quest.m_NetQuestData.m_nState);
    }

    public void SetQuestMainMove()
    {
        if (Held is not { } quest)
            return;

        // The tracker unselects its row before following it, so this restarts the run even if the
        // quest was already selected.
        QuestWindows.Tracker?.SetSelectSlot(quest.m_nQuestIndex);
        QuestWindows.Challenge?.Close();
    }
}
