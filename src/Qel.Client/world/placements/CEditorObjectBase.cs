using System.Collections;

namespace Qel;

/// <summary>Something that was placed in a map when the map was authored.</summary>
public class CEditorObjectBase : Component
{
    public CObjectBaseProperties m_baseProperties = new();
    public Template? m_objPrefab;

    /// <summary>The object that the placement spawned in local mode, or 0.</summary>
    public uint m_nLocalID;

    protected static bool IsLocalMode => CGameManager.HasInstance && CGameManager.s_Instance.m_blIsLocalMode;

    /// <summary>The name that the placed object goes by in the world.</summary>
    public virtual string DisplayName => CGameTable.s_LocalName.GetValue(m_baseProperties.m_strBatchName);

    private static CUIMinimap? Minimap => Hud.Main?.UIMinimap.IfAlive;

    public virtual void EnterObject(uint id, Vector3 position, float rotation) => m_nLocalID = id;

    public virtual void DeleteObject() => m_nLocalID = 0;

    public virtual Vector3 GetPosition() => m_baseProperties.m_vPosition;

    protected override void OnStart()
    {
        var isInGame =
            CGameManager.HasInstance && CGameManager.s_Instance.m_eCurrGameStep == CGameManager.EGameStep.GS_INGAME;
        if (isInGame && m_objPrefab is not null && m_baseProperties.m_strResourceName.Length > 0)
            CResManager.s_Instance.AddBatchResource(this);
        Run(EAddMiniMapObject());
    }

    protected override void OnDestroy() => Minimap?.RemoveObject(Node);

    /// <summary>Without a server, a placement spawns its own object once there is a player to see it.</summary>
    protected IEnumerator LocalModeEnterNpc()
    {
        yield return Wait.Until(() => CActorMyPlayer.HasInstance);
        EnterObject(CResManager.s_Instance.GetLocalInstID(), Transform.Position, Transform.Rotation.Angles.Y);
    }

    /// <summary>The same for an object whose plate is made at once, and so needs the windows.</summary>
    protected IEnumerator LocalModeEnterObject()
    {
        yield return Wait.Until(() => CUIManager.HasInstance);
        yield return LocalModeEnterNpc();
    }

    /// <summary>Fills in what a server would say of the placement's object.</summary>
    protected T Placed<T>(T record, uint id, EObjectBaseType kind)
        where T : CNetData.CWorldObjData
    {
        record.m_nOID = id;
        record.m_bType = (byte)kind;
        record.m_zPos.SetData(Transform);
        return record;
    }

    protected T Living<T>(T record, uint id, EObjectBaseType kind)
        where T : CNetData.CCreatureData
    {
        const int LocalHP = 100;
        record.m_bAlive = 1;
        record.m_nMaxHP = record.m_nCurHP = LocalHP;
        return Placed(record, id, kind);
    }

    private IEnumerator EAddMiniMapObject()
    {
        yield return Wait.Until(() => Minimap?.m_blSetRotation == true);
        Minimap?.AddObject(Node);
    }
}
