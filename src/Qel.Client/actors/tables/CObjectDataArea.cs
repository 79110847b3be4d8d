/*
 * Turns the rows of the area object table into read-only values looked up by a uint key, with the
 * properties written in the order of the columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The map objects that act on an area.</summary>
    public sealed class CObjectDataArea : TableNodeDictionary<uint, SObjectDataArea>
    {
        protected override SObjectDataArea ReadData(uint key) => new(Row(key));
    }

    /// <summary>One kind of area object.</summary>
    public readonly struct SObjectDataArea(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EObjectBaseType ObjectType { get; } = row.ReadEnum<EObjectBaseType>();
        public string Name { get; } = row.ReadLocalName();
        public string ResPatch { get; } = row.ReadString();
        public float ModelSizeRatio { get; } = row.ReadSingle();
        /// <summary>
        /// The cell holds a whole number, which FLOAT_CONVERT scales to a float.
        /// </summary>
        public float CoolTime { get; } = row.ReadUInt() * FLOAT_CONVERT;
    }
}
