/*
 * Reads one match of a round, filling its own fields and those inherited from MonarchMatch in
 * message order.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One match of the draw.</summary>
    public class stMonarchWarDataInfo : MonarchMatch, INetRecord
    {
        public int m_nWarIndex;
        public int m_nMapIndex;
        public int m_nState;
        public long m_tEventDate;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nWarIndex);
            mg.Get(out m_nMapIndex);
            mg.Get(out m_nState);
            mg.Get(out m_nPlayTime);
            mg.Get(out m_tEventDate);
            mg.Get(out m_nWinGuildUID);
            mg.Get(out m_nLoseGuildUID);
            // The sides come last in the record, so they are read after the plain fields.
            ReadSides(mg);
        }
    }
}
