namespace Qel;

public partial class CNetData
{
    /// <summary>How often one gift has been bought.</summary>
    public class CGuildPresentItem : INetRecord
    {
        public int m_nItemIdx;
        public int m_nBuyCnt;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nItemIdx);
            mg.Get(out m_nBuyCnt);
        }
    }
}
