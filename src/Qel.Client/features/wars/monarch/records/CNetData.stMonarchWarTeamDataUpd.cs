namespace Qel;

public partial class CNetData
{
    /// <summary>The result of the match that the player has just fought.</summary>
    public class stMonarchWarTeamDataUpd : MonarchMatch, INetRecord
    {
        public int m_nUID;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nUID);
            mg.Get(out m_nWinGuildUID);
            mg.Get(out m_nLoseGuildUID);
            ReadSides(mg);
            mg.Get(out m_nPlayTime);
        }
    }
}
