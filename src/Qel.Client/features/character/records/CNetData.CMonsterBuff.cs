/*
 * Holds the IDs of the monster buffs and keeps their shared icon and button in step. Each change
 * of the collection leads to ShowCount, so callers only edit the list.
 */
using System.Collections.ObjectModel;

namespace Qel;

public partial class CNetData
{
    /// <summary>The monster buffs on the own character. The buff icon and the HUD's button follow their number.</summary>
    public sealed class CMonsterBuff
    {
        public readonly ObservableCollection<uint> m_listMonsterBuffId = [];

        private int m_nShownCount;

        public CMonsterBuff() =>
            m_listMonsterBuffId.CollectionChanged += (_, _) => ShowCount(m_listMonsterBuffId.Count);

        private void ShowCount(int count)
        {
            // A change that leaves the number as it was, such as replacing an ID, needs no redraw.
            if (count == m_nShownCount)
                return;

            m_nShownCount = count;
            var clock = CharacterWindows.Clock;
            if (count < 1)
            {
                clock?.EndBuff(PseudoBuff.MonsterBuffs);
                CharacterWindows.MonsterBuffButton?.ActiveOrDeactive();
            }
            else if (clock?.GetBuff(PseudoBuff.MonsterBuffs) is null)
            {
                PseudoBuff.StartIf(true, PseudoBuff.MonsterBuffs);
                CharacterWindows.MonsterBuffButton?.ActiveOrDeactive();
            }
            CharacterWindows.MonsterBuffButton?.SetMonsterBuffCount(count);
        }
    }
}
