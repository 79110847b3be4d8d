/*
 * Carries what party members share while fighting: marked targets, health, mana, buffs, auto-hunt
 * and picked-up items. Notices are checked against the current party's UID and then handed to the
 * HUD or to the slot of the member they name. A status notice also reaches the member's actor in
 * the world and the local map. The loot notice carries no party UID and ends as a chat line if the
 * player's option lets the item's grade through.
 */
using static Qel.Protocol;

namespace Qel;

// Hunting together: targets, the members' health and buffs, and what they pick up.
public partial class CNetHandler
{
    /// <summary>
    /// Completes the target with the player's own zone and map, so it suits only targets in the
    /// place where the player is now.
    /// </summary>
    public void cs_party_target_set_req(byte nSlotIndex, byte ObjectType, uint ObjectUID, Vector3 vPos) =>
        cs_party_target_set_req(
            new CNetData.CPartyTarget
            {
                m_SlotIndex = nSlotIndex,
                m_nTargetUID = ObjectUID,
                m_byTargetType = ObjectType,
                m_vPos = vPos,
                m_ZoneUID = ZoneUID,
                m_MapIndex = MapID,
            }
        );

    public void cs_party_target_set_req(CNetData.CPartyTarget target)
    {
        CNetMsg msg = FreeSendMsg(CS_PARTY_TARGET_SET_REQ);
        target.Add(msg);
        Send(msg);
    }

    public void cs_party_target_clear_req() => Send(CS_PARTY_TARGET_CLEAR_REQ);

    public void cs_party_auto_hunt_set_req(byte byAutoHunt)
    {
        // The request names the party by its UID, so without a party nothing is sent.
        if (CurrentParty is { } party)
            Send(FreeSendMsg(CS_PARTY_AUTO_HUNT_SET_REQ).Add(party.PartyUID).Add(byAutoHunt));
    }

    /// <summary>
    /// Called after the member list or a status changes. It does nothing unless the map window
    /// exists and its local map view is showing.
    /// </summary>
    public void UpdatePartyPositionInLocalmap()
    {
        const int localMapView = 2;
        CUIGroupWindow? map = CUIManager.HasInstance
            ? CUIManager.s_Instance.GetWindow<CUIGroupWindow>(UI_UID.Map)
            : null;
        if (map?.GetView<CUILocalMap>(localMapView) is { } view && view.IsVisible())
            view.UpdatePartyPosition();
    }

    private static void ShowStatusOnActor(CNetData.CPartyMemberStatus status)
    {
        // A member without an actor here is skipped; the party slot has been updated by the caller
        // already.
        if (HudContext.Res?.FindPlayer(status.m_nPlayerUID) is not { } actor)
            return;

        actor.EnterActor?.CurHP = status.m_nCurHP;
        actor.HudUnitManager?.HudBarUpdateHP(status.m_nMaxHP, status.m_nCurHP);
        actor.HudUnitManager?.HudBarUpdateMP(status.m_nMaxMP, status.m_nCurMP);
    }

    /// <summary>
    /// Compares grades by their enum order, so a new grade must be placed by rank. Under Rare, an
    /// item of IG_RARE or above is announced; an option value not listed announces nothing.
    /// </summary>
    private static bool IsPartyLootAnnounced(EItemGrade grade) =>
        COption.AlramPartyUserGetItem switch
        {
            COption.EAlramPartyUserGetItem.All => true,
            COption.EAlramPartyUserGetItem.Magic => grade >= EItemGrade.IG_GOOD,
            COption.EAlramPartyUserGetItem.Rare => grade >= EItemGrade.IG_RARE,
            _ => false,
        };

    [Handles(SC_PARTY_TARGET_SET_NOTI)]
    private void sc_party_target_set_noti(CNetMsg rmg)
    {
        if (AddressedParty(rmg) is not { } party)
            return;

        var target = rmg.GetRecord<CNetData.CPartyTarget>();
        // A target UID of 0 means that the mark was removed, and only for the slot index given.
        // The separate clear notice names no slot.
        if (target.m_nTargetUID != 0)
            party.SetPartyTarget(target.m_SlotIndex, target);
        else
            party.ClearPartyTarget(target.m_SlotIndex);
    }

    [Handles(SC_PARTY_TARGET_CLEAR_NOTI)]
    private void sc_party_target_clear_noti(CNetMsg rmg) => AddressedParty(rmg)?.ClearPartyTarget();

    [Handles(SC_PARTY_MEMBER_STATUS_NOTI)]
    private void sc_party_member_status_noti(CNetMsg rmg)
    {
        if (AddressedParty(rmg) is not { } party)
            return;

        foreach (var status in rmg.GetList<CNetData.CPartyMemberStatus>(rmg.GetInt()))
        {
            // A status without a matching slot is not an error: the slot step is skipped and the
            // actor is still updated.
            party.FindPartyPlayerSlot(status.m_nPlayerUID)?.SetPartyPlayerStatus(status);
            ShowStatusOnActor(status);
        }
        UpdatePartyPositionInLocalmap();
    }

    [Handles(SC_PARTY_MEMBER_BUFF_NOTI)]
    private void sc_party_member_buff_noti(CNetMsg rmg)
    {
        if (AddressedParty(rmg) is not { } party)
            return;

        var buffs = rmg.GetRecord<CNetData.CPartyMemberBuff>();
        if (party.FindPartyPlayerSlot(buffs.m_nPlayerUID) is not { } slot)
            return;

        // The list replaces the one in the member's record as well as going to the slot, so the
        // record does not keep old buffs.
        slot.m_cPartyMember.m_listBuff = buffs.m_listBuff;
        slot.AddBuffList(buffs.m_listBuff);
    }

    [Handles(SC_PARTY_AUTO_HUNT_SET_NOTI)]
    private void sc_party_auto_hunt_set_noti(CNetMsg rmg)
    {
        rmg.Get(out uint partyUID);
        rmg.Get(out uint uid);
        rmg.Get(out byte autoHunt);
        // The player's own auto-attack follows the notice even if the party does not match, which
        // is why this handler does not use AddressedParty. Any value but 0 switches it on, while
        // the party is given the raw byte.
        if (uid == CActorMyPlayer.MyUID)
            Hud.BattleControl?.PartyAutoAttack = autoHunt != 0;
        if (CurrentParty is { } party && party.PartyUID == partyUID)
            party.SetAutohunt(uid, autoHunt);
    }

    [Handles(SC_PARTY_BRIEF_NOTI)]
    private void sc_party_brief_noti(CNetMsg rmg)
    {
        const int fromMap = 1;
        const int anItem = 1;
        // All five fields are read before the tests, so an early return leaves none of them behind
        // in the message.
        rmg.Get(out int sourceKind);
        rmg.Get(out uint mapIndex);
        rmg.Get(out int objectKind);
        rmg.Get(out uint itemIndex);
        rmg.Get(out string name, CNetData.MAX_PLAYER_NAME_SIZE);
        if (sourceKind != fromMap || !CGameTable.s_MapData.IsKey(mapIndex))
            return;
        // The kind is tested first, because the index is looked up in the item table only when it
        // denotes an item. An index unknown to the table ends the handler without a line.
        if (objectKind != anItem || CGameTable.s_ItemData.GetValue(itemIndex) is not { } item)
            return;
        if (!IsPartyLootAnnounced(item.Grade))
            return;

        string mapName = CGameTable.s_MapData.GetValue(mapIndex).Name;
        string line = CLocalization.Format("msg_server_notice_item_pickup", mapName, name, item.Name);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_ITEM, line, true, true);
    }
}
