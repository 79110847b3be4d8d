/*
 * Spawns a fighting NPC in local mode through OnStart and EnterObject, and takes it away again in
 * DeleteObject by the id that the base class keeps.
 */
namespace Qel;

/// <summary>Where a fighting NPC stands.</summary>
public sealed class CEditorNpcAction : CEditorObjectBase
{
    public CNpcActionProperties m_npcProperties = new();

    public override void EnterObject(uint id, Vector3 position, float rotation)
    {
        var (index, model) = (m_npcProperties.m_nDBIndex, m_baseProperties.m_strResourceName);
        // The null stands where a plain NPC passes its record, so no hit points are given here.
        CResManager.s_Instance.EnterNpcAction(id, DisplayName, position, rotation, index, model, true, null);
        base.EnterObject(id, position, rotation);
    }

    public override void DeleteObject()
    {
        if (IsLocalMode && m_nLocalID != 0)
            CResManager.s_Instance.DeleteNpcAction(m_nLocalID);
        base.DeleteObject();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsLocalMode)
            Run(LocalModeEnterObject());
    }
}
