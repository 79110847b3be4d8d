namespace Qel.Tests;

/// <summary>The domain war's popups over the world: its short notices and the banner of a battle's end.</summary>
public sealed class DomainPopupTests : LoggedInTest
{
    [Fact]
    public void A_newer_notice_replaces_the_one_on_show_and_waits_afresh()
    {
        var notice = StandInWindows.Manager().GetCreateWindow<CUIDomainNoticePopup>(UI_UID.DomainNoticePopup)!;
        Assert.False(notice.IsVisible());

        notice.SetText("The guard stone is down to 70% health.");
        Pass(1.5f);
        notice.SetText("The guard stone is down to 50% health.");
        Pass(1.5f);
        Assert.True(notice.IsVisible());
        Assert.Equal("The guard stone is down to 50% health.", notice.m_txtDesc.Text);

        Pass(1);
        Assert.False(notice.IsVisible());
        Assert.True(notice.IsAlive);
    }

    [Theory]
    [InlineData(5, 5, false, "msg_domain_state_win")]
    [InlineData(5, 6, false, "msg_domain_state_defeat")]
    [InlineData(5, 0, true, "msg_domain_state_draw")]
    [InlineData(5, 0, false, "msg_domain_state_defeat")]
    public void The_end_of_a_battle_shows_its_banner_and_then_the_result(int team, int winner, bool isDraw, string key)
    {
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = 11102;
        Receive(
            new CNetMsg(Protocol.SC_DOMAIN_SCORE_NOTI).Add((uint)team).Add(winner).Add(isDraw).Add(50_000UL).Add(0u)
        );
        var banner = windows.GetWindow<CUIDomainImagePopup>(UI_UID.DomainImagePopup)!;
        Assert.True(banner.IsVisible());
        Assert.Equal(CLocalization.Format(key, CGameUtility.GetDomainTeamName(team)), banner.m_Text.Text);

        // The banner stays four seconds and hands over to the result.
        Pass(3.5f);
        Assert.True(banner.IsVisible());
        Pass(1);
        Assert.False(banner.IsAlive && banner.IsVisible());
        Assert.True(windows.IsVisible(UI_UID.DomainBattleResult));
    }

    /// <summary>Elsewhere the result would lead out of a map that is no battle's, and black the screen out for good.</summary>
    [Theory]
    [InlineData(0u)]
    [InlineData(4u)]
    public void An_end_of_battle_outside_a_battle_map_shows_nothing(uint map)
    {
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = map;
        Receive(new CNetMsg(Protocol.SC_DOMAIN_SCORE_NOTI).Add(5u).Add(5).Add(false).Add(0UL).Add(0u));
        Pass(4.5f);
        Assert.False(windows.IsVisible(UI_UID.DomainImagePopup));
        Assert.False(windows.IsVisible(UI_UID.DomainBattleResult));
    }

    /// <summary>One who was away at the end hears of it in town, after the schedule that ended it names its field.</summary>
    [Fact]
    public void An_end_of_battle_heard_in_town_after_its_ended_schedule_tells_of_that_field()
    {
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = 4;
        Receive(new CNetMsg(Protocol.SC_ZONE_DOMAIN_WAR_START_NOTI).Add(0L).Add(10).Add(0).Add(1).Add(11102));
        Receive(new CNetMsg(Protocol.SC_DOMAIN_SCORE_NOTI).Add(5u).Add(5).Add(false).Add(0UL).Add(0u));
        Assert.Equal(11102u, CNetData.s_Instance.domainWarBattleResult.nPlayDomainMapId);
        Pass(4.5f);
        Assert.True(windows.IsVisible(UI_UID.DomainBattleResult));
    }

    /// <summary>
    /// One who fights a siege when his domain battle ends is paid there, and sees its result once he is out of the
    /// castle: closing it in the castle would have led him out of the siege.
    /// </summary>
    [Fact]
    public void An_end_of_battle_heard_in_a_castles_battle_waits_until_the_player_is_out_of_it()
    {
        const uint Castle = 10199;
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = Castle;
        Receive(new CNetMsg(Protocol.SC_ZONE_DOMAIN_WAR_START_NOTI).Add(0L).Add(10).Add(0).Add(1).Add(11102));
        Receive(new CNetMsg(Protocol.SC_DOMAIN_SCORE_NOTI).Add(5u).Add(5).Add(false).Add(0UL).Add(0u));
        Pass(4.5f);
        WarWindows.ShowHeldDomainResult();
        Assert.False(windows.IsVisible(UI_UID.DomainImagePopup));
        Assert.False(windows.IsVisible(UI_UID.DomainBattleResult));

        Net.m_CurEnterZoneInfo.m_nMapID = 4;
        WarWindows.ShowHeldDomainResult();
        var banner = windows.GetWindow<CUIDomainImagePopup>(UI_UID.DomainImagePopup)!;
        Assert.True(banner.IsVisible());
        Assert.Equal(
            CLocalization.Format("msg_domain_state_win", CGameUtility.GetDomainTeamName(5)),
            banner.m_Text.Text
        );
        Pass(4.5f);
        Assert.True(windows.IsVisible(UI_UID.DomainBattleResult));

        // It is shown once.
        windows.GetWindow<CUIDomainBattleResult>(UI_UID.DomainBattleResult)!.Close();
        WarWindows.ShowHeldDomainResult();
        Assert.False(windows.IsVisible(UI_UID.DomainImagePopup));
    }
}
