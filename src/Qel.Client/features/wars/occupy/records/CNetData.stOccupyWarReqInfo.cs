/*
 * Holds a character's identity, class and power, and serves as the base of both ranking rows,
 * which is why one drawing method can find my rows by player ID.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A character's application for the occupy war.</summary>
    public class stOccupyWarReqInfo : INetRecord
    {
        public int m_nWorldID;
        public int m_nAccountID;
        public int m_nPlayerID;
        public int m_nPlayerClass;
        public string m_chPlayerName = "";
        public int m_nClassRank;
        public int m_nRealPower;

        /// <summary>
        /// Subclasses call this before reading their own fields, so a field added here shifts
        /// theirs as well.
        /// </summary>
        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nWorldID);
            mg.Get(out m_nAccountID);
            mg.Get(out m_nPlayerID);
            mg.Get(out m_nPlayerClass);
            mg.Get(out m_chPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nClassRank);
            mg.Get(out m_nRealPower);
        }
    }
}
