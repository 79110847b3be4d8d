/*
 * Decides when the player may join the monarch war and sends them to the battle map. OnChangeState
 * resets the button and countdown for each new state and sets m_CheckTime during the two joinable
 * ones, MS_WAR_ENTER and MS_WAR_STARTED. UpdateText writes the time left and switches the button
 * off when it runs out. A click goes through JoinRefusal, then to MoveToMonarchWar or a notice,
 * and closes the window.
 */
using static Qel.GameDefine.EMonarchWarState;
using static Qel.HudContext;

namespace Qel;

// The way into the battle map: the join button, the entry countdown, and the war's state changes.
public sealed partial class CUIMonarchWarInfoView
{
    public void UpdateJoinButton() => CGameUtility.SetButtonActive(m_Btn_Join, MayJoin(), true);

    public void UpdateText()
    {
        if (State == MS_WAR_ENTER)
        {
            // Until the round starts, the limit is Round_ReadyTime. At zero the text is emptied
            // and the button goes off, though the state itself has not changed yet.
            var left = Remaining(Rules.Round_ReadyTime);
            if (left.TotalSeconds > 0)
                m_Text_JoinTime.Text = MinutesAndSeconds("Monarch_UI_RemainAdmitTime", left);
            else
            {
                m_Text_JoinTime.Text = "";
                CGameUtility.SetButtonActive(m_Btn_Join, false, true);
            }
            return;
        }
        if (State != MS_WAR_STARTED)
            return;

        var reentry = Remaining(Rules.RoundReEntranceTime);
        // After the start only re-entry is left, and the countdown is shown only to players who
        // have a guild, while the configured time lasts.
        if (Rules.RoundReEntranceTime > 0 && reentry.TotalSeconds > 0 && MyGuild != 0)
        {
            if (m_Btn_Join.Node.IsActive)
                CGameUtility.SetButtonActive(m_Btn_Join, !InMonarchWar && MayReEnter(), true);
            m_Text_JoinTime.Text = MinutesAndSeconds("Monarch_UI_ReEnter", reentry);
            return;
        }

        // The re-entry time is over or does not apply. Clearing the flag also makes OnClickJoin
        // refuse a join in MS_WAR_STARTED.
        m_CheckTime = false;
        m_Text_JoinTime.Text = "";
        CGameUtility.SetButtonActive(m_Btn_Join, false, true);
    }

    public void OnChangeState(EMonarchWarState state)
    {
        Log.Info($"MonarchWar State: {state}");
        // The value may be a number outside the enum, which is logged and otherwise ignored.
        if (!Enum.IsDefined(state))
            return;

        m_Text_JoinTime.Text = "";
        SetData_MonarchInfo();
        bool isRound = state is MS_WAR_ENTER or MS_WAR_STARTED;
        m_CheckTime = isRound;
        // MayJoin reads State, not the parameter, so the stored state must already be the new one
        // when this method is called.
        CGameUtility.SetButtonActive(m_Btn_Join, isRound && MayJoin(), true);
        if (IsVisible())
            SendRoundInfo();

        // Matches are counted as running only in MS_WAR_STARTED; other states show 0.
        int running = state == MS_WAR_STARTED ? War.GetRoundMatchCount() : 0;
        ShowMatchCount(running);
    }

    public void MoveToMonarchWar()
    {
        uint map = (uint)Rules.Monarch_EntranceIndex;
        bool isFighting = State == MS_WAR_STARTED;
        // The portal depends on team and phase: red enters by RedT_Starting_Island before the
        // start and by RedT_Starting_Potal_ID after it. A player whose guild has neither colour
        // gets the map's base portal.
        int portal = War.GetMyGuildTeamType() switch
        {
            EMonarchWarTeam.MONARCH_TEAM_RED => isFighting ? Rules.RedT_Starting_Potal_ID : Rules.RedT_Starting_Island,
            EMonarchWarTeam.MONARCH_TEAM_BLUE => isFighting
                ? Rules.BlueT_Starting_Potal_ID
                : Rules.BlueT_Starting_Island,
            _ => BasePortalOf(map),
        };
        Net.EnterZone(map, portal, Me?.Transform.Position ?? Vector3.Zero, 0);
    }

    /// <summary>
    /// Gives 0 when the map is not in the table, instead of looking up a missing key.
    /// </summary>
    private static int BasePortalOf(uint map) =>
        CGameTable.s_MapData.IsKey(map) ? (int)CGameTable.s_MapData.GetValue(map).Base_Potal_ID : 0;

    /// <summary>The window closes after every attempt, whether it leads into the map or not.</summary>
    private void OnClickJoin()
    {
        // Switched off before anything else, so that a second click does not send a second
        // request.
        CGameUtility.SetButtonActive(m_Btn_Join, false, true);
        if (JoinRefusal() is { } refusal)
            CNotice.Show(CLocalization.GetValue(refusal), bNow: true);
        else if (State == MS_WAR_ENTER || (State == MS_WAR_STARTED && m_CheckTime))
            MoveToMonarchWar();
        else
            CNotice.Show(CLocalization.GetValue("Monarch_UI_AlreadyOver_2"), bNow: true);
        CloseMonarchWarUI();
    }

    /// <summary>
    /// Returns the text key of the first obstacle found, or null when there is none. The order
    /// decides which notice the player sees: a late entry is reported even if warping is impossible
    /// too.
    /// </summary>
    private static string? JoinRefusal()
    {
        if (State == MS_WAR_ENTER && Remaining(Rules.Round_ReadyTime).TotalSeconds <= 0)
            return "ERR_MONARCH_WAR_ENTER_TIMEOVER";
        if (!CGameUtility.IsPosibleWarp(false))
            return "server_error_487";
        if (InMonarchWar)
            return "ERR_IN_MONARCH_WAR";
        return null;
    }

    /// <summary>
    /// First entry needs a guild that is in the war's entries. Re-entry instead needs time left and
    /// CheckReEntryState to accept this guild and player. Both need the player to be outside the
    /// war map and in a guild, as UID 0 means none.
    /// </summary>
    private static bool MayJoin() =>
        State switch
        {
            MS_WAR_ENTER => !InMonarchWar && MyGuild != 0 && War.GetEntryGuildCheck(MyGuild),
            MS_WAR_STARTED => Rules.RoundReEntranceTime > 0
                && Remaining(Rules.RoundReEntranceTime).TotalSeconds > 0
                && !InMonarchWar
                && MyGuild != 0
                && MayReEnter(),
            _ => false,
        };

    private static bool MayReEnter() => War.CheckReEntryState(MyGuild, Data.MyPlayerID);
}
