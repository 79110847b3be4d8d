/*
 * Reads spoken lines by key, building each from its table row. The initializers take the cells in
 * the order the properties are declared, so moving a property would shift the values after it.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Single lines that NPCs and monsters say.</summary>
    public sealed class CTalkData : TableNodeDictionary<uint, STalkData>
    {
        protected override STalkData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One spoken line.</summary>
    public readonly struct STalkData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint UI_Type { get; } = row.ReadUInt();
        public string Script { get; } = row.ReadString();
        public string Voice_Link { get; } = row.ReadString();
        public int Rate { get; } = row.ReadInt();
    }
}
