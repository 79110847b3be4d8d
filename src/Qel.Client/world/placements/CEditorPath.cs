namespace Qel;

/// <summary>A route for monsters or for the player, whose points are its children.</summary>
public sealed class CEditorPath : CEditorObjectBase
{
    public List<SceneObject> m_listPoint = [];
    public CPathProperties m_pathProperties = new();
    public EPathType m_ePathType;
}
