namespace Qel.Scenarios;

public sealed class AttendanceScenarios
{
    private const uint SmallHealthPotion = 1001;
    private const int TapsEachDay = 150;

    [Fact]
    public void A_new_hero_collects_the_newcomers_gift_chooses_a_calendar_and_checks_in_once_a_day() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            int potions = game.Held(SmallHealthPotion);
            var window = game.OpenAttendance();
            var popup = window.m_uiPopupEvent;

            // Opening checks in for the newcomer's week, whose first day is stamped in its popup.
            game.Until(() => popup.IsVisible());
            game.UntilShown("Newcomer's Week", popup);
            game.Until(() => popup.m_listSlot[0].m_slot.m_goAttendanceMark.IsActive);
            DaysShowWhole(popup);
            game.Until(() => RowThumb(popup).Node.IsActive);
            game.Shot("attendance-newcomer-week");
            Assert.Equal(potions + 20, game.Held(SmallHealthPotion));

            // Closing it, with Enter as with its OK, asks for a daily calendar; the first is chosen, the hunter's is
            // for level 10.
            game.Press(Key.Enter);
            game.UntilShown(CLocalization.GetValue("ATT_SelectAlert"));
            game.Shot("attendance-choose-alert");
            game.Click("Close");
            var slots = window.m_uiDaily.m_uiGroupSelector.m_listGroupSlot;
            Assert.True(slots[1].m_goBlind.IsActive);
            game.Until(() => slots[0].m_btnSelect.Node.IsActive);
            game.Shot("attendance-calendars");
            Assert.True(window.m_goEventsHeading!.IsActiveInScene);
            game.Click(slots[0].m_btnSelect);
            game.UntilShown("Follow Traveller's Calendar? You keep this calendar until its last day.");
            game.Click("OK");

            // The choice checks in at once, and stamps the first day.
            var days = window.m_uiDaily.m_uiDailyReward!.m_listDailySlot;
            game.Until(() => window.State == CUIAttendance.EState.END);
            Assert.True(days[0].m_goAttendanceMark.IsActive);
            Assert.False(days[1].m_goAttendanceMark.IsActive);
            Assert.True(slots[0].m_goProceeding.IsActive);
            Assert.Equal(potions + 30, game.Held(SmallHealthPotion));
            game.UntilShown("Days in a row: 1", window);
            game.Shot("attendance-checked-in");
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());

            // The same day, opening again checks in for nothing; the next day pays the gold of day two.
            window = game.OpenAttendance();
            game.Until(() => window.State == CUIAttendance.EState.END);
            Assert.False(window.m_uiPopupEvent.IsVisible());
            game.Press(Key.Escape);
            game.Command("/day");
            long gold = game.Balance(EPropertType.GOLD);
            window = game.OpenAttendance();
            game.Until(() => window.m_uiPopupEvent.IsVisible());
            game.Click("Btn_Ok", window.m_uiPopupEvent);
            game.Until(() => window.State == CUIAttendance.EState.END);
            Assert.Equal(gold + 1000 + 500, game.Balance(EPropertType.GOLD));
            game.UntilShown("Days in a row: 2", window);
            game.Shot("attendance-second-day");
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    /// <summary>A hero who has no special calendar is shown no heading over them.</summary>
    [Fact]
    public void A_veteran_without_special_calendars_sees_no_heading_for_them() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.OpenAttendance();
            game.UntilShown(CLocalization.GetValue("ATT_SelectAlert"));
            Assert.DoesNotContain(window.m_arrEventBtn, button => button.Node.IsActiveInScene);
            Assert.False(window.m_goEventsHeading!.IsActiveInScene);
            game.Shot("attendance-veteran-calendars");
        });

    /// <summary>
    /// Opening the window checks the newcomer in, on a slow line, while something else waits under the busy circle.
    /// The check-in's answer takes away its own share of the circle alone, and so does the popup's OK after it.
    /// </summary>
    [Fact]
    public void A_check_in_lowers_only_its_own_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/lag 2");
            var window = game.OpenAttendance();
            var popup = window.m_uiPopupEvent;
            game.LeavesAnotherWaitsCircle(() => popup.IsVisible(), "The check-in's answer");

            game.Click("Btn_Ok", popup);
            game.LeavesAnotherWaitsCircle(() => !popup.IsVisible(), "The popup's OK");
        });

    /// <summary>
    /// On the second day the week and the calendar are both due. With a second check-in sent before the first's
    /// answer, as a premium calendar's is when its tab comes up, the first answer leaves the circle to the second.
    /// </summary>
    [Fact]
    public void Two_check_ins_in_flight_each_keep_the_busy_circle_until_their_answers() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenAttendance();
            game.Until(() => window.m_uiPopupEvent.IsVisible());
            game.Press(Key.Enter);
            game.UntilShown(CLocalization.GetValue("ATT_SelectAlert"));
            game.Click("Close");
            var slots = window.m_uiDaily.m_uiGroupSelector.m_listGroupSlot;
            game.Until(() => slots[0].m_btnSelect.Node.IsActive);
            game.Click(slots[0].m_btnSelect);
            game.UntilShown("Follow Traveller's Calendar? You keep this calendar until its last day.");
            game.Click("OK");
            game.Until(() => window.State == CUIAttendance.EState.END);
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());

            game.Command("/day");
            var answers = 0;
            CNetHandler.Dispatched += message =>
            {
                if (message.MsgID == Protocol.SC_PLAYER_ATTENDANCE_CHECK_ACK)
                    answers++;
            };
            game.Command("/lag 2");
            window = game.OpenAttendance();
            window.NextAttend();
            game.Until(() => answers == 1, what: "the first check-in's answer");
            Assert.True(CLoading.Circle, "The first check-in's answer took the second's share of the busy circle.");
            game.Until(() => answers == 2, what: "the second check-in's answer");
            game.Until(() => !CLoading.Circle, what: "the circle to go with the last answer");
        });

    /// <summary>The thumb under the week's row, which shows that more days lie beyond its ends.</summary>
    private static Scrollbar RowThumb(CUIAttendanceEventPopup popup) =>
        popup.m_scroll.Node.FindBelow<Scrollbar>(includeInactive: true)!;

    /// <summary>The week's row holds whole days, with no sliver of the next one at its edge.</summary>
    private static void DaysShowWhole(CUIAttendanceEventPopup popup)
    {
        var first = popup.m_listSlot[0].Node.Rect.ScreenRect;
        float step = popup.m_listSlot[1].Node.Rect.ScreenRect.Min.X - first.Min.X;
        float gap = step - first.Width;
        float days = (popup.m_scroll.Viewport!.ScreenRect.Width + gap) / step;
        Assert.Equal(MathF.Round(days), days, 0.01f);
    }

    [Fact]
    public void Random_taps_in_the_check_in_window_over_three_days_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var dice = new Random(23);
            for (int day = 0; day < 3; day++)
            {
                var window = game.OpenAttendance();
                game.TapAtRandom(dice, TapsEachDay, window.IsVisible);
                game.FindTheWayIn(BoxButton.Last);
                game.Command("/day");
            }
        });
}
