/*
 * Spawns one of three kinds of map object in local mode, chosen by m_objectType. OnStart waits for
 * the windows and the player, then EnterObject builds the record that fits the kind and passes it
 * to the matching call of the resource manager. DeleteObject undoes this with the id that the base
 * class stored.
 */
namespace Qel;

/// <summary>Where an area, an interaction object or a destructible object is.</summary>
public sealed class CEditorObject : CEditorObjectBase
{
    public CObjectProperties m_objectProperties = new();

    /// <summary>A placed object takes its name from its row, as the object that it spawns does.</summary>
    public override string DisplayName
    {
        get
        {
            uint index = m_objectProperties.m_nDBIndex;
            // The key is checked before the row is read, so an index without a row gives an empty
            // name. An area has no case of its own and is nameless too.
            return m_objectProperties.m_objectType switch
            {
                EObjectBaseType.OT_OBJECT_DESTROY when CGameTable.s_ObjectDataDestroy.IsKey(index) => CGameTable
                    .s_ObjectDataDestroy.GetValue(index)
                    .Name,
                EObjectBaseType.OT_OBJECT_INTERACTION when CGameTable.s_ObjectDataInteraction.IsKey(index) => CGameTable
                    .s_ObjectDataInteraction.GetValue(index)
                    .Name,
                _ => "",
            };
        }
    }

    public override void EnterObject(uint id, Vector3 position, float rotation)
    {
        var (index, batch) = (m_objectProperties.m_nDBIndex, m_objectProperties.m_nBatchIndex);
        var kind = m_objectProperties.m_objectType;
        switch (kind)
        {
            case EObjectBaseType.OT_OBJECT_DESTROY:
                var destructible = new CNetData.CObjectDestroyData { m_nIndex = index, m_nBatchIdx = batch };
                // Only this kind has hit points, so Living marks it alive with 100 of 100; the
                // other two records get just id, type and position from Placed.
                CResManager.s_Instance.EnterDestroyObject(id, position, rotation, Living(destructible, id, kind));
                break;
            case EObjectBaseType.OT_OBJECT_INTERACTION:
                var device = new CNetData.CObjectInteractionData { m_nIndex = index, m_nBatchIdx = batch };
                CResManager.s_Instance.EnterInteractionObject(id, position, rotation, Placed(device, id, kind));
                break;
            case EObjectBaseType.OT_OBJECT_AREA:
                var area = new CNetData.CObjectAreaData { m_nIndex = index, m_nBatchIdx = batch };
                CResManager.s_Instance.EnterAreaObject(id, position, rotation, Placed(area, id, kind));
                break;
        }
        // Runs for a kind without a case as well: nothing is spawned then, yet the id is still
        // stored.
        base.EnterObject(id, position, rotation);
    }

    public override void DeleteObject()
    {
        // Reads the id before the base call clears it.
        if (IsLocalMode && m_nLocalID != 0)
            CResManager.s_Instance.DeleteObject(m_nLocalID, false);
        base.DeleteObject();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsLocalMode)
            Run(LocalModeEnterObject());
    }
}
