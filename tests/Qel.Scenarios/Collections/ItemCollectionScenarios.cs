namespace Qel.Scenarios;

public sealed class ItemCollectionScenarios
{
    private const uint HuntersTrophies = 2;
    private const uint SmithyStock = 3;
    private const uint RoyalArsenal = 21;
    private const uint BoarTusk = 1206;
    private const int RandomTaps = 150;
    private const uint SunforgedHarvester = 10703;

    [Fact]
    public void A_veteran_registers_tusks_completes_the_royal_arsenal_and_cannot_register_what_the_bag_lacks() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenCollections();
            var book = game.Player.Saved<ItemCollectionBook>();
            int tusks = Owned(game, BoarTusk);
            game.UntilShown("Common : 0/5", window.m_ItemCollectView);
            game.Shot("collections-common");

            // Three tusks fill the first slot of the hunter's trophies and leave the bag.
            game.Click(game.CollectionSlot(window, HuntersTrophies, 0).ItemToggle);
            game.UntilShown("Boar Tusk", window.m_ItemCollectItemInfo);
            Assert.Equal("Boar Tusk", window.m_ItemCollectItemInfo.m_ItemName.Text);
            game.Shot("collections-slot");
            game.RegisterIntoSlot(window, HuntersTrophies, 0, "Register Boar Tusk ×3?");
            game.Until(() => Owned(game, BoarTusk) == tusks - 3);
            game.Until(() => game.CollectionSlot(window, HuntersTrophies, 0).m_SlotData!.CompleteItem);
            Assert.True(book.IsRegistered(HuntersTrophies, 0));
            game.UntilShown("Ongoing", game.CollectionRow(window, HuntersTrophies));

            // The bag holds no goblin trinket: its candidate offers nothing to press.
            game.Click(game.CollectionSlot(window, HuntersTrophies, 2).ItemToggle);
            game.Click("Btn_Register", window.m_ItemCollectItemInfo);
            var candidates = window.m_CollectPopup.m_ReplacementPopup;
            game.UntilShown("0/2", candidates);
            var candidate = game.Find<CUIItemCollectReplacementSlot>(within: candidates);
            Assert.False(candidate.m_ItemRegistration.Interactable);
            // One candidate: the list is as tall as its row, not a box with room for five.
            Assert.True(candidates.m_scrollViewGrid.Rect.Height < 2 * candidate.Rect.Height);
            game.Shot("collections-candidates");
            // The back key closes the candidates, then the panel, and leaves the window open.
            game.Press(Key.Escape);
            game.Until(() => !candidates.ACTIVE);
            Assert.True(window.m_ItemCollectItemInfo.ACTIVE);
            game.Press(Key.Escape);
            game.Until(() => !window.m_ItemCollectItemInfo.ACTIVE);
            Assert.True(window.IsVisible());

            // The filter keeps the collections of one effect option; the back key closes only the filter.
            game.Click("Btn_Filter");
            var filter = window.m_ItemCollectSort;
            game.Until(() => filter.ACTIVE);
            game.Click(game.Find<CUIItemCollectSortSlot>(slot => slot.m_Text.Text == "Defence", filter).m_Button);
            game.Until(() => window.m_ItemCollectView.m_DicCollectData.Keys.SequenceEqual([SmithyStock]));
            game.Shot("collections-filter");
            game.Click(game.Find<CUIItemCollectSortSlot>(slot => slot.m_Text.Text == "All", filter).m_Button);
            game.Until(() => window.m_ItemCollectView.m_DicCollectData.Count == 5);
            game.Press(Key.Escape);
            game.Until(() => !filter.ACTIVE);
            Assert.True(window.IsVisible());

            // A favourite comes first from the next rebuild on.
            game.Click("Btn_Bookmark", game.CollectionRow(window, HuntersTrophies));
            game.Until(() => book.Favourites.Contains(HuntersTrophies));
            game.Until(() => game.CollectionRow(window, HuntersTrophies).m_MarkImage.Node.IsActive);

            // The rare tab's arsenal takes any sunforged weapon and the undershirt; together they complete it.
            game.Click("Tab_Rare");
            game.UntilShown("Rare : 0/1", window.m_ItemCollectView);
            long dia = game.Balance(EPropertType.DIA);
            game.Click(game.CollectionSlot(window, RoyalArsenal, 0).ItemToggle);
            game.UntilShown("Weapon Attack : +40", window.m_ItemCollectItemInfo);
            game.Shot("collections-weapon");
            AssertCandidatesScroll(game, window);
            game.RegisterIntoSlot(window, RoyalArsenal, 0, "Register +0 Sunforged Longsword?");
            game.RegisterIntoSlot(window, RoyalArsenal, 1, "Register +0 Frostpine Undershirt?");
            game.UntilShown("Collection complete!");
            game.Until(() => book.Completed.Contains(RoyalArsenal));
            game.Until(() => game.Balance(EPropertType.DIA) == dia + 20);
            game.UntilShown("Rare : 1/1", window.m_ItemCollectView);
            game.UntilShown("100%", window.m_ItemCollectView);

            // Its two attack effects and the first milestone, at three registered items, add up in one line.
            game.UntilShown("Attack +12", window.m_ItemCollectEffectView);
            game.Shot("collections-complete");
            game.Click("Btn_Item", window.m_ItemCollectEffectView);
            game.UntilShown("Next bonus: Attack +6", window.m_ItemCollectEffectView);
            game.Shot("collections-milestones");

            // The server refuses a slot of a complete collection, and says so in the notice log.
            var spare = game.Player.Belongings.Items.First(item => !game.Player.Belongings.IsWorn(item));
            CNetHandler.s_Instance.cs_itemcollection_regist_req(RoyalArsenal, spare.Uid, 0, 1);
            game.UntilShown(CNetHandler.s_Instance.GetServerErrorLocalText((int)Protocol.ErrorCode.ERR_INVALID_ITEM));
            Assert.Equal(3, book.RegisteredTotal);

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.ItemCollection));
        });

    /// <summary>
    /// A name that no item bears leaves the name box open with its letters after Enter. The reset beside it takes the
    /// box and the letters away, so the next search begins afresh rather than after them.
    /// </summary>
    [Fact]
    public void The_search_reset_takes_away_a_name_typed_that_no_item_bears() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenCollections();
            game.Click("Btn_Search");
            var box = game.Find<CUIAutoComboBox>();
            game.Type("zzzz");
            game.Press(Key.Enter);
            Assert.True(box.ACTIVE);

            // The first click beside the box only folds its list away, as a click beside any open list does.
            var reset = game.Find<CUIItemCollectSearch>().m_InitSearch;
            game.ClickAt(reset.Node.Rect.ScreenRect.Center);
            game.Click(reset);
            game.Until(() => !box.ACTIVE);
            game.Click("Btn_Search");
            game.Type("Boar");
            game.Until(() => box.Text == "Boar");
        });

    [Fact]
    public void Random_taps_in_the_collection_window_break_nothing_and_keep_the_book_consistent() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenCollections();
            game.TapAtRandom(new Random(43), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            // Every registration that went through stands for a slot of a collection, and a complete one has them all.
            var book = game.Player.Saved<ItemCollectionBook>();
            Assert.Equal(book.Registered.Values.Sum(slots => slots.Count), book.RegisteredTotal);
            Assert.All(book.Completed, collection => Assert.True(book.Registered.ContainsKey(collection)));
        });

    private static int Owned(Game game, uint index) =>
        game.Player.Belongings.Items.Where(item => item.Index == index).Sum(item => item.Count);

    /// <summary>
    /// The arsenal's weapon slot takes any of six weapons. Its list shows five of them; the wheel brings the sixth into
    /// sight, and a drag down the list the first again. The back key then leaves the item's details as they were.
    /// </summary>
    private static void AssertCandidatesScroll(Game game, CUIItemCollect window)
    {
        game.Click("Btn_Register", window.m_ItemCollectItemInfo);
        var candidates = window.m_CollectPopup.m_ReplacementPopup;
        var list = candidates.m_scrollViewGrid;
        // A row is in sight when its middle is: at some sizes a whole row reaches a pixel past the list's edge.
        bool InSight(uint item) =>
            game.All<CUIItemCollectReplacementSlot>(candidates)
                .Exists(row => row.m_ItemIdx == item && list.Rect.ScreenRect.Contains(row.Rect.ScreenRect.Center));
        game.Until(() => InSight(SampleItems.SunforgedLongsword));
        Assert.False(InSight(SunforgedHarvester));

        game.Wheel(list, -3);
        game.Until(() => InSight(SunforgedHarvester));
        Assert.False(InSight(SampleItems.SunforgedLongsword));
        game.Shot("collections-candidates-scrolled");

        Vector2 middle = list.Rect.ScreenRect.Center;
        game.Drag(middle + new Vector2(0, 120), middle - new Vector2(0, 120));
        game.Until(() => InSight(SampleItems.SunforgedLongsword));
        game.Press(Key.Escape);
        game.Until(() => !candidates.ACTIVE);
    }
}
