/*
 * Builds the category tree from the category table and opens the page of the entry that is
 * pressed. BuildTree groups the rows by main number and fills pooled slots under MainSlots, hiding
 * those it does not need; the lookups therefore count active slots only, and the tree must be
 * built before they find anything. A press ends in OnClickItemCategory, which either shows the
 * stored favourites locally or resets the filter, records the category in the shared Data and
 * sends a request that reads it back from there.
 */
using static Qel.CNetData.EAuctionListType;
using static Qel.HudContext;

namespace Qel;

// The category tree on the left, and the pages that it opens.
public sealed partial class CUIAuctionViewList
{
    /// <summary>
    /// The sub number that BuildTree moves to the front of its main category's list.
    /// </summary>
    private const int WholeCategory = -1;

    public ScrollView m_scMainCategory;
    public CUIAuctionCategoryMainSlot m_pfCategoryMainSlot;

    private Transform MainSlots => m_scMainCategory.Content!.Transform;

    /// <summary>Builds the tree by the server auction's category numbers.</summary>
    public void SetCategory() => BuildTree(row => (row.MainCategory, row.SubCategory), skipsLowerMains: false);

    /// <summary>
    /// Builds the tree by the world auction's numbers. A row whose main number falls below the one before it is
    /// left out, and the labels are looked up by the world numbers.
    /// </summary>
    public void SetCategory_World() =>
        BuildTree(row => (row.MainCategory_Inter, row.SubCategory_Inter), skipsLowerMains: true);

    public CUIAuctionCategoryMainSlot? GetMainCategorySlot(int _nMainCategoryIdx) =>
        ShownMainSlots().FirstOrDefault(slot => slot.m_nMyCategory == _nMainCategoryIdx);

    /// <summary>
    /// The index is a position among the shown slots, not a category number. One outside the range,
    /// or negative, does nothing.
    /// </summary>
    public void SetSelectCategory(int index) => ShownMainSlots().ElementAtOrDefault(index)?.OnClickCategory();

    public void SetSelectMainCategory() => ShownMainSlots().FirstOrDefault()?.SelectOnFirst();

    public void ResetSelectCategory(int index)
    {
        // The reset is static and not tied to one slot; the index serves just to check that such a
        // slot is shown.
        if (ShownMainSlots().ElementAtOrDefault(index) is not null)
            CUIAuctionCategoryMainSlot.ResetSelectCategory();
    }

    public void SetScrollPositionMainCategory(int _nChildIndex)
    {
        var shown = ShownMainSlots().ToList();
        // With five slots shown, 9 scrolls to the last and -1 to the first. The count check must
        // stay, as Math.Clamp throws when its upper bound is -1.
        if (shown.Count > 0)
            SetScrollPositionMainCategory(shown[Math.Clamp(_nChildIndex, 0, shown.Count - 1)]);
    }

    public void SetScrollPositionMainCategory(CUIAuctionCategoryMainSlot slot) => ScrollCategoryTreeTo(slot.Node);

    internal void ScrollCategoryTreeTo(SceneObject entry)
    {
        if (entry.Rect is { } target)
            m_scMainCategory.ScrollTo(target);
    }

    /// <summary>Main category 0 is the favourites; any other opens its category page.</summary>
    public void OnClickItemCategory(int _nMain, int _nSub)
    {
        if (_nMain == 0)
        {
            ShowFavourites();
            return;
        }

        // Must run before the category is stored, because ClearData sets both numbers back to 0
        // and RequestPage reads them from Data.
        ClearData();
        SetSearchButtonText("");
        ShowHeaders(true);
        (Data.m_nAuctionLastMainCategory, Data.m_nAuctionLastSubCategory) = (_nMain, _nSub);
        RequestPage(ALT_CATEGORY, 0, CNetHandler.AnyEnchantLevel, byCategory: true);
    }

    private bool HasCategorySlots() => ShownMainSlots().Any();

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows slots being shown or hidden; callers that
    /// need a stable list copy it first.
    /// </summary>
    private IEnumerable<CUIAuctionCategoryMainSlot> ShownMainSlots() =>
        MainSlots
            .Node.Children.Where(child => child.IsActive)
            .Select(child => child.Get<CUIAuctionCategoryMainSlot>())
            .OfType<CUIAuctionCategoryMainSlot>();

    private void BuildTree(Func<CGameTable.SAuctionCategoryData, (int Main, int Sub)> numbers, bool skipsLowerMains)
    {
        foreach (var child in MainSlots.Node.Children)
            child.SetActive(false);

        int position = 0;
        int? current = null;
        List<int> subs = [];
        // Only neighbouring rows are grouped, so the table's order matters. Rows (1,2), (1,-1),
        // (2,1) give slot 0 main 1 with subs -1, 2 and slot 1 main 2 with sub 1. When lower mains
        // are skipped, mains 1, 3, 2, 4 give slots for 1, 3 and 4.
        foreach (var row in CGameTable.AuctionCategoryData.ListContainer)
        {
            var (main, sub) = numbers(row);
            if (skipsLowerMains && current is { } last && main < last)
                continue;

            if (current is { } previous && main != previous)
            {
                FillMainSlot(position++, previous, subs);
                // A new list, not a cleared one, since the slot has just been handed the old one.
                subs = [];
            }
            if (sub == WholeCategory)
                subs.Insert(0, sub);
            else
                subs.Add(sub);
            current = main;
        }
        // The last group has no following row to close it. An empty table leaves current null and
        // the tree without slots.
        if (current is { } final)
            FillMainSlot(position, final, subs);
    }

    private void FillMainSlot(int position, int main, List<int> subs)
    {
        var slot = CUIUtile.GetPoolIndex(MainSlots, position, m_pfCategoryMainSlot);
        slot.SetActive(true);
        slot.SetCategoryData(main, subs);
    }

    /// <summary>The stored favourites as rows of their item and enchant level.</summary>
    private static void FillFavourites()
    {
        Data.m_currAuctionList.Clear();
        foreach (var favourite in COption.GetAuctionFavorite().Where(each => each.nItemIndex != 0))
            Data.m_currAuctionList.Add(new() { nItemIndex = favourite.nItemIndex, wItemPower = favourite.wItemPower });
    }

    private void ShowFavourites()
    {
        // Comes first because it restores the remembered grade and class and marks the last page
        // as a category page; the lines below overwrite all of that. The remembered choices
        // themselves stay for the next category page.
        ClearData();
        SetSearchButtonText("");
        MarkEntry(m_scGrade, 0);
        MarkEntry(m_scClass, 0);
        SelectClassDropBox((int)EPlayerClass.PC_COMMON, false);
        SelectGradeDropBox(AllGrades, false);

        // Filled after the drop boxes are set, so the list starts out unfiltered whatever they did
        // to it.
        FillFavourites();
        m_txtNoAuctionItem.SetActive(Data.m_currAuctionList.Count == 0);
        Data.m_currListType = Data.m_eAuctionLastListType = ALT_FAVORITE;
        (Data.m_nAuctionLastMainCategory, Data.m_nAuctionLastSubCategory) = (0, 0);
        ShowFavouriteControls();
        m_btnBatchBuy.SetActive(false);
        m_btnBatch_Select.SetActive(false);
        m_textBatchSelect.SetActive(false);
        m_btnBack.SetActive(false);
        m_blBatchSelect = false;
        m_scrollView.SetListItems(Data.m_currAuctionList.Count);
    }

    private void ShowFavouriteControls()
    {
        ShowHeaders(false);
        m_txtGrade.SetActive(false);
        m_btnGrade.SetActive(true);
        m_btnClass.SetActive(true);
        m_goGroupSort.SetActive(true);
        m_goDetailSort.SetActive(false);
    }
}
