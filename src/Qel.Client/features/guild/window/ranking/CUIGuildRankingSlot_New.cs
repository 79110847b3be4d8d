/*
 * Shows one ranked guild and lets the player change its relation to their own guild. SetData fills
 * the entry and returns it to an unselected state, after which the toggle decides whether the
 * enemy and alliance buttons appear. Those two buttons check the relations held in Own and then
 * send a request after a confirmation, or explain the refusal. The register button works through
 * the ranking view instead, which owns one panel shared by its entries, so m_guildRankingView is
 * to be set before SetData.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One guild of the guild ranking; a guild master names it an enemy or proposes an alliance from here.</summary>
public sealed class CUIGuildRankingSlot_New : Component
{
    /// <summary>
    /// Operation codes sent with the enemy and alliance requests.
    /// </summary>
    private const int Add = 0;
    private const int Remove = 1;

    public UIToggle m_SlotToggle;
    public Label m_RankingText;
    public Image m_RankingImg;
    public Image m_GuildMark;
    public Label m_GuildNameText;
    public Label m_GuildMasterText;
    public Label m_GuildMemberCountText;
    public Label m_GuildGrade;
    public Label? m_GuildGreetingText;
    public UIButton m_btnRegisterEnemy;
    public SceneObject[] m_listRegisterEnemy = [];
    public SceneObject m_trRegisterEenmy;
    public UIButton? m_EnemyRegisterButton;
    public UIButton? m_AllianceRegisterButton;
    public CUIGuildRankingView_New? m_guildRankingView;

    public uint m_nGuildUID;
    public string m_strGuildName = "";
    public bool m_blSelectEnemyGuild;

    private static CNetData.CGuildMyData Own => Data.GuildMyData;

    protected override void OnCreate()
    {
        m_SlotToggle.Changed.Add(OnSelectChanged);
        m_btnRegisterEnemy.Clicked.Add(OnRegisterEnemyToggle);
        m_EnemyRegisterButton?.Clicked.Add(OnEnemyButton);
        m_AllianceRegisterButton?.Clicked.Add(OnAllianceButton);
    }

    public void SetData(CNetData.CGuildRankData guild)
    {
        m_SlotToggle.IsOn = false;
        (m_nGuildUID, m_strGuildName) = (guild.m_nGuildUID, guild.m_GuildName);
        int rank = (int)guild.m_nGuildRanking;
        var medal = CGameUtility.GetRankImage(rank);
        m_RankingImg.SetActive(medal is not null);
        m_RankingImg.Sprite = medal;
        // The medal image and the number exclude each other, and rank 0 shows neither the number
        // nor, unless GetRankImage returns one, a medal.
        m_RankingText.SetActive(medal is null && rank != 0);
        m_RankingText.Text = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);

        m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(guild.m_nGuildMark);
        m_GuildNameText.Text = guild.m_GuildName;
        m_GuildMasterText.Text = guild.m_GuildMasterName;
        int limit = CUIGuildListView_New.MemberLimit(guild.m_nGuildLevel);
        m_GuildMemberCountText.Text = $"{guild.m_nCurMemberCount} / {limit}";
        CUITextHelper.SetGuildLevel(m_GuildGrade, guild.m_nGuildLevel);
        m_GuildGreetingText?.Text = guild.m_GuildGreeting;
        // Called directly because the guild id has changed since the toggle was cleared, and the
        // buttons must be hidden even if the toggle was already off.
        OnSelectChanged(false);
        SetSelectRegisterEnemyGuild(false);
        m_btnRegisterEnemy.SetActive(true);
    }

    /// <summary>The enemy and alliance buttons are for the master of another guild's entry.</summary>
    public void OnSelectChanged(bool isOn)
    {
        // Mastership is judged by comparing names, and the player's own guild is left out by its
        // id.
        bool isMasterOfAnother = m_nGuildUID != Data.GetGuildUID() && Own.m_GuildMasterName == Data.GetMyPlayerName();
        m_EnemyRegisterButton?.SetActive(isMasterOfAnother && isOn);
        m_AllianceRegisterButton?.SetActive(isMasterOfAnother && isOn);
    }

    public void SetSelectRegisterEnemyGuild(bool isChosen)
    {
        m_blSelectEnemyGuild = isChosen;
        // The image at index 1 stands for chosen and the one at index 0 for not chosen; further
        // images stay hidden.
        foreach (var (index, image) in m_listRegisterEnemy.Index())
            image.SetActive(index == (isChosen ? 1 : 0));
        // Letting go also hides the view's shared panel, so a caller that wants the panel visible
        // must show it after clearing the other entries.
        if (!isChosen)
            m_guildRankingView?.SetActiveButtonPopup(false);
    }

    private void OnRegisterEnemyToggle()
    {
        SetSelectRegisterEnemyGuild(!m_blSelectEnemyGuild);
        if (!m_blSelectEnemyGuild)
            return;

        m_guildRankingView?.OnSelectRankingSlot(this, m_nGuildUID, m_strGuildName);
        // Comes after the view has switched the other entries off, and shows this one as selected.
        m_SlotToggle.IsOn = true;
    }

    private void OnEnemyButton()
    {
        // Release is tested first, so a full enemy list does not stop the master from removing an
        // enemy. An ally or a guild with a pending proposal is then refused before the limit is
        // looked at.
        if (Own.FindEnemyGuild(m_nGuildUID))
            Ask("Text_AskReleaseEnemyGuild", () =>
                Net.cs_guild_enemy_adddel_req((int)m_nGuildUID, Remove, m_strGuildName)
            );
        else if (Own.FindAllianceGuild(m_nGuildUID))
            TellWithClose(GetValue("Text_RegisgerEnemyGuildFail_AllianceGuild"));
        else if (Own.FindApplyGuildAlliance(m_nGuildUID))
            CMessageBox.Show(GetValue("msg_RegisgerEnemyGuildFail_AppyAllianceGuild"));
        else if (Own.IsMaxGuildEnemy())
            CMessageBox.Show(GetValue("msg_MoreRegisterFailEnemyGuild"));
        else
            Ask("Text_AskRegisgerEnemyGuild", () =>
                Net.cs_guild_enemy_adddel_req((int)m_nGuildUID, Add, m_strGuildName)
            );
    }

    private void OnAllianceButton()
    {
        // The order follows the relation: an enemy is refused, an ally can be released, and a
        // pending proposal can be cancelled. The request limit matters only for a new proposal, so
        // a master who has reached it can still release or cancel.
        if (Own.FindEnemyGuild(m_nGuildUID))
            TellWithClose(Format("Text_RegisgerAllianceGuildFail_EnemyGuild", m_strGuildName));
        else if (Own.FindAllianceGuild(m_nGuildUID))
            Ask("Text_AskReleaseAllianceGuild", () =>
                Net.cs_guild_alliance_askdel_req((int)m_nGuildUID, Remove, m_strGuildName)
            );
        else if (Own.FindApplyGuildAlliance(m_nGuildUID))
            Ask("Text_AskCancelAllianceGuildRequest", () => Net.cs_guild_alliance_ask_ans_req((int)m_nGuildUID, 0));
        else if (Own.ApplyGuildAlliance.Count >= CGameTable.GuildData.Guild_Request_Limit)
            CMessageBox.Show(GetValue("msg_MaxAllianceGuild"));
        else
            Ask("Text_AskApplyAllianceGuild", () =>
                Net.cs_guild_alliance_askdel_req((int)m_nGuildUID, Add, m_strGuildName)
            );
    }

    /// <summary>An Ok/Cancel box about this guild; only Ok sends the request.</summary>
    private void Ask(string key, Action send) =>
        CMessageBox.Show(Format(key, m_GuildNameText.Text), CMessageBox.EButtonType.OkCancel, answer =>
        {
            if (answer == CMessageBox.EButtonResult.Ok)
                send();
        });

    private static void TellWithClose(string text) => CMessageBox.ShowOneButton(text, GetValue("CloseButton"), null);
}
