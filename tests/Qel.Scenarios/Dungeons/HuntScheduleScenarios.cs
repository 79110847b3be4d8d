/*
 * Drives the hunt schedule window by clicks: picking maps, swapping them, starting and stopping
 * the run, changing the item that pays, and tapping at random. The scenarios enter as the
 * newcomer, raise him to level 15 and hand him gold or scrolls before OpenSchedule brings up the
 * window, where MapSlot finds a map's slot. Results are read from the window's own lists, from the
 * run's state in CNetData and from the order kept in COption. Waits stand between a tap and the
 * steps that rely on its effect.
 */
namespace Qel.Scenarios;

public sealed class HuntScheduleScenarios
{
    private const uint Barrow = 7001;
    private const uint Crypt = 101;
    private const int RandomTaps = 150;
    private const uint TeleportScroll = 1101;
    private const uint RiftScroll = 1104;

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void A_hero_schedules_two_maps_swaps_them_starts_the_hunt_and_pauses_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 15");
            game.Command("/gold 5000");
            var window = OpenSchedule(game);
            game.UntilShown("The Old Barrow", window);
            game.UntilShown("Hollow Crypt", window);
            game.Shot("schedule-empty");

            // The lock over a map that the hero is too young for stands clear of the map's name.
            var tooDeep = window.m_List_MapSlot.Single(slot => slot.m_Group_LevelLimit.IsActive);
            // Single has already required that exactly one map is level-locked at level 15.
            Assert.True(tooDeep.m_Group_Lock.IsActive);
            Rect name = tooDeep.m_Text_MapName.Rect.ScreenRect;
            Rect lockIcon = tooDeep.m_Group_Lock.Children[0].Rect.ScreenRect;
            Assert.False(lockIcon.Overlaps(name), "The lock lies over the name of the map.");

            game.Click(MapSlot(window, Barrow).m_Btn_Select);
            // The sum shown is a running total: the Barrow costs 300, and the Crypt adds 500 to
            // make 800.
            game.Until(() => window.m_Text_NeedGold.Text == "300");
            game.Click(MapSlot(window, Crypt).m_Btn_Select);
            game.Until(() => window.m_Text_NeedGold.Text == "800");
            Assert.Equal([Barrow, Crypt], window.m_List_SelectMap.Select(entry => entry.Map_Idex));

            // A second map of a time group that is in the list already is refused.
            game.Click(MapSlot(window, Crypt).m_Btn_Select);
            game.UntilShown(CLocalization.GetValue("msg_schedule_already_add"));
            // Enter dismisses the refusal, and the count below is read only once its text has
            // gone.
            game.Press(Key.Enter);
            game.UntilGone(CLocalization.GetValue("msg_schedule_already_add"));
            Assert.Equal(2, window.m_List_SelectMap.Count);

            // Two taps swap the places, and the new order is kept.
            game.Click(window.m_List_SelectMapSlot[0].m_Btn_Select);
            // The first tap only marks the slot. Waiting for the mark makes sure that the second
            // tap completes a swap.
            game.Until(() => window.m_List_SelectMapSlot[0].m_Group_Select.IsActive);
            game.Click(window.m_List_SelectMapSlot[1].m_Btn_Select);
            game.Until(() => window.m_List_SelectMap[0].Map_Idex == Crypt);
            // Only the first two stops are compared, since the kept schedule can also hold entries
            // whose map is 0.
            Assert.Equal([Crypt, Barrow], COption.GetHuntSchedule().Take(2).Select(stop => stop.Map_Idex));
            game.Shot("schedule-list");

            game.Click("Btn_Start", window);
            // After the swap the Crypt stands first, so arriving there shows that the run follows
            // the new order; step 0 is that first stop.
            game.UntilInMap(Crypt);
            Assert.Equal(0, Data.m_nHuntScheduleStep);

            window = OpenSchedule(game);
            game.Until(() => window.m_Btn_Stop.Node.IsActive && !window.m_Btn_Start.Node.IsActive);
            game.Shot("schedule-running");
            game.Click("Btn_Stop", window);
            game.Until(() => Data.m_blHuntSchedulePause && window.m_Btn_Start.Node.IsActive);
            // A paused run has no current stop, which the step shows as -1.
            Assert.Equal(-1, Data.m_nHuntScheduleStep);
            game.Press(Key.Escape);
            // Closing may destroy the window or only hide it, so IsAlive is asked before
            // IsVisible.
            game.Until(() => !window.IsAlive || !window.IsVisible());

            // The HUD's button pauses a run again, as the window's stop did.
            window = OpenSchedule(game);
            game.Click("Btn_Start", window);
            // Starting after a pause takes the step from -1 back to 0.
            game.Until(() => Data.m_nHuntScheduleStep == 0);
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive || !window.IsVisible());
            game.Click("Btn_StopSchedule");
            game.Until(() => Data is { m_blHuntSchedulePause: true, m_nHuntScheduleStep: -1 });
            Assert.False(Data.m_blHuntScheduleMove);
            Assert.False(game.CanClick("Btn_StopSchedule"));
        });

    [Fact]
    public void A_map_paid_with_items_shows_its_item_and_takes_another_from_the_change_list() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 15");
            game.Command($"/give {TeleportScroll} 25");
            // This becomes the table's only row. It goes in before the window opens, and its
            // fourth and fifth cells are the two scrolls, in the order in which the change list
            // offers them.
            Game.ReplaceRows(
                CGameTable.HuntSchedule,
                $"{Crypt}|{Crypt}|100|{TeleportScroll}|{RiftScroll}|0|1|UI_Dungeon_Crypt"
            );
            var window = OpenSchedule(game);
            var crypt = MapSlot(window, Crypt);
            game.Until(() => crypt.m_SlotUse.Node.IsActive && !crypt.m_Group_Value.IsActive);
            Assert.Equal(TeleportScroll, crypt.m_SlotUse.ItemIndex);
            Assert.Equal([TeleportScroll, RiftScroll], crypt.m_SlotUse.ChangeList);

            // The slot offers the change, whose list marks the item in use; the other one is taken.
            game.Click(crypt.m_SlotUse);
            var option = window.m_goMaterialOptionPopup;
            game.Until(() => option.Node.IsActive && option.m_btnChange.Node.IsActive);
            game.Shot("schedule-cost-options");
            game.Click(option.m_btnChange);
            var change = window.m_materialChangePopup;
            game.Until(() => change.Node.IsActive);
            var choices = game.All<CUIItemUsePopupChangeSlot>(change);
            Assert.Equal([true, false], choices.Select(choice => choice.m_goSelected.IsActive));
            // The amounts read held / needed: 25 teleport scrolls were given and no rift scrolls,
            // and one is needed of either.
            Assert.Equal(["25 / 1", "0 / 1"], choices.Select(choice => choice.m_txtAmount.Text));
            game.Shot("schedule-cost-change");
            game.Click(choices[1].m_btnSelect);
            game.Until(() => !change.Node.IsActive && crypt.m_SlotUse.ItemIndex == RiftScroll);
            Assert.Equal(RiftScroll, crypt.GetUseItemID());
            // The rift scroll is accepted although the hero holds none, and the slot then shows
            // its disabled mark.
            Assert.True(crypt.m_SlotUse.m_Object_Disable!.IsActive);
        });

    [Fact]
    public void Random_taps_in_the_hunt_schedule_break_nothing_and_keep_one_map_of_each_time_group() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 15");
            game.Command("/gold 5000");
            var window = OpenSchedule(game);
            // The fixed seed gives the same run of random numbers each time, so a failure can be
            // repeated.
            game.TapAtRandom(new Random(43), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            // Entries with map 0 are empty places; left in, two of them would look like a map
            // scheduled twice.
            var saved = COption
                .GetHuntSchedule()
                .Where(stop => stop.Map_Idex != 0)
                .Select(stop => stop.Map_Idex)
                .ToList();
            // A repeated map makes the counts differ: Crypt, Crypt has one distinct map against
            // two saved. An empty schedule passes.
            Assert.Equal(saved.Distinct().Count(), saved.Count);
            Assert.All(saved, map => Assert.Contains(map, new[] { Barrow, Crypt }));
        });

    private static CUIHuntScheduleWindow OpenSchedule(Game game)
    {
        var window = game.OpenFromMenu<CUIHuntScheduleWindow>("Btn_Schedule");
        game.Until(window.IsVisible);
        return window;
    }

    /// <summary>
    /// Looks once, without waiting, and throws unless exactly one slot bears the map, so the
    /// window's slots must be filled already.
    /// </summary>
    private static CUIHuntScheduleMapSlot MapSlot(CUIHuntScheduleWindow window, uint map) =>
        window.m_List_MapSlot.Single(slot => slot.GetSelectMapindex() == map);
}
