/*
 * Carries one guild's bid to and from a network message. Get and Add handle the same four fields
 * in the same order, so a change to one needs the same change in the other.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A row of the domain window's list of bids.</summary>
    public class CDomainBidInfo : INetRecord
    {
        public int m_nGuildUID;
        public string m_strGuildName = "";
        public long m_lBidMoney;
        public int m_nRanking;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            mg.Get(out m_strGuildName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_lBidMoney);
            mg.Get(out m_nRanking);
        }

        public void Add(CNetMsg mg) =>
            mg.Add(m_nGuildUID).Add(m_strGuildName, MAX_PLAYER_NAME_SIZE).Add(m_lBidMoney).Add(m_nRanking);
    }
}
