using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>The banner of a siege's end or change of sides, which waits for what the server says next.</summary>
public sealed class SiegeBannerTests : LoggedInTest
{
    private const uint Castle = 10199;
    private const uint Town = 4;

    private static CNetMsg ChangeOfSides() => new CNetMsg(SC_GUILD_SIEGEWARFARE_CHANGE_DEFATK_ACK).Add(0).Add(2);

    private static CNetMsg Result() => new CNetMsg(SC_ZONE_SIEGEWARFARE_RESULT_ACK).Add(1).Add(500_000UL).Add(0).Add(0);

    [Fact]
    public void A_change_of_sides_that_no_move_follows_takes_the_fallback_way_after_half_a_minute()
    {
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = Castle;
        Receive(ChangeOfSides());
        var banner = windows.GetWindow<CUISiegeImagePopup>(UI_UID.SiegeImagePopup)!;
        Assert.Equal(CLocalization.Format("msg_siegewar_state_change", SiegeTeamNames.Of(2)), banner.m_Text.Text);

        // Past its four seconds it waits for the server to say where the player goes.
        Pass(10);
        Assert.True(banner.IsVisible());

        Pass(21);
        Assert.False(banner.IsAlive && banner.IsVisible());
        Assert.Equal(Town, Expect(Server, CS_ZONE_SELECT_REQ).GetUInt());
    }

    [Fact]
    public void The_end_of_a_siege_or_a_change_of_sides_outside_a_castle_battle_shows_nothing()
    {
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = Town;
        Receive(ChangeOfSides());
        Receive(Result());
        Pass(5);
        Assert.False(windows.IsVisible(UI_UID.SiegeImagePopup));
        Assert.False(windows.IsVisible(UI_UID.SiegeResult));
        Assert.False(Data.SiegeWarManager.m_bSiegeWarReJoin);
    }
}
