namespace Qel;

/// <summary>A thing in the zone that can be destroyed.</summary>
public sealed class CEnterDestroy : CEnterObject, IEnterRecord<CObjectDestroy>
{
    public CObjectDestroy m_Object;

    public CNetData.CObjectDestroyData? ObjectDestroyData => m_ObjectData as CNetData.CObjectDestroyData;

    public CObjectDestroy? Entered => m_Object.IfAlive;
}
