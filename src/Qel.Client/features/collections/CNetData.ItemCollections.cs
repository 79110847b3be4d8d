/*
 * Keeps the player's item collections: the completed entries, how many of them count as cleared,
 * and the total of registered items. CNetHandler fills these from the server's messages.
 * Milestones are not stored but worked out from the total whenever the buff, the effect list or
 * the signal needs them.
 */
namespace Qel;

public partial class CNetData
{
    private const int EventCollectionCategory = 3;

    private static IEnumerable<CGameTable.SItemRegister> ItemMilestones =>
        CGameTable.ItemRegister.GetKeyEnumerator().Select(CGameTable.ItemRegister.GetValue);

    /// <summary>
    /// The list is taken over, not copied, and later entries are added to it. It must not be the
    /// list already held, since that one is emptied first.
    /// </summary>
    public void AddItemCollectList(List<uint> _ListData, int _ItemCnt)
    {
        m_ListItemCollectIdx.Clear();
        m_ListItemCollectIdx = _ListData;
        m_RegisterItemCnt = _ItemCnt;
        m_ClearItemCollectCnt = _ListData.Count(CountsAsCleared);
    }

    public void AddItemCollectidx(uint _CollectIdx)
    {
        // A repeated entry would otherwise raise the cleared count twice and list its effects
        // twice.
        if (m_ListItemCollectIdx.Contains(_CollectIdx))
            return;

        m_ListItemCollectIdx.Add(_CollectIdx);
        if (CountsAsCleared(_CollectIdx))
            m_ClearItemCollectCnt++;
    }

    public void SetRegisterItemCollectidx(int _ItemCnt)
    {
        // Compared before the new total is stored, as the old one is needed. With milestones at 10
        // and 20, going from 9 to 10 sets the signal, and from 10 to 12 does not.
        if (GetRegisterItemCollectIdx(m_RegisterItemCnt) < GetRegisterItemCollectIdx(_ItemCnt))
            UISignal.SetSignal(UISignal.ESignalType.Tap_ItemCollectEffect, true);
        m_RegisterItemCnt = _ItemCnt;
    }

    /// <summary>The last milestone that a total reaches, or 0.</summary>
    public int GetRegisterItemCollectIdx(int _nCount) => ItemMilestonesReached(_nCount).LastOrDefault().Index;

    public bool ItemCollectBuff() => m_ListItemCollectIdx.Count > 0 || ItemMilestonesReached(m_RegisterItemCnt).Any();

    public List<uint> GetItemCollectList() => m_ListItemCollectIdx;

    public int GetClearItemCollectCnt() => m_ClearItemCollectCnt;

    public int GetItemCollectRegistItemCnt() => m_RegisterItemCnt;

    /// <summary>An effect that is granted twice is listed twice.</summary>
    public List<uint> GetItemCollect_EffectList()
    {
        var effects = m_ListItemCollectIdx
            .SelectMany(entry => CGameTable.ItemCollection.GetValue(entry).ListTableEffectData)
            .Where(CGameTable.EffectData.IsKey)
            .ToList();
        if (m_RegisterItemCnt > 0)
            effects.AddRange(ItemMilestonesReached(m_RegisterItemCnt).Select(milestone => milestone.EffectId));
        return effects;
    }

    /// <summary>
    /// Stops at the first milestone above the total, so the table must run in rising order of
    /// nRegisterCnt.
    /// </summary>
    private static IEnumerable<CGameTable.SItemRegister> ItemMilestonesReached(int total) =>
        ItemMilestones.TakeWhile(milestone => milestone.nRegisterCnt <= total);

    /// <summary>
    /// Entries of category 3 stay in the list and grant their effects, but are left out of the
    /// cleared count, as are entries the table does not know.
    /// </summary>
    private static bool CountsAsCleared(uint entry) =>
        CGameTable.ItemCollection.IsKey(entry)
        && CGameTable.ItemCollection.GetValue(entry).CategoryIdx != EventCollectionCategory;
}
