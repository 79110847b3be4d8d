namespace Qel;

// The order in which windows were opened, and what follows from it for the HUD, the backdrop and the back key.
public sealed partial class CUIManager
{
    private const float ClearMemoryDelay = 0.5f;

    /// <summary>The window on top; <see cref="UI_UID.MainHUD"/> while none is open.</summary>
    public UI_UID m_eVisibleWindow = UI_UID.MainHUD;
    public UI_UID m_eVisibleFullWindow = UI_UID.MainHUD;

    private readonly List<UI_UID> m_OpenSequence = [];

    /// <summary>The last window shown that is no popup. The death effect stays in front of it.</summary>
    public UI_UID VisibleFullWindow
    {
        get => m_eVisibleFullWindow;
        set
        {
            m_eVisibleFullWindow = value;
            m_DeadFX.IfAlive?.SetParent(Blocks(value) ? m_PopupFXWindowRoot : m_GameRoot, false);
            m_Canvas.TakesNarrowRoom(HasNarrowForm(value));
        }
    }

    private UI_UID LastOpened => m_OpenSequence.LastOrDefault(UI_UID.MainHUD);

    /// <summary>The newest open window that is no popup; <see cref="UI_UID.MainHUD"/> while there is none.</summary>
    private UI_UID FullWindowOnTop =>
        m_OpenSequence.LastOrDefault(uid => GetWindow(uid) is { } window && !window.IsPopup(), UI_UID.MainHUD);

    /// <summary>True while a full window closes the popups before it, not the player.</summary>
    public bool IsMakingRoom { get; private set; }

    public bool IsFullWindowOpen() => Blocks(VisibleFullWindow);

    /// <summary>
    /// A popup that the player has in hand is on screen, as one that he opened himself: a full window that opened now
    /// would close it under his click. Boards that stand through a war take no part in the open sequence, and the chat
    /// steps aside for a full window. Asked every frame, so it allocates nothing.
    /// </summary>
    public bool IsPopupInPlayersHands()
    {
        foreach (var uid in m_OpenSequence)
        {
            bool isPopup = uid is > UI_UID.PopupUID and < UI_UID.FullUID and not UI_UID.Chat;
            if (isPopup && GetWindow(uid) is { IsInPlayersHands: true } popup && popup.IsVisible())
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the node lies under the full window on top, as a toast of the world does, which the window's backdrop
    /// hides from the player.
    /// </summary>
    public bool IsHiddenByFullWindow(SceneObject node) =>
        IsFullWindowOpen()
        && m_goFullScreenBack.IsActiveInScene
        && (node.IsWithin(m_MainEndRoot) || node.IsWithin(m_MainEndRootSafeArea));

    public bool IsAnyWindowOpen() => CMessageBox.isVisible || Blocks(m_eVisibleWindow);

    /// <summary>The window that would be on top without these; <see cref="UI_UID.MainHUD"/> where none would be.</summary>
    public UI_UID TopBeneath(IReadOnlyList<UI_UID> over) =>
        m_OpenSequence.LastOrDefault(uid => !over.Contains(uid), UI_UID.MainHUD);

    /// <summary>
    /// Opens a window beneath popups that came up over its place too lately for the player to have seen them: they
    /// stay on top, drawn over it, to be answered, or closed by the back key, once he has done with the window.
    /// </summary>
    public T? OpenWindowBeneath<T>(UI_UID uid, IReadOnlyList<UI_UID> popups)
        where T : CUIWindow
    {
        UI_UID top = m_eVisibleWindow;
        T? window = OpenWindow<T>(uid);
        if (window is null || !m_OpenSequence.Exists(popups.Contains) || !m_OpenSequence.Remove(uid))
            return window;

        m_OpenSequence.Insert(m_OpenSequence.FindIndex(popups.Contains), uid);
        m_eVisibleWindow = top;
        DrawBeneath(window.Node, popups);
        return window;
    }

    /// <summary>Puts the node before the first of the popups that share its parent, which are then drawn over it.</summary>
    private void DrawBeneath(SceneObject node, IReadOnlyList<UI_UID> popups)
    {
        int place = int.MaxValue;
        foreach (UI_UID uid in popups)
        {
            if (GetWindow(uid)?.Node is { } popup && popup.Parent == node.Parent && popup != node)
                place = Math.Min(place, popup.SiblingIndex);
        }
        if (place < node.SiblingIndex)
            node.SiblingIndex = place;
    }

    public CUIWindow? GetCurrentWindow() => m_eVisibleWindow == UI_UID.MainHUD ? null : GetWindow(m_eVisibleWindow);

    public void OpenSequencePush(CUIWindow wnd)
    {
        var uid = wnd.UID;
        Log.Info($"OpenSequencePush {uid}");
        m_eVisibleWindow = uid;
        if (Blocks(uid))
            StopJoystick();
        if (!wnd.IsPopup())
            MakeRoomForFullWindow(uid);

        m_OpenSequence.Remove(uid);
        m_OpenSequence.Add(uid);
    }

    public void OpenSequencePop(CUIWindow wnd)
    {
        Log.Info($"OpenSequencePop {wnd.UID}");
        m_OpenSequence.Remove(wnd.UID);
        m_eVisibleWindow = TopAfterClosing(wnd.UID);
        if (!wnd.IsPopup())
            LeaveFullWindow(wnd);
        else if (m_eVisibleWindow == UI_UID.MainHUD)
            VisibleFullWindow = UI_UID.MainHUD;

        SetJoystickActive(m_eVisibleWindow < UI_UID.CanNotMove);
    }

    /// <summary>Forgets the sequence and brings the HUD back. It closes no window.</summary>
    public void OpenSequenceClose()
    {
        m_OpenSequence.Clear();
        VisibleFullWindow = m_eVisibleWindow = UI_UID.MainHUD;
        ShowHud();
        SetJoystickActive(true);
    }

    /// <summary>Goes back to the world. Windows that stay through a change of scene are left on screen.</summary>
    public void CloseAllActivePopup()
    {
        if (CUIResources.HasInstance)
            CUIResources.s_Instance.CloseAllActivePopup();
        m_goFullScreenBack.SetActive(false);

        List<UI_UID> opened = [.. m_OpenSequence];
        OpenSequenceClose();
        CloseAllWindow(opened);
    }

    /// <summary>The window last opened of those that the back key closes, if any is open.</summary>
    public CUIWindow? TopOpenWindow => m_OpenSequence is [.., var last] ? GetWindow(last) : null;

    /// <summary>Offers the back key to the window on top; false when nothing took it.</summary>
    public bool OnEscape()
    {
        // The sleep screen wakes only to its drag, and keeps the key from opening anything unseen beneath it.
        if (IsVisible(UI_UID.SleepMode) || CUIGuide.TakesBackKey())
            return true;

        if (!IsVisible(UI_UID.CaptchaPopup) && m_OpenSequence is [.., var last] && GetWindow(last)?.Escape() == true)
            return true;

        return IsVisible(UI_UID.EnchantResult) || LetsGoOfChosenPlayer() || MainHUD.Escape();
    }

    /// <summary>
    /// A chosen party member shows in two places, his popup and the actions beside his party slot; the key lets go of
    /// him in both at once.
    /// </summary>
    private bool LetsGoOfChosenPlayer()
    {
        bool closedPopup = ClosesChosenPlayer();
        bool closedActions = CUIPartyHUD.HasInstance && CUIPartyHUD.s_Instance.CloseActions();
        return closedPopup || closedActions;
    }

    /// <summary>
    /// The popup of a chosen player sits under the HUD's id, so the open sequence never holds it; the key still closes
    /// it before the game asks whether to quit.
    /// </summary>
    private bool ClosesChosenPlayer()
    {
        if (GetWindow(UI_UID.PlayerSelectInfo) is not { UseEscape: true } popup || !popup.IsVisible())
            return false;

        popup.Close();
        return true;
    }

    private static bool Blocks(UI_UID uid) => uid > UI_UID.CanNotMove;

    /// <summary>Whether the HUD shows under this window, which is then no full window.</summary>
    private static bool ShowsTheWorld(UI_UID visibleFullWindow) =>
        visibleFullWindow is UI_UID.MainHUD or UI_UID.ConditionalShopPopup;

    /// <summary>
    /// Whether what shows under this full window, the HUD or the window itself, is made to be laid out in the narrow
    /// room as well as in the least room.
    /// </summary>
    private bool HasNarrowForm(UI_UID visibleFullWindow) =>
        ShowsTheWorld(visibleFullWindow) || GetWindow(visibleFullWindow) is { HasNarrowForm: true };

    private void MakeRoomForFullWindow(UI_UID uid)
    {
        IsMakingRoom = true;
        try
        {
            CloseNewestFirst(open => open is > UI_UID.PopupUID and < UI_UID.FullUID);
            if (m_eVisibleWindow > UI_UID.MainHUD && uid != UI_UID.LuckyWheelPopup)
                CloseNewestFirst(_ => true);
        }
        finally
        {
            IsMakingRoom = false;
        }

        VisibleFullWindow = uid;
        var wasHudShown = MainHUD.IsVisible();
        var showsWorld = uid == UI_UID.QuestDialogue || (uid == UI_UID.ClearShopDialogue && wasHudShown);
        m_goFullScreenBack.SetActive(!showsWorld);
        if (!wasHudShown)
            return;

        MainHUD.SetVisible(false);
        if (!showsWorld && CMainCamera.HasInstance)
            CMainCamera.s_Instance.SetEnabled(false);
    }

    private void CloseNewestFirst(Predicate<UI_UID> closes)
    {
        // Closing one window may close others, so the list is read anew at each step.
        for (var i = m_OpenSequence.Count - 1; i >= 0; i--)
        {
            if (i < m_OpenSequence.Count && closes(m_OpenSequence[i]))
                CloseWindow(m_OpenSequence[i]);
        }
    }

    private UI_UID TopAfterClosing(UI_UID closed)
    {
        var next = LastOpened == UI_UID.ConditionalShopPopup ? UI_UID.MainHUD : LastOpened;
        if (closed == m_eVisibleWindow)
            return next;
        if (m_eVisibleWindow != UI_UID.MainMenu)
            return m_eVisibleWindow;

        return IsFullWindowOpen() && closed is UI_UID.RuneFilter or UI_UID.ItemInfo ? next : UI_UID.MainHUD;
    }

    private void LeaveFullWindow(CUIWindow closed)
    {
        if (m_eVisibleWindow == UI_UID.CashPanel)
        {
            m_OpenSequence.Remove(UI_UID.CashPanel);
            GetWindow(UI_UID.CashPanel)?.SetVisible(false);
            m_eVisibleWindow = LastOpened;
        }

        // A popup may outlive the window under it; then what shows under the popup is the full window below, if any.
        VisibleFullWindow =
            GetWindow(m_eVisibleWindow) is { } top && top.IsPopup() ? FullWindowOnTop : m_eVisibleWindow;
        if (ShowsTheWorld(VisibleFullWindow))
        {
            m_goFullScreenBack.SetActive(false);
            ShowHud();
        }

        if (CResManager.HasInstance && closed.CloseDestroy && IsWorldSettled())
            CResManager.s_Instance.UIClearMemory(ClearMemoryDelay);
    }

    private static bool IsWorldSettled() =>
        !CSceneLoadManager.s_blLoading
        && CMapManager.IsMapStart
        && CNetHandler.s_Instance is { m_blServerChanging: false, NextMapID: 0 };

    private void ShowHud()
    {
        if (!MainHUD.IsAlive || MainHUD.IsVisible())
            return;

        MainHUD.SetVisible(true);
        if (CMainCamera.HasInstance)
            CMainCamera.s_Instance.SetEnabled(true);
    }

    private void StopJoystick()
    {
        if (MainHUD.m_Joystick is { State: GestureState.Began or GestureState.Executing } joystick)
            joystick.ResetPanGesture();
        SetJoystickActive(false);
    }

    private void SetJoystickActive(bool isActive) => MainHUD.m_Joystick.IfAlive?.SetActive(isActive);
}
