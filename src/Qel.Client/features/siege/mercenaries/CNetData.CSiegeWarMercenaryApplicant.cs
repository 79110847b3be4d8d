/*
 * Holds one player who asks to serve a guild. CSiegeWarMercenaryList reads these, stamps them with
 * the castle and copies their values when one is hired.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A player who asks to be hired.</summary>
    public class CSiegeWarMercenaryApplicant : CBaseScrollItem, INetRecord
    {
        public ushort m_shApplicantIdx;
        public int m_nPlayerUID;
        public EPlayerClass m_ePlayerClass;
        public E_CurState m_eCurState;
        public bool m_blReject;
        public int m_nBattlePower;
        public int m_nSiegeWarMapId;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_shApplicantIdx);
            mg.Get(out m_nPlayerUID);
            m_ePlayerClass = (EPlayerClass)mg.GetByte();
            // A plain cast from the byte: 0 is e_LogOut and 1 is e_LogIng. Other values pass
            // without an error.
            m_eCurState = (E_CurState)mg.GetByte();
            mg.Get(out m_blReject);
            mg.Get(out m_nBattlePower);
        }

        /// <summary>
        /// The record itself names no castle, so the list sets it after reading.
        /// </summary>
        public void SetClientData(int mapId) => m_nSiegeWarMapId = mapId;

        public enum E_CurState
        {
            e_LogOut,
            e_LogIng,
        }
    }
}
