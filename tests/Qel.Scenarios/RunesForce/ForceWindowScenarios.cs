/*
 * Plays the force window from end to end against the sandbox server: feeding gear, promoting a
 * kind, locking and changing options, and reading the totals. Each test runs its own game through
 * Game.Play, enters as a sample character, opens the window and goes on step by step, so a later
 * step relies on the gold, materials and open panels that earlier ones left. Clicks go to the
 * window, and the checks read both what it shows and the player's force state and belongings. The
 * helpers at the end find option rows, check the layout and carry out one whole material
 * registration.
 */
namespace Qel.Scenarios;

public sealed class ForceWindowScenarios
{
    /// <summary>
    /// Goes into promotion slot 1, which takes a weapon; the jelly below goes into slot 0. Both are
    /// given by command only after the feeding, so the bag holds nothing but bows to pick from
    /// during the fill checks.
    /// </summary>
    private const uint IronWarhammer = 10601;
    private const uint SlimeJelly = 1204;
    private const int RandomTaps = 120;

    /// <summary>
    /// Covers the whole climb from level 1 to level 2 in one run. The amounts depend on each other:
    /// five bows given, four fed, one left over to prove the refusal.
    /// </summary>
    [Fact]
    public void A_newcomer_feeds_bows_to_fighting_spirit_registers_the_materials_and_promotes_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/give {SampleItems.AshwoodBow} 5");
            var window = game.OpenForce();
            game.UntilShown("Fighting Spirit Lv. 1", window.forceTabs[0]);
            game.UntilShown("Lv. 30", window.forceTabs[1]);
            // The list has five rows from the start, but only one has an option text at level 1.
            // Waiting for both counts makes sure the rows are filled in before the screenshot.
            game.Until(() => window.forceScrollView.scrollView.Count == 5 && OptionRowsShown(window) == 1);
            game.Shot("force-window");

            // The bag beside the panel offers the spare bows only; the fill takes four of them, which fill the level.
            game.Click("Btn_ForceEnchant");
            var panel = window.enchantPanel;
            game.Until(() => panel.IsActiveAndEnabled && game.Find<CUIInven>().Node.IsActiveInScene);
            AssertSortInTheBottomBar(game);
            game.Click("Btn_ForceBatch", panel);
            game.Until(() => panel.Materials.Count == 4);
            game.UntilShown("Materials 4/10", panel);
            game.UntilShown("200", panel);
            // Looks for the one bow whose uid is not among the materials: 5 given less 4 taken
            // leaves 1. Single fails if the fill took fewer or more, and the pattern skips bag
            // slots that hold no item.
            var spare = game.All<CUIItemSlot>(game.Find<CUIInven>())
                .Where(slot => slot.ItemData is { } item && !panel.Materials.Contains(item.m_item_uid))
                .Single(slot => slot.ItemIndex == SampleItems.AshwoodBow);
            game.Click(spare);
            game.AssertNameBesideTheBag(window);
            game.UntilShown("That item cannot be fed to the force now.");
            // The refused click must leave the four picked pieces as they were, neither adding the
            // fifth bow nor dropping one.
            Assert.Equal(4, panel.Materials.Count);
            game.Shot("force-enchant");
            AssertCellsWholeInThePanel(panel);
            // The cells are measured again in a smaller window, since a layout that fits at the
            // first size may be cut at this one.
            game.AtWindowSize(new Vector2(1024, 768), () => AssertCellsWholeInThePanel(panel));

            game.Click("Btn_ForceFeed", panel);
            // Four equal bows bring the experience to 100, the full level, and only then does the
            // promotion button appear on the panel.
            game.Until(() => game.ForceOf(EForceType.FightingSpirit)!.Exp == 100);
            game.Until(() => panel.promotionButton.Node.IsActiveInScene);
            Assert.Equal(1, game.Held(SampleItems.AshwoodBow));
            // The 200 shown before the feeding and the 800 left after it agree with a purse of
            // 1,000 at the start.
            Assert.Equal(800, game.Balance(EPropertType.GOLD));

            // The promotion asks for a jelly or a cap, and any plain weapon.
            game.Command($"/give {SlimeJelly}");
            game.Command($"/give {IronWarhammer}");
            game.Click("Btn_ForceToPromotion", panel);
            var promotion = window.promotionPanel;
            game.Until(() => promotion.IsActiveAndEnabled);
            // Two material slots are in use for this promotion and the third is hidden, so two
            // registrations are enough to turn the promote button on.
            Assert.Equal([true, true, false], promotion.promotionMaterials.Take(3).Select(slot => slot.Node.IsActive));
            Assert.False(promotion.promotionButton.Interactable);

            // The last argument picks the line of the material's card to check. It may be a
            // localization key, as here, or plain text, as in the call for the weapon.
            Register(game, promotion, slot: 0, SlimeJelly, "Text_ItemInfo_Description");
            game.Shot("force-promotion-register");
            Register(game, promotion, slot: 1, IronWarhammer, "Attack");
            game.Until(() => promotion.promotionButton.Interactable);
            game.Shot("force-promotion");

            game.Click("Btn_ForcePromote", promotion);
            game.ConfirmBox();
            game.Until(() => game.ForceOf(EForceType.FightingSpirit)!.Level == 2);
            game.UntilShown("New option", promotion);
            game.UntilShown("Lv. 2", promotion.promotionExp.finalLevelText);
            // The purse goes from 800 to 300, so the promotion costs 500 gold.
            Assert.Equal(300, game.Balance(EPropertType.GOLD));
            game.Shot("force-promoted");

            // Back on the figure, the kind reads its new level and lists two options.
            game.Click("Btn_ForcePromotionBack", promotion);
            game.UntilShown("Fighting Spirit Lv. 2", window.forceTabs[0]);
            game.Until(() => OptionRowsShown(window) == 2);

            // A newcomer has no diamonds for a change: the cost is red and the button stays off.
            game.Click(window.forceScrollView.scrollView.NodeAt(0)!.Get<ForceEffectScrollItem>()!.touchImage);
            game.Until(() => window.forceScrollView.changeOptionButton.Interactable);
            game.Click("Btn_ForceChangeOption", window);
            var popup = window.changeOptionPopup;
            game.Until(() => popup.ACTIVE);
            Assert.False(popup.changeButton.Interactable);
            Assert.Equal(Palette.PureRed, popup.costText.Color);
            game.Shot("force-change-option-short");
            game.Click(popup.closeButton);

            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);
        });

    /// <summary>A fill that finds nothing of its grades says so, and keeps the piece picked by hand.</summary>
    [Fact]
    public void A_fill_with_nothing_of_its_grades_says_so_and_keeps_the_picked_piece() =>
        Game.Play(game =>
        {
            const uint frostpineShroud = 11702;
            game.EnterAs(Sample.Newcomer);
            game.Command($"/give {frostpineShroud}");
            var window = game.OpenForce();
            game.Click("Btn_ForceEnchant");
            var panel = window.enchantPanel;
            game.Until(() => panel.IsActiveAndEnabled && game.Find<CUIInven>().Node.IsActiveInScene);
            var shroud = game.All<CUIItemSlot>(game.Find<CUIInven>()).Single(slot => slot.ItemIndex == frostpineShroud);
            game.Click(shroud);
            // The hand-picked piece must be in before the fill is pressed, or the count of one
            // afterwards would not show that the fill kept it.
            game.Until(() => panel.Materials.Count == 1);

            game.Click("Btn_ForceBatch", panel);
            game.UntilShown(
                "No spare piece fits the fill's grades. Choose them with the cog, or click pieces in the bag."
            );
            Assert.Single(panel.Materials);
            game.UntilShown("Materials 1/10", panel);
        });

    [Fact]
    public void A_veteran_locks_one_option_changes_another_within_its_kind_and_reads_the_totals_and_bonuses() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenForce();
            game.UntilShown("Fighting Spirit Lv. 3", window.forceTabs[0]);
            game.UntilShown("Resolve Lv. 1", window.forceTabs[3]);
            game.Until(() => OptionRowsShown(window) == 3);
            var list = window.forceScrollView;

            // A locked row cannot be chosen; the lock reaches the sandbox.
            var second = Row(list, 1);
            game.Click(second.lockEffectImage);
            // Rows count from 0 and option slots from 1, so the row at index 1 is the option in
            // slot 2.
            game.Until(() => game.ForceOf(EForceType.FightingSpirit)!.OptionIn(2)!.IsLocked);
            game.Until(() => second.unLockEffectImage.Node.IsActiveInScene);
            game.Click(second.touchImage);
            // A selected slot of -1 means that no row is chosen, which also keeps the change
            // button off.
            Assert.Equal(-1, list.SelectedSlot);
            Assert.False(list.changeOptionButton.Interactable);

            // The first slot keeps its kind for the higher price.
            var first = game.ForceOf(EForceType.FightingSpirit)!.OptionIn(1)!;
            // Kept in a local before the change, to be compared with the option's id once the
            // change is paid for.
            uint valueId = first.ValueId;
            game.Click(Row(list, 0).touchImage);
            game.Until(() => list.changeOptionButton.Interactable);
            game.Click("Btn_ForceChangeOption", window);
            var popup = window.changeOptionPopup;
            game.Until(() => popup.ACTIVE);
            game.UntilShown("50", popup);
            Assert.Equal(6, popup.scrollView.scrollView.Count);
            game.Click(popup.unCheckedOptionImage);
            // Keeping the kind narrows the possible options from six to three and doubles the
            // price from 50 to 100.
            game.Until(() => popup.IsLockOption && popup.scrollView.scrollView.Count == 3);
            game.UntilShown("100", popup);
            game.Shot("force-change-option");
            game.Click("Btn_ForceChange", popup);
            game.ConfirmBox();
            // With the 100 shown in the popup, this balance means 20,000 diamonds before the
            // change. The wait also holds the next check back until the payment has gone through.
            game.Until(() => game.Balance(EPropertType.DIA) == 19_900);
            Assert.Equal(valueId, first.ValueId);
            game.Click(popup.closeButton);
            game.Until(() => !popup.ACTIVE);

            // Every option of every kind adds up; the levels 3, 2, 2 and 1 reach the bonuses of 4 and 8.
            game.Click("Tab_Total", window);
            game.Until(() => window.totalScrollView.IsActiveAndEnabled && window.totalScrollView.RowCount > 0);
            game.Shot("force-total");
            game.Click("Tab_LevelBonus", window);
            game.UntilShown("Total level 8", window.levelBonusScrollView);
            game.Shot("force-level-bonus");

            // The fill takes what the sandbox would take: spare common items at +0.
            game.Click("Tab_Force", window);
            game.Click("Btn_ForceEnchant");
            var panel = window.enchantPanel;
            game.Until(() => panel.IsActiveAndEnabled);
            game.Click("Btn_ForceBatchSettings", panel);
            var settings = panel.batchRegistrationPopup;
            game.Until(() => settings.ACTIVE);
            game.Click(settings.normalGrade);
            Assert.True(settings.normalGrade.IsOn);
            // One step down shows 20 and one step up from there shows 0, so the setting wraps
            // round at its ends. It has to finish at 0, because the expected pieces below are
            // those with no enchantment.
            game.Click(settings.minusButton);
            game.UntilShown("20", settings);
            game.Click(settings.plusButton);
            game.UntilShown("0", settings);
            game.Click(settings.okButton);
            game.Click("Btn_ForceBatch", panel);
            // The query is deferred, so each poll below filters the items afresh. Both sides are
            // sorted because the order of picking does not matter, and they can match only while
            // the fitting pieces are no more than one fill can take.
            var feedable = game
                .Player.Belongings.Items.Where(item => ForceFeeding.IsFeedable(game.Player, item))
                .Where(item => item.Enchant == 0 && item.Row.Enum<EItemGrade>("Grade") == EItemGrade.IG_NARMAL)
                .Select(item => item.Uid);
            game.Until(() => panel.Materials.Order().SequenceEqual(feedable.Order()));
            game.UntilShown($"Materials {panel.Materials.Count}/10", panel);
            game.Shot("force-enchant-fill");

            // The back key leaves the panel first, then the window.
            game.Press(Key.Escape);
            game.Until(() => !panel.IsActiveAndEnabled && window.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);
        });

    [Fact]
    public void Random_taps_in_the_force_window_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenForce();
            // The fixed seed gives the same random numbers at each run, so a failure can be played
            // again.
            game.TapAtRandom(new Random(43), RandomTaps, () => window.IsAlive && window.IsVisible());
            var state = Forces.StateOf(game.Player);
            // A kind has one option for each level, so level 3 goes with three options. Taps that
            // feed, promote or change must leave that rule intact.
            Assert.All(state.Kinds, kind => Assert.Equal(kind.Level, kind.Options.Count));
        });

    /// <summary>
    /// Takes an index from 0. The null checks are only silenced, so a row that is not there fails
    /// the test at this point.
    /// </summary>
    private static ForceEffectScrollItem Row(ForceEffectScrollView list, int index) =>
        list.scrollView.NodeAt(index)!.Get<ForceEffectScrollItem>()!;

    /// <summary>Every cell for a material shows whole, in its well and on the panel.</summary>
    /// <summary>
    /// The bag does not grow over its bottom bar here, so the bar holds its sort button, where the equipment window's
    /// bag has its own, rather than standing empty under the slots.
    /// </summary>
    private static void AssertSortInTheBottomBar(Game game)
    {
        // Needs the bag open beside the panel already, since the search expects to find it.
        var bag = game.Find<CUIInven>();
        Rect bar = bag.m_trBottom.ScreenRect;
        var sort = bag.m_btnForceEnchantSort;
        // Only the button's centre has to lie in the bar, so an edge that sticks out a little
        // still passes.
        Assert.True(
            bar.Contains(sort.Rect.ScreenRect.Center),
            $"The sort button stands at {sort.Rect.ScreenRect}, out of the bar {bar}."
        );
        game.Click(sort);
    }

    private static void AssertCellsWholeInThePanel(ForceEnchantPanel panel)
    {
        var grid = panel.enchantScrollView.scrollView;
        Rect feed = panel.Node.Child("Feed")!.Rect.ScreenRect;
        Rect well = grid.Viewport!.Rect.ScreenRect;
        // All the cells of a full feeding must be in view without scrolling. This count also keeps
        // the loop below from passing on an empty grid.
        Assert.Equal(CGameTable.s_GameConfig.ForceEnchantMaterialMaxAmount, grid.VisibleItems.Count);
        foreach (var cell in grid.VisibleItems)
        {
            Rect box = cell.Node.Rect.ScreenRect;
            Assert.True(
                feed.Contains(box) && well.Contains(box),
                $"A material cell at {box.Left:F0}..{box.Right:F0} px is cut by its well or its panel, "
                    + $"{well.Left:F0}..{well.Right:F0} and {feed.Left:F0}..{feed.Right:F0} px."
            );
        }
    }

    /// <summary>The rows of the option list that show an option; the others are slots still to gain.</summary>
    private static int OptionRowsShown(CUIForceWindow window) =>
        window.forceScrollView.scrollView.VisibleItems.Count(row =>
            row.Node.Get<ForceEffectScrollItem>() is { } item && item.effectText.Text.Length > 0
        );

    /// <summary>Taps a material slot, goes on from its card to the list of accepted items and registers one.</summary>
    private static void Register(Game game, ForcePromotionPanel promotion, int slot, uint item, string cardText)
    {
        game.Click(promotion.promotionMaterials[slot].slotParent.Node.FindBelow<CUIItemSlot>()!);
        var card = promotion.promotionCollectPopup;
        game.Until(() => card.ACTIVE);
        var wanted = CGameTable.s_ItemData.Find(item)!;
        // Only a material is expected to be named on its card. A weapon slot accepts any plain
        // weapon, so its card need not carry the name of the one registered here.
        if (wanted.m_Item_Type == EItemType.IT_MATERIAL)
            Assert.Equal(wanted.NameNormal, card.nameText.Text);
        // Accepts the line that holds either the localized value of the given text or the text
        // itself, and fails if the card has neither. The whole line is then looked for among the
        // rows shown.
        string line = card.Lines.First(line =>
            line.Contains(CLocalization.GetValue(cardText)) || line.Contains(cardText)
        );
        game.Until(
            () => game.All<ForcePromotionCollectScrollItem>(card).Any(row => row.effectText.Text == line),
            what: $"the card's \"{line}\" to show"
        );
        game.Shot($"force-material-card-{slot}");
        game.Click("Btn_MaterialRegister", card);
        var list = promotion.replacementPopup;
        game.Until(() => list.ACTIVE);
        string name = wanted.NameNormal;
        // Hidden rows are left out, and exactly one visible row may carry the item's name.
        var row = game.All<CUIForcePromotionCollectReplacementScrollItem>(list)
            .Single(shown => shown.Node.IsActiveInScene && shown.nameText.Text == name);
        Assert.Equal(EICITEM_TYPE.EIC_REGISTRATION, row.ItemState);
        game.Shot($"force-material-list-{slot}");
        game.Click(row.registrationButton);
        // First the player's force state must hold the item in this slot, then both popups must
        // close and the slot read as collected. Returning earlier could let the next registration
        // click into a popup that is still open.
        game.Until(() => game.ForceOf(EForceType.FightingSpirit)!.Materials[slot] == item);
        game.Until(() => !list.ACTIVE && !card.ACTIVE && promotion.promotionMaterials[slot].IsCollected);
    }
}
