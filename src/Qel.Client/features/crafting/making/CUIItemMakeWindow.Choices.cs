/*
 * Fills the controls that narrow the recipe list and links them to it. UIInitial runs the three
 * set-up methods once. After that, a class tab or a drop box choice writes the shared selection
 * fields and calls SetItemList, which lists the recipes again. Tabs, filter entries and the filter
 * button's parts are all found by their position among their siblings, so the layout's order must
 * match the code.
 */
namespace Qel;

// The class tabs, the category tree and the filter drop box, each built once per window object.
public sealed partial class CUIItemMakeWindow
{
    private const int RogueTab = 4;
    private const int PaladinTab = 5;
    private const int WarlockTab = 6;

    private void SetClassTabs()
    {
        var tabs = m_tgGrpClass.Node.Children.ToList();
        for (int i = 0; i < tabs.Count; i++)
        {
            // An unused tab is hidden and gets no entry in m_dicTgClass, so SetVisible's lookup
            // for that class finds nothing.
            if (!IsTabUsed(i))
            {
                tabs[i].SetActive(false);
                continue;
            }

            // Child 0 stands for class value 1, so RogueTab at child 4 maps to value 5.
            var playerClass = (EPlayerClass)(i + 1);
            var tab = tabs[i].Require<Toggle>();
            tabs[i].Child("Text")?.Get<Label>()?.Text = CGameUtility.GetClassName(playerClass);
            m_dicTgClass[playerClass] = tab;
            tab.Changed.Add(isOn =>
            {
                // The tab being switched off is ignored, so only the one switched on refills the
                // list.
                if (!isOn)
                    return;

                m_eSelectedClass = playerClass;
                SetItemList(playerClass, m_nSelectedItemType, m_nSelectedItemSubType);
            });
        }
    }

    private static bool IsTabUsed(int child) =>
        child switch
        {
            RogueTab => ProjectSetting.UseRogueClass,
            PaladinTab => ProjectSetting.UsePaladinClass,
            WarlockTab => ProjectSetting.UseWarlockClass,
            _ => true,
        };

    /// <summary>One main slot for each run of rows that share a main category, in file order.</summary>
    private void SetCategory()
    {
        var content = m_scCategory.Content!.Node.Transform;
        List<int> subs = [];
        int? main = null;
        // Rows with mains 1, 1, 2 and subs 1, 2, 1 give slot 1 with [1, 2], then slot 2 with [1],
        // which is added after the loop. A main that returns after another gets a second slot.
        foreach (var row in CGameTable.s_ItemMakeCategoryData.ListContainer)
        {
            if (main is { } current && current != row.MainCategory)
            {
                AddMainSlot(content, current, subs);
                // A new list rather than a cleared one, because the old one was handed to its
                // slot.
                subs = [];
            }

            main = row.MainCategory;
            subs.Add(row.SubCategory);
        }

        if (main is { } last)
            AddMainSlot(content, last, subs);
        m_categoryMainSlot.SetActive(false);
    }

    private void AddMainSlot(Transform content, int main, List<int> subs)
    {
        var slot = CUIUtile.GetPool(content, m_categoryMainSlot);
        slot.SetActive(true);
        slot.SetCategoryData(main, subs);
    }

    /// <summary>
    /// Active children in tree order. SetScrollPositiontCategory filters the same way, so an index
    /// found here fits there.
    /// </summary>
    private IEnumerable<CUIItemMakeCategoryMainSlot> MainSlots() =>
        m_scCategory
            .Content!.Node.Children.Where(child => child.IsActive)
            .Select(child => child.Require<CUIItemMakeCategoryMainSlot>());

    /// <summary>Scrolls the tree so that the main slot at this place is at the top.</summary>
    private void SetScrollPositiontCategory(int _nChildIndex, int count)
    {
        // The inner Max keeps Clamp's bounds valid for a count of 0; no target is then found and
        // nothing scrolls.
        int place = Math.Clamp(_nChildIndex, 0, Math.Max(0, count - 1));
        var target = m_scCategory.Content!.Node.Children.Where(child => child.IsActive).ElementAtOrDefault(place);
        if (target is not null)
            m_scCategory.ScrollTo(target.Rect);
    }

    private void SetFilter()
    {
        var entries = m_scFilterPopup.FindAllBelow<CUIDropBoxSlot>(includeInactive: true).ToList();
        for (int i = 0; i < entries.Count; i++)
            entries[i].SetSlot(i, "", ChooseFilter);

        entries.FirstOrDefault()?.SetSelect();
        if (entries.Count > 0)
            FilterLabel.Text = EntryText(entries[0]);
        ShowFilterPopup(false);
        m_btnFilterEnableMake.Clicked.Add(() => ShowFilterPopup(!m_scFilterPopup.IsActive));
    }

    private void ChooseFilter(int entry)
    {
        // Hidden entries are included, as in SetFilter, so that the number given to each entry
        // there still finds it.
        var chosen = m_scFilterPopup.FindAllBelow<CUIDropBoxSlot>(includeInactive: true).ElementAtOrDefault(entry);
        if (chosen is not null)
            FilterLabel.Text = EntryText(chosen);
        ShowFilterPopup(false);
        // Entry 0 lists everything; any other entry keeps only makeable recipes. It is set before
        // SetItemList, which reads it through IsListed.
        m_blFilterMakeEnable = entry != 0;
        SetItemList(m_eSelectedClass, m_nSelectedItemType, m_nSelectedItemSubType);
    }

    private void ShowFilterPopup(bool show)
    {
        m_scFilterPopup.SetActive(show);
        var indicators = m_btnFilterEnableMake.Node.Children.ToList();
        indicators[0].SetActive(show);
        indicators[1].SetActive(!show);
    }

    private static string EntryText(CUIDropBoxSlot entry) => MakeDisplay.LayoutText(entry.m_txtName);

    private Label FilterLabel => m_btnFilterEnableMake.Node.Children.ElementAt(2).Require<Label>();
}
