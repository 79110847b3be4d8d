namespace Qel;

/// <summary>What the client knows about a thing in the zone.</summary>
public class CEnterObject
{
    public string m_strResPath = "";
    public CNetData.CWorldObjData? m_ObjectData;

    public CNetData.CWorldObjData? ObjectData => m_ObjectData;
}
