/*
 * Carries the life, level, target, team and debuffs of a creature on top of the common object
 * fields. Add and Get must handle the same fields in the same order, since derived records go on
 * reading where this one stops. Copy fills the record from the local player's own data instead of
 * a message.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>An object that has hit points.</summary>
    public class CCreatureData : CWorldObjData
    {
        public byte m_bAlive;
        public byte m_bLevel;
        public uint m_nTargetOID;
        public byte m_bTeamID;
        public int m_nMaxHP;
        public int m_nCurHP;

        /// <summary>Null while the creature bears none.</summary>
        public List<uint>? m_vecDebuff;

        /// <summary>A player's home world.</summary>
        public int m_nOriginWorld;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_bAlive).Add(m_bLevel).Add(m_nTargetOID).Add(m_bTeamID).Add(m_nMaxHP).Add(m_nCurHP);
            // The number of slots on the wire is fixed, so a missing list or a short one is padded
            // with 0.
            for (int slot = 0; slot < MAX_SHOW_BUFF_COUNT; slot++)
                mg.Add(m_vecDebuff?.ElementAtOrDefault(slot) ?? 0);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_bAlive);
            mg.Get(out m_bLevel);
            mg.Get(out m_nTargetOID);
            mg.Get(out m_bTeamID);
            mg.Get(out m_nMaxHP);
            mg.Get(out m_nCurHP);
            for (int slot = 0; slot < MAX_SHOW_BUFF_COUNT; slot++)
            {
                // Empty slots are skipped and the list is made at the first debuff, so 0, 7, 0, 9
                // is kept as 7, 9 and a creature without any keeps null.
                if (mg.GetUInt() is not 0 and var debuff)
                    (m_vecDebuff ??= new(MAX_SHOW_BUFF_COUNT)).Add(debuff);
            }
        }

        public override void Copy(CPlayerGameData myPlayer)
        {
            base.Copy(myPlayer);
            // Life is derived from the hit points: 1 HP gives 1, while 0 or less gives 0.
            m_bAlive = (byte)(myPlayer.m_nHP > 0 ? 1 : 0);
            m_nTargetOID = 0;
            m_bTeamID = 0;
            m_bLevel = myPlayer.m_bLevel;
            m_nMaxHP = myPlayer.m_Ability.m_nMaxHP;
            m_nCurHP = myPlayer.m_nHP;
        }

        /// <summary>The server sends no hit points for an NPC that cannot be hurt.</summary>
        protected void FillMissingHP()
        {
            // Tests the maximum alone, so an NPC with a maximum of 500 and 0 current hit points
            // stays as it was sent.
            if (m_nMaxHP == 0)
                m_nMaxHP = m_nCurHP = 100;
        }
    }
}
