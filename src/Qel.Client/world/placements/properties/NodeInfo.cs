namespace Qel;

/// <summary>A point of a route, and what is done there.</summary>
public sealed class NodeInfo
{
    public bool m_blWalk;
    public Vector3 m_vPosition;
    public CEditorDefine.PathAction m_ePathAction;
    public string m_strParam = "";
}
