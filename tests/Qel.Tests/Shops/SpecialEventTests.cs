/*
 * Checks how the client takes in the messages of the attendance, dice, roulette and jackpot
 * events. Most tests deliver a hand-built message and read the outcome from the shared CNetData or
 * from the logged errors; the others call the record reader or the jackpot formula directly.
 * Tables and login come first, in the constructor.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SpecialEventTests : NetTest
{
    public SpecialEventTests()
    {
        SampleTables.Load();
        LogIn();
    }

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void A_check_in_counts_although_its_window_has_gone()
    {
        Deliver(new CNetMsg(SC_PLAYER_ATTENDANCE_DATA_NOTI).Add(999).Add(1).Add(10).Add([], 16).Add(1));
        Assert.True(Data.AttendanceData.IsPossibleAttendance());

        Deliver(new CNetMsg(SC_PLAYER_ATTENDANCE_CHECK_ACK).Add(0).Add(1).Add(10).Add(4).Add([], 16));
        Assert.Empty(TakeErrors());
        Assert.Equal(4, Assert.Single(Data.AttendanceData.dicAtt.Values).m_nAttendanceDayIndex);
        Assert.False(Data.AttendanceData.IsPossibleAttendance());
    }

    [Fact]
    public void A_roll_holds_one_state_for_each_finish_reward()
    {
        // Numbers are little-endian and packed without padding: 1C000000 is 28, and the three
        // state bytes 020100 are followed at once by the next int, 6. Padding in the record would
        // shift everything after them. The second half agrees with the first: 25 plus a move of 3
        // gives 28.
        byte[] body = Convert.FromHexString(
            "1C000000020000000300000004000000"
                + "05000000"
                + "020100"
                + "06000000"
                + "0700000000000000"
                + "1900000003000000E903000009000000"
        );
        var sent = new CNetMsg(SC_DICE_ROLL_ACK).Add(body, (uint)body.Length);
        // Rebuilding the message from its raw buffer makes the reader start at the body, as with
        // one that has arrived.
        var received = new CNetMsg(sent.GetBuffer(out ushort size), size);

        var roll = received.GetRecord<CNetData.DiceRollResult>();
        Assert.Equal(
            (28, 5, 6, 7L),
            (roll.m_nNowMoveIndex, roll.m_nWealthBGResetCnt, roll.m_nBGIndex, roll.m_tLastReset)
        );
        Assert.Equal(
            (25, 3, 1001, 9),
            (roll.m_nBeforeMoveIndex, roll.m_nMoveingCell, roll.m_nRewardItemIndex, roll.m_nRewardValue)
        );
        Assert.Equal([2, 1, 0], roll.m_byRewardState);
    }

    [Fact]
    public void A_claimed_finish_reward_changes_its_own_slot_only()
    {
        Deliver(new CNetMsg(SC_PLAYER_DICE_EVENT_INFO_ACK).Add([], 20).Add([1, 1, 0], 3).Add(1).Add(0L));
        // Slot 1 takes the new state 2. Slots 3 and -1 lie outside the three states and must leave
        // them as they are.
        foreach (int slot in new[] { 1, 3, -1 })
            Deliver(new CNetMsg(SC_DICE_EVENT_FINISH_REWARD_ACK).Add(0).Add(slot).Add(2).Add(1001).Add(1));
        Assert.Equal([1, 2, 0], Data.m_DiceFinishRewards);
    }

    [Fact]
    public void The_results_of_a_spin_end_with_the_message()
    {
        // The count claims int.MaxValue results, but only 12 bytes follow, so reading has to stop
        // at the end of the message. The one error must name 77, the first value sent.
        Deliver(new CNetMsg(SC_ROULETTE_TURN_ACK).Add(77).Add(0).Add(int.MaxValue).Add([], 12));
        Assert.Contains("77", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The cases fit (actions + 1) × cost × fee / 100,000, with halves rounded to the even number:
    /// 2.5 and 1.5 both give 2, and 16.65 gives 17. In the last case 65,536 × 131,072 exceeds an
    /// int, so the product needs a long.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 50_000, 2)]
    [InlineData(0, 3, 50_000, 2)]
    [InlineData(9, 100_000, 10_000, 100_000)]
    [InlineData(4, 1000, 333, 17)]
    [InlineData(65_535, 131_072, 50_000, 4_294_967_296)]
    public void The_jackpot_is_a_share_of_all_payments(int actions, int cost, int fee, long jackpot) =>
        Assert.Equal(jackpot, RewardNpcHelper.GetJackpotGold(actions, cost, fee));
}
