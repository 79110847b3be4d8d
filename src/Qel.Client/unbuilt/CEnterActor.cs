/*
 * Plain data holders for things entering the map: players, monsters and NPCs add their own typed
 * record beside the base's m_ObjData, and no code here keeps the two in step.
 */
namespace Qel;

public partial class CEnterActor { public int CurHP, MaxHP; public CNetData.CCreatureData? m_ObjData; }
public partial class CEnterPlayer : CEnterActor { public int[] m_aryPartIndex = []; public CNetData.CPlayerData? PlayerData; }
public partial class CEnterMonster : CEnterActor { public string m_strResPath = ""; public bool m_blIsBatchRes; public CNetData.CMonsterData? MonsterData; }
public partial class CEnterNpcNormal : CEnterActor { public string m_strResPath = ""; public bool m_blIsBatchRes; public CNetData.CNpcNormalData? NpcData; }
public partial class CEnterNpcAction : CEnterActor { public string m_strResPath = ""; public bool m_blIsBatchRes; public CNetData.CNpcActionData? NpcData; }
public partial class CEnterPet { public string m_strResPath = ""; public CNetData.CPetData? m_ObjData; }
/// <summary>
/// Shares no base with the actors; CDropItem and CDropitemBase hold it in nullable fields, so check
/// both holder and record.
/// </summary>
public class CEnterDropitem { public CNetData.CMapItemData? m_MapItemData; }
