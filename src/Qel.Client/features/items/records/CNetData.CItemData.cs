namespace Qel;

public partial class CNetData
{
    /// <summary>One owned item or stack. The store, the part sets and the inventory panel share the object.</summary>
    public class CItemData : EquipItem
    {
        public const int WireSize = 64;
        private const byte NoSafeScrollFlag = 4;

        public short m_cCnt;

        /// <summary>The enchant level.</summary>
        public short m_cPower;
        public byte m_bBelong;
        public byte m_bSoulEnchant;
        public uint m_nResv;
        public long m_lUpdate;

        /// <summary>How often the options have been rolled again.</summary>
        public short m_cRegrant;
        public readonly uint[] m_nEffectIDX = new uint[5];
        public readonly uint[] runeIndexArray = new uint[3];

        /// <summary>The safe lock. It comes in messages of its own, not with the record.</summary>
        public bool m_blLock;

        public bool IsSoulEnchanted => m_bSoulEnchant != 0;

        /// <summary>Whether safe enchant scrolls are barred, which slots show with their scroll mark.</summary>
        public bool RefusesSafeScroll => (m_bBelong & NoSafeScrollFlag) != 0;

        /// <summary>Neither locked nor worn in any part set, so that it may leave the bag.</summary>
        public bool IsSpare =>
            !m_blLock
            && !s_Instance.m_MyPlayer.IsContainEquipItemAllSet(m_item_uid)
            && !(CSoulStoneHelper.IsSoulStone(m_item_index) && CSoulStoneHelper.IsEquiped(m_item_uid));

        /// <summary>Merchants take nothing that has been enchanted.</summary>
        public bool IsSellable => IsSpare && Row is { Sell_Check: true } && m_cPower == 0 && !IsSoulEnchanted;

        /// <summary>The item's row; null when the table lacks it.</summary>
        public CGameTable.SItemData? Row => CGameTable.ItemData.Find(m_item_index);

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_cCnt).Add(m_cPower).Add(m_bBelong).Add(m_bSoulEnchant);
            mg.Add(m_nResv).Add(m_lUpdate).Add(m_cRegrant);
            mg.AddAll(m_nEffectIDX);
            mg.AddAll(runeIndexArray);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_cCnt);
            mg.Get(out m_cPower);
            mg.Get(out m_bBelong);
            mg.Get(out m_bSoulEnchant);
            mg.Get(out m_nResv);
            mg.Get(out m_lUpdate);
            mg.Get(out m_cRegrant);
            mg.Fill(m_nEffectIDX);
            mg.Fill(runeIndexArray);
        }

        /// <summary>Copies what can change about an item even while it lies in the warehouse.</summary>
        internal void CopyStackFrom(CItemData source)
        {
            m_item_index = source.m_item_index;
            m_item_uid = source.m_item_uid;
            m_cCnt = source.m_cCnt;
            m_cPower = source.m_cPower;
            m_bBelong = source.m_bBelong;
            m_nResv = source.m_nResv;
            m_lUpdate = source.m_lUpdate;
        }
    }
}
