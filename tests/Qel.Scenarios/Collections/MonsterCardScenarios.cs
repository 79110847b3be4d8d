namespace Qel.Scenarios;

public sealed class MonsterCardScenarios
{
    private const int GreenSlime = 1511;
    private const int Toadstool = 1513;
    private const int SlimeKing = 1520;
    private const uint CardWard = 1590;
    private const int GladeCritters = 1;
    private const int RandomTaps = 150;

    [Fact]
    public void A_veteran_registers_a_card_from_the_book_then_a_batch_fuses_pairs_and_locks_an_effect() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenCollections();
            var book = MonsterCards.BookOf(game.Player);
            game.Click("Tab_Cards");
            var view = window.m_MonsterCollect;
            game.Until(() => view.m_UIViewList.m_DicData.Count == 10);
            game.UntilShown("Slime King", view.m_UIViewList);
            game.Shot("cards-book");

            // The card filter's state shows only the cards that no entry has yet, while the filter is open.
            game.Click("Btn_Filter");
            var filter = game.Find<CUIMonsterCollectSort>();
            game.Until(() => filter.ACTIVE);
            game.Click(filter.m_SortType);
            game.Click(CLocalization.GetValue("Text_ItemCollect_NotRegister"), filter);
            game.Until(() => filter.MonsterCollectSortType == EMONSTERSORTDROPDWON_TYPE.EMS_UNREGIST);
            game.Shot("cards-filter");
            game.Press(Key.Escape);
            game.Until(() => !filter.ACTIVE);

            // One slime card from the strip: its panel offers it for its price in gold.
            game.Click(game.CardCell(view, GreenSlime).m_Toggle);
            var info = view.m_UIViewList.m_MonsterCollectItemInfo;
            game.Until(() => info.ACTIVE);
            game.UntilShown("Green Slime", info);
            game.Shot("cards-info");
            game.Click("Btn_CardRegisterOne", info);
            game.Click("OK");
            game.Until(() => book.Find(GreenSlime) is not null);
            game.Until(() => window.m_CollectPopup.m_MonsterAlarmPopup.ACTIVE);
            game.Shot("cards-registered");
            int wards = game.Held(CardWard);

            // A registered card's effect can be locked; an unregistered one has no lock to press.
            Assert.False(game.CanClick("Btn_CardLock", game.CardRow(view, SlimeKing)));
            game.Click("Btn_CardLock", game.CardRow(view, GreenSlime));
            game.Until(() => book.Find(GreenSlime)!.Lock == CardEntry.Locked);

            // A batch of the cards never registered: the auto fill takes the common ones, and each rolls an effect.
            game.Click("Btn_CardRegister", view);
            game.Until(() => view.m_UIViewRegister.ACTIVE);
            game.Click("Btn_AutoAll", view);
            game.Until(() => view.m_dicSlotData.Count > 1);
            game.Shot("cards-register");
            game.Click("Btn_RegisterCards", view);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.MonsterCollect_RegistPopup));
            game.Until(() => book.Find(Toadstool) is not null);
            game.Shot("cards-register-results");

            // The batch completes the glade's four cards: the area pays its card ward once.
            Assert.Equal(new[] { GladeCritters }, book.PaidAreas);
            Assert.Equal(wards + 1, game.Held(CardWard));
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.MonsterCollect_RegistPopup));
            Assert.True(window.IsVisible());

            // Fusion: the auto fill takes an even number of the common cards left, and each pair makes one card.
            game.Click("Btn_CardBack", view);
            game.Click("Btn_Fusion", view);
            game.Until(() => view.m_UIViewCompose.ACTIVE);
            game.Click("Btn_AutoAll", view);
            game.Until(() => view.m_dicSlotData.Count >= 2);
            int pairs = view.m_dicSlotData.Count / 2;
            Assert.Equal(0, view.m_dicSlotData.Count % 2);
            int cards = CardsOwned(game);
            game.Shot("cards-fusion");
            game.Click("Btn_Fuse", view);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.MonsterCollect_ComposePopup));
            game.Until(() => CardsOwned(game) == cards - pairs);
            game.Shot("cards-fusion-result");
            game.Click("Btn_FusionOk");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.MonsterCollect_ComposePopup));

            // Back in the book, the side panel sums up what the cards grant and the milestones of each effect grade.
            game.Click("Btn_CardBack", view);
            game.Click("Btn_Collect", view.m_MonsterCollectEffectView);
            game.UntilShown($"Cards registered : {book.Entries.Count}/10", view.m_MonsterCollectEffectView);
            game.Click("Btn_Register", view.m_MonsterCollectEffectView);
            game.UntilShown("3 registered: Max HP +30", view.m_MonsterCollectEffectView);
            game.Shot("cards-milestones");

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.ItemCollection));
        });

    [Fact]
    public void Random_taps_on_the_card_book_break_nothing_and_keep_one_entry_per_registered_card() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenCollections();
            game.Click("Tab_Cards");
            game.Until(() => window.m_MonsterCollect.m_UIViewList.m_DicData.Count > 0);
            game.TapAtRandom(new Random(47), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            var entries = MonsterCards.BookOf(game.Player).Entries;
            Assert.Equal(entries.Count, entries.Select(entry => entry.Card).Distinct().Count());
            Assert.All(entries, entry => Assert.NotNull(CardTables.Card(entry.Card)));
        });

    private static int CardsOwned(Game game) =>
        game
            .Player.Belongings.Items.Where(item => CardTables.Card((int)item.Index) is not null)
            .Sum(item => item.Count);
}
