/*
 * Fills the death report for the kind of map and starts its countdown. ShowPanelty,
 * DomainWarShowRevive, SiegeWarShowRevive and MonarchWarShowRevive each check the death info, then
 * share ShowReport, which sets m_fCurrTime to 0 so that OnUpdate begins to count. After that they
 * choose the button, and the battle variants also set m_fTotalTime. None of them calls Open.
 * UIInitial must have run before the buttons respond.
 */
namespace Qel;

/// <summary>Reports the own character's death and its cost, and offers the revivals of the map.</summary>
public sealed partial class CUIDeathPopup : CUIWindow
{
    public SceneObject m_goKilledBy;
    public Label m_TxtKilledBy;
    public Label m_TxtDeathArea;
    public Label m_TxtDeathTime;
    public Label m_txtLostExp;
    public ScrollView m_srItems;
    public SceneObject m_NoItem;
    public SceneObject m_goPenalty;
    public SceneObject m_goRevive;
    public SceneObject m_goHideByTime;
    public Label m_TxtReviveDesc;
    public Label m_TxtReviveRemainSec;
    public Button m_btnConfirm;
    public Button m_btnImediateRevival;
    public CUITeamBattleDeathPopup? m_TeamBattleRevivalCostPopup;
    public SceneObject m_Group_NormalDeath;
    public SceneObject m_Group_MonarchWarDeath;
    public SceneObject m_Group_MonarchWarDeath_Info;
    public Label m_Text_MonarchWarDeath_Info;
    public Label m_Text_MonarchWar_ReviveCount;

    /// <summary>
    /// Read by ReqRevive to choose between the revival with penalty and the immediate one.
    /// SetWindowType sets it, and the automatic revival forces it to true.
    /// </summary>
    private bool m_blPaneltyType;

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>
    /// Null while there is no map manager. The switches on it then take their default case, and the
    /// countdown leaves the button alone.
    /// </summary>
    private static EMapType? MapType => CMapManager.HasInstance ? CMapManager.s_Instance.MapType : null;

    /// <summary>
    /// With 3 revivals allowed, the first death gives 3 - 1 + 1 = 3, the third gives 1 and the
    /// fourth gives 0, from which point the countdown announces the exit instead of a revival.
    /// </summary>
    private static int MonarchRevivalsLeft =>
        CGameTable.MonarchWar.MonarchChaReviveCount - Data.MonarchWar.m_nMonarchWar_DeathCount + 1;

    public override void UIInitial()
    {
        // A second run would add the click handlers again, and one click would then act twice.
        if (IsInitial)
            return;

        UID = UI_UID.DeathPopup;
        UseEscape = false;
        CloseMoveScene = false;
        Hud.Main?.m_DeathPopup = this;
        base.UIInitial();
        SetVisible(false);
        m_NoItem.SetActive(false);
        m_btnConfirm.Clicked.Add(Confirm);
        m_btnImediateRevival.Clicked.Add(CloseIfAlive);
        m_btnImediateRevival.Clicked.Add(ImediateRevivalCost);
    }

    public override void Open()
    {
        base.Open();
        // An earlier death may have left this hidden, and Confirm asks for a revival only while it
        // is shown.
        m_goHideByTime.SetActive(true);
        PutAwayTheBanners();
    }

    /// <summary>
    /// Compares the visibility before and after the base call, so the quick slots are told only of
    /// a real change, not of each call.
    /// </summary>
    public override void SetVisible(bool blVisible)
    {
        bool wasVisible = IsVisible();
        base.SetVisible(blVisible);
        if (IsVisible() != wasVisible)
            Hud.Main?.UIQuickSlotManager.IfAlive?.MakeWayForReport(IsVisible());
    }

    /// <summary>
    /// The level's and the zone's banners stand in the middle of the top, where a low window brings the report's top
    /// edge across them: their letters would peek out behind it. The fall matters more, and they have had their moment.
    /// </summary>
    private static void PutAwayTheBanners()
    {
        CUIManager.s_Instance.CloseWindow(UI_UID.LevelupFX_1);
        CUIManager.s_Instance.CloseWindow(UI_UID.LevelupFX_2);
        Hud.Main?.UINoticeZonePopup.IfAlive?.Close();
    }

    public void ShowPanelty(CNetData.CDeathInfo? _info)
    {
        // ShowReport looks the map's name up without a check of its own, so an unknown map must be
        // turned away here.
        if (_info is null || !CGameTable.MapData.IsKey(_info.nMapIndex))
            return;

        ShowReport(_info, _info.lDecExp, isMonarchWar: false);
        ButtonChange(true);
        SetWindowType(true);
        // The drop count caps the list: with 5 items and a count of 2 only the first 2 get a slot.
        // A count above the list's length simply shows them all.
        foreach (CNetData.CItemData item in _info.listItems.Take(_info.nDropCnt))
        {
            var slot = CUIUtile.AddChild<CUIItemSlot>(m_srItems.Content, "UI/ItemSlot");
            slot?.SetItem(item);
            slot?.HideEquipInfo();
        }

        m_NoItem.SetActive(_info.nDropCnt < 1);
    }

    public void DomainWarShowRevive(CNetData.CDeathInfo? _info)
    {
        if (_info is not null && Data.DomainManager.m_bMapIn)
            ShowBattleDeath(_info, Data.m_cDomainBoardProperty.DeathTotalTime());
    }

    public void SiegeWarShowRevive(CNetData.CDeathInfo? _info)
    {
        if (_info is not null && Data.SiegeWarManager.m_bMapIn)
            ShowBattleDeath(_info, Data.m_cSiegeWarBoardProperty.DeathTotalTime());
    }

    public void MonarchWarShowRevive(CNetData.CDeathInfo? _info)
    {
        if (_info is null || !MonarchWarManager.s_Instance.m_bMapIn)
            return;

        ShowReport(_info, 0, isMonarchWar: true);
        // The monarch war has no paid revival, so RevivalButton is the confirm button. The button
        // shown here must be that one, or the countdown would hold and release a hidden button.
        ButtonChange(true);
        m_fTotalTime = Data.m_cSiegeWarBoardProperty.DeathTotalTime() + CGameTable.MonarchWar.MonarchChaReviveWait;
        m_Text_MonarchWar_ReviveCount.Text = CLocalization.Format("MonarchRevive_Count", MonarchRevivalsLeft);
        Hud.Main?.UIMonarchWarHUD?.UpdateInfo();
    }

    /// <summary>Only the battle screens close at a zone entry: an ordinary report stays until it has been read.</summary>
    public void CloseDeathPopup()
    {
        if (m_btnImediateRevival.Node.IsActiveInScene)
            Close();
    }

    /// <summary>
    /// Exactly one of the two buttons is shown. Resetting the caption drops the number of revivals
    /// left that ReleaseButton may have added at an earlier death.
    /// </summary>
    public void ButtonChange(bool _isConfirmBtnShow)
    {
        m_btnConfirm.SetActive(_isConfirmBtnShow);
        m_btnImediateRevival.SetActive(!_isConfirmBtnShow);
        SetImmediateCaption(CLocalization.GetValue("Text_ReviveNow"));
    }

    public void SetWindowType(bool _blPanelty)
    {
        m_blPaneltyType = _blPanelty;
        m_goPenalty.SetActive(_blPanelty);
        m_goRevive.SetActive(!_blPanelty);
        // Undoes a hold left from an earlier countdown. While a new one runs, HoldButton disables
        // the button again until its time has come.
        CGameUtility.SetButtonActive(m_btnConfirm, true, true);
    }

    private void ShowBattleDeath(CNetData.CDeathInfo info, float battleWait)
    {
        ShowReport(info, 0, isMonarchWar: false);
        ButtonChange(false);
        // The battle's wait counts from the moment the button works: with 5 seconds of hold and a
        // wait of 20, the automatic revival comes at 25.
        m_fTotalTime = m_fButtonActiveTime + battleWait;
    }

    private void ShowReport(CNetData.CDeathInfo info, long lostExp, bool isMonarchWar)
    {
        m_Group_NormalDeath.SetActive(!isMonarchWar);
        m_Group_MonarchWarDeath.SetActive(isMonarchWar);
        // A death that no one dealt, such as one by one's own hand, has no killer's line.
        m_TxtKilledBy.Text = GetTargetName(info);
        m_goKilledBy.SetActive(m_TxtKilledBy.Text != "");
        m_TxtDeathArea.Text = CGameTable.MapData.GetValue(info.nMapIndex).Name;
        m_TxtDeathTime.Text = StringHelper.DateFormat(GameTimer.ServerTimeToDateTime(info.lDeadTime));
        m_txtLostExp.Text = StringHelper.GroupSeparator(lostExp);
        // Any value from 0 up makes OnUpdate count, while the negative Stopped makes it return
        // early.
        m_fCurrTime = 0;
    }

    /// <summary>
    /// ButtonChange may have just hidden the button, so the search must include inactive nodes.
    /// Without a label nothing happens.
    /// </summary>
    private void SetImmediateCaption(string caption) =>
        m_btnImediateRevival.Node.FindBelow<Label>(includeInactive: true)?.Text = caption;
}
