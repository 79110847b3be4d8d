/*
 * Plays the item exchange window through the running game, from talking to the exchanger to
 * closing the window. The first scenario is one chain: a bow becomes a sword, two runes become two
 * of another kind, and then a second bow is refused for want of diamonds, so each step relies on
 * the balances and counts the last one left. Screen texts are waited for because they follow the
 * server's answer, while holdings and the wallet are read from the game's own state. The second
 * scenario taps at random and compares only the item count.
 */
namespace Qel.Scenarios;

public sealed class ItemExchangeScenarios
{
    private const uint Striking = 1531;
    private const uint Precision = 1536;
    private const uint Fury = 1538;
    private const int RandomTaps = 100;

    [Fact]
    public void A_warrior_exchanges_a_bow_for_a_sword_at_the_exchanger_and_is_refused_when_short_of_diamonds() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/give {SampleItems.AshwoodBow}");
            game.TalkUntilOpen(Game.Exchanger, UI_UID.ItemChange);
            var window = game.Find<CUIItemChange>();
            // The notice stands while no item is chosen. It is waited for here and again after the
            // exchange, when the window has gone back to that state.
            game.Until(() => window.IsVisible() && window.m_Obj_Notice.IsActive);
            game.UntilShown("Weapon : 3 left", window);

            // The bag beside the exchange offers no equipping of its own.
            Assert.False(game.Shows(CLocalization.GetValue("Text_Bag_AutoEquip")));
            game.Shot("exchange-window");

            // A bow is for archers: of its group a warrior is offered the sword alone.
            game.Click(game.Slot("Ashwood Bow"));
            game.UntilShown("Weapons: 3 left", window);
            var rows = window.m_listView.Entries<CUIShopSlot>().ToList();
            Assert.Equal([SampleItems.IronSword], rows.Select(row => row.m_nItemIndex));
            game.Click(rows[0]);
            game.UntilShown("20", window.m_Text_NeedDia);
            game.Shot("exchange-chosen");

            // Counted before the click, so the wait is for a rise of one whatever the veteran
            // already holds.
            int swords = game.Held(SampleItems.IronSword);
            game.Click("Btn_Change", window);
            game.Until(() => game.Held(SampleItems.IronSword) == swords + 1);
            Assert.Equal(0, game.Held(SampleItems.AshwoodBow));
            // The sample hero starts with 20,000 diamonds and the price shown was 20, so 19,980
            // must remain.
            Assert.Equal(20_000 - 20, game.Balance(EPropertType.DIA));
            // One use is recorded, which is why the notice below falls from 3 left to 2.
            Assert.Equal(1, ItemExchange.CountsOf(game.Player).Used[2]);
            game.Until(() => window.m_Obj_Notice.IsActive && !window.m_Obj_TopSlotName.IsActive);
            game.UntilShown("Weapon : 2 left", window);

            // Runes go by number: two of the stack become two of another kind, whatever the class.
            int striking = game.RunesHeld(Striking);
            int precision = game.RunesHeld(Precision);
            game.Click("Tab_Runes");
            game.Click(game.RuneCell("Rune of Striking"));
            game.EnterOnPad(2);
            game.UntilShown("Runes: 3 left", window);
            var runes = window.m_listView.Entries<CUIShopSlot>().ToList();
            // The order matters as well as the content: the first row is clicked next, and
            // Precision is the rune expected to grow.
            Assert.Equal([Precision, Fury], runes.Select(row => row.m_nItemIndex));
            game.Shot("exchange-runes");
            game.Click(runes[0]);
            game.UntilShown("20", window.m_Text_NeedDia);
            game.Click("Btn_Change", window);
            game.Until(() => game.RunesHeld(Striking) == striking - 2 && game.RunesHeld(Precision) == precision + 2);
            game.Click("Tab_Gear");

            // Without the diamonds nothing is sent.
            game.Command($"/give {SampleItems.AshwoodBow}");
            // Ten is below the price of 20, so the exchange can be chosen but not paid for.
            game.Server.Use<Wallet>().Set(game.Player, EPropertType.DIA, 10);
            game.Click(game.Slot("Ashwood Bow"));
            game.Click(window.m_listView.Entries<CUIShopSlot>().First());
            // The price turns red once the window knows the new balance. Clicking sooner could
            // test the old one.
            game.Until(() => window.m_Text_NeedDia.Color == new Color(1, 0, 0, 1));
            game.Click("Btn_Change", window);
            game.UntilShown("You do not have enough diamonds for this exchange.");
            // The first bow was spent, so exactly one means that the refused exchange took
            // nothing.
            Assert.Equal(1, game.Held(SampleItems.AshwoodBow));
            game.Shot("exchange-short");
            game.Click("Btn_OK", game.Find<CMessageBox>());

            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);
            game.Shot("exchanger");
        });

    [Fact]
    public void Random_taps_in_the_exchange_window_break_nothing_and_lose_no_item() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/give {SampleItems.AshwoodBow}");
            game.TalkUntilOpen(Game.Exchanger, UI_UID.ItemChange);
            var window = game.Find<CUIItemChange>();
            game.Until(window.IsVisible);
            int items = game.Player.Belongings.Items.Count;
            // The fixed seed repeats the same taps on each run. IsAlive is asked first, so a
            // closed window is not asked whether it is visible.
            game.TapAtRandom(new Random(47), RandomTaps, () => window.IsAlive && window.IsVisible());
            Assert.Equal(items, game.Player.Belongings.Items.Count);
        });
}
