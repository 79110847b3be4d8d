/*
 * Shows the domain's remaining tax, the ways to hand it out and the members' shares under the
 * chosen way. Open requests the shares for even distribution; SetCurrentTaxInfo then takes the
 * amounts and method, and SetGuildMemberRewardInfo the rows. Toggles and server data both go
 * through SetTaxEqualDistribution, which redraws the marks and, for one guild position, requests
 * the shares again. m_eCurDistributionType is the state they share, and it is also what the
 * question popup reads when it sends the distribution. Two child popups, the question and the
 * history, are opened from here and closed by Escape.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Tab 11 of the guild window: the tax that the guild's domain collected, how it is to be handed out, and each
/// member's share of it. A guild without a domain sees only that.
/// </summary>
public sealed class CUIGuildDomainTaxDistributionView : CUIGroupView
{
    public enum EDistributionType
    {
        /// <summary>
        /// The server's number for a method is the value here plus 1: E_None is 0 on the wire and
        /// E_EvenDistribution, which is 1, goes out as 2. Inserting or reordering members changes
        /// what is sent.
        /// </summary>
        E_None = -1,
        E_LordAcquisition,
        E_EvenDistribution,
        E_DifferentialDistribution,
        E_BattleAttendance,
        E_Max,
    }

    /// <summary>One method: its toggle, its on picture and its selection marks.</summary>
    public sealed class SDistributionInfo
    {
        public UIToggle m_tgOnOff;
        public SceneObject m_imgTgOn;
        public SceneObject m_imgSelectFxOn;
        public SceneObject m_imgSelectFxOff;
    }

    /// <summary>
    /// The place in this list is the EDistributionType value, so the entries must stand in the
    /// order of the enum.
    /// </summary>
    public List<SDistributionInfo> m_listDistribution = [];
    public CUIScrollViewBaseUint m_scrollView;
    public Label m_txtRemainingGold;
    public Label m_txtRemainingCash;
    public Label m_txtEqualDistributionGuild;
    public Label m_txtNoDomain;
    public SceneObject m_goHaveDomain;
    public SceneObject m_goHaveNoDomain;
    public UIButton m_btnTaxDistribution;
    public UIButton m_btnTaxDistributionHistory;
    public CUIGuildDomainTaxDistributionPopup m_cDomainTaxDistributionPopup;
    public CUIGuildDomainDistributionHistoryPopup m_cGuildDomainTaxDistributionHistoryPopup;
    public Image m_imgGold;
    public Image m_imgDia;

    /// <summary>
    /// Starting at E_None makes the first real method differ from the current one, so it is drawn
    /// instead of being skipped as unchanged.
    /// </summary>
    public EDistributionType m_eCurDistributionType = EDistributionType.E_None;
    public readonly Dictionary<uint, CNetData.CGuildDistributeMemberInfo> m_dicDomainTaxDistribution = [];

    public EDistributionType CurrentDistributyType => m_eCurDistributionType;

    private static CGameTable.CGuildData Rules => CGameTable.s_GuildData;

    private static byte Position => Data.GuildMyData.m_byGuildUserPosition;

    public override void UIInitial()
    {
        // A second run would add the click and toggle handlers again and send requests twice.
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(GuildWindows.TaxViewID);
        foreach (var (index, method) in m_listDistribution.Index())
            method.m_tgOnOff.Changed.Add(isOn =>
            {
                if (isOn)
                    SetTaxEqualDistribution((EDistributionType)index, true);
            });
        m_btnTaxDistribution.Clicked.Add(OpenDistribution);
        m_btnTaxDistributionHistory.Clicked.Add(() => Net.cs_guild_wealth_log_req());
        m_scrollView.OnGetItemByKey = OnGetItemByKey;
        m_imgGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_imgDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_btnTaxDistribution.Interactable = true;
        // The question popup compares these texts with "0", so its OK button stays off until
        // amounts have been set.
        m_txtRemainingGold.Text = m_txtRemainingCash.Text = "0";
        m_goHaveDomain.SetActive(false);
        m_goHaveNoDomain.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        // Without a guild there is nothing to request, so the notice is shown and the rest of the
        // setup is left out.
        if (Data.GetGuildUID() == 0)
        {
            m_goHaveNoDomain.SetActive(true);
            m_txtNoDomain.Text = CLocalization.GetValue("Text_CantDomainContensNoGuild");
            return;
        }

        m_txtNoDomain.Text = CLocalization.GetValue("Text_DomainBattleNoDomain");
        Net.cs_guild_wealth_req((int)EDistributionType.E_EvenDistribution + 1);
        ShowHeadCount(Data.GuildMyData.m_nCurMemberCount);
        // Lower position numbers pass: with Distribute_Rates at 2, positions 1 and 2 may choose a
        // method and 3 may not. SetTaxDistributeButton later narrows the button, but not the
        // toggles, to the master.
        bool mayDistribute = Rules.Distribute_Rates >= Position;
        foreach (var method in m_listDistribution)
            method.m_tgOnOff.Interactable = mayDistribute;
        m_btnTaxDistribution.Interactable = mayDistribute;
        UISignal.SetSignal(UISignal.ESignalType.Tap_GuildDistribution, false);
    }

    private void ShowHeadCount(int count) =>
        m_txtEqualDistributionGuild.Text = CLocalization.Format("Text_DomainBattleEqualDistributionGuild", count);

    /// <summary>The history popup closes first, then the question.</summary>
    public override bool Escape()
    {
        if (m_cGuildDomainTaxDistributionHistoryPopup.IsEscape())
        {
            m_cGuildDomainTaxDistributionHistoryPopup.Close();
            return true;
        }
        if (m_cDomainTaxDistributionPopup.IsEscape())
        {
            m_cDomainTaxDistributionPopup.Node.SetActive(false);
            return true;
        }
        return base.Escape();
    }

    public CBaseScrollItem? OnGetItem(int index) => m_dicDomainTaxDistribution.GetValueOrDefault((uint)index);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_dicDomainTaxDistribution.GetValueOrDefault(key);

    public void SetDomainObject(bool blHaveDomain)
    {
        m_goHaveDomain.SetActive(blHaveDomain);
        m_goHaveNoDomain.SetActive(!blHaveDomain);
    }

    /// <summary>Only the master distributes, and only while the server allows it.</summary>
    public void SetTaxDistributeButton(bool blCanDistribute) =>
        m_btnTaxDistribution.Interactable = blCanDistribute && Position == (byte)EGuildUserPosition.GUP_MASTER;

    public void SetCurrentTaxInfo(long lGold, long lCash, int nDistributionType)
    {
        m_txtRemainingGold.Text = StringHelper.GroupSeparator(lGold);
        m_txtRemainingCash.Text = StringHelper.GroupSeparator(lCash);
        // Turns the wire number back into the enum: 2 becomes E_EvenDistribution, and 0 becomes
        // E_None, which marks no method.
        SetTaxEqualDistribution((EDistributionType)(nDistributionType - 1), false);
    }

    /// <summary>Shows a method; the asset keeper also asks for its shares. The flag is not read.</summary>
    public void SetTaxEqualDistribution(EDistributionType type, bool blTgEvt)
    {
        // This also ends the round trip: when the server reports the method just chosen, nothing
        // is redrawn and no further request is sent.
        if (type == m_eCurDistributionType)
            return;

        foreach (var (index, method) in m_listDistribution.Index())
        {
            bool isChosen = index == (int)type;
            method.m_imgSelectFxOff.SetActive(!isChosen);
            method.m_imgSelectFxOn.SetActive(isChosen);
            method.m_imgTgOn.SetActive(isChosen);
            // Set silently so that marking a toggle does not come back here through its Changed
            // handler.
            method.m_tgOnOff.SetSilently(isChosen);
        }
        m_eCurDistributionType = type;
        // The position must equal Asset_Admin exactly; for other positions the marks change but no
        // shares are requested.
        if (Position != Rules.Asset_Admin)
            return;

        // A failed check only informs the player; the request below is sent either way.
        if (type == EDistributionType.E_BattleAttendance && !BattleAttendanceCheck())
            CMessageBox.Show(
                CLocalization.GetValue("Text_DomainBattleAttendance_Fail"),
                CLocalization.GetValue("Text_GameAlram")
            );
        Net.cs_guild_wealth_req((int)type + 1);
    }

    /// <summary>Some member known here fought in the domain's battle.</summary>
    public bool BattleAttendanceCheck()
    {
        // With a member count of 0 the answer is no, without looking at the member list.
        if (Data.GuildMyData.m_nCurMemberCount <= 0)
            return false;
        return Data.m_dicGuildMember.Values.Any(member => member.m_lWarPoint >= 1);
    }

    public void SetGuildMemberRewardInfo(List<CNetData.CGuildDistributeMemberInfo> list)
    {
        // The view gets the emptied dictionary before the new rows, so an empty list leaves no old
        // shares on screen and, for even distribution, a head count of 0.
        m_dicDomainTaxDistribution.Clear();
        m_scrollView.SetDicItems(m_dicDomainTaxDistribution, reset: true);
        bool isEven = m_eCurDistributionType == EDistributionType.E_EvenDistribution;
        if (isEven)
            ShowHeadCount(m_dicDomainTaxDistribution.Count);
        if (list.Count == 0)
            return;

        // Keys run from 0 without gaps, which lets OnGetItem find a share by its row index as
        // well.
        foreach (var (index, share) in list.Index())
            m_dicDomainTaxDistribution[(uint)index] = share;
        m_scrollView.SetDicItems(m_dicDomainTaxDistribution, reset: true);
        if (isEven)
            ShowHeadCount(m_dicDomainTaxDistribution.Count);
    }

    public void GuildDomainTaxDistrubutionHistory(List<CNetData.CGuildDistributeLog> history)
    {
        m_cGuildDomainTaxDistributionHistoryPopup.Open();
        m_cGuildDomainTaxDistributionHistoryPopup.SetGuildMemberRewardInfo(history);
    }

    private void OpenDistribution()
    {
        m_cDomainTaxDistributionPopup.Open();
        // The amounts are passed as the label texts, cash before gold, while SetCurrentTaxInfo
        // takes gold first.
        m_cDomainTaxDistributionPopup.SetData(m_eCurDistributionType, m_txtRemainingCash.Text, m_txtRemainingGold.Text);
    }
}
