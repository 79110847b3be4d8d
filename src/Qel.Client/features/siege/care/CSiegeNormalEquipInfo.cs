/*
 * Carries one castle object from the peacetime list reply to the keeper's restore tab. Get fills
 * the seven numeric fields from the message; the keeper then builds a second instance with the
 * display fields added.
 */
namespace Qel;

/// <summary>A castle object in peacetime. The keeper's popup fills in the fields that are not read.</summary>
public class CSiegeNormalEquipInfo : CBaseScrollItem, INetRecord
{
    public int nObjectType;
    public int nObjectUID;
    public int nHp;
    /// <summary>
    /// The keeper shows this health instead of nHp while its open-gate toggle is on.
    /// </summary>
    public int nPreHp;
    public int nMaxHp;
    public int nBatchIndex;
    public int nRemainCoolTimeSec;
    public string m_strIconName = "";
    public bool m_bBreak;
    public float m_fHpGauge;
    public string m_strObjName = "";
    public string m_strCostValueIcon = "";
    public int m_nRegenCost;
    public EObjectBaseType m_EObjectBaseType;
    public ETDestroySubType m_EDestroySubType;

    public void Get(CNetMsg mg)
    {
        // Each read advances the message, so this order must match the sender's.
        mg.Get(out nObjectType);
        mg.Get(out nObjectUID);
        mg.Get(out nHp);
        mg.Get(out nPreHp);
        mg.Get(out nMaxHp);
        mg.Get(out nBatchIndex);
        mg.Get(out nRemainCoolTimeSec);
    }

    public EObjectBaseType eObjType => (EObjectBaseType)nObjectType;
}
