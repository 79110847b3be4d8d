/*
 * Holds one hired mercenary of a guild. It is either read from the full list or built by
 * CSiegeWarMercenaryList from an applicant who was approved.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A hired mercenary.</summary>
    public class CSiegeWarMercenaryEmployment : CBaseScrollItem, INetRecord
    {
        public ushort m_shMercenaryIdx;
        public int m_nPlayerUID;
        public EPlayerClass m_ePlayerClass;
        public bool m_blLogOn;
        public E_CurState m_eCurState;
        public int m_nBattlePower;
        public int m_nContribution;
        public int m_nSiegeWarMapId;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_shMercenaryIdx);
            mg.Get(out m_nPlayerUID);
            m_ePlayerClass = (EPlayerClass)mg.GetByte();
            // The login flag sits between the class and the state, so this read must stay between
            // the two casts.
            mg.Get(out m_blLogOn);
            m_eCurState = (E_CurState)mg.GetByte();
            mg.Get(out m_nBattlePower);
            mg.Get(out m_nContribution);
        }

        /// <summary>
        /// Called by the list after reading, since the record does not name its castle.
        /// </summary>
        public void SetClientData(int mapId) => m_nSiegeWarMapId = mapId;

        /// <summary>
        /// Values are cast from a byte of the message, so the order of the names is part of the
        /// protocol.
        /// </summary>
        public enum E_CurState
        {
            e_Log_Out,
            e_JoinUs,
            e_KickOut,
            e_WithDrawal,
            e_Unregister,
        }
    }
}
