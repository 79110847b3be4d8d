namespace Qel;

public partial class CNetData
{
    /// <summary>Items registered in item collections.</summary>
    public int m_RegisterItemCnt;

    /// <summary>Completed item collections.</summary>
    public int m_ClearItemCollectCnt;

    /// <summary>Registered item-collection indexes.</summary>
    public List<uint> m_ListItemCollectIdx = [];

    /// <summary>Owned monster cards.</summary>
    public List<CMonsterCollectionData> m_ListMonsterCollectData = [];

    /// <summary>Monster card ids by collection area.</summary>
    public Dictionary<int, List<int>> m_AreaData = [];

    /// <summary>
    /// Registered card effects per effect grade; created with <c>MAX_GRADE</c> entries by the first per-grade
    /// count.
    /// </summary>
    public uint[]? ArrayRegisterEffectGradeCount;

    /// <summary>Number of card effect grades.</summary>
    public const int MAX_GRADE = 5;

    public void Clear_MonsterCollect()
    {
        m_ListMonsterCollectData.Clear();
        m_AreaData.Clear();
    }

    private void ClearItemCollections()
    {
        m_RegisterItemCnt = 0;
        m_ClearItemCollectCnt = 0;
        m_ListItemCollectIdx.Clear();
    }
}
