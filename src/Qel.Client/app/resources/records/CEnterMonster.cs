/*
 * Pairs a monster's creature data with its scene object; CurHP and MaxHP write into that data when
 * present.
 */
namespace Qel;

/// <summary>A monster in the zone.</summary>
public sealed class CEnterMonster : CEnterActor, IEnterRecord<CActorMonster>
{
    public CActorMonster m_Monster;
    public string m_strResPath = "";
    public bool m_blIsBatchRes;

    public CNetData.CMonsterData? MonsterData => m_ObjData as CNetData.CMonsterData;

    public CActorMonster? Entered => m_Monster.IfAlive;
}
