using static Qel.Protocol;

namespace Qel.Tests;

public sealed class ItemMakeWindowTests : LoggedInTest
{
    private const int Potions = 1;
    private const int Weapons = 2;
    private const int Limited = 8;

    private ulong _nextUid = 100;

    public ItemMakeWindowTests()
    {
        // The warrior class decides whose recipes the window lists at first. At 5 gold a potion,
        // 1,000 gold pays for 200, so in the amount test the materials set the first bound.
        var me = Data.m_MyPlayer;
        (me.m_nAccountUID, me.m_nPlayerUID, me.m_bClass) = (1, 2, (byte)EPlayerClass.PC_WARRIOR);
        (me.m_bLevel, me.m_byInvenMax) = (1, 60);
        Data.m_PropertyData.Gold = 1_000;
    }

    private void Own(uint item, short count) =>
        Data.AddInventoryItem(
            new CNetData.CItemData
            {
                m_item_index = item,
                m_item_uid = _nextUid++,
                m_cCnt = count,
            }
        );

    private static CUIItemMakeWindow OpenWindow()
    {
        var window = StandInWindows.Manager().GetCreateWindow<CUIItemMakeWindow>(UI_UID.ItemMake)!;
        window.Open();
        Frame.Step(0);
        return window;
    }

    private static CUIItemMakePopup OpenPopup(uint recipe)
    {
        var manager = StandInWindows.Manager();
        CUIItemMakePopup.OpenRecipe(recipe, 0, null, false);
        Frame.Step(0);
        return manager.GetWindow<CUIItemMakePopup>(UI_UID.ItemMakePopup)!;
    }

    /// <summary>
    /// Keeps the order of ShownRecipes, and Assert.Equal on two lists compares order too, so the
    /// tests pin the sorting as well as the choice.
    /// </summary>
    private static List<uint> Listed(CUIItemMakeWindow window) =>
        [.. window.ShownRecipes.Select(recipe => recipe.m_nItemIndex)];

    [Fact]
    public void The_class_tabs_and_categories_choose_the_recipes_listed()
    {
        var window = OpenWindow();
        Assert.Equal(
            [SampleItems.SmallHealthPotion, SampleItems.HealthPotion, SampleItems.SmallManaPotion],
            Listed(window)
        );

        window.OnClickItemCategory(Weapons, 1, true);
        Assert.Equal([SampleItems.IronSword], Listed(window));
        // The tabs are the children of the group's node in class order, with none for value 0,
        // hence the minus one. Turning a tab on relists the open category: Weapons gives the sword
        // for the warrior, the bow for the archer and both under PC_COMMON.
        var tabs = window.m_tgGrpClass.Node.Children.Select(tab => tab.Require<Toggle>()).ToList();
        tabs[(int)EPlayerClass.PC_ARCHER - 1].IsOn = true;
        Assert.Equal([SampleItems.AshwoodBow], Listed(window));
        tabs[(int)EPlayerClass.PC_COMMON - 1].IsOn = true;
        Assert.Equal([SampleItems.IronSword, SampleItems.AshwoodBow], Listed(window));

        // A sub category that no recipe has lists nothing, and says so.
        window.OnClickItemCategory(Potions, 2, false);
        Frame.Step(0);
        Assert.Empty(Listed(window));
        Assert.True(window.m_txtNoItemMake.Node.IsActive);
    }

    [Fact]
    public void The_filter_keeps_the_recipes_whose_materials_are_all_in_the_bag()
    {
        // Three jellies and one cap are exactly what one small health potion takes, so that recipe
        // alone passes the filter.
        Own(SampleItems.SlimeJelly, 3);
        Own(SampleItems.SpottedCap, 1);
        var window = OpenWindow();
        var entries = window.m_scFilterPopup.FindAllBelow<CUIDropBoxSlot>(includeInactive: true);

        window.m_btnFilterEnableMake.Clicked.Raise();
        entries[1].Node.Require<Button>().Clicked.Raise();
        Assert.Equal([SampleItems.SmallHealthPotion], Listed(window));
        Assert.False(window.m_scFilterPopup.IsActive);

        entries[0].Node.Require<Button>().Clicked.Raise();
        Assert.Equal(
            [SampleItems.SmallHealthPotion, SampleItems.HealthPotion, SampleItems.SmallManaPotion],
            Listed(window)
        );
    }

    [Fact]
    public void A_limited_row_counts_what_was_made_and_shuts_at_the_limit()
    {
        Own(1201, 20);
        Own(SampleItems.SlimeJelly, 20);
        // The count is put into Data directly and meets the recipe's limit of 3, so the row reads
        // (3 / 3) and its button is shut.
        Data.listCountData.Add(
            new CNetData.SCountData { m_nItemIndex = (int)SampleItems.PotionOfHaste, m_nMakeCount = 3 }
        );
        var window = OpenWindow();
        window.OnClickItemCategory(Limited, 1, true);
        Frame.Step(0);

        var row = window
            .m_scrollView.Content!.Node.Children.Select(child => child.Get<CUIItemMakeSlot>())
            .First(slot => slot is { Node.IsActive: true, ItemIndex: SampleItems.PotionOfHaste })!;
        Assert.EndsWith("(3 / 3)", row.m_txtMakeBtn.Text);
        Assert.False(row.m_btnMake.Interactable);
    }

    [Fact]
    public void The_amount_wraps_between_one_and_the_most_that_the_bag_and_purse_allow()
    {
        Own(SampleItems.SlimeJelly, 9);
        Own(SampleItems.SpottedCap, 2);
        var popup = OpenPopup(SampleItems.SmallHealthPotion);
        // Nine jellies at 3 each make three potions, two caps at 1 each make two, and the gold
        // pays for 200; the least of these is the bound.
        Assert.Equal(2, popup.GetMaxAmount());

        // The popup starts at 1, so minus wraps to the most, 2 for 10 gold, and plus from there
        // wraps back to 1 for 5 gold.
        popup.m_btnMinus.Clicked.Raise();
        Assert.Equal((2, "10"), (popup.Amount, popup.m_txtMakePriceValue.Text));
        popup.m_btnPlus.Clicked.Raise();
        Assert.Equal((1, "5"), (popup.Amount, popup.m_txtMakePriceValue.Text));

        // Gold for one potion only: the purse bounds the amount, and a price beyond it is red and shut.
        Data.m_PropertyData.Gold = 7;
        Assert.Equal(1, popup.GetMaxAmount());
        Data.m_PropertyData.Gold = 4;
        popup.SetMakeAmount(1);
        Assert.Equal(new Color(1, 0, 0, 1), popup.m_txtMakePriceValue.Color);
        Assert.False(popup.m_btnMake.Interactable);
    }

    [Fact]
    public void Making_sends_after_the_bar_is_full_and_a_cancel_before_sends_nothing()
    {
        Own(SampleItems.SlimeJelly, 6);
        Own(SampleItems.SpottedCap, 2);
        var popup = OpenPopup(SampleItems.SmallHealthPotion);
        popup.SetMakeAmount(2);

        popup.m_btnMake.Clicked.Raise();
        // Cancelled at half time, after which a whole making time goes by: a timer left running
        // would have sent the request within it.
        Pass(popup.m_fMakeTime * 0.5f);
        Assert.True(popup.m_btnCancel.Node.IsActive);
        popup.m_btnCancel.Clicked.Raise();
        Pass(popup.m_fMakeTime);
        Assert.False(Server.HasRequest);
        Assert.True(popup.m_btnMake.Node.IsActive);

        popup.m_btnMake.Clicked.Raise();
        // By nine tenths of the time the cancel button is gone. The last tenth gets one extra
        // fixed step, which carries the sum past the end in spite of rounding.
        Pass(popup.m_fMakeTime * 0.9f);
        Assert.False(popup.m_btnCancel.Node.IsActive);
        Pass(popup.m_fMakeTime * 0.1f + Clock.FixedDelta);
        var request = Expect(Server, CS_ITEM_MAKE_REQ);
        // The request holds the recipe, 0, the amount, the number of slots, then a slot and item
        // pair for each slot.
        Assert.Equal((SampleItems.SmallHealthPotion, 0, 2), (request.GetUInt(), request.GetInt(), request.GetInt()));
        Assert.Equal(2, request.GetInt());
        Assert.Equal(
            (0, SampleItems.SlimeJelly, 1, SampleItems.SpottedCap),
            (request.GetInt(), request.GetUInt(), request.GetInt(), request.GetUInt())
        );
    }

    [Fact]
    public void Closing_a_material_recipe_goes_back_to_the_recipe_shown_before()
    {
        var popup = OpenPopup(SampleItems.HealthPotion);
        CUIItemMakePopup.OpenRecipe(SampleItems.SmallHealthPotion, 0, null, false);
        // Opening a recipe over another puts the earlier one in the history; Close takes it out
        // again and leaves the popup up.
        Assert.Equal((SampleItems.SmallHealthPotion, 1), (popup.ItemIndex, popup.HistoryCount));

        popup.Close();
        Assert.True(popup.IsVisible());
        Assert.Equal((SampleItems.HealthPotion, 0), (popup.ItemIndex, popup.HistoryCount));
    }

    [Fact]
    public void The_result_shows_a_row_for_each_kind_in_turn()
    {
        var result = StandInWindows.Manager().OpenWindow<CUIItemMakeResultPopup>(UI_UID.ItemMakeReslutPopup)!;
        result.SetResult(SampleItems.SmallHealthPotion, 0, 3, 1, SampleItems.SmallHealthPotion, 1, 0, 0, false);
        // The first row comes after the start delay and one appear delay, the second one appear
        // delay later. The extra fixed step stays in hand for the second wait, which needs none of
        // its own.
        Pass(result.m_fStartDelay + result.m_fDelayToAppear + Clock.FixedDelta);
        Assert.Equal([UI_RESULT_TYPE.Result_Success], result.ShownRows.Select(row => row.Kind));

        Pass(result.m_fDelayToAppear);
        var rows = result.ShownRows.ToList();
        Assert.Equal([UI_RESULT_TYPE.Result_Success, UI_RESULT_TYPE.Result_BigSuccess], rows.Select(row => row.Kind));
        Assert.True(rows[1].m_trBonusSlot.Node.IsActive);
        Assert.False(rows[0].m_trBonusSlot.Node.IsActive);
    }

    [Fact]
    public void Where_to_get_lists_each_source_once_and_follows_a_source_item_and_back()
    {
        var popup = StandInWindows.Manager().OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup)!;
        popup.SetTargetItem(SampleItems.ArcaneDust, 0);
        Assert.Empty(popup.ShownRows);
        Assert.True(popup.m_goNoLocation!.IsActive);
        Assert.False(popup.m_btnBack.Interactable);

        popup.m_btnInfoDissolve.Clicked.Raise();
        var rows = popup.ShownRows.ToList();
        Assert.Equal(2, rows.Count);
        // The first row describes gear in general and has no item to follow; the second has the
        // bow, and its button makes that the popup's target.
        Assert.Equal("Normal or good gear", rows[0].m_txtDissolveItemName.Text);
        Assert.False(rows[0].m_btnDissolveItem.Node.IsActive);

        rows[1].m_btnDissolveItem.Clicked.Raise();
        Assert.Equal(SampleItems.AshwoodBow, popup.ItemIndex);
        Assert.True(popup.m_btnBack.Interactable);
        popup.m_btnBack.Clicked.Raise();
        Assert.Equal(SampleItems.ArcaneDust, popup.ItemIndex);
    }

    [Fact]
    public void Where_to_get_lists_the_monsters_and_the_shop_that_sells_a_material()
    {
        var popup = StandInWindows.Manager().OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup)!;
        popup.SetTargetItem(SampleItems.IronIngot, 0);
        Assert.Equal(["Roadside Bandit"], popup.ShownRows.Select(row => row.m_txtMonsterName.Text));

        popup.m_btnInfoBuy.Clicked.Raise();
        Assert.Contains("Blacksmith", popup.ShownRows.Select(row => row.m_txtShopName.Text));
        Assert.False(popup.m_btnInfoMake.Interactable);

        // The indicators' bubbles say which sources the item has and which it lacks.
        popup.m_btnCheckNpcStore.Clicked.Raise();
        Assert.True(popup.m_goButtonName!.IsActive);
        Assert.Equal(CLocalization.GetValue("Text_ItemLocationShopEnable"), popup.m_txtButtonName!.Text);
        popup.m_btnCheckMake.Clicked.Raise();
        Assert.Equal(CLocalization.GetValue("Text_ItemLocationMakeDisable"), popup.m_txtButtonName.Text);
    }
}
