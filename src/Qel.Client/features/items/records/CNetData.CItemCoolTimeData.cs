namespace Qel;

public partial class CNetData
{
    /// <summary>One running item cool time.</summary>
    public class CItemCoolTimeData : INetRecord
    {
        public uint m_nItemIndex;

        /// <summary>When it ends, in server seconds.</summary>
        public long m_lCooltime;

        public virtual void Add(CNetMsg mg) => mg.Add(m_nItemIndex).Add(m_lCooltime);

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nItemIndex);
            mg.Get(out m_lCooltime);
        }
    }
}
