/*
 * Shows how a castle's tax income is shared among the guild's members, and lets those of
 * sufficient rank change it. Open checks for a guild and a castle, then requests the castle's
 * data; SetDataFromServer fills the view from the shared tax record. SetTaxEqualDistribution keeps
 * the chosen kind and the toggles in step, whether the player, the set-up or the received data
 * picked the kind. The tax pad and the share question are popups of the siege window, looked up in
 * UIInitial, and each button does nothing without its popup.
 */
using static Qel.CUITaxCalculatePopup;

namespace Qel;

/// <summary>
/// The castle tax tab of the guild that holds a castle: the castle's tax rate, the income waiting to be shared, and
/// how it goes to the members. Officers change the rate and hand the income out.
/// </summary>
public sealed class CUISiegeWarTaxDistributionView : CUITaxDistributionView
{
    public CUISiegeWarWindow? m_cSiegeWarWindow;

    private static CNetData Data => HudContext.Data;
    private static CNetData.CGuildMyData Guild => Data.m_GuildMyData;
    private static CNetData.SiegeWarfareTaxDistributionInfo Tax => Data.m_siegeWarfareTaxDistributionIfo;
    private static int Position => Guild.m_byGuildUserPosition;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = (UI_UID)(int)CUISiegeWarWindow.EGroupView.E_TaxDistributionView;
        m_cSiegeWarWindow ??= WarWindows.Manager?.GetWindow<CUISiegeWarWindow>(UI_UID.SiegeBattle);
        m_cTaxCalculatePopup ??= m_cSiegeWarWindow?.m_cTaxCalculatePopup;
        m_cAskTaxDivPopup ??= m_cSiegeWarWindow?.m_cAskTaxDivPopup;
        // The place in the list is the kind: the entry at index n stands for the EDistributionType
        // of value n, so reordering the entries changes what each toggle picks.
        foreach (var (index, entry) in m_listDistribution.Index())
        {
            var kind = (EDistributionType)index;
            // Acts only on switching on; a toggle going off would otherwise count as choosing its
            // kind.
            entry
                .m_tgOnOff.Changed.AsObservable()
                .Where(on => on)
                .Subscribe(_ => SetTaxEqualDistribution(kind, true))
                .EndWith(this);
        }
        m_btnTax.Clicked.Add(OpenTaxPad);
        m_btnTaxDistribution.Clicked.Add(AskToShare);
        // A first setting that shuts out plain members; Open replaces it with the rank from the
        // guild table once a guild and castle are found.
        bool mayAct = Position != (int)EGuildUserPosition.GUP_MEMBER;
        CGameUtility.SetButtonActive(m_btnTax, mayAct);
        CGameUtility.SetButtonActive(m_btnTaxDistribution, mayAct);
        m_scrollView.OnGetItem = index => Tax.m_listSiegeWarfareTaxDistributionSlot.ElementAtOrDefault(index);
        SetTaxEqualDistribution(EDistributionType.E_EvenDistribution, false);
        m_txtEqualDistributionGuild.Text = "";
        base.UIInitial();
    }

    public override void Open()
    {
        base.Open();
        if (Data.GetGuildUID() == 0)
        {
            ShowNoCastle("Text_CantDomainContensNoGuild");
            return;
        }
        if (!Data.IsSiegeWarfareHaveCastle())
        {
            ShowNoCastle("Text_NoHaveCastle");
            return;
        }

        SetHaveDomainObject(true);
        // The even kind is requested on each opening, whatever was chosen before;
        // SetDataFromServer then takes the kind from the tax record.
        CNetHandler.s_Instance.cs_guild_siegewarfare_my_castle_req(
            Guild.m_nHaveCastleId,
            (int)EDistributionType.E_EvenDistribution
        );
        // Position numbers at or below the table's limit may act: with a limit of 2, position 2
        // passes and position 3 does not.
        bool mayShare = Position <= CGameTable.s_GuildData.Distribute_Rates;
        foreach (var entry in m_listDistribution)
            entry.m_tgOnOff.Interactable = mayShare;
        CGameUtility.SetButtonActive(m_btnTax, mayShare);
        CGameUtility.SetButtonActive(m_btnTaxDistribution, mayShare);
    }

    private void ShowNoCastle(string key)
    {
        SetHaveDomainObject(false);
        if (m_goHaveNoDomain.FindBelow<Label>() is { } text)
            text.Text = CLocalization.GetValue(key);
    }

    /// <summary>
    /// A kind outside the range from lord acquisition to differential distribution comes back as 0.
    /// </summary>
    public int CurrentDistributeType() =>
        m_eCurDistributionType
            is >= EDistributionType.E_LordAcquisition
                and <= EDistributionType.E_DifferentialDistribution
            ? (int)m_eCurDistributionType
            : 0;

    /// <param name="blTgEvt">Whether a toggle asked; it makes no difference.</param>
    public void SetTaxEqualDistribution(EDistributionType eDistributionType, bool blTgEvt)
    {
        // Choosing the current kind again neither redraws the toggles nor sends a request.
        if (eDistributionType == m_eCurDistributionType)
            return;

        // Kept first, so that the toggle switched on here does not ask again.
        m_eCurDistributionType = eDistributionType;
        foreach (var (index, entry) in m_listDistribution.Index())
        {
            bool chosen = index == (int)eDistributionType;
            entry.m_imgSelectFxOff.Node.SetActive(!chosen);
            entry.m_imgSelectFxOn.Node.SetActive(chosen);
            entry.m_imgTgOn.Node.SetActive(chosen);
            if (chosen)
                entry.m_tgOnOff.IsOn = true;
        }

        // The asset officer sees what each member would get by the kind just chosen.
        if (Position == CGameTable.s_GuildData.Asset_Admin)
            CNetHandler.s_Instance.cs_guild_siegewarfare_my_castle_req(Guild.m_nHaveCastleId, (int)eDistributionType);
    }

    public void SetDataFromServer()
    {
        var tax = Tax;
        m_txtTaxRate.Text = $"{tax.m_nTaxRate}%";
        m_txtMoneyPaidAsTax.Text = "";
        m_txtRemainingGold.Text = StringHelper.GroupSeparator(tax.m_lGoldIncomeShare);
        m_txtAccumulationGold.Text = StringHelper.GroupSeparator(tax.m_lThisweekGoldincome);
        m_txtRemainingCash.Text = StringHelper.GroupSeparator(tax.m_lCashIncomeShare);
        m_txtAccumulationCash.Text = StringHelper.GroupSeparator(tax.m_lThisweekCashincome);
        // When the received kind differs from the current one, this moves the toggles and, for the
        // asset officer, sends one more request for that kind. A reply with the same kind returns
        // early and sends nothing.
        SetTaxEqualDistribution((EDistributionType)tax.m_nShareType, false);
        m_scrollView.SetListItems(tax.m_listSiegeWarfareTaxDistributionSlot.Count);
        (m_lAccumulationCash, m_lAccumulationGold) = (tax.m_lCashIncomeShare, tax.m_lGoldIncomeShare);
        if (m_eCurDistributionType == EDistributionType.E_EvenDistribution)
            m_txtEqualDistributionGuild.Text = CLocalization.Format(
                "Text_DomainBattleEqualDistributionGuild",
                tax.m_listSiegeWarfareTaxDistributionSlot.Count
            );
    }

    /// <summary>
    /// Changes only the label; the shared tax record is not written here.
    /// </summary>
    public void SuccessTaxRate(int nTaxRate) => m_txtTaxRate.Text = $"{nTaxRate}%";

    private void OpenTaxPad()
    {
        if (m_cTaxCalculatePopup is not { } pad)
            return;

        pad.Open();
        pad.MapId = Guild.m_nHaveCastleId;
        pad.UseUIType = EUseUIType.e_SiegeBattleDivDistribution;
    }

    private void AskToShare()
    {
        if (m_cAskTaxDivPopup is not { } ask)
            return;

        ask.Open();
        var kind = m_eCurDistributionType
            is >= EDistributionType.E_LordAcquisition
                and <= EDistributionType.E_DifferentialDistribution
            ? (CNetData.EBattleRewardDistributionType)(int)m_eCurDistributionType
            : CNetData.EBattleRewardDistributionType.E_None;
        // Despite their names, both amounts hold the income waiting to be shared:
        // SetDataFromServer copies them from the share fields, not from this week's totals.
        ask.SetData(
            kind,
            StringHelper.GroupSeparator(m_lAccumulationCash),
            StringHelper.GroupSeparator(m_lAccumulationGold)
        );
    }
}
