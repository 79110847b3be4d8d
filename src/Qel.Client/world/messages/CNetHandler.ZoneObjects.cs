using static Qel.GameDefine.EObjectBaseType;
using static Qel.Protocol;

namespace Qel;

// Which objects are around the player.
public sealed partial class CNetHandler
{
    /// <summary>Actors further than this from the camera's target are not kept.</summary>
    private const float ActorKeepDistance = 45f;

    private static CResManager Spawner => CResManager.s_Instance;

    /// <summary>The tutorial is played alone.</summary>
    private bool HidesOtherPlayers => MapID == CMapManager.START_BASE_MAP;

    public void cs_zone_actor_info_req(uint objectId) => Send(FreeSendMsg(CS_ZONE_ACTOR_INFO_REQ).Add(objectId));

    /// <summary>Called when the world is cleared. Objects enter at once, so no entry is left to call off.</summary>
    public void ResetCoroutineList() { }

    public void AddEnterObject(CNetData.CWorldObjData record) => EnterObject(record);

    /// <summary>Makes the scene object of a record, unless the tables lack its row.</summary>
    public void EnterObject(CNetData.CWorldObjData record)
    {
        var (id, position, yaw) = (record.m_nOID, record.m_zPos.m_vPos, record.m_zPos.m_fDir);
        switch (record)
        {
            case CNetData.CPlayerData player when CGameTable.PlayerData.IsKey(player.m_bClass):
                var playerClass = (EPlayerClass)player.m_bClass;
                Spawner.EnterPlayer(id, player.m_strPlayerName, playerClass, position, yaw, player.m_bHair, player);
                break;
            case CNetData.CMonsterData monster when CGameTable.MonsterData.IsKey(monster.m_nIndex):
                m_Data.m_bMonsterAdd = true;
                var breed = CGameTable.MonsterData.GetValue(monster.m_nIndex);
                Spawner.EnterMonster(id, breed.Name, position, yaw, breed.Index, breed.ResPatch, true, monster);
                break;
            case CNetData.CNpcNormalData npc when CGameTable.NpcData.IsKey(npc.m_nIndex):
                var person = CGameTable.NpcData.GetValue(npc.m_nIndex);
                Spawner.EnterNpcNormal(id, person.Name, position, yaw, person.Index, person.ResPatch, true, npc);
                break;
            case CNetData.CNpcActionData npc when CGameTable.NpcActionData.IsKey(npc.m_nIndex):
                var fighter = CGameTable.NpcActionData.GetValue(npc.m_nIndex);
                Spawner.EnterNpcAction(id, fighter.Name, position, yaw, fighter.Index, fighter.ResPatch, true, npc);
                break;
            case CNetData.CMapItemData drop when CGameTable.ItemData.IsKey(drop.m_nItemIndex):
                Spawner.EnterDropitem(id, position, yaw, drop);
                break;
            case CNetData.CPortalData portal:
                SwitchPortal(portal);
                break;
            case CNetData.CObjectAreaData area when CGameTable.ObjectDataArea.IsKey(area.m_nIndex):
                Spawner.EnterAreaObject(id, position, yaw, area);
                break;
            case CNetData.CObjectInteractionData device when CGameTable.ObjectDataInteraction.IsKey(device.m_nIndex):
                Spawner.EnterInteractionObject(id, position, yaw, device);
                break;
            case CNetData.CObjectDestroyData target when CGameTable.ObjectDataDestroy.IsKey(target.m_nIndex):
                Spawner.EnterDestroyObject(id, position, yaw, target);
                break;
            case var _ when NewRecord((EObjectBaseType)record.m_bType) is null:
                Log.Error($"EnterObject No Type {record.m_bType}");
                break;
        }
        CDevBox.s_blUpdateObjectCount = true;
    }

    /// <summary>Corrects, removes or enters an actor, by how far from the camera the server says that it is.</summary>
    public void SetCorrectSvrPos(CNetData.CWorldObjData record, EObjectBaseType kind)
    {
        bool isActor = kind is >= OT_ACTOR_PLAYER and <= OT_ACTOR_NPC_ACTION;
        if (LocalPlayer is not { } player || !CMainCamera.HasInstance || !isActor || !CMapManager.IsMapStart)
            return;

        float distance = CMainCamera.s_Instance.GetCameraTargetDist(record.m_zPos.m_vPos);
        if (Spawner.FindActor(kind, record.m_nOID) is not { } actor)
        {
            if (distance < ActorKeepDistance)
                EnterObject(record);
            return;
        }

        if (player.HaveAttackTarget() && player.AttackTargetObject?.GetID() == record.m_nOID)
            player.ResetAttackTarget();
        actor.CorrectSvrPos(record.m_zPos.m_vPos, false, 1f);
        if (distance <= ActorKeepDistance)
        {
            actor.UpdateSyncTime();
            return;
        }

        Log.Info($"DeleteObject SetCorrectSvrPos {record.m_nOID}");
        Spawner.DeleteObject(record.m_nOID, true);
    }

    /// <summary>Asks the server about an object that a message named and the client lacks.</summary>
    public void SetNotFindObjectPos(byte kind, uint objectId, Vector3 position, float rotation)
    {
        if (CResManager.HasInstance && Spawner.FindObject((EObjectBaseType)kind, objectId) is null)
            cs_zone_actor_info_req(objectId);
        Log.Warning($"****SetNotFindObjectPos**** {objectId} {position} {LocalPlayerPosition}");
    }

    private static CNetData.CWorldObjData? NewRecord(EObjectBaseType kind) =>
        kind switch
        {
            OT_ACTOR_PLAYER => new CNetData.CPlayerData(),
            OT_ACTOR_MONSTER => new CNetData.CMonsterData(),
            OT_ACTOR_NPC_NORMAL => new CNetData.CNpcNormalData(),
            OT_ACTOR_NPC_ACTION => new CNetData.CNpcActionData(),
            OT_DROP_ITEM => new CNetData.CMapItemData(),
            OT_PORTAL => new CNetData.CPortalData(),
            OT_OBJECT_AREA => new CNetData.CObjectAreaData(),
            OT_OBJECT_INTERACTION => new CNetData.CObjectInteractionData(),
            OT_OBJECT_DESTROY => new CNetData.CObjectDestroyData(),
            _ => null,
        };

    /// <summary>Reads a record of any kind. One of an unknown kind has no known length, so it ends the message.</summary>
    private static CNetData.CWorldObjData? ReadAnyRecord(CNetMsg rmg, string reader)
    {
        const ushort IdAndKind = sizeof(uint) + sizeof(byte);
        var (id, kind) = (rmg.GetUInt(), rmg.GetByte());
        if (rmg.Overran || NewRecord((EObjectBaseType)kind) is not { } record)
        {
            Log.Error($"{reader} {id} {kind}");
            rmg.SkipRest();
            return null;
        }

        rmg.Rollback(IdAndKind);
        record.Get(rmg);
        return record;
    }

    private static void SwitchPortal(CNetData.CPortalData record)
    {
        if (!CMapManager.HasInstance || CMapManager.s_Instance.FindPortal(record.m_nIndex) is not { } portal)
            return;

        portal.On = record.m_bAvailable != 0;
        if (CMapManager.s_Instance.IsCurMapGuildAgit())
            Hud.Main?.UIMinimap?.AddObject(portal.Node);
    }

    private bool IsWorthShowing(CNetData.CWorldObjData record) =>
        record switch
        {
            { m_nOID: 0 } => false,
            CNetData.CPlayerData => !HidesOtherPlayers && record.m_nOID != m_Data.GetMyPlayerUID(),
            CNetData.CMonsterData monster => monster.m_nCurHP >= 1,
            _ => true,
        };

    /// <summary>A list of one kind ends at the first record that is not to be shown.</summary>
    private void EnterList<T>(CNetMsg rmg)
        where T : CNetData.CWorldObjData, new()
    {
        foreach (int _ in rmg.Entries(rmg.GetInt()))
        {
            var record = rmg.GetRecord<T>();
            if (rmg.Overran || !IsWorthShowing(record))
                break;
            EnterObject(record);
        }
        rmg.SkipRest();
    }

    [Handles(SC_ZONE_PLAYER_LIST_ACK)]
    private void sc_zone_player_list_ack(CNetMsg rmg) => EnterList<CNetData.CPlayerData>(rmg);

    [Handles(SC_ZONE_MONSTER_LIST_ACK)]
    private void sc_zone_monster_list_ack(CNetMsg rmg) => EnterList<CNetData.CMonsterData>(rmg);

    [Handles(SC_ZONE_NPCNORMAL_LIST_ACK)]
    private void sc_zone_npcnormal_list_ack(CNetMsg rmg) => EnterList<CNetData.CNpcNormalData>(rmg);

    [Handles(SC_ZONE_NPCACTION_LIST_ACK)]
    private void sc_zone_npcaction_list_ack(CNetMsg rmg) => EnterList<CNetData.CNpcActionData>(rmg);

    [Handles(SC_ZONE_PORTAL_LIST_ACK)]
    private void sc_zone_portal_list_ack(CNetMsg rmg) => EnterList<CNetData.CPortalData>(rmg);

    [Handles(SC_ZONE_MAPITEM_LIST_ACK)]
    private void sc_zone_mapitem_list_ack(CNetMsg rmg) => EnterList<CNetData.CMapItemData>(rmg);

    [Handles(SC_ZONE_AREA_LIST_ACK)]
    private void sc_zone_area_list_ack(CNetMsg rmg) => EnterList<CNetData.CObjectAreaData>(rmg);

    [Handles(SC_ZONE_DESTROY_LIST_ACK)]
    private void sc_zone_destroy_list_ack(CNetMsg rmg) => EnterList<CNetData.CObjectDestroyData>(rmg);

    [Handles(SC_ZONE_INTERACTION_LIST_ACK)]
    private void sc_zone_interaction_list_ack(CNetMsg rmg) => EnterList<CNetData.CObjectInteractionData>(rmg);

    [Handles(SC_ZONE_OBJECT_LIST_ACK)]
    private void sc_zone_object_list_ack(CNetMsg rmg)
    {
        foreach (int _ in rmg.Entries(rmg.GetInt()))
        {
            if (ReadAnyRecord(rmg, "AddEnterObject") is { } record && !rmg.Overran && IsWorthShowing(record))
                AddEnterObject(record);
        }
    }

    [Handles(SC_ZONE_OBJECT_INFO_NOTI)]
    private void sc_zone_object_info_noti(CNetMsg rmg)
    {
        if (ReadAnyRecord(rmg, "SetCorrectSvrPos") is { } record && IsWorthShowing(record))
            SetCorrectSvrPos(record, (EObjectBaseType)record.m_bType);
    }

    [Handles(SC_ZONE_OBJ_REMOVE_ACK)]
    private void sc_zone_obj_remove_ack(CNetMsg rmg)
    {
        foreach (int _ in rmg.Entries(rmg.GetInt(), sizeof(uint) + sizeof(byte)))
        {
            var (id, removeKind) = (rmg.GetUInt(), rmg.GetByte());
            Log.Info($"sc_zone_obj_remove_ack {id}");
            Spawner.DeleteObject(id, removeKind);
        }
        CDevBox.s_blUpdateObjectCount = true;
    }
}
