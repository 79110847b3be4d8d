/*
 * Reads a round as its number, a match count and that many matches; nPlayerUID isn't in the
 * record, so the handler sets it afterwards.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One round of the draw.</summary>
    public class cMonarchRoundInfo : INetRecord
    {
        public int nPlayerUID;
        public int nEnd;
        public int nRound;
        public List<stMonarchWarDataInfo> m_ListMonarchWarDataInfo = [];

        public void Get(CNetMsg mg)
        {
            mg.Get(out nRound);
            m_ListMonarchWarDataInfo.Refill(mg.GetList<stMonarchWarDataInfo>(mg.GetInt()));
        }
    }
}
