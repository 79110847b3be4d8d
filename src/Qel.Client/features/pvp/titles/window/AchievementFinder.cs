using static Qel.HudContext;

namespace Qel;

/// <summary>Shows the achievement that awards a title: its category chosen, its row lit and scrolled into view.</summary>
internal static class AchievementFinder
{
    public static void Show(uint achievement)
    {
        if (!CGameTable.AchievementData.IsKey(achievement))
            return;

        var row = CGameTable.AchievementData.GetValue(achievement);
        if (Windows.OpenGroupWindow(UI_UID.Challenge, CUIChallenge.AchieveTab) is not CUIChallenge challenge)
            return;

        // The quest window opens on its story; a list already held is shown at once, else it comes with the callback.
        var view = challenge.m_AchieveMainView;
        view.m_OnListUpdateDone = () => Focus(view, row);
        if (challenge.SelectViewID != CUIChallenge.AchieveTab)
            challenge.OpenView(CUIChallenge.AchieveTab);
        if (view.m_UIMainView.ListCount == 0)
            return;

        view.m_OnListUpdateDone = null;
        Focus(view, row);
    }

    private static void Focus(CUIAchieveMainView view, CGameTable.SAchievementData row)
    {
        var category = view
            .m_UICategoryView.Rows<CUIAchieveCategorySlot>()
            .FirstOrDefault(slot => slot.m_SlotCategoryIdx == row.CategoryIndex);
        category?.m_SlotToggle.IsOn = true;

        var slots = view.m_UIMainView.Rows<CUIAchieveMainSlot>().ToList();
        int place = slots.FindIndex(slot => slot.GetAchieveGroup == row.Group);
        if (place < 0)
            return;

        slots[place].ActivateHighlight(true);
        view.m_UIMainView.SetPosition(ScrollPosition(view.m_UIMainView, slots[place], place));
    }

    /// <summary>1 is the top. The row's offset is measured against the list's scrollable length.</summary>
    private static float ScrollPosition(CUIDictionaryView list, CUIAchieveMainSlot slot, int place)
    {
        float spacing = list.m_Content.Node.Get<StackLayout>()?.Gap ?? 0;
        float content = list.m_Content.Node.Rect.Size.Y;
        float viewport = list.m_ScrollRect?.ViewSize.Y ?? 0;
        float offset = (slot.Node.Rect.Size.Y + spacing) * place;
        float length = Math.Max(content - viewport, viewport);
        return length > 0 ? 1 - Math.Min(1, offset / length) : 1;
    }
}
