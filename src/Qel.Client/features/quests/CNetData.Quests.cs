namespace Qel;

public partial class CNetData
{
    /// <summary>Completion notices waiting to be shown.</summary>
    public Queue<SMissionNoticeInfo> m_qMissionAchieveNoticeInfo = new();

    /// <summary>Automatic progress of kill missions by target id.</summary>
    public Dictionary<uint, CMissionProcessAuto> m_listGuildMissionData = [];

    /// <summary>Season-pass missions.</summary>
    public Dictionary<uint, CMissionData> m_dicSeasonpassMissionData = [];

    /// <summary>Completed quest indexes by quest type.</summary>
    public Dictionary<int, List<uint>> m_CompleteQuestData = [];

    public void Clear_Quest()
    {
        CQuestManager.s_Instance.Clear();
        CQuestManager.s_Instance.SetSortAllQuestData();
        m_CompleteQuestData.Clear();
    }

    public void Clear_Mission() => m_listGuildMissionData.Clear();
}
