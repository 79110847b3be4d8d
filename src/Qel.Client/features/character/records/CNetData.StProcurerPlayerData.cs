/*
 * Carries one candidate of an experience transfer, with its level and experience now and after the
 * transfer, as read from a message.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A character that could receive an experience transfer, and where that would leave it.</summary>
    public struct StProcurerPlayerData : INetRecord
    {
        public byte m_nSlotIndex;
        public byte m_nClassType;
        public int m_nCurrentLevel;
        public long m_lCurrentExp;
        public bool m_bEnableTransfer;
        public int m_nToLevel;
        public long m_lToExp;
        public string m_strChName;

        /// <summary>
        /// The reads follow the order of the fields above, and each depends on the one before it
        /// having taken its value from the message.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nSlotIndex);
            mg.Get(out m_nClassType);
            mg.Get(out m_nCurrentLevel);
            mg.Get(out m_lCurrentExp);
            mg.Get(out m_bEnableTransfer);
            mg.Get(out m_nToLevel);
            mg.Get(out m_lToExp);
            mg.Get(out m_strChName, MAX_PLAYER_NAME_SIZE);
        }
    }
}
