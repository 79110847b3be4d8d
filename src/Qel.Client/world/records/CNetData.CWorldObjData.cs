namespace Qel;

public partial class CNetData
{
    /// <summary>What the server tells of every object in a zone.</summary>
    public class CWorldObjData : INetRecord
    {
        public uint m_nOID;

        /// <summary>An <see cref="EObjectBaseType"/>.</summary>
        public byte m_bType;

        /// <summary>Not 0 when the object has only just appeared.</summary>
        public byte m_bAppearType;
        public STZonePos m_zPos = new();

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_nOID).Add(m_bType).Add(m_bAppearType);
            m_zPos.Add(mg);
        }

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nOID);
            mg.Get(out m_bType);
            mg.Get(out m_bAppearType);
            m_zPos.Get(mg);
        }

        /// <summary>Fills the record for the local player, of whom the server sends none.</summary>
        public virtual void Copy(CPlayerGameData myPlayer)
        {
            m_bType = (byte)EObjectBaseType.OT_ACTOR_PLAYER;
            m_bAppearType = 0;
            m_nOID = myPlayer.m_nPlayerUID;
            m_zPos.Copy(myPlayer.m_ZonePos);
        }
    }
}
