namespace Qel;

public partial class CNetData
{
    /// <summary>How many units of each limited NPC-shop goods row were bought in its current period.</summary>
    public class CShopBuyLog
    {
        private readonly Dictionary<int, SShopBuylog> m_dicShopBuyLog = [];

        /// <summary>By store item id.</summary>
        public Dictionary<int, SShopBuylog> DicShopBuyLog => m_dicShopBuyLog;

        public void AddShoplogBuyDay(int storeItemID, int today, int nextResetDay, int units, ENpcShopResetType reset)
        {
            bool stillCounts =
                reset is ENpcShopResetType.NSRT_UNLIMIT or ENpcShopResetType.NSRT_LIMIT || today < nextResetDay;
            m_dicShopBuyLog[storeItemID] = new(today, storeItemID, nextResetDay, stillCounts ? units : 0);
        }

        public void UpdateCount(int storeID, int storeItemID, int units)
        {
            if (CGameTable.NpcStoreItem.FindLimited((uint)storeID, storeItemID) is null)
                return;

            var entry = m_dicShopBuyLog.GetValueOrDefault(storeItemID);
            m_dicShopBuyLog[storeItemID] = entry with
            {
                m_nNpcStoreItemId = storeItemID,
                m_nBuyCnt = entry.m_nBuyCnt + units,
            };
        }

        /// <summary>One goods row's count. Days are the server's day numbers.</summary>
        public readonly record struct SShopBuylog(
            int m_nNowDay,
            int m_nNpcStoreItemId,
            int m_nNextResetDay,
            int m_nBuyCnt
        );
    }
}
