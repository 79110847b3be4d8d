/*
 * Holds the own rank, with Add and Get as mirror images that write and read the same seven fields
 * in one order. InitData returns the record to its empty state.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's own PvP rank, and when the ranking is next reset and refreshed.</summary>
    public sealed class CPkMyRankInfo : CBaseScrollItem, INetRecord
    {
        public long lResetTime;
        public long lRefreshTime;
        public int nPlayerUID;
        public int nRank;
        public int nPKPoint;
        public int nWin;
        public int nLoss;

        /// <summary>
        /// Zeroing lResetTime is what marks the rank as unknown: CUIRankingPvpView then draws
        /// nothing and requests the rank when it is opened.
        /// </summary>
        public void InitData()
        {
            lResetTime = lRefreshTime = 0;
            nPlayerUID = nRank = nPKPoint = nWin = nLoss = 0;
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(lResetTime).Add(lRefreshTime).Add(nPlayerUID);
            mg.Add(nRank).Add(nPKPoint).Add(nWin);
            mg.Add(nLoss);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out lResetTime);
            mg.Get(out lRefreshTime);
            mg.Get(out nPlayerUID);
            mg.Get(out nRank);
            mg.Get(out nPKPoint);
            mg.Get(out nWin);
            mg.Get(out nLoss);
        }
    }
}
