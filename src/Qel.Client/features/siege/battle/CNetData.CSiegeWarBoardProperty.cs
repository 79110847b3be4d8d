namespace Qel;

public partial class CNetData
{
    /// <summary>The player's counts in the current siege.</summary>
    public class CSiegeWarBoardProperty : TeamBattleBoard
    {
        public void Reset()
        {
            var war = CGameTable.s_GuildWar;
            Reset(war.Siege_Regen_Time, war.Siege_Regen_Max_Time, war.Siege_Regen_Add_Time);
        }
    }
}
