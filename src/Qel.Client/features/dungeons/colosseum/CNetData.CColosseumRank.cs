/*
 * Holds one ranking entry and turns it to and from its message form: Add writes the fields, Get
 * reads them back in the same order, and Init returns an entry to empty values. A change to the
 * fields must be made in Add, Get and WireSize together.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One line of the colosseum's ranking.</summary>
    public sealed class CColosseumRank : INetRecord
    {
        /// <summary>
        /// The seven 4-byte numbers and the 2-byte guild mark take 30 bytes, which leaves 48 for
        /// the two names.
        /// </summary>
        public const int WireSize = 78;

        public uint m_nPlayerUID;
        public string m_strPlayerName = "";
        public int m_nLevel;
        public int m_RealPower;
        public uint m_nGuildUID;
        public string m_strGuildName = "";
        public short m_shGuildMark;
        public int m_nScore;

        /// <summary>Below 1 for a player without a rank.</summary>
        public int m_nRank;
        public int m_nClass;

        public void Init()
        {
            m_nPlayerUID = m_nGuildUID = 0;
            m_strPlayerName = m_strGuildName = "";
            m_nLevel = m_RealPower = m_nScore = m_nRank = m_nClass = 0;
            m_shGuildMark = 0;
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPlayerUID).Add(m_strPlayerName, MAX_PLAYER_NAME_SIZE).Add(m_nLevel).Add(m_RealPower);
            mg.Add(m_nGuildUID).Add(m_strGuildName, MAX_GUILD_NAME_SIZE).Add(m_shGuildMark);
            // Class goes before rank in the message, unlike in the declarations above.
            mg.Add(m_nScore).Add(m_nClass).Add(m_nRank);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_strPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nLevel);
            mg.Get(out m_RealPower);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_strGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_shGuildMark);
            mg.Get(out m_nScore);
            mg.Get(out m_nClass);
            mg.Get(out m_nRank);
        }
    }
}
