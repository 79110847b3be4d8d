/*
 * Reads one side's identity and battle counts from a network message, in a fixed order that Get
 * must keep. stMonarchWarTeamInfo derives from it and adds the member list, which Get does not
 * touch.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One side of a match, as the server sends it. Guild 0 is an empty side.</summary>
    public class stMonarchWarTeamData : INetRecord
    {
        public int m_nTeamID;
        public int m_nGuildID;
        public int m_nKillCount;
        public int m_nDeathCnt;
        public uint m_nDamagePoint;
        /// <summary>
        /// DamageOf adds this to m_nDamagePoint after a cast to uint. A negative value therefore
        /// lowers the sum by wrapping: 100 damage and -30 here give 70.
        /// </summary>
        public int m_nInOutPoint;
        public int m_nReviveCount;
        public int m_nReviveCountTotal;
        public int m_nReviveBriefInfo;
        public int m_nLifeCoinCount;
        public int m_nSurvivorCount;
        public string m_Name = "";
        public short m_Mark;
        public int m_Level;
        public int m_nWorldID;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nTeamID);
            mg.Get(out m_nGuildID);
            mg.Get(out m_nKillCount);
            mg.Get(out m_nDeathCnt);
            mg.Get(out m_nDamagePoint);
            mg.Get(out m_nInOutPoint);
            mg.Get(out m_nReviveCount);
            mg.Get(out m_nReviveCountTotal);
            mg.Get(out m_nReviveBriefInfo);
            mg.Get(out m_nLifeCoinCount);
            mg.Get(out m_nSurvivorCount);
            mg.Get(out m_Name, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_Mark);
            mg.Get(out m_Level);
            mg.Get(out m_nWorldID);
        }
    }
}
