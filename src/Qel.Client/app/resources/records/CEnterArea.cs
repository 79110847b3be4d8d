namespace Qel;

/// <summary>An area in the zone that acts on whoever stands in it.</summary>
public sealed class CEnterArea : CEnterObject, IEnterRecord<CObjectArea>
{
    public CObjectArea m_Object;

    public CNetData.CObjectAreaData? ObjectAreaData => m_ObjectData as CNetData.CObjectAreaData;

    public CObjectArea? Entered => m_Object.IfAlive;
}
