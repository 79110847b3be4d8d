/*
 * Carries the result of one card registration through a message. Add and Get handle the same five
 * fields in the same order, and the two must change together. The protected-grade flag stays
 * outside the message and is set locally after reading.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The outcome of registering one card.</summary>
    public class CMonsterRegistResult : INetRecord
    {
        public int m_nCardID;
        public int m_nAreaGroupID;
        public int m_nEffectID;
        public byte m_byReg;
        public bool m_bProtectUse;

        /// <summary>Not sent: the roll was worse, and protection kept the old effect.</summary>
        public bool isProtectedGrade { get; set; }

        public int GetCardId() => m_nCardID;

        public int GetAreaGroupID() => m_nAreaGroupID;

        public int GetEffectID() => m_nEffectID;

        public byte GetReg() => m_byReg;

        public bool GetProtectUse() => m_bProtectUse;

        public void SetEffectID(int effectId) => m_nEffectID = effectId;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nCardID);
            mg.Add(m_nAreaGroupID);
            mg.Add(m_nEffectID);
            mg.Add(m_byReg);
            mg.Add(m_bProtectUse);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nCardID);
            mg.Get(out m_nAreaGroupID);
            mg.Get(out m_nEffectID);
            mg.Get(out m_byReg);
            mg.Get(out m_bProtectUse);
            // The flag does not travel, so a record that is read into twice would otherwise keep
            // the value of its earlier result.
            isProtectedGrade = false;
        }
    }
}
