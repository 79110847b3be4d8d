namespace Qel;

public partial class CNetData
{
    /// <summary>The imprint points of one category.</summary>
    public class CSoulImprintPointInfo : INetRecord
    {
        /// <summary>The consumption type of the items that give these points.</summary>
        public int m_nImprintType;
        public int m_nTotalPoint;
        public int m_nAvailablePoint;

        public virtual void Add(CNetMsg mg) => mg.Add(m_nImprintType).Add(m_nTotalPoint).Add(m_nAvailablePoint);

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nImprintType);
            mg.Get(out m_nTotalPoint);
            mg.Get(out m_nAvailablePoint);
        }
    }
}
