/*
 * Holds one raid's record and reads it from a network message.
 */
namespace Qel;

public partial class CNetData
{
    public enum EGuildRaidStateType
    {
        RST_None,
        RST_Proceeding,
        RST_Clear,
    }

    /// <summary>The state of one guild raid.</summary>
    public struct SGuildRaidStateInfo : INetRecord
    {
        public int m_nMapIndex;
        public EGuildRaidStateType m_eGuildRaidStateType;
        public long m_lStartTime;
        public long m_lEndTime;

        /// <summary>
        /// The reads must keep this order, since each one takes the next field of the message. The
        /// state arrives as an int and is cast without a range check.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapIndex);
            m_eGuildRaidStateType = (EGuildRaidStateType)mg.GetInt();
            mg.Get(out m_lStartTime);
            mg.Get(out m_lEndTime);
        }
    }
}
