namespace Qel;

public partial class CNetData
{
    /// <summary>A completed achievement, with the offer that it unlocks for a while.</summary>
    public class CAchieveCompleteData : INetRecord
    {
        public uint index;
        public long tCompleteTime;
        public CGameTable.SStorePopupData? storePopupData;

        /// <summary>Whether the offer is neither sold out nor over.</summary>
        public bool IsOfferOpen =>
            storePopupData is { } offer
            && offer.FindMarketGoods() is { } goods
            && goods.m_nBuyCount < goods.Max_Buy_Count
            && GameTimer.GetServerRemainTime(tCompleteTime, (long)offer.HoldingTime.TotalSeconds) > 0;

        public void Get(CNetMsg mg)
        {
            index = mg.GetUInt();
            tCompleteTime = mg.GetLong();
        }
    }
}
