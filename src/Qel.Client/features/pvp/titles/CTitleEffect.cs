namespace Qel;

partial class CGameTable
{
    /// <summary>What owning a title grants, by the title's index.</summary>
    public sealed class CTitleEffect : TableNodeDictionary<uint, STitleEffect>
    {
        protected override STitleEffect ReadData(uint key) => new(Row(key));
    }

    /// <summary>The effects of one title.</summary>
    public readonly struct STitleEffect(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();

        /// <summary>Whether the buff list shows them.</summary>
        public bool Collection_Show { get; } = row.ReadBoolean();
        public string Name { get; } = row.ReadLocalName();
        public List<uint> List_Title_Effect { get; } = [.. row.ReadMany(5, r => r.ReadUInt()).Where(id => id != 0)];
    }
}
