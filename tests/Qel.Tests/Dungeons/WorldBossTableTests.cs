/*
 * Loads small world boss tables from pipe-separated rows and checks how points pick a grade and
 * how bosses are grouped. The rows are made to overlap, leave gaps and come out of order, so that
 * each rule shows in the result.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EWorldBossGrade;

namespace Qel.Tests;

public sealed class WorldBossTableTests : TableTest
{
    [Theory]
    [InlineData(2001, WBG_S_Plus)]
    [InlineData(1000, WBG_S_Plus)]
    [InlineData(999, WBG_S)]
    [InlineData(499, WBG_None)]
    [InlineData(1, WBG_F)]
    public void Points_earn_the_first_grade_whose_range_holds_them(int points, EWorldBossGrade grade)
    {
        // 1000 lies in both S+ and S, and the earlier row wins. 2001 is past every range yet earns
        // S+, and 499 falls in the gap between 99 and 500, so it earns none.
        var grades = Load(new CWorldBossGrade(), "1|S+|1000|2000|0|0|0", "2|S|500|1500|0|0|0", "10|F|1|99|0|0|0");

        Assert.Equal(grade, grades.GetGrade(points));
    }

    [Fact]
    public void Groups_keep_their_file_order_and_are_sorted_by_difficulty()
    {
        var bosses = Load(
            new CWorldBossData(),
            "1|20:15:30|903|0|7|3|60|99",
            "2|20:00:00|904|0|2|9|1|99",
            "3|20:00:00|901|0|7|1|1|59"
        );
        bosses.SortGroupDatas();

        Assert.Equal([7, 2], bosses.m_WorldBossDataDictionary.Keys);
        Assert.Equal([3, 1], bosses.m_WorldBossDataDictionary[7].Select(row => row.Index));
        SWorldBossData hard = bosses[1];
        Assert.Equal(
            (20, 15, 30),
            (hard.WorldBoss_Alarm_Hour, hard.WorldBoss_Alarm_Minute, hard.WorldBoss_Alarm_Second)
        );
        Assert.Equal(("Text_WorldBoss_Floor_Hard_Power", ""), (hard.LevelLocalKey, bosses[2].LevelLocalKey));
    }
}
