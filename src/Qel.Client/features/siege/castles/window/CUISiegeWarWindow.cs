namespace Qel;

/// <summary>The guild's siege screen outside battle: the castles and their bids, and the territory map.</summary>
public sealed class CUISiegeWarWindow : CUIBattleBidWindow
{
    public enum EGroupView
    {
        E_None,
        E_SiegeBattleView,
        E_MercenarySoldierView,
        E_TaxDistributionView,
        E_ManagerOfPrizeMoneyView,
        E_DomainView,
    }

    /// <summary>Why the castle list was last asked for; its answer acts on this.</summary>
    public enum ERequestSiegeWarfareCallType
    {
        e_SiegeWarfareOpenType,
        e_SiegeWarfareBidViewRenewalType,
        e_SiegeWarfareBidCalculateOpenType,
        e_SiegeWarfareBidCalculateRenewalType,
        e_SiegeWarfareBidCalculateExtensionTimeContinueCallType,
        e_SiegeWarfareBidCalculateCloseType,
    }

    public ERequestSiegeWarfareCallType m_eRequestSiegeWarfareCallType;

    public CUISiegeWarVictoryRewardPopup? m_cVictoryRewardPopup;
    public CUISiegeWarMSHelpPopup? m_cSiegeWarHelpGuidePopup;
    public CUISiegeWarBelongDomainInfoPopup? m_cBelongDomainInfoPopup;

    /// <summary>The tax pad and the sharing question, which the castle's tax tabs share.</summary>
    public CUITaxCalculatePopup? m_cTaxCalculatePopup;

    public CUIAskTaxDivPopup? m_cAskTaxDivPopup;

    public ERequestSiegeWarfareCallType RequestSiegeWarfareCallType
    {
        get => m_eRequestSiegeWarfareCallType;
        set => m_eRequestSiegeWarfareCallType = value;
    }

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.SiegeBattle;
        m_btnHelp?.Clicked.Add(OpenHelp);
        base.UIInitial();
    }

    /// <summary>The mercenary tab has a help of its own.</summary>
    private void OpenHelp()
    {
        if (SelectViewID == (int)EGroupView.E_MercenarySoldierView)
            m_cSiegeWarHelpGuidePopup?.Open();
        else
            m_cBattleBidHelpPopup?.Open();
    }

    public override void Open()
    {
        SetTabButtonVisible((int)EGroupView.E_ManagerOfPrizeMoneyView, false);
        m_nSelectViewID = (int)EGroupView.E_SiegeBattleView;
        base.Open();
    }

    /// <summary>The back key closes the window's popups first, the bid pad before the others.</summary>
    public override bool Escape()
    {
        // The tax pad is left to the tabs' own handling of the key.
        CUIPopup?[] popups =
        [
            m_cBidCalulatePopup,
            m_cBattleBidHelpPopup,
            m_cInMapHelpPopup,
            m_cSiegeWarHelpGuidePopup,
            m_cAskTaxDivPopup,
            m_cBelongDomainInfoPopup,
            m_cVictoryRewardPopup,
        ];
        if (Array.Find(popups, popup => popup.IfAlive is { } shown && shown.IsVisible()) is { } open)
        {
            open.Close();
            return true;
        }

        if (WarWindows.Hiring is { } hiring)
        {
            hiring.Close();
            return true;
        }

        return base.Escape();
    }

    /// <summary>The territory map is made the first time its tab is asked for.</summary>
    public override CUIGroupView? SetView(int uid)
    {
        var view = GetView(uid);
        return view is not null || uid != (int)EGroupView.E_DomainView ? view : DomainMapTab.Make(this, m_goPanel, uid);
    }

    public override string GetCastleName(int nMapId) => "";
}
