/*
 * Acts on how long a handheld spent in the background. OnAppPause hands the change to SetPause,
 * which notes when the pause began and, on return, passes the elapsed seconds to ResumeAfter. A
 * long absence sends a logged-in player to the login screen, while a shorter one during online
 * play asks for timed state again. On other platforms SetPause stops after its log line.
 */
namespace Qel;

// What happens when a handheld puts the application in the background and brings it back.
public sealed partial class GameState
{
    private const float LogoutPauseSeconds = 300f;
    private const float RefreshPauseSeconds = 10f;

    public readonly ReactiveProperty<bool> m_PauseProperty = new(false);

    private static bool s_blPause;
    private static float s_fPauseTiem;

    public static bool IsGamePause
    {
        get => s_blPause;
        set => s_blPause = value;
    }

    public void SetPause(bool pause)
    {
        Log.Info($"GameState.SetPause({pause})");
        if (!ProjectSetting.IsMobile())
            return;

        s_blPause = pause;
        m_PauseProperty.Value = pause;
        // The elapsed time has to be taken before the next statement resets the start to 0.
        if (!pause)
            ResumeAfter(Clock.RealTime - s_fPauseTiem);
        s_fPauseTiem = pause ? Clock.RealTime : 0f;
    }

    internal static void ResumeAfter(float seconds)
    {
        // Both limits are exclusive: 300 seconds still refreshes, 301 logs out, and 10 does
        // nothing. Past the long limit no refresh follows, even when the logout declines.
        if (seconds > LogoutPauseSeconds)
        {
            Log.Info($"GameState.IsGamePause() Pause Time {seconds}");
            LogOutAfterLongPause();
        }
        else if (seconds > RefreshPauseSeconds && IsPlayingOnline())
        {
            RefreshTimedState();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"GameState pause: {paused}");
        SetPause(paused);
    }

    private static bool IsPlayingOnline() =>
        CMapManager.HasInstance
        && CMapManager.IsMapStart
        && CNetHandler.s_Instance.IsLogin()
        && Platform.IsNetworkReachable;

    private static void LogOutAfterLongPause()
    {
        if (!CNetHandler.HasInstance || !CGameManager.HasInstance || !CNetHandler.s_Instance.IsLogined())
            return;
        // Steps are compared by order, so none, intro and login all stop here.
        if (CGameManager.s_Instance.m_eCurrGameStep <= CGameManager.EGameStep.GS_LOGIN)
            return;

        CGameManager.s_Instance.ReturnToLogin(CLocalization.GetValue("msg_pause_longtime"), CMessageBox.EButtonType.OK);
    }

    /// <summary>Buffs and the map's time limit may have run out meanwhile.</summary>
    private static void RefreshTimedState()
    {
        var net = CNetHandler.s_Instance;
        net.cs_buff_list_req();
        net.cs_monster_buff_list_req();

        var group = CMapManager.s_Instance.m_sMapData.Map_Group_Index;
        // Outside a listed map group, the dungeon time display is reopened instead.
        if (group != 0 && CNetData.s_Instance.m_dicMapLimitList.ContainsKey(group))
            net.cs_player_map_limit_list_req();
        else if (!CGameManager.s_Instance.IsLocalMode && CNetData.s_Instance.HasMyPlayer() && CUIManager.HasInstance)
            CUIManager.s_Instance.m_UIMainHUD.IfAlive?.UIDungeonTime.IfAlive?.Open();
    }
}
