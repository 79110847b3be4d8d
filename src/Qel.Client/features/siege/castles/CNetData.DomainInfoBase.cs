namespace Qel;

public partial class CNetData
{
    /// <summary>What guilds bid for: a map with its phase and tax rate.</summary>
    public class DomainInfoBase
    {
        public int m_nMapID;
        public int m_nState;
        public ESiegeWarfareBidState m_eSiegeWarfareBidState;
        public ESiegeWarfareProcessState m_eSiegeWarfareProcessState;
        public int m_nTaxRate;

        /// <summary>One guild's bid.</summary>
        public readonly record struct SBidCountInfo(int m_nBidGuildUID, string m_strGuildName, long m_lBidGold)
        {
            public static SBidCountInfo Read(CNetMsg mg) =>
                new(mg.GetInt(), mg.GetString(MAX_PLAYER_NAME_SIZE), mg.GetLong());
        }
    }
}
