namespace Qel;

/// <summary>
/// Lets the keyboard tap the HUD's buttons. A key reaches its button only where a click would: while the button is on
/// show and nothing covers it, so every rule of the windows still holds. Keys are text while a field has the focus, and
/// with Control or Alt held they are shortcuts. While another key's window is on show, the key goes over to its own.
/// </summary>
public sealed class HudKeys : Component
{
    /// <summary>A key may stand for several buttons, in order: the first one that it reaches takes its press.</summary>
    public List<HudKey> m_Keys = [];

    private readonly HashSet<Key> m_taken = [];

    /// <summary>A key whose window takes the place of another's: its button is tapped once the HUD is back.</summary>
    private HudKey? m_pressNext;

    /// <summary>Keys have been typed while the loading screen hid the HUD, and may still wait to come through.</summary>
    private bool m_blTypedBlind;

    /// <summary>
    /// The key whose button was clicked last, by the mouse or by the key: among keys whose buttons open one window, as
    /// B and C do the character's, it is the one that goes back from it.
    /// </summary>
    private HudKey? m_opener;

    /// <summary>The opener's window has been on show since its button was clicked.</summary>
    private bool m_blOpenerShown;

    /// <summary>
    /// The popup that came up over the opener's window with the same press, as the stat points do over the
    /// character's while points are free; <see cref="UI_UID.MainHUD"/> for none, or once it has closed.
    /// </summary>
    private UI_UID m_eCameWithWindow = UI_UID.MainHUD;

    protected override void OnStart()
    {
        foreach (HudKey key in m_Keys)
            key.m_Button.Get<Button>()?.Clicked.Add(() => (m_opener, m_blOpenerShown) = (key, false));
    }

    protected override void OnUpdate()
    {
        ForgetTheOpenerOfAClosedWindow();
        HudKey? next = m_pressNext;
        m_pressNext = null;
        if (IsTypedBlind() || Input.WantsText || Input.IsHeld(Key.Control) || Input.IsHeld(Key.Alt))
            return;

        if (next is not null)
            TapButtons(next);
        m_taken.Clear();
        foreach (HudKey key in m_Keys)
        {
            if (HasFreshPress(key) && Press(key))
                m_taken.UnionWith(key.m_Keys);
        }
    }

    /// <summary>
    /// Whether this frame's keys were typed while the loading screen hid the HUD. A loading keeps the game from taking
    /// keys as fast as they come, so the last of them come through only after it, once the HUD is on show: they go by
    /// unused until the input's queue has emptied, with the frame that takes the last of them.
    /// </summary>
    private bool IsTypedBlind()
    {
        bool wasBlind = m_blTypedBlind;
        if (CLoading.Background)
            m_blTypedBlind = true;
        else if (!InputFeed.IsPending)
            m_blTypedBlind = false;
        return wasBlind || m_blTypedBlind;
    }

    /// <summary>A plain loop, since a predicate on this instance would be a new delegate for every key in every frame.</summary>
    private bool HasFreshPress(HudKey key)
    {
        foreach (Key pressed in key.m_Keys)
        {
            if (Input.WasPressed(pressed) && !m_taken.Contains(pressed))
                return true;
        }
        return false;
    }

    /// <returns>False when the key reached none of its buttons.</returns>
    private bool Press(HudKey key)
    {
        if (GoesBackFrom(key))
            return true;

        return TapButtons(key) || SwitchesWindow(key);
    }

    /// <summary>
    /// Taps the key's buttons with the place of a window that has just gone taken as free. Kept apart from the frame's
    /// own step, whose every frame would otherwise make the closure over the key.
    /// </summary>
    private static bool TapButtons(HudKey key) => GoneCover.WithPlaceFree(() => PressButtons(key));

    private static bool PressButtons(HudKey key)
    {
        if (UiTap.CanReach(key.m_Button))
        {
            if (key.m_blSelectionFirst && CActorMyPlayer.s_Instance?.TapSelectionAgain() == true)
                return true;

            UiTap.Tap(key.m_Button);
            return true;
        }

        if (key.m_Way is not { } way || !UiTap.CanReach(way))
            return false;

        UiTap.Tap(way);
        if (key.m_Button.IsActiveInScene)
            UiTap.Tap(key.m_Button);
        return true;
    }

    /// <summary>
    /// While its window is the one on show, the same key is the back key: it closes a popup over the window first, and
    /// then the window. Another key of the same window, pressed there, finds what it opens on show already: the window
    /// stays, and that key goes back from it next.
    /// </summary>
    private bool GoesBackFrom(HudKey key)
    {
        UI_UID window = key.m_eWindow;
        if (window == UI_UID.MainHUD || !KeysReachWindows())
            return false;

        var windows = CUIManager.s_Instance;
        if (windows.m_eVisibleFullWindow != window || !windows.IsVisible(window))
            return false;
        if (WasOpenedByAnotherKey(key))
        {
            m_opener = key;
            return true;
        }
        if (IsOnlyWhatCameWithTheWindow(key))
            windows.CloseWindow(m_eCameWithWindow);
        return windows.OnEscape();
    }

    /// <summary>
    /// Whether all that lies over the key's window is the popup that its own opening brought: that popup is part of
    /// what the key opened, so the key closes the two together, where a popup that the player opened there goes first.
    /// </summary>
    private bool IsOnlyWhatCameWithTheWindow(HudKey key) =>
        m_opener == key
        && m_eCameWithWindow != UI_UID.MainHUD
        && CUIManager.s_Instance.TopOpenWindow?.UID == m_eCameWithWindow;

    /// <summary>
    /// Once the window that a key opened has closed, no key opened it: the menu may open it next, and then each of its
    /// keys goes back from it.
    /// </summary>
    private void ForgetTheOpenerOfAClosedWindow()
    {
        if (m_opener is null)
            return;

        var windows = CUIManager.s_Instance;
        if (windows.m_eVisibleFullWindow == m_opener.m_eWindow)
        {
            if (!m_blOpenerShown)
                m_eCameWithWindow = PopupOver(m_opener.m_eWindow);
            m_blOpenerShown = true;
        }
        else if (m_blOpenerShown)
            m_opener = null;

        if (m_eCameWithWindow != UI_UID.MainHUD && !windows.IsVisible(m_eCameWithWindow))
            m_eCameWithWindow = UI_UID.MainHUD;
    }

    /// <summary>The popup on top of the window, if one is.</summary>
    private static UI_UID PopupOver(UI_UID window) =>
        CUIManager.s_Instance.TopOpenWindow is { } top && top.UID != window && top.IsPopup() ? top.UID : UI_UID.MainHUD;

    /// <summary>Whether the button of a key other than this one, for the same window, opened it.</summary>
    private bool WasOpenedByAnotherKey(HudKey key) =>
        m_opener is { } opener && opener.m_eWindow == key.m_eWindow && !opener.m_Keys.Intersect(key.m_Keys).Any();

    /// <summary>
    /// While the window of another key is the one on show, the HUD's buttons lie under it. The key goes back from it
    /// all the way to the world, as the window's close button does, and taps its own button in the next frame, once
    /// the HUD is laid out again: so C goes from the skills to the character. A lesson on screen keeps its window.
    /// </summary>
    private bool SwitchesWindow(HudKey key)
    {
        if (key.m_eWindow == UI_UID.MainHUD || !KeysReachWindows())
            return false;

        var windows = CUIManager.s_Instance;
        UI_UID shown = windows.m_eVisibleFullWindow;
        if (shown == UI_UID.MainHUD || shown == key.m_eWindow || !windows.IsVisible(shown) || !IsKeysWindow(shown))
            return false;
        if (CUIGuide.TakesBackKey())
            return true;

        windows.CloseAllActivePopup();
        m_pressNext = key;
        return true;
    }

    private bool IsKeysWindow(UI_UID window)
    {
        foreach (HudKey key in m_Keys)
        {
            if (key.m_eWindow == window)
                return true;
        }
        return false;
    }

    /// <summary>No box asks anything and nothing loads: what a key does to the windows cannot go on behind them.</summary>
    private static bool KeysReachWindows() =>
        CUIManager.HasInstance && !CMessageBox.isVisible && !CLoading.Circle && !CLoading.HideLoading;
}
