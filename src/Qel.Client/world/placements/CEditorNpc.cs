/*
 * In local mode, puts a plain NPC into the world at its placement. OnStart runs a coroutine that
 * waits for the player, draws a local id and calls EnterObject, which hands the resource manager a
 * filled-in record. DeleteObject later removes the NPC by that same id.
 */
namespace Qel;

/// <summary>Where a plain NPC stands.</summary>
public sealed class CEditorNpc : CEditorObjectBase
{
    public CNpcProperties m_npcProperties = new();

    public override void EnterObject(uint id, Vector3 position, float rotation)
    {
        var record = Living(new CNetData.CNpcNormalData(), id, EObjectBaseType.OT_ACTOR_NPC_NORMAL);
        record.m_nIndex = m_npcProperties.m_nDBIndex;
        record.m_nBatchIdx = m_npcProperties.m_nBatchIndex;
        var model = m_baseProperties.m_strResourceName;
        CResManager.s_Instance.EnterNpcNormal(
            id,
            DisplayName,
            position,
            rotation,
            record.m_nIndex,
            model,
            true,
            record
        );
        base.EnterObject(id, position, rotation);
    }

    public override void DeleteObject()
    {
        // Must come before the base call, which resets m_nLocalID to 0; an id of 0 means that
        // nothing was spawned.
        if (IsLocalMode && m_nLocalID != 0)
            CResManager.s_Instance.DeleteNpcNormal(m_nLocalID);
        base.DeleteObject();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsLocalMode)
            Run(LocalModeEnterNpc());
    }
}
