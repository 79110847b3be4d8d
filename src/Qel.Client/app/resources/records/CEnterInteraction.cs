namespace Qel;

/// <summary>A thing in the zone that players operate.</summary>
public sealed class CEnterInteraction : CEnterObject, IEnterRecord<CObjectInteraction>
{
    public CObjectInteraction m_Object;

    public CNetData.CObjectInteractionData? ObjectInteractionData => m_ObjectData as CNetData.CObjectInteractionData;

    public CObjectInteraction? Entered => m_Object.IfAlive;
}
