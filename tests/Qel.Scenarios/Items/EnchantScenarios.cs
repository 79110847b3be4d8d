/*
 * Plays the enchant window through a player's clicks: single steps, jumps to a level, several
 * swords at once, soul scrolls, the hints and a run of random taps. Each scenario enters as the
 * veteran, grants what it needs by command and opens the window from an item, a scroll or the
 * menu. Results are read in two places, the player's own item and the fields and texts of the
 * window; the window catches up later, so its checks often wait first. Steps past the safe level
 * are rolled, so the single-item scenarios follow whichever outcome comes.
 */
namespace Qel.Scenarios;

public sealed class EnchantScenarios
{
    private const uint SoulScroll = 1122;
    /// <summary>
    /// Key into the saved achievement counts. The scenarios that use it set its count to 1 before
    /// they open the window, and the one for several swords then waits for MultiEnchant_Require
    /// before it looks for the tab.
    /// </summary>
    private const int MultiEnchantAchievement = 1;
    private const int TapsInTheWindow = 300;
    private const uint WeaponScroll = 1111;
    private const uint BlessedWeaponScroll = 1112;
    private const int SwordsToTry = 10;
    private const uint ArmourScroll = 1114;
    /// <summary>
    /// Steps that end at or below this level are expected to succeed; the step from 6 to 7 is the
    /// first that may destroy the item.
    /// </summary>
    private const int SafeLevel = 6;
    private const int HighestLevel = 10;

    [Fact]
    public void A_sword_is_enchanted_from_its_details_step_by_step_then_straight_to_the_safe_level_then_at_a_risk() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Twenty scrolls cover the longest run: one for the first step, five up to the safe
            // level and at most four from 6 to 10, ten in all.
            game.Command("/give 1111 20");
            // This item object is kept for the whole scenario and its Enchant is read again after
            // each step, while window.m_item is the window's own view of it and is waited for
            // separately.
            var sword = game.Player.Belongings.Items.First(item => item.Index == SampleItems.SunforgedLongsword);
            var window = game.EnchantWith(sword.Uid, WeaponScroll);
            game.Until(() => window.m_btnEnchant.Interactable);
            game.UntilShown("200", window);
            game.UntilShown(CLocalization.Format("Text_SafeEnchantArea", SafeLevel), window);
            game.AssertNameBesideTheBag(window);
            game.Shot("enchant-ready");

            // One riskless step: the result shows in the window, and the preview moves on to the next level.
            int scrolls = game.Held(WeaponScroll);
            game.Click("Btn_Enchant", window);
            UntilDone(game, window);
            Assert.Equal(1, sword.Enchant);
            Assert.Equal(scrolls - 1, game.Held(WeaponScroll));
            // The item has already changed by now, but the window's view of it may not have, so
            // this waits where the lines above assert at once.
            game.Until(() => window.m_item?.m_cPower == 1);
            game.UntilShown("400", window);
            game.Shot("enchant-step");

            // Straight to the safe level: five scrolls and the gold of every step at once.
            game.Click(window.m_btnSafeMax);
            game.UntilShown(CLocalization.GetValue("Text_Enchant_Direct"), window);
            // The sum fits a price of 200 times the level reached: 400 + 600 + 800 + 1,000 + 1,200
            // for levels 2 to 6 makes 4,000, just as the first step cost 200 and the second 400.
            game.UntilShown("4,000", window);
            game.Shot("enchant-direct");
            game.Click("Btn_Enchant", window);
            UntilDone(game, window);
            Assert.Equal(SafeLevel, sword.Enchant);
            // Six scrolls are gone since the count was taken: one for the single step and five for
            // levels 2 to 6.
            Assert.Equal(scrolls - 6, game.Held(WeaponScroll));

            // Past the safe level each step is revealed in the result popup, until the sword breaks or is full.
            game.Until(() => window.m_item?.m_cPower == SafeLevel && window.m_btnEnchant.Interactable);
            game.UntilShown(CLocalization.GetValue("Text_Enchant_NoSafe"), window);
            var outcomes = new List<bool>();
            // Runs four times at most, from 6 to 10, and ends early once the sword can no longer
            // be found among the belongings.
            while (game.Player.Belongings.Find(sword.Uid) is not null && sword.Enchant < HighestLevel)
            {
                game.Until(() => window.m_btnEnchant.Interactable);
                // Has to be read before the click, as it is the value the preview must still hold
                // while the popup hides the result.
                long price = window.m_lEnchantCost;
                game.Click("Btn_Enchant", window);
                var popup = game.Find<CUIEnchantResult>();
                game.Until(() => popup.IsVisible());

                // Behind the popup, the preview keeps to the step just taken until the result is revealed.
                game.Wait(1);
                // The pause before this gives a preview that moves on too early the time to do so;
                // a wait for the price to match would pass at once and prove nothing.
                Assert.Equal(price, window.m_lEnchantCost);
                game.Click("Btn_ShowResult", popup);
                game.Until(() => popup.m_goSuccess.IsActive || popup.m_goFail.IsActive);
                bool succeeded = popup.m_goSuccess.IsActive;
                // The same button first reveals the result and then closes the popup, so the
                // second press has to wait until it can be pressed again.
                game.Until(() => popup.m_btnShowResult.Interactable);
                // Takes a picture only the first time each outcome appears, so the loop leaves two
                // at most.
                if (!outcomes.Contains(succeeded))
                    game.Shot(succeeded ? "enchant-result-success" : "enchant-result-fail");
                outcomes.Add(succeeded);
                Assert.Equal(succeeded, game.Player.Belongings.Find(sword.Uid) is not null);
                game.Click("Btn_ShowResult", popup);
                game.Until(() => !popup.IsVisible());
                Assert.True(window.IsEndEnchantEvent);
            }

            Assert.NotEmpty(outcomes);
            bool broke = game.Player.Belongings.Find(sword.Uid) is null;
            // A failure ends the loop, so only the last outcome can be one: a broken sword goes
            // with a failed last step, a sword at level 10 with a successful one.
            Assert.Equal(broke, !outcomes[^1]);
            // The item slot is expected to empty either way, whether the sword broke or has no
            // level left to gain.
            game.Until(() => window.m_item is null);
            game.AssertBagAgrees();
            game.Shot("enchant-after");

            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
            Assert.DoesNotContain(game.All<CUIEnchantResult>(), popup => popup.IsVisible());
        });

    [Fact]
    public void A_second_press_while_the_effect_plays_skips_it_and_the_result_keeps_clear_of_the_hint() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/give 1111 5");
            var sword = game.Player.Belongings.Items.First(item => item.Index == SampleItems.SunforgedLongsword);
            var window = game.EnchantWith(sword.Uid, WeaponScroll);
            game.Until(() => window.m_btnEnchant.Interactable);
            int scrolls = game.Held(WeaponScroll);

            // The answer is in while the effect still plays: pressing again ends the effect and sends nothing.
            game.Click("Btn_Enchant", window);
            // The cleared request flag shows that the answer has arrived, and the button can be
            // pressed again although the effect has not ended.
            game.Until(() => !window.m_blReqEnchant && window.m_btnEnchant.Interactable);
            // Proves that the effect is still running. Had it ended, the next press would start a
            // second enchant instead of skipping, and the counts below would be wrong.
            Assert.True(window.m_goEnchantFx.IsActive && window.m_goCoverBlock.IsActive);
            game.Shot("enchant-effect-playing");
            game.Click("Btn_Enchant", window);
            game.Until(() => window.m_goEnchantSuccessFx.IsActive);
            // Two presses must amount to one enchant: level 1, not 2, and a single scroll spent.
            Assert.Equal(1, sword.Enchant);
            Assert.Equal(scrolls - 1, game.Held(WeaponScroll));

            // The "+1" and the hint under the slots are both readable while the result shows.
            game.Until(() => window.m_goEnchantTip.IsActive);
            Assert.False(Overlap(window.m_goEnchantSuccessFx, window.m_goEnchantTip));
            game.Shot("enchant-effect-skipped", settleSeconds: 0.2f);
        });

    /// <summary>
    /// A blessed scroll now and then raises a sword by two levels at once; the window then says so with its own burst,
    /// not the "+1" of a single step. Ten swords give the scroll up to fifty steps below the safe level, so the roll of two
    /// comes in all but a vanishing share of runs.
    /// </summary>
    [Fact]
    public void A_blessed_scroll_s_two_level_step_is_marked_as_such() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // One scroll for each possible step: 10 swords times 5 steps, from level 0 to level 5,
            // makes 50.
            game.Command($"/give {BlessedWeaponScroll} {SwordsToTry * (SafeLevel - 1)}");
            game.Command($"/give {SampleItems.SunforgedLongsword} {SwordsToTry}");
            // The query is lazy and filters on level 0, which enchanting changes. The loop
            // therefore copies its swords into a list before the first step; enumerating the query
            // while enchanting would test later swords against changed levels.
            var swords = game.Player.Belongings.Items.Where(item =>
                item.Index == SampleItems.SunforgedLongsword && item.Enchant == 0
            );
            var gainedTwo = false;
            foreach (var sword in swords.Take(SwordsToTry).ToList())
            {
                var window = game.EnchantWith(sword.Uid, BlessedWeaponScroll);
                // Steps start from levels 0 to 4 only, so even a rise of two ends at 6 at most and
                // no sword is put at risk. A sword that gains one level each time leaves the loop
                // at 5, after five scrolls.
                while (!gainedTwo && sword.Enchant < SafeLevel - 1)
                {
                    game.Until(() => window.m_btnEnchant.Interactable);
                    int before = sword.Enchant;
                    game.Click("Btn_Enchant", window);
                    game.Until(() => sword.Enchant > before, what: "the step");
                    // Compares the level before and after the press: 3 to 5 counts, 3 to 4 does
                    // not. The result also decides which of the two bursts has to appear.
                    gainedTwo = sword.Enchant - before == 2;
                    var burst = gainedTwo ? window.m_goEnchantSuccessFx2 : window.m_goEnchantSuccessFx;
                    game.Until(() => burst.IsActiveInScene, what: "the step's burst");
                    UntilDone(game, window);
                }
                if (gainedTwo)
                {
                    Assert.True(game.Shows(CLocalization.GetValue("Text_Enchant_LevelUp2"), window));
                    Assert.False(window.m_goEnchantSuccessFx.IsActiveInScene);
                    game.Shot("enchant-two-levels");
                    // One rise of two levels is all the scenario needs, so it ends here and the
                    // remaining swords stay untouched.
                    return;
                }
                // The window is closed before the next sword, so that EnchantWith opens it afresh
                // for that one.
                game.Press(Key.Escape);
                game.Until(() => !window.IsVisible());
            }
            Assert.Fail("No blessed step rose by two levels.");
        });

    /// <summary>Past the safe level a blessed scroll breaks the item as a plain one does, so the tip names the one in the slot.</summary>
    [Fact]
    public void The_tip_before_the_safe_limit_names_the_scroll_in_the_slot() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/give {WeaponScroll} 10");
            game.Command($"/give {BlessedWeaponScroll} 1");
            game.Command($"/give {SampleItems.SunforgedLongsword} 1");
            // Takes the last longsword, not the first, because the command above adds one beside
            // the sword the veteran already carries.
            var sword = game.Player.Belongings.Items.Last(item => item.Index == SampleItems.SunforgedLongsword);
            var window = game.EnchantWith(sword.Uid, WeaponScroll);
            // This button aims one level short of the safe level, so the sword stops at 5, where
            // the tip about the safe limit is due. From level 0 that takes five of the ten
            // scrolls.
            game.Click(window.m_btnSafeMaxBefore);
            game.Until(() => window.m_btnEnchant.Interactable);
            game.Click("Btn_Enchant", window);
            UntilDone(game, window);
            game.Until(() => window.m_item?.m_cPower == SafeLevel - 1);
            game.UntilShown(SafeLimitTip("Weapon Enchant Scroll"), window);

            // Picking another scroll in the bag replaces the one in the slot, and the tip has to
            // follow without another enchant.
            game.Click(
                game.Find<CUIItemSlot>(
                    slot => slot.ItemData?.m_item_index == BlessedWeaponScroll,
                    game.Find<CUIInven>()
                )
            );
            game.UntilShown(SafeLimitTip("Blessed Weapon Scroll"), window);
            game.Shot("enchant-safe-limit-tip-blessed");
        });

    /// <summary>
    /// Builds the expected tip from the same localized text the window uses, so the two
    /// expectations differ only in the scroll's name, which must match the name shown in the game.
    /// </summary>
    private static string SafeLimitTip(string scroll) => CLocalization.Format("Text_SafeEnchantTip", scroll);

    [Fact]
    public void An_item_picked_as_a_result_shows_keeps_the_preview_of_its_own_next_level() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The last two numbers are the count and the enchant level: one iron sword at +3,
            // which the search further down picks out by that level.
            game.Command($"/give {SampleItems.IronSword} 1 3");
            var sword = game.Player.Belongings.Items.First(item => item.Index == SampleItems.SunforgedLongsword);
            var window = game.EnchantWith(sword.Uid, WeaponScroll);
            var bag = game.Find<CUIInven>();
            game.Click("Gear", bag);
            game.Until(() => window.m_btnEnchant.Interactable);
            game.Click("Btn_Enchant", window);
            UntilDone(game, window);

            // The next step of the sword that was just enchanted is not drawn over the iron sword picked after it.
            game.Click(
                game.Find<CUIItemSlot>(
                    slot => slot.ItemData is { m_item_index: SampleItems.IronSword, m_cPower: 3 },
                    bag
                )
            );
            game.Until(() => window.m_item?.m_item_index == SampleItems.IronSword);
            // A late redraw for the longsword would come after the new item is in the slot, so
            // time is allowed for it before the texts are read.
            game.Wait(1);
            // The iron sword goes from +3 to +4. The longsword, now at +1, would have shown +1 and
            // +2, so the pair tells whose preview is drawn.
            Assert.Equal(("+3", "+4"), (window.m_txtEnchantCurrent.Text, window.m_txtEnchantNext.Text));
            game.Shot("enchant-picked-after-a-result");
        });

    [Fact]
    public void Using_a_scroll_from_the_bag_opens_the_window_with_the_scroll_and_gold_short_of_the_price_is_refused() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The first step of the longsword costs 200, so 100 gold leaves the price visible but
            // out of reach.
            game.Command("/gold 100");
            game.OpenBag();
            game.Click("Tab_Use");
            game.Click(game.Find<CUIItemSlot>(IsScroll, game.Find<CUIInven>()));
            game.Click("Use", game.Details());

            var window = game.Find<CUIEnchant>();
            game.Until(() => window.IsVisible() && window.m_material is not null);
            // The bag was last on its tab for usable things, so the sword has no slot to click
            // until the open enchant window has brought gear into view.
            game.Until(() =>
                game.All<CUIItemSlot>(game.Find<CUIInven>()).Any(slot => IsItem(slot, SampleItems.SunforgedLongsword))
            );
            game.Click(
                game.Find<CUIItemSlot>(slot => IsItem(slot, SampleItems.SunforgedLongsword), game.Find<CUIInven>())
            );
            game.Until(() => window.m_item is not null);
            game.UntilShown("200", window);
            Assert.False(window.m_btnEnchant.Interactable);
            Assert.Equal(window.m_colorCostDisable, window.m_txtEnchantPrice.Color);
            game.Shot("enchant-no-gold");

            // Tapping a filled slot takes its item out again.
            game.Click(window.m_trItemSlot.Node.Children[0].Get<CUISlotBase>()!);
            game.Until(() => window.m_item is null);
            // With the item out of its slot there is nothing left to price, so the cost must
            // return to zero and not keep the 200.
            Assert.Equal(0, window.m_lEnchantCost);
        });

    [Fact]
    public void With_an_item_in_its_slot_the_hint_asks_for_a_scroll_that_fits_it() =>
        Game.Play(game =>
        {
            EnterWithoutScrolls(game);
            game.Command($"/give {ArmourScroll} 2");
            var window = OpenEnchantFromMenu(game);
            var bag = game.Find<CUIInven>();
            // The slot component sits on the first child of the slot's transform. It is fetched
            // once here and clicked later to take the sword out.
            var itemSlot = window.m_trItemSlot.Node.Children[0].Get<CUISlotBase>()!;

            // Armour scrolls do nothing for a sword, so the hint says that none in the bag fits it.
            game.Until(() => game.All<CUIItemSlot>(bag).Any(slot => IsItem(slot, SampleItems.SunforgedLongsword)));
            game.Click(game.Find<CUIItemSlot>(slot => IsItem(slot, SampleItems.SunforgedLongsword), bag));
            game.Until(() => window.m_item is not null);
            game.UntilShown(CLocalization.GetValue("Text_Enchant_NoFittingScrollGuide"), window);
            game.Shot("enchant-no-scroll-for-the-item");

            game.Click(itemSlot);
            game.Until(() => window.m_item is null);
            // Without an item the hint turns general again. It is not the one for a bag without
            // scrolls, because the armour scrolls still count there.
            game.UntilShown(CLocalization.GetValue("Text_Enchant_PreviewGuide"), window);

            // Once a weapon scroll is in the bag, the hint asks for it in the scroll slot.
            game.Command($"/give {WeaponScroll} 1");
            game.Until(() => game.All<CUIItemSlot>(bag).Any(slot => IsItem(slot, WeaponScroll)));
            game.Click(game.Find<CUIItemSlot>(slot => IsItem(slot, SampleItems.SunforgedLongsword), bag));
            game.Until(() => window.m_item is not null);
            game.UntilShown(CLocalization.GetValue("Text_Enchant_ScrollSlotGuide"), window);
        });

    [Fact]
    public void The_empty_item_slot_follows_the_scroll_and_the_later_levels_title_shows_only_over_its_lines() =>
        Game.Play(game =>
        {
            EnterWithoutScrolls(game);

            // With no scroll in the bag, the hint says so instead of asking for one.
            var window = OpenEnchantFromMenu(game);
            game.UntilShown(CLocalization.GetValue("Text_Enchant_NoScrollGuide"), window);
            game.Shot("enchant-no-scroll");
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());

            game.Command("/give 1111 2");
            game.Command($"/give {ArmourScroll} 2");
            // The returned window is not kept: the checks go on using the one from the first
            // opening, which relies on the menu showing that same window again.
            OpenEnchantFromMenu(game);
            game.UntilShown(CLocalization.GetValue("Text_Enchant_PreviewGuide"), window);
            Assert.False(window.m_goExpectStatTitle.IsActive);

            var bag = game.Find<CUIInven>();
            // Each click replaces the scroll chosen before it, and the list ends with the weapon
            // scroll again, so the picture is seen to change back as well as forward.
            foreach (var (scroll, sprite) in EmptySlotPictures)
            {
                game.Until(() => game.All<CUIItemSlot>(bag).Any(slot => IsItem(slot, scroll)));
                game.Click(game.Find<CUIItemSlot>(slot => IsItem(slot, scroll), bag));
                game.Until(() => window.m_material?.m_item_index == scroll);
                Assert.Equal(sprite, window.ImgEquipmentEmpty.Sprite?.Name);
                Assert.False(window.m_goExpectStatTitle.IsActive);
            }

            // A fresh sword has levels ahead that bring new stats, so the title shows over their lines.
            game.Until(() => game.All<CUIItemSlot>(bag).Any(slot => IsItem(slot, SampleItems.SunforgedLongsword)));
            var sword = game.Find<CUIItemSlot>(slot => IsItem(slot, SampleItems.SunforgedLongsword), bag);
            game.Click(sword);
            game.Until(() => window.m_item is not null);
            game.AssertNamedOverItsTile("Sunforged Longsword", sword);
            game.Until(() => window.m_goExpectStatTitle.IsActive);
            game.Shot("enchant-later-levels");
        });

    [Fact]
    public void Several_swords_are_raised_to_one_goal_together_and_those_that_break_leave_the_selection() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Written straight into the saved log before the window opens; the wait below holds
            // until the client has taken notice of it.
            game.Player.Saved<AchievementLog>().Counts[MultiEnchantAchievement] = 1;
            game.Command("/give 10201 6 5");
            // Six swords from +5 to +8 need three steps each, 18 scrolls at most, and a sword that
            // breaks early needs fewer.
            game.Command("/give 1111 30");
            var window = game.OpenFromMenu<CUIEnchant>("Btn_Enchant");
            game.Until(() => window.IsVisible() && CUIManager.s_Instance.MultiEnchant_Require);
            game.Click(CLocalization.GetValue("Text_Enchant_TabMulti"));
            game.Until(window.IsMultiEnchantView);

            var bag = game.Find<CUIInven>();
            game.Click(
                game.Find<CUIItemSlot>(
                    slot => slot.ItemData is { m_item_index: SampleItems.IronSword, m_cPower: 5 },
                    bag
                )
            );
            game.Click("Btn_AddSame", window);
            game.Until(() => window.m_listItem.Count >= 6);
            var scroll = game.Find<CUIItemSlot>(IsScroll, bag);
            game.Click(scroll);
            game.Click("+8", window);
            game.Until(() => window.m_btnMultiEnchant.Interactable);
            // The levels that the chosen swords have passed cannot be picked, and read so.
            Color GoalColour(string goal) =>
                game.Find<Label>(label => label.Text == goal, window.m_tfNumberPadGroup).Color;
            // The chosen swords stand at +5, so +3 lies behind them and is greyed out, while +7 is
            // still ahead.
            Assert.Equal(Palette.Disabled, GoalColour("+3"));
            Assert.NotEqual(Palette.Disabled, GoalColour("+7"));
            game.Shot("multi-enchant-ready");
            // The scroll's name, beside the bag or over its tile where the room beside is too slim, keeps off the goals,
            // those that cannot be picked too.
            game.AssertNameBesideOrOverItsTile(window, scroll);
            Rect name = CUIManager.s_Instance.m_ItemNameObj.Rect.ScreenRect;
            Assert.False(
                name.Overlaps(window.m_tfNumberPadGroup.Rect.ScreenRect),
                "The scroll's name lies on the goals."
            );

            // The ids are copied before the run because broken swords drop out of m_listItem, and
            // the comparison afterwards needs the full selection.
            var chosen = window.m_listItem.Select(item => item.m_item_uid).ToList();
            game.Click("Btn_MultiEnchant", window);
            var popup = game.Find<CUIEnchantResultMulti>();
            game.Until(() => popup.IsVisible(), 15);
            game.Shot("multi-enchant-result-ready");
            // The exit button has two uses: this press sets the reveal going, and the one after
            // RESULT_DONE closes the popup. The longer limit leaves room for all the swords to be
            // shown.
            game.Click("Btn_ResultExit", popup);
            game.Until(() => popup.m_nResultEvent == CUIEnchantResultMulti.RESULT_TYPE.RESULT_DONE, 40);
            game.Shot("multi-enchant-result");
            game.Click("Btn_ResultExit", popup);
            game.Until(() => !popup.IsVisible() && !window.m_blDoingEnchant);
            Assert.Empty(window.m_listMultiEnchantResult);

            // The survivors stay chosen at the goal; the broken ones are gone from the bag and the selection.
            var survivors = chosen.Where(uid => game.Player.Belongings.Find(uid) is not null).ToList();
            Assert.All(survivors, uid => Assert.Equal(8, game.Player.Belongings.Find(uid)!.Enchant));
            // Both sides are sorted, so only the set of ids counts and not the order in which the
            // window lists them.
            Assert.Equal(survivors.Order(), window.m_listItem.Select(item => item.m_item_uid).Order());
            // At least one sword has to have broken, otherwise the comparison above would say
            // nothing about broken swords leaving the selection. Each sword faces two steps past
            // the safe level, to 7 and to 8.
            Assert.NotEqual(chosen.Count, survivors.Count);
            game.AssertBagAgrees();
            game.Shot("multi-enchant-after");
        });

    [Fact]
    public void A_soul_scroll_turns_the_window_to_the_soul_enchant_whose_result_the_popup_reveals() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/give 10202 1 0");
            game.Command("/give 1122 3");
            // Asks for level 0 and takes the last match, which points to the blade given above and
            // not to another one the veteran may carry.
            var blade = game.Player.Belongings.Items.Last(item =>
                item is { Index: SampleItems.FrostpineBlade, Enchant: 0 }
            );
            var window = game.EnchantWith(blade.Uid, SoulScroll);
            // Nobody switches the mode by hand here; the soul scroll alone has to turn the window
            // to ET_Soul with the blade already in its slot.
            game.Until(() => window.EnchantType == EEnchantType.ET_Soul && window.m_item is not null);
            game.UntilShown(CLocalization.GetValue("Text_SoulEnchantGuide"), window);
            game.UntilShown("5,000", window);
            game.Shot("soul-enchant-ready");

            game.Click("Btn_Enchant", window);
            var popup = game.Find<CUIEnchantResult>();
            game.Until(() => popup.IsVisible(), 10);
            game.Click("Btn_ShowResult", popup);
            game.Until(() => popup.m_goSuccess.IsActive || popup.m_goFail.IsActive);
            // The roll may go either way, so the popup is held against the blade itself and not
            // against a fixed outcome.
            Assert.Equal(popup.m_goSuccess.IsActive, blade.IsSoulEnchanted);
            game.Until(() => popup.m_btnShowResult.Interactable);
            game.Shot(blade.IsSoulEnchanted ? "soul-enchant-success" : "soul-enchant-fail");
            game.Click("Btn_ShowResult", popup);
            game.Until(() => !popup.IsVisible() && !window.m_blDoingEnchant);
            // Three scrolls were given and one is spent whether the enchant succeeds or fails.
            Assert.Equal(2, game.Held(SoulScroll));
        });

    [Fact]
    public void Random_taps_in_the_enchant_window_its_popups_and_the_bag_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Player.Saved<AchievementLog>().Counts[MultiEnchantAchievement] = 1;
            game.Command("/give 10201 4 6");
            game.Command("/give 1111 40");
            var sword = game.Player.Belongings.Items.First(item => item.Index == SampleItems.IronSword);
            var window = game.EnchantWith(sword.Uid, WeaponScroll);
            // The fixed seed gives the same series of random numbers in each run, which helps to
            // repeat a failure.
            game.TapAtRandom(new Random(29), TapsInTheWindow, window.IsVisible);
            game.FindTheWayIn(BoxButton.Last);
            game.OpenBag();
            // The taps may have enchanted, broken or moved anything, so no particular item is
            // expected, only that the bag still agrees.
            game.AssertBagAgrees();
        });

    private static readonly (uint Scroll, string Sprite)[] EmptySlotPictures =
    [
        (WeaponScroll, "UI_SoulStone_Icon_EquipWeapon"),
        (ArmourScroll, "UI_SoulStone_Icon_EquipArmor"),
        (WeaponScroll, "UI_SoulStone_Icon_EquipWeapon"),
    ];

    /// <summary>The veteran, with every enchant scroll taken from the bag.</summary>
    private static void EnterWithoutScrolls(Game game)
    {
        game.EnterAs(Sample.Veteran);
        // The list is copied first because Take changes the belongings being walked through.
        // Passing the item's own count removes the whole stack.
        foreach (var scroll in game.Player.Belongings.Items.Where(IsEnchantScroll).ToList())
            game.Server.Use<Bag>().Take(game.Player, scroll, scroll.Count);
    }

    private static CUIEnchant OpenEnchantFromMenu(Game game)
    {
        var window = game.OpenFromMenu<CUIEnchant>("Btn_Enchant");
        game.Until(window.IsVisible);
        return window;
    }

    /// <summary>
    /// Anything that is not a consumption row is no scroll; the rest is left to the bag's own
    /// check, so the scenarios and the bag share one idea of an enchant scroll.
    /// </summary>
    private static bool IsEnchantScroll(Item item) =>
        CGameTable.s_ItemData.GetValue(item.Index) is CGameTable.SItemDataConsumption row
        && CUIInven.ShowCheckEnchantScroll(row, false);

    /// <summary>Whether anything drawn under one object, its glow included, meets what is drawn under the other.</summary>
    private static bool Overlap(SceneObject first, SceneObject second) =>
        DrawnBounds(first).Overlaps(DrawnBounds(second));

    /// <summary>
    /// Grows one rectangle around all those below the node: (0,0)-(10,10) and (5,5)-(20,8) give
    /// (0,0)-(20,10). Aggregate has no starting value here, so a node without any UiRect makes it
    /// throw.
    /// </summary>
    private static Rect DrawnBounds(SceneObject node) =>
        node.FindAllBelow<UiRect>()
            .Select(rect => rect.ScreenRect)
            .Aggregate((all, rect) => Rect.FromMinMax(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));

    /// <summary>
    /// Matches the plain weapon scroll only, not the blessed, armour or soul ones. An empty slot
    /// has no ItemData, so the comparison with null is false.
    /// </summary>
    private static bool IsScroll(CUIItemSlot slot) => slot.ItemData?.m_item_index == WeaponScroll;

    private static bool IsItem(CUIItemSlot slot, uint index) => slot.ItemData?.m_item_index == index;

    /// <summary>
    /// Waits until all three flags agree at the same moment: the closing event has come, no enchant
    /// is under way and no request is open. One flag alone can change earlier, as the request does
    /// while the effect still plays.
    /// </summary>
    private static void UntilDone(Game game, CUIEnchant window) =>
        game.Until(() => window is { IsEndEnchantEvent: true, m_blDoingEnchant: false, m_blReqEnchant: false }, 10);
}
