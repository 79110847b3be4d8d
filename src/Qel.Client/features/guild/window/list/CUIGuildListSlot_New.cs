/*
 * Draws one guild row and sends the player's wish to join it or to withdraw. SetData fills the row
 * and SetTime adds the waiting time of a request; both settle through UpdateJoinButton which of
 * the three buttons shows. The button handlers, added once in OnCreate, ask in a dialog first and
 * send the request from its answer. The remaining time, guild id and join type kept by SetData are
 * what the later calls work from.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One guild of the list, or one of the player's join requests, with the button that fits it.</summary>
public sealed class CUIGuildListSlot_New : Component
{
    /// <summary>The button state of a guild that has the player's request: the cancel button.</summary>
    public const int PendingState = 0;

    private const int MaxMessageLength = 20;

    public UIToggle m_SlotToggle;
    public Label m_RankingText;
    public SceneObject m_RankingImg;
    public Image m_GuildMark;
    public Label m_GuildNameText;
    public Label m_GuildMasterText;
    public Label m_GuildMemberCountText;
    public Label m_GuildGrade;
    public Label m_GuildGreetingText;
    public UIButton m_JoinButton;
    public UIButton m_JoinCancelButton;
    public UIButton m_InstantButton;
    public SceneObject m_promotionHighlightGo;
    public SceneObject m_promotionTagGo;

    /// <summary>
    /// What was left of the request's wait when it was last worked out; 0 means that no request is
    /// waiting.
    /// </summary>
    public float m_fRemainTime;
    public uint m_nGuildUID;
    public byte m_byGuildJoinType;

    public uint GuildUID => m_nGuildUID;

    protected override void OnCreate()
    {
        m_JoinButton.Clicked.Add(OnJoinButton);
        m_InstantButton.Clicked.Add(OnInstantButton);
        m_JoinCancelButton.Clicked.Add(OnCancelButton);
    }

    public void SetData(CNetData.CGuildData guild, long requestTime)
    {
        // Reset first, because the row may have shown another guild with a request before.
        m_fRemainTime = 0;
        (m_byGuildJoinType, m_nGuildUID) = (guild.m_byJoinType, guild.m_nGuildUID);
        if (requestTime != 0)
            SetTime(requestTime);
        // The ranking label serves for both the rank and the waiting time, so the rank is written
        // just when SetTime has left no time in it. This covers a request time of 0 and a request
        // that has run out.
        if (m_fRemainTime <= 0)
        {
            m_RankingText.Text = guild.m_nGuildRanking.ToString(System.Globalization.CultureInfo.InvariantCulture);
            m_RankingImg.SetActive(false);
        }

        m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(guild.m_nGuildMark);
        m_GuildNameText.Text = guild.m_GuildName;
        m_GuildMasterText.Text = guild.m_GuildMasterName;
        int limit = CUIGuildListView_New.MemberLimit(guild.m_nGuildLevel);
        m_GuildMemberCountText.Text = $"{guild.m_nCurMemberCount} / {limit}";
        CUITextHelper.SetGuildLevel(m_GuildGrade, guild.m_nGuildLevel);
        m_GuildGreetingText.Text = guild.m_GuildGreeting;
        // SetTime may have chosen the button already; this gives the same result for a waiting
        // request and covers the rows without one.
        UpdateJoinButton(m_fRemainTime > 0 ? PendingState : m_byGuildJoinType);
        m_promotionHighlightGo.SetActive(guild.m_bRecommend);
        m_promotionTagGo.SetActive(guild.m_bRecommend);
    }

    /// <summary>Shows how long a request still waits for the guild's answer; the text is not counted down.</summary>
    public void SetTime(long requestTime)
    {
        long remaining = GameTimer.GetServerRemainTime(requestTime, CGameTable.GuildData.Join_Ready_Time);
        // A request that has run out gives the guild's own join button back, so the player can ask
        // again.
        if (remaining < 1)
        {
            m_fRemainTime = 0;
            UpdateJoinButton(m_byGuildJoinType);
            return;
        }

        m_fRemainTime = remaining;
        m_RankingText.Text = $"<color=#FF8400FF>{StringHelper.TimeFormatString(remaining)}</color>";
        m_RankingImg.SetActive(false);
        m_RankingText.SetActive(true);
        UpdateJoinButton(PendingState);
    }

    /// <summary>0 the cancel button, 1 the request button, 2 the instant-join button; any other state none.</summary>
    public void UpdateJoinButton(int state)
    {
        m_JoinCancelButton.SetActive(state == PendingState);
        m_JoinButton.SetActive(state == (int)GameDefine.EGuildJoinType.MANUAL_JOIN);
        m_InstantButton.SetActive(state == (int)GameDefine.EGuildJoinType.AUTO_JOIN);
    }

    private void OnJoinButton()
    {
        if (!GuildJoinRules.MayJoin())
            return;

        // The count comes from the list view's requests; if the window or the list is missing it
        // is 0 and the limit does not stop the player.
        int pending = GuildWindows.Window?.Guilds?.GuildJoinWaitData?.Count ?? 0;
        // Reaching the limit is enough to refuse: with a limit of 5 and 5 requests waiting, a
        // sixth is not sent.
        if (pending >= CGameTable.GuildData.Joing_Max)
        {
            CMessageBox.Show(GetValue("msg_MaxJoinGuild"));
            return;
        }
        AskToJoin("msg_guild_join_input_msg");
    }

    private void OnInstantButton()
    {
        if (!GuildJoinRules.MayJoin())
            return;

        // A static setting of the dialog, so it has to be in place before AskToJoin opens it.
        CSearchMessageBox.SkipInputTextNullLength = true;
        AskToJoin("msg_guild_instant_join_input_msg");
    }

    private void AskToJoin(string messageKey)
    {
        // Copied before the dialog opens, as SetData may give this row another guild before the
        // answer comes; the request then still goes to the guild that was asked about.
        uint guildUID = m_nGuildUID;
        CSearchMessageBox.Show(
            GetValue("Text_Guild_Join"),
            Format(messageKey, m_GuildNameText.Text),
            MaxMessageLength,
            GetValue("msg_guild_join_input_box"),
            GetValue("msg_guild_join_input_message"),
            LineMode.EnterBreaks,
            (result, text) =>
            {
                if (result == CSearchMessageBox.EButtonResult.Ok)
                    Net.cs_guild_subscribe_add_req(guildUID, text);
            },
            CSearchMessageBox.EUseType.e_GuildJoin
        );
    }

    private void OnCancelButton()
    {
        // Copied for the same reason as in AskToJoin, so that the right request is cancelled.
        uint guildUID = m_nGuildUID;
        CMessageBox.Show(
            Format("msg_guild_joincancel", m_GuildNameText.Text),
            GetValue("Text_Guild_JoinCancel"),
            CMessageBox.EButtonType.YesNo,
            answer =>
            {
                // The yes button of this dialog also answers with Ok; any other answer leaves the
                // request standing.
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_guild_subscribe_cancel_req(guildUID);
            }
        );
    }
}
