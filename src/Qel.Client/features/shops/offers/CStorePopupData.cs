namespace Qel;

partial class CGameTable
{
    /// <summary>The offers that achievements unlock. It is loaded after the store, to which its rows link.</summary>
    public sealed class CStorePopupData : TableLoadDictionary<uint, SStorePopupData?>
    {
        /// <summary>The offer of an achievement. The argument is not the row's key.</summary>
        public override SStorePopupData? GetValue(uint achieveId)
        {
            var offer = m_dicValue.Values.LastOrDefault(row => row?.RelatedAchieveId == achieveId);
            if (offer is null)
                Log.Error($"[Error] StorePopupData - Index [{achieveId}] 관련 조건부 팝업이 존재하지 않습니다.");
            return offer;
        }

        protected override uint LoadData(CTableReader reader, out SStorePopupData? data)
        {
            data = new SStorePopupData();
            data.ReadData(reader);
            return data.Index;
        }
    }
}
