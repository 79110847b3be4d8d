namespace Qel;

/// <summary>
/// Takes the presses where a floating panel stood, for a moment after it went by itself or by its own button. A hand
/// that set out for one of its buttons as it went arrives up to a second later, and its click means the panel: it
/// must not walk the hero, or pick the figure or name in the world under it. A busy circle over the screen takes the
/// clicks while it turns, and the hand's next click comes once it has gone, so the place is held for as long after
/// that. Lay it beside the panel, in a parent of the same place, so that the two share their anchors.
/// </summary>
public sealed class GoneCover : Component, IPressHandler
{
    public const float Seconds = 1.5f;

    private float m_fUntil;
    private string m_strPanel = "";

    /// <summary>Whether the cover still holds the place of the panel.</summary>
    public bool IsHolding => Node.IsActive;

    /// <summary>Lays the cover over the panel's place as it goes; call it before hiding the panel.</summary>
    public void Cover(SceneObject panel)
    {
        UiRect place = panel.Rect;
        UiRect cover = Node.Rect;
        (cover.AnchorMin, cover.AnchorMax, cover.Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        (cover.Size, cover.Offset, cover.Shift) = (place.Size, place.Offset, place.Shift);
        m_strPanel = panel.Name;
        m_fUntil = Clock.RealTime + Seconds;
        SetActive(true);
    }

    /// <summary>
    /// Runs a key's work as if the held place were free: a key aims at nothing there, so the HUD's keys, the quick
    /// slots and Enter reach their buttons at once. A window that the key opens lies over the place and takes its
    /// own clicks.
    /// </summary>
    public static T WithPlaceFree<T>(Func<T> work)
    {
        GoneCover? gap = CUIManager.HasInstance ? CUIManager.s_Instance.m_WindowGap.IfAlive : null;
        if (gap is not { IsHolding: true })
            return work();

        gap.SetActive(false);
        try
        {
            return work();
        }
        finally
        {
            gap.SetActive(true);
        }
    }

    /// <summary>Gives the place back at once, as the panel shows again.</summary>
    public void Lift() => SetActive(false);

    protected override void OnUpdate()
    {
        if (CLoading.Circle)
            m_fUntil = MathF.Max(m_fUntil, Clock.RealTime + Seconds);
        if (Clock.RealTime >= m_fUntil)
            Lift();
    }

    void IPressHandler.OnPress(PointerEvent pointer) =>
        Log.Info($"A press where the panel {m_strPanel} stood, which has just gone, is held.");
}
