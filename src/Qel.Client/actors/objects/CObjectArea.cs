/*
 * Prepares an area from its table row and leaves the rest to InitObject. The obstacle flag has to
 * be cleared first, because InitObject reads it to decide on a collider.
 */
namespace Qel;

/// <summary>A marked piece of ground.</summary>
public sealed class CObjectArea : CMapObjectBase
{
    [Transient]
    public CGameTable.SObjectDataArea m_sObjectDataArea;

    public CEnterArea? EnterArea
    {
        get => m_cEnterObject as CEnterArea;
        set => m_cEnterObject = value;
    }

    public void InitArea(string strID, string strName, bool blIsLocalObject)
    {
        m_blEnableNavObstacle = false;
        m_sObjectDataArea = CGameTable.s_ObjectDataArea.GetValue(TableIndex);
        // Without a row for this index, m_fLocalScale keeps its value.
        if (CGameTable.s_ObjectDataArea.IsKey(TableIndex))
            m_fLocalScale = m_sObjectDataArea.ModelSizeRatio;
        InitObject(strID, strName, EObjectKind.OK_AREA, EObjectBaseType.OT_OBJECT_AREA, blIsLocalObject);
    }
}
