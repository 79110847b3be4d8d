namespace Qel;

public partial class CNetData
{
    /// <summary>An item known only by its table index, as in another player's look.</summary>
    public class PartItem : INetRecord
    {
        public uint m_item_index;

        public virtual void Add(CNetMsg mg) => mg.Add(m_item_index);

        public virtual void Get(CNetMsg mg) => mg.Get(out m_item_index);
    }
}
