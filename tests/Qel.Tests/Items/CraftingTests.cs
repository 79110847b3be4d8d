using static Qel.GameDefine.EItemConsumptionType;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class CraftingTests : LoggedInTest
{
    private const uint IronSword = 10201;

    [Theory]
    [InlineData(ICT_ENCHANTSCROLL_WEA_MINUS, 4, 1000)]
    [InlineData(ICT_ENCHANTSCROLL_ARM_MINUS, 4, 1000)]
    [InlineData(ICT_ENCHANTSCROLL_ACC_MINUS, 4, 1000)]
    [InlineData(ICT_ENCHANTSCROLL_RELIC_MINUS, 4, 1000)]
    [InlineData(ICT_ENCHANTSCROLL_WEA_NOR, 6, 1200)]
    [InlineData(ICT_ENCHANTSCROLL_RELIC_NOR, 6, 1200)]
    public void A_minus_scroll_is_previewed_and_priced_one_level_down(
        GameDefine.EItemConsumptionType scroll,
        int next,
        long gold
    )
    {
        const int level = 5;
        Assert.Equal(
            (next, gold),
            (EnchantRules.LevelAfterStep(level, scroll), EnchantRules.StepPrice(IronSword, level, scroll))
        );
    }

    [Fact]
    public void The_unlock_answer_lowers_the_circle_without_the_window()
    {
        CLoading.Circle = true;
        Receive(new CNetMsg(SC_MULTI_ENCHANT_OPEN_CHECK_ACK).Add(0));
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void The_made_counts_end_where_the_body_does()
    {
        var counts = new CNetMsg(SC_ITEM_MAKE_LIMIT_LIST_ACK).Add(int.MaxValue);
        Receive(counts.Add([], 1000));
        Assert.InRange(Data.listCountData.Count, 1, 999);
    }

    /// <summary>These lists go only to their windows, which must not be handed a list without end.</summary>
    [Theory]
    [InlineData(SC_MULTI_ENCHANT_ACK)]
    [InlineData(SC_ITEM_DISSOLVE_ACK)]
    [InlineData(SC_ITEM_CHANGE_STORE_COUNT_LIST_ACK)]
    public void A_count_beyond_the_body_is_read_no_further(int id)
    {
        StandInWindows.Show<CUIEnchant>(UI_UID.Enchant);
        StandInWindows.Show<CUIDissolve>(UI_UID.Dissolve);
        StandInWindows.Show<CUIItemChange>(UI_UID.ItemChange);
        Receive(new CNetMsg(id).Add(0).Add(int.MaxValue).Add([], 1000));
        Assert.Empty(TakeErrors());
    }
}
