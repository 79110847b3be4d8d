using static Qel.Protocol;

namespace Qel;

// Changes to objects that the client already shows, and what monsters say as they come and go.
public sealed partial class CNetHandler
{
    private const float ZoneNoticeSeconds = 5f;

    [Handles(SC_ZONE_MAPITEM_UPDATE_ACK)]
    private void sc_zone_mapitem_update_ack(CNetMsg rmg)
    {
        var record = rmg.GetRecord<CNetData.CMapItemData>();
        if (Spawner.FindDropitem(record.m_nOID) is not { } drop)
            return;

        drop.m_cEnterDropitem?.m_MapItemData = record;
        drop.SetOwnerOID(record.m_byRootType, record.m_nOwnerOID, record.m_nDropTime);
    }

    [Handles(SC_ZONE_PLAYER_MODIFY_NOTI)]
    private void sc_zone_player_modify_noti(CNetMsg rmg)
    {
        uint id = rmg.GetUInt();
        if (Spawner.FindPlayer(id) is not { EnterPlayer: { PlayerData: { } record } entry } player)
        {
            rmg.SkipRest();
            return;
        }

        record.GetPartsInfo(rmg);
        entry.m_aryPartIndex = CResManager.ItemToPartIndex(record);
        if (id == m_Data.MyPlayerID)
            ItemWindows.Visible<CUIEquip>(UI_UID.Equip)?.SetModel(m_Data.m_MyPlayer);
        else
            Spawner.AddPlayerLoading(player, entry.m_aryPartIndex);
        if (player.Inited)
            player.SoulFx = record.m_blWeaponSoulEffect;
    }

    [Handles(SC_ZONE_AREA_UPDATE)]
    private void sc_zone_area_update(CNetMsg rmg)
    {
        var (id, isAvailable) = (rmg.GetUInt(), rmg.GetBool());
        Spawner.FindAreaObject(id)?.SetState(isAvailable);
    }

    [Handles(SC_ZONE_INTERACTION_UPDATE)]
    private void sc_zone_interaction_update(CNetMsg rmg)
    {
        var (id, isAvailable, lastUse, isOn) = (rmg.GetUInt(), rmg.GetBool(), rmg.GetLong(), rmg.GetBool());
        Spawner.FindInteractionObject(id)?.OnStateChange(isAvailable, isOn, lastUse);
    }

    [Handles(SC_ZONE_MONSTER_GEN_NOTI)]
    private void sc_zone_monster_gen_noti(CNetMsg rmg)
    {
        rmg.Skip(sizeof(byte) + sizeof(uint));
        var (monster, talk) = (rmg.GetUInt(), rmg.GetUInt());
        if (!CGameTable.MapDataDomain.IsKey(MapID) && !CGameTable.MapDataBattle.IsKey(MapID))
            CGameUtility.ShowTalk(talk, null, monster);
    }

    [Handles(SC_ZONE_MONSTER_DESPAWN_NOTI)]
    private void sc_zone_monster_despawn_noti(CNetMsg rmg)
    {
        const uint UrgentTalk = 4;
        rmg.Skip(sizeof(byte) + sizeof(int));
        uint index = rmg.GetUInt();
        if (!CGameTable.TalkData.IsKey(index) || CGameTable.TalkData.GetValue(index) is not { Script.Length: > 0 } talk)
            return;

        CNotice.Show(talk.Script, CNotice.ENoticeType.TopMiddle, ZoneNoticeSeconds, talk.UI_Type == UrgentTalk);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_DEFAULT, talk.Script, true, true);
    }
}
