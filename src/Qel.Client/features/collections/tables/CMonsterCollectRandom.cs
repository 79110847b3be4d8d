namespace Qel;

partial class CGameTable
{
    /// <summary>The effects that registering a card can roll.</summary>
    public sealed class CMonsterCollectRandom : TableNodeDictionary<uint, SMonsterCollectRandom>
    {
        private readonly Dictionary<uint, List<uint>> m_dicOptionIdx = [];

        /// <summary>Whether the group can roll an effect of that option type.</summary>
        public bool GetEffectIdx(uint group, uint optionType) =>
            optionType != 0 && m_dicOptionIdx.GetValueOrDefault(group)?.Contains(optionType) == true;

        public void SetOptionData(SMonsterCollectRandom row) =>
            m_dicOptionIdx[row.Index] = [
                .. row.ListEffectData.Where(EffectData.IsKey).Select(id => (uint)EffectData.GetValue(id).Option_Type),
            ];

        public void SetSortDictionary()
        {
            foreach (uint key in GetKeyEnumerator())
                SetOptionData(GetValue(key));
        }

        protected override SMonsterCollectRandom ReadData(uint key) => new(Row(key));
    }

    /// <summary>One group of effects. An effect's position is its grade.</summary>
    public readonly struct SMonsterCollectRandom(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public List<uint> ListEffectData { get; } = row.ReadIds(5);

        public int GetEffectIdGrade(uint effectId) => ListEffectData.IndexOf(effectId);
    }
}
