/*
 * Carries a ranking row over a message as the base guild record followed by one uint, in the same
 * order both ways.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One row of the guild ranking.</summary>
    public class CGuildRankData : CGuildData
    {
        public uint m_nGuildLastRanking;

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_nGuildLastRanking);
        }

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_nGuildLastRanking);
        }
    }
}
