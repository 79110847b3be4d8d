/*
 * Feeds the automatic dissolving panel with option data and checks when its remaining time becomes
 * visible.
 */
namespace Qel.Tests;

public sealed class AutoDissolveInfoTests : WidgetTest
{
    private readonly CUIAutoDissolveInfo _info;

    /// <summary>
    /// Builds the panel from its template, so the text field that the tests read is the one wired
    /// in the asset.
    /// </summary>
    public AutoDissolveInfoTests() =>
        _info = Assets.Load<Template>("UI/AutoDissolveInfo")!.Instantiate(Root.Node).Require<CUIAutoDissolveInfo>();

    [Fact]
    public void The_time_reads_zero_until_the_first_answer()
    {
        Assert.Equal("00:00:00", _info.GetAutoDissolveRemainTimeString);
        Assert.Equal("00:00:00", _info.GetAutoDissolveRemainFullTimeString);
    }

    [Fact]
    public void An_answer_that_changes_a_setting_shows_its_time_at_the_next_tick_and_one_that_does_not_at_once()
    {
        Answer(isOn: true, seconds: 3661);
        Assert.True(_info.AutoDissolveOnOff);
        Assert.Equal("00:00:00", _info.GetAutoDissolveRemainFullTimeString);
        // 3661 seconds are 01:01:01, yet a changed setting leaves the display at zero until a
        // tick.
        Assert.Equal("00:00", _info.m_textRemainTime.Text);

        // The same settings again: the second that the answer took is counted at once.
        Answer(isOn: true, seconds: 3661);
        // One second is taken off at once: 3660 seconds read 01:01:00, or 01:01 in hours and
        // minutes.
        Assert.Equal("01:01", _info.GetAutoDissolveRemainTimeString);
        Assert.Equal("01:01:00", _info.GetAutoDissolveRemainFullTimeString);
        Assert.Equal("01:01", _info.m_textRemainTime.Text);
    }

    /// <summary>
    /// Fills the shared option data first, because the panel's handler takes no arguments and reads
    /// it from there.
    /// </summary>
    private void Answer(bool isOn, long seconds)
    {
        var option = CNetData.s_Instance.AutoDissolveOption;
        option.m_bAutoOn = isOn;
        option.m_lRemainTime = seconds;
        _info.RecvAutoDissolveOption();
    }
}
