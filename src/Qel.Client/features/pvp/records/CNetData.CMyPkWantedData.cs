namespace Qel;

public partial class CNetData
{
    /// <summary>The counters of the bounties that the player has set.</summary>
    public sealed class CMyPkWantedData : INetRecord
    {
        public int nPlayerUID;
        public int nMyMaxCnt;
        public int nMyInCnt;
        public int nMyTodayMaxCnt;
        public int nMyTodayCnt;
        public int nMyCancelCnt;

        /// <summary>The diamonds of cancelled bounties that wait to be returned.</summary>
        public int nMyCancelWantedCash;
        public int nTotalWantedCnt;
        public int nMyComplCnt;

        /// <summary>The reward for completed bounties that waits to be collected.</summary>
        public int nMyComplWantedCash;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nPlayerUID);
            mg.Get(out nMyMaxCnt);
            mg.Get(out nMyInCnt);
            mg.Get(out nMyTodayMaxCnt);
            mg.Get(out nMyTodayCnt);
            mg.Get(out nMyCancelCnt);
            mg.Get(out nMyCancelWantedCash);
            mg.Get(out nTotalWantedCnt);
            mg.Get(out nMyComplCnt);
            mg.Get(out nMyComplWantedCash);
        }
    }
}
