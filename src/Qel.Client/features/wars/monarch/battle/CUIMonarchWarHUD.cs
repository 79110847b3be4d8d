/*
 * Shows the kills, the survivors and the round's clock while the player is in a monarch war map.
 * ActiveOrDeactive shows or hides the panel by map type and starts a one-second tick; the network
 * handlers call UpdateInfo after storing new counts. Both paths read the state, the counts and
 * m_dateServerEvent from Data.MonarchWar, and nothing here changes those.
 */
using static Qel.GameDefine.EMonarchWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>The monarch war's part of the HUD in its battle map: my kills and deaths, who still stands, and the time.</summary>
public sealed class CUIMonarchWarHUD : Component
{
    public const string TIME_FORMAT = "{0:d2}:{1:d2}";
    private const string None = "-";

    public Label m_Text_Red_Count;
    public Label m_Text_Blue_Count;
    public Label m_Text_KD_Count;
    public Label m_Text_LeftTime;

    public bool IsInitiailized;

    private bool _isTicking;

    private static CNetData.CMonarchWar War => Data.MonarchWar;

    private static CGameTable.CMonarchWar Rules => CGameTable.s_MonarchWar;

    public void Initialize()
    {
        if (IsInitiailized)
            return;

        Clear();
        ActiveOrDeactive();
        IsInitiailized = true;
    }

    public void Clear()
    {
        m_Text_Red_Count.Text = "";
        m_Text_Blue_Count.Text = "";
        m_Text_LeftTime.Text = "";
        m_Text_KD_Count.Text = "0 / 0";
    }

    /// <summary>Shown in the war's battle maps only; entering one also raises a low frame rate where the game asks.</summary>
    public void ActiveOrDeactive()
    {
        bool isWarMap = CMapManager.HasInstance && CMapManager.s_Instance.MapType == EMapType.MT_MONARCH_WAR;
        this.SetActive(isWarMap);
        if (!isWarMap)
            return;

        Clear();
        // Entering a map again must not start a second ticker beside the first.
        if (!_isTicking)
        {
            _isTicking = true;
            this.EverySecondWhileShown(UpdateTime);
        }
        UpdateInfo();
        RaiseFrameRate();
        War.m_blMonarchWar_MapEntry = true;
    }

    public void UpdateInfo()
    {
        m_Text_KD_Count.Text = $"{War.m_nMonarchWar_KillCount} / {War.m_nMonarchWar_DeathCount}";
        // These are copies, so counting the player in below changes what is shown and not the
        // stored counts.
        int red = War.m_nMonarchWar_Survivor_RedTeam_Count;
        int blue = War.m_nMonarchWar_Survivor_BlueTeam_Count;
        switch (War.m_eState.Value)
        {
            case MS_WAR_ENTER:
                // The clock stands at the full length until the round starts: a MonarchRoundTime
                // of 300 shows 05:00.
                m_Text_LeftTime.Text = string.Format(
                    TIME_FORMAT,
                    Rules.MonarchRoundTime / 60,
                    Rules.MonarchRoundTime % 60
                );
                CountMyselfIn(ref red, ref blue);
                break;
            case MS_WAR_STARTED:
                ShowTimeLeft();
                break;
            default:
                m_Text_LeftTime.Text = None;
                m_Text_Red_Count.Text = None;
                m_Text_Blue_Count.Text = None;
                // Returning here keeps the numbers below from overwriting the dashes.
                return;
        }
        m_Text_Red_Count.Text = red.ToString();
        m_Text_Blue_Count.Text = blue.ToString();
    }

    public void UpdateTime()
    {
        // In other states the text set by UpdateInfo stays, such as the full round time before the
        // start.
        if (War.m_eState.Value == MS_WAR_STARTED)
            ShowTimeLeft();
        else if (War.m_eState.Value == MS_WAR_END)
            m_Text_LeftTime.Text = "";
    }

    /// <summary>Before the round the server has counted nobody yet, but the player stands for his side.</summary>
    private static void CountMyselfIn(ref int red, ref int blue)
    {
        // Only an empty side is raised: for a red player 0 and 0 become 1 and 0, while 3 red stays
        // 3. Without a side in the last round's matches, nothing changes.
        var side = War.GetMyGuildTeamType();
        if (side == EMonarchWarTeam.MONARCH_TEAM_RED && red < 1)
            red++;
        else if (side == EMonarchWarTeam.MONARCH_TEAM_BLUE && blue < 1)
            blue++;
    }

    private void ShowTimeLeft()
    {
        // The round ends MonarchRoundTime seconds after the state began, by server time. With 300
        // seconds to fight and 175 gone, 125 remain, shown as 02:05; past the end it stays at
        // 00:00.
        var left = War.m_dateServerEvent.AddSeconds(Rules.MonarchRoundTime) - GameTimer.GetServerTimeToDateTime();
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        m_Text_LeftTime.Text = string.Format(TIME_FORMAT, left.Minutes, left.Seconds);
    }

    private static void RaiseFrameRate()
    {
        // Only a player set to 15 frames is raised to 30; other choices are left alone.
        if (CGameTable.s_GameConfig.MonarchFrameLimit != 1 || COption.FrameControl != COption.EFrameControl.E_Frame_15)
            return;

        COption.FrameControl = COption.EFrameControl.E_Frame_30;
        COption.SetFrameRate();
    }
}
