/*
 * Shows one request to join and sends the guild's answer to it. The popup fills the row through
 * SetData; the two buttons share Answer, and SetAccept later announces the outcome with the name
 * the row still shows.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One player asking to join: who, the greeting, and how long the request still waits.</summary>
public sealed class CUIGuildRequestSlot : CUIBase
{
    public Label m_RemainTimeText;
    public Image m_PlayerClassImg;
    public Label m_PlayerNameText;
    public Label m_PlayerGreetingText;
    public UIButton m_RefuseButton;
    public UIButton m_AcceptButton;

    public uint m_nPlayerUID;

    protected override void OnCreate()
    {
        m_AcceptButton.Clicked.Add(() => Answer(true));
        m_RefuseButton.Clicked.Add(() => Answer(false));
    }

    /// <summary>The time left is written once and not counted down.</summary>
    public void SetData(CNetData.CGuildWaitPlayer _guildWaitPlayer, float _fRemainTime)
    {
        m_nPlayerUID = _guildWaitPlayer.m_nPlayerUID;
        m_RemainTimeText.Text = StringHelper.TimeFormatString(_fRemainTime);
        m_PlayerClassImg.Sprite = CGameUtility.GetClassSprite((GameDefine.EPlayerClass)_guildWaitPlayer.m_JobClass);
        m_PlayerNameText.Text = _guildWaitPlayer.m_PlayerName;
        m_PlayerGreetingText.Text = _guildWaitPlayer.m_Greeting;
    }

    public void SetAccept(bool isAccept)
    {
        // A UID of 0 means the row holds no player, so there is nobody to announce.
        if (m_nPlayerUID == 0)
            return;

        string key = isAccept ? "msg_guild_Player_accept_ok" : "msg_guild_Player_accept_cancel";
        CNotice.Log(Format(key, m_PlayerNameText.Text));
    }

    /// <summary>
    /// Only sends the answer: the row stays as it is until the popup's RemoveJoinStandby takes it
    /// out.
    /// </summary>
    private void Answer(bool isAccept)
    {
        // The right to admit members is set by User_Join in the guild table, so it need not be the
        // master alone. Without it a message is shown and nothing is sent.
        if (!Data.IsGuildPosition(CGameTable.GuildData.User_Join))
        {
            CUITextHelper.NotGuildAuthorityMessageShow();
            return;
        }

        Net.cs_guild_subscribe_answer_req(Data.GetGuildUID(), m_nPlayerUID, isAccept);
    }
}
