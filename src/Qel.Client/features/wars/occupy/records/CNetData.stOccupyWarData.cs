namespace Qel;

public partial class CNetData
{
    /// <summary>How the fight for one field map stands.</summary>
    public struct stOccupyWarData() : INetRecord
    {
        public int m_nMapIndex;
        public List<stOccupyTeam> m_OccupyTeam = [];
        public int m_nWinWorldID;

        /// <summary>Below 1 while the boss lives.</summary>
        public int m_nBossKilledWorldID;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapIndex);
            m_OccupyTeam.Refill(mg.GetList<stOccupyTeam>(OccupyWarConst.MAX_OCCUPY_TEAM_COUNT));
            mg.Get(out m_nWinWorldID);
            mg.Get(out m_nBossKilledWorldID);
        }
    }
}
