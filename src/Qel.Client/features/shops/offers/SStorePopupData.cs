/*
 * Reads one table row into an offer and links it to the goods that each market sells for it.
 * ReadData is the entry: it takes the columns in order, splits the product list into rewards and
 * last matches the store ids against the store table, which must be loaded by then.
 * FindMarketGoods later picks the goods for the running market.
 */
using static Qel.ProjectSetting;

namespace Qel;

partial class CGameTable
{
    /// <summary>An offer that stays open for a while after an achievement.</summary>
    public sealed class SStorePopupData
    {
        /// <summary>
        /// Each product takes four numbers, in the order of CStorePopupRewardData's parameters.
        /// </summary>
        private const int PiecesPerProduct = 4;

        public uint Index;
        public uint StoreIdGoogle;
        public uint StoreIdApple;
        public uint StoreIdOne;
        public uint StoreIdGalaxy;
        public uint RelatedAchieveId;

        /// <summary>The title's key among the local names.</summary>
        public string LocalName = "";
        public string PopupImagePath = "";
        public TimeSpan HoldingTime;
        public int Gold;
        public int Cash;

        public List<CStorePopupRewardData> StorePopupRewardDataList { get; } = [];

        /// <summary>The goods that the offer sells in each market.</summary>
        public SortedDictionary<EMaketType, SStoreBase> DicStoreDatas { get; } = [];

        public bool IsGold() => Gold > 0;

        public bool IsCash() => Cash > 0;

        /// <summary>The goods of the running market. An offer without any is logged, and must not be shown.</summary>
        public SStoreBase? FindMarketGoods()
        {
            if (!DicStoreDatas.TryGetValue(MaketType, out var goods))
                Log.Error($"Offer {Index} has no goods for the market {MaketType}");
            return goods;
        }

        public void ReadData(CTableReader reader)
        {
            // The reads follow the column order, so a field added or moved here has to match the
            // table.
            Index = reader.ReadUInt();
            StoreIdGoogle = reader.ReadUInt();
            StoreIdApple = reader.ReadUInt();
            StoreIdOne = reader.ReadUInt();
            StoreIdGalaxy = reader.ReadUInt();
            RelatedAchieveId = reader.ReadUInt();
            LocalName = reader.ReadString();
            PopupImagePath = reader.ReadString();
            HoldingTime = TimeSpan.FromSeconds(reader.ReadInt());
            Gold = reader.ReadInt();
            Cash = reader.ReadInt();
            ReadPopupProductData(reader);
            OrganizeDataFromStoreIds();
        }

        private void ReadPopupProductData(CTableReader reader)
        {
            // Eight numbers make two products; six leave a remainder and throw, and so does a
            // piece that isn't an unsigned number.
            uint[] numbers = Array.ConvertAll(reader.ReadPieces(), uint.Parse);
            if (numbers.Length % PiecesPerProduct != 0)
            {
                Log.Error("[Error] StorePopupProductData - FixedItemIndexList 배열 불일치");
                throw new FormatException($"The products of offer {Index} are incomplete.");
            }

            foreach (uint[] product in numbers.Chunk(PiecesPerProduct))
                StorePopupRewardDataList.Add(new(product[0], product[1], product[2], product[3]));
        }

        private void OrganizeDataFromStoreIds()
        {
            // A missing category counts as empty. A market whose id matches no goods gets no
            // entry, and FindMarketGoods then logs and returns null.
            foreach (var goods in StoreData.m_dicStoreList.GetValueOrDefault(EStoreCategory.PopupBM) ?? [])
            {
                // The local market shares the Google goods, so both keys point to one object.
                if (goods.Index == StoreIdGoogle)
                    DicStoreDatas[EMaketType.LOCAL] = DicStoreDatas[EMaketType.Google] = goods;
                else if (goods.Index == StoreIdApple)
                    DicStoreDatas[EMaketType.iOS] = goods;
                else if (goods.Index == StoreIdOne)
                    DicStoreDatas[EMaketType.OneStore] = goods;
                else if (goods.Index == StoreIdGalaxy)
                    DicStoreDatas[EMaketType.GalaxyStore] = goods;
            }
        }
    }

    /// <summary>An item that an offer lists.</summary>
    public sealed record CStorePopupRewardData(uint Index, uint Enchant, uint Count, uint Dummy);
}
