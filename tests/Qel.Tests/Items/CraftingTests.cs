/*
 * Checks the rules for enchanting, making and composing items, and how the answers to such
 * requests are read. The rule tests fill the inventory through Own, build a material slot with
 * Slot where they need one, and call the rule directly. The message tests pass an answer to
 * Receive and look at the state it leaves, some with a count far larger than the records that
 * follow.
 */
using static Qel.GameDefine.EItemConsumptionType;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class CraftingTests : LoggedInTest
{
    private const uint ArcaneShard = 1202;
    private const uint ArcaneCrystal = 1203;

    /// <summary>
    /// Raised for each stack, so that several stacks of one item lie side by side under their own
    /// uids.
    /// </summary>
    private ulong _nextUid = 100;

    private void Own(uint item, short count, bool locked = false, bool soulEnchanted = false)
    {
        ulong uid = _nextUid++;
        Data.AddInventoryItem(
            new CNetData.CItemData
            {
                m_item_index = item,
                m_item_uid = uid,
                m_cCnt = count,
                m_blLock = locked,
                m_bSoulEnchant = soulEnchanted ? (byte)1 : (byte)0,
            }
        );
    }

    /// <summary>A material slot as its table row gives it: the main material, then five that may stand in.</summary>
    private static CGameTable.CItemMakeSlotData Slot(int needed, uint main, params uint[] others)
    {
        // The main material takes three cells, with its needed count in the last; each alternative
        // takes a pair of index and needed count.
        List<string> cells = [$"{main}", "0", $"{needed}"];
        // Pairs without a material are filled with zeros, so a row has 3 + 5 × 2 = 13 cells
        // however many others are given.
        for (int i = 0; i < 5; i++)
            cells.AddRange(i < others.Length ? [$"{others[i]}", $"{needed}"] : ["0", "0"]);

        return new CGameTable.CItemMakeSlotData(RowCells.Read(cells));
    }

    /// <summary>
    /// From level 5 a minus scroll leads to 4 for 1000 gold and a normal one to 6 for 1200, so the
    /// scroll decides both the level and the price.
    /// </summary>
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
            (EnchantRules.LevelAfterStep(level, scroll), EnchantRules.StepPrice(SampleItems.IronSword, level, scroll))
        );
    }

    /// <summary>
    /// For 4, the 3 dust fall short and the 5 shards suffice. For 10 without soul-enchanted items
    /// nothing suffices, and shards win the tie at 5 with crystals by coming first. With them
    /// allowed, the 10 soul-enchanted crystals suffice; for 5 the shards already do, so the search
    /// stops before the crystals.
    /// </summary>
    [Theory]
    [InlineData(4, false, ArcaneShard, 5, false)]
    [InlineData(10, false, ArcaneShard, 5, false)]
    [InlineData(10, true, ArcaneCrystal, 10, true)]
    [InlineData(5, true, ArcaneShard, 5, false)]
    public void A_slot_takes_the_first_alternative_that_suffices_or_else_the_most_plentiful(
        int needed,
        bool soulAllowed,
        uint chosen,
        int owned,
        bool isSoul
    )
    {
        // Owned: 3 dust, 5 shards, 5 crystals, and 10 soul-enchanted crystals; the locked dust never counts.
        Own(SampleItems.ArcaneDust, 3);
        // If these were counted, dust would suffice in all four cases and be chosen first.
        Own(SampleItems.ArcaneDust, 50, locked: true);
        Own(ArcaneShard, 5);
        Own(ArcaneCrystal, 5);
        Own(ArcaneCrystal, 10, soulEnchanted: true);
        var slot = Slot(needed, SampleItems.ArcaneDust, ArcaneShard, ArcaneCrystal);

        // The return value is the count owned, while the out count is the count needed.
        int found = CUIItemMakeWindow.FindAvailableIndex(
            slot,
            out uint index,
            out int count,
            out bool soul,
            0,
            soulAllowed
        );

        Assert.Equal((chosen, needed, owned, isSoul), (index, count, found, soul));
    }

    /// <summary>Without the compose window no material is registered, so enough gold still lacks materials.</summary>
    [Theory]
    [InlineData(-1, EComposeCheckResult.NOT_ENOUGH_GOLD)]
    [InlineData(0, EComposeCheckResult.NOT_ENOUGH_MATERIAL)]
    public void A_compose_asks_for_its_fee_before_its_materials(long goldAboveFee, EComposeCheckResult expected)
    {
        // One gold short is refused for the fee; exactly the fee passes that check and fails on
        // the next one.
        Data.m_PropertyData.Gold = CGameTable.s_GameConfig.Item_Compose_Price + goldAboveFee;
        Assert.Equal(expected, ItemComposeHelper.CheckComposeFirst());
    }

    [Fact]
    public void The_unlock_answer_lowers_the_circle_without_the_window()
    {
        // Raised by hand, so that the answer below is what lowers it.
        CLoading.Circle = true;
        Receive(new CNetMsg(SC_MULTI_ENCHANT_OPEN_CHECK_ACK).Add(0));
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void The_made_counts_end_where_the_body_does()
    {
        var counts = new CNetMsg(SC_ITEM_MAKE_LIMIT_LIST_ACK).Add(int.MaxValue);
        Receive(counts.Add([], 1000));
        // The exact number depends on the size of a record, so the test asks only that some were
        // read and that reading stopped with the body.
        Assert.InRange(Data.listCountData.Count, 1, 999);
    }

    /// <summary>These lists go only to their windows, which must not be handed a list without end.</summary>
    [Theory]
    [InlineData(SC_MULTI_ENCHANT_ACK)]
    [InlineData(SC_ITEM_DISSOLVE_ACK)]
    [InlineData(SC_ITEM_CHANGE_STORE_COUNT_LIST_ACK)]
    public void A_count_beyond_the_body_is_read_no_further(int id)
    {
        // The three windows are opened first, so that each list has a window to go to.
        StandInWindows.Manager().GetCreateWindow<CUIEnchant>(UI_UID.Enchant)!.Open();
        StandInWindows.Manager().GetCreateWindow<CUIDissolve>(UI_UID.Dissolve)!.Open();
        StandInWindows.Manager().GetCreateWindow<CUIItemChange>(UI_UID.ItemChange)!.Open();
        Receive(new CNetMsg(id).Add(0).Add(int.MaxValue).Add([], 1000));
        Assert.Empty(TakeErrors());
    }
}
