/*
 * Shows one alliance proposal and sends the player's answer to it. SetSlotData stores the guild
 * and the direction and chooses the buttons: accept and refuse for a received proposal, cancel for
 * a sent one. A click checks the player's right, asks for confirmation and then sends the stored
 * guild with the answer. Accepting also tests the guild's current relations before it asks.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One pending proposal of alliance: received ones are accepted or refused, sent ones withdrawn.</summary>
public sealed class CUIGuildAllianceRequestSlot : CUIBase
{
    public const int c_GUILDACCEPT = 1;

    /// <summary>
    /// Sent both to refuse a received proposal and to withdraw a sent one; the two differ in the
    /// question asked.
    /// </summary>
    private const int Refuse = 0;

    public SceneObject m_imgSendGuildAllianceRequest;
    public SceneObject m_imgReceiveGuildAllianceRequest;
    public Label m_txtLevel;
    public Label m_txtGuildName;
    public Label m_txtGuildMasterName;
    public UIButton m_btnApplyRequest;
    public UIButton m_btnRefuseRequest;
    public UIButton m_btnCancelRequest;

    public uint m_nGuildUID;
    public E_AllianceRequestType m_eAllianceRequestType;

    public uint GuildUID => m_nGuildUID;

    public E_AllianceRequestType AllianceRequestType => m_eAllianceRequestType;

    private static CNetData.CGuildMyData Guild => Data.GuildMyData;

    protected override void OnCreate()
    {
        m_btnApplyRequest.Clicked.Add(OnAcceptButton);
        m_btnRefuseRequest.Clicked.Add(() => Answer("Text_AskRefuseReceiveAllianceGuild", Refuse));
        m_btnCancelRequest.Clicked.Add(() => Answer("Text_AskCancelAllianceGuildRequest", Refuse));
    }

    /// <summary>
    /// A type that is neither sent nor received leaves the icons and buttons as they were, while
    /// the type, guild and texts are still stored.
    /// </summary>
    public void SetSlotData(CNetData.CGuildAllianceData record, E_AllianceRequestType type)
    {
        bool isReceived = type == E_AllianceRequestType.e_ReceiveAllianceGuildRequest;
        if (isReceived || type == E_AllianceRequestType.e_SendAllianceGuildRequest)
        {
            m_imgReceiveGuildAllianceRequest.SetActive(isReceived);
            m_imgSendGuildAllianceRequest.SetActive(!isReceived);
            m_btnApplyRequest.SetActive(isReceived);
            m_btnRefuseRequest.SetActive(isReceived);
            m_btnCancelRequest.SetActive(!isReceived);
        }
        (m_eAllianceRequestType, m_nGuildUID) = (type, record.m_nGuildUID);
        CUITextHelper.SetGuildLevel(m_txtLevel, record.m_nGuildLevel);
        m_txtGuildName.Text = record.m_GuildName;
        m_txtGuildMasterName.Text = record.m_GuildMasterName;
    }

    /// <summary>
    /// The first obstacle found is the one reported: the guild is an enemy, it is already an ally,
    /// or the alliance list is full. The question is asked when none applies.
    /// </summary>
    private void OnAcceptButton()
    {
        if (GuildWindows.Window is null || !CUIGuildAllianceEnemyView.HoldsRight(CGameTable.GuildData.Union_SignUp))
            return;

        // The relations are searched by the name on the label, whereas the request identifies the
        // guild by its number.
        string name = m_txtGuildName.Text;
        if (Guild.FindEnemyGuild(name))
            CUIGuildAllianceEnemyView.TellWithClose(Format("Text_RegisgerAllianceGuildFail_EnemyGuild", name));
        else if (Guild.FindAllianceGuild(name))
            CUIGuildAllianceEnemyView.TellWithClose(GetValue("ERR_GUILD_ALREADY_ALLI"));
        else if (Guild.IsMaxGuildAlliance())
            CUIGuildAllianceEnemyView.TellWithClose(Format("msg_MaxApplyAllianceGuild", ""));
        else
            CUIGuildAllianceEnemyView.Ask("Text_AskAcceptApplyAlliance", name, () =>
                Net.cs_guild_alliance_ask_ans_req((int)m_nGuildUID, c_GUILDACCEPT)
            );
    }

    /// <summary>
    /// Shared by the refuse and cancel buttons; without the right no question opens and nothing is
    /// sent.
    /// </summary>
    private void Answer(string key, int accept)
    {
        if (CUIGuildAllianceEnemyView.HoldsRight(CGameTable.GuildData.Union_SignUp))
            CUIGuildAllianceEnemyView.Ask(key, m_txtGuildName.Text, () =>
                Net.cs_guild_alliance_ask_ans_req((int)m_nGuildUID, accept)
            );
    }
}
