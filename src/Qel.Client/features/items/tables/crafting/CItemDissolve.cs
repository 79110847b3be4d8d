namespace Qel;

partial class CGameTable
{
    /// <summary>The fees for dissolving, by dissolve group.</summary>
    public sealed class CItemDissolve : TableNodeDictionary<uint, SItemDissolve?>
    {
        protected override SItemDissolve? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>The gold that one dissolved item costs.</summary>
    public sealed class SItemDissolve(CTableReader row)
    {
        public uint Dissolve_Group_Index { get; } = row.ReadUInt();
        public int Use_Gold { get; } = row.ReadInt();
    }
}
