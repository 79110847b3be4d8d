/*
 * Carries out the button that was pressed for the selected character. OnActiveButton picks the
 * action by the button's name; most actions send a request through CNetHandler, some only after a
 * check of local data that may show a notice instead. The target comes from the selection that
 * OpenFor stored, so a character must have been selected first. Most actions end by closing the
 * panel, while the report goes on in its popup.
 */
using static Qel.CLocalization;

namespace Qel;

// What each button does.
public sealed partial class CUIChattingCommunityGroup
{
    private const int ParcelViewID = 2;

    private static CNetHandler Net => CNetHandler.s_Instance;

    public void OnActiveButton(string buttonName)
    {
        switch (buttonName)
        {
            case Whisper:
                CUIManager.s_Instance.OpenWindow<CUIChatting>(UI_UID.Chat)?.SetOpenWhisperMode(TargetName);
                break;
            case AddFriend:
                AskForFriendship();
                break;
            case DeleteFriend:
                Net.cs_delete_friend_req((int)TargetUID);
                break;
            case Invite:
                InviteToParty();
                break;
            case Kick:
                Net.cs_party_kick_req(TargetUID);
                break;
            case Block or Unblock:
                SetBlocked(buttonName == Block);
                break;
            // The guard does the work. When the parcel cannot be started the case does not match,
            // control reaches the default, and the menu stays open.
            case Parcel when TryStartParcel():
                break;
            case Report:
                StartReport();
                // Returns past SetDeActive, which would hide the report popup that StartReport has
                // just shown.
                return;
            default:
                return;
        }

        SetDeActive();
    }

    private void AskForFriendship()
    {
        if (Data.FriendData.IsAlreadyFriend(TargetName))
            CNotice.Log(GetValue("Text_CantRegisterFriendAlreadyFriend"));
        else if (Data.FriendData.IsAlreadyFriendRequest(TargetName))
            CNotice.Log(GetValue("Text_CantRegisterRequestFriendAlreadyRequestFriend"));
        else
            Net.cs_ask_to_be_friend_req((int)TargetUID, "");
    }

    private void InviteToParty()
    {
        if (PartyInvitations.RefusalFor(TargetUID) is { } refusal)
            CNotice.Log(refusal);
        else
            Net.cs_party_invite_req(TargetUID, TargetName);
    }

    private void SetBlocked(bool isBlocked)
    {
        // Sends nothing when the block list already agrees: for Block on a name in the list, both
        // sides are true.
        if (Data.ChatBanList.Contains(TargetName) == isBlocked)
            return;

        if (isBlocked)
            Net.cs_ban_add_req((int)TargetUID);
        else
            Net.cs_ban_del_req((int)TargetUID);
    }

    private bool TryStartParcel()
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_PARCEL))
            return false;

        var minLevel = CGameTable.ParcelData.SellerMinLevel;
        if (Data.GetMyPlayerLevel() < minLevel)
        {
            CMessageBox.Show(Format("msg_err_parcel_send_level_low", minLevel));
            return false;
        }

        var post = CUIManager.s_Instance.OpenGroupWindow(UI_UID.Post, ParcelViewID);
        post?.GetView<CUIParcel>(ParcelViewID)?.OpenSendWindow(TargetUID, TargetName);
        return true;
    }

    private void StartReport()
    {
        m_goCommunityBtn.SetActive(false);
        if (ChattingHelper.IsChatReportTime())
        {
            var wait = Format("Text_chat_Report_Cooltime", ChattingHelper.ReportSecondsLeft());
            CMessageBox.Show(wait, GetValue("Text_BlockPopupTitle"));
        }
        else
        {
            // This is the same object as m_selectCharacterInfo, not a copy, so the popup must take
            // its values before Init clears them at the end.
            var line = m_selectCharacterInfo;
            m_goDeclarationPopup.SetActive(true);
            var popup = m_goDeclarationPopup.Require<CUIChattingDeclarationPopup>();
            popup.SetData(TargetUID, TargetName, line.m_eChatType, line.m_strChatMsg, line.m_lSendTime);
        }

        m_selectCharacterInfo.Init();
    }
}
