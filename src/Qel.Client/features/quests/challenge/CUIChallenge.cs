/*
 * Passes news of quests, missions and achievements to the tab that shows them. Missions are routed
 * by type through ViewOf, achievements go straight to their view, and quest changes reach the
 * quest view only while it is visible. Open starts on the quest tab with the other views hidden.
 * Close empties the data of all four views, so the achievement tab asks the server again when it
 * next opens.
 */
using static Qel.GameDefine.EMIssionType;

namespace Qel;

/// <summary>The window that gathers the player's quests, missions and achievements.</summary>
public sealed class CUIChallenge : CUIGroupWindow
{
    public const int MainQuestTab = 1;
    public const int MissionTab = 3;
    public const int AchieveTab = 4;
    public const int GuildMissionTab = 5;

    public CUIQuestMainView m_QuestMainView;
    public CUIMissionMainView m_MissionMainView;
    public CUIAchieveMainView m_AchieveMainView;
    public CUIGuildMainView m_GuildMainView;

    public override void Open()
    {
        if (!CNetData.HasInstance)
            return;

        foreach (var tab in m_Toggles)
            SetTabButtonVisible(tab.GroupViewID, true);

        // The quest view is the one not hidden below, because its tab is selected first.
        SelectViewID = MainQuestTab;
        m_MissionMainView.SetActive(false);
        m_AchieveMainView.SetActive(false);
        m_GuildMainView.SetActive(false);
        base.Open();
    }

    public override void Close()
    {
        ViewClear();
        m_QuestMainView.QuestDataClear();
        m_MissionMainView.MissionDataClear();
        m_AchieveMainView.AchieveDataClear();
        m_GuildMainView.GuildDataClear();
        base.Close();
    }

    public void AddMissionData(int type, List<CNetData.CMissionData> listData) =>
        ViewOf((EMIssionType)type)?.AddMissionData(listData);

    public void ChanageMissionData(CNetData.CMissionData data) => ViewOf(data.m_nType)?.ChangeMissionData(data);

    public void GetRewardMissiondata(int type, int index) => ViewOf((EMIssionType)type)?.GetRewardMissionData(index);

    public void AddAchieveData(List<CNetData.CAcheiveData> listData, bool bEnd) =>
        m_AchieveMainView.AddAchieveData(listData, bEnd);

    public void ChanageAchieveData(CNetData.CAcheiveData data) => m_AchieveMainView.ChangeAchieveData(data);

    public void GetRewardAchievedata(uint index, uint nextIndex, long nextCount) =>
        m_AchieveMainView.GetRewardAchieveData(index, nextIndex, nextCount);

    public void ChangeQuestState(int nSelectViewID, uint nQuestIndex)
    {
        if (nSelectViewID == MainQuestTab && m_QuestMainView.IsVisible())
            m_QuestMainView.ChangeQuestState(nQuestIndex);
    }

    public void NewQuestState(int nSelectViewID, uint nQuestIndex)
    {
        if (nQuestIndex == CQuestManager.FIRST_QUEST_INDEX || !m_QuestMainView.IsVisible())
            return;

        if (nSelectViewID == MainQuestTab || (nSelectViewID == MissionTab && EndsItsChain(nQuestIndex)))
            m_QuestMainView.NewQuestState(nQuestIndex);
    }

    /// <summary>
    /// No next ids, or a 0 in first place, ends the chain: [] and [0, 7] give true, [7] gives
    /// false. An unknown quest yields null, which matches neither pattern, so the answer is false.
    /// </summary>
    private static bool EndsItsChain(uint quest) => CGameTable.QuestData.Find(quest)?.ListNext_Id is [] or [0, ..];

    /// <summary>
    /// Normal and season dungeon missions share a view. Another type gives null, and the callers'
    /// ?. then drops the message, so an unrecognised number from the cast is ignored.
    /// </summary>
    private IMissionView? ViewOf(EMIssionType kind) =>
        kind switch
        {
            MI_TYPE_NORMAL or MI_TYPE_SEASON_DUNGEON => m_MissionMainView,
            MI_TYPE_GUILD => m_GuildMainView,
            _ => null,
        };
}
