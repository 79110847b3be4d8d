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

    /// <summary>Something finished that the HUD should announce; the index is a row of that type's table.</summary>
    public record struct SMissionNoticeInfo(EPopupMissionType _Type, uint _Idx);

    public void QueueCompletionNotice(EPopupMissionType type, uint index) =>
        m_qMissionAchieveNoticeInfo.Enqueue(new(type, index));

    public void ShowMissionAchieveNotice(SMissionNoticeInfo info) =>
        CUIManager
            .s_Instance.OpenWindow<CUIMissionAchievePopup>(UI_UID.MissionAchievePopup)
            ?.SetCompleteText(info._Type, info._Idx);

    public void AddCompleteQuestData(int _Type, uint _Idx)
    {
        m_CompleteQuestData.TryAdd(_Type, []);
        m_CompleteQuestData[_Type].Add(_Idx);
    }

    public List<uint>? GetCompleteQuestList(int _Type) => m_CompleteQuestData.GetValueOrDefault(_Type);

    /// <summary>Puts a type's completed quests in the order of the story.</summary>
    public void ReSetQuestList(int _Type)
    {
        static (int, int) PlaceOf(uint quest) => CGameTable.QuestData.Find(quest)?.Place ?? default;

        GetCompleteQuestList(_Type)?.Sort((a, b) => PlaceOf(a).CompareTo(PlaceOf(b)));
    }

    public uint GetCompleteQuestLastIdxData(int _Type) => GetCompleteQuestList(_Type)?.LastOrDefault() ?? 0;

    public void Clear_Quest()
    {
        CQuestManager.s_Instance.Clear();
        CQuestManager.s_Instance.SetSortAllQuestData();
        m_CompleteQuestData.Clear();
    }

    public void Clear_Mission() => m_listGuildMissionData.Clear();
}
