/*
 * Pins the arithmetic of the bid pad and the test that lets a bid go. `Press` hands `AfterKey` the
 * amount both as a number and as the text shown, and a null result means that the key changes
 * nothing.
 */
namespace Qel.Tests;

/// <summary>The war's bid pads: a digit goes after the amount shown, back drops one, and nothing passes the cap.</summary>
public sealed class BidPadKeyTests
{
    private const int Number = 0;
    private const int Add = 2;
    private const int Back = 3;
    private const int Max = 4;
    private const long Cap = 100_000_000;

    private static long? Press(int key, long amount, int digit = 0, long most = 1_500) =>
        BidPadRules.AfterKey(key, digit, amount, $"{amount}", most, Cap);

    [Fact]
    public void Digits_extend_the_least_and_back_takes_them_off_down_to_nothing()
    {
        // 1,001 x 10 + 5 = 10,015: the digit goes on the end and is not added.
        Assert.Equal(10_015, Press(Number, 1_001, digit: 5));
        Assert.Equal(1_001, Press(Back, 10_015));
        long amount = 1_001;
        for (int i = 0; i < 3; i++)
            amount = Press(Back, amount)!.Value;
        // Three backs take 1,001 to 100, 10 and then 1; a fourth gives 0, and only from 0 is there
        // nothing left to drop.
        Assert.Equal(1, amount);
        Assert.Equal(0, Press(Back, 1));
        Assert.Null(Press(Back, 0));
        Assert.Null(Press(Add, 1_001));
    }

    [Fact]
    public void Typing_stops_at_the_cap_and_max_gives_the_most()
    {
        Assert.Equal(Cap, Press(Number, 99_999_999, digit: 9));
        Assert.Equal(Cap, Press(Number, 9_223_372_036_854_775, digit: 9));
        Assert.Equal(1_500, Press(Max, 20));
    }

    /// <summary>
    /// Both bounds count: 999 is under the least and 1,600 over the funds. With no time left, 1,500
    /// passes because it is all the funds, while 1,200 is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1_500, 10, false)]
    [InlineData(999, 1_000, 1_500, 10, false)]
    [InlineData(1_500, 1_000, 1_500, 0, true)]
    [InlineData(1_600, 1_000, 1_500, 10, false)]
    [InlineData(1_200, 1_000, 1_500, 10, true)]
    [InlineData(1_200, 1_000, 1_500, 0, false)]
    public void A_bid_may_go_within_the_least_the_funds_and_the_time(
        long bid,
        long least,
        long funds,
        float timeLeft,
        bool isAllowed
    ) => Assert.Equal(isAllowed, BidPadRules.IsAllowed(bid, least, most: funds, funds, timeLeft));
}
