/*
 * Dissolves gear from the bag through the dissolve window, checking the list, the fee, the
 * materials gained and the bag. The scripted scenario enters from an item's details, adds and
 * removes a rarer piece, dissolves both, then tries the quick button without confirming it. The
 * other taps at random and compares the bags afterwards. Fees add up per item, so the prices
 * expected depend on what is in the list at that point.
 */
namespace Qel.Scenarios;

public sealed class DissolveScenarios
{
    private const uint ArcaneDust = 1201;
    private const uint ArcaneShard = 1202;
    private const int TapsInTheWindow = 200;

    [Fact]
    public void Loot_of_no_use_is_dissolved_into_materials_for_a_fee() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/give 10301");
            game.Command("/give 10202");
            game.OpenBag();

            // The bow's details lead to the window, with the bow already in its list.
            game.Click(game.Slot("Ashwood Bow"));
            game.Click("Dissolve", game.Details());
            var window = game.Find<CUIDissolve>();
            game.UntilShown("1/30", window);
            Assert.Equal("10", window.m_txtPrice.Text);
            Assert.True(game.Slot("Ashwood Bow").IsSelect());

            // Anything rare or better asks first, every time that it is added.
            game.Click(game.Slot("Frostpine Blade"));
            game.UntilShown(CLocalization.GetValue("Text_DissolveWarning"));
            game.Shot("dissolve-warning");
            // Closing the warning does not refuse the item: it is added all the same. The fee goes
            // from 10 to 210, so the blade accounts for 200.
            game.Click("Close");
            game.UntilShown("2/30", window);
            Assert.Equal("210", window.m_txtPrice.Text);
            // A click on the row takes the item out of the list, and its tile in the bag must lose
            // its mark too.
            game.Click(Row(game, window, SampleItems.FrostpineBlade));
            game.UntilShown("1/30", window);
            Assert.False(game.Slot("Frostpine Blade").IsSelect());
            game.Click(game.Slot("Frostpine Blade"));
            game.UntilShown(CLocalization.GetValue("Text_DissolveWarning"));
            game.Click("Close");
            game.UntilShown("2/30", window);
            game.Shot("dissolve-registered");

            game.Click("Btn_Dissolve", window);
            game.Until(() => game.All<CUIDissolveItemSlot>(window.m_scResults).Count == 2);
            game.UntilShown("0/30", window);
            Assert.Equal(1_000 - 210, game.Balance(EPropertType.GOLD));
            Assert.Equal(0, game.Held(SampleItems.AshwoodBow));
            Assert.Equal(2, game.Held(ArcaneShard));
            // The amount of dust varies by one from run to run, unlike the shards.
            Assert.InRange(game.Held(ArcaneDust), 7, 8);
            game.AssertBagAgrees();
            game.Shot("dissolve-results");

            // The quick button adds every plain piece of gear that is spare; the worn sword stays.
            game.Command("/give 10301");
            game.Command("/give 10301");
            // The two bows take a tile each, and both must have arrived before one is picked.
            game.Until(() => game.All<CUIItemSlot>(game.Find<CUIInven>()).Count(IsBow) == 2);
            var bow = game.All<CUIItemSlot>(game.Find<CUIInven>()).First(IsBow);
            game.Click(bow);
            game.AssertNamedOverItsTile("Ashwood Bow", bow);
            // One bow is in the list already, by hand. The button has to add just the other: two
            // bows at 10 each make 20, with none counted twice or dropped.
            game.Click("Btn_PickNormal", window);
            game.UntilShown("2/30", window);
            Assert.Equal("20", window.m_txtPrice.Text);
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
            // Leaving the window without dissolving costs nothing: both bows are still held.
            Assert.Equal(2, game.Held(SampleItems.AshwoodBow));
        });

    [Fact]
    public void Random_taps_in_the_dissolve_window_and_the_bag_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/give 10301");
            game.OpenBag();
            // Returns once the bow is registered, so the taps begin with an item in the list.
            var window = game.DissolveFromBag("Ashwood Bow");
            var dice = new Random(23);
            game.TapAtRandom(dice, TapsInTheWindow, window.IsVisible);
            game.FindTheWayIn(BoxButton.Last);
            game.OpenBag();
            game.AssertBagAgrees();
        });

    private static bool IsBow(CUIItemSlot slot) => slot.ItemIndex == SampleItems.AshwoodBow;

    /// <summary>
    /// Searches the list of registered items alone, as the results are shown in slots of the same
    /// type.
    /// </summary>
    private static CUIDissolveItemSlot Row(Game game, CUIDissolve window, uint item) =>
        game.Find<CUIDissolveItemSlot>(row => row.ItemIndex == item, window.m_scItems);
}
