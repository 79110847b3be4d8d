/*
 * Checks what bars, timers, counters and prices display for given values. Values are set directly
 * or through a shared wallet, and the timer tests move time forward by steps or by the clock.
 * Limits matter most here: full, empty, a zero maximum, and amounts exactly at a price.
 */
namespace Qel.Tests;

public class DisplayTests : WidgetTest
{
    [Fact]
    public void ABarKeepsWithinItsRange()
    {
        var bar = Show<UIBar>("<ValueBar />");
        bar.Init(3000, 2000);
        // 2000 plus int.MaxValue does not fit an int, so the sum must be limited without wrapping
        // to a negative number.
        bar.Increase(int.MaxValue);
        Assert.Equal("3,000 / 3,000", bar.GetText());
        bar.Decrease(2000);
        bar.Percent = true;
        Assert.StartsWith("33.3333", bar.GetText());
        // A maximum of zero leaves no valid share; both the value and the slider must be 0, not
        // the result of a division by zero.
        bar.Init(0, 5);
        Assert.Equal((0, 0), (bar.Cur, bar.m_Slider!.Value));
    }

    [Fact]
    public void ThePercentWordingLastsOneRedraw()
    {
        var bar = Show<UIBarLong>("""<ValueBar class="UIBarLong" />""");
        // The flag only adds percent signs to the raw numbers. Setting Cur, even to the same 250,
        // redraws in the plain wording.
        bar.Init(1000, 250, true);
        Assert.Equal("250% / 1000%", bar.GetText());
        bar.Cur = 250;
        Assert.Equal("250 / 1,000", bar.GetText());
    }

    /// <summary>
    /// There are five images, and any started part lights a whole one: 41 of 100 is 2.05 images, so
    /// 3 are lit. Zero lights none.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(5, 3, 3)]
    [InlineData(100, 41, 3)]
    public void AnImageBarRoundsUp(int max, int current, int lit)
    {
        var bar = Show<UIImageBar>("<ImageBar />");
        bar.Init(max, current);
        Assert.Equal(lit, bar.m_aImage.Count(image => image!.Color == bar.m_ActiveColor));
    }

    [Fact]
    public void ARadialCountDownRoundsUp()
    {
        var bar = Show<UIRadialBar>("<RadialBar />");
        bar.Init(3, 3, blTimer: true);
        Assert.Equal(3, bar.Cur);
        bar.RunningTimer = true;
        // After 1.5 of 3 seconds, 1.5 are left and shown as 2.
        StepSeconds(1.5f);
        Assert.Equal(2, bar.Cur);
    }

    [Fact]
    public void ACountDownCallsBackOnce()
    {
        var time = Show<UITimeText>("<TimeText />");
        int calls = 0;
        time.StartTime(1, false, () => calls++);
        // The clock runs well past the single second, so a timer that kept firing would be caught.
        RunClock(2);
        Assert.Equal((1, false), (calls, time.IsStartTime()));
    }

    [Fact]
    public void ACountDownRunsOutOnTimeWhileItsLabelIsHidden()
    {
        var time = Show<UITimeText>("<TimeText />");
        int calls = 0;
        time.StartTime(1, false, () => calls++);
        // Hiding the label must not pause the countdown, so its end cannot depend on the label
        // being drawn.
        time.Node.SetActive(false);
        RunClock(2);
        Assert.Equal((1, false), (calls, time.IsStartTime()));
    }

    [Fact]
    public void ACounterFollowsOnlyItsPresentCurrency()
    {
        var counter = Show<PropertyComponent>("<Counter />");
        CNetData.CPropertyData owned = CNetData.s_Instance.m_PropertyData;
        owned.Gold = 1200;
        Assert.Equal("1,200", counter.m_Count!.Text);

        // Switching currency must drop the tie to gold, or the 5 set next would appear in place of
        // 0. The plus button is hidden for this currency.
        counter.SetProperty(EPropertType.HONOR_COIN);
        owned.Gold = 5;
        Assert.Equal(("0", false), (counter.m_Count.Text, counter.m_PlusButton!.Node.IsActive));
    }

    /// <summary>
    /// Having exactly 500 is enough; red needs both the check and too little gold.
    /// </summary>
    [Theory]
    [InlineData(499, true, "<color=red>500</color>")]
    [InlineData(499, false, "500")]
    [InlineData(500, true, "500")]
    public void APriceIsRedWhenItIsTooHigh(int gold, bool checks, string text)
    {
        var price = Show<UIPropertyView>("<Price />");
        CNetData.s_Instance.m_PropertyData.Gold = gold;
        price.SetProperty(EPropertType.GOLD, 500, checks);
        Assert.Equal(text, price.m_PropertyCount!.Text);
    }
}
