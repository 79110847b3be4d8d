/*
 * Draws one guild of the alliance chat room and lets a guild master end a guest's stay. The popup
 * adds the slot and calls SetHostNew or SetGuestNew, which write the texts at once and leave the
 * host mark and the button to ShowLater. SetGuestNew also looks up the invitation, whose UID
 * OnLeaveButton sends once the player has confirmed.
 */
using System.Collections;
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One guild of the alliance chat room; the host closes a guest out, a guest leaves.</summary>
public sealed class CUIGuildUnionChatSlot : CUIBase
{
    private const float ShowDelay = 0.5f;

    public Label m_txtGuildName;
    public Image m_imgHostHuildMark;
    public Label m_txtGuildMasterName;
    public Label m_txtUnionChatState;
    public UIButton m_btnUnionChatExit;
    public CUIGuildUnionChatPopup? m_cUnionChatPopup;

    /// <summary>
    /// Stays 0 when no invitation matches the guild.
    /// </summary>
    public long m_lInviteUID;

    protected override void OnCreate()
    {
        m_imgHostHuildMark.SetActive(false);
        m_btnUnionChatExit.SetActive(false);
        m_btnUnionChatExit.Clicked.Add(OnLeaveButton);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_imgHostHuildMark.Sprite = null;
    }

    public void SetHostNew(CNetData.UnionChatRooomGuildInfo info)
    {
        Fill(info);
        Run(ShowLater(isHost: true, hasLeave: false));
    }

    public void SetGuestNew(CNetData.UnionChatRooomGuildInfo info)
    {
        // Hidden until ShowLater decides, so a reused slot does not show the state of its last
        // guild meanwhile.
        m_imgHostHuildMark.SetActive(false);
        m_btnUnionChatExit.SetActive(false);
        Fill(info);
        var guild = Data.GuildMyData;
        var invitations = Data.m_unionChatInfos.m_listUnionGuildData;
        bool isHosting = guild.m_nUnionChatHost == (int)guild.m_nGuildUID;
        // An invitation is found by the guild on the other side. If guild 7 hosts guild 12, the
        // host looks up 12 for that row, while guild 12 looks up 7.
        int other = isHosting ? (int)guild.FindGuildAllianceUID(info.m_strGuildName) : guild.m_nUnionChatHost;
        m_lInviteUID = invitations.Find(each => each.m_nGuildID == other)?.m_lInviteUID ?? 0;
        // The host gets the button on each guest row, a guest only on the row of its own guild.
        bool hasLeave = isHosting || info.m_strGuildName == guild.m_GuildName;
        Run(ShowLater(isHost: false, hasLeave));
    }

    private void Fill(CNetData.UnionChatRooomGuildInfo info)
    {
        m_txtGuildName.Text = info.m_strGuildName;
        m_txtGuildMasterName.Text = info.m_strGuildMasterName;
        m_txtUnionChatState.Text = "";
    }

    private IEnumerator ShowLater(bool isHost, bool hasLeave)
    {
        yield return Wait.Seconds(ShowDelay);
        m_imgHostHuildMark.SetActive(isHost);
        m_btnUnionChatExit.SetActive(hasLeave);
    }

    private void OnLeaveButton()
    {
        // A member who is not the master gets a message and a closed popup, and nothing is sent.
        if (!Data.IsGuildMaster())
        {
            CUITextHelper.NotGuildAuthorityMessageShow();
            m_cUnionChatPopup?.Close();
            return;
        }

        CMessageBox.ShowTwoButton(
            Format("Text_GuildUnionChatExit", m_txtGuildName.Text),
            GetValue("OkButton"),
            GetValue("CancelButton"),
            answer =>
            {
                if (answer != CMessageBox.EButtonResult.Ok)
                    return;

                Data.m_lUnionChatExitRequest = m_lInviteUID;
                Net.cs_gac_close_req(m_lInviteUID);
                m_cUnionChatPopup?.Close();
            }
        );
    }
}
