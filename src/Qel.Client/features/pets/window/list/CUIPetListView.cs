namespace Qel;

/// <summary>
/// The pets of the pet window's list, fusion and favourites tabs: every pet of the table by grade, paged six at a
/// time, with the chosen pet's title, details and model. The tab it was opened with is its mode.
/// </summary>
public sealed partial class CUIPetListView : CUIGroupView
{
    public const uint AllGrades = (uint)EPatGrade.EP_MAX;

    public CUIDictionaryView m_UICategoryView;
    public CUIDictionaryView m_UIMainView;
    public CUIPetListMainTitle m_UIMainTitle;
    public CUIPetListMainInfo m_UIMainInfo;
    public SceneObject m_UIModel;
    public ToggleGroup m_UICategoryToggleGroup;
    public ToggleGroup m_UIMainToggleGroup;
    public CUIPetPopup m_UIPetPopup;
    public Label m_UIPageText;
    public Button m_UIPrev;
    public Button m_UINext;
    public Label m_UIPetBookMarkNot;
    public Label m_UIPetNoneOwned;

    public EPatGrade m_eSelectPetCategory = EPatGrade.EP_MAX;
    public int m_nMaxPage = 1;
    public int m_nCurPage = 1;
    public CUIPetListMainSlot? m_SelectPetSlot;

    /// <summary>Keys 1 to 7 are the grades; key 8 holds every pet.</summary>
    public readonly Dictionary<uint, List<PetData>> m_DicPetData = [];

    public int Mode => (int)m_nUID;

    public IReadOnlyList<CUIPetListMainSlot> ShownSlots =>
        [.. m_UIMainView.Dictionary.OrderBy(pair => pair.Key).Select(pair => pair.Value.Require<CUIPetListMainSlot>())];

    private static CUIItemInfoWindow? ShownItemInfo =>
        ItemWindows.Manager?.IsVisible(UI_UID.ItemInfo) == true ? CUIItemInfoWindow.GetWindow() : null;

    private bool IsListMode => Mode == (int)EPViewList.EP_LISTVIEW;
    private bool IsFusionMode => Mode == (int)EPViewList.EP_FUSIONVIEW;
    private bool IsFavouritesMode => Mode == (int)EPViewList.EP_BOOKMARKVIEW;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_UIPrev.Clicked.Add(() => SetPage(m_nCurPage - 1));
        m_UINext.Clicked.Add(() => SetPage(m_nCurPage + 1));
        base.UIInitial();
    }

    public override void Open()
    {
        if (m_DicPetData.Count == 0)
            CNetHandler.s_Instance.cs_pet_list_req(true);
        base.Open();
        if (IsFavouritesMode)
            CNetHandler.s_Instance.cs_pet_favorite_list_req();
        ShowUi();
    }

    public override void SetVisible(bool _blVisible)
    {
        if (_blVisible != m_blVisible)
        {
            base.SetVisible(_blVisible);
            if (_blVisible)
                RebuildFirstPage();
            else
                ClearPetModel();
        }
        else if (_blVisible && IsListMode)
        {
            RebuildFirstPage();
        }
    }

    public override void Close()
    {
        ClearSelectModel();
        ClearPetModel();
        ViewClear();
        CNetData.s_Instance.ClearNewPetSignal();
        base.Close();
    }

    /// <summary>The window is hidden or closed: the model goes, the catalogue stays.</summary>
    public void CloseData() => ClearPetModel();

    public void ShowUi()
    {
        ShownItemInfo?.CloseItemInfoAll(true, true);
        m_eSelectPetCategory = EPatGrade.EP_MAX;
        SetSelectCategorySlot(EPatGrade.EP_MAX);
        m_UIModel.SetActive(IsListMode);
        m_UIMainTitle.SetActive(!IsFusionMode);
        if (IsFusionMode || IsFavouritesMode)
        {
            m_UIPetPopup.SetActive(true);
            m_UIPetPopup.SetPopupSlot(Mode, m_eSelectPetCategory);
            m_UIMainInfo.SetActive(false);
            ClearPetModel();
            if (IsFavouritesMode && m_SelectPetSlot is null)
            {
                m_UIMainTitle.ClearData();
                m_UIMainInfo.ClearData();
            }
        }
        else
        {
            m_UIPetPopup.InitData();
            m_UIMainInfo.SetActive(true);
        }
    }

    public void SetPage(int _nPage)
    {
        if (_nPage < 1 || _nPage == m_nCurPage || _nPage > m_nMaxPage)
            return;

        ShownItemInfo?.CloseItemInfoAll(true, true);
        m_nCurPage = _nPage;
        ShowPageText();
        SetPetListMainView();
    }

    /// <summary>The slot of the pet, or null when the pet is not on this page.</summary>
    public CUIPetListMainSlot? SlotOf(uint petIndex) =>
        ShownSlots.LastOrDefault(slot => slot.GetSlotPetIndex == petIndex);

    public CUIPetListCategorySlot? CategorySlot(EPatGrade grade) =>
        m_UICategoryView.GetObject((uint)grade)?.Get<CUIPetListCategorySlot>();

    public void CategoryClick(CUIPetListCategorySlot _Slot)
    {
        ShownItemInfo?.CloseItemInfoAll(true, true);
        InitPage();
        m_eSelectPetCategory = _Slot.GetCategoryType;
        if (IsFusionMode)
            SetClearFusionData();
        SetPetListMainView();
        m_UIPetPopup.ClosePetUniqueAbilityPopup();
    }

    /// <summary>Turns the category's toggle on, which lists its pets when it was off.</summary>
    public void SetSelectCategorySlot(EPatGrade grade)
    {
        if (CategorySlot(grade) is { } slot)
            slot.GetToggleSlot.IsOn = true;
    }

    public void PetViewClick(CUIPetListMainSlot _Slot)
    {
        if (IsFusionMode)
        {
            TakeAsFusionMaterial(_Slot);
            return;
        }

        if (m_SelectPetSlot?.IfAlive is { } old && old.GetSlotPetIndex == _Slot.GetSlotPetIndex)
            return;

        m_SelectPetSlot?.IfAlive?.SetButtonChange();
        if (_Slot.m_SlotToggle.IsOn)
        {
            m_SelectPetSlot = _Slot;
            _Slot.SetButtonChange();
        }

        Run(ShowPetModel(m_SelectPetSlot));
        if (IsFavouritesMode)
            m_UIPetPopup.SelectFavoriteClear();
    }

    /// <summary>A touch in fusion mode adds one spare copy of the pet to the fusion, when the fusion takes it.</summary>
    private void TakeAsFusionMaterial(CUIPetListMainSlot _Slot)
    {
        if (_Slot.m_SlotToggle.IsOn)
        {
            m_SelectPetSlot = _Slot;
            _Slot.SetButtonChange();
        }

        if (m_SelectPetSlot is not { GetSlotPetUseData: true } slot)
            return;

        var entry = slot.GetSlotPetData!;
        if (
            slot.GetSlotFussionData
            && m_UIPetPopup.GetAddFusionPetCount(entry.m_nIndex, entry.m_PetTable.Grade, 1)
            && slot.GetFusionCnt >= 1
            && slot.MinusFusionCnt()
        )
            m_UIPetPopup.ViewClickPet(entry.m_nIndex, 1);
    }

    public void SetPetListMainView()
    {
        m_SelectPetSlot = null;
        var page = GetPetGradeCount(m_eSelectPetCategory, m_nCurPage);
        ShowEmptyNotice(page.Count == 0);
        m_UIPetNoneOwned.SetActive(IsListMode && OwnsNoPet());
        if (IsFusionMode)
            m_UIMainToggleGroup.TurnAllOff(notify: false);

        MainSlotReSize(page.Count);
        var slots = ShownSlots;
        for (int i = 0; i < page.Count; i++)
            SetPetView(slots[i], page[i]);
        if (slots.Count > 0)
            SelectFirst(slots[0]);
        if (!IsListMode)
            return;

        if (page.Count > 0)
        {
            Run(ShowPetModel(m_SelectPetSlot));
            return;
        }

        m_SelectPetSlot = null;
        ClearSelectModel();
        m_Stage.IfAlive?.ActorPet.IfAlive?.RestoreResource();
        m_ActorPet = null;
        m_PetPos = null;
    }

    /// <summary>
    /// Selects the page's first pet. A toggle that was on already, or that is not yet in the scene, reports no
    /// change, so its touch is handled here, or the next pet chosen would leave it marked.
    /// </summary>
    private void SelectFirst(CUIPetListMainSlot first)
    {
        first.SetToggleSelect();
        if (first.m_SlotToggle.IsOn && m_SelectPetSlot != first)
            PetViewClick(first);
    }

    /// <summary>The entries of one page of a category, after the mode's filter; the page numbers follow the filter.</summary>
    public List<PetData> GetPetGradeCount(EPatGrade _eGrade, int _Page)
    {
        if (_eGrade < EPatGrade.EP_NORMAL || _eGrade > EPatGrade.EP_MAX)
            return [];

        if (!m_DicPetData.TryGetValue((uint)_eGrade, out var entries))
        {
            SetPageInfo(0);
            return [];
        }

        var filtered = PetCatalogue.Filter(entries, Mode);
        SetPageInfo(filtered.Count);
        return PetCatalogue.Page(filtered, _Page);
    }

    public void SetPageInfo(int _nDataCount)
    {
        if (_nDataCount == 0)
            (m_nMaxPage, m_nCurPage) = (0, 0);
        else
            m_nMaxPage = PetCatalogue.PageCount(_nDataCount);
        ShowPageText();
    }

    public void InitPage() => (m_nCurPage, m_nMaxPage) = (1, 1);

    public void ClearSelectSlotData()
    {
        m_SelectPetSlot?.IfAlive?.SetToggleClose();
        m_SelectPetSlot = null;
    }

    private void RebuildFirstPage()
    {
        InitPage();
        SetPetListMainView();
    }

    /// <summary>An empty page says why in the fusion and favourites tabs; the list tab shows an empty page bare.</summary>
    private void ShowEmptyNotice(bool isEmpty)
    {
        bool says = isEmpty && (IsFusionMode || IsFavouritesMode);
        m_UIPetBookMarkNot.SetActive(says);
        if (says)
            m_UIPetBookMarkNot.Text = CLocalization.GetValue(
                IsFusionMode ? "Text_Pet_Fusion_NotCount" : "Text_Pet_BookMarkNot"
            );
    }

    /// <summary>
    /// Whether the catalogue has come and holds no owned pet. The list tab then shows every pet as a silhouette, and
    /// says why under the model; before the catalogue comes nothing is known.
    /// </summary>
    private bool OwnsNoPet() =>
        m_DicPetData.TryGetValue(AllGrades, out var all) && all.Count > 0 && !all.Exists(entry => entry.IsOwned);

    private void ShowPageText() => m_UIPageText.Text = $"{m_nCurPage} / {m_nMaxPage}";

    private void MainSlotReSize(int count)
    {
        for (uint place = (uint)count; place < PetCatalogue.PageSize; place++)
            m_UIMainView.ReleaseObject(place);
        for (uint place = 0; place < count; place++)
            m_UIMainView.AddObject(place);
    }

    private void SetPetView(CUIPetListMainSlot slot, PetData entry)
    {
        slot.InitPetData(entry, m_UIMainToggleGroup, (EPViewList)Mode);
        slot.m_SlotToggle.Changed.Clear();
        slot.m_SlotToggle.Changed.Add(isOn =>
        {
            if (isOn)
                PetViewClick(slot);
        });
    }
}
