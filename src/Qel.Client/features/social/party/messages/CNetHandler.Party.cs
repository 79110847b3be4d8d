/*
 * Sends the player's requests about party membership, the master and the division of loot, and
 * applies the server's messages to the party HUD, which holds the party's state. The requests
 * change nothing locally; the change comes with a later message. Handlers of notices about an
 * existing party go through AddressedParty, which reads the leading party UID, so what they read
 * next is the field after it. The update notice is the exception, because it can also create the
 * party.
 */
using static Qel.Protocol;

namespace Qel;

// Who is in the party, and its rules.
public partial class CNetHandler
{
    /// <summary>
    /// Null both when there is no HUD and when the HUD holds no party, so callers need a single
    /// test.
    /// </summary>
    private static CUIPartyHUD? CurrentParty => HudContext.PartyHud is { } hud && hud.IsParty() ? hud : null;

    public void cs_party_leave_req() => Send(CS_PARTY_LEAVE_REQ);

    public void cs_party_authority_req(uint nNewMasterUID) =>
        Send(FreeSendMsg(CS_PARTY_AUTHORITY_REQ).Add(nNewMasterUID));

    public void cs_party_kick_req(uint nPlayerUID) => Send(FreeSendMsg(CS_PARTY_KICK_REQ).Add(nPlayerUID));

    public void cs_party_distri_req(int type) => Send(FreeSendMsg(CS_PARTY_DISTRI_REQ).Add(type));

    public void cs_party_root_set_req(byte rootType)
    {
        // Only the master's request goes out; for anyone else the call does nothing.
        if (CurrentParty is { } party && party.IsPartyMaster())
            Send(FreeSendMsg(CS_PARTY_ROOT_SET_REQ).Add(party.PartyUID).Add(rootType));
    }

    /// <summary>Reads a notice's party UID. Late notices of a party that was left give null and are skipped.</summary>
    private static CUIPartyHUD? AddressedParty(CNetMsg rmg)
    {
        uint partyUID = rmg.GetUInt();
        if (CurrentParty is { } party && party.PartyUID == partyUID)
            return party;

        // The unread remainder is dropped here, so a caller that gets null has nothing left to
        // read.
        rmg.SkipRest();
        return null;
    }

    /// <summary>
    /// Gives drops that are already known their unchanged owner data again, now that the player
    /// belongs to the party that owns them. Only drops under free division carry the party's UID as
    /// owner here, and one without item data fails the pattern and is passed over.
    /// </summary>
    private static void ShowDropsOfParty(uint partyUID)
    {
        if (HudContext.Res is not { } res)
            return;

        foreach (CEnterDropitem drop in res.m_dicEnterDropitem.Values)
        {
            if (drop.MapItemData is { m_byRootType: CUIPartyHUD.FreeDivision } item && item.m_nOwnerOID == partyUID)
                drop.Entered?.SetOwnerOID(item.m_byRootType, item.m_nOwnerOID, item.m_nDropTime);
        }
    }

    /// <summary>These answers only report a failure: a notice carries the change.</summary>
    [Handles(
        SC_PARTY_AUTHORITY_ACK,
        SC_PARTY_KICK_ACK,
        SC_PARTY_TARGET_SET_ACK,
        SC_PARTY_TARGET_CLEAR_ACK,
        SC_PARTY_AUTO_HUNT_SET_ACK,
        SC_PARTY_DISTRI_ACK
    )]
    private void sc_party_result_ack(CNetMsg rmg)
    {
        // On success there is nothing to apply, so the remainder of the message is skipped.
        if (!Refused(rmg, asToast: false))
            rmg.SkipRest();
    }

    [Handles(SC_PARTY_UPDATE_NOTI)]
    private void sc_party_update_noti(CNetMsg rmg)
    {
        rmg.Get(out uint partyUID);
        rmg.Get(out uint masterUID);
        rmg.Get(out byte rootType);
        List<CNetData.CPartyMember> members = rmg.GetList<CNetData.CPartyMember>(rmg.GetInt());
        // Empty entries and players who are only invited do not count as members: of five entries
        // with one UID of 0 and one open invitation, three remain.
        members.RemoveAll(member => member.m_nPlayerUID == 0 || member.m_PlayerName == "" || member.m_isInvite);
        // A list without the player is not the player's party and must not create one. Because the
        // filter ran first, being merely invited is not enough.
        if (HudContext.PartyHud is not { } party || !members.Exists(member => member.m_nPlayerUID == m_Data.MyPlayerID))
            return;

        // Read before CreateParty, since the drops are refreshed only on the step from no party to
        // a party, not on later updates.
        bool wasInParty = party.IsParty();
        party.CreateParty(partyUID, masterUID);
        party.RootType = rootType;
        party.AddPartyPlayer(members);
        UpdatePartyPositionInLocalmap();
        if (!wasInParty)
            ShowDropsOfParty(partyUID);
    }

    [Handles(SC_PARTY_LEAVE_ACK)]
    private void sc_party_leave_ack(CNetMsg rmg)
    {
        if (rmg.GetResult() != ErrorCode.ERR_SUCCESS)
            return;

        // The line appears only if a party was still held, so this test has to precede Clear,
        // which runs either way.
        if (CurrentParty is not null)
            PartyChat.Line("msg_party_leave");
        HudContext.PartyHud?.Clear();
    }

    /// <summary>
    /// The player's UID is read only if the party matched, because the null-conditional call does
    /// not evaluate its arguments on null.
    /// </summary>
    [Handles(SC_PARTY_LEAVE_NOTI)]
    private void sc_party_leave_noti(CNetMsg rmg) => AddressedParty(rmg)?.RemovePartyPlayer(rmg.GetUInt(), kick: false);

    [Handles(SC_PARTY_KICK_NOTI)]
    private void sc_party_kick_noti(CNetMsg rmg) => AddressedParty(rmg)?.RemovePartyPlayer(rmg.GetUInt(), kick: true);

    [Handles(SC_PARTY_KICKED)]
    private void sc_party_kicked(CNetMsg rmg) => AddressedParty(rmg)?.Clear();

    [Handles(SC_PARTY_AUTHORITY_NOTI)]
    private void sc_party_authority_noti(CNetMsg rmg) => AddressedParty(rmg)?.SetMaster(rmg.GetUInt());

    [Handles(SC_PARTY_ROOT_SET_ACK)]
    private void sc_party_root_set_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The four bytes ahead of the root type are passed over so that the next read lands on it.
        rmg.Skip(sizeof(uint));
        rmg.Get(out byte rootType);
        CurrentParty?.RootType = rootType;
    }

    [Handles(SC_PARTY_ROOT_SET_NOTI)]
    private void sc_party_root_set_noti(CNetMsg rmg)
    {
        if (AddressedParty(rmg) is not { } party)
            return;

        party.RootType = rmg.GetByte();
        // Any root type other than free division is announced with the default division's text.
        bool isFree = party.RootType == CUIPartyHUD.FreeDivision;
        HudContext.Toast(isFree ? "Text_Party_Btn_Free_Division_change" : "Text_Party_Btn_Def_Division_change");
    }
}
