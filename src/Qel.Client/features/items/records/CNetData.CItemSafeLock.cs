/*
 * Pairs a locked item's UID with a key that comes before it in the message, so both methods must
 * keep that order.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One entry of the list of locked items.</summary>
    public class CItemSafeLock : INetRecord
    {
        public ulong m_lDBKeyUID;
        public ulong m_lItemUID;

        public virtual void Add(CNetMsg mg) => mg.Add(m_lDBKeyUID).Add(m_lItemUID);

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_lDBKeyUID);
            mg.Get(out m_lItemUID);
        }
    }
}
