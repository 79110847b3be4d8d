/*
 * Checks the state that a reward slot shows for a table row, an attendance record and the state of
 * the window. The daily and the premium slot get the same three inputs, so each line of data shows
 * where they agree and where they part. GetState is called directly, without stepping a frame.
 */
using static Qel.CUIAttendance.EState;
using static Qel.CUIAttendanceRewardSlot.EState;

namespace Qel.Tests;

public sealed class AttendanceRewardSlotTests
{
    /// <summary>
    /// Shared by the row and the record, so that the two belong together.
    /// </summary>
    private const int Group = 101;

    /// <summary>
    /// Where a reward row stands for a record: day rewards against the last day attended, days in a row against the
    /// count of them; the premium slot compares total-day rows with the days in a row.
    /// </summary>
    [Theory]
    [InlineData(EAttendanceTag.NONE, 3u, 3, 1, ATTENDING, ATTEND_TODAY, ATTEND_TODAY)]
    [InlineData(EAttendanceTag.NONE, 3u, 3, 1, END, ALREADY_ATTENDED_TODAY, ALREADY_ATTENDED_TODAY)]
    [InlineData(EAttendanceTag.SPECIAL, 2u, 3, 1, END, ALREADY_ATTENDED, ALREADY_ATTENDED)]
    [InlineData(EAttendanceTag.SPECIAL, 4u, 3, 1, END, DEFAULT, DEFAULT)]
    [InlineData(EAttendanceTag.CONTINUOUS, 3u, 5, 5, END, ALREADY_ATTENDED_TODAY, ALREADY_ATTENDED_TODAY)]
    [InlineData(EAttendanceTag.CONTINUOUS, 7u, 5, 5, ATTENDING, DEFAULT, DEFAULT)]
    [InlineData(EAttendanceTag.ACCUMULATE, 10u, 12, 10, END, ALREADY_ATTENDED, ALREADY_ATTENDED_TODAY)]
    [InlineData(EAttendanceTag.ACCUMULATE, 10u, 10, 9, END, ALREADY_ATTENDED_TODAY, DEFAULT)]
    [InlineData(EAttendanceTag.NONE, uint.MaxValue, -1, 0, END, DEFAULT, DEFAULT)]
    public void A_reward_row_stands_by_the_record_and_the_windows_state(
        EAttendanceTag tag,
        uint count,
        int day,
        int inARow,
        CUIAttendance.EState window,
        CUIAttendanceRewardSlot.EState daily,
        CUIAttendanceRewardSlot.EState premium
    )
    {
        var row = Row(count, tag);
        var record = new CNetData.StAttendanceInfo
        {
            m_nAttendanceGroupIndex = Group,
            m_nAttendanceDayIndex = day,
            m_nAttendanceSeqDayIndex = inARow,
        };
        // For a total of 10 with 12 days attended and 10 in a row, the daily slot sees a day
        // already passed, the premium slot today's. In the last line of data, -1 turned into an
        // unsigned number would equal the row's count, yet the state must stay DEFAULT.
        Assert.Equal(daily, new SceneObject().Add<CUIAttendanceRewardSlot>().GetState(row, record, window));
        Assert.Equal(premium, new SceneObject().Add<CUIAttendanceRewardSlot_Premium>().GetState(row, record, window));
    }

    [Fact]
    public void A_row_of_a_group_without_a_record_is_covered()
    {
        var slot = new SceneObject().Add<CUIAttendanceRewardSlot_Premium>();
        // The missing record decides alone: the window is attending, and the slot is still
        // covered.
        Assert.Equal(BLIND, slot.GetState(Row(1, EAttendanceTag.NONE), null, ATTENDING));
    }

    /// <summary>
    /// Builds the row from text cells in the table's column order, with the tag written as its
    /// number.
    /// </summary>
    private static CGameTable.SAttendance Row(uint count, EAttendanceTag tag) =>
        new(RowCells.Read("1", $"{Group}", $"{count}", "100", "1001", "10", $"{(int)tag}"));
}
