/*
 * Runs the collection page: a filter menu, the list it narrows and a bar of overall progress. Open
 * calls initCollectView, which resets the filter, takes the list of completed collections and
 * redraws everything from it. ShowCollectData builds m_DicPetData, from which the scroll view
 * fetches rows by key; each row carries the shared toggle group. Choosing a filter rebuilds the
 * list but leaves the progress bar alone, as that counts all collections.
 */
namespace Qel;

/// <summary>
/// The pet collections: a filtered list with how far each has come, the chosen one's members and effects, and
/// what all completed collections grant together.
/// </summary>
public sealed class CUIPetCollectView : CUIGroupView
{
    public CUIPetPopup? m_UIPetPopup;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public Button m_SortButton;
    public Label m_SortText;
    public ToggleGroup m_ToggleGroup;
    public CUIPetCollectOption m_CollectOption;
    public CUIPetCollectData m_CollectData;
    public SceneObject m_SortType_ScrollRect;
    public List<Button> m_SortChoices = [];
    public SceneObject m_SortUpImage;
    public SceneObject m_SortImage;
    public UIBarLong m_CollectSlider;
    public Label m_CollectSliderText;
    public SceneObject m_txtNoCompelte;

    public EPatCollectSortType m_SelectCollectSortType = EPatCollectSortType.EPCS_ALL;
    public readonly Dictionary<uint, CPetCollectionData> m_DicPetData = [];
    public List<uint> m_ClearCollectionIdx = [];
    public bool m_bSelectSlot;
    public Button? m_selectSortType;

    /// <summary>
    /// Indexed by the value of EPatCollectSortType, so the order here must match that enum.
    /// </summary>
    private static readonly string[] FilterTexts = ["Text_PetSort_All", "Text_PetSort_Ing", "Text_PetSort_Complete"];

    public override void UIInitial()
    {
        // A second run would add the click handlers again, and one tap would then act twice.
        if (IsInitial)
            return;

        m_scrollViewGrid.OnGetItemByKey = key => m_DicPetData.GetValueOrDefault(key);
        m_SortButton.Clicked.Add(ToggleFilterMenu);
        for (int i = 0; i < m_SortChoices.Count; i++)
        {
            var choice = m_SortChoices[i];
            // A button's place in m_SortChoices is its filter value, so the buttons must stand in
            // the order of the enum.
            var filter = (EPatCollectSortType)i;
            choice.Clicked.Add(() => ChooseFilter(choice, filter));
        }
        base.UIInitial();
    }

    public override void Open()
    {
        base.Open();
        initCollectView();
    }

    public override void Close()
    {
        // The new marks are cleared on closing, so they last as long as the page is open.
        CNetData.s_Instance.ClearNewPetCollectSignal();
        ViewClear();
        base.Close();
    }

    public override bool Escape()
    {
        // The option panel takes the first escape; only when it is hidden does the base view get
        // to handle one.
        if (!m_CollectOption.Node.IsActive)
            return base.Escape();

        m_CollectOption.SetActive(false);
        return true;
    }

    public void initCollectView()
    {
        if (ItemWindows.Manager?.IsVisible(UI_UID.ItemInfo) == true)
            CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(true, true);
        m_UIPetPopup?.SetActive(false);
        m_txtNoCompelte.SetActive(false);
        m_SelectCollectSortType = EPatCollectSortType.EPCS_ALL;
        // Must be read before ShowCollectData and SetSliderShow, which both work from this list.
        m_ClearCollectionIdx = CNetData.s_Instance.GetPetCollectList();
        ShowCollectData();
        ShowFilterText();
        CloseFilterMenu();
        SetSliderShow();
    }

    /// <summary>Every collection of the table that the filter keeps, the first one selected.</summary>
    public void ShowCollectData()
    {
        m_DicPetData.Clear();
        // The slots loosen this setting when they are redrawn, so each rebuild sets it back to
        // requiring a selection.
        m_ToggleGroup.AllowAllOff = false;
        // Sorted by key, so the list order and the row selected first do not depend on how the
        // table enumerates.
        foreach (int key in CGameTable.PetCollection.GetKeyEnumerator().Order())
        {
            var row = CGameTable.PetCollection.GetValue(key);
            bool isComplete = m_ClearCollectionIdx.Contains((uint)key);
            if (isComplete && m_SelectCollectSortType == EPatCollectSortType.EPCS_ONGONING)
                continue;
            if (!isComplete && m_SelectCollectSortType == EPatCollectSortType.EPCS_COMPLETE)
                continue;

            // The count is taken before this row is added, so only the first row kept is marked
            // selected. If collection 1 is complete and the filter wants unfinished ones,
            // collection 2 comes first and gets the mark.
            m_DicPetData[(uint)key] = new CPetCollectionData
            {
                m_nIndex = (uint)key,
                m_TableData = row,
                m_ToggleGroup = m_ToggleGroup,
                m_bSelectSlot = m_DicPetData.Count == 0,
                m_bClearCollection = isComplete,
            };
        }

        m_scrollViewGrid.SetDicItems(m_DicPetData, true);
        // The notice appears only under the filter for complete collections, when there are none.
        m_txtNoCompelte.SetActive(
            m_SelectCollectSortType == EPatCollectSortType.EPCS_COMPLETE && m_ClearCollectionIdx.Count == 0
        );
    }

    public void PetCollectOptionRefresh() => m_CollectOption.InitCollectData();

    /// <summary>How many collections are complete, as a bar and a percentage.</summary>
    public void SetSliderShow()
    {
        int total = CGameTable.PetCollection.GetKeyEnumerator().Count;
        int done = m_ClearCollectionIdx.Count;
        // The total is checked first to avoid dividing by zero. The cast drops the fraction: 3 of
        // 8 is 37.5 and shows as 37%.
        m_CollectSliderText.Text = total == 0 ? "0%" : $"{(int)((float)done / total * 100)}%";
        m_CollectSlider.Init(total, done, false);
        m_CollectSlider.SetUiBarText(
            CLocalization.Format("Text_ItemCollect_RateText", CLocalization.GetValue("Text_PetCollect"))
        );
        m_CollectSlider.SetActive(false);
        m_CollectSlider.SetActive(true);
    }

    private void ToggleFilterMenu()
    {
        if (m_SortType_ScrollRect.IsActive)
        {
            CloseFilterMenu();
            return;
        }

        m_SortType_ScrollRect.SetActive(true);
        m_SortUpImage.SetActive(true);
        m_SortImage.SetActive(false);
        // Marked from the filter in force and not from the last button pressed, so the menu is
        // right after initCollectView has reset the filter.
        for (int i = 0; i < m_SortChoices.Count; i++)
            MarkChoice(m_SortChoices[i], i == (int)m_SelectCollectSortType);
    }

    private void ChooseFilter(Button choice, EPatCollectSortType filter)
    {
        // The old mark goes before the new one is set. In the other order, choosing the same
        // button twice would leave it unmarked.
        if (m_selectSortType is { } previous)
            MarkChoice(previous, false);
        MarkChoice(choice, true);
        m_selectSortType = choice;
        // Must be set before the two Show calls, which read it for the caption and for the rows.
        m_SelectCollectSortType = filter;
        ShowFilterText();
        CloseFilterMenu();
        ShowCollectData();
    }

    private void CloseFilterMenu()
    {
        m_SortType_ScrollRect.SetActive(false);
        m_SortUpImage.SetActive(false);
        m_SortImage.SetActive(true);
    }

    private void ShowFilterText() =>
        m_SortText.Text = CLocalization.GetValue(FilterTexts[(int)m_SelectCollectSortType]);

    /// <summary>Child 1 of a filter button is its mark.</summary>
    private static void MarkChoice(Button choice, bool isMarked)
    {
        // A button with fewer than two children has no mark to switch.
        if (choice.Node.Children.Count > 1)
            choice.Node.Children[1].SetActive(isMarked);
    }
}
