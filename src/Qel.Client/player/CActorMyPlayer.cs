namespace Qel;

/// <summary>The character that the user plays: input, requests to the server, targets and automatic play.</summary>
public sealed partial class CActorMyPlayer : CActorPlayer
{
    private const float IdleAfterSeconds = 30;

    private static CActorMyPlayer? s_Inst;

    /// <summary>A copy for display, which goes with its scene.</summary>
    public bool m_blForLobby;

    private float m_fLastMoveInputTime;
    private float m_fLastMoveTime;
    private bool m_bPetSocialPlay;

    public static CActorMyPlayer s_Instance => s_Inst!;

    public static bool HasInstance => s_Inst.Exists;

    public static uint MyUID => Me?.m_nID ?? (CNetHandler.HasInstance ? Data.MyPlayerID : 0);

    /// <summary>Setting it lets the pet grow bored again.</summary>
    public float LastMoveInputTime
    {
        get => m_fLastMoveInputTime;
        set
        {
            m_fLastMoveInputTime = value;
            m_bPetSocialPlay = false;
        }
    }

    public bool IsFixPosition => BattleControl is { IsFixPosition: true };

    private static float Now => GameTimer.CurrentTime;

    private static bool IsStarted => CGameManager.s_blInGameStart;

    private static bool IsPlaying => IsStarted && CNetHandler.HasInstance && Net.IsLogin();

    private static bool IsLocalMode => CGameManager.HasInstance && CGameManager.s_Instance.m_blIsLocalMode;

    private static CNetHandler Net => CNetHandler.s_Instance;

    private static CNetData Data => CNetData.s_Instance;

    // Like the other managers, any of these may be absent.
    private static CUIManager? Windows => CUIManager.HasInstance ? CUIManager.s_Instance : null;

    private static CMainCamera? MainCamera => CMainCamera.HasInstance ? CMainCamera.s_Instance : null;

    private static CQuestManager? Quests => CQuestManager.HasInstance ? CQuestManager.s_Instance : null;

    private static CTimeContentManager? Timers =>
        CGameManager.HasInstance ? CGameManager.s_Instance.TimeContentManager.IfAlive : null;

    private static CUIBattleControl? BattleControl => Hud.Main?.UIBattleControl.IfAlive;

    private static CUIRaiderHUD? RaiderHud => Hud.Main?.UIRaiderHUD.IfAlive;

    private static CUIPlayerSelectInfo? SelectInfo => Hud.Main?.UIPlayerSelectInfo.IfAlive;

    private static CUIQuickSlotManager? QuickSlots => Hud.Main?.UIQuickSlotManager.IfAlive;

    private static CUIPlayerInfo? PlayerInfo => Windows?.UIPlayerInfo.IfAlive;

    /// <summary>
    /// A full window is in use; not while the sleep screen is on, since play goes on under it, nor while the quests'
    /// blocker holds every touch, since nobody can use the window or close it until what follows has shown.
    /// </summary>
    private static bool IsFullWindowInUse => Windows is { } windows && windows.IsFullWindowOpen() && CanBeUsed(windows);

    /// <summary>
    /// A popup is in the player's hands, as the potion popup that the story's advice sends him to while his hero walks
    /// on. A talk would close it under his click on a flask.
    /// </summary>
    private static bool IsPopupInUse => Windows is { } windows && windows.IsPopupInPlayersHands() && CanBeUsed(windows);

    // Asked every frame, so it takes no delegate.
    private static bool CanBeUsed(CUIManager windows) => !CSleepMode.s_blOn && !windows.m_BackgroundLock.IsActive;

    /// <summary>
    /// The player is in a full window or a popup, or is asked into a party: a talk or popup that automatic play would
    /// open now would hide what his hands are on, and waits. Not while the sleep screen is on.
    /// </summary>
    internal static bool IsPlayerBusy => IsFullWindowInUse || IsPopupInUse || (IsAskedToJoin && !CSleepMode.s_blOn);

    private static bool IsAskedToJoin => Hud.Main?.UIPartyHUD.IfAlive?.IsJoinPanelShown == true;

    /// <summary>
    /// The player is writing in the chat. A talk that automatic play would open now would close the chat under his
    /// fingers, and the rest of his line would fall on the game's keys, opening one window after another: the talk
    /// waits for the line to be sent. A popup needs no such wait: the chat steps aside for it, and takes the keys back
    /// once it has gone. Not while the sleep screen is on.
    /// </summary>
    internal static bool IsWritingInChat =>
        !CSleepMode.s_blOn && Windows?.GetWindow<CUIChatting>(UI_UID.Chat)?.IsWriting == true;

    private Vector3 Position => Transform.Position;

    private float Yaw => Transform.Angles.Y;

    public bool IsNotMove() => m_fLastMoveTime + IdleAfterSeconds < Now;

    public override void InitPlayer(string strID, string strName, EPlayerClass ePlayerClass, bool blIsLocalObject)
    {
        m_ePlayerType = EPlayerType.PT_MYPLAYER;
        base.InitPlayer(strID, strName, ePlayerClass, blIsLocalObject);

        if (Windows is { } windows)
        {
            CreateLabels(windows.m_LabelRoot);
            m_sAttackTarget.Reset(null);
            m_sAttackTarget.c_fTargetResetRange = m_sPlayerData.PlayerStat.Target_Reset_Range;
        }

        if (m_listBasicSkill.Count == 0)
            m_listBasicSkill.AddRange(m_sPlayerData.Normal_Skill?.Where(skill => skill != 0) ?? []);

        MoveSpeed = m_sPlayerData.PlayerStat.Run_Speed;
        m_sMoveAttackPos.Reset();
        NoteMoveOrder();
        CheckNormalSkillChangeIndex();
        Data.ClearHuntScheduleData();
    }

    public override void SetPet(CActorPet? pet)
    {
        base.SetPet(pet);
        GetPet()?.Node.KeepAcrossScenes();
    }

    /// <summary>The time spent loading must not count as time spent idle.</summary>
    public void SceneChangeRefreshTime()
    {
        GameTimer.InitializedTime();
        NoteMoveOrder();
    }

    public override void ClearObject()
    {
        if (ReferenceEquals(s_Inst, this))
            s_Inst = null;

        ReleaseLabels();
        Deselect();
        base.ClearObject();
    }

    protected override void OnCreate()
    {
        if (!m_blForLobby)
            Node.KeepAcrossScenes();

        s_Inst = this;
        TakeSoundListener();
        m_sProcessAuto.Reset();
        base.OnCreate();
        optionPropertyList.AddRange(ListRaiderRanks());
    }

    protected override void OnStart()
    {
        foreach (var rank in optionPropertyList)
            objectBaseDict.TryAdd(rank.Name, []);

        StartRules();
        m_sProcessAuto.Reset();
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        optionPropertyList.Clear();
        objectBaseDict.Clear();
        m_ProcessHunt.IfAlive?.Destroy();
        base.OnDestroy();
    }

    private static void RefreshOccluders() => MainCamera?.m_blForcedUpdateObjectAlpha = true;

    private static void LogRefusal(string textKey) => CNotice.Log(CLocalization.GetValue(textKey));

    private float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    private void NoteMoveOrder()
    {
        m_fLastMoveTime = Now;
        LastMoveInputTime = Now;
    }

    /// <summary>The world is heard from where the character stands, not from the camera high above it.</summary>
    private void TakeSoundListener()
    {
        if (MainCamera is not { } camera || !CGameManager.HasInstance)
            return;

        camera.Node.Get<SoundListener>()?.Destroy();
        Node.GetOrAdd<SoundListener>();
    }
}
