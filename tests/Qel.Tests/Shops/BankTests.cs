/*
 * Checks the client's own bank sums against the sample tables: the bank level for a deposit, and
 * the largest deposit the window offers, which it works out from the player data in CNetData.
 */
namespace Qel.Tests;

public sealed class BankTests : NetTest
{
    public BankTests()
    {
        SampleTables.Load();
        LogIn();
    }

    private static CNetData Data => CNetData.s_Instance;

    // The sample levels: 10,000 at level 1, 50,000 at 5, 100,000 at 10, 300,000 at 15.
    [Theory]
    [InlineData(0, 10, 0, 0)]
    [InlineData(9_999, 10, 0, 0)]
    [InlineData(10_000, 1, 1, 1)]
    [InlineData(100_000, 10, 3, 3)]
    [InlineData(299_999, 10, 3, 3)]
    [InlineData(300_000, 5, 2, 2)]
    public void The_level_shown_and_the_level_reached_follow_deposit_and_character_level(
        long deposit,
        int level,
        int shown,
        int reached
    )
    {
        Assert.Equal(shown, CGameTable.BankData.CurrentLevel(deposit, level));
        Assert.Equal(reached, CGameTable.BankData.ReachedLevel(deposit, level));
    }

    [Theory]
    [InlineData(0, 50_000, 10_000)]
    [InlineData(4_000, 50_000, 6_000)]
    [InlineData(0, 700, 700)]
    [InlineData(10_000, 50_000, 0)]
    public void The_largest_deposit_is_the_least_of_room_gold_and_the_single_limit(long deposit, long gold, long most)
    {
        // At level 1 the bank holds 10,000, so a deposit of 4,000 leaves room for 6,000.
        Data.m_MyPlayer.m_bLevel = 1;
        Data.m_BankData.m_lCurrentDeposit = deposit;
        Data.m_PropertyData.Gold = gold;
        Assert.Equal(most, CUIBankDeposit.LargestDeposit());
    }
}
