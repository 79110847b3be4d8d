/*
 * Joins the map markers, the adventure popups and the server's answers. UIInitial collects the
 * markers with their states, and the notice and the click handlers are built on that list. The
 * SetState methods open the popup that fits an area's state, or ask the server to complete it.
 * PetAdventureStart, PetAdventureComplete, PetAdventureReward and PetMileageReward then move the
 * popups on. The area index travels in the popups themselves, so it is set before they are shown.
 */
namespace Qel;

/// <summary>
/// The adventure tab of the pet window: a world map with a marker for each area, the count of adventures under way,
/// the adventure mileage with its rewards, and a notice of finished adventures. It owns the adventure popups and takes
/// the adventure answers.
/// </summary>
public sealed class CUIPetAdventureView : CUIGroupView
{
    private const int AdventureTab = (int)EPViewList.EP_ADVENTURE;
    private const string MarkerMark = "Btn";

    public CUIPetPopup m_UIPetPopup;
    public Image m_srWorldmap;
    public Label m_txtAvailableQuantity;
    public Label m_txtMileageBar;
    public UIBarLong m_sliderMileageBar;
    public Button m_btnRewardInfo;
    public Button m_btnGetReward;
    public CUIPetAdventurePopup m_goPetAdventurePopup;
    public CUIPetAdventureMileageReward m_goPetAdventureMileageReward;
    public CUIPetAdventureInfoPopup m_goPetAdventureInfo;
    public CUIPetAdventureResultPopup m_goPetAdventureResult;
    public SceneObject m_goPetAdventureStart;
    public Button m_btnCompleteNoti;
    public Label m_txtCompleteNoti;

    /// <summary>
    /// Positions in m_listPetAdventureArea, not area indexes. Whenever the marker list is rebuilt,
    /// SetCompleteNoti has to run again, or these positions may point at the wrong marker.
    /// </summary>
    public List<int> m_listCompleteArea = [];
    public List<CUIPetAdventureArea> m_listPetAdventureArea = [];

    private CUIPetAdventureEventSlotInfoPopup? uiPetAdventureEventSlotInfoPopup;

    public List<int> ListCompleteArea => m_listCompleteArea;
    public IEnumerable<CUIPetAdventureArea> Markers => m_listPetAdventureArea;

    /// <summary>
    /// Looked up at first use and then kept. A search that finds nothing is repeated at the next
    /// read, so callers must expect null.
    /// </summary>
    public CUIPetAdventureEventSlotInfoPopup? UIPetAdventureEventSlotInfoPopup =>
        uiPetAdventureEventSlotInfoPopup ??= this.FindComponent<CUIPetAdventureEventSlotInfoPopup>(
            m_UIPetPopup.Node.Transform,
            "PetAdventure_EventInfo"
        );

    private static CNetData Data => CNetData.s_Instance;

    public override void UIInitial()
    {
        // Keeps a repeated call from subscribing the buttons twice, which would open popups or
        // send requests twice for one click.
        if (IsInitial)
            return;

        // Must come first: SetCompleteNoti and the loop over the markers below work on the list
        // that this fills.
        InitAdvAreaState();
        InitAdventureView();
        InitMileageState();
        SetCompleteNoti();
        SetAvailableText();
        foreach (var marker in m_listPetAdventureArea)
            marker.m_btnArea.Clicked.Add(marker.BtnEvent);
        m_btnRewardInfo.Clicked.Add(OpenPetAdventureMileageReward);
        m_btnGetReward.Clicked.Add(OpenPetAdventureMileageReward);
        m_btnCompleteNoti.Clicked.Add(QuickButton);
        base.UIInitial();
    }

    public override void Open()
    {
        // The list is asked for at every opening, not just the first, because UIInitial does its
        // work only once.
        CNetHandler.s_Instance.cs_pet_adventure_list_req();
        InitPetListView();
        base.Open();
    }

    public override void Close() => SetActive(false);

    public static string TimerFormat(int seconds) => PetAdventureRules.TimerFormat(seconds);

    /// <summary>
    /// Clears away what the other tabs may have left open, the item details, the pet model and
    /// their popups, and records this tab as the selected one.
    /// </summary>
    public void InitPetListView()
    {
        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        if (PetWindows.Existing is { } window)
        {
            window.m_PetListView.m_UIModel.SetActive(false);
            window.m_nSelectViewID = AdventureTab;
        }
        m_UIPetPopup.m_FusionPopup?.SetActive(false);
        m_UIPetPopup.m_QuickPopup?.SetActive(false);
        m_UIPetPopup.m_SkillPopup.SetActive(false);
    }

    public void InitAdventureView()
    {
        m_UIPetPopup.InitData();
        m_UIPetPopup.SetActive(true);
        m_srWorldmap.SetActive(true);
    }

    /// <summary>Takes every marker of the map, in order, with the state that its adventure is in.</summary>
    public void InitAdvAreaState()
    {
        m_listPetAdventureArea.Clear();
        m_srWorldmap.Sprite = WorldMapPictures.Get(WorldMapPictures.Realm);
        foreach (var marker in m_srWorldmap.Node.FindAllBelow<CUIPetAdventureArea>(includeInactive: true))
        {
            // Map nodes whose name lacks the mark are passed over. The case counts: "BtnA" is
            // taken, "btnA" is not.
            if (!marker.Node.Name.Contains(MarkerMark, StringComparison.Ordinal))
                continue;

            // With several entries for one area the last one wins. With none, the end time and the
            // remaining time both become 0.
            var adventure = Data.PetAdventureData.FindLast(each => each.m_nAdvectureIndex == marker.m_nAreaIndex);
            marker.m_lEndTime = adventure?.tEndTime ?? 0;
            marker.m_lRemainTime = marker.m_lEndTime == 0 ? 0 : GameTimer.GetEndRemainTime(marker.m_lEndTime);
            // The state comes from the rules, not from the remaining time above. All three fields
            // are filled before the marker's own AreaState() is called.
            marker.m_eAdvState = PetAdventureRules.AreaState(marker.m_nAreaIndex);
            marker.AreaState();
            m_listPetAdventureArea.Add(marker);
        }
    }

    public void SetCompleteNoti()
    {
        m_listCompleteArea.Clear();
        for (int i = 0; i < m_listPetAdventureArea.Count; i++)
        {
            // With the markers at positions 1 and 4 finished, the list becomes 1, 4, the notice
            // reads 2, and QuickButton acts on the marker at position 1.
            if (m_listPetAdventureArea[i].m_eAdvState == EPetAdventureAreaState.PET_ADV_Complete)
                m_listCompleteArea.Add(i);
        }
        m_btnCompleteNoti.SetActive(m_listCompleteArea.Count > 0);
        m_txtCompleteNoti.Text = m_listCompleteArea.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The notice stands for the first finished marker, which asks for its completion.</summary>
    public void QuickButton()
    {
        if (m_listCompleteArea.Count > 0)
            m_listPetAdventureArea[m_listCompleteArea[0]].BtnEvent();
    }

    /// <summary>
    /// Counts every entry of PetAdventureData, whatever its state, against the most that may run at
    /// once.
    /// </summary>
    public void SetAvailableText() =>
        m_txtAvailableQuantity.Text = CLocalization.Format(
            "Text_Pet_Adventure_Slot",
            Data.PetAdventureData.Count,
            PetAdventureRules.MaxAdventures
        );

    public void InitMileageState()
    {
        SetMileageBar();
        // The two buttons test opposite conditions, so one of them shows at a time; both open the
        // same popup.
        m_btnRewardInfo.SetActive(!PetAdventureRules.HasMileageForReward);
        m_btnGetReward.SetActive(PetAdventureRules.HasMileageForReward);
    }

    public void SetStateReady(uint area)
    {
        ShowPopupLayer();
        // The popup loads its area while it is being enabled, so the index has to be in place
        // before SetActive.
        m_goPetAdventurePopup.AreaIndex = area;
        m_goPetAdventurePopup.SetActive(true);
        m_goPetAdventurePopup.SetListState();
    }

    public void SetStateProceeding(uint area, long remain)
    {
        ShowPopupLayer();
        var info = m_goPetAdventureInfo;
        // The information popup serves both states, so each caller hides the other state's part
        // before showing its own.
        info.m_goComplete.SetActive(false);
        info.m_goProceeding.SetActive(true);
        info.AreaIndex = area;
        info.m_txtRemainTime.Text = TimerFormat((int)remain);
        info.RemainTime = (int)remain;
        info.SetActive(true);
    }

    /// <summary>The information popup waits, hidden, for the answer that says which episode happened.</summary>
    public void SetStateComplete(uint area)
    {
        ShowPopupLayer();
        var info = m_goPetAdventureInfo;
        info.m_goProceeding.SetActive(false);
        info.m_goComplete.SetActive(true);
        info.AreaIndex = area;
        // The popup is not activated here; PetAdventureComplete does that once it has the reward
        // group.
        CNetHandler.s_Instance.cs_pet_adventure_complete_req((int)area);
    }

    public void OpenPetAdventureMileageReward()
    {
        ShowPopupLayer();
        m_goPetAdventureMileageReward.SetActive(true);
    }

    public void PetAdventureStart()
    {
        ShowPopupLayer();
        // A start can come from the start popup or from the result popup's restart, so both are
        // closed.
        m_goPetAdventurePopup.Close();
        m_goPetAdventureResult.Close();
        m_goPetAdventureStart.SetActive(true);
    }

    public void PetAdventureComplete(int rewardGroup)
    {
        ShowPopupLayer();
        m_goPetAdventureInfo.SetComplete(rewardGroup);
        m_goPetAdventureInfo.SetActive(true);
    }

    public void PetAdventureReward(int reward)
    {
        ShowPopupLayer();
        // Recounts the states that the markers hold now; it does not read them again from the
        // adventure data.
        SetCompleteNoti();
        m_goPetAdventureInfo.SetActive(true);
        InitMileageState();
        // ShowResult copies the area and the pets out of the information popup for a later
        // restart, so that popup is closed only afterwards.
        m_goPetAdventureResult.ShowResult(reward, m_goPetAdventureInfo);
        m_goPetAdventureInfo.Close();
    }

    /// <summary>The two mileage buttons keep their visibility until the next full refresh.</summary>
    public void PetMileageReward()
    {
        ShowPopupLayer();
        m_goPetAdventureMileageReward.Close();
        SetMileageBar();
    }

    private void SetMileageBar()
    {
        long mileage = Data.m_PropertyData.AdventureMileage;
        int max = CGameTable.PetConfig.MileageMax;
        // The text is not capped: a mileage of 1200 with a maximum of 1000 reads "1200 / 1000".
        m_txtMileageBar.Text = $"{mileage} / {max}";
        m_sliderMileageBar.Max = max;
        m_sliderMileageBar.Cur = mileage;
    }

    private void ShowPopupLayer()
    {
        // When the pet window is missing or hidden, the layer is left as it is, so a late answer
        // does not bring it up.
        if (PetWindows.Existing?.IsVisible() == true)
            PetWindows.Existing.m_PetPopup.SetActive(true);
    }
}
