namespace Qel;

/// <summary>The guild's domain screen outside battle: the castles' domains and their bids, and the territory map.</summary>
public sealed class CUIDomainBattle_New : CUIGroupWindow
{
    public enum EGroupView
    {
        E_None,
        E_DomainBattleView,
        E_Domain,
    }

    public UIButton m_btnHelp;
    public CUIDomainBidCalulatePopup_New m_cBidCalulatePopup;
    public CUIDomainBattleHelpPopup_New m_cHelpPopup;
    public CUIDomainBattleInMapHelpPopup_New m_cInMapHelpPopup;
    public Image m_imgDivReward;

    /// <summary>Where the territory map is put when it is first asked for.</summary>
    public SceneObject m_goPanel;

    public CUIDomainBattleView_New? BidView => GetView<CUIDomainBattleView_New>((int)EGroupView.E_DomainBattleView);

    /// <summary>The map table's name of a castle, or a line that says the table lacks it.</summary>
    public static string GetDomainCastleName(int nDomainCastle) =>
        WarNotices.MapName((uint)nDomainCastle) ?? $"MapData Key Null:{nDomainCastle}, Can't take mapName";

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.DomainBattle;
        base.UIInitial();
        m_imgDivReward.Node.SetActive(false);
        m_btnHelp.Clicked.Add(() =>
        {
            m_cHelpPopup.Open();
            m_cHelpPopup.SetData(BidView?.SlectDomainMapID ?? 0);
        });
    }

    /// <summary>Each opening starts on the first tab.</summary>
    public override void Open()
    {
        m_nSelectViewID = 0;
        base.Open();
    }

    public override void OpenView(int uid)
    {
        SetView(uid);
        base.OpenView(uid);
    }

    /// <summary>The territory map is made the first time its tab is asked for.</summary>
    public CUIGroupView? SetView(int uid)
    {
        var view = GetView(uid);
        return view is not null || uid != (int)EGroupView.E_Domain ? view : DomainMapTab.Make(this, m_goPanel, uid);
    }

    /// <summary>The back key closes the bid pad first, then the help, then the domain's details.</summary>
    public override bool Escape() => CloseAPopup() || base.Escape();

    /// <summary>The close button, too, closes an open popup before the window.</summary>
    public override void OnCloseButton()
    {
        if (!CloseAPopup())
            base.OnCloseButton();
    }

    public bool CloseAPopup()
    {
        CUIPopup[] popups = [m_cBidCalulatePopup, m_cHelpPopup, m_cInMapHelpPopup];
        if (Array.Find(popups, popup => popup.IfAlive is { } shown && shown.IsVisible()) is not { } open)
            return false;

        open.Close();
        return true;
    }
}
