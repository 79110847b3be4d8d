namespace Qel;

public partial class CNetData
{
    /// <summary>One member in the guild's own race ranking.</summary>
    public class CGuildRaceMemberRank : CBaseScrollItem, INetRecord
    {
        public uint m_UID;
        public string m_Name = "";
        public long m_lPoint;
        public int m_nClass;

        /// <summary>Set by the ranking popup, from the ranking before.</summary>
        public RankingMask m_RankingMask = RankingMask.RANK_NONE;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_UID);
            mg.Get(out m_Name, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_lPoint);
            mg.Get(out m_nClass);
        }
    }
}
