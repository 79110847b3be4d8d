/*
 * Loads the rows of the auction's categories and offers them in two forms. LoadData files each row
 * under its main and sub category in a dictionary, and SortData puts the flat list m_listValue in
 * tree order, leaving the dictionary's lists in the order of loading. Both go by the server
 * auction's category columns, not by the world auction's.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The auction's category tree.</summary>
    public sealed class CAuctionCategoryData : TableLoadList<SAuctionCategoryData>
    {
        /// <summary>
        /// The main category whose sub categories are ordered by name instead of number.
        /// </summary>
        private const int SortedByName = 7;

        private readonly Dictionary<int, Dictionary<int, List<SAuctionCategoryData>>> m_dicDataByCategory = [];

        /// <summary>The rows by main and sub category. The sub category -1 is the main category as a whole.</summary>
        public Dictionary<int, Dictionary<int, List<SAuctionCategoryData>>> DataByCategory => m_dicDataByCategory;

        public void SortData() => m_listValue.Sort(TreeOrder);

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_dicDataByCategory.Clear();
        }

        protected override int LoadData(CTableReader reader, out SAuctionCategoryData data)
        {
            data = new(reader);
            // Both levels are made on demand, so the lookup below finds a list.
            m_dicDataByCategory.TryAdd(data.MainCategory, []);
            m_dicDataByCategory[data.MainCategory].TryAdd(data.SubCategory, []);

            var rows = m_dicDataByCategory[data.MainCategory][data.SubCategory];
            // The struct defines no equality of its own, so all columns are compared: two rows
            // with the same categories but a different ItemType are both kept.
            if (rows.Contains(data))
                Log.Error(
                    $"AuctionCategoryData 중복데이터. mainCategory : {data.MainCategory}, subCategory : {data.SubCategory}"
                );
            else
                rows.Add(data);
            return 0;
        }

        /// <summary>
        /// Main category 3 comes before 7. Within 3, sub category -1 comes before 2; within 7 the
        /// names decide, by the rules of the current culture.
        /// </summary>
        private static int TreeOrder(SAuctionCategoryData a, SAuctionCategoryData b)
        {
            if (a.MainCategory != b.MainCategory)
                return a.MainCategory.CompareTo(b.MainCategory);
            return a.MainCategory == SortedByName
                ? string.Compare(a.SubCategory_Name, b.SubCategory_Name, StringComparison.CurrentCulture)
                : a.SubCategory.CompareTo(b.SubCategory);
        }
    }

    /// <summary>One kind of item in a category. The columns that end in Inter are the world auction's.</summary>
    public readonly struct SAuctionCategoryData(CTableReader row)
    {
        /// <summary>
        /// Each property reads the next column, so moving one shifts the values of others.
        /// </summary>
        public int ItemType { get; } = row.ReadInt();

        /// <summary>An equip slot, card group or consumption type; -1 for all.</summary>
        public int ItemSubTypeSlot { get; } = row.ReadInt();
        public int MainCategory { get; } = row.ReadInt();
        public int SubCategory { get; } = row.ReadInt();
        public string MainCategory_Name { get; } = row.ReadLocalName();
        public string SubCategory_Name { get; } = row.ReadLocalName();
        public int MainCategory_Inter { get; } = row.ReadInt();
        public int SubCategory_Inter { get; } = row.ReadInt();
        public string MainCategory_Name_Inter { get; } = row.ReadLocalName();
        public string SubCategory_Name_Inter { get; } = row.ReadLocalName();
    }
}
