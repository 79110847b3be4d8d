/*
 * Stores each quest row under the index read from the row itself; Find answers null for an index
 * the table lacks.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Every quest, read at load.</summary>
    public sealed class CQuestData : TableLoadDictionary<uint, SQuestData>
    {
        public SQuestData? Find(uint index) => DicContainer.GetValueOrDefault(index);

        protected override uint LoadData(CTableReader reader, out SQuestData row)
        {
            row = new SQuestData(reader);
            return row.Index;
        }
    }
}
