/*
 * Changes the list of chosen maps and keeps three things in step with it: the select slots on
 * screen, the locks on the map slots and the saved schedule. AddHuntSchedule serves both a
 * player's choice and the window's restore, told apart by _new, while RemoveHuntScedule and
 * SetSelectMapSlotChange are reached from a select slot's buttons. List order, sibling order and
 * slot order must agree, so each change ends in FollowList or RebuildSlotList before anything is
 * counted. NeedValueInfo then sums the slots, not the entries, which is why it runs after them.
 */
using static Qel.HudContext;
using Entry = Qel.CNetData.CHuntSchedule_SelectMap;

namespace Qel;

// Adding, releasing and swapping the maps of the list, and what the list needs.
public sealed partial class CUIHuntScheduleWindow
{
    private const int FirstHourOfTheDay = 6;
    /// <summary>
    /// The list fills places 0 to 4, so 5 puts an emptied slot behind them.
    /// </summary>
    private const int SlotPlaceAfterTheList = 5;

    /// <summary>Adds a map to the list: one map a time group, five at most.</summary>
    public bool AddHuntSchedule(CGameTable.SHuntSchedule data, bool _new)
    {
        // Only a player's choice is refused here; restored maps pass whatever the step, since the
        // window may be built while a run goes on.
        if (_new && Data.m_nHuntScheduleStep > 0)
            return false;

        uint group = GroupOf(data.Map_Idex);
        if (m_List_SelectMap.Exists(entry => GroupOf(entry.Map_Idex) == group))
        {
            CMessageBox.Show(CLocalization.GetValue("msg_schedule_already_add"));
            return false;
        }

        if (_new && CUIHuntScheduleMapSlot.IsOutOfWarpGroup(data.Map_Idex))
            return false;
        if (_new && m_List_SelectMap.Count >= SelectSlotCount)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_schedule_list_full"));
            return false;
        }

        m_List_SelectMap.Add(NewEntry(data, _new));
        // The same object goes into both lists, so a state or tick set through one is seen through
        // the other. Restored entries are not added, as the run may hold its own entry for that
        // map.
        if (_new)
            Running.Add(m_List_SelectMap[^1]);
        FollowList();
        NeedValueInfo(m_List_SelectMap);
        if (_new)
            Schedule?.SaveHuntSchedule(m_List_SelectMap);
        // The chosen map's own slot stays unlocked, and the other maps of its group are locked, in
        // line with the rule of one map a group.
        foreach (var slot in MapSlotsOfGroup(group))
        {
            bool other = slot.GetSelectMapindex() != data.Map_Idex;
            slot.SetLock(other, other);
        }

        return true;
    }

    public void RemoveHuntScedule(uint mapIdx)
    {
        // Places shift after a removal, so a held place would point at another map; the pending
        // swap is dropped first.
        m_nChangeSelectSlotIndex = -1;
        foreach (var slot in MapSlotsOfGroup(GroupOf(mapIdx)))
            slot.SetLock(false, false);
        m_List_MapSlot.Find(slot => slot.GetSelectMapindex() == mapIdx)?.SetSelect(false);

        int place = m_List_SelectMapSlot.FindIndex(slot => slot.GetSelectMapindex() == mapIdx);
        if (place >= 0)
        {
            var emptied = m_List_SelectMapSlot[place];
            emptied.ResetSlot();
            emptied.SetChangeState(-1, true, false);
            // RebuildSlotList reads the order of the children, so the move has to come before it.
            emptied.Node.SiblingIndex = SlotPlaceAfterTheList;
        }

        // After a rebuild of the window the run and the list can hold separate entries for one
        // map, so both are set to Waiting. The run's entry stays in its list; the next start
        // refills that list.
        Running.Find(entry => entry.Map_Idex == mapIdx)?.SetMapClearState(Entry.Waiting);
        if (m_List_SelectMap.Find(entry => entry.Map_Idex == mapIdx) is { } removed)
        {
            removed.SetMapClearState(Entry.Waiting);
            m_List_SelectMap.Remove(removed);
        }

        RebuildSlotList();
        NeedValueInfo(m_List_SelectMap);
        Schedule?.SaveHuntSchedule(m_List_SelectMap);
    }

    /// <summary>Two taps swap two places. True while the first place is held.</summary>
    public bool SetSelectMapSlotChange(int index)
    {
        if (m_nChangeSelectSlotIndex == index)
        {
            m_nChangeSelectSlotIndex = -1;
            return false;
        }

        // With nothing held, a tap on place 1 stores 1 and returns true. A tap on place 3 then
        // swaps entries 1 and 3, renumbers the slots, clears the held place and returns false.
        if (m_nChangeSelectSlotIndex < 0)
        {
            m_nChangeSelectSlotIndex = index;
            return true;
        }

        int held = m_nChangeSelectSlotIndex;
        // Both places must hold a map, otherwise nothing is exchanged and the held place is merely
        // let go.
        if (held < m_List_SelectMap.Count && index < m_List_SelectMap.Count)
        {
            (m_List_SelectMap[held], m_List_SelectMap[index]) = (m_List_SelectMap[index], m_List_SelectMap[held]);
            // Both sibling indices are read before either is written, because moving the first
            // node shifts the ones between them.
            var (first, second) = (m_List_SelectMapSlot[held].Node, m_List_SelectMapSlot[index].Node);
            (first.SiblingIndex, second.SiblingIndex) = (second.SiblingIndex, first.SiblingIndex);
        }

        RebuildSlotList();
        m_List_SelectMapSlot.ForEach(slot => slot.SetStateState(false));
        Schedule?.SaveHuntSchedule(m_List_SelectMap);
        m_nChangeSelectSlotIndex = -1;
        return false;
    }

    /// <summary>True when the tick lies on today's server date, and both it and now are past six in the morning.</summary>
    public bool CheckMapClearTime(long tick)
    {
        // A tick of 0 falls in the year 1 and so gives false. A tick of 05:30 today is also false,
        // while 09:00 today is true from then on until midnight.
        DateTime then = new(tick);
        DateTime now = GameTimer.GetServerTimeToDateTime();
        return then.Date == now.Date && then.Hour >= FirstHourOfTheDay && now.Hour >= FirstHourOfTheDay;
    }

    /// <summary>The gold, dia and time that the list needs, leaving out what the run would pass over.</summary>
    public void NeedValueInfo(List<Entry> list)
    {
        // The list supplies only the number of places; the figures come from the first slots in
        // order. With entries needing 100 gold, 50 dia and 200 gold, and the last one unpayable,
        // the labels show 100 gold and 50 dia, and the last one's time is left out too.
        var counted = m_List_SelectMapSlot.Take(list.Count).Where(IsCounted).ToList();
        int gold = counted.Sum(slot => slot.GetSelectMapCostValue(EPropertType.GOLD));
        int dia = counted.Sum(slot => slot.GetSelectMapCostValue(EPropertType.DIA));
        int time = counted.Sum(slot => slot.GetSelectMapTime());
        m_Text_NeedDia.Text = StringHelper.GroupSeparator(dia);
        m_Text_NeedGold.Text = StringHelper.GroupSeparator(gold);
        string total = CLocalization.GetValue("Text_HuntSchedule_TotalRestTime");
        m_Text_NeedTime.Text = $"{total} : {StringHelper.TimeFormatString_NoDay(time)}";
    }

    /// <summary>
    /// Empty slots fall out through their time of 0, and maps above the player's level are not
    /// counted either.
    /// </summary>
    private static bool IsCounted(CUIHuntScheduleSelectMapSlot slot) =>
        slot.GetSelectMapTime() > 0
        && slot.GetSelectMapLevel() <= Data.GetMyPlayerLevel()
        && slot.GetMapClearState() != Entry.CannotPay;

    private static uint GroupOf(uint map) => CGameTable.MapData.GetValue(map).Map_Group_Index;

    private IEnumerable<CUIHuntScheduleMapSlot> MapSlotsOfGroup(uint group) =>
        m_List_MapSlot.Where(slot => GroupOf(slot.GetSelectMapindex()) == group);

    /// <summary>A new entry takes the run's state of its map; the saved schedule's tick wins over the run's.</summary>
    private Entry NewEntry(CGameTable.SHuntSchedule data, bool _new)
    {
        var twin = Running.Find(entry => entry.Map_Idex == data.Map_Idex);
        // The cost item is the one now chosen on the map's slot, or 0 when no slot shows the map.
        uint item = m_List_MapSlot.Find(slot => slot.GetSelectMapindex() == data.Map_Idex)?.GetUseItemID() ?? 0;
        var entry = new Entry();
        entry.SetData(data, item, twin?.MapClearState ?? 0, _new ? 0 : twin?.MapClearTimeTick ?? 0);
        // Map index 0 marks a search without a match, which is why stops with index 0 are excluded
        // from it and the result is tested against 0.
        var saved = COption.GetHuntSchedule().Find(stop => stop.Map_Idex == data.Map_Idex && stop.Map_Idex != 0);
        if (saved.Map_Idex != 0)
            entry.SetMapClearTimeTick(saved.MapClearTimeTick);
        return entry;
    }

    /// <summary>The select slots follow the list: a slot that shows a map moves to its place, the others are set anew.</summary>
    private void FollowList()
    {
        for (int place = 0; place < m_List_SelectMap.Count; place++)
        {
            var entry = m_List_SelectMap[place];
            // A slot that already shows the map keeps its look and markers; initialising it again
            // could replay its effect.
            if (m_List_SelectMapSlot.Find(slot => slot.GetSelectMapindex() == entry.Map_Idex) is { } showing)
            {
                showing.Node.SiblingIndex = place;
                continue;
            }

            var slot = SelectSlotAt(place);
            if (!m_List_SelectMapSlot.Contains(slot))
                m_List_SelectMapSlot.Add(slot);
            slot.SetActive(true);
            slot.InitHuntScheduleSelectMapSlot(place, entry);
        }

        foreach (var (place, slot) in m_List_SelectMapSlot.Index())
            slot.SetChangeIndex(place);
    }

    /// <summary>
    /// Reads the slots back from the children in their present order, so any change of sibling
    /// index must be done before the call. Renumbering keeps each slot's index equal to its
    /// position in the list.
    /// </summary>
    private void RebuildSlotList()
    {
        m_List_SelectMapSlot =
        [
            .. m_trSelectMapSlotContent
                .Node.Children.Take(SelectSlotCount)
                .Select(child => child.Require<CUIHuntScheduleSelectMapSlot>()),
        ];
        foreach (var (place, slot) in m_List_SelectMapSlot.Index())
            slot.SetChangeIndex(place);
    }
}
