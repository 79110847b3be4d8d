/*
 * Keeps a card's id, its effect and its lock byte, as an entry for a scroll list and as a record
 * for a message. Add and Get walk the three fields in the same order, so a change to one needs the
 * same change in the other.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A registered monster card and the effect that it gives.</summary>
    public class CMonsterCollectionData : CBaseScrollItem, INetRecord
    {
        public int m_nCardID;
        public int m_nEffectID;
        public byte m_byLock;

        public const byte Locked = 1;

        public int GetCardId() => m_nCardID;

        public int GetEffectID() => m_nEffectID;

        public byte GetCardLock() => m_byLock;

        public void SetCardLock(byte state) => m_byLock = state;

        /// <summary>
        /// Also resets the lock to 0, so a caller that reuses a locked entry has to set the lock
        /// again afterwards.
        /// </summary>
        public void SetData(int cardId, int effectId)
        {
            m_nCardID = cardId;
            m_nEffectID = effectId;
            m_byLock = 0;
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nCardID);
            mg.Add(m_nEffectID);
            mg.Add(m_byLock);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nCardID);
            mg.Get(out m_nEffectID);
            mg.Get(out m_byLock);
        }
    }
}
