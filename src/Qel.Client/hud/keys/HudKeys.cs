namespace Qel;

/// <summary>
/// Lets the keyboard tap the HUD's buttons. A key reaches its button only where a click would: while the button is on
/// show and nothing covers it, so every rule of the windows still holds. Keys are text while a field has the focus, and
/// with Control or Alt held they are shortcuts.
/// </summary>
public sealed class HudKeys : Component
{
    /// <summary>A key may stand for several buttons, in order: the first one that it reaches takes its press.</summary>
    public List<HudKey> m_Keys = [];

    private readonly HashSet<Key> m_taken = [];

    protected override void OnUpdate()
    {
        if (Input.WantsText || Input.IsHeld(Key.Control) || Input.IsHeld(Key.Alt))
            return;

        m_taken.Clear();
        foreach (HudKey key in m_Keys)
        {
            if (HasFreshPress(key) && Press(key))
                m_taken.UnionWith(key.m_Keys);
        }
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
    private static bool Press(HudKey key)
    {
        if (GoesBackFrom(key.m_eWindow))
            return true;

        return GoneCover.WithPlaceFree(() => PressButtons(key));
    }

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
    /// then the window.
    /// </summary>
    private static bool GoesBackFrom(UI_UID window)
    {
        if (window == UI_UID.MainHUD || !CUIManager.HasInstance || CMessageBox.isVisible)
            return false;
        if (CLoading.Circle || CLoading.HideLoading)
            return false;

        var windows = CUIManager.s_Instance;
        return windows.m_eVisibleFullWindow == window && windows.IsVisible(window) && windows.OnEscape();
    }
}
