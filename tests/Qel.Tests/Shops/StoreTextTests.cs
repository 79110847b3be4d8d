/*
 * Checks the texts that the store window and its slots build for prices, limits, package items and
 * time left, and how bought-out goods are arranged. The text methods get goods made in the test,
 * so each case sets just the fields it is about. Purchase counts come from the shared CNetData,
 * keyed by store index, and have to be entered there before a limit line or the sorting is asked
 * for.
 */
namespace Qel.Tests;

public sealed class StoreTextTests : EngineTest
{
    public StoreTextTests() => SampleTables.Load();

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void A_currency_price_grows_with_the_count_and_a_limit_line_counts_what_was_bought()
    {
        var dia = new CGameTable.SStoreDataInMoney { Use_Money_Type = EPropertType.DIA, Use_Money_Amount = 1200 };
        Assert.Equal("3,600", CUIStoreWindow.GetGoodsCostString(dia, 3));

        var limited = new CGameTable.SStoreDataInMoney { Index = 7, Max_Buy_Count = 3 };
        // The slot looks up the bought count by the goods' Index, so both have to be 7 for the
        // line to read 1/3.
        Data.m_dicStoreItemCountInfo[7] = new() { nStoreIndex = 7, nCount = 1 };
        Assert.Equal("1/3", CUIStoreSlot.BuyLimitLine(limited));
        limited.Reset_Type = 1;
        Assert.Equal("Daily, 1/3", CUIStoreSlot.BuyLimitLine(limited));
        // A maximum of 0 means no limit: the count is left out, and the period keeps its comma and
        // space.
        limited.Max_Buy_Count = 0;
        Assert.Equal("Daily, ", CUIStoreSlot.BuyLimitLine(limited));
    }

    [Theory]
    [InlineData(3, 1, 0, "+3 ")]
    [InlineData(0, 5, 0, " ×5")]
    [InlineData(0, 1, 3, " ×1~3")]
    [InlineData(0, 1, 0, "")]
    public void A_package_item_reads_its_enchant_name_and_count(int enchant, int least, int most, string expected)
    {
        string text = CUIStoreWindow.GetPackageListDataString(new(1101, enchant, least, most));
        string name = CGameTable.ItemData.Find(1101)!.Name;
        // An enchant level goes before the name and a count after it. A count of 1 is left out
        // unless a higher maximum makes it a range, as in ×1~3.
        Assert.Equal(enchant > 0 ? expected + name : name + expected, text);
        // An item id missing from the table gives an empty text instead of failing.
        Assert.Equal("", CUIStoreWindow.GetPackageListDataString(new(99_999, 0, 1, 0)));
    }

    [Fact]
    public void Limits_read_only_what_the_goods_have_and_a_transfer_always_tells_of_its_sale()
    {
        var plain = new CGameTable.SStoreDataInMoney();
        Assert.Equal("", CUIStoreWindow.GetLimitDataString(plain));

        plain.Buy_Type = EStoreBuyType.SBT_WORLD_MOVE;
        // The transfer sentence depends on Buy_Type alone, so it appears even though no limit is
        // set.
        Assert.Equal("\nTransfers are sold for a limited time.", CUIStoreWindow.GetLimitDataString(plain));

        var limited = new CGameTable.SStoreDataInMoney
        {
            Max_Buy_Count = 5,
            Account_Type = 1,
            Reset_Type = 4,
            Min_Level = 10,
        };
        Assert.Equal("\nLimits\nPer character limit: 5\nLevel 10 and up", CUIStoreWindow.GetLimitDataString(limited));

        // A limit that never starts again, which the card tags "Always", reads as a plain sentence here.
        limited.Reset_Type = 5;
        // Level 0 drops the level line, so only the purchase limit is left under the heading.
        limited.Min_Level = 0;
        Assert.Equal("\nLimits\nPer character lifetime limit: 5", CUIStoreWindow.GetLimitDataString(limited));
    }

    [Fact]
    public void The_time_left_reads_in_days_hours_and_minutes_and_a_last_minute_reads_as_one()
    {
        Assert.Equal("02d 03h 04m left", CUIStoreSlot.RemainTimeLine(new TimeSpan(2, 3, 4, 0)));
        // Forty seconds hold no whole minute, yet the line must not read 0m; days and hours that
        // are zero are left out.
        Assert.Equal("1m left", CUIStoreSlot.RemainTimeLine(TimeSpan.FromSeconds(40)));
    }

    [Fact]
    public void Bought_out_goods_sink_to_the_end_and_a_bought_out_step_leaves_its_tab()
    {
        var store = CGameTable.StoreData;
        // One purchase uses up step 901. Sorting then takes it out of the StepUp tab, and the
        // chain 901, 902, 903 moves on to 902.
        Data.m_dicStoreItemCountInfo[901] = new() { nStoreIndex = 901, nCount = 1 };
        CUIStoreWindow.SortSoldOut();

        Assert.DoesNotContain(store.m_dicStoreList[EStoreCategory.StepUp], goods => goods.Index == 901);
        Assert.Equal(902u, CUIStoreWindow.CurrentStep(store.DicStepUpItemList[1]));
    }
}
