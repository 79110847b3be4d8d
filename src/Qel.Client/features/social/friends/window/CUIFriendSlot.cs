/*
 * Shows one friend and offers an invitation, a whisper or a deletion. The invite button depends on
 * presence, party membership and the time of the last invitation; the row sets a timer to look
 * again when that wait ends. Invitation times are kept in CNetData by player, so they outlast the
 * row, which is released whenever the list is rebuilt.
 */
namespace Qel;

/// <summary>A friend, to invite, whisper to or delete.</summary>
public sealed class CUIFriendSlot : FriendRow
{
    /// <summary>Just longer than an invitation stays open.</summary>
    public const int nPartyInviteDelay = 41;

    public SceneObject m_goOnline;
    public Label m_txtState;
    public Button m_btnPartyInvite;
    public Button m_btnWhisper;

    private long m_lLogOnOffTime;

    private static Dictionary<uint, long> InviteTimes => CNetData.s_Instance.m_dicPartyInvite;

    private uint PlayerUID => (uint)m_nPlayerUID;

    public void SetData(CNetData.CFriendInfo friend)
    {
        // Comes first because PartyInviteBtnEnable, called below, looks up the player's uid.
        ShowPlayer(friend.m_nTargetID, friend.m_nTargetClass, friend.m_strTargetName);
        m_lLogOnOffTime = friend.m_lLastLogOffTime;
        m_goOnline.SetActive(friend.IsOnline);
        m_txtState.Text = PresenceText(m_lLogOnOffTime);
        m_btnWhisper.Interactable = friend.IsOnline;
        PartyInviteBtnEnable();
    }

    public void PartyInviteBtnEnable()
    {
        // A player without a noted invitation has no wait, so presence and membership alone
        // decide.
        var wait = InviteTimes.TryGetValue(PlayerUID, out var sent)
            ? GameTimer.GetServerRemainTime(sent, nPartyInviteDelay)
            : 0;
        m_btnPartyInvite.Interactable = m_lLogOnOffTime == 0 && wait <= 0 && !PartyInvitations.IsMember(PlayerUID);
        // Cancelled before a new call is set, so repeated refreshes do not pile up timers on one
        // row.
        CancelCalls(PartyInviteBtnEnable);
        // The button is off while the wait lasts; this call runs the whole check again, as the
        // friend may have joined the party or left meanwhile.
        if (wait > 0)
            After(wait, PartyInviteBtnEnable);
    }

    private void OnClickInvite()
    {
        if (PartyInvitations.RefusalFor(PlayerUID) is { } refusal)
        {
            CNotice.Show(refusal);
            return;
        }

        // A false result ends the click with no notice and no noted time, so the button stays
        // usable.
        if (!CNetHandler.s_Instance.cs_party_invite_req(PlayerUID, PlayerName))
            return;

        CNotice.Show(CLocalization.Format("Text_CompleteFriendInviteParty", PlayerName));
        // Noted before the refresh, which reads this time to disable the button and start the
        // wait.
        InviteTimes[PlayerUID] = GameTimer.GetServerTime();
        PartyInviteBtnEnable();
    }

    private void OnClickWhisper()
    {
        CUIManager.s_Instance.CloseWindow(UI_UID.Friend);
        var chat = CUIManager.s_Instance.OpenWindow<CUIChatting>(UI_UID.Chat);
        // During a siege or a domain war the chat opens in its ordinary mode, without this friend
        // as the whisper's target.
        if (!ChatRules.InSiege && !ChatRules.InDomainWar)
            chat?.SetOpenWhisperMode(PlayerName);
    }

    private void OnClickDelete()
    {
        // The row may stand for someone else by the time the question is answered.
        var uid = m_nPlayerUID;
        CMessageBox.Show(
            CLocalization.Format("Text_AskDeleteFriend", PlayerName),
            CMessageBox.EButtonType.OkCancel,
            OnAnswer
        );

        void OnAnswer(CMessageBox.EButtonResult answer)
        {
            if (answer == CMessageBox.EButtonResult.Ok)
                CNetHandler.s_Instance.cs_delete_friend_req(uid);
        }
    }
}
