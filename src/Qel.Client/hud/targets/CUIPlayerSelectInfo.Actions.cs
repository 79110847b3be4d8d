/*
 * Decides which action buttons the popup shows for the selected player and turns a click into a
 * server request or another window. OfferButtons hides them all, then lets the kind of map and the
 * player's side choose which come back. A click runs from OnActiveButtonClick through the content
 * and parcel checks to Perform. Buttons are known by name throughout, so SetEnableButton,
 * ContentOf and Perform must agree on the strings. The selected id and name must be set before any
 * of this runs and cleared only afterwards.
 */
using static Qel.ContentDefine;
using static Qel.HudContext;

namespace Qel;

// Which buttons are offered, and what they do. The layout names them.
public sealed partial class CUIPlayerSelectInfo
{
    private const byte WhisperChat = 0;
    private const int ParcelView = 2;

    private Button[] m_aActiveButtons = [];
    private Label m_txtReportCnt;

    public enum EctiveButton
    {
        Btn_Friend_Add,
        Btn_Friend_Del,
        Btn_Party_Add,
        Btn_Party_Del,
        Btn_Guild_Add,
        Btn_Parcel,
        Btn_Whisper,
        Btn_Block_Add,
        Btn_Block_Del,
        Btn_Alert_Add,
        Btn_Alert_Del,
        Btn_Report,
    }

    /// <summary>
    /// Friends, friend requests and blocks are looked up by the selected name, not by id, so the
    /// answers hold only until Close empties it.
    /// </summary>
    private bool IsFriend => Data.m_FriendData.IsAlreadyFriend(m_strSelectPlayerName);

    private bool IsAskedToBeFriend => Data.m_FriendData.IsAlreadyFriendRequest(m_strSelectPlayerName);

    private bool IsBlocked => Data.m_ChatBanList.m_dicBanUserName.ContainsKey(m_strSelectPlayerName);

    /// <summary>
    /// The upper bounds are inclusive: level 60 gives 1, level 61 gives 2 and level 81 gives 4.
    /// </summary>
    public static int ReportableCntMax(int level) =>
        level switch
        {
            <= 60 => 1,
            <= 70 => 2,
            <= 80 => 3,
            _ => 4,
        };

    /// <summary>
    /// Null means that no content switch governs the button, as with Btn_Report, and the click goes
    /// on without that check.
    /// </summary>
    private static ContentDefine? ContentOf(string button) =>
        button switch
        {
            "Btn_Friend_Add" or "Btn_Friend_Del" => CONTENT_FRIEND,
            "Btn_Party_Add" or "Btn_Party_Del" => CONTENT_PARTY,
            "Btn_Guild_Add" => CONTENT_GUILD,
            "Btn_Parcel" => CONTENT_PARCEL,
            "Btn_Block_Add" or "Btn_Block_Del" or "Btn_Whisper" => CONTENT_CHATTING,
            _ => null,
        };

    /// <summary>
    /// Reaching SellerMinLevel exactly is enough. Below it the method tells the player why, so the
    /// caller only has to stop.
    /// </summary>
    private static bool MaySendParcels()
    {
        int level = CGameTable.s_ParcelData.SellerMinLevel;
        if (Data.m_MyPlayer.m_bLevel >= level)
            return true;

        CMessageBox.Show(CLocalization.Format("msg_err_parcel_send_level_low", level));
        return false;
    }

    /// <summary>
    /// Without a party HUD both comparisons fail and the request goes out.
    /// </summary>
    private static void InviteToParty(uint uid, string name)
    {
        if (PartyHud?.InvitePlayerUID == uid)
            NoticeLog("Text_AlreadyInviteParty");
        else if (PartyHud?.IsPartyMember(uid) == true)
            NoticeLog("Text_AlreadyParty");
        else
            Net.cs_party_invite_req(uid, name);
    }

    /// <summary>
    /// The invitation travels as a whisper to the named player, with the guild's name formatted
    /// into the text; no guild request is sent here.
    /// </summary>
    private static void InviteToGuild(string name)
    {
        string invitation = CLocalization.Format("msg_guild_invite_ask", Data.m_GuildMyData.m_GuildName);
        Net.cs_chat_noti(WhisperChat, Data.m_MyPlayer.m_bClass, invitation, name);
    }

    private static void Whisper(string name)
    {
        // A null window makes the comparison with false fail too, so nothing is opened and no mode
        // is set.
        CUIChatting? chat = Windows.GetCreateWindow<CUIChatting>(UI_UID.Chat);
        if (chat?.IsVisible() == false)
            chat.Open();
        chat?.SetOpenWhisperMode(name);
    }

    /// <summary>
    /// Offers again what the player may do with the one shown, as his place in the party has changed since: a leader
    /// who has handed over the lead can no longer expel. The countdown goes on.
    /// </summary>
    public void RefreshButtons()
    {
        if (IsVisible() && !m_blAttackPlayer && m_nSelectPlayerID != 0)
            OfferButtons();
    }

    private void OfferButtons()
    {
        // Everything goes dark first because SetEnableButton touches only the button it is given;
        // one left over from the last offer would otherwise stay. Enemies in an occupy war or on a
        // cross-world map get no buttons at all.
        HideButtons();
        if (CGameUtility.IsBattleMap())
            OfferInBattleMap();
        else if (IsOccupyEnemy)
            ShowActorName();
        else if (!IsCrossWorldEnemy)
            OfferElsewhere();
    }

    private void HideButtons() => Array.ForEach(m_aActiveButtons, button => button.SetActive(false));

    /// <summary>
    /// A name that the layout lacks is passed over without effect.
    /// </summary>
    private void SetEnableButton(string name, bool isShown = true) =>
        Array.Find(m_aActiveButtons, button => button.Name == name)?.SetActive(isShown);

    private void OfferInBattleMap()
    {
        m_GuildNameText.Text = GetBattleMapTeamName();
        // IsOfOtherTeam is false when the actor cannot be found, so such a player may still be
        // offered the party, and missing PlayerData does not count as mercenary.
        if (IsOfOtherTeam)
            ShowActorName();
        else if (!IsMercenary && Actor?.EnterPlayer?.PlayerData is not { m_blMercenary: true })
            OfferParty();
    }

    private void OfferElsewhere()
    {
        if (!InMonarchWar)
        {
            OfferEverything();
            return;
        }

        ShowActorName();
        // The null check is needed since IsOfOtherTeam alone would let an absent actor through.
        if (Actor is not null && !IsOfOtherTeam)
            OfferParty();
    }

    private void OfferParty()
    {
        // Outside a party anyone can be invited. Inside one only the master gets a button: expel
        // for a member, invite for others.
        if (PartyHud is not { } party || !party.IsParty())
            SetEnableButton("Btn_Party_Add");
        else if (party.IsPartyMaster())
            SetEnableButton(party.IsPartyMember(m_nSelectPlayerID) ? "Btn_Party_Del" : "Btn_Party_Add");
    }

    private void OfferEverything()
    {
        bool isWatched = !string.IsNullOrEmpty(Data.m_FriendData.AlertFriendName((int)m_nSelectPlayerID));
        SetEnableButton("Btn_Friend_Del", IsFriend);
        // While a friend request is pending neither friend button shows.
        SetEnableButton("Btn_Friend_Add", !IsFriend && !IsAskedToBeFriend);
        OfferParty();
        // An actor that cannot be found fails the pattern, so guild membership must be known to be
        // absent before the invitation is offered.
        SetEnableButton(
            "Btn_Guild_Add",
            Data.IsGuildMaster() && !IsBlocked && Actor is { IsGuild: false, IsGuildMember: false }
        );
        SetEnableButton("Btn_Parcel", IsFriend || Actor is { IsGuildMember: true });
        SetEnableButton(IsBlocked ? "Btn_Block_Del" : "Btn_Block_Add");
        SetEnableButton(isWatched ? "Btn_Hostility_Del" : "Btn_Hostility_Add");
        SetEnableButton("Btn_Whisper");
        SetEnableButton("Btn_Declaration");
        SetEnableButton("Btn_Report", Map is { IsNotReport: false });
        // At level 75 with an m_nReportableCnt of 2 this reads (2/3).
        m_txtReportCnt.Text = $"({Data.m_nReportableCnt}/{ReportableCntMax(Data.m_MyPlayer.m_bLevel)})";
    }

    private void OnActiveButtonClick(string name)
    {
        if (m_nSelectPlayerID != 0 && m_strSelectPlayerName != "")
        {
            // A switched-off content or too low a level returns with the popup still open; every
            // other click ends in Close.
            if (ContentOf(name) is { } content && !IsSwitchedOn(content))
                return;
            if (name == "Btn_Parcel" && !MaySendParcels())
                return;
            Perform(name, m_nSelectPlayerID, m_strSelectPlayerName);
        }
        // Must follow Perform, because AskToBeFriend and IsBlocked read the selection fields that
        // Close resets.
        Close();
    }

    private void Perform(string button, uint uid, string name)
    {
        switch (button)
        {
            case "Btn_Friend_Add":
                AskToBeFriend();
                break;
            case "Btn_Friend_Del":
                Net.cs_delete_friend_req((int)uid);
                break;
            case "Btn_Party_Add":
                InviteToParty(uid, name);
                break;
            case "Btn_Party_Del":
                Net.cs_party_kick_req(uid);
                break;
            // The guards test the state again at the click, as it may have changed since the
            // buttons were offered. If one fails, no case matches and the popup just closes.
            case "Btn_Guild_Add" when Data.IsGuildMaster():
                InviteToGuild(name);
                break;
            case "Btn_Parcel":
                // ParcelView serves both as the view to open and as the one to fetch; if either
                // step yields null, no send window appears.
                Windows
                    .OpenGroupWindow(UI_UID.Post, ParcelView)
                    ?.GetView<CUIParcel>(ParcelView)
                    ?.OpenSendWindow(uid, name);
                break;
            case "Btn_Block_Add" when !IsBlocked:
                Net.cs_ban_add_req((int)uid);
                break;
            case "Btn_Block_Del" when IsBlocked:
                Net.cs_ban_del_req((int)uid);
                break;
            case "Btn_Hostility_Add":
                Net.cs_alert_friend_add_req(name);
                break;
            case "Btn_Hostility_Del":
                Net.cs_alert_friend_del_req((int)uid);
                break;
            case "Btn_Whisper":
                Whisper(name);
                break;
            case "Btn_Declaration":
                Windows.OpenWindow(UI_UID.DeclarationPopup);
                break;
            case "Btn_Report":
                Net.cs_player_report_last_time_req(uid, name);
                break;
        }
    }

    private void AskToBeFriend()
    {
        if (IsFriend)
            NoticeLog("Text_CantRegisterFriendAlreadyFriend");
        else if (IsAskedToBeFriend)
            NoticeLog("Text_CantRegisterRequestFriendAlreadyRequestFriend");
        else
            Net.cs_ask_to_be_friend_req((int)m_nSelectPlayerID, "");
    }
}
