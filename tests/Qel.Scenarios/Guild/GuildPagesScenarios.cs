namespace Qel.Scenarios;

public sealed class GuildPagesScenarios
{
    private const int RandomTaps = 150;

    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void A_founder_runs_the_guild_takes_in_an_applicant_and_sorts_the_members() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.FoundGuild("Wolfpack");
            var info = window.Info!;
            game.UntilShown("Wolfpack", info);
            game.Until(() => info.m_GuildMemberCountText.Text == "1 / 20");
            Assert.Equal(Text("Text_Guild_NoNotice"), info.m_BaseNoticeText.Text);

            // A master cannot leave; alone, he is told to disband instead.
            game.Click("Btn_GuildLeave", info);
            game.UntilShown(Text("GuildLeavePoepleAloneGuideMsg"), game.Find<CMessageBox>());
            game.Click("Btn_OK", game.Find<CMessageBox>());

            game.Click("Btn_GuildNoticeEdit", info);
            game.Type("m_MultiLineInputField", "Raid at eight.", CUIResources.s_Instance.SearchMessageBox);
            game.Click("Btn_OK", CUIResources.s_Instance.SearchMessageBox);
            game.Until(() => info.m_NoticeText.Text == "Raid at eight.");
            game.Shot("guild-info");

            // A newcomer's first day keeps the guild's attendance shut, and says for how long.
            game.Click("Btn_GuildAttendance", info);
            game.UntilShown(Text("msg_Guild_Attendance_delay"), game.Find<CMessageBox>());
            Assert.False(info.m_UIGuildAttendancePopup.IsVisible());
            game.Click("Btn_OK", game.Find<CMessageBox>());

            // A day on, yesterday's check-in earns the group reward of its row.
            game.Command("/guildday");
            game.Until(() => CNetData.s_Instance.GuildMyData.m_nYesterdayAttendCnt == 1);
            long? gold = CNetData.s_Instance.m_PropertyData.AmountOf(EPropertType.GOLD);
            game.Click("Btn_GuildAttendance", info);
            var attendance = info.m_UIGuildAttendancePopup;
            game.Until(attendance.IsVisible);
            Assert.Equal(
                CGameTable.GuildGroupAttendance.GetKeyEnumerator().Count(),
                attendance.m_listViewReward.ListCount
            );
            game.Until(() => CNetData.s_Instance.m_PropertyData.AmountOf(EPropertType.GOLD) == gold + 2000);
            // Amounts are grouped by thousands, as everywhere else in the game.
            game.UntilShown("X 20,000", attendance);
            game.Shot("guild-attendance");
            // The rewards banner stands between the window's title bar and the popup, clear of both.
            var rewards = game.Find<CUIRewardPopup>();
            Rect heading = rewards.Node.FindBelow<Label>()!.Rect.ScreenRect;
            Rect rows = ((UiRect)rewards.m_trList).ScreenRect;
            Rect titleBar = Targets.Named("Btn_Back", window.Node)[0].Parent!.Rect.ScreenRect;
            Rect panel = attendance.Node.Get<PopupVeil>()!.Panel!.ScreenRect;
            Assert.True(heading.Top <= titleBar.Bottom, $"banner {heading} under title bar {titleBar}");
            Assert.True(rows.Bottom >= panel.Top, $"banner rows {rows} over panel {panel}");
            game.Click("Btn_Close", attendance);
            game.Until(() => !attendance.IsVisible());
            game.Click("Btn_GuildBenefits", info);
            var benefits = info.m_UIGuildBenefitPopup;
            game.Until(benefits.IsVisible);
            Assert.Equal(CGameTable.GuildLevel.GetKeyEnumerator().Count(), benefits.m_Content.Children.Count);
            game.Shot("guild-benefits");
            game.Press(Key.Escape);
            game.Until(() => !benefits.IsVisible());

            // Promotion for dia puts the guild on the list; once there, the popup only confirms.
            long? dia = CNetData.s_Instance.m_PropertyData.AmountOf(EPropertType.DIA);
            game.Click("Btn_GuildPromotion", info);
            var application = info.m_UIGuildPromotionApplicationPopup;
            game.Until(application.IsVisible);
            Assert.False(application.m_btnConfirm.Node.IsActive);
            game.Shot("guild-promotion");
            game.Click("Btn_GuildPromoteDia", application);
            var completion = info.m_UICUIGuildPromotionCompletionPopup;
            game.Until(completion.IsVisible);
            game.UntilShown(CLocalization.Format("Text_Count_Type_01", 2), completion);
            Assert.Equal(
                dia - CGameTable.GuildData.GuildPromoteDia,
                CNetData.s_Instance.m_PropertyData.AmountOf(EPropertType.DIA)
            );
            game.Click(completion.m_btnConfirm);
            game.Until(() => info.m_btnGuildPromotionStandBy.Node.IsActive);
            game.Click("Btn_GuildPromotionWaiting", info);
            game.Until(application.IsVisible);
            Assert.True(application.m_btnConfirm.Node.IsActive);
            Assert.False(application.m_btnUseDiaConfirm.Node.IsActive);
            game.Click(application.m_btnConfirm);
            game.Until(() => !application.IsVisible());

            // A hero without a guild asks to join while the master has the requests open, and the master takes him in.
            game.Click("Btn_GuildJoinRequests", info);
            var requests = info.m_UIGuildRequestPopup;
            game.Until(requests.IsVisible);
            game.Wait(1);
            int before = requests.Count;
            game.WaitLong((float)GuildApplicants.ApplySeconds + 1);
            game.Until(() => requests.Count > before);
            game.Shot("guild-join-requests");
            // A page's popup stands in the middle of the screen, and its veil covers the side tabs too.
            var veil = requests.Node.Require<PopupVeil>();
            Assert.InRange(veil.Panel!.ScreenRect.Center.X - (Display.Width / 2f), -2, 2);
            Assert.InRange(veil.Rect.ScreenRect.Left, -1, 1);
            int asking = requests.Count;
            var applicant = requests.m_UIDictionaryView.Dictionary.Values.First().Require<CUIGuildRequestSlot>();
            string name = applicant.m_PlayerNameText.Text;
            game.Click("Btn_GuildAccept", applicant);
            game.Until(() => requests.Count == asking - 1);
            game.Press(Key.Escape);
            game.Until(() => !requests.IsVisible());
            Assert.Equal(2, game.Server.World.Saved<GuildRoll>().Named("Wolfpack")!.Members.Count);

            game.Click(Text("Text_Guild_Tab_Members"), window);
            var members = window.Members!;
            game.Until(() => members.m_UIListView.ListCount == 2);
            game.Click("Btn_GuildSortGrade", members);
            game.Until(() => members.m_UIListView.ListCount == 1);
            game.Click("Btn_GuildSortGrade", members);
            game.Click("Btn_GuildSortGrade", members);
            game.Click("Btn_GuildSortGrade", members);
            game.Until(() => members.m_UIListView.ListCount == 2);
            var newcomer = members
                .m_UIListView.Dictionary.Values.Select(row => row.Require<CUIGuildMemberSlot>())
                .Single(row => row.m_NameText.Text == name);
            game.Click(newcomer.m_SlotToggle);
            game.Until(() => members.m_ButtonsPopup.IsActive);
            Assert.True(members.m_Button_SubRegister.Node.IsActive);
            Assert.False(members.m_Button_Greeting.Node.IsActive);
            game.Shot("guild-members");
            game.Click("Btn_GuildAppoint", members);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => newcomer.m_GradeText.Text == Text("Text_Guild_PlayerGrade_SubMaster"));

            // The master opens the guild to everyone, and finds the higher marks locked.
            game.Click(Text("Text_Guild_Tab_Management"), window);
            var management = window.Management!;
            Assert.False(management.m_GuildDisbandButton.Interactable);
            game.Click("Tgl_GuildAutoJoin", management);
            game.Until(() => management.m_JoinOptionButton.Interactable);
            game.Click("Btn_GuildJoinOptionApply", management);
            game.Until(() => CNetData.s_Instance.GuildMyData.m_byJoinType == 2);
            Assert.False(management.m_JoinOptionButton.Interactable);
            game.Shot("guild-management");

            game.Click(Text("Text_Guild_Tab_Info"), window);
            game.Click("Btn_GuildMark", info);
            var marks = info.m_UIGuildMarkPopup;
            game.Until(() => marks.m_GuildMarkListView.ListCount > 0);
            var locked = marks.m_GuildMarkListView.Entries<CUIGuildMarkSlot>().First(slot => slot.UseLevel > 1);
            game.Click(locked.m_SlotToggle);
            Assert.False(marks.m_ChangeButton.Interactable);
            game.Shot("guild-mark");
            var open = marks
                .m_GuildMarkListView.Entries<CUIGuildMarkSlot>()
                .First(slot => slot.UseLevel == 1 && slot.GuildMarkIndex != CNetData.s_Instance.GetGuildMark());
            game.Click(open.m_SlotToggle);
            game.Click("Btn_GuildMarkChange", marks);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => CNetData.s_Instance.GetGuildMark() == open.GuildMarkIndex);

            // Told to take a new name, the master renames the guild.
            game.Command("/guildrename");
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);
            window = game.OpenGuild();
            info = window.Info!;
            game.UntilShown(CLocalization.Format("msg_need_guild_name_change", "Wolfpack"), game.Find<CMessageBox>());
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.Click("Btn_GuildRename", info);
            var rename = info.m_UIChangeNamePopup;
            game.Until(rename.IsVisible);
            game.Type("m_inpNewName", "W", rename);
            game.Click("Btn_GuildRenameOk", rename);
            game.UntilShown(CLocalization.Format("msg_guildname_length", 2, 8), game.Find<CMessageBox>());
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.Type("m_inpNewName", "Wolfden", rename);
            game.Shot("guild-rename");
            game.Press(Key.Enter);
            game.Until(() => CMessageBox.isVisible);
            game.Shot("guild-rename-confirm");
            PopupBehindABox.AssertBehind(
                game.Find<CMessageBox>().Node.Descendant("Btn_Yes")!,
                rename.Node.Descendant("Btn_GuildRenameOk")!
            );
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => CNetData.s_Instance.GetGuildName() == "Wolfden");
            game.Until(() => game.Find<CUIGuild_New>() is { IsAlive: true } reopened && reopened.IsVisible());
            Assert.False(game.Find<CUIGuild_New>().Info!.m_ChangeGuildNameButton.Node.IsActive);

            // The master hands the guild over to the submaster and loses the management tab.
            window = game.Find<CUIGuild_New>();
            game.Click(Text("Text_Guild_Tab_Members"), window);
            members = window.Members!;
            game.Until(() => members.m_UIListView.ListCount == 2);
            var heir = members
                .m_UIListView.Dictionary.Values.Select(row => row.Require<CUIGuildMemberSlot>())
                .Single(row => row.m_NameText.Text == name);
            game.Click(heir.m_SlotToggle);
            game.Click("Btn_GuildHandOver", members);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => !CNetData.s_Instance.IsGuildMaster());
            game.Until(() => heir.m_GradeText.Text == Text("Text_Guild_PlayerGrade_Master"));
            Assert.False(game.CanClick(Text("Text_Guild_Tab_Management"), window));
        });

    /// <summary>
    /// Each header of the members' list names its sort as it changes: a class, a rank, or "(low)" and "(high)" after
    /// the column's name. Every one of those texts fits its header, on both pages of columns.
    /// </summary>
    [Fact]
    public void Every_sort_of_the_members_list_fits_its_header() =>
        Game.Play(game =>
        {
            var members = FoundersMembers(game);

            (string Header, int States)[] firstPage =
            [
                ("Btn_GuildSortGrade", 4),
                ("Btn_GuildSortClass", 7),
                ("Btn_GuildSortName", 3),
                ("Btn_GuildSortExp", 3),
                ("Btn_GuildSortWeekExp", 3),
                ("Btn_GuildSortDonation", 3),
                ("Btn_GuildSortPk", 3),
                ("Btn_GuildSortLogin", 3),
            ];
            foreach (var (header, states) in firstPage)
                ClickThroughSorts(game, members, header, states);
            game.Click("Btn_GuildSortDonation", members);
            game.Click("Btn_GuildSortDonation", members);
            game.UntilShown(Text("Text_Guild_PlayerWeekDonationExp_DescendingOrder"), members);
            game.Shot("guild-members-sorted");

            game.Click("Btn_GuildMembersNext", members);
            ClickThroughSorts(game, members, "Btn_GuildSortAttendance", 3);
        });

    /// <summary>
    /// The members' figures stand at the right of their columns, as numbers do, so their headers end there too: a
    /// header at the left of its column stood over the gap before the figure and read as the column beside it.
    /// </summary>
    [Fact]
    public void The_members_figures_stand_under_the_ends_of_their_headers() =>
        Game.Play(game =>
        {
            var members = FoundersMembers(game);
            game.Frames(2);
            var master = members.m_UIListView.Dictionary.Values.Single().Require<CUIGuildMemberSlot>();

            (string Header, Label Figure)[] columns =
            [
                ("Btn_GuildSortExp", master.m_ExpText),
                ("Btn_GuildSortWeekExp", master.m_WeekExpText),
                ("Btn_GuildSortDonation", master.m_DonationExp),
                ("Btn_GuildSortPk", master.m_PkExp),
            ];
            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            foreach (var (header, figure) in columns)
            {
                // The sort mark is the header's last part, so its right edge is where the header's words end.
                var mark = members.Node.Descendant(header)!.Children.Last(part => part.IsActive);
                float apart = (figure.Rect.ScreenRect.Right - mark.Rect.ScreenRect.Right) / scale;
                Assert.True(Math.Abs(apart) <= 4, $"{header} ends {apart:0} units short of its figures' edge");
            }
        });

    /// <summary>The members' page of a guild that a veteran has just founded, with him its one member.</summary>
    private static CUIGuildMemberListView FoundersMembers(Game game)
    {
        game.EnterAs(Sample.Veteran);
        var window = game.FoundGuild("Wolfpack");
        game.Click(Text("Text_Guild_Tab_Members"), window);
        var members = window.Members!;
        game.Until(() => members.m_UIListView.ListCount == 1);
        return members;
    }

    /// <summary>
    /// Clicks a header round all its states, back to the first. Every step checks the labels on screen, so each text
    /// is checked as its header shows it.
    /// </summary>
    private static void ClickThroughSorts(Game game, CUIGuildMemberListView members, string header, int states)
    {
        for (var state = 0; state < states; state++)
        {
            game.Click(header, members);
            game.Frames(2);
        }
    }

    [Fact]
    public void Random_taps_on_a_founders_pages_break_nothing_and_the_guild_keeps_its_master() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.FoundGuild("Wolfpack");
            game.TapAtRandom(new Random(43), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);

            var roll = game.Server.World.Saved<GuildRoll>();
            var guilds = roll.Guilds.FindAll(guild => guild.MemberOf(game.Player.Id) is not null);
            Assert.True(guilds.Count <= 1);
            Assert.All(roll.Guilds, guild =>
                Assert.Single(guild.Members, member => member.Position == GameDefine.EGuildUserPosition.GUP_MASTER)
            );
            game.Until(() => CNetData.s_Instance.GetGuildUID() == (guilds.FirstOrDefault()?.Id ?? 0));
        });
}
