/*
 * Shows one guild as a selectable row whose single button changes its meaning with the tab and the
 * direction of the proposal. SetData stores the record, tab and direction and leaves the row
 * unselected. Selecting it reveals the button, and a click uses the stored pair to choose the
 * question and the request that follows it.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>One guild of the relation window: an enemy or ally to release, or a proposal to answer or withdraw.</summary>
public sealed class CUIGuildRelationSlot : CUIBase
{
    public const int c_GUILDACCEPT = 1;
    public const int c_GUILDREELASEREQ = 1;

    public UIToggle m_SlotToggle;
    public Label m_RankingText;
    public Label m_GuildExpText;
    public Image m_GuildMark;
    public Label m_GuildNameText;
    public Label m_GuildMasterNameText;
    public SceneObject m_SelectFX;
    public UIButton m_ActionButton;

    public CUIGuildRelationView.ETap m_eTap = CUIGuildRelationView.ETap.EnemyList;
    public uint m_nGuildUID;
    public CUIGuildRelationView.EGuildAllianceApplyType m_eApplyGuildAllianceType;
    /// <summary>
    /// Starts as an empty record rather than null, so it can be read before SetData.
    /// </summary>
    public CNetData.CGuildAllianceData m_cGuildData = new();

    /// <summary>The record the row shows; nothing is stored through it.</summary>
    public CNetData.CGuildAllianceData GuildData
    {
        get => m_cGuildData;
        set { }
    }

    protected override void OnCreate()
    {
        m_SlotToggle.Changed.Add(OnSelectChanged);
        m_ActionButton.Clicked.Add(OnActionButton);
    }

    public void SetData(
        CNetData.CGuildAllianceData _cGuildData,
        CUIGuildRelationView.ETap _eTap,
        CUIGuildRelationView.EGuildAllianceApplyType _eGuildAllianceApplyType
    )
    {
        (m_cGuildData, m_nGuildUID) = (_cGuildData, _cGuildData.m_nGuildUID);
        // A row may be refilled while selected; the selection must not pass to the new guild.
        m_SlotToggle.IsOn = false;
        (m_eTap, m_eApplyGuildAllianceType) = (_eTap, _eGuildAllianceApplyType);
        // A received proposal is the one case that gets the register label. A sent proposal, an
        // ally and an enemy are all things to give up, so they share the unregister label.
        bool isRelease =
            _eTap != CUIGuildRelationView.ETap.RequestList
            || _eGuildAllianceApplyType == CUIGuildRelationView.EGuildAllianceApplyType.e_ApplyTypeSending;
        m_ActionButton.Node.FindBelow<Label>()!.Text = GetValue(isRelease ? "UnregisterButton" : "RegisterButton");
        m_RankingText.Text = "";
        m_GuildExpText.Text = "";
        m_GuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(_cGuildData.m_nGuildMark);
        m_GuildNameText.Text = _cGuildData.m_GuildName;
        m_GuildMasterNameText.Text = _cGuildData.m_GuildMasterName;
        // Repeated here because a toggle that was already off raises no change, and
        // OnSelectChanged would then not hide the button.
        m_ActionButton.SetActive(false);
    }

    /// <summary>
    /// Effect and button follow the selection together, so an unselected row offers no action.
    /// </summary>
    public void OnSelectChanged(bool isOn)
    {
        m_SelectFX.SetActive(isOn);
        m_ActionButton.SetActive(isOn);
    }

    private void OnActionButton()
    {
        // Number and name are copied before the question opens, so the confirmed request concerns
        // the guild that was named even if the row is refilled meanwhile.
        int uid = (int)m_nGuildUID;
        string name = m_GuildNameText.Text;
        // The direction matters on the request tab alone; the other tabs ignore it. A pair that
        // matches no case does nothing.
        switch (m_eTap, m_eApplyGuildAllianceType)
        {
            // The answer 0 withdraws our own proposal, while the next case sends 1 to accept a
            // received one.
            case (
                CUIGuildRelationView.ETap.RequestList,
                CUIGuildRelationView.EGuildAllianceApplyType.e_ApplyTypeSending
            ):
                CUIGuildAllianceEnemyView.Ask("Text_AskCancelAllianceGuildRequest", name, () =>
                    Net.cs_guild_alliance_ask_ans_req(uid, 0)
                );
                break;
            case (
                CUIGuildRelationView.ETap.RequestList,
                CUIGuildRelationView.EGuildAllianceApplyType.e_ApplyTypeReceive
            ):
                CUIGuildAllianceEnemyView.Ask("Text_AskAcceptApplyAlliance", name, () =>
                    Net.cs_guild_alliance_ask_ans_req(uid, c_GUILDACCEPT)
                );
                break;
            // The guild must still be among the allies at the click; if it has left, no case
            // matches and no question opens.
            case (CUIGuildRelationView.ETap.AllianceList, _) when Data.GuildMyData.FindAllianceGuild(m_nGuildUID):
                CUIGuildAllianceEnemyView.Ask("Text_AskReleaseAllianceGuild", name, () =>
                    Net.cs_guild_alliance_askdel_req(uid, c_GUILDREELASEREQ, name)
                );
                break;
            case (CUIGuildRelationView.ETap.EnemyList, _):
                CUIGuildAllianceEnemyView.Ask("Text_AskReleaseEnemyGuild", name, () =>
                    Net.cs_guild_enemy_adddel_req(uid, c_GUILDREELASEREQ, name)
                );
                break;
        }
    }
}
