/*
 * Opens the guild race window over race state written straight into CNetData, and reads the
 * labels, buttons and rows it draws. InGuild sets the player's guild and position, the test fills
 * in schedule, rankings or points, and OpenRace creates and opens the window; this order matters,
 * because the window draws from what is stored when it opens. Two tests also look at the network
 * side: one counts the requests sent, the other delivers a mission list and waits for it to be
 * stored. The helpers at the end turn rows into plain text to compare.
 */
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>The race window's competition tabs, drawn from the race state as the answers leave it.</summary>
public sealed class GuildRaceWindowTests : NetTest
{
    /// <summary>
    /// These are schedule ids in the sample tables, and each puts the window in another period. 0
    /// stands for no race at all.
    /// </summary>
    private const int NoRace = 0;
    private const int Entries = 101;
    private const int Racing = 102;
    private const int Settling = 113;
    private const uint OwnGuild = 5;

    public GuildRaceWindowTests()
    {
        SampleTables.Load();
        LogIn();
    }

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>
    /// The window is fetched before it is opened, so the caller holds the very instance that the
    /// manager then shows.
    /// </summary>
    private static CUIGuildRaceWindow OpenRace()
    {
        var window = StandInWindows.Manager().GetCreateWindow<CUIGuildRaceWindow>(UI_UID.GuildRaceWindow)!;
        CUIManager.s_Instance.OpenWindow(UI_UID.GuildRaceWindow);
        return window;
    }

    /// <summary>
    /// The guild id goes into both the player's and the guild's data, so the two agree on which
    /// guild is the player's own.
    /// </summary>
    private static void InGuild(EGuildUserPosition position)
    {
        Data.m_MyPlayer.m_nGuildUID = OwnGuild;
        Data.GuildMyData.m_nGuildUID = OwnGuild;
        Data.GuildMyData.m_byGuildUserPosition = (byte)position;
    }

    /// <summary>The ids of what the client has sent since the last look.</summary>
    private List<int> Sent()
    {
        List<int> ids = [];
        // Waits up to 200 ms for each next request, so the list is complete once the line has been
        // quiet that long. Reading takes the requests off the server, and a second call starts
        // afresh.
        while (SpinWait.SpinUntil(() => Server.HasRequest, TimeSpan.FromMilliseconds(200)))
            ids.Add(Server.Receive().MsgID);
        return ids;
    }

    /// <summary>
    /// While entries are open, a member whose guild hasn't applied sees the stay text on a button
    /// that can still be pressed, and a master sees the join text. During the race a member of an
    /// entered guild can still join, but a guild that never applied has missed its chance.
    /// Settlement and no race disable the button whatever the flags say.
    /// </summary>
    [Theory]
    [InlineData(Entries, true, true, false, CUIGuildRaceJoin.TextType.TT_JoinComplete, false)]
    [InlineData(Entries, true, false, false, CUIGuildRaceJoin.TextType.TT_Join, true)]
    [InlineData(Entries, false, false, true, CUIGuildRaceJoin.TextType.TT_Join, true)]
    [InlineData(Entries, false, false, false, CUIGuildRaceJoin.TextType.TT_Stay, true)]
    [InlineData(Racing, true, true, false, CUIGuildRaceJoin.TextType.TT_Match, false)]
    [InlineData(Racing, true, false, false, CUIGuildRaceJoin.TextType.TT_Join, true)]
    [InlineData(Racing, false, false, true, CUIGuildRaceJoin.TextType.TT_Expire, false)]
    [InlineData(Settling, true, true, true, CUIGuildRaceJoin.TextType.TT_Finish, false)]
    [InlineData(NoRace, true, true, true, CUIGuildRaceJoin.TextType.TT_Stay, false)]
    public void The_week_tab_offers_what_the_period_and_the_entries_allow(
        int schedule,
        bool applied,
        bool joined,
        bool master,
        CUIGuildRaceJoin.TextType label,
        bool enabled
    )
    {
        InGuild(master ? EGuildUserPosition.GUP_MASTER : EGuildUserPosition.GUP_MEMBER);
        var race = Data.GuildRaceInfo;
        (race.nScheduleID, race.bMyGuildRaceApply, race.bMyGuildRaceJoin) = (schedule, applied, joined);
        var window = OpenRace();
        window.RefreshView();

        var week = window.m_GuildRaceJoin[0];
        var button = week.m_btnRequest;
        Assert.Equal(
            (CLocalization.GetValue(week.m_strButtonText[(int)label]), enabled),
            (button.Node.FindBelow<Label>()!.Text, button.Interactable)
        );
        // Of the rows above only the third fits: a master, during entries, of a guild that hasn't
        // applied.
        Assert.Equal(!applied && master && schedule == Entries, week.m_bProposal);

        // Views are numbered from 1 and the join panels from 0, so view 2 has panel 1. The month
        // has no join button of its own.
        window.OpenView(2);
        Assert.False(window.m_GuildRaceJoin[1].m_btnRequest.Node.IsActive);
    }

    [Fact]
    public void The_own_guild_heads_the_ranking_and_keeps_its_place_below()
    {
        InGuild(EGuildUserPosition.GUP_MEMBER);
        Data.GuildRaceInfo.nScheduleID = Racing;
        // The own guild is put second on purpose, so that its extra row at the top can be told
        // from its place in the list.
        Data.GuildRaceRankInfos[0] =
        [
            new()
            {
                m_nGuildUID = 9,
                m_Name = "Moonveil",
                m_lPoint = 12_345,
            },
            new()
            {
                m_nGuildUID = (int)OwnGuild,
                m_Name = "Ironwood",
                m_lPoint = 900,
            },
            new()
            {
                m_nGuildUID = 11,
                m_Name = "Foxfire",
                m_lPoint = 40,
            },
        ];
        var window = OpenRace();

        var rows = window.m_GuildRaceRank[0].m_listGuildRank.Entries<CUIGuildRaceRankSlot>().ToList();
        // Three guilds give four rows, because the own guild appears both at the head and in its
        // place.
        Assert.Equal(["Ironwood", "Moonveil", "Ironwood", "Foxfire"], rows.Select(row => row.m_txtGuildName.Text));
        // The head row carries the own-guild mark and no rank, neither picture nor number. The row
        // in the list, checked next, is the reverse: a rank picture and no mark.
        Assert.Equal(
            (true, false, false),
            (rows[0].m_goMyGuild.IsActive, rows[0].m_imgRank.Node.IsActive, rows[0].m_txtRank.Node.IsActive)
        );
        Assert.Equal((true, false), (rows[2].m_imgRank.Node.IsActive, rows[2].m_goMyGuild.IsActive));
        Assert.Equal("12,345", rows[1].m_txtGuildScore.Text);
    }

    [Fact]
    public void The_own_guild_s_block_shows_its_points_as_plain_integers()
    {
        InGuild(EGuildUserPosition.GUP_MEMBER);
        var race = Data.GuildRaceInfo;
        (race.nScheduleID, race.bMyGuildRaceApply, race.bMyGuildRaceJoin) = (Racing, true, true);
        (race.lMyGuildRacePoint[0], race.lSynergyPoint[0]) = (12_345, 1_250_000);
        var window = OpenRace();
        window.RefreshView();

        // Unlike the scores in the ranking rows, which read "12,345", these have no thousands
        // separators.
        var info = window.m_GuildRaceInfo[0];
        Assert.Equal(("12345", "1250000"), (info.m_txtMyScore.Text, info.m_txtGuildCooperationScore.Text));
    }

    [Fact]
    public void The_last_ranking_places_the_guilds_as_sent_and_sets_off_the_earned_points_that_place_them()
    {
        InGuild(EGuildUserPosition.GUP_MEMBER);
        // The server places guilds by earned points, so Moonveil's bonus leaves its larger total below Foxfire.
        Data.GuildRacePrevRankInfoList.Refill([
            new()
            {
                m_nRanking = 1,
                m_Name = "Foxfire",
                m_lPoint = 550,
                m_lTotalPoint = 550,
            },
            new()
            {
                m_nRanking = 2,
                m_Name = "Moonveil",
                m_lPoint = 500,
                m_lSynergyPoint = 100,
                m_lTotalPoint = 600,
            },
        ]);
        var window = OpenRace();
        // The popup shows the previous ranking as stored above, so the list has to be filled
        // first.
        window.OpenPreviousRankPopup();

        var rows = window.m_popupGuildPrevRankInfo.m_lisPrevGuild.Entries<CUIGuildRacePrevRankSlot>().ToList();
        Assert.Equal(
            [("1", "Foxfire", "550", "550"), ("2", "Moonveil", "500", "600")],
            rows.Select(row =>
                (row.m_txRank.Text, row.m_txGuildName.Text, row.m_txEarnScore.Text, row.m_txTotalScore.Text)
            )
        );
        // The heavier font marks the earned score as the column that decides the places.
        Assert.True(rows[0].m_txEarnScore.Weight > rows[0].m_txTotalScore.Weight);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 1)]
    public void A_ranking_is_asked_for_once_it_is_a_whole_minute_late(long secondsLate, int asked)
    {
        InGuild(EGuildUserPosition.GUP_MEMBER);
        Data.GuildRaceInfo.nScheduleID = Racing;
        // An hour ahead, so the ranking isn't yet late when the window opens.
        Data.GuildRaceInfo.tNextRankingTime[0] = GameTimer.GetServerTime() + 3600;
        var window = OpenRace();
        // Takes away whatever opening the window sent, so that only requests from the updates are
        // counted.
        Sent();

        Data.GuildRaceInfo.tNextRankingTime[0] = GameTimer.GetServerTime() - secondsLate;
        window.UpdateRemainTime();
        // The second update comes while the first request is unanswered. At 60 seconds late the
        // count must still be 1 and not 2; at 30 seconds it stays 0.
        window.UpdateRemainTime();
        Assert.Equal(asked, Sent().Count(id => id == CS_GUILD_RACE_GUILD_CUR_RANKING_REQ));
    }

    [Fact]
    public void The_mission_tab_lists_the_period_s_missions_by_kind_and_shows_their_points()
    {
        InGuild(EGuildUserPosition.GUP_MEMBER);
        (Data.GuildRaceInfo.nScheduleID, Data.GuildRaceInfo.bMyGuildRaceJoin) = (Racing, true);
        var window = OpenRace();
        window.OpenView(CUIGuildRaceWindow.MissionViewID);
        var missions = window.GetView<CUIGuildRaceMissionView>(CUIGuildRaceWindow.MissionViewID)!;
        // Nothing has been chosen yet, so this is the kind the tab opens on.
        Assert.Equal(eGRMViewCategory.GRM_MonsterHunt, missions.SelectViewCategory);

        // Two records follow the count: mission 1001 with 120 points and mission 4001 with 15.
        var progress = new WireBytes().I32(2).I32(1001).I32(1001).I64(120).I32(4001).I32(4001).I64(15);
        Deliver(progress.Message(SC_GUILD_RACE_MISSION_LIST_ACK));
        // Keeps dispatching until both records are stored; rows read sooner could still show the
        // first mission at 0.
        DispatchUntil(() => Data.GuildRaceMissionProgressDataList.Count == 2);

        // Only the first of these missions has a record in the message. The others are listed all
        // the same, with 0 points.
        Assert.Equal(
            [
                ("Defeat any monster", "120 / 300 points"),
                ("Defeat elite monsters", "0 / 400 points"),
                ("Defeat bosses", "0 / 200 points"),
            ],
            Rows(missions.m_MMonsterHuntView, "Text")
        );
        Assert.Equal("Weekly limit", Label(RowsOf(missions.m_MMonsterHuntView)[1], "Text_EXPTitle"));

        // Rows of a kind are built when it is first shown, so the progress sent before reaches them at the next list.
        missions.OpenTabView(eGRMViewCategory.GRM_TargetMonster);
        Assert.Equal(
            [("Wild Boar", "0 / 150 points"), ("Grey Wolf", "0 / 150 points")],
            Rows(missions.m_MSpecificMonsterView, "Text")
        );
        // The second duel row takes its title from the localized texts and leaves its points
        // blank.
        missions.OpenTabView(eGRMViewCategory.GRM_Pvp);
        var duels = RowsOf(missions.m_MPvpView);
        Assert.Equal(CLocalization.GetValue("Text_GuildRace_MissionDuelAny"), Label(duels[1], "Text"));
        Assert.Equal("", Label(duels[1], "Text_EXPPoint"));
    }

    [Fact]
    public void Rewards_and_tiers_follow_the_competition_shown_and_the_own_guild_s_rank()
    {
        InGuild(EGuildUserPosition.GUP_MEMBER);
        Data.GuildRaceInfo.nScheduleID = Racing;
        // Rank 5 falls in the second tier, since the third starts at 7, so only the second is
        // highlighted below.
        Data.GuildRaceRankInfos[0] = [new() { m_nGuildUID = (int)OwnGuild, m_nRanking = 5 }];
        var window = OpenRace();

        window.OpenGuildTierInfoPopup();
        var tiers = window.m_popupGuildTierInfo.m_listTiers.Entries<CUIGuildRaceTierInfoSlot>().ToList();
        Assert.Equal([false, true, false], tiers.Select(tier => tier.m_imgFX.IsActive));
        Assert.Equal("Guild ranks 7 to 10", tiers[2].m_txtCondition.Text);
        window.m_popupGuildTierInfo.Close();

        // The week's third tier pays nothing by a member's rank, so it has no option there.
        window.OpenGuildRewardInfoPopup();
        var rewards = window.m_popupGuildRewardInfo;
        // The member ranking sits behind toggle 2, whose group view is cast to reach its
        // dropdowns.
        rewards.OpenTabView(EGuildRewardType.MemberRankingReward);
        var solo = (CUIGuildRaceRewardSoloRankingView)rewards.m_Toggles[2].m_GroupView!;
        Assert.Equal(["1", "2"], solo.m_ddGuildTier.Options);
        Assert.Equal(["Rank 1", "Ranks 2 to 3"], solo.m_ddGuildRank.Options);
        Assert.Equal(["Rank 1", "Ranks 2 to 5"], Labels(solo.m_listSlots));
        // Dropdown values count from 0, so 1 picks tier 2. The rank options have to be rebuilt for
        // it, from ranks 1 to 3 down to the single choice of 4 to 6.
        solo.m_ddGuildTier.Value = 1;
        Assert.Equal(["Ranks 4 to 6"], solo.m_ddGuildRank.Options);
        Assert.Equal(["Rank 1", "Ranks 2 to 5"], Labels(solo.m_listSlots));
        rewards.Close();

        // No tier of the season pays by a member's rank.
        window.OpenView(3);
        window.OpenGuildRewardInfoPopup();
        // The toggle belongs to the popup used for the week, so it must be hidden again when the
        // competition changes.
        Assert.False(rewards.m_Toggles[2].Node.IsActive);
    }

    private static List<string> Labels(CUIListView rows) =>
        [.. rows.Entries<CUIGuildRaceRewardTierSlot>().Select(row => row.m_txtTierLevel.Text)];

    /// <summary>
    /// Hidden rows are passed over, so the indexes used in the tests count visible rows only.
    /// </summary>
    private static List<CUIGuildRaceMissionSlot> RowsOf(CUIGroupView view) =>
        [.. view.Node.FindAllBelow<CUIGuildRaceMissionSlot>().Where(row => row.Node.IsActive)];

    private static List<(string, string)> Rows(CUIGroupView view, string main) =>
        [.. RowsOf(view).Select(row => (Label(row, main), Label(row, "Text_EXPPoint")))];

    /// <summary>
    /// A missing node or label throws here, so a renamed part of the window fails the test at once.
    /// </summary>
    private static string Label(CUIGuildRaceMissionSlot row, string name) =>
        row.Node.Descendant(name)!.Get<Label>()!.Text;
}
