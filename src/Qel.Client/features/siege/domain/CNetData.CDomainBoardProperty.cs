/*
 * Adds two counts to the shared TeamBattleBoard: Set passes the first three numbers to the base
 * and stores the rest, while Reset gives the base the domain regen times from the war table.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's counts in the current domain battle.</summary>
    public class CDomainBoardProperty : TeamBattleBoard
    {
        public void Set(int kill, int assist, int death, int interaction, int immediateRevival)
        {
            Set(kill, assist, death);
            m_nInteractionCount = interaction;
            m_nImediateRevivalCount = immediateRevival;
        }

        public void Reset()
        {
            var war = CGameTable.s_GuildWar;
            Reset(war.DomainRegenTime, war.DomainRegenMaxTime, war.DomainRegenAddTime);
        }
    }
}
