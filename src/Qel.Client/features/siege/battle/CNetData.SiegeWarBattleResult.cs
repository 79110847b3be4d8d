/*
 * Holds the outcome that the result handler sets, along with the map and portal for the move
 * afterwards.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>How the last siege ended for the player, and where he goes afterwards.</summary>
    public class SiegeWarBattleResult
    {
        public uint nPlaySiegeWarMapId;
        public int nTeam;
        public int nWinerTeam;
        public ulong lThisWeekWinRewardGold;
        public uint m_nMoveForceMapIndex;
        public int m_nMoveForcePortalIndex;

        public void Set(uint mapId, int team, int winnerTeam, ulong rewardGold)
        {
            nPlaySiegeWarMapId = mapId;
            nTeam = team;
            nWinerTeam = winnerTeam;
            lThisWeekWinRewardGold = rewardGold;
        }

        public void Clear()
        {
            // The map id is passed back in, so it outlives the clearing, while the contribution
            // rows kept on the shared CNetData instance go too.
            Set(nPlaySiegeWarMapId, 0, 0, 0);
            m_nMoveForceMapIndex = 0;
            m_nMoveForcePortalIndex = 0;
            s_Instance.siegeWarContributeInfoList.Clear();
        }
    }
}
