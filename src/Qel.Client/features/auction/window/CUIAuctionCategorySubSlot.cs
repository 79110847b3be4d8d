/*
 * Shows one sub-category and passes a click on, first to its main slot, which records the choice
 * and folds, and then to the browser, which is asked for the page. Entries are pooled, so
 * SetCategory must set every visible part anew; the static m_selectedSlot lets a click unmark the
 * entry picked before.
 */
namespace Qel;

/// <summary>A sub-category under a main category of the browser's tree; a click opens its page.</summary>
public sealed class CUIAuctionCategorySubSlot : Component
{
    private static readonly Color SelectedColor = new(1, 1, 1, 1);
    private static readonly Color ReleasedColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The whole main category's entry, which opens the page of sub-category 0.</summary>
    private const int WholeCategory = -1;

    public static CUIAuctionCategorySubSlot? m_selectedSlot;

    public Label m_txtCategoryName;
    public Button m_btnCategory;
    public SceneObject? m_goSelectFx;
    public CUIAuctionCategoryMainSlot? m_mainSlot;

    private bool m_isBound;

    public int m_nMainCategory { get; private set; }
    public int m_nSubCategory { get; private set; }

    public void SetCategory(CUIAuctionCategoryMainSlot _mainSlot, int _nSub, int _nSelectedMain, int _nSelectedSub)
    {
        if (!m_isBound)
        {
            m_isBound = true;
            m_btnCategory.Clicked.Add(OnClickCategory);
        }

        m_mainSlot = _mainSlot;
        m_nMainCategory = _mainSlot.m_nMyCategory;
        m_nSubCategory = _nSub;
        // Both numbers must match, since another main category may use the same sub-category
        // number.
        bool isSelected = _nSelectedMain == m_nMainCategory && _nSelectedSub == _nSub;
        m_goSelectFx?.SetActive(isSelected);
        m_txtCategoryName.Text = "";
        var rows = CGameTable.AuctionCategoryData.DataByCategory.GetValueOrDefault(m_nMainCategory);
        if (rows?.GetValueOrDefault(_nSub) is [var row, ..])
            m_txtCategoryName.Text = row.SubCategory_Name;
        m_txtCategoryName.Color = isSelected ? SelectedColor : ReleasedColor;
    }

    public void OnClickCategory()
    {
        // The old mark goes before the new one is set; in the other order, clicking the same entry
        // again would leave it unmarked.
        m_selectedSlot.IfAlive?.ReleaseCategory();
        // The main slot is given the entry's own number, so -1 is remembered as -1 and SetCategory
        // can mark this entry later, while the browser below is asked for 0.
        m_mainSlot?.SelectSubCategory(m_txtCategoryName.Text, m_nSubCategory);
        m_selectedSlot = this;
        m_goSelectFx?.SetActive(true);
        m_txtCategoryName.Color = SelectedColor;
        int sub = m_nSubCategory == WholeCategory ? 0 : m_nSubCategory;
        Node.FindAbove<CUIAuctionViewList>()?.OnClickItemCategory(m_nMainCategory, sub);
    }

    public void ReleaseCategory()
    {
        m_goSelectFx?.SetActive(false);
        m_txtCategoryName.Color = ReleasedColor;
        if (m_selectedSlot == this)
            m_selectedSlot = null;
    }
}
