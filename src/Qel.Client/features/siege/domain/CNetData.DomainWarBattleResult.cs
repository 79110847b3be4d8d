namespace Qel;

public partial class CNetData
{
    /// <summary>How the last domain battle ended for the player, and where he goes afterwards.</summary>
    public class DomainWarBattleResult
    {
        public uint nPlayDomainMapId;
        public uint nTeamID;
        public int nWinerTeamID;
        public ulong lThisWeekWinRewardGold;
        public uint m_nMoveForceMapIndex;
        public int m_nMoveForcePortalIndex;

        /// <summary>The banner's text of a result heard in a castle's battle, shown once the player is out of it.</summary>
        public string? m_strHeldBannerText;

        public void Set(uint mapId, uint team, int winnerTeam, ulong rewardGold)
        {
            nPlayDomainMapId = mapId;
            nTeamID = team;
            nWinerTeamID = winnerTeam;
            lThisWeekWinRewardGold = rewardGold;
        }

        public void Clear()
        {
            Set(nPlayDomainMapId, 0, 0, 0);
            m_nMoveForceMapIndex = 0;
            m_nMoveForcePortalIndex = 0;
            m_strHeldBannerText = null;
            s_Instance.domainWarContributeInfoList.Clear();
        }
    }
}
