/*
 * Adds three whole-war figures to the application record; Get lets the base read its fields first,
 * since they precede these in the message.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A row of the ranking of the whole war.</summary>
    public class stOccupyWarManagerMember : stOccupyWarReqInfo
    {
        public long m_lGlobalScore;
        public int m_nGlobalGrade;
        public int m_nGlobalRank;

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_lGlobalScore);
            mg.Get(out m_nGlobalGrade);
            mg.Get(out m_nGlobalRank);
        }
    }
}
