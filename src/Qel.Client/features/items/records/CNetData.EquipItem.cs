namespace Qel;

public partial class CNetData
{
    /// <summary>One particular item, as a part set refers to it.</summary>
    public class EquipItem : PartItem
    {
        public ulong m_item_uid;

        /// <summary>Where the item is worn. The client keeps this; it is never sent.</summary>
        public EItemEquipSlot m_eEquipSlot = EItemEquipSlot.IES_NONE;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_item_uid);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_item_uid);
        }
    }
}
