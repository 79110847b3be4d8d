/*
 * Reads monster cards by key and answers questions about a card's names and effects. The effect
 * questions go through the card's effect group to MonsterCollectRandom, so that table has to be
 * loaded first. The lists by area are a second view of the same cards and stay empty until
 * SetGroupDictionary runs.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The monster cards, by item index.</summary>
    public sealed class CMonsterCollection : TableNodeDictionary<int, SMonsterCollect>
    {
        /// <summary>The cards of each area, from the lowest grade.</summary>
        public Dictionary<int, List<SMonsterCollect>> m_dicGroupList { get; } = [];

        public void SetGroupDictionary()
        {
            // Clearing first keeps an area that no longer has cards from surviving a second call.
            // The sort is stable, so cards of equal grade keep the order of the keys.
            m_dicGroupList.Clear();
            foreach (var area in GetKeyEnumerator().Select(GetValue).GroupBy(card => card.AreaGroupId))
                m_dicGroupList[area.Key] = [.. area.OrderBy(card => card.MonsterGrade)];
        }

        protected override SMonsterCollect ReadData(int key) => new(Row(key));
    }

    /// <summary>One card.</summary>
    public readonly struct SMonsterCollect(CTableReader row)
    {
        public int CardId { get; } = row.ReadInt();
        public int AreaGroupId { get; } = row.ReadInt();
        public MONSTERREGISTER_GRADE MonsterGrade { get; } = row.ReadEnum<MONSTERREGISTER_GRADE>();
        public string m_MonsterName { get; } = row.ReadLocalName();
        public int FailRate { get; } = row.ReadInt();
        public int CostGold { get; } = row.ReadInt();
        public uint EffectGroupId { get; } = row.ReadUInt();
        public int Monster_LV { get; } = row.ReadInt();

        public string MonsterName => $"<color=#{NameColor}>Lv.{Monster_LV} {m_MonsterName}</color>";
        public string MonsterOnlyName => $"<color=#{NameColor}>{m_MonsterName}</color>";

        private string NameColor => CGameUtility.GetMonsterGradeNameColor((EMonsterType)MonsterGrade);

        /// <summary>
        /// The grade is the effect's position in the group's list: the third effect gives 2, and an
        /// effect that is not in the list gives -1.
        /// </summary>
        public MONSTERREGISTER_GRADE GetEffectGrade(uint effectId) =>
            (MONSTERREGISTER_GRADE)MonsterCollectRandom.GetValue(EffectGroupId).GetEffectIdGrade(effectId);

        /// <summary>
        /// Answers from the option lists that SetSortDictionary builds; option type 0 and a group
        /// without a list both give false.
        /// </summary>
        public bool GetEffectIdx(uint optionType) => MonsterCollectRandom.GetEffectIdx(EffectGroupId, optionType);
    }
}
