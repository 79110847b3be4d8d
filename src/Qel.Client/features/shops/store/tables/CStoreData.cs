/*
 * Reads the cash store's goods from two table rows per key, a base row and an extension, into the
 * record class that their money type asks for, then sorts them into tabs and step-up chains.
 * ReadData makes the record of one key, and the two Set methods go through the records by
 * GetValue. SetSortDictionary must run before SetStepUpItemDictionary, which builds no chains
 * unless the step-up tab is already there.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The goods of the cash store, with their tabs and step-up chains.</summary>
    public sealed class CStoreData : TableMultiNodeDictionary<uint, SStoreBase?>
    {
        /// <summary>The goods of each tab in display order. The store window reorders these lists.</summary>
        public Dictionary<EStoreCategory, List<SStoreBase>> m_dicStoreList { get; } = [];

        /// <summary>The store indexes of each step-up group.</summary>
        public SortedDictionary<int, List<uint>> DicStepUpItemList { get; } = [];

        /// <summary>
        /// OfType drops null records too, so a key whose rows ReadData could not find is left out
        /// of the tabs and chains.
        /// </summary>
        private IEnumerable<SStoreBase> AllGoods => m_dicSrcPosition.Keys.Select(GetValue).OfType<SStoreBase>();

        /// <summary>The first real-money row of the running market that matches.</summary>
        public SStoreDataKRW? FindInMarket(Func<SStoreDataKRW, bool> matches) =>
            GetKeyEnumerator()
                .Select(GetValue)
                .OfType<SStoreDataKRW>()
                .FirstOrDefault(goods => goods.MarketType == (int)ProjectSetting.MaketType && matches(goods));

        public void SetSortDictionary()
        {
            // The lists are made anew from the records, so an order that the window gave them is
            // lost. Goods with the same Show_Number keep the order of their keys, as OrderBy is
            // stable.
            m_dicStoreList.Clear();
            foreach (var tab in AllGoods.GroupBy(goods => (EStoreCategory)goods.Category))
                m_dicStoreList[tab.Key] = [.. tab.OrderBy(goods => goods.Show_Number)];
        }

        public void SetStepUpItemDictionary()
        {
            DicStepUpItemList.Clear();
            if (!m_dicStoreList.ContainsKey(EStoreCategory.StepUp))
                return;

            foreach (var steps in AllGoods.Where(goods => goods.StepUp_Group != 0).GroupBy(goods => goods.StepUp_Group))
                DicStepUpItemList[steps.Key] = Chain([.. steps]);
        }

        protected override SStoreBase? ReadData(uint key)
        {
            if (SetBasePosition(key) is not { } baseRow || SetPosition(key) is not { } extension)
            {
                Log.Error($"storeData Table {key} Reader null");
                return null;
            }

            // These two cells are read before the record exists, because the money type decides
            // its class. The record's own ReadData goes on from the next cell of the same reader.
            uint index = baseRow.ReadUInt();
            var moneyType = (EPropertType)baseRow.ReadUInt();
            SStoreBase goods = NewRecord(index, moneyType);
            goods.ReadData(index, moneyType, baseRow, extension);
            return goods;
        }

        private static SStoreBase NewRecord(uint index, EPropertType moneyType)
        {
            switch (moneyType)
            {
                // The range goes by the enum's numeric order, so a value moved into or out of it
                // changes which columns are read from the extension.
                case >= EPropertType.GOLD and <= EPropertType.NATURE_SOUL:
                    return new SStoreDataInMoney();
                case EPropertType.KRW or EPropertType.JPN:
                    return new SStoreDataKRW();
                default:
                    Log.Error($"storeData Table {index} Type Error {(int)moneyType}");
                    return new SStoreBase();
            }
        }

        /// <summary>
        /// Puts a group's steps in buying order. For 11 to 12 to 13, where 13 has no next step, the
        /// list starts as 13, 11, 12 and sorting gives 11, 12, 13. Money rows filed as 13, 12, 11
        /// are turned round instead. A step whose next index is not in the group is left out.
        /// </summary>
        private static List<uint> Chain(List<SStoreBase> steps)
        {
            var lastSteps = steps.FindAll(step => step.Next_StepUp_Sale == 0);
            var linked = steps.Where(step => steps.Exists(next => next.Index == step.Next_StepUp_Sale));
            List<uint> chain = [.. lastSteps.Concat(linked).Select(step => step.Index)];

            // The Money tab's rows stand last step first in the file.
            if (lastSteps.LastOrDefault()?.Category == (int)EStoreCategory.Money)
                chain.Reverse();
            else
                chain.Sort();
            return chain;
        }
    }
}
