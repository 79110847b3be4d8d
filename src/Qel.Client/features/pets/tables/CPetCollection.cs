/*
 * Reads pet collections by key, taking the columns of a row in the order the properties are
 * declared.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The pet collections.</summary>
    public sealed class CPetCollection : TableNodeDictionary<int, SPetCollection>
    {
        protected override SPetCollection ReadData(int key) => new(Row(key));
    }

    /// <summary>A set of pets and what owning them all grants.</summary>
    public readonly struct SPetCollection(CTableReader row)
    {
        public uint nIndex { get; } = row.ReadUInt();
        public bool bCollectionShow { get; } = row.ReadBoolean();
        public string strCollectionName { get; } = row.ReadLocalName();
        public string strCollectionIconName { get; } = row.ReadString();
        /// <summary>
        /// The widths matter as well as the order: four pet columns come first, then three effect
        /// columns, so a wrong width here would shift the effects.
        /// </summary>
        public List<uint> ListPetIdx { get; } = row.ReadIds(4);
        public List<uint> ListPetEffect { get; } = row.ReadIds(3);
    }
}
