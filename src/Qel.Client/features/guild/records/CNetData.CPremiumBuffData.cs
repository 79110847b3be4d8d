/*
 * Carries one premium buff and its three top buyers to and from a message. Get and Add walk the
 * same eleven fields in the same order, so a field added to one must go to the same place in the
 * other. Both are virtual, so a derived record can call the base first and then handle its own
 * fields.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One premium buff of the guild, and the three members who bought the most of it.</summary>
    public class CPremiumBuffData : INetRecord
    {
        public uint m_nPremiumBuffID;
        public long m_tPremiumBuffEndTime;
        /// <summary>
        /// The buyers are sent column by column, not one after another: three UIDs, three names,
        /// then three hour counts. The second buyer is therefore spread over the fourth, seventh
        /// and tenth fields of the message.
        /// </summary>
        public uint m_n1stPlayerUID;
        public uint m_n2stPlayerUID;
        public uint m_n3stPlayerUID;
        public string m_ch1stPlayerName = "";
        public string m_ch2stPlayerName = "";
        public string m_ch3stPlayerName = "";
        public int m_nPlayer1_buff_hour;
        public int m_nPlayer2_buff_hour;
        public int m_nPlayer3_buff_hour;

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nPremiumBuffID);
            mg.Get(out m_tPremiumBuffEndTime);
            mg.Get(out m_n1stPlayerUID);
            mg.Get(out m_n2stPlayerUID);
            mg.Get(out m_n3stPlayerUID);
            mg.Get(out m_ch1stPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_ch2stPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_ch3stPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nPlayer1_buff_hour);
            mg.Get(out m_nPlayer2_buff_hour);
            mg.Get(out m_nPlayer3_buff_hour);
        }

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_nPremiumBuffID);
            mg.Add(m_tPremiumBuffEndTime);
            mg.Add(m_n1stPlayerUID);
            mg.Add(m_n2stPlayerUID);
            mg.Add(m_n3stPlayerUID);
            mg.Add(m_ch1stPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_ch2stPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_ch3stPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_nPlayer1_buff_hour);
            mg.Add(m_nPlayer2_buff_hour);
            mg.Add(m_nPlayer3_buff_hour);
        }
    }
}
