/*
 * Counts down to the siege and then to its end while Data.m_SiegeWarJoinInfo holds an invitation,
 * and asks the server for entry on a click. Tick refreshes the time through GetRemainTime, which
 * also opens the large countdown shortly before the start and lowers m_bSiegeWarOn at the end. A
 * negative time with the flag down leads to Expire, which clears the invitation's data and hides
 * the button.
 */
using static Qel.GameDefine.ETeamBattleState;
using static Qel.HudContext;

namespace Qel;

/// <summary>Counts down to the siege and through it, and asks to enter it.</summary>
public sealed class CUISiegeButton() : JoinButton("SiegeWar", 0)
{
    private const int COUNT_DOWN_READY = 10;

    private Label m_txtDoing;
    private bool m_bSiegeWarOn;

    public CUISiegeCountDown? SiegeCountDown { get; set; }

    private static ETeamBattleState BattleState => Data.SiegeWarManager.ETeamBattleState;

    public CUISiegeButton Initialize()
    {
        Hud.Main?.UISiegeButton = this;
        m_rpRemainTime.Where(left => left < 0 && !m_bSiegeWarOn).Subscribe(_ => Expire()).EndWith(this);
        this.EverySecond(Tick);
        Button.Clicked.Add(AskToEnter);
        Data.m_SiegeWarJoinInfo.Subscribe(ActiveOrDeactive).EndWith(this);
        return this;
    }

    public void ActiveOrDeactive(CNetData.CSiegeWarJoinInfo? info)
    {
        if (info is null)
        {
            DeactiveButton();
            return;
        }

        // Raised before ActiveButton, whose GetRemainTime lowers it again if the siege is already
        // over; raising it afterwards would undo that.
        m_bSiegeWarOn = true;
        ActiveButton();
    }

    /// <summary>Moves into the siege's map, once the server has agreed and the player has confirmed.</summary>
    public void OnJoin(uint nMapIndex)
    {
        // A missing or dead player stops here before the map is checked, so no notice appears.
        if (Me?.IsAlive() != true || !IsWarMap(CGameTable.s_MapDataBattle.IsKey(nMapIndex)))
            return;
        if (Data.m_SiegeWarJoinInfo.Value is not { } info)
            return;

        info.m_bSiegeWarMapDelayJoin = false;
        Net.cs_zone_select_req(nMapIndex, 0);
    }

    protected override long GetRemainTime()
    {
        if (Data.m_SiegeWarJoinInfo.Value is not { } info)
            return -1;

        long untilStart = GameTimer.GetServerRemainTime(info.m_nSiegeWarStartTime);
        // Tried on each refresh from 10 seconds down to 1, so a player who enters the map with 6
        // seconds left still gets a countdown, from 6.
        if (untilStart is > 0 and <= COUNT_DOWN_READY)
            StartCountDown(untilStart);
        if (untilStart >= 0)
        {
            ShowStep(m_txtDoing, "Text_Ready");
            return untilStart;
        }

        // ShowStep returns true only when the caption changes, so the mercenary list is requested
        // on the switch to the running siege and not every second.
        if (ShowStep(m_txtDoing, "Text_Doing"))
            RefreshMercenaries();
        long untilEnd = GameTimer.GetServerRemainTime(info.m_nSiegeWarEndTime);
        if (untilEnd > 0)
            return untilEnd;

        // The end is reported as -1, never 0, because the subscription expires the button only
        // below zero. The flag must drop first, or that write would pass unnoticed.
        m_bSiegeWarOn = false;
        return -1;
    }

    private static void AskToEnter()
    {
        if (!MayWalk() || !MayLeaveMap() || Data.SiegeWarManager.m_bMapIn)
            return;

        ReleaseJoystick();
        StopHuntSchedule();
        Net.cs_guild_siegewarfare_can_enter_req();
    }

    private static void RefreshMercenaries()
    {
        if (Windows.GetWindow<CUISiegeWarMSManagementPopup>(UI_UID.SiegeMercenaryManagementPopup) is not { } popup)
            return;

        Net.cs_siege_mercenary_list_req(popup.m_nMapId);
        Log.Info("Mercenary Debug SiegeButton Doing!!");
    }

    private void StartCountDown(long seconds)
    {
        if (SiegeCountDown.IsAlive || !Data.SiegeWarManager.m_bMapIn || BattleState != E_TEAM_BATTLE_WAIT)
            return;

        SiegeCountDown = Windows.GetCreateWindow<CUISiegeCountDown>(UI_UID.SiegeCountDown);
        if (SiegeCountDown is null)
            return;

        SiegeCountDown.StartCountDown(seconds);
        Map?.SetActiveBGM(CMapManager.ACTIVE_BGM_PLAY);
    }

    private void Tick()
    {
        bool hasRunOut = m_rpRemainTime.Value < 0;
        // Normal ticking stops once the time is negative. The second branch retries Expire for a
        // button still on show, but only in the two listed battle states.
        if (!hasRunOut && m_bSiegeWarOn)
            UpdateRemainTimePerSec();
        else if (
            hasRunOut
            && !m_bSiegeWarOn
            && Node.IsActiveInScene
            && BattleState is E_TEAM_BATTLE_NONE or E_TEAM_BATTLE_PLAY
        )
            Expire();
    }

    private void Expire()
    {
        Data.ClearSiegeWarInfo();
        Deactivate();
    }
}
