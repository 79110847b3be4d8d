/*
 * Holds the season pass state sent by the server; Get reads it from a message, and CopyFrom moves
 * it into an instance that others already hold.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's season pass, as the server has it.</summary>
    public class CSeasonPassData : INetRecord
    {
        /// <summary>0 between seasons.</summary>
        public int m_nQelPassSeasonIndex;
        public int m_nQelPassPoint;
        public SeasonPassOpenState m_nQelPassState;
        public bool m_bIsPremium;

        /// <summary>
        /// The reads must follow the message's layout: three ints, then one byte. Swapping two
        /// would mix up their values without an error.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            m_nQelPassSeasonIndex = mg.GetInt();
            m_nQelPassPoint = mg.GetInt();
            m_nQelPassState = (SeasonPassOpenState)mg.GetInt();
            m_bIsPremium = mg.GetByte() != 0;
        }

        /// <summary>
        /// A new field must be added here too, or SeasonPassHelper would keep its old value.
        /// </summary>
        public void CopyFrom(CSeasonPassData other)
        {
            m_nQelPassSeasonIndex = other.m_nQelPassSeasonIndex;
            m_nQelPassPoint = other.m_nQelPassPoint;
            m_nQelPassState = other.m_nQelPassState;
            m_bIsPremium = other.m_bIsPremium;
        }
    }
}
