namespace Qel.Scenarios;

public sealed class SoulStoneWindowScenarios
{
    private const int Ruby = (int)EStoneType.ST_SLOT_RUBY;
    private const int Sapphire = (int)EStoneType.ST_SLOT_SAPPHIRE;
    private const int RandomTaps = 150;

    [Fact]
    public void A_newcomer_wears_a_second_stone_compares_it_takes_one_off_and_cannot_switch_sets_twice_at_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenSoulStones();
            var view = game.Find<CUISoulStoneViewEquip>();
            var worn = game.Player.Belongings.StoneSets[0];

            // The ruby of the starting kit is worn; the list shows what it gives.
            game.UntilShown("Attack", view.m_scrollAbility);
            Assert.NotEqual(0ul, worn[Ruby]);
            game.Shot("soulstones-equip");

            // A first tap opens the stone's panel; a second one wears it.
            var sapphire = game.StoneCell(window, "Sapphire Soul Stone");
            game.Click(sapphire);
            game.UntilShown("Sapphire Soul Stone", window.RightInfo);
            game.UntilShown("Max MP 30", window.RightInfo);
            Assert.False(window.LeftInfo.ACTIVE);
            game.Shot("soulstones-picked");
            game.Click(sapphire);
            game.Until(() => worn[Sapphire] != 0);
            game.UntilShown("Max MP", view.m_scrollAbility);
            Assert.False(window.RightInfo.ACTIVE);

            // A second emerald beside the worn one: nothing is worn of its type, so it stands alone.
            game.Click(game.StoneCell(window, "Emerald Soul Stone", enchant: 3));
            game.UntilShown("Evolve", window.RightInfo);
            game.UntilShown("(50+45)", window.RightInfo);
            Assert.False(window.LeftInfo.ACTIVE);

            // The worn ruby's panel offers to take it off.
            game.Click(window.m_stoneInven.FindItemSlot(worn[Ruby])!);
            game.UntilShown("Remove", window.RightInfo);
            game.Click("Remove", window.RightInfo);
            game.Until(() => worn[Ruby] == 0);
            game.Until(() => !view.m_uiSoulStoneSlot[Ruby].EquipEffect.IsActive);

            // Only the opal passes the type filter; the enchant scrolls are listed whatever it says.
            game.Click(window.m_ddFilterType);
            game.Click("Opal", window.m_ddFilterType);
            game.Until(() => ListedNames(window).SequenceEqual(["Opal Soul Stone", "Soul Stone Enchant Scroll"]));
            game.Shot("soulstones-filtered");

            // Set B is empty; the way back waits for the cool-down.
            game.Click(view.m_btnSetB);
            game.Until(() => game.Player.Belongings.SelectedSet == 1);
            game.UntilShown("Click a stone twice to wear it.", view);
            game.Click(view.m_btnSetA);
            game.UntilShown(CLocalization.GetValue("Text_Equip_ChangeSet_Cooltime"));
            Assert.Equal(1, game.Player.Belongings.SelectedSet);
            game.Shot("soulstones-set-b");

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.SoulStone));
        });

    [Fact]
    public void A_veteran_uses_a_stone_and_a_scroll_from_the_bag_and_each_opens_the_tab_that_takes_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);

            // A stone of a type that is worn is shown beside the worn one.
            game.OpenBag();
            game.Click(game.Slot("Star-Forged Ruby"), times: 2);
            var window = game.Find<CUISoulStoneWindow>();
            game.UntilShown("Star-Forged Ruby", window.RightInfo);
            game.UntilShown("Ruby of the Old Kings", window.LeftInfo);
            Assert.True(window.m_stoneInven.GetSelectedSlot()?.ItemData?.Row?.NameNormal == "Star-Forged Ruby");
            game.Shot("soulstones-compare");

            // Legendary is the grade filter's first choice; Mythic stones show only under all grades.
            game.Click(window.m_ddFilterGrade);
            game.Click("Legendary", window.m_ddFilterGrade);
            game.Until(() =>
                ListedNames(window)
                    .SequenceEqual(["Ruby of the Old Kings", "Soul Stone Enchant Scroll", "Soul Stone Renewal Scroll"])
            );
            game.Click(window.m_ddFilterGrade);
            game.Click("All grades", window.m_ddFilterGrade);
            game.Until(() => ListedNames(window).Count() == 14);

            // The back key hides the comparison, then the stone's own panel, then the window.
            game.Press(Key.Escape);
            game.Until(() => !window.LeftInfo.ACTIVE && window.RightInfo.ACTIVE);
            game.Press(Key.Escape);
            game.Until(() => !window.RightInfo.ACTIVE && window.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());

            game.OpenBag();
            game.Click(game.Slot("Soul Stone Enchant Scroll"), times: 2);
            var enchant = game.Find<CUISoulStoneViewEnchant>();
            game.Until(() => enchant.SlotMaterial.ItemData?.Row?.NameNormal == "Soul Stone Enchant Scroll");
            Assert.Null(enchant.SlotStoneForEnchant.ItemData);
        });

    [Fact]
    public void Random_taps_in_the_soul_stone_window_break_nothing_and_leave_only_owned_stones_worn_in_their_places() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenSoulStones();
            game.TapAtRandom(new Random(31), RandomTaps, window.IsVisible);
            game.FindTheWayIn(BoxButton.Last);

            var bag = game.Player.Belongings;
            foreach (var set in bag.StoneSets)
            {
                foreach (var (type, uid) in set.Index().Where(place => place.Item != 0))
                    Assert.Equal((EStoneType)type, StoneTables.TypeOf(bag.Get(uid)));
            }
        });

    [Fact]
    public void Each_property_icon_of_a_picked_stone_names_itself_under_the_pointer() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenSoulStones();
            game.Click(game.StoneCell(window, "Sapphire Soul Stone"));
            game.UntilShown("Sapphire Soul Stone", window.RightInfo);
            var row = window.RightInfo.m_uiBot;
            var bubble = row.m_goButtonName.FindBelow<Label>()!;

            // Each icon's tip says whether the stone may or may not be handled that way.
            (Button Icon, string[] Keys)[] icons =
            [
                (row.m_btnAuction, ["WorldAuction_Enable", "Auction_Enable", "Auction_Disable"]),
                (row.m_btnTrade, ["Trade_Enable", "Trade_Disable"]),
                (row.m_btnWarehouse, ["Warehouse_Enable", "Warehouse_Disable"]),
                (row.m_btnSell, ["Sell_Enable", "Sell_Disable"]),
                (row.m_btnDrop, ["Drop_Enable", "Drop_Disable"]),
            ];
            foreach (var (icon, keys) in icons)
            {
                game.MoveMouse(icon.Rect.ScreenRect.Center);
                Assert.True(row.m_goButtonName.IsActive);
                Assert.Contains(bubble.Text, keys.Select(key => CLocalization.GetValue($"Text_ItemInfo_{key}")));
            }

            // The enchant icon's tip gives the level its number shows.
            game.MoveMouse(row.m_btnEnchantInfo.Rect.ScreenRect.Center);
            Assert.Equal($"Can be enchanted up to +{row.m_txtEnchantInfo.Text}", bubble.Text);
            game.Shot("soulstones-property-tip");

            game.MoveMouse(window.RightInfo.m_uiWidget.txtStoneName.Rect.ScreenRect.Center);
            Assert.False(row.m_goButtonName.IsActive);
        });

    private static IEnumerable<string?> ListedNames(CUISoulStoneWindow window) =>
        window
            .m_stoneInven.GetSlots()
            .OrderBy(cell => cell.Node.SiblingIndex)
            .Select(cell => cell.ItemData?.Row?.NameNormal);
}
