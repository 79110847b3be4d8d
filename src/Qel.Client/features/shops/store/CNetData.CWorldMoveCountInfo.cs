namespace Qel;

public partial class CNetData
{
    /// <summary>How many server transfers are on sale, and how many are gone.</summary>
    public class CWorldMoveCountInfo : INetRecord
    {
        /// <summary>0 while transfers are sold.</summary>
        public int nMoveRet;
        public int nWorldMoveLimitCnt;
        public int nWorldMoveCnt;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nMoveRet);
            mg.Get(out nWorldMoveLimitCnt);
            mg.Get(out nWorldMoveCnt);
        }
    }
}
