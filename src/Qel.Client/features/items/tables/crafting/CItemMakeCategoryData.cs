/*
 * Loads the category rows and files each one by main and sub-category as it is read. LoadData thus
 * serves two stores: the base class gets the row through the out parameter, and
 * m_dicDataByCategory gets it directly. DataByCategory hands out that dictionary itself, so
 * changes made by a caller show up here.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The categories of the crafting list.</summary>
    public sealed class CItemMakeCategoryData : TableLoadList<SItemMakeCategoryData>
    {
        private readonly Dictionary<int, Dictionary<int, List<SItemMakeCategoryData>>> m_dicDataByCategory = [];

        /// <summary>The rows by main category and then by sub-category.</summary>
        public Dictionary<int, Dictionary<int, List<SItemMakeCategoryData>>> DataByCategory => m_dicDataByCategory;

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_dicDataByCategory.Clear();
        }

        protected override int LoadData(CTableReader reader, out SItemMakeCategoryData data)
        {
            data = new(
                reader.ReadInt(),
                reader.ReadInt(),
                reader.ReadInt(),
                reader.ReadInt(),
                reader.ReadLocalName(),
                reader.ReadLocalName()
            );
            // TryAdd creates the inner dictionary for a new category and leaves an existing one
            // alone, so the lookup that follows cannot miss.
            m_dicDataByCategory.TryAdd(data.MainCategory, []);
            var subCategories = m_dicDataByCategory[data.MainCategory];
            subCategories.TryAdd(data.SubCategory, []);
            var rows = subCategories[data.SubCategory];

            // Record equality compares all six values, so rows that differ only in MakeType are
            // both kept. A full repeat is logged and not filed, but still goes out to the base
            // class.
            if (rows.Contains(data))
                Log.Error(
                    $"ItemMakeCategoryData 중복데이터. mainCategory : {data.MainCategory}, subCategory : {data.SubCategory}"
                );
            else
                rows.Add(data);
            return 0;
        }
    }

    /// <summary>The category under which one type of recipe is listed.</summary>
    public readonly record struct SItemMakeCategoryData(
        int MakeType,
        int MakeSubType,
        int MainCategory,
        int SubCategory,
        string MainCategory_Name,
        string SubCategory_Name
    );
}
