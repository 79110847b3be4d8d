namespace Qel;

public partial class CNetData
{
    /// <summary>What one spin has won.</summary>
    public class StRouletteTurnResult : INetRecord
    {
        /// <summary>The reward row, whose tier says where the wheel stops.</summary>
        public int m_Index;
        public int m_nItemIndex;
        public int m_nItemValue;

        public void Add(CNetMsg mg) => mg.Add(m_Index).Add(m_nItemIndex).Add(m_nItemValue);

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_Index);
            mg.Get(out m_nItemIndex);
            mg.Get(out m_nItemValue);
        }
    }
}
