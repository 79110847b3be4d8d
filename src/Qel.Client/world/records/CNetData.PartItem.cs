namespace Qel;

public partial class CNetData
{
    /// <summary>The item that a part of a player's model shows, or 0.</summary>
    public sealed class PartItem : INetRecord
    {
        public uint m_item_index;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_item_index);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_item_index);
        }
    }
}
