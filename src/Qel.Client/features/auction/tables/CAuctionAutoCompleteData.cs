/*
 * Splits a table of item names into one list for the auction's search and one for the
 * collection's. SetData builds both from m_listValue, so it has to run after the rows are loaded,
 * and again after Clear(true) and a new load.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The item names that the search boxes of the auction and the collection offer.</summary>
    public sealed class CAuctionAutoCompleteData : TableLoadList<SAuctionAutoCompleteData>
    {
        private const int BothLists = 0;
        private const int AuctionOnly = 1;

        private readonly Dictionary<EAutoComplete, List<SAuctionAutoCompleteData>> m_DicData = [];

        /// <summary>
        /// A ContentsType of 0 goes into both lists and 1 into the auction's only; another value,
        /// such as 2, goes into the collection's only.
        /// </summary>
        public void SetData()
        {
            m_DicData[EAutoComplete.AUCTIONTYPE] = m_listValue.FindAll(row =>
                row.ContentsType is BothLists or AuctionOnly
            );
            m_DicData[EAutoComplete.ITEMCOLLECTTYPE] = m_listValue.FindAll(row => row.ContentsType != AuctionOnly);
        }

        /// <summary>
        /// Gives null for a type without a list, as before SetData has run.
        /// </summary>
        public List<SAuctionAutoCompleteData>? GetAutoCompleteType(EAutoComplete _Type) =>
            m_DicData.GetValueOrDefault(_Type);

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_DicData.Clear();
        }

        protected override int LoadData(CTableReader reader, out SAuctionAutoCompleteData data)
        {
            data = new(reader);
            return 0;
        }
    }

    /// <summary>One name that a search offers.</summary>
    public readonly struct SAuctionAutoCompleteData(CTableReader row)
    {
        /// <summary>
        /// The initialisers run from top to bottom, so their order is that of the columns.
        /// </summary>
        public uint ItemIndex { get; } = row.ReadUInt();
        public int ContentsType { get; } = row.ReadInt();
        public string ItemName { get; } = row.ReadLocalName();
    }
}
