/*
 * Keeps its data in the base field, so NpcData is a cast that gives null for any other type.
 */
namespace Qel;

/// <summary>A peaceful NPC in the zone.</summary>
public sealed class CEnterNpcNormal : CEnterActor, IEnterRecord<CActorNpcNormal>
{
    public CActorNpcNormal m_Npc;
    public string m_strResPath = "";
    public bool m_blIsBatchRes;

    public CNetData.CNpcNormalData? NpcData => m_ObjData as CNetData.CNpcNormalData;

    public CActorNpcNormal? Entered => m_Npc.IfAlive;
}
