/*
 * Shows one main category and lets a tap fold its sub categories in or out. Two static references
 * tie the slots together: the marked slot, whose fold is being looked at, and the listed slot,
 * whose category the crafting window shows. They differ while the player browses another fold
 * without choosing from it. A tap runs through OnClickCategory to Open, which fills the list and
 * marks the slot; a sub slot then reports the choice back through SelectSubCategory, which moves
 * the listed slot. A category without sub categories is listed at once.
 */
namespace Qel;

/// <summary>A main category of the crafting tree, which folds open into its sub categories.</summary>
public sealed class CUIItemMakeCategoryMainSlot : Base
{
    public Label m_txtCategoryName;
    public Button m_btnCategory;

    /// <summary>The fold-out list of sub categories; its hidden children are its pool.</summary>
    public Transform m_scSubCategory;
    public CUIItemMakeCategorySubSlot m_pfCategorySubSlot;

    /// <summary>The selection mark; its first child is the fold arrow.</summary>
    public SceneObject m_goSelectFx;
    public SceneObject m_goArrowOff;

    // Shared by every main slot: the one marked, and the one whose category is listed.
    private static CUIItemMakeCategoryMainSlot? m_selectedSlot;
    private static CUIItemMakeCategoryMainSlot? s_lastSelectSlot;
    /// <summary>
    /// The listed pair of category numbers. SetSubCategory hands it to the sub slots so that a
    /// refilled list can mark the right entry; after ForgetMarks it is (0, 0).
    /// </summary>
    private static int s_nLastMainCategory;
    private static int s_nLastSubCategory;

    private int m_nMyCategory;
    private string m_strMainCategoryName = "";
    private readonly List<int> m_listSubCategories = [];

    public int MainCategoryIndex => m_nMyCategory;
    public string MainCategoryName => m_strMainCategoryName;
    public IReadOnlyList<int> SubCategories => m_listSubCategories;
    public bool IsMarked => Marked == this;
    public bool IsFoldedOut => m_scSubCategory.Node.IsActive;
    public static (int Main, int Sub) ListedCategory => (s_nLastMainCategory, s_nLastSubCategory);

    /// <summary>
    /// The static references can outlive the slots they point to, so they are read through IfAlive,
    /// which makes a destroyed slot count as none.
    /// </summary>
    private static CUIItemMakeCategoryMainSlot? Marked => m_selectedSlot.IfAlive;
    private static CUIItemMakeCategoryMainSlot? Listed => s_lastSelectSlot.IfAlive;
    private Color NormalColor => Palette.Heading;
    private Color DisabledColor => Palette.Muted;

    public void SetCategoryData(int _nMyCategory, List<int> _listSubs)
    {
        m_nMyCategory = _nMyCategory;
        m_listSubCategories.Clear();
        // The filter runs lazily, so Contains sees what the loop has already added: [0, 1, 1, 2]
        // is stored as [1, 2].
        foreach (int sub in _listSubs.Where(sub => sub != 0 && !m_listSubCategories.Contains(sub)))
            m_listSubCategories.Add(sub);

        // Taken from the unfiltered list: a category whose only sub category is 0 still finds its
        // name in the row under 0. With no row the name is empty.
        int first = _listSubs.Count > 0 ? _listSubs[0] : 0;
        m_strMainCategoryName = CategoryRow(_nMyCategory, first)?.MainCategory_Name ?? "";
        m_txtCategoryName.Text = m_strMainCategoryName;
        m_txtCategoryName.Color = DisabledColor;
        m_goArrowOff.SetActive(m_listSubCategories.Count > 0);
        m_goSelectFx.SetActive(false);
        m_scSubCategory.SetActive(false);
    }

    public void OnClickCategory()
    {
        var marked = Marked;
        // Another slot holds the mark, so it is released fully before this one opens; two slots
        // would otherwise look selected.
        if (marked is not null && marked != this)
        {
            marked.ReleaseCategory(false);
            Open();
            return;
        }

        // A second tap on an open fold. If this slot is the listed one, it only folds in and keeps
        // its mark. Otherwise the mark returns to the listed slot: with A listed, tapping B opens
        // B, and tapping B again folds it and marks A.
        if (marked == this && IsFoldedOut)
        {
            if (Listed == this)
            {
                ReleaseCategory(true);
                return;
            }

            ReleaseCategory(false);
            if (Listed is { } listed)
                listed.Mark();
            return;
        }

        // Reached when no slot is marked, or when this one is marked but folded in.
        Open();
    }

    /// <summary>Folds the list in; with a cancel the slot stays marked, otherwise it is released.</summary>
    public void ReleaseCategory(bool _blCancel)
    {
        m_scSubCategory.SetActive(false);
        if (_blCancel)
            return;

        m_txtCategoryName.Color = DisabledColor;
        // The shared mark is dropped only by the slot that holds it, so releasing any other slot
        // leaves it in place.
        if (Marked == this)
            m_selectedSlot = null;
        m_goSelectFx.SetActive(false);
        m_goArrowOff.SetActive(m_listSubCategories.Count > 0);
    }

    public void SetSubCategory()
    {
        m_scSubCategory.SetActive(true);
        // Hiding the old entries returns them to the pool, from which the loop below draws again.
        foreach (var entry in m_scSubCategory.Node.Children)
            entry.SetActive(false);

        // With nothing to fold out, the tap itself is the choice: the window lists the category
        // with sub category 0, and this slot becomes the listed one.
        if (m_listSubCategories.Count == 0)
        {
            m_scSubCategory.SetActive(false);
            Window?.OnClickItemCategory(m_nMyCategory, 0, false);
            SelectSubCategory(m_strMainCategoryName, 0);
            return;
        }

        foreach (int sub in m_listSubCategories)
        {
            var entry = CUIUtile.GetPool(m_scSubCategory, m_pfCategorySubSlot);
            entry.SetActive(true);
            entry.SetCategory(this, sub, s_nLastMainCategory, s_nLastSubCategory);
        }
    }

    /// <summary>
    /// The heading takes the name of the chosen sub category; a category without any passes its own
    /// name.
    /// </summary>
    public void SelectSubCategory(string _strName, int _nSubCategory)
    {
        SelectSubCategory(_nSubCategory);
        m_txtCategoryName.Text = _strName;
    }

    /// <summary>Makes this slot the one whose category is listed, keeping its name.</summary>
    public void SelectSubCategory(int _nSubCategory)
    {
        // The former listed slot may still show a sub category's name in its heading, so it gets
        // its main name back.
        if (Listed is { } listed && listed != this)
            listed.m_txtCategoryName.Text = listed.m_strMainCategoryName;

        s_lastSelectSlot = this;
        s_nLastMainCategory = m_nMyCategory;
        s_nLastSubCategory = _nSubCategory;
        m_scSubCategory.SetActive(false);
    }

    /// <summary>Marks the sub slot of a category, as if it were tapped.</summary>
    public void SelectSubCategoryEntry(int _nSubCategory) =>
        m_scSubCategory
            .Node.Children.Where(child => child.IsActive)
            .Select(child => child.Require<CUIItemMakeCategorySubSlot>())
            .FirstOrDefault(entry => entry.SubCategory == _nSubCategory)
            ?.OnClickCategory();

    /// <summary>
    /// Gives null when the main category, the sub category or its rows are missing. The names come
    /// from the first row, so differing names in later rows of the same pair have no effect.
    /// </summary>
    public static SItemMakeCategoryRow? CategoryRow(int main, int sub) =>
        CGameTable.s_ItemMakeCategoryData.DataByCategory.GetValueOrDefault(main)?.GetValueOrDefault(sub)
            is { Count: > 0 } rows
            ? new SItemMakeCategoryRow(rows[0].MainCategory_Name, rows[0].SubCategory_Name)
            : null;

    /// <summary>Forgets the marks, as a new crafting window starts with none.</summary>
    public static void ForgetMarks()
    {
        m_selectedSlot = null;
        s_lastSelectSlot = null;
        (s_nLastMainCategory, s_nLastSubCategory) = (0, 0);
    }

    protected override void OnCreate()
    {
        m_btnCategory.Clicked.Add(OnClickCategory);
        m_pfCategorySubSlot.SetActive(false);
    }

    private static CUIItemMakeWindow? Window => ItemWindows.Existing<CUIItemMakeWindow>(UI_UID.ItemMake);

    private void Open()
    {
        SetSubCategory();
        Mark();
        // The arrow inside the mark is shown only when there is something to fold.
        m_goSelectFx.Children.FirstOrDefault()?.SetActive(m_listSubCategories.Count > 0);
    }

    /// <summary>
    /// Leaves the fold alone, so OnClickCategory can also use it to hand the mark back to a listed
    /// slot that stays folded in.
    /// </summary>
    private void Mark()
    {
        m_selectedSlot = this;
        m_goSelectFx.SetActive(true);
        m_txtCategoryName.Color = NormalColor;

        // The selection mark brings its own fold arrow.
        m_goArrowOff.SetActive(false);
    }

    public readonly record struct SItemMakeCategoryRow(string MainCategory_Name, string SubCategory_Name);
}
