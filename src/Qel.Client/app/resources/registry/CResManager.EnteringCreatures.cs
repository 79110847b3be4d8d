/*
 * Puts monsters and NPCs into the world from the data given for them. Each Enter method deletes
 * the object of the same id, takes a shell through Place, links the actor and its registry record,
 * and only then calls the init method. The model's path is merely kept in the record. False means
 * that nothing entered, though the former object may be gone by then.
 */
namespace Qel;

// Entering replaces any object of the same id. No model is loaded here: an object asks for it once it is in view.
public sealed partial class CResManager
{
    public bool EnterMonster(
        uint _nID,
        string _strName,
        Vector3 _vPos,
        float _fRot,
        uint _nTableIndex,
        string _strResPath,
        bool _blIsBatchRes,
        CNetData.CMonsterData? _MonsterData
    )
    {
        // Tested before the delete, so null data leaves an existing monster of this id in place;
        // EnterNpcNormal deletes first.
        if (_MonsterData is null)
            return false;

        Log.Info($"EnterMonster {_nID}{_strName} {_vPos} {_MonsterData.m_isStop} {GameState.LOGFILTER_MY}");
        DeleteMonster(_nID);
        var position = OnGround(_vPos);
        if (Place<CActorMonster>(c_strBaseResPathMonster, position, _fRot, _nTableIndex) is not { } monster)
            return false;

        monster.m_nTeam = _MonsterData.m_bTeamID;
        // The registry and the actor share one record, so a change of HP made through either is
        // seen by both.
        monster.m_cEnterActor = m_dicEnterMonster[_nID] = new CEnterMonster
        {
            m_ObjData = _MonsterData,
            m_Monster = monster,
            m_strResPath = _strResPath,
            m_blIsBatchRes = _blIsBatchRes,
        };
        monster.InitMonster($"{_nID}", _strName, false);
        // A stopped monster is put on its spot again after InitMonster, using the grounded
        // position and not the raw _vPos.
        if (_MonsterData.m_isStop)
        {
            monster.UpdateSyncTime();
            monster.SetPosition(position);
            monster.SetRotation(_fRot);
        }
        return true;
    }

    public bool EnterNpcNormal(
        uint _nID,
        string _strName,
        Vector3 _vPos,
        float _fRot,
        uint _nTableIndex,
        string _strResPath,
        bool _blIsBatchRes,
        CNetData.CNpcNormalData? _NpcNormalData
    )
    {
        Log.Info($"EnterNpcNormal {_nID}_{_strName}");
        DeleteNpcNormal(_nID);
        // The old NPC is already deleted here, so a shop that has closed leaves nobody standing.
        if (_NpcNormalData is null || KeepsClosedStore(_NpcNormalData.m_nBatchIdx))
            return false;
        if (Place<CActorNpcNormal>(c_strBaseResPathNpcNormal, OnGround(_vPos), _fRot, _nTableIndex) is not { } npc)
            return false;

        npc.m_nTeam = _NpcNormalData.m_bTeamID;
        npc.UpdateSyncTime();
        npc.m_cEnterActor = m_dicEnterNpcNormal[_nID] = new CEnterNpcNormal
        {
            m_ObjData = _NpcNormalData,
            m_Npc = npc,
            m_strResPath = _strResPath,
            m_blIsBatchRes = _blIsBatchRes,
        };
        npc.InitNpc($"{_nID}", _strName, false);
        return true;
    }

    /// <param name="_NpcActionData">Null for one that the map places itself.</param>
    public bool EnterNpcAction(
        uint _nID,
        string _strName,
        Vector3 _vPos,
        float _fRot,
        uint _nTableIndex,
        string _strResPath,
        bool _blIsBatchRes,
        CNetData.CNpcActionData? _NpcActionData
    )
    {
        Log.Info($"EnterNpcAction {_nID}_{_strName}");
        DeleteNpcAction(_nID);
        if (Place<CActorNpcAction>(c_strBaseResPathNpcAction, OnGround(_vPos), _fRot, _nTableIndex) is not { } npc)
            return false;

        npc.m_nTeam = _NpcActionData?.m_bTeamID ?? 0;
        npc.UpdateSyncTime();
        npc.m_cEnterActor = m_dicEnterNpcAction[_nID] = new CEnterNpcAction
        {
            m_ObjData = _NpcActionData,
            m_Npc = npc,
            m_strResPath = _strResPath,
            m_blIsBatchRes = _blIsBatchRes,
        };
        npc.InitNpc($"{_nID}", _strName, _NpcActionData is null);

        // Replaces the yaw set by Place with the map's own, only for an NPC with data whose
        // IsRotation is false.
        if (_NpcActionData is { } data && !npc.IsRotation() && Map?.FindNpcAction(data.m_nBatchIdx) is { } placement)
            npc.SetRotation(placement.Transform.Angles.Y);
        return true;
    }

    /// <summary>
    /// Without a map, a placement or a store id that is in the table, the answer is false and the
    /// NPC may enter.
    /// </summary>
    private static bool KeepsClosedStore(uint batchIndex)
    {
        if (Map?.FindNpc(batchIndex)?.m_npcProperties.m_nStoreID is not { } id || !CGameTable.s_NpcStore.IsKey(id))
            return false;

        var store = CGameTable.s_NpcStore.GetValue(id);
        var now = GameTimer.GetServerTimeToDateTime();
        // Both ends count as closed: with hours from 10:00 to 18:00, exactly 10:00 and 18:00 give
        // true and 10:01 gives false.
        return now <= store.Open_Time || now >= store.Closing_Time;
    }

    private static Vector3 OnGround(Vector3 position)
    {
        CGameUtility.SamplePosition(position, out var snapped, true);
        return snapped;
    }

    /// <summary>Takes the shell of an object out of its pool and stands it in the world.</summary>
    private T? Place<T>(string poolPath, Vector3 position, float yaw, uint tableIndex)
        where T : CObjectBase, new()
    {
        if (GetRes(poolPath) is not { } shell)
            return null;

        // Objects in use share this root with the pooled ones, which differ by being inactive.
        shell.SetParent(m_RootRestoreObjectBase.Node);
        // A pooled shell can still carry the component from its last use, which is then taken
        // over.
        var obj = shell.GetOrAdd<T>();
        obj.SetPosition(position);
        obj.SetRotation(yaw);
        obj.SetTableIndex(tableIndex);
        return obj;
    }
}
