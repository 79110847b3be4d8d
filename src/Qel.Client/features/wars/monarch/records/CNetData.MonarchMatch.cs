/*
 * Holds what a match has in common wherever it is listed: two sides, a winner, a loser and a play
 * time. ReadSides fills the sides from a message, and member data arriving later is routed to one
 * of them by team id.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The two sides of a match and its outcome.</summary>
    public class MonarchMatch
    {
        public stMonarchWarTeamInfo? m_TeamInfo_Red;
        public stMonarchWarTeamInfo? m_TeamInfo_Blue;

        /// <summary>0 while the match is undecided.</summary>
        public int m_nWinGuildUID;
        public int m_nLoseGuildUID;
        public int m_nPlayTime;

        /// <summary>The sides that are present, red first.</summary>
        public IEnumerable<stMonarchWarTeamInfo> Sides =>
            new[] { m_TeamInfo_Red, m_TeamInfo_Blue }.OfType<stMonarchWarTeamInfo>();

        /// <summary>
        /// Returns false when the chosen side is absent, and the member is then dropped.
        /// </summary>
        public bool SetMemberData(int teamID, stMonarchWarMember member)
        {
            var side = Side(teamID);
            side?.SetMemberData(member);
            return side is not null;
        }

        public void SetAddMemberComplete(int teamID) => Side(teamID)?.m_bAddMemberComplete = true;

        protected void ReadSides(CNetMsg mg)
        {
            foreach (var side in mg.GetList<stMonarchWarTeamInfo>(MonarchWarConst.MAX_MONARCH_WAR_TEAM_COUNT))
            {
                // An id other than red's goes to blue, and Side() looks sides up by the same rule.
                if (side.m_nTeamID == (int)EMonarchWarTeam.MONARCH_TEAM_RED)
                    m_TeamInfo_Red = side;
                else
                    m_TeamInfo_Blue = side;
            }
        }

        private stMonarchWarTeamInfo? Side(int teamID) =>
            m_TeamInfo_Red?.m_nTeamID == teamID ? m_TeamInfo_Red : m_TeamInfo_Blue;
    }
}
