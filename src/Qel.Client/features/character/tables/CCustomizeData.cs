/*
 * Loads the head meshes that a class can choose from, filing each row under the index it carries.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The hair and face choices.</summary>
    public sealed class CCustomizeData : TableLoadDictionary<uint, SCustomizeData>
    {
        protected override uint LoadData(CTableReader reader, out SCustomizeData data)
        {
            // The row must be read first, as its key is one of its own columns.
            data = new SCustomizeData(reader);
            return data.Index;
        }
    }

    /// <summary>The head mesh of one choice.</summary>
    public readonly struct SCustomizeData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EPlayerClass PlayerClass { get; } = row.ReadEnum<EPlayerClass>();
        public string Head { get; } = row.ReadString();
    }
}
