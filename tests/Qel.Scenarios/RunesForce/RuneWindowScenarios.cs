namespace Qel.Scenarios;

public sealed class RuneWindowScenarios
{
    private const uint Striking = 1531;
    private const int RandomTaps = 150;
    private const uint ArcaneDust = 1201;

    [Fact]
    public void A_newcomer_sets_a_rune_into_the_open_socket_of_a_sword_and_takes_it_out() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenRunes();
            var view = game.Find<CUIRuneManageView>();
            game.UntilShown("Choose a weapon in the bag to see its sockets.", view);
            game.Shot("runes-manage-empty");

            // A rune before any item only earns a line of the notice log.
            game.Click("Tab_Runes");
            AssertRuneBarAtTheBagsFoot(game);
            game.Click(game.RuneCell("Rune of Striking"));
            game.UntilShown("Choose an item first, then a rune for it.");

            // The sword opens its first socket at once and its second at +3; it has no third.
            game.Click("Tab_Gear");
            game.Click(game.Slot("Iron Sword"));
            game.UntilShown("Click a rune twice to set it into an open socket.", view);
            game.UntilShown("Opens at +3", view.runeSlots[1]);
            Assert.Equal(ERuneSlotState.Activation, view.runeSlots[0].GetSlotState());
            Assert.Equal(ERuneSlotState.Deactivation, view.runeSlots[2].GetSlotState());
            Assert.False(view.runeSlots[2].requiredConditionObject.IsActive);

            // An open socket without a rune shows its round well, not an empty slot's square.
            Assert.Empty(game.All<CUIItemSlot>(view.runeSlots[0]));
            game.Shot("runes-manage-open");
            Rect weaponBefore = view.equipmentSlot.Node.Rect.ScreenRect;

            // The bag lists the runes that fit a weapon; a second tap sets one in.
            var sword = game.Player.Belongings.Items.Find(item => item.Index == 10201)!;
            var striking = game.RuneCell("Rune of Striking");
            game.Click(striking);
            game.UntilShown("Rune of Striking", game.Details());
            game.AssertNamedOverItsTile("Rune of Striking", striking, "Attack : +3");
            game.Click(game.RuneCell("Rune of Striking"));
            game.Until(() => sword.Runes[0] == Striking);
            game.Until(() => view.runeSlots[0].GetSlotState() == ERuneSlotState.Equipped);
            game.UntilShown("Attack +3", view.runeSlots[0]);
            Assert.Equal(6, game.RunesHeld(Striking));
            game.Shot("runes-manage-socketed");
            // The filled socket's lines under it move neither the weapon nor the sockets.
            game.Frames(2);
            Rect weaponAfter = view.equipmentSlot.Node.Rect.ScreenRect;
            Assert.True(
                Vector2.Distance(weaponBefore.Min, weaponAfter.Min) < Screen.HalfAPixel,
                $"The weapon moved from {weaponBefore} to {weaponAfter} when the rune went in."
            );

            // No socket is left open for another rune; nothing is asked of the server.
            game.Click(game.RuneCell("Rune of Precision"));
            game.Click(game.RuneCell("Rune of Precision"));
            game.UntilShown("This item has no open socket for the rune.");
            Assert.Equal(3, game.RunesHeld(1536));

            // A tap on the filled socket takes the rune back.
            game.Click(view.runeSlots[0].slotParent.Node.FindBelow<CUIItemSlot>()!);
            game.Until(() => sword.Runes[0] == 0);
            game.Until(() => view.runeSlots[0].GetSlotState() == ERuneSlotState.Activation);
            Assert.Equal(7, game.RunesHeld(Striking));
            Assert.Empty(game.All<CUIItemSlot>(view.runeSlots[0]));

            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    [Fact]
    public void The_sockets_of_a_swords_details_tell_what_opens_them_and_lead_to_the_rune_window() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/give 10202");
            game.OpenBag();

            // Beside three sockets the row's name still takes one line.
            game.Click(game.Slot("Frostpine Blade"));
            var three = game.Find<CUIItemInfo_RuneSocket>(within: game.Details());
            game.Until(() => three.SocketSlots.All(socket => socket.Node.IsActiveInScene));
            var name = game.Find<Label>(label => label.Text == "Rune sockets", three);
            Assert.Equal(1, name.LineCount);
            game.Shot("runes-details-three-sockets");
            game.Click(game.Details().m_btnClose!);

            game.Click(game.Slot("Iron Sword"));
            var sockets = game.Find<CUIItemInfo_RuneSocket>(within: game.Details());
            game.Until(() => sockets.Node.IsActiveInScene);
            Assert.Equal([true, true, false], sockets.SocketSlots.Select(socket => socket.Node.IsActive));

            // The row names what the marks at the icon's edge stand for.
            Assert.True(game.Shows("Rune sockets", sockets));

            // The second socket is shut until +3.
            game.Click(sockets.SocketSlots[1]);
            game.UntilShown("Enchant the item to +3 to open this socket.", sockets);
            Rect details = game.Details().Rect.ScreenRect;
            Rect need = sockets.SocketSlots[1].runeOptionTooltip.Rect.ScreenRect;
            Assert.InRange(need.Right, details.X, details.Right + 0.5f);
            game.Shot("runes-details-sockets");

            // The open one leads to the rune window, with the sword chosen.
            game.Click(sockets.SocketSlots[0]);
            var view = game.Find<CUIRuneManageView>();
            game.Until(() => view.equipmentSlot.GetItemID() == 10201);
            game.UntilShown("Click a rune twice to set it into an open socket.", view);
        });

    [Fact]
    public void Pairs_of_runes_are_composed_for_gold_and_the_results_open_one_by_one() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenRunes();
            game.Click("Tab_Compose");
            var view = game.Find<CUIRuneEnchantView>();
            game.Until(() => window.SelectViewID == 2);

            // One rune of a kind cannot be composed.
            game.Click(game.RuneCell("Rune of Fury"));
            game.UntilShown("You need at least two runes of a kind to compose them.");
            game.Click("Close");
            Assert.Equal(0u, view.ChosenRune);

            // Seven held: two, four, six, and round to two again; below two comes six.
            game.Click(game.RuneCell("Rune of Striking"));
            game.UntilShown("x2", view);
            game.UntilShown("100", view);
            foreach (string amount in new[] { "x4", "x6", "x2" })
            {
                game.Click("Btn_Plus", view);
                game.UntilShown(amount, view);
            }
            game.Click("Btn_Minus", view);
            game.UntilShown("x6", view);
            game.UntilShown("300", view);
            game.Shot("runes-compose");

            game.Click("Btn_Compose", view);
            var results = game.Find<CUIRuneEnchantedResult>();
            game.Until(() => results.IsVisible() && results.okButton.Node.IsActive);
            Assert.Equal(3, results.RuneResults.Count);
            Assert.Equal(3, results.runes.Count(cell => cell.Node.IsActive && cell.IsOpened()));
            game.Shot("runes-compose-results");
            game.Click(results.okButton);
            game.Until(() => !results.IsVisible());

            // Each pair gave one rune, of the next grade or of the same kind, for 50 gold a rune.
            int better = results.RuneResults.Count(rune => rune == 1532);
            Assert.Equal(better, game.RunesHeld(1532));
            Assert.Equal(1 + 3 - better, game.RunesHeld(Striking));
            Assert.Equal(700, game.Player.Saved<Purse>().Balances[EPropertType.GOLD]);
            Assert.Equal(0u, view.ChosenRune);
        });

    [Fact]
    public void A_veteran_puts_in_as_many_runes_as_held_and_cannot_compose_the_top_grade() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenRunes();

            // A rune's name, level with its tile beside the bag, keeps off the ring around the chosen sword.
            game.Click("Tab_Gear");
            game.Click(game.Slot("Sunforged Longsword"));
            game.Click("Tab_Runes");
            var grand = game.RuneCell("Grand Rune of Striking");
            game.Click(grand);
            game.UntilShown("Grand Rune of Striking", game.Details());
            game.AssertNamedOverItsTile("Grand Rune of Striking", grand, "Attack : +12");
            var manage = game.Find<CUIRuneManageView>();
            AssertNameClearOfTheChosenItem(manage);
            AssertDetailsClearOfTheChosenItem(game, manage, grand);
            game.Shot("runes-name-over-its-tile");
            game.Click(game.Details().m_btnClose!);

            game.Click("Tab_Compose");
            var view = game.Find<CUIRuneEnchantView>();

            game.Click(game.RuneCell("Kingslayer Rune"));
            game.UntilShown("Runes of this grade cannot be composed any further.");
            game.Click("Close");
            Assert.Equal(0u, view.ChosenRune);

            // 24 held: below two comes all of them; "Most" is bound by them too, as the gold would pay for more.
            game.Click(game.RuneCell("Rune of Striking"));
            game.UntilShown("x2", view);
            game.Click("Btn_Minus", view);
            game.UntilShown("x24", view);
            game.Click("Btn_Plus", view);
            game.UntilShown("x2", view);
            game.Click("Btn_All", view);
            game.UntilShown("x24", view);
            game.UntilShown("1,200", view);
            Assert.True(view.reinforceButton.Interactable);
            Assert.False(view.addAllButton.Interactable);
        });

    [Fact]
    public void The_filter_lists_runes_of_the_chosen_effects_and_sorts_them_by_grade() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenRunes();
            game.Click("Tab_Runes");
            var runes = game.Find<CUIRuneInventory>();
            game.Until(() => runes.FilterRunesInInventory.Count == 10);

            // Ten kinds in rows of five fill two rows, and five empty rows follow.
            Assert.Equal(10 + 25, runes.runeInventoryScrollView.Count);

            game.Click("Btn_RuneFilter", runes);
            var popup = game.Find<CUIRuneFilterPopup>();
            game.UntilShown("Accuracy", popup);
            game.Click("Accuracy", popup);
            game.Until(() => Names(runes).SequenceEqual(["Rune of Precision", "Greater Rune of Precision"]));
            game.Click("Critical Rate", popup);
            game.Until(() => runes.FilterRunesInInventory.Count == 4);

            game.Click("Btn_Sort", popup);
            game.Click("Btn_Descending", popup);
            game.Until(() => Names(runes)[0] == "Greater Rune of Precision");
            game.Shot("runes-filter");

            // Choosing every effect again lists every rune, highest grade first.
            game.Click("All", popup);
            game.Until(() => runes.FilterRunesInInventory.Count == 10);
            Assert.Equal("Kingslayer Rune", Names(runes)[0]);
            game.Press(Key.Escape);
            game.Until(() => !popup.IsAlive || !popup.IsVisible());
        });

    [Fact]
    public void A_rune_from_the_bags_rune_tab_is_dissolved_into_dust() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.OpenBag();
            game.Click("Tab_Runes");
            game.Click(game.RuneCell("Rune of Fury"));
            game.Click("Dissolve", game.Details());
            var window = game.Find<CUIDissolve>();
            game.UntilShown("1/30", window);
            Assert.Equal("10", window.m_txtPrice.Text);
            game.Shot("runes-dissolve");

            game.Click("Btn_Dissolve", window);
            game.Until(() => game.All<CUIDissolveItemSlot>(window.m_scResults).Count > 0);
            Assert.Equal(0, game.RunesHeld(1538));
            Assert.Equal(990, game.Balance(EPropertType.GOLD));
            Assert.True(game.Held(ArcaneDust) >= 2);
        });

    [Fact]
    public void Random_taps_in_the_rune_window_break_nothing_and_leave_every_socketed_rune_where_it_may_go() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenRunes();
            game.TapAtRandom(new Random(41), RandomTaps, window.IsVisible);
            game.FindTheWayIn(BoxButton.Last);

            foreach (var item in game.Player.Belongings.Items.Where(item => item.HasRunes))
            {
                var conditions = RuneTables.SocketConditions(item);
                foreach (var (socket, rune) in item.Runes.Index().Where(place => place.Item != 0))
                {
                    Assert.InRange(conditions[socket], 0, item.Enchant);
                    Assert.Equal(ItemTables.SlotOf(item.Row), RuneTables.SlotOf(rune));
                }
            }
        });

    /// <summary>
    /// The rune's details, wherever the window's size puts them, leave in sight the item that it is for, its sockets, the
    /// window's tabs, the rune's own cell in the bag and the bag's filter.
    /// </summary>
    private static void AssertDetailsClearOfTheChosenItem(Game game, CUIRuneManageView view, Component rune)
    {
        Rect details = game.Details().Node.Rect.ScreenRect;
        var kept = new List<(string Name, UiRect Part)> { ("the chosen item", view.equipmentSlot.Rect) };
        kept.AddRange(view.runeSlots.Select(socket => ($"socket {socket.Node.Name}", socket.Rect)));
        kept.AddRange(
            game.All<UIToggle>(game.Find<CUIRuneWindow>())
                .Where(tab => tab.Node.IsActiveInScene)
                .Select(tab => ($"the tab {tab.Node.Name}", tab.Rect))
        );
        kept.Add(("the rune's cell", rune.Rect));
        var bag = game.Find<CUIRuneInventory>();
        if (!StandOverTheBagsFoot(details, bag, rune))
            kept.Add(("the bag's filter", bag.runeFilterButton.Rect));
        foreach (var (name, part) in kept)
            Assert.False(
                details.Overlaps(part.ScreenRect),
                $"The rune's details {details} cover {name} {part.ScreenRect}."
            );
    }

    /// <summary>
    /// Whether the details stand over the bag's foot, its filter with it, because the bag's rows below the rune are too
    /// short for them, as in a room 700 units high: the one place left that keeps the rest in sight.
    /// </summary>
    private static bool StandOverTheBagsFoot(Rect details, CUIRuneInventory bag, Component rune)
    {
        Rect foot = bag.runeInventoryBottomObject.Rect.ScreenRect;
        float rowsBelowTheRune = rune.Rect.ScreenRect.Bottom - foot.Top;
        return details.Overlaps(foot) && details.Height > rowsBelowTheRune;
    }

    /// <summary>The rune's name keeps off the gold ring around the item that is being socketed.</summary>
    private static void AssertNameClearOfTheChosenItem(CUIRuneManageView view)
    {
        Rect name = CUIManager.s_Instance.m_ItemNameObj.Rect.ScreenRect;
        Rect ring = view.equipmentSlot.equippedFrame.Rect.ScreenRect;
        Assert.False(
            name.Overlaps(ring),
            $"The rune's name at {name.Left:F0}..{name.Right:F0} px lies on the ring at {ring.Left:F0}..{ring.Right:F0} px."
        );
    }

    private static List<string> Names(CUIRuneInventory runes) =>
        [.. runes.FilterRunesInInventory.Select(rune => CGameTable.s_ItemData.Find(rune.index)!.NameNormal)];

    /// <summary>
    /// The bag shows none of its own buttons beside the runes, so its lists take the room of the bar at its foot: the
    /// runes' count and filter stand at the bottom of the panel, with no empty band under them.
    /// </summary>
    private static void AssertRuneBarAtTheBagsFoot(Game game)
    {
        var bag = game.Find<CUIInven>();
        Rect bar = bag.m_trBottom.ScreenRect;
        game.Until(() => bag.RuneInventory.runeInventoryBottomObject.IsActiveInScene);
        Rect runes = bag.RuneInventory.runeInventoryBottomObject.Rect.ScreenRect;
        Assert.True(
            bar.Contains(runes.Center),
            $"The runes' count and filter stand at {runes}, over the empty bar {bar}."
        );
    }
}
