/*
 * Plays the equipment window, its bag and the popups that they open, as a player would with mouse,
 * wheel and keys. A scenario enters as a sample hero, gives him what it needs by chat commands,
 * acts on the windows and then compares what they show with what the hero's belongings hold. The
 * windows follow the belongings with a delay, so a step that depends on an earlier one waits for
 * its effect first. The private helpers count items, read worn slots and measure the legibility
 * and spacing of labels on the screen.
 */
using static Qel.GameDefine.EItemEquipSlot;

namespace Qel.Scenarios;

public sealed class BagScenarios
{
    private const uint HastePotion = 1011;
    private const uint SmallHealthPotion = 1001;
    private const uint HealthPotion = 1002;
    private const uint AlchemistsChoiceBox = 1412;
    /// <summary>
    /// In canvas units, so it has to be multiplied by the canvas's scale before it is compared with
    /// screen positions.
    /// </summary>
    private const float TitleBarHeight = 56;

    /// <summary>
    /// The steps build on each other: the sword put on here is what the right clicks take off and
    /// put back, and the set switched to is the one that auto-equip completes.
    /// </summary>
    [Fact]
    public void Equipment_is_compared_worn_switched_and_taken_off() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.AssertBagAgrees();
            game.Shot("equipment");
            AssertSetLabelsRead(game.Find<CUIEquip>());

            // Picking a weapon while another is worn opens two panels: the worn blade's on the
            // left, and the picked sword's, which carries the difference between them.
            game.PickNamedByTheWindow("Sunforged Longsword");
            Assert.True(game.Shows("Frostpine Blade", game.Details(CUIItemInfo.EItemInfoPosition.LEFT)));
            Assert.True(game.Shows("▲18", game.Details()));

            // On the worn blade, no icon leads to the auction or a parcel.
            var icons = game.All<Button>(game.Details(CUIItemInfo.EItemInfoPosition.LEFT).m_btnBottom!);
            Assert.Equal(6, icons.Count);
            icons.ForEach(icon => game.Click(icon));
            game.Click("Icon_Enchant", game.Details());
            game.UntilShown("Safe to enchant up to +6");
            game.Shot("item-comparison");

            // The sword is already picked, so this further click on its tile puts it on. The
            // hero's own gear is read at once, but the window's slot is waited for.
            game.Click(game.Slot("Sunforged Longsword"));
            Assert.Equal(SampleItems.SunforgedLongsword, game.Player.Worn(IES_WEAPON)!.Index);
            game.Until(() => WornIn(game, IES_WEAPON) == SampleItems.SunforgedLongsword);
            Assert.Empty(game.All<CUIItemInfo>());

            // The right button does at once what two clicks do: it takes off, puts on and uses.
            game.RightClick(game.Find<CUIEquipSlot>(slot => slot.m_eEquipSlot == IES_WEAPON));
            // The sword must be off before its tile is clicked again, since the next right click
            // is meant to put it on.
            game.Until(() => game.Player.Worn(IES_WEAPON) is null);
            game.RightClick(game.Slot("Sunforged Longsword"));
            game.Until(() => WornIn(game, IES_WEAPON) == SampleItems.SunforgedLongsword);
            game.RightClick(game.Slot("Potion of Haste"));
            game.Until(() => game.Slot("Potion of Haste").CoolTime > 0);

            game.Click("Set B");
            game.Until(() => WornIn(game, IES_WEAPON) == 10201);
            game.Click("Set A");
            game.UntilShown(CLocalization.GetValue("Text_Equip_ChangeSet_Cooltime"));
            // The head slot is seen empty here, so that the helmet found in it further down can
            // only have come from auto-equip.
            Assert.Equal(0u, WornIn(game, IES_HEAD));

            // A second press finds nothing better to put on, and says so.
            const string nothingBetter = "You already wear the best that your bag holds.";
            game.Click("Auto-equip");
            // The second press needs a button that can be clicked again, and the helmet and the
            // missing notice are read only after this wait.
            game.Until(() => game.CanClick("Auto-equip"), 10);
            Assert.Equal(13033u, WornIn(game, IES_HEAD));
            Assert.False(game.Shows(nothingBetter));
            game.Click("Auto-equip");
            game.UntilShown(nothingBetter);
            game.Shot("auto-equip-nothing-better");
            game.Click(game.Slot("Sunforged Crown-Helm"));
            game.Click("Btn_Set", game.Details());
            game.UntilShown("3-piece set");
            game.Shot("item-set");

            game.Click("Unequip all");
            game.Until(() => game.All<CUIEquipSlot>().TrueForAll(slot => slot.ItemIndex == 0));
            Assert.Null(game.Player.Worn(IES_WEAPON));
            game.Click("Sort");
            game.AssertBagAgrees();
            game.Shot("equipment-empty");
        });

    /// <summary>
    /// A tile picked in the equipment window's bag shows its name over its tile, beside the details that open beside
    /// the bag, and the name goes with the details when Escape closes them.
    /// </summary>
    [Fact]
    public void The_name_of_a_picked_item_goes_with_its_details_on_Escape() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            var equip = game.Find<CUIEquip>();
            game.PickNamedByTheWindow("Sunforged Longsword");
            Assert.True(game.Shows("Sunforged Longsword", game.Details()));
            // The name belongs to the window manager and not to the details, so it can outlive
            // them. Seeing both on show first gives the later check that it is gone its meaning.
            SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
            Assert.True(name.IsActiveInScene && CUIManager.s_Instance.IsVisible(UI_UID.ItemInfo));

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.ItemInfo));
            // The name gets three frames to follow its details. The equipment window must still
            // stand after them, as one Escape closes the details alone.
            game.Frames(3);
            Assert.False(name.IsActiveInScene, "the name stays after its details closed");
            Assert.True(equip.IsVisible());
            game.Shot("bag-name-after-escape");
        });

    /// <summary>
    /// The list has to be scrolled away from its top first, or the sort would have nothing to bring
    /// back.
    /// </summary>
    [Fact]
    public void A_sorted_bag_is_shown_from_its_first_row() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            var list = game.Find<CUIInven>().m_scrollRect;
            game.Wheel(list, -20);
            // The position is 1 at the top and falls towards 0 at the bottom: below 0.5 the list
            // has clearly moved, and above 0.99 it is back at its first row.
            game.Until(() => list.VerticalPosition < 0.5f);

            game.Click("Sort");
            game.AssertBagAgrees();
            game.Until(() => list.VerticalPosition > 0.99f);
            game.Shot("bag-sorted");
        });

    /// <summary>
    /// Walks one bag through its tabs, lock, deletion, use and expansion. The amounts checked rest
    /// on the Veteran's starting stock and on the three ingots given here.
    /// </summary>
    [Fact]
    public void Items_are_found_locked_deleted_used_and_given_more_room() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/give 1211 3");
            game.Click("Btn_Inven");
            var bag = game.Find<CUIInven>();
            game.Slot("Iron Ingot");
            // Opened after the gift, the bag shows a single slot, the new ingots, and leaves the
            // older items out.
            Assert.Equal(1, bag.GetActiveSlotCount());
            game.AtWindowSize(new Vector2(800, 600), () => TabNamesStandApart(bag));
            // The three kind tabs together must show as many slots as the hero has items. An item
            // missing from them, or shown on two, would shift the sum.
            int onKindTabs = 0;
            foreach (string tab in new[] { "Tab_Gear", "Tab_Use", "Tab_Other" })
            {
                game.Click(tab);
                onKindTabs += bag.GetActiveSlotCount();
            }

            Assert.Equal(game.Player.Belongings.Items.Count, onKindTabs);
            game.Click("Tab_Runes");
            game.UntilShown("Rune kinds held: 10");
            game.Click("Tab_All");

            game.Click(game.Slot("Sunforged Longsword"));
            game.Click("Btn_Lock", game.Details());
            Assert.True(
                game.Player.Belongings.Items.Single(item => item.Index == SampleItems.SunforgedLongsword).IsLocked
            );
            // None of the three captions may be clickable while the item is locked. The same
            // Delete works once the lock is taken off again below.
            Assert.DoesNotContain(["Enchant", "Dissolve", "Delete"], caption => game.CanClick(caption, game.Details()));
            game.Shot("bag-selected-and-locked");
            game.Click("Btn_Lock", game.Details());
            game.Click("Delete");
            game.Click("OK");
            Assert.Equal(0, Count(game, SampleItems.SunforgedLongsword));
            game.AssertBagAgrees();

            game.PickNamedByTheWindow("Potion of Haste");
            game.Shot("item-potion");
            var use = (int)CQuestGuideButtonChecker.EButtonType.ItemInfo_Btn_Use;
            // The quest guide finds the button by its number in a dictionary, so the entry must be
            // the very node of the details now open, not one left from earlier details.
            Assert.Same(game.Details().m_btnUse!.Node, CQuestGuideButtonChecker.s_dicGuideButton[use]);
            game.Click("m_btnUse", game.Details());
            Assert.Equal(7, Count(game, HastePotion));
            game.Until(() => game.Slot("Potion of Haste").CoolTime > 0);

            game.Click(game.Slot("Iron Ingot"));
            // Both deletions are measured from this count: two go first and then one more, which
            // makes three in all.
            int ingots = Count(game, 1211);
            game.Click("Delete");
            game.EnterOnPad(2);
            game.Click("OK");
            Assert.Equal(ingots - 2, Count(game, 1211));

            // The keyboard works the pad as well: a typed digit replaces the amount shown, and Enter confirms it.
            game.Click(game.Slot("Iron Ingot"));
            game.Click("Delete");
            game.Press(Key.Digit1);
            game.Press(Key.Enter);
            game.Click("OK");
            Assert.Equal(ingots - 3, Count(game, 1211));

            int capacity = game.Player.Belongings.Capacity;
            game.Wheel(bag.m_scrollRect, -30);
            game.Click("Add 5 slots");
            game.Shot("bag-expansion");
            game.Click("m_btnBagExpand_Item");
            // The counter must show the new limit after its slash: a capacity of 100 would have to
            // read "/105".
            game.UntilShown($"/{capacity + 5}", bag);
            game.Wheel(bag.m_scrollRect, -30);
            game.Shot("bag-lock-row");
            // The locked places are item slots as well, so they are left out of the count. Only
            // the usable ones must have grown by five.
            Assert.Equal(capacity + 5, game.All<CUIItemSlot>(bag).Count(slot => !slot.IsLockSlot));
            game.AssertBagAgrees();
        });

    /// <summary>
    /// The amount pad opens over the details' Delete, with one of its digits under the pointer: a double-click's
    /// second press typed that digit in place of the whole stack.
    /// </summary>
    [Fact]
    public void A_double_click_on_Delete_leaves_the_whole_stack_on_the_pad() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.OpenBag();
            game.Click(game.Slot("Small Health Potion"));
            int potions = Count(game, SmallHealthPotion);

            game.Click("Delete", times: 2);
            var pad = game.Find<CUINumberPadPopup>();
            game.Until(pad.IsVisible);
            game.Shot("delete-double-clicked");
            // The pad opens with the whole stack as its amount, so a digit typed by the second
            // press would show here as another number.
            Assert.Equal(potions, pad.Number);

            game.Click(pad.m_btnConfirm!);
            // Confirming the pad only leads to the question whether to delete. Cancelling there
            // must leave the stack whole.
            game.Click("Cancel");
            Assert.Equal(potions, Count(game, SmallHealthPotion));
        });

    /// <summary>
    /// The New tab hides the older items, so the lock row starts within a row and its last slots stand alone on the
    /// next one; the expansion button covers those, as it covers the middle of a whole lock row on the first tab.
    /// </summary>
    [Fact]
    public void The_expansion_button_stands_over_the_locks_of_its_row_on_every_tab() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/give 1211 1");
            game.Click("Btn_Inven");
            game.Until(CUIInven.InvenItemChangeDone);
            var bag = game.Find<CUIInven>();
            foreach (string tab in new[] { "Tab_All", "Tab_New" })
            {
                game.Click(tab);
                game.Wheel(bag.m_scrollRect, -30);
                game.Until(() => bag.m_btnLock.Node.IsActiveInScene);
                game.Shot($"bag-expansion-button-{tab}");

                Rect button = bag.m_btnLock.Rect.ScreenRect;
                // A lock counts as being in the button's row when their centres differ by less
                // than one pixel in height, which leaves out the locks of the rows above and
                // below.
                var locks = game.All<CUIItemSlot>(bag)
                    .Where(slot => slot.IsLockSlot && slot.Node.IsActiveInScene)
                    .Select(slot => slot.Rect.ScreenRect)
                    .Where(slot => MathF.Abs(slot.Center.Y - button.Center.Y) < 1)
                    .ToList();
                // Without a lock in the row, Min and Max below would throw on the empty list
                // instead of failing with a clear reason.
                Assert.NotEmpty(locks);
                // The button's centre must lie between the outer edges of its row's locks: with
                // locks from 100 to 300 a centre at 200 passes and one at 340 fails.
                float left = locks.Min(slot => slot.Left);
                float right = locks.Max(slot => slot.Right);
                Assert.True(
                    button.Center.X >= left && button.Center.X <= right,
                    $"On {tab} the button centred at {button.Center.X:0} stands beside its row's locks, {left:0}..{right:0}"
                );
            }
        });

    /// <summary>With the bag open the small chat is hidden, so its lines go to the log, in the window's title bar.</summary>
    [Fact]
    public void Items_gained_with_the_bag_open_are_told_clear_of_the_item_details() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Click(game.Slot("Sunforged Longsword"));
            var details = game.Details().Rect.ScreenRect;
            game.Command("/give 1211 1");
            game.Command("/give 1001 1");

            var notices = game.Find<CNotice>();
            game.UntilShown("You obtained Small Health Potion ×1.", notices);
            // The wait above was for the second gift's line, so by now the log should hold one
            // line for each of the two gifts.
            var lines = game.All<Label>(notices).FindAll(line => line.Text.StartsWith("You obtained"));
            Assert.Equal(2, lines.Count);
            // Screen heights grow upwards, so the bar's lower edge is the display's height less
            // the scaled bar: 1080 high at a scale of 1.5 gives 1080 - 84 = 996, and a line's
            // centre must lie above that.
            float titleBarBottom = Display.Height - (TitleBarHeight * game.Find<CUIEquip>().Rect.RootCanvas!.Scale);
            foreach (Rect line in lines.Select(line => line.Rect.ScreenRect))
            {
                Assert.False(line.Overlaps(details), $"A line of the log at {line} lies on the details at {details}.");
                Assert.True(line.Center.Y > titleBarBottom, $"A line of the log at {line} is below the title bar.");
            }
            game.Shot("bag-gains-logged");
        });

    /// <summary>An item put on stays among the newest, but as worn, not as news, whichever tab the player passed by.</summary>
    [Fact]
    public void A_new_item_put_on_loses_its_new_mark_for_good() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/give {SampleItems.LeatherGloves} 1");
            game.Click("Btn_Inven");
            game.Until(CUIInven.InvenItemChangeDone);
            var gloves = game.Slot("Leather Gloves");
            Assert.True(gloves.m_imgNew.Node.IsActiveInScene);

            game.Click(gloves);
            game.Click("Equip", game.Details());
            game.Until(() => game.Player.Worn(IES_GLOVE)?.Index == SampleItems.LeatherGloves);
            // Going to another tab and back to the new items shows whether the mark returns when
            // the tab is shown again.
            foreach (var tab in (string[])["Tab_Use", "Tab_New"])
                game.Click(tab);
            // The slot itself must be on show first, because in a hidden slot the new mark would
            // be inactive anyway and the last check would prove nothing.
            Assert.True(gloves.Node.IsActiveInScene);
            Assert.True(gloves.m_imgEquiped.Node.IsActiveInScene);
            Assert.False(gloves.m_imgNew.Node.IsActiveInScene, "The worn gloves still wear the new mark");
            game.Shot("bag-new-item-worn");
        });

    /// <summary>
    /// Opens one box from the bag and another from a quick slot, as the two ways lead to different
    /// popups.
    /// </summary>
    [Fact]
    public void Choice_boxes_give_what_was_picked() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            int blades = Count(game, 10202);
            game.Click(game.Slot("Armourer's Choice Chest"), times: 2);
            game.Click(game.Find<CItemChoiceSimpleScrollViewItem>(row => game.Shows("Frostpine Blade", row)));
            // One press raises the amount to two, which is why two blades must arrive and the
            // chest's count must fall to zero.
            game.Click("Btn_Plus", game.Find<CUIItemChoiceBigPopup>());
            game.Shot("choice-box");
            Assert.False(CUIManager.s_Instance.m_ItemNameObj.IsActive, "The chest's name floats over the popup");
            game.Click("receiveButton");
            Assert.Equal((blades + 2, 0), (Count(game, 10202), Count(game, 1411)));
            game.AssertBagAgrees();

            // The same slot is used twice: with the box picked in the bag, a click puts the box
            // into it, and once the window is closed, a click opens the box.
            var quickSlot = Hud.Main!.UIQuickSlotManager!.GetQuickSlot(0)!;
            game.Click(game.Slot("Alchemist's Choice Box"));
            game.Click(quickSlot);
            game.Click("Btn_Close", game.Find<CUIEquip>());
            game.Click(quickSlot);
            var choice = game.All<CUIItemSlot>(game.Find<CUIItemChoicePopup>())[1];
            // The potion's index and count are read before the popup closes, so the check holds
            // whichever potion stands second in the box.
            var (potion, before) = (choice.ItemIndex, Count(game, choice.ItemIndex));
            game.Click(choice);
            game.Shot("choice-box-quick");
            game.Click("receiveButton");
            Assert.Equal(4, Count(game, 1412));
            Assert.True(Count(game, potion) > before);
        });

    /// <summary>
    /// A hero ten health potions short of what he may carry picks the box's twenty: he is told that he cannot carry
    /// them, and keeps the box and the potions that he had.
    /// </summary>
    [Fact]
    public void A_choice_box_whose_potions_he_cannot_carry_stays_in_the_bag() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var hero = game.Player;
            // Fills the hero up to ten short of his limit: with room for 100 and 30 carried, 70
            // are left and 60 are given. This needs a hero who starts with room for more than ten.
            int left = CarryLimits.CapacityOf(hero) - CarryLimits.Carried(hero, EItemCountLimitType.ICLT_HP);
            game.Command($"/give {HealthPotion} {left - 10}");
            game.Until(() => CarryLimits.LeftFor(hero, HealthPotion) == 10);
            // Counted after the gift, so that a box spent or a potion added by the refused choice
            // would show as a difference.
            var (boxes, potions) = (Count(game, AlchemistsChoiceBox), Count(game, HealthPotion));

            game.OpenBag();
            game.Click(game.Slot("Alchemist's Choice Box"), times: 2);
            game.Click(game.Find<CItemChoiceSimpleScrollViewItem>(row => game.Shows("Health Potion", row)));
            game.Click("receiveButton", game.Find<CUIItemChoiceBigPopup>());

            game.UntilShown(CLocalization.GetValue("ERR_ITEM_HAVE_PACKAGE_BOX"));
            game.Shot("choice-box-past-the-carry-limit");
            Assert.Equal((boxes, potions), (Count(game, AlchemistsChoiceBox), Count(game, HealthPotion)));
            game.AssertBagAgrees();
        });

    /// <summary>
    /// Adds up the stacks of one item, so 5 and 3 in two slots give 8, and an item that he does not
    /// have gives 0.
    /// </summary>
    private static int Count(Game game, uint index) =>
        game.Player.Belongings.Items.Where(item => item.Index == index).Sum(item => item.Count);

    /// <summary>
    /// Reads what the window shows, which can lag behind the hero's own gear, so callers wait on it
    /// after a change. An empty slot gives 0.
    /// </summary>
    private static uint WornIn(Game game, EItemEquipSlot kind) =>
        game.Find<CUIEquipSlot>(slot => slot.m_eEquipSlot == kind).ItemIndex;

    /// <summary>
    /// The set buttons' words, orange for the worn set and grey for the other, stand out from what is drawn behind them
    /// as body text must. The background is the middle brightness of the button, where the words are a small part.
    /// </summary>
    private static void AssertSetLabelsRead(CUIEquip window)
    {
        // Where no picture can be taken there is nothing to measure, and the check is passed over.
        if (Screenshot.Take() is not { } picture)
            return;

        foreach (var button in new[] { window.m_btnASet, window.m_btnBSet })
        {
            // The negative margin shrinks the area by 4 on each side, which keeps the button's
            // border out of the measured brightness.
            float behind = Shades.Middle(picture, button.Node.Rect.ScreenRect.Expanded(-4));
            float words = LegibleColours.Luminance(button.GetText()!.Color);
            float contrast = Shades.Contrast(behind, words);
            Assert.True(contrast >= 4.5f, $"\"{button.GetText()!.Text}\" stands out only {contrast:F1} to 1.");
        }
    }

    /// <summary>
    /// Each of the bag's tabs keeps its name clear of the next one's, in the narrow bag too, so that two short names do
    /// not read as one.
    /// </summary>
    private static void TabNamesStandApart(CUIInven bag)
    {
        const float leastGap = 10;
        // Letters are measured on the screen and the least gap in canvas units, so the distance is
        // divided by the scale: 30 pixels at a scale of 2 are 15 and pass, while 15 pixels are 7.5
        // and fail.
        float scale = CUIManager.s_Instance.m_Canvas.Scale;
        var names = bag.m_listTabButton.Select(tab => tab.Node.Child("Text")!.Require<Label>()).ToList();
        for (int i = 1; i < names.Count; i++)
        {
            float gap = (LettersOf(names[i]).Left - LettersOf(names[i - 1]).Right) / scale;
            Assert.True(
                gap >= leastGap,
                $"\"{names[i - 1].PlainText}\" and \"{names[i].PlainText}\" stand {gap} apart."
            );
        }
    }

    /// <summary>
    /// Takes the bounds of the drawn text and not the label's own rectangle, which can be wider
    /// than its letters and would hide the true gap. Both corners are converted from the label's
    /// space to the screen.
    /// </summary>
    private static Rect LettersOf(Label label) =>
        Rect.FromMinMax(label.Rect.LocalToScreen(label.TextBounds.Min), label.Rect.LocalToScreen(label.TextBounds.Max));
}
