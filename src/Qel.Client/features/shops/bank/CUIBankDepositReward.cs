/*
 * Lists the active deposit levels and scrolls to the one reached. SetRewardData rebuilds the list
 * on each call and gives every item the reached level, which the slot compares with its own.
 */
namespace Qel;

/// <summary>Every deposit level, those not yet reached under a dark cover, scrolled to the one reached.</summary>
public sealed class CUIBankDepositReward : CUIBase
{
    public CUIScrollViewGridBaseUint m_scrollViewGrid;

    private readonly SortedDictionary<uint, CBankRewardData> m_DicRewardData = [];

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = index => m_DicRewardData.GetValueOrDefault((uint)index);
        m_scrollViewGrid.OnGetItemByKey = key => m_DicRewardData.GetValueOrDefault(key);
    }

    public void SetRewardData()
    {
        if (CNetData.s_Instance is not { } data)
            return;

        m_DicRewardData.Clear();
        int reached = CGameTable.BankData.ReachedLevel(data.m_BankData.m_lCurrentDeposit, data.GetMyPlayerLevel());
        // Stays 0 when no row matches, so the list then scrolls to the first row.
        uint reachedKey = 0;
        foreach (var row in CGameTable.BankData.Active)
        {
            // The count before the insert is the next key, so keys run 0, 1, 2 even where inactive
            // rows leave gaps in BankIndex.
            uint key = (uint)m_DicRewardData.Count;
            if (row.BankIndex == reached)
                reachedKey = key;
            m_DicRewardData[key] = new CBankRewardData(row, reached);
        }

        m_scrollViewGrid.SetDicItems(m_DicRewardData, true);
        m_scrollViewGrid.ScrollTo(m_scrollViewGrid.GetDicIndex(reachedKey));
    }
}
