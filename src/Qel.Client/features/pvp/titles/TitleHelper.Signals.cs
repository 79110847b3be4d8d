/*
 * Sets the red dots for newly gained titles. Each check reads one list of new titles from
 * Data.TitleData, sets the shared signal from it, and then marks the window that shows such
 * titles, if there is one. The lists are only read here, so a check has to run again after they
 * change.
 */
using static Qel.HudContext;

namespace Qel;

// The red dots of new titles.
public static partial class TitleHelper
{
    public static void SignalCheck()
    {
        if (!HasData)
            return;

        var newTitles = Data.TitleData.m_listNewTitle;
        bool hasNew = newTitles.Count > 0;
        UISignal.SetSignal(UISignal.ESignalType.Btn_Title, hasNew);
        if (PvpWindows.VisibleTitles is not { } view)
            return;

        view.m_goSignal.SetActive(hasNew);
        // An index without a table row is dropped before CategoryOf reads its row. It still counts
        // in hasNew, and so lights the button and the "All" tab.
        var categories = newTitles.Where(CGameTable.TitleData.IsKey).Select(CategoryOf).ToHashSet();
        foreach (var (category, tab) in view.m_dicCategoryToggle)
            tab.SetSignal(category == ETitleCategory.TC_ALL ? hasNew : categories.Contains(category));
        foreach (CUITitleSlot slot in view.m_listTitleSlot)
            slot.SetSignal(newTitles.Contains(slot.TitleIndex));
    }

    public static void SeasonSignalCheck()
    {
        if (!HasData)
            return;

        var newTitles = Data.TitleData.m_listSeasonTitle;
        UISignal.SetSignal(UISignal.ESignalType.Tab_SeasonTitle, newTitles.Count > 0);
        foreach (uint title in newTitles)
            PvpWindows.SeasonTitles?.OnAlarm(CategoryOf(title));
    }

    private static ETitleCategory CategoryOf(uint title) => CGameTable.TitleData.GetValue(title).Category;
}
