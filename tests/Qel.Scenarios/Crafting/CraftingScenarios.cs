/*
 * Crafts items through the crafting window and checks both what the screen shows and what the
 * server's bag holds. One scenario reaches the window from the menu and follows a recipe from its
 * row through the craft popup and the result to the hints on missing materials. Another enters
 * from the soul popup and hands the open window on to the weapon check, which swaps a material for
 * its substitute. The last taps at random and then compares the bags. Amounts given by command
 * match the recipes exactly, so the expected counts depend on them.
 */
namespace Qel.Scenarios;

public sealed class CraftingScenarios
{
    private const uint SmallHealthPotion = 1001;
    private const uint SlimeJelly = 1204;
    private const uint SpottedCap = 1205;
    private const uint SoulShard = 1421;
    private const uint ArcaneShard = 1202;
    private const int TapsInTheWindow = 200;

    [Fact]
    public void Potions_are_crafted_from_the_first_fields_drops_through_the_menu() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            // Enough for exactly two potions at three jellies and one cap each. That makes two the
            // most the popup allows, and leaves nothing over to hide a wrong deduction.
            game.Command($"/give {SlimeJelly} 6");
            game.Command($"/give {SpottedCap} 2");
            var bag = game.Server.Use<Bag>();
            // Counted on the server before crafting, since the character may own potions already.
            // Only the difference is checked later.
            int potions = bag.Count(game.Player, SmallHealthPotion);
            long gold = game.Balance(EPropertType.GOLD);

            var window = game.OpenFromMenu<CUIItemMakeWindow>("Btn_Making");
            // The rows come after the window does. Waiting for this one makes the lookup below
            // sure to find it.
            game.Until(() => game.All<CUIItemMakeSlot>(window).Exists(row => row.ItemIndex == SmallHealthPotion));
            var row = game.All<CUIItemMakeSlot>(window).Find(row => row.ItemIndex == SmallHealthPotion)!;
            game.UntilShown("6/3", row);
            game.Shot("crafting-window");

            game.Click("Btn_Make", row);
            var popup = game.Find<CUIItemMakePopup>();
            game.UntilShown("Small Health Potion", popup);
            game.Click("Btn_Plus", popup);
            // Held against needed for the chosen amount: two potions take 2 x 3 = 6 jellies. The
            // price for the two is 10 gold.
            game.UntilShown("6/6", popup);
            Assert.Equal("10", popup.m_txtMakePriceValue.Text);
            game.Shot("craft-popup");

            // Plus at the most that the bag allows wraps round to one.
            game.Click("Btn_Plus", popup);
            game.UntilShown("6/3", popup);
            // Minus wraps the other way, from one to the most. It also puts the amount back to
            // two, which the counts after the craft rely on.
            game.Click("Btn_Minus", popup);
            game.UntilShown("6/6", popup);

            game.Click("Btn_Make", popup);
            var result = game.Find<CUIItemMakeResultPopup>();
            game.Until(() => result.ShownRows.Any());
            game.Shot("craft-result");
            Assert.False(popup.IsVisible());

            // A big success adds one more as its bonus.
            Assert.InRange(bag.Count(game.Player, SmallHealthPotion) - potions, 2, 4);
            Assert.Equal(0, bag.Count(game.Player, SlimeJelly));
            Assert.Equal(0, bag.Count(game.Player, SpottedCap));
            Assert.Equal(gold - 10, game.Balance(EPropertType.GOLD));

            // The rows show the new counts, and a recipe whose materials are gone cannot be made.
            game.Click("Btn_Done", result);
            game.UntilShown("0/3", row);
            Assert.False(row.m_btnMake.Interactable);

            // A missing material tells where to get it: the glade's slimes drop jelly.
            var jelly = game.All<CUISlotMakeChange>(row).Find(slot => slot.ItemIndex == SlimeJelly)!;
            game.Click(jelly);
            game.Shot("material-option");
            // The item name is one shared object held by the UI manager, not a part of this
            // window, so it has to be fetched from there.
            SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
            game.Until(() => name.IsActiveInScene, what: "the jelly's name to show");
            Rect option = window.m_goMaterialOptionPopup.Rect.ScreenRect;
            Assert.False(name.Rect.ScreenRect.Overlaps(option), "The jelly's name reaches under the option beside it.");

            // The back key closes the option that stands over the list, and leaves the window open.
            game.Press(Key.Escape);
            game.Until(() => !window.m_goMaterialOptionPopup.Node.IsActive, what: "the option to close");
            Assert.True(window.IsVisible());
            // The back key has just closed the option, so the jelly is clicked again to reach its
            // source button.
            game.Click(jelly);
            game.Click("Btn_Source", window.m_goMaterialOptionPopup);
            var sources = game.Find<CUIItemMakeLocationPopup>();
            game.UntilShown("Green Slime", sources);
            game.Shot("where-to-get");
            Assert.Equal(SlimeJelly, sources.ItemIndex);
            game.Click("Btn_CheckDissolve", sources);
            game.UntilShown("Dissolving does not give it", sources);
            game.Shot("where-to-get-indicator");
            // From here each press closes only what is on top: the source popup, then the filter's
            // list, then the window itself.
            game.Press(Key.Escape);
            game.Until(() => !sources.IsVisible());
            game.Click(window.m_btnFilterEnableMake);
            Assert.True(window.m_scFilterPopup.IsActive);
            game.Press(Key.Escape);
            game.Until(() => !window.m_scFilterPopup.IsActive, what: "the filter's list to close");
            Assert.True(window.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
            game.OpenBag();
            game.AssertBagAgrees();
        });

    [Fact]
    public void The_soul_popup_opens_the_crafting_window_on_the_soul_flask_which_is_made_from_shards() =>
        Game.Play(game =>
        {
            // Taken from the popup's own constant, so the scenario expects the very recipe that
            // the popup asks for.
            const uint SoulFlask = CUISoulPopup.SOUL_MAKING_ID;
            game.EnterAs(Sample.Veteran);
            game.Command($"/give {SoulShard} 8");
            game.Command($"/give {ArcaneShard} 1");
            var bag = game.Server.Use<Bag>();
            int flasks = bag.Count(game.Player, SoulFlask);
            int shards = bag.Count(game.Player, SoulShard);

            game.Click("Btn_Soul");
            game.Shot("soul-popup");
            game.Click("Btn_SoulToMaking", game.Find<CUISoulPopup>());
            var window = game.Find<CUIItemMakeWindow>();
            game.Until(() => game.All<CUIItemMakeSlot>(window).Exists(row => row.ItemIndex == SoulFlask));
            var row = game.All<CUIItemMakeSlot>(window).Find(row => row.ItemIndex == SoulFlask)!;
            game.UntilShown("8/8", row);
            game.Shot("crafting-soul-flask");
            // The log is checked as well, because a failed lookup in the make table is reported
            // there.
            Assert.False(game.HasLogged("not found in make table"));

            game.Click("Btn_Make", row);
            var popup = game.Find<CUIItemMakePopup>();
            game.UntilShown("Soul Flask", popup);
            game.Click("Btn_Make", popup);
            var result = game.Find<CUIItemMakeResultPopup>();
            game.Until(() => result.ShownRows.Any());
            // One flask is made, or two with the bonus, while the materials are paid once: all
            // eight shards given go.
            Assert.InRange(bag.Count(game.Player, SoulFlask) - flasks, 1, 2);
            Assert.Equal(shards - 8, bag.Count(game.Player, SoulShard));

            // The result is closed first, as the weapon check goes on in the same crafting window.
            game.Click("Btn_Done", result);
            AWeaponsMaterialIsChangedInThePopup(game, window);
        });

    /// <summary>
    /// The warrior's sword takes iron ingots, or goblin trinkets in their place, with two more materials. The list is as tall as its three
    /// rows, and the change panel hangs from its top, within the popup.
    /// </summary>
    private static void AWeaponsMaterialIsChangedInThePopup(Game game, CUIItemMakeWindow window)
    {
        const uint Sword = 10201;
        const uint Trinket = 1208;
        // Each gift is an item number and a count. Both choices for the first material are given
        // in full, three ingots or six trinkets, so the swap cannot fail for want of either.
        foreach (string gift in new[] { "1211 3", $"{Trinket} 6", "1207 1", "1201 5" })
            game.Command($"/give {gift}");
        // The sword's row is listed only under its category and group, so both are opened before
        // the row is waited for.
        game.Click("Weapons", window);
        game.Click("Iron and ashwood", window);
        game.Until(() => game.All<CUIItemMakeSlot>(window).Exists(row => row.ItemIndex == Sword));
        game.Click("Btn_Make", game.All<CUIItemMakeSlot>(window).Find(row => row.ItemIndex == Sword));
        var popup = game.Find<CUIItemMakePopup>();
        game.UntilShown("3/3", popup);
        // Slots not in use are left out: hidden ones would spoil both the count of three and the
        // sum of heights.
        var materials = game.All<CUIItemMakePopupSlot>(popup).FindAll(slot => slot.Node.IsActiveInScene);
        Assert.Equal(3, materials.Count);
        Rect list = popup.m_scMaterials.Rect.ScreenRect;
        Assert.Equal(
            materials.Sum(slot => slot.Node.Rect.ScreenRect.Height),
            list.Height,
            tolerance: Screen.HalfAPixel
        );

        // The first slot is the one with a substitute. Its text goes from "3/3" for ingots to
        // "6/6" once trinkets are selected.
        game.Click("Btn_Change", materials[0]);
        var change = popup.m_goChangeWindow.Rect;
        game.UntilShown("Goblin Trinket", change);
        game.Shot("craft-popup-change");
        Assert.Equal(list.Top, change.ScreenRect.Top, tolerance: Screen.HalfAPixel);
        Rect panel = popup.Node.Get<PopupVeil>()!.Panel!.ScreenRect;
        // Y is the lower edge, as heights grow upwards, so the change panel's must lie above the
        // popup's.
        Assert.True(change.ScreenRect.Y > panel.Y, "The change panel hangs out of the popup.");
        var trinkets = game.All<CUIItemMakePopupChangeSlot>(popup).Find(slot => game.Shows("Goblin Trinket", slot));
        game.Click("Btn_Select", trinkets);
        game.UntilShown("6/6", popup);
    }

    [Fact]
    public void Random_taps_in_the_crafting_window_and_its_popups_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Leaves the craft popup open over the window, so the taps start with both in reach.
            game.CraftFromMenu();
            var window = game.Find<CUIItemMakeWindow>();
            // A fixed seed, so that a failing run of taps can be played again.
            var dice = new Random(31);
            game.TapAtRandom(dice, TapsInTheWindow, window.IsVisible);
            game.FindTheWayIn(BoxButton.Last);
            game.OpenBag();
            game.AssertBagAgrees();
        });
}
