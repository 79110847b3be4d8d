/*
 * Cuts the fight log into pages. The whole log stays in m_listPkLogInfo, while
 * m_listCurSortLogInfo holds the entries that pass the filter, and pages are taken from the
 * latter. A new log or a new filter rebuilds the filtered list and page count and returns to page
 * 1; ShowPage then redraws the rows.
 */
namespace Qel;

// The log's pages and its filter.
public sealed partial class CUIBattleRecordView
{
    public void SetBattleRecordList(List<CNetData.CPKLogInfo> list)
    {
        m_eCurSortState = E_State.e_All;
        // Both lists are copies, so later changes to the caller's list do not reach the view.
        m_listPkLogInfo = [.. list];
        m_listCurSortLogInfo = [.. list];
        m_nMaxPage = PageCount(list.Count);
        m_nCurPage = 1;
        m_goGuide.SetActive(false);
        ShowPage();
    }

    public void PrevPage()
    {
        if (m_nCurPage <= 1)
            return;

        m_nCurPage--;
        ShowPage();
    }

    public void NextPage()
    {
        if (m_nCurPage + 1 > m_nMaxPage)
            return;

        m_nCurPage++;
        ShowPage();
    }

    /// <summary>A filter toggle was pressed; the popup closes whatever it chose.</summary>
    public void SortState(E_State state, bool isOn)
    {
        ShowStatePopup(false);
        // The pressed toggle has already flipped, so the toggles are set back to the filter in
        // force; the page stays where it was.
        if (state == m_eCurSortState || !isOn)
        {
            ShowFilterToggles();
            return;
        }

        m_eCurSortState = state;
        m_txtCurState.Text = CLocalization.GetValue(
            state switch
            {
                E_State.e_Win => "Text_Win",
                E_State.e_Defeat => "Text_DefeatNoSpace",
                _ => "Text_All",
            }
        );
        // Filtering starts from the whole log, not the last result, or going from wins to defeats
        // would find nothing.
        m_listCurSortLogInfo = [.. m_listPkLogInfo.Where(entry => Passes(entry, state))];
        m_nMaxPage = PageCount(m_listCurSortLogInfo.Count);
        m_nCurPage = 1;
        ShowFilterToggles();
        ShowPage();
    }

    private static bool Passes(CNetData.CPKLogInfo entry, E_State state) =>
        state switch
        {
            E_State.e_Win => entry.nType == (byte)CUIBattleRecordWindow.E_PkState.e_Kill,
            E_State.e_Defeat => entry.nType == (byte)CUIBattleRecordWindow.E_PkState.e_Pked,
            _ => true,
        };

    /// <summary>One page for five entries or fewer, else as many as they fill.</summary>
    internal static int PageCount(int entries) =>
        entries <= PAGE_INFO_MAX ? 1 : (entries + PAGE_INFO_MAX - 1) / PAGE_INFO_MAX;

    private void ShowPage()
    {
        m_txtPage.Text = $"{m_nCurPage}/{m_nMaxPage}";
        m_listViewBattleRecord.ReleaseAllObject();
        // With 12 entries there are (12 + 4) / 5 = 3 pages; page 3 skips (3 - 1) * 5 = 10 and
        // shows the last two.
        int first = (m_nCurPage - 1) * PAGE_INFO_MAX;
        foreach (var entry in m_listCurSortLogInfo.Skip(first).Take(PAGE_INFO_MAX))
            m_listViewBattleRecord.AddObject<CUIBattleRecordSlot>().SetData(entry);
    }
}
