using static Qel.GameDefine.EMonarchWarState;

namespace Qel.Tests;

/// <summary>The monarch war's part of the HUD: who stands on each side, my kills and deaths, and the round's time.</summary>
public sealed class MonarchHudTests : WidgetTest
{
    private const int MyGuild = 101;

    private static CNetData.CMonarchWar War => CNetData.s_Instance.MonarchWar;

    public static TheoryData<GameDefine.EMonarchWarState, int, int, string, string, string> States() =>
        new()
        {
            // Before the round nobody is counted yet, but the player stands for his side.
            { MS_WAR_ENTER, 0, 0, "1", "0", "10:00" },
            { MS_WAR_ENTER, 3, 2, "3", "2", "10:00" },
            { MS_WAR_STARTED, 0, 4, "0", "4", "10:00" },
            { MS_WAR_RESULT, 3, 2, "-", "-", "-" },
        };

    [Theory]
    [MemberData(nameof(States))]
    public void The_HUD_shows(
        GameDefine.EMonarchWarState state,
        int red,
        int blue,
        string redText,
        string blueText,
        string time
    )
    {
        var hud = Assets.Load<Template>("UI/Hud/MonarchWarHUD")!.Instantiate(Root.Node).Require<CUIMonarchWarHUD>();
        War.m_stGuildInfo = new() { m_UID = MyGuild };
        War.SetMonarchRoundInfo(1, RoundWithMyGuildInRed());
        War.m_eState.Value = state;
        War.m_dateServerEvent = GameTimer.GetServerTimeToDateTime();
        (War.m_nMonarchWar_Survivor_RedTeam_Count, War.m_nMonarchWar_Survivor_BlueTeam_Count) = (red, blue);
        (War.m_nMonarchWar_KillCount, War.m_nMonarchWar_DeathCount) = (2, 1);
        try
        {
            hud.UpdateInfo();
            Assert.Equal(
                (redText, blueText, time),
                (hud.m_Text_Red_Count.Text, hud.m_Text_Blue_Count.Text, hud.m_Text_LeftTime.Text)
            );
            Assert.Equal("2 / 1", hud.m_Text_KD_Count.Text);
        }
        finally
        {
            War.m_eState.Value = MS_WAR_END;
            War.m_DicMonarchRoundInfo.Clear();
        }
    }

    private static CNetData.cMonarchRoundInfo RoundWithMyGuildInRed()
    {
        var match = new CNetData.stMonarchWarDataInfo
        {
            m_TeamInfo_Red = new() { m_nTeamID = 22, m_nGuildID = MyGuild },
            m_TeamInfo_Blue = new() { m_nTeamID = 21, m_nGuildID = 202 },
        };
        return new() { nRound = 1, m_ListMonarchWarDataInfo = [match] };
    }
}
