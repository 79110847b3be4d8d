/*
 * Builds the window's two lists from pooled slots. Each build hides the old slots, takes as many
 * from the pool as there are rows, fills and shows them, and then scrolls to the place that
 * matters: the selected status or the next step. Both lists depend on m_SelectIndex, so it must be
 * set before they are built.
 */
using System.Collections;

namespace Qel;

// The two lists: the statuses of the open category, and the steps of the picked status.
public sealed partial class CUISoulImprintWindow
{
    public void SetList_Destroy() => SetStatusList(SoulImprintType.SoulImprintType_Destroy);

    public void SetList_Guard() => SetStatusList(SoulImprintType.SoulImprintType_Guard);

    public void SetList_Extream() => SetStatusList(SoulImprintType.SoulImprintType_Extream);

    public void SetList_Event() => SetStatusList(SoulImprintType.SoulImprintType_Event);

    public void SetList_Info(int _pointConsumption)
    {
        // Slots are hidden, not removed, so those beyond the new number of steps stay out of sight
        // and can be reused.
        foreach (var child in m_trSoulImprintInfoSlotContent.Node.Children)
            child.SetActive(false);
        // A group number below 1 or an unknown status leaves the list empty.
        if (_pointConsumption < 1 || CGameTable.SoulImprintData.GetValue((uint)m_SelectIndex) is not { } row)
            return;

        var status = new SoulImprintStatus(row);
        int count = status.Progress.m_nImprintCount;
        var steps = status.Steps.ToList();
        int? arrow = null;
        foreach (var (place, step) in steps.Index())
        {
            var slot = CUIUtile.GetPoolIndex(m_trSoulImprintInfoSlotContent, place, m_pSoulImprintInfoSlot);
            slot.InitSoulImprintInfoSlot(place, m_SelectIndex, step);
            slot.SetActive(true);
            // With 3 steps taken, the arrow goes to the step whose Count is 4; a finished status
            // has no arrow.
            bool isNext = step.Count == count + 1;
            slot.SetState(isNext);
            if (isNext)
                arrow = place;
        }

        // With all 10 steps taken, the target is the last place, 9. Otherwise it is the arrow's
        // place, or the top when no step follows.
        int target = count == steps.Count ? count - 1 : arrow ?? 0;
        // The scroll waits for the next frame, after the slots have been filled and shown.
        Run(ScrollLater(m_ScrollRect_Info, m_trSoulImprintInfoSlotContent, target));
    }

    /// <summary>
    /// Maps a number from 1 to 4 to its category; other numbers leave the list unchanged.
    /// </summary>
    private void SetListOf(int uid)
    {
        switch (uid)
        {
            case 1:
                SetList_Destroy();
                break;
            case 2:
                SetList_Guard();
                break;
            case 3:
                SetList_Extream();
                break;
            case 4:
                SetList_Event();
                break;
        }
    }

    private void SetStatusList(SoulImprintType category)
    {
        foreach (var child in m_trSoulImprintStatusSlotContent.Node.Children)
            child.SetActive(false);
        // Cleared along with the hidden slots, so that it holds just those of the open category,
        // in the order shown.
        m_List_SoulImprintStatusSlot.Clear();

        // Stays 0 when the selected status belongs to another category, which puts the list at its
        // top.
        int selected = 0;
        foreach (var (place, row) in StatusesOf((int)category).Index())
        {
            var slot = CUIUtile.GetPoolIndex(m_trSoulImprintStatusSlotContent, place, m_pSoulImprintStatusSlot);
            bool isSelected = row.Index == m_SelectIndex;
            // Filling a slot can send a lock request, when its status is complete but not locked
            // yet.
            slot.InitSoulImprintStatusSlot(place, row, isSelected);
            slot.SetActive(true);
            m_List_SoulImprintStatusSlot.Add(slot);
            if (isSelected)
                selected = place;
        }

        // A category without a stored record counts as 0 points.
        int points = Data.FindSoulImprintPoints((int)category)?.m_nAvailablePoint ?? 0;
        m_Text_SoulCount.Text = $"{CLocalization.GetValue(ImprintTexts.AmountKey((int)category))} : {points}";

        // The very first list after set-up stays at its top.
        if (category == SoulImprintType.SoulImprintType_Destroy && m_blUIInitial)
            m_blUIInitial = false;
        else
            ScrollTo(m_ScrollRect_List, m_trSoulImprintStatusSlotContent, selected);
    }

    private static void ScrollTo(ScrollView view, Transform content, int place)
    {
        // A place outside the list finds no child and nothing scrolls; this covers the -1 that
        // SetList_Info computes when there are neither steps nor progress.
        if (content.Node.Children.ElementAtOrDefault(place) is { } child)
            view.SetVerticalScrollPosition(child);
    }

    private static IEnumerator ScrollLater(ScrollView view, Transform content, int place)
    {
        yield return null;
        ScrollTo(view, content, place);
    }
}
