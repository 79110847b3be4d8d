namespace Qel.Scenarios;

public sealed class RouletteScenarios
{
    private const uint Ticket = 1292;
    private const int GoldASpin = 1000;

    [Fact]
    public void A_veteran_uses_a_ticket_spins_the_festival_roulette_twice_then_three_times_skipping_and_runs_out_of_tickets() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var roulette = game.OpenRoulette();
            game.UntilShown("Festival Roulette Ticket", roulette);
            Assert.True(roulette.m_trDisplayItems.Node.Children.Count >= 7);
            game.Shot("roulette-festival");

            // Two spins at once cost two tickets and twice the gold, and list two prizes.
            long gold = game.Balance(EPropertType.GOLD);
            int owned = game.Player.Belongings.Items.Count;
            game.Click(roulette.m_btnRotateCount_Plus);
            Assert.Equal("2", roulette.m_Text_SpinCount.Text);
            game.Click(roulette.m_btnRouletteStart);
            game.Until(() => roulette.m_Group_ItemList.IsActive);
            game.Shot("roulette-turning", settleSeconds: 0.3f);
            game.Until(() => roulette.m_btnItemList_Close.Node.IsActive);
            Assert.Equal(3, game.Held(Ticket));
            Assert.Equal(gold - 2 * GoldASpin, game.Balance(EPropertType.GOLD));
            Assert.Equal(2, roulette.m_trResultItems.Node.Children.Count(child => child.IsActive));
            game.Shot("roulette-results");
            WinningsCoverThePrizes(game, roulette);
            game.Click(roulette.m_btnItemList_Close);

            // Three more with skip: the first jumps to its stop, the others take no time.
            game.Click(roulette.m_btnRotateCount_Plus);
            game.Click(roulette.m_btnRotateCount_Plus);
            game.Click(roulette.m_btnRouletteStart);
            game.Until(() => roulette.m_btnSkip.Node.IsActive);
            game.Click(roulette.m_btnSkip);
            game.Until(() => roulette.m_btnItemList_Close.Node.IsActive);
            Assert.Equal(0, game.Held(Ticket));
            Assert.Equal(3, roulette.m_trResultItems.Node.Children.Count(child => child.IsActive));
            game.Click(roulette.m_btnItemList_Close);

            // Without tickets the window refuses before asking.
            game.Click(roulette.m_btnRouletteStart);
            game.UntilShown(CLocalization.GetValue("Text_Storage_NotEnoughItem"));
            game.Click("Close");
            Assert.True(roulette.m_btnRouletteStart.Interactable);
            game.Press(Key.Escape);
            game.Until(() => !roulette.IsVisible());
        });

    [Fact]
    public void A_veteran_buys_one_spin_and_ten_spins_of_the_lucky_wheel_in_the_store() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var wheel = game.OpenLuckyWheel();
            // Tiers 1 and 2 are the top prizes; the other five tiers' prizes are listed below them.
            game.Until(() => Prizes(wheel, "Top") == 2 && Prizes(wheel, "Etc") == 5);
            game.Shot("lucky-wheel");
            // One text serves both buttons, so it must read well for a single spin too.
            Assert.Equal(["Spin × 1"], Screen.Texts(wheel.Node.Descendant("Btn_Spin_01")));
            Assert.Equal(["Spin × 10"], Screen.Texts(wheel.Node.Descendant("Btn_Spin_10")));
            // Each offer's diamond and price stand just after its button, where they read as its price.
            foreach (string offer in new[] { "01", "10" })
            {
                var button = wheel.Node.Descendant($"Btn_Spin_{offer}")!;
                Rect diamond = button.Parent!.Descendant("Diamond")!.Rect.ScreenRect;
                Assert.InRange(diamond.Left - button.Rect.ScreenRect.Right, 0, 12 * button.Rect.RootCanvas!.Scale);
                IconBeside.AssertJustBefore(diamond, wheel.Node.Descendant($"Text_Spin{offer}")!.Require<Label>());
            }

            long diamonds = game.Balance(EPropertType.DIA);
            game.Click("Btn_Spin_01", wheel);
            game.UntilShown(string.Format(CLocalization.GetValue("Text_LuckyRoulette_Warning"), 1));
            game.Click("Yes");
            game.Until(() => wheel.Node.Descendant("Btn_Retry")!.IsActive, seconds: 30);
            Assert.Equal(diamonds - 50, game.Balance(EPropertType.DIA));
            game.Shot("lucky-wheel-won");

            game.Click("Btn_Back", wheel);
            game.Click("Btn_Spin_10", wheel);
            game.UntilShown(string.Format(CLocalization.GetValue("Text_LuckyRoulette_Warning"), 10));
            game.Click("Yes");
            game.Until(() => wheel.Node.Descendant("Btn_Skip")!.IsActive);
            game.Click("Btn_Skip", wheel);
            game.Until(() => wheel.Node.Descendant("Btn_Retry")!.IsActive, seconds: 60);
            Assert.Equal(diamonds - 50 - 450, game.Balance(EPropertType.DIA));
            game.Shot("lucky-wheel-ten");
            game.Click("Btn_Exit", wheel);
            game.Until(() => !wheel.IsVisible());
        });

    [Fact]
    public void A_newcomer_without_diamonds_is_sent_from_the_lucky_wheel_to_the_store() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            // The wheel's card, drawn after goods that cost more diamonds than the player has, keeps no red of
            // theirs: it bears no price, so it refuses nothing.
            var store = game.OpenStore("Tab_StepUp");
            game.Until(() => game.All<CUIStoreSlot>(store).Exists(slot => slot.m_txtCost.Color == Palette.PureRed));
            game.Click("Tab_Special", store);
            game.Until(() => game.All<CUIStoreSlot>(store).Exists(slot => slot.SlotData?.Index == 1005));
            Assert.Equal(Color.White, game.GoodsSlot(store, 1005).m_txtCost.Color);
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Store));

            var wheel = game.OpenLuckyWheel();
            game.Click("Btn_Spin_01", wheel);
            game.Click("Yes");
            game.UntilShown(CLocalization.GetValue("Text_Buy_NotEnoughCash"));
            game.Click("To the store");
            game.Until(() => !wheel.IsVisible());
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Store));
        });

    /// <summary>What was won lies over the whole column of the prizes, in a wide window too, and leaves none half shown.</summary>
    private static void WinningsCoverThePrizes(Game game, CUIEventRoulettePopup roulette)
    {
        Vector2 usual = Display.Size;
        foreach (var size in new[] { usual, new Vector2(2560, 1080) })
        {
            Display.Size = size;
            game.Frames(2);
            Rect prizes = roulette.m_trDisplayItems.Node.Parent!.Rect.ScreenRect;
            Rect won = roulette.m_Group_ItemList.Rect.ScreenRect;
            Assert.InRange(won.Left - prizes.Left, -1, 1);
            Assert.InRange(won.Right - prizes.Right, -1, 1);
        }
        Display.Size = usual;
        game.Frames(2);
    }

    private static int Prizes(CUILuckyWheelPopup wheel, string shelf) =>
        wheel.Node.Descendant(shelf)!.Descendant("ItemSlot_Container")!.Children.Count;
}
