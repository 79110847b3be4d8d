namespace Qel;

/// <summary>Opens the sleep screen after a time without input, and switches the drawing of the world off for it.</summary>
public sealed class CSleepMode : Component
{
    public static bool s_blOn;

    private float m_fTime;

    /// <summary>False even during sleep: shadows, effects and gestures are meant to go on as when awake.</summary>
    public static bool IsOn => false;

    public static SceneObject SleepModeRoot => CUIResources.s_Instance.SleepMode.Node;

    private static CUIManager? Windows => CUIManager.s_Instance.IfAlive;

    private static bool IsQuestTalkOpen => Windows?.IsVisible(UI_UID.QuestDialogue) == true;

    public static void SleepOn() => SetCamerasAsleep(true);

    public static void SleepOff() => SetCamerasAsleep(false);

    public static void ImmediatelySleepOn() => CUIResources.s_Instance.IfAlive?.SleepMode.SetSleepOn();

    public static bool IsSleepOnView(CObjectBase objectBase) => CResManager.IsSurelyView(objectBase);

    public void SetSleepOn()
    {
        s_blOn = true;
        m_fTime = 0;
        Windows?.OpenWindow(UI_UID.SleepMode);
    }

    public void SetSleepOff()
    {
        ResetSleepMode();
        Windows?.CloseWindow(UI_UID.SleepMode);
        SleepOff();
    }

    public void ResetSleepMode()
    {
        s_blOn = false;
        m_fTime = 0;
    }

    protected override void OnUpdate()
    {
        if (Input.IsInUse)
            m_fTime = 0;
        else if (
            CGameManager.HasInstance
            && CGameManager.s_Instance.m_eCurrGameStep != CGameManager.EGameStep.GS_INGAME
        )
            StayAwake();
        // A box needs the player, who must see it; so does one that may end the game (a lost connection, a kick)
        // while it waits for its turn. A quest talk, too, waits on the player's next key.
        else if (GameState.s_blGameQuitting || CMessageBox.isVisible || IsQuestTalkOpen)
            StayAwake();
        else if (!s_blOn && COption.SleepMode && COption.SleepTime >= 1 && CGameManager.s_blInGameStart)
            CountIdleTime();
    }

    private static void SetCamerasAsleep(bool isAsleep)
    {
        if (CMainCamera.HasInstance)
        {
            if (COption.GraphicShadow != 0)
                CMainCamera.s_Instance.SetTerrainShadow();
            CMainCamera.s_Instance.SetSleepMode(isAsleep);
        }
        Windows?.LocalCamera.Enabled = !isAsleep;
    }

    private void StayAwake()
    {
        m_fTime = 0;
        if (s_blOn && Windows?.GetWindow<CUISleepMode>(UI_UID.SleepMode) is { } screen && screen.IsVisible())
            screen.SetSleepOff();
    }

    private void CountIdleTime()
    {
        m_fTime += Clock.Delta;
        if (m_fTime >= COption.SleepTime)
            SetSleepOn();
    }
}
