namespace Qel.Tests;

public sealed class NoticeTests : WidgetTest
{
    private const float Brief = 0.1f;
    private const string Shout = "The Black Knight raises his blade for a crushing blow!";
    private const string Power = "Your battle power rose.";
    private const string Reward = "You have received the reward.";

    [Fact]
    public void A_flood_of_notices_keeps_the_one_on_screen_and_the_newest_of_the_rest()
    {
        for (int i = 0; i < 200; i++)
            CNotice.Show($"Notice {i}", Brief, Brief);

        var shown = ShownInTurn();
        Assert.Equal(["Notice 0", .. Enumerable.Range(180, 20).Select(i => $"Notice {i}")], shown);
    }

    [Fact]
    public void A_notice_that_jumps_the_queue_still_goes_first_once_the_queue_is_full()
    {
        for (int i = 0; i < 30; i++)
            CNotice.Show($"Notice {i}", Brief, Brief);
        CNotice.Show("Now", CNotice.ENoticeType.TopMiddle, Brief, bNow: true);

        var shown = ShownInTurn();
        Assert.Equal(["Notice 0", "Now", .. Enumerable.Range(11, 19).Select(i => $"Notice {i}")], shown);
    }

    /// <summary>
    /// Over a full window the band holds its title bar, where lines of the log wait for it: the frames meanwhile make
    /// no garbage, in the search for the bar nor in the lines' turns.
    /// </summary>
    [Fact]
    public void A_notice_in_a_full_windows_title_bar_makes_no_garbage()
    {
        var windows = CUIManager.s_Instance;
        windows.GetCreateWindow<CUIOption>(UI_UID.Option);
        windows.OpenWindow(UI_UID.Option);
        CNotice.Show("You have received the reward.", bNow: true);
        CNotice.Log("Not enough gold.");
        Step(3);
        Assert.True(CNotice.IsInTitleBar);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000);
    }

    /// <summary>
    /// A line of the log that comes again while it shows, as a cooling skill's key pressed again does, stays one line and
    /// stays for its time from the last time it came; other lines still stack beside it.
    /// </summary>
    [Fact]
    public void A_line_of_the_log_that_comes_again_while_it_shows_stays_one_line_for_longer()
    {
        const string Cooling = "That is not ready yet.";
        for (int press = 0; press < 3; press++)
        {
            CNotice.Log(Cooling);
            StepSeconds(0.4f);
        }
        Assert.Equal([Cooling], ShownLog());

        CNotice.Log("Not enough gold.");
        StepSeconds(0.8f);
        Assert.Equal([Cooling, "Not enough gold."], ShownLog());
        StepSeconds(0.4f);
        Assert.Equal(["Not enough gold."], ShownLog());
    }

    /// <summary>
    /// A short line goes after the log's 1.5 s; a long one, which says what is missing and where to find it, stays for
    /// a quarter of a second more for each word past the sixth, and then goes.
    /// </summary>
    [Theory]
    [InlineData("Not enough gold.", 1.5f)]
    [InlineData("You obtained Small Health Potion ×10.", 1.5f)]
    [InlineData("You need a Pet Whistle to summon a pet. The store sells one with its pets.", 4f)]
    public void A_line_of_the_log_stays_long_enough_to_be_read(string text, float seconds)
    {
        CNotice.Log(text);
        StepSeconds(seconds - 0.2f);
        Assert.Equal([text], ShownLog());
        StepSeconds(0.4f);
        Assert.Empty(ShownLog());
    }

    [Fact]
    public void A_line_of_the_log_that_comes_while_the_loading_picture_shows_waits_for_the_picture_to_go()
    {
        CLoading.Background = true;
        try
        {
            CNotice.Log("No more of your side can enter.");
            Step(2);
            Assert.Empty(ShownLog());
        }
        finally
        {
            CLoading.Background = false;
        }

        Step(2);
        Assert.Equal(["No more of your side can enter."], ShownLog());
    }

    /// <summary>
    /// A toast shows over everything, the loading picture too: a notice raised as the map changes, such as the one that
    /// tells who dismissed the hero, would otherwise run out its time unseen beneath the picture.
    /// </summary>
    [Theory]
    [InlineData(CNotice.ENoticeType.TopMiddle)]
    [InlineData(CNotice.ENoticeType.GmMessage)]
    public void A_toast_shows_over_the_loading_picture_for_its_time(CNotice.ENoticeType type)
    {
        CLoading.Background = true;
        try
        {
            CNotice.Show("Rowan has dismissed you. You are being moved to Amber Ford.", type, 4f, bNow: false);
            Step(2);
            Assert.True(CNotice.IsBandShown, "The toast is hidden under the loading picture.");
            StepSeconds(3);
            Assert.True(CNotice.IsBandShown, "The toast leaves the loading picture before its time.");
        }
        finally
        {
            CLoading.Background = false;
        }

        StepSeconds(1.5f);
        Assert.False(CNotice.IsBandShown, "The toast stays beyond its time.");
    }

    /// <summary>
    /// A boss's shout warns of a blow 1.3 s away, so it shows within a frame, whether a toast is on screen or the pause
    /// before the next one runs. The toast it put aside comes back soon after it for the time it had left, not after
    /// the pause between two toasts; the pause's follower keeps its turn after the shout, as soon.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { Shout, Power, Reward })]
    [InlineData(2.5f, new[] { Shout, Reward })]
    public void A_boss_shout_shows_at_once_over_a_toast_or_its_pause(float after, string[] inTurn)
    {
        CNotice.Show(Power, CNotice.DEFULT_SHOW_TIME);
        CNotice.Show(Reward, CNotice.DEFULT_SHOW_TIME);
        StepSeconds(after);

        CNotice.ShowWarning(Shout);
        Step(2);
        Assert.Equal(Shout, CUIResources.s_Instance.Notice.CurrentShowingMsg);
        Assert.True(CNotice.IsBandShown, "The shout waits unseen.");

        float shownFor = 0;
        while (CUIResources.s_Instance.Notice.CurrentShowingMsg == Shout && CNotice.IsBandShown)
        {
            StepSeconds(0.1f);
            shownFor += 0.1f;
        }
        Assert.InRange(shownFor, 1.8f, 2.2f);

        float gap = 0;
        while (!CNotice.IsBandShown)
        {
            StepSeconds(0.1f);
            gap += 0.1f;
        }
        Assert.InRange(gap, 0.3f, 0.8f);
        Assert.Equal(inTurn, ShownInTurn(Shout));
    }

    /// <summary>A second heavy blow may come as the first shout's pause still runs.</summary>
    [Fact]
    public void The_same_shout_again_shows_again_though_its_text_holds_the_pause()
    {
        CNotice.ShowWarning(Shout);
        CNotice.Show(Reward, CNotice.DEFULT_SHOW_TIME);
        StepSeconds(2.2f);
        Assert.False(CNotice.IsBandShown);

        CNotice.ShowWarning(Shout);
        Step(2);
        Assert.True(CNotice.IsBandShown, "The second shout is dropped as a repeat of the first.");
        Assert.Equal(Shout, CUIResources.s_Instance.Notice.CurrentShowingMsg);
    }

    private static List<string> ShownLog() =>
        [
            .. CUIResources
                .s_Instance.Notice.Node.Descendant("Log")!
                .Children.Where(line => line.IsActive)
                .Select(line => line.Get<Label>()!.Text),
        ];

    /// <summary>The texts that come on screen, one after another, until none is left.</summary>
    private static List<string> ShownInTurn(params string[] before)
    {
        List<string> shown = [.. before];
        for (int frame = 0; frame < 3000 && (CNotice.IsShowing() || shown.Count == 0); frame++)
        {
            var text = CUIResources.s_Instance.Notice.CurrentShowingMsg;
            if (text != "" && (shown.Count == 0 || shown[^1] != text))
                shown.Add(text);
            Step();
        }
        return shown;
    }
}
