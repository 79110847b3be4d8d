/*
 * Shows one sub category in a pooled entry, with a single static mark shared by the entries of all
 * main slots. The main slot fills an entry through SetCategory. A tap moves the mark here, reports
 * the choice to the main slot and then has the crafting window list the category.
 */
namespace Qel;

/// <summary>A sub category in the fold-out list of a main category.</summary>
public sealed class CUIItemMakeCategorySubSlot : Base
{
    private static readonly Color MarkedColor = new(1, 1, 1, 1);
    private static readonly Color PlainColor = new(0.5f, 0.5f, 0.5f, 1);

    public Label m_txtCategoryName;
    public Button m_btnCategory;
    public SceneObject m_goSelectFx;

    private static CUIItemMakeCategorySubSlot? m_selectedSlot;

    private CUIItemMakeCategoryMainSlot? m_mainSlot;
    private int m_nMainCategory;
    private int m_nSubCategory;

    public int SubCategory => m_nSubCategory;
    public bool IsMarked => m_selectedSlot.IfAlive == this;

    public void SetCategory(CUIItemMakeCategoryMainSlot _mainSlot, int _nSub, int _nSelectedMain, int _nSelectedSub)
    {
        m_mainSlot = _mainSlot;
        m_nMainCategory = _mainSlot.MainCategoryIndex;
        m_nSubCategory = _nSub;
        bool marked = m_nMainCategory == _nSelectedMain && _nSub == _nSelectedSub;
        // Entries are reused for other categories. One that still holds the mark must give it up
        // when refilled with a category that is not listed, or the mark would stand for the wrong
        // category.
        if (marked)
            m_selectedSlot = this;
        else if (IsMarked)
            m_selectedSlot = null;

        m_txtCategoryName.Text = CUIItemMakeCategoryMainSlot.CategoryRow(m_nMainCategory, _nSub)?.SubCategory_Name
            ?? "";
        Show(marked);
    }

    public void OnClickCategory()
    {
        // The old entry is released before the new mark is set. When this entry is tapped again it
        // releases itself and is marked anew below.
        m_selectedSlot.IfAlive?.ReleaseCategory();
        m_mainSlot?.SelectSubCategory(m_txtCategoryName.Text, m_nSubCategory);
        m_selectedSlot = this;
        Show(true);
        ItemWindows
            .Existing<CUIItemMakeWindow>(UI_UID.ItemMake)
            ?.OnClickItemCategory(m_nMainCategory, m_nSubCategory, false);
    }

    public void ReleaseCategory()
    {
        // Only the holder clears the shared mark; any other entry just changes its look.
        if (IsMarked)
            m_selectedSlot = null;
        Show(false);
    }

    protected override void OnCreate() => m_btnCategory.Clicked.Add(OnClickCategory);

    private void Show(bool marked)
    {
        m_goSelectFx.SetActive(marked);
        m_txtCategoryName.Color = marked ? MarkedColor : PlainColor;
    }
}
