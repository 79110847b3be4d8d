/*
 * Holds a fighter whose data may be null, in which case CurHP and MaxHP use the record's own
 * fields.
 */
namespace Qel;

/// <summary>A fighting NPC in the zone.</summary>
public sealed class CEnterNpcAction : CEnterActor, IEnterRecord<CActorNpcAction>
{
    public CActorNpcAction m_Npc;
    public string m_strResPath = "";
    public bool m_blIsBatchRes;

    public CNetData.CNpcActionData? NpcData => m_ObjData as CNetData.CNpcActionData;

    public CActorNpcAction? Entered => m_Npc.IfAlive;
}
