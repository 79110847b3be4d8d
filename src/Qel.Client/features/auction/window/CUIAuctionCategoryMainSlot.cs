/*
 * Fills, unfolds and marks one main category, and keeps in static fields which slot is drawn as
 * selected and which was opened last. The two differ while a category is unfolded but none of its
 * entries has been picked yet. A click runs OnClickCategory, which releases the earlier slot and
 * calls SetSubCategory; that either asks the browser for the page or fills the pooled entries. A
 * picked entry calls back into SelectSubCategory, which records the choice and folds the tree.
 */
namespace Qel;

/// <summary>
/// A main category of the browser's tree. One with sub-categories unfolds them; one without opens its page.
/// </summary>
public sealed class CUIAuctionCategoryMainSlot : Component
{
    private const int NoSubCategory = 0;

    /// <summary>The main slot drawn as selected.</summary>
    public static CUIAuctionCategoryMainSlot? m_selectedSlot;

    /// <summary>The main slot whose category was opened last.</summary>
    public static CUIAuctionCategoryMainSlot? s_lastSelectSlot;
    public static int s_nLastMainCategory;
    public static int s_nLastSubCategory;

    public Label m_txtCategoryName;
    public Button m_btnCategory;
    public SceneObject m_scSubCategory;
    public CUIAuctionCategorySubSlot m_pfCategorySubSlot;
    public SceneObject? m_goArrowOff;
    public SceneObject m_goSelectFx;

    public int m_nMyCategory;
    public string m_strMainCategoryName = "";
    public List<int> m_listSubCategories = [];

    private bool m_isBound;

    public int MainCategoryIndex => m_nMyCategory;
    public bool HasSubCategorys => m_listSubCategories.Count > 0;

    private CUIAuctionViewList? Browser => Node.FindAbove<CUIAuctionViewList>();

    public void SetCategoryData(int _nMyCategory, List<int> _listSubs)
    {
        // SetCategoryData can run again on the same slot; a second Add would make one click count
        // twice.
        if (!m_isBound)
        {
            m_isBound = true;
            m_btnCategory.Clicked.Add(OnClickCategory);
        }

        m_listSubCategories.Clear();
        // Drops 0 and repeats: 0, 3, 3, 5 becomes 3, 5. A list of just 0 leaves nothing, so
        // HasSubCategorys is false and a click opens the page directly.
        foreach (int sub in _listSubs.Where(sub => sub != NoSubCategory))
        {
            if (!m_listSubCategories.Contains(sub))
                m_listSubCategories.Add(sub);
        }
        m_nMyCategory = _nMyCategory;
        m_txtCategoryName.Text = "";
        // The name comes from the first entry of the list as passed in, 0 included, so a category
        // without sub-categories gets its name too.
        if (_listSubs.Count > 0 && FirstRow(_nMyCategory, _listSubs[0]) is { } row)
            m_txtCategoryName.Text = m_strMainCategoryName = row.MainCategory_Name;
        m_goArrowOff?.SetActive(HasSubCategorys);
        m_scSubCategory.SetActive(false);
    }

    public void OnClickCategory()
    {
        // Three cases: another slot is selected and is released; this slot is selected and
        // unfolded, so the click folds it; this slot is selected but folded, so it unfolds again
        // below.
        if (m_selectedSlot.IfAlive is { } selected)
        {
            if (selected != this)
                selected.ReleaseCategory(false);
            else if (m_scSubCategory.IsActive)
            {
                // If this slot holds the page opened last, folding keeps its mark. If it was only
                // unfolded to look inside, the mark goes back to the slot opened last.
                if (s_lastSelectSlot == this)
                    ReleaseCategory(true);
                else
                {
                    ReleaseCategory(false);
                    s_lastSelectSlot.IfAlive?.DrawSelected();
                }
                return;
            }
        }

        SetSubCategory();
        DrawSelected();
    }

    public void SetSubCategory()
    {
        if (!HasSubCategorys)
        {
            m_scSubCategory.SetActive(false);
            Browser?.OnClickItemCategory(m_nMyCategory, NoSubCategory);
            SelectSubCategory(m_strMainCategoryName, NoSubCategory);
            return;
        }

        m_scSubCategory.SetActive(true);
        // Entries are reused from the pool, so all are hidden first; otherwise a shorter list
        // would leave old ones showing behind it.
        foreach (var child in m_scSubCategory.Children)
            child.SetActive(false);
        for (int i = 0; i < m_listSubCategories.Count; i++)
        {
            var entry = CUIUtile.GetPoolIndex(m_scSubCategory.Transform, i, m_pfCategorySubSlot);
            entry.SetActive(true);
            // The last opened pair is passed along so that the entry can mark itself when the tree
            // is unfolded again.
            entry.SetCategory(this, m_listSubCategories[i], s_nLastMainCategory, s_nLastSubCategory);
        }
    }

    public void SelectSubCategory(string _strName, int _nSubCategory)
    {
        // An opened slot shows the picked entry's name in place of its own, so the slot opened
        // before must get its main name back when the choice moves here.
        if (s_lastSelectSlot.IfAlive is { } last && last != this)
            last.ResetText();
        s_lastSelectSlot = this;
        s_nLastMainCategory = m_nMyCategory;
        s_nLastSubCategory = _nSubCategory;
        m_txtCategoryName.Text = _strName;
        m_scSubCategory.SetActive(false);
    }

    /// <summary>Draws this slot as selected without opening anything.</summary>
    public void SelectOnFirst()
    {
        if (m_selectedSlot.IfAlive is { } selected && selected != this)
            selected.ReleaseCategory(false);
        DrawSelected();
        m_scSubCategory.SetActive(false);
    }

    /// <summary>With <paramref name="_blCancel"/> the selection stays; either way the sub-categories fold.</summary>
    public void ReleaseCategory(bool _blCancel)
    {
        // Cancelling only folds. A full release also removes the mark, and clears the static field
        // only if it still points to this slot, so another slot's selection is not lost.
        if (!_blCancel)
        {
            m_goSelectFx.SetActive(false);
            m_goArrowOff?.SetActive(HasSubCategorys);
            m_txtCategoryName.Color = Palette.Muted;
            if (m_selectedSlot == this)
                m_selectedSlot = null;
        }
        m_scSubCategory.SetActive(false);
    }

    /// <summary>
    /// Forgets only the two numbers, so that no entry is marked by them on the next unfolding; the
    /// slot references stay.
    /// </summary>
    public static void ResetSelectCategory() => (s_nLastMainCategory, s_nLastSubCategory) = (0, 0);

    public void ResetText() => m_txtCategoryName.Text = m_strMainCategoryName;

    /// <summary>
    /// Skips entries that are switched off, as a pooled one may still carry the sub-category of an
    /// earlier filling. Gives null when nothing matches.
    /// </summary>
    public CUIAuctionCategorySubSlot? GetSubCategory(int _nSubCategoryIdx) =>
        !HasSubCategorys
            ? null
            : m_scSubCategory
                .Children.Where(child => child.IsActive)
                .Select(child => child.Get<CUIAuctionCategorySubSlot>())
                .FirstOrDefault(entry => entry?.m_nSubCategory == _nSubCategoryIdx);

    /// <summary>The entries unfold in place under the slot, so the first is always in view.</summary>
    public void SetScrollPositiontSubCategory(int _nChildIndex)
    {
        var shown = m_scSubCategory.Children.Where(child => child.IsActive).ToList();
        if (shown.Count == 0)
            return;

        // An index out of range lands on the nearest end: with four entries, 9 gives the last and
        // -1 the first. The empty case has to return before this, as Clamp would throw on an upper
        // bound of -1.
        var entry = shown[Math.Clamp(_nChildIndex, 0, shown.Count - 1)];
        Browser?.ScrollCategoryTreeTo(entry);
    }

    private void DrawSelected()
    {
        m_selectedSlot = this;
        m_goSelectFx.SetActive(true);
        m_txtCategoryName.Color = Palette.Heading;
        if (m_goSelectFx.Children.Count > 0)
            m_goSelectFx.Children[0].SetActive(HasSubCategorys);

        // The selection's own arrow takes the place of the closed one; the wash is see-through, so both would show.
        m_goArrowOff?.SetActive(false);
    }

    /// <summary>
    /// An unknown main category, an unknown sub-category and an empty row list all give null.
    /// </summary>
    private static CGameTable.SAuctionCategoryData? FirstRow(int main, int sub) =>
        CGameTable.AuctionCategoryData.DataByCategory.GetValueOrDefault(main)?.GetValueOrDefault(sub) is [var row, ..]
            ? row
            : null;
}
