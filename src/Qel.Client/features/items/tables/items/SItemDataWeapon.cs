/*
 * Adds attack power and rune socket conditions to the shared equipment data.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A weapon.</summary>
    public sealed class SItemDataWeapon : SItemDataEquip
    {
        public int m_Weapon_AtkPower { get; private set; }

        public int Weapon_AtkPower => m_Weapon_AtkPower;

        /// <summary>What opens each rune socket; -1 where there is none.</summary>
        public List<int> RuneSocketConditions { get; } = [];

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            // This column directly follows the enchant data group, because SItemDataEquip reads no
            // set column for a weapon. A change there shifts both values read here.
            m_Weapon_AtkPower = row.ReadInt();
            RuneSocketConditions.AddRange(row.ReadMany(SOCKET_AMOUNT, r => r.ReadInt()));
        }
    }
}
