namespace Qel;

partial class CGameTable
{
    /// <summary>The maps that grant a skill, by map index.</summary>
    public sealed class CSkillMap : TableNodeDictionary<uint, SSkillMapData>
    {
        public bool IsMapSkillID(uint _nSkillID) => GetKeyEnumerator().Any(map => GetValue(map).SkillID == _nSkillID);

        protected override SSkillMapData ReadData(uint key) => new(Row(key));
    }

    /// <summary>A map and its skill.</summary>
    public readonly struct SSkillMapData(CTableReader row)
    {
        public uint MapID { get; } = row.ReadUInt();
        public int SkillID { get; } = row.ReadInt();
    }
}
