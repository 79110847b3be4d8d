/*
 * Ties a map object's table row, which InitDestroy loads before the shared set-up in InitObject,
 * to the live record behind EnterDestroy, whose hit points IsAlive reads and SetDead clears.
 */
using static Qel.GameDefine.EDestroyObjectType;

namespace Qel;

/// <summary>A stone, gate or barricade that has hit points.</summary>
public sealed class CObjectDestroy : CMapObjectBase
{
    [Transient]
    public CGameTable.SObjectDataDestroy m_sObjectDataDestroy;

    public CEnterDestroy? EnterDestroy
    {
        get => m_cEnterObject as CEnterDestroy;
        set => m_cEnterObject = value;
    }

    public CGameTable.SObjectDataDestroy ObjectDataDestroy => m_sObjectDataDestroy;

    protected override bool ShowsDamage => IsProtectStone || m_sObjectDataDestroy.DestroyType == E_SIEWAR_PORTAL;

    private bool IsProtectStone => m_sObjectDataDestroy.DestroyType is E_DOMAIN_PROTECT_STONE or E_SIEWAR_PROTECT_STONE;

    public void InitDestroy(string strID, string strName, bool blIsLocalObject)
    {
        m_blEnableNavObstacle = true;
        m_sObjectDataDestroy = CGameTable.s_ObjectDataDestroy.GetValue(TableIndex);
        // An unknown index leaves the scale as it was, since there is no row to take a ratio from.
        if (CGameTable.s_ObjectDataDestroy.IsKey(TableIndex))
            m_fLocalScale = m_sObjectDataDestroy.ModelSizeRatio;
        InitObject(strID, strName, EObjectKind.OK_DESTROY, EObjectBaseType.OT_OBJECT_DESTROY, blIsLocalObject);
    }

    /// <summary>
    /// A record decides alone: at 0 hit points the object is dead even while Available is true.
    /// </summary>
    public override bool IsAlive() => EnterDestroy?.ObjectDestroyData is { } record ? record.m_nCurHP > 0 : Available;

    public override void SetDead()
    {
        // Cleared first, so that a record already makes IsAlive false when the minimap and the
        // base class react.
        EnterDestroy?.ObjectDestroyData?.m_nCurHP = 0;
        if (IsProtectStone)
            Hud.Main?.UIMinimap.IfAlive?.UpdateOjbect(Node);
        base.SetDead();
    }
}
