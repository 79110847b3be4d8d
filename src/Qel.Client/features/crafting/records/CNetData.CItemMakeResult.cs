namespace Qel;

public partial class CNetData
{
    /// <summary>What a crafting order yielded. The counts are successes, big successes, failures, the cancel reason and bonus items.</summary>
    public class CItemMakeResult : INetRecord
    {
        public uint m_makeItemIndex;
        public uint m_bonusItemIndex;
        public int[] m_countInfo = new int[5];
        public int isSoulEnchanted;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_makeItemIndex);
            mg.Add(m_bonusItemIndex);
            mg.AddAll(m_countInfo);
            mg.Add(isSoulEnchanted);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_makeItemIndex);
            mg.Get(out m_bonusItemIndex);
            mg.Fill(m_countInfo);
            mg.Get(out isSoulEnchanted);
        }
    }
}
