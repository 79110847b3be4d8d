/*
 * Covers both sides of an invitation. An outgoing one is checked locally, sent, and shown in the
 * HUD only once the server acknowledges it. An incoming one is either refused at once by the map's
 * rule or the player's option, or put in the HUD, whose slot later sends the answer through
 * cs_party_invite_ack. The closing messages share CloseInvitation, which removes the entry by UID.
 */
using static Qel.Protocol;

namespace Qel;

// Asking a player into a party, and being asked.
public partial class CNetHandler
{
    /// <summary>
    /// Without a map nothing is barred. Being a mercenary bars parties only on battle maps, whereas
    /// IsNotPlayerInfo bars them for everyone on the map.
    /// </summary>
    private static bool IsPartyBarredHere =>
        HudContext.Map is { } map && (map.IsNotPlayerInfo || (HudContext.IsMercenary && CGameUtility.IsBattleMap()));

    /// <summary>Invites by name when the UID is 0. False when it is refused here and nothing is sent.</summary>
    public bool cs_party_invite_req(uint nPlayerUID, string strPlayerName)
    {
        if (PartyInviteRefusal(nPlayerUID, strPlayerName) is { } refusal)
        {
            HudContext.NoticeLog(refusal);
            return false;
        }

        // Tells the server which of the two fields to go by: UID 0 with a name sends true, and UID
        // 57 sends false.
        bool isByName = nPlayerUID == 0;
        Send(
            FreeSendMsg(CS_PARTY_INVITE_REQ)
                .Add(isByName)
                .Add(nPlayerUID)
                .Add(strPlayerName, CNetData.MAX_PLAYER_NAME_SIZE)
        );
        return true;
    }

    public void cs_party_invite_ack(uint nRequestorPlayerUID, string strRequestorPlayerName, bool isAccept) =>
        Send(
            FreeSendMsg(CS_PARTY_INVITE_ACK)
                .Add(nRequestorPlayerUID)
                .Add(strRequestorPlayerName, CNetData.MAX_PLAYER_NAME_SIZE)
                .Add(isAccept)
        );

    /// <summary>
    /// Gives the key of the first rule that is broken, or null if the invitation may go out. The
    /// order decides which text the player sees when several apply.
    /// </summary>
    private string? PartyInviteRefusal(uint uid, string name)
    {
        if (IsPartyBarredHere)
            return "msg_not_join_party";
        // The name is compared too, since an invitation by name has UID 0 and would not match the
        // player's own UID.
        if (uid == m_Data.GetMyPlayerUID() || name == m_Data.GetMyPlayerName())
            return "msg_party_invite_invalid";
        if (OccupyWarHelper.IsOnTheOccupyWarFieldMap() && !OccupyWarHelper.IsSameWorldAsMe(uid))
            return "Msg_Party_Fail_CrossWorld";
        return null;
    }

    /// <summary>
    /// An empty name from the friend list means that the UID is no friend. Option values not listed
    /// here admit the request.
    /// </summary>
    private bool AdmitsPartyRequest(COption.EInviteParty option, uint uid) =>
        option switch
        {
            COption.EInviteParty.DECLINEPARTY => false,
            COption.EInviteParty.FRIEND => m_Data.m_FriendData.FriendName((int)uid) != "",
            _ => true,
        };

    [Handles(SC_PARTY_INVITE_REQ_ACK)]
    private void sc_party_invite_req_ack(CNetMsg rmg)
    {
        // The entry is added only after this test, so a refused invitation never starts a
        // countdown.
        if (Refused(rmg, asToast: true))
            return;

        rmg.Get(out uint uid);
        rmg.Get(out string name, CNetData.MAX_PLAYER_NAME_SIZE);
        rmg.Get(out bool asksToJoin);
        rmg.Get(out int team);
        rmg.Get(out bool isMercenary);
        rmg.Get(out int anonymousNumber);
        PartyChat.Line(asksToJoin ? "msg_party_invite_join_req" : "msg_party_invite_req", name);
        HudContext.PartyHud?.AddInvitePlayer(uid, name, anonymousNumber, isMercenary, team);
    }

    [Handles(SC_PARTY_INVITE_REQ)]
    private void sc_party_invite_req(CNetMsg rmg)
    {
        rmg.Get(out uint uid);
        rmg.Get(out string name, CNetData.MAX_PLAYER_NAME_SIZE);
        rmg.Get(out byte jobClass);
        rmg.Get(out uint guildUID);
        rmg.Get(out string guildName, CNetData.MAX_PLAYER_NAME_SIZE);
        rmg.Get(out short guildMark);
        rmg.Skip(sizeof(byte));
        rmg.Get(out int team);
        rmg.Get(out bool isMercenary);
        rmg.Get(out int anonymousNumber);

        bool inParty = CurrentParty is not null;
        // Two separate options apply. With JoinParty on ALL and InviteParty on DECLINEPARTY, a
        // player in a party is still asked, while one without a party refuses automatically.
        COption.EInviteParty option = inParty ? COption.JoinParty : COption.InviteParty;
        if (IsPartyBarredHere || !AdmitsPartyRequest(option, uid))
        {
            // The refusal goes out at once, with no chat line and no entry in the HUD.
            cs_party_invite_ack(uid, name, false);
            return;
        }

        // Under another option that still admits the request, the entry appears without a chat
        // line.
        if (option is COption.EInviteParty.ALL or COption.EInviteParty.FRIEND)
            PartyChat.Line(inParty ? "msg_party_invite_join" : "msg_party_invite_invite", name);
        HudContext.PartyHud?.AddAcceptPlayer(
            uid,
            name,
            jobClass,
            guildUID,
            guildName,
            guildMark,
            anonymousNumber,
            isMercenary,
            team
        );
    }

    [Handles(SC_PARTY_INVITE_ACK)]
    private void sc_party_invite_ack(CNetMsg rmg)
    {
        // A name comes back only for a valid refusal, so neither an acceptance nor an error writes
        // this line.
        if (CloseInvitation(rmg) is { } refuser)
            PartyChat.Line("msg_party_no_accept", refuser);
    }

    [Handles(SC_PARTY_INVITE_ACK_ACK)]
    private void sc_party_invite_ack_ack(CNetMsg rmg)
    {
        // After the player's own refusal the HUD is cleared, but only without a party, since Clear
        // would otherwise wipe the one the player is in.
        if (CloseInvitation(rmg) is not null && CurrentParty is null)
            HudContext.PartyHud?.Clear();
    }

    /// <summary>Ends the invitation that an answer names. Gives the other player's name if the answer was no.</summary>
    private string? CloseInvitation(CNetMsg rmg)
    {
        ErrorCode result = rmg.GetResult();
        rmg.Get(out uint uid);
        rmg.Get(out string name, CNetData.MAX_PLAYER_NAME_SIZE);
        rmg.Get(out bool isAccepted);
        // The entry goes whatever the result was, so a failed answer does not leave it waiting.
        HudContext.PartyHud?.RemoveAcceptPlayer(uid);
        if (result == ErrorCode.ERR_SUCCESS)
            return isAccepted ? null : name;

        // An error is reported here and then gives null, which callers treat like an acceptance:
        // they do nothing more.
        ServerErrorCode(result, rmg.MsgID, true);
        return null;
    }
}
