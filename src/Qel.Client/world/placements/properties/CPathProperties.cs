namespace Qel;

/// <summary>A route through a map.</summary>
public sealed class CPathProperties : BatchProperties
{
    public string m_strPathName = "";
    public List<NodeInfo> m_listNodeInfo = [];
}
