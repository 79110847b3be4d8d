/*
 * Carries the own character's computed abilities in a network message. Add writes the fields and
 * Get reads them back, both in the order of their declaration. No names or tags are written by
 * this code, so position alone tells the values apart. A field that is added, removed or moved has
 * to change in both methods, and the other end of the connection must agree.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The character's stats with everything counted in, as the server works them out.</summary>
    public sealed class CAbilityValueData : INetRecord
    {
        /// <summary>
        /// The five totals run STR, DEX, CON, INT, WIZ. This differs from the STR, CON, DEX, INT,
        /// WIZ order used by PrimaryStats and by the request that spends points, so values must not
        /// be copied across by position.
        /// </summary>
        public int m_nTotalSTR;
        public int m_nTotalDEX;
        public int m_nTotalCON;
        public int m_nTotalINT;
        public int m_nTotalWIZ;
        /// <summary>
        /// Whole numbers, so no fraction survives here. CUIStatsSetting.GetOptionValue works out
        /// such abilities again as floats.
        /// </summary>
        public int m_nAttack_Power;
        public int m_nDefence_Power;
        public int m_nSpell_Power;
        public int m_nReduce_SP;
        public int m_nCritical_Hit_Rate;
        public int m_nCritical_Reduce_Rate;
        public int m_nMagicCritical_Hit_Rate;
        public int m_nMagicCritical_Reduce_Rate;
        public int m_nAccuracy;
        public int m_nShort_Avoidance;
        public int m_nLong_Avoidance;
        public int m_nSkillEffect_Hit_Rate;
        public int m_nMaxHP;
        public int m_nRegen_HP;
        public int m_nRecovery_HP_Rate;
        public int m_nMax_MP;
        public int m_nRegen_MP;
        public int m_nRecovery_MP_Rate;
        public int m_nReduce_DMG;
        public int m_nTendency;
        /// <summary>
        /// These three rates are floats in the midst of integers. The field's type decides which
        /// overload of Add and Get runs, so changing a type also changes how the value is written
        /// and read.
        /// </summary>
        public float m_fAttack_Speed_Rate;
        public float m_fWalk_Speed_Rate;
        public float m_fRun_Speed_Rate;
        public int m_nCri_Hit_Damage_Rate;
        public int m_nCril_Reduce_Damage_Rate;
        public int m_nReward_Exp;
        public int m_nReward_Gold;
        public int m_nMaxItemCountHP;

        /// <summary>By <see cref="EBuffKind"/>.</summary>
        public int[] m_aResistBuffKind = new int[(int)EBuffKind.BK_MAX];
        /// <summary>
        /// From here on, the fields lie behind the resistances in the message, so their position
        /// depends on the length of that array.
        /// </summary>
        public int m_nUndead_Damage;
        public int m_nDemon_Damage;
        public int m_nSpirit_Damage;
        public int m_nPVP_Attack;
        public int m_nPVP_Defense;
        public int m_nBagic_Reduce_DMG;
        public int m_nLong_Reduce_DMG;
        public int m_nPVP_Short_Avoidance;
        public int m_nPVP_Long_Avoidance;
        public int m_nPVP_Reduce_DMG;
        public int m_nPVP_Pierce_DMG;
        public int m_nReact_Probit;
        public int m_nDecrease_soul;
        public int m_nItem_Drop_Rate;
        public int m_nDefence_Damage_Rate;
        public int m_nAttack_Damage_Rate;
        public int m_nAggro_Rate;
        public int m_nToTalPower;
        public int m_nRealPower;
        /// <summary>
        /// The second and last group of floats; the three fields after it are integers again.
        /// </summary>
        public float m_fAvoidanceShortFinal;
        public float m_fAvoidanceLongFinal;
        public int m_nReduce_SP_minus;
        public int m_nMin_Magic_Atk_Rate;
        public int m_nReduce_Heal_Rate;

        /// <summary>
        /// Each call returns the message, which allows the chains. The line breaks carry no
        /// meaning; only the sequence counts. It writes 33 single values, then the resistances,
        /// then 24 more.
        /// </summary>
        public void Add(CNetMsg mg)
        {
            mg.Add(m_nTotalSTR).Add(m_nTotalDEX).Add(m_nTotalCON).Add(m_nTotalINT).Add(m_nTotalWIZ);
            mg.Add(m_nAttack_Power).Add(m_nDefence_Power).Add(m_nSpell_Power).Add(m_nReduce_SP);
            mg.Add(m_nCritical_Hit_Rate).Add(m_nCritical_Reduce_Rate).Add(m_nMagicCritical_Hit_Rate);
            mg.Add(m_nMagicCritical_Reduce_Rate).Add(m_nAccuracy).Add(m_nShort_Avoidance).Add(m_nLong_Avoidance);
            mg.Add(m_nSkillEffect_Hit_Rate).Add(m_nMaxHP).Add(m_nRegen_HP).Add(m_nRecovery_HP_Rate);
            mg.Add(m_nMax_MP).Add(m_nRegen_MP).Add(m_nRecovery_MP_Rate).Add(m_nReduce_DMG).Add(m_nTendency);
            mg.Add(m_fAttack_Speed_Rate).Add(m_fWalk_Speed_Rate).Add(m_fRun_Speed_Rate);
            mg.Add(m_nCri_Hit_Damage_Rate).Add(m_nCril_Reduce_Damage_Rate).Add(m_nReward_Exp).Add(m_nReward_Gold);
            mg.Add(m_nMaxItemCountHP);
            // The resistances go between m_nMaxItemCountHP and m_nUndead_Damage, at the same place
            // where Get fills them.
            mg.AddAll(m_aResistBuffKind);
            mg.Add(m_nUndead_Damage).Add(m_nDemon_Damage).Add(m_nSpirit_Damage).Add(m_nPVP_Attack);
            mg.Add(m_nPVP_Defense).Add(m_nBagic_Reduce_DMG).Add(m_nLong_Reduce_DMG).Add(m_nPVP_Short_Avoidance);
            mg.Add(m_nPVP_Long_Avoidance).Add(m_nPVP_Reduce_DMG).Add(m_nPVP_Pierce_DMG).Add(m_nReact_Probit);
            mg.Add(m_nDecrease_soul).Add(m_nItem_Drop_Rate).Add(m_nDefence_Damage_Rate);
            mg.Add(m_nAttack_Damage_Rate).Add(m_nAggro_Rate).Add(m_nToTalPower).Add(m_nRealPower);
            mg.Add(m_fAvoidanceShortFinal).Add(m_fAvoidanceLongFinal).Add(m_nReduce_SP_minus);
            mg.Add(m_nMin_Magic_Atk_Rate).Add(m_nReduce_Heal_Rate);
        }

        /// <summary>
        /// Overwrites every field, so nothing of an earlier reading remains after a full run. The
        /// calls must mirror Add one by one: swapping two integers here would raise no error and
        /// would only show as two exchanged abilities.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nTotalSTR);
            mg.Get(out m_nTotalDEX);
            mg.Get(out m_nTotalCON);
            mg.Get(out m_nTotalINT);
            mg.Get(out m_nTotalWIZ);
            mg.Get(out m_nAttack_Power);
            mg.Get(out m_nDefence_Power);
            mg.Get(out m_nSpell_Power);
            mg.Get(out m_nReduce_SP);
            mg.Get(out m_nCritical_Hit_Rate);
            mg.Get(out m_nCritical_Reduce_Rate);
            mg.Get(out m_nMagicCritical_Hit_Rate);
            mg.Get(out m_nMagicCritical_Reduce_Rate);
            mg.Get(out m_nAccuracy);
            mg.Get(out m_nShort_Avoidance);
            mg.Get(out m_nLong_Avoidance);
            mg.Get(out m_nSkillEffect_Hit_Rate);
            mg.Get(out m_nMaxHP);
            mg.Get(out m_nRegen_HP);
            mg.Get(out m_nRecovery_HP_Rate);
            mg.Get(out m_nMax_MP);
            mg.Get(out m_nRegen_MP);
            mg.Get(out m_nRecovery_MP_Rate);
            mg.Get(out m_nReduce_DMG);
            mg.Get(out m_nTendency);
            // An out argument has to match the field's type exactly, so these three calls read
            // floats, in step with the three that Add writes.
            mg.Get(out m_fAttack_Speed_Rate);
            mg.Get(out m_fWalk_Speed_Rate);
            mg.Get(out m_fRun_Speed_Rate);
            mg.Get(out m_nCri_Hit_Damage_Rate);
            mg.Get(out m_nCril_Reduce_Damage_Rate);
            mg.Get(out m_nReward_Exp);
            mg.Get(out m_nReward_Gold);
            mg.Get(out m_nMaxItemCountHP);
            // Passes the array itself rather than an out argument, so it must already exist and
            // have the length that the sender used.
            mg.Fill(m_aResistBuffKind);
            mg.Get(out m_nUndead_Damage);
            mg.Get(out m_nDemon_Damage);
            mg.Get(out m_nSpirit_Damage);
            mg.Get(out m_nPVP_Attack);
            mg.Get(out m_nPVP_Defense);
            mg.Get(out m_nBagic_Reduce_DMG);
            mg.Get(out m_nLong_Reduce_DMG);
            mg.Get(out m_nPVP_Short_Avoidance);
            mg.Get(out m_nPVP_Long_Avoidance);
            mg.Get(out m_nPVP_Reduce_DMG);
            mg.Get(out m_nPVP_Pierce_DMG);
            mg.Get(out m_nReact_Probit);
            mg.Get(out m_nDecrease_soul);
            mg.Get(out m_nItem_Drop_Rate);
            mg.Get(out m_nDefence_Damage_Rate);
            mg.Get(out m_nAttack_Damage_Rate);
            mg.Get(out m_nAggro_Rate);
            mg.Get(out m_nToTalPower);
            mg.Get(out m_nRealPower);
            // Back to floats for two values, then integers to the end of the record.
            mg.Get(out m_fAvoidanceShortFinal);
            mg.Get(out m_fAvoidanceLongFinal);
            mg.Get(out m_nReduce_SP_minus);
            mg.Get(out m_nMin_Magic_Atk_Rate);
            mg.Get(out m_nReduce_Heal_Rate);
        }
    }
}
