/*
 * Holds the display values of one rebuildable object as a scroll item, all written together by a
 * single call to Set and derived by its caller beforehand.
 */
namespace Qel;

/// <summary>A row of the defenders' rebuild panel.</summary>
public class CSiegeWarEquipmentInfo : CBaseScrollItem
{
    public string m_strIconName = "";
    public bool m_bBreak;
    public float m_fHpGauge;
    public string m_strObjName = "";
    public string m_strCostValueIcon = "";
    public int m_nRegenCost;
    /// <summary>
    /// Counts the rebuilds still left, whereas nRegenCnt in SiegeWarEquipInfo counts those already
    /// used.
    /// </summary>
    public int m_nRegenCount;
    public uint m_nBatchIndex;
    public EObjectBaseType m_EObjectBaseType;
    public ETDestroySubType m_EDestroySubType;

    /// <summary>
    /// Overwrites every field this class declares, so an instance can be filled again without
    /// keeping values from its former object.
    /// </summary>
    public void Set(
        string icon,
        bool isFallen,
        float hpPercent,
        string name,
        string costIcon,
        int cost,
        int rebuildsLeft,
        uint batchIndex,
        EObjectBaseType type,
        ETDestroySubType subType
    )
    {
        m_strIconName = icon;
        m_bBreak = isFallen;
        m_fHpGauge = hpPercent;
        m_strObjName = name;
        m_strCostValueIcon = costIcon;
        m_nRegenCost = cost;
        m_nRegenCount = rebuildsLeft;
        m_nBatchIndex = batchIndex;
        m_EObjectBaseType = type;
        m_EDestroySubType = subType;
    }
}
