namespace Qel;

public partial class CNetData
{
    /// <summary>An item and a count. Only the item is written, and only the count is read.</summary>
    public class CItemSimpleDataUID : INetRecord
    {
        public ulong m_lItemUID;
        public int m_nItemCnt;

        public virtual void Add(CNetMsg mg) => mg.Add(m_lItemUID);

        public virtual void Get(CNetMsg mg) => mg.Get(out m_nItemCnt);
    }
}
