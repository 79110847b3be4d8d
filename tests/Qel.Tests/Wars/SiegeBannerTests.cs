using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The banner of a siege's end or change of sides, which waits for what the server says next.</summary>
public sealed class SiegeBannerTests : LoggedInTest
{
    private const uint Castle = 10199;
    private const uint Town = 4;
    private const int AttackTeam = 2;

    private static CNetMsg ChangeOfSides() =>
        new CNetMsg(SC_GUILD_SIEGEWARFARE_CHANGE_DEFATK_ACK).Add(0).Add(AttackTeam);

    private static CNetMsg MoveForChange() =>
        new CNetMsg(SC_ZONE_PLAYER_MOVE_FORCE_ACK).Add((int)ERR_CHANGE_RESET_SIEGEWARFARE).Add(Town).Add(0);

    /// <summary>A result won by the defence, with one line for this player or none.</summary>
    private static CNetMsg Result(uint? player = null)
    {
        var result = new CNetMsg(SC_ZONE_SIEGEWARFARE_RESULT_ACK).Add(1).Add(500_000UL).Add(player is null ? 0 : 1);
        if (player is { } id)
        {
            result.Add(1).Add((int)id).Add(AttackTeam).Add(9).Add("Aldren", CNetData.MAX_PLAYER_NAME_SIZE);
            for (int field = 0; field < 8; field++)
                result.Add(0);
            result.Add(800u).Add(0u).Add(0u).Add(0u).Add(8u).Add(0u);
        }
        return result.Add(0);
    }

    [Fact]
    public void A_change_of_sides_waits_for_its_move_however_long_and_then_forgets_it()
    {
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = Castle;
        Receive(ChangeOfSides());
        var banner = windows.GetWindow<CUISiegeImagePopup>(UI_UID.SiegeImagePopup)!;
        Assert.Equal(CLocalization.Format("msg_siegewar_state_change", SiegeTeamNames.Of(2)), banner.m_Text.Text);

        Pass(45);
        Assert.True(banner.IsVisible());
        Assert.False(Server.HasRequest);

        Receive(MoveForChange());
        Pass(1);
        Assert.False(banner.IsAlive && banner.IsVisible());
        Assert.Equal(Town, Expect(Server, CS_ZONE_SELECT_REQ).GetUInt());
        Assert.Equal(0u, Data.siegeWarBattleResult.m_nMoveForceMapIndex);
    }

    [Fact]
    public void Outside_the_castle_only_a_result_that_names_the_player_is_shown()
    {
        var windows = StandInWindows.Manager();
        Net.m_CurEnterZoneInfo.m_nMapID = Town;
        Data.SiegeWarManager.m_nMapindex = Castle;
        Receive(ChangeOfSides());
        Receive(Result());
        Pass(5);
        Assert.False(windows.IsVisible(UI_UID.SiegeImagePopup));
        Assert.False(windows.IsVisible(UI_UID.SiegeResult));
        Assert.False(Data.SiegeWarManager.m_bSiegeWarReJoin);

        // One who fought and was sent out by a change hears of his defeat, in the team that he fought in.
        Receive(Result(Data.GetMyPlayerUID()));
        Assert.True(windows.IsVisible(UI_UID.SiegeImagePopup));
        Pass(5);
        var result = windows.GetWindow<CUISiegeResult>(UI_UID.SiegeResult)!;
        Assert.True(result.IsVisible());
        Assert.Equal(
            (Castle, AttackTeam),
            (Data.siegeWarBattleResult.nPlaySiegeWarMapId, Data.siegeWarBattleResult.nTeam)
        );
        Assert.Equal(CUIWarBattleResult.EState.Defeat, result._EState);
        Assert.Equal(SiegeTeamNames.Of(AttackTeam), result.m_txtGuildName.Text);

        // He is not in the castle, so closing it leads nowhere.
        result.Close();
        Pass(1);
        Assert.False(Server.HasRequest);
    }
}
