/*
 * Describes a dropped item: what it is, how many there are, who owns it and when it fell. The
 * common object fields come first in the message, and Add and Get must keep to one order.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>An item lying on the ground.</summary>
    public sealed class CMapItemData : CWorldObjData
    {
        public uint m_nItemIndex;
        public int m_nItemCount;

        /// <summary>What the owner id names: 0 a player, 1 a party.</summary>
        public byte m_byRootType;
        /// <summary>
        /// Means nothing without m_byRootType, which decides whether this is the id of a player or
        /// of a party.
        /// </summary>
        public uint m_nOwnerOID;
        public long m_nDropTime;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_nItemIndex).Add(m_nItemCount).Add(m_byRootType).Add(m_nOwnerOID).Add(m_nDropTime);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_nItemIndex);
            mg.Get(out m_nItemCount);
            mg.Get(out m_byRootType);
            mg.Get(out m_nOwnerOID);
            mg.Get(out m_nDropTime);
        }
    }
}
