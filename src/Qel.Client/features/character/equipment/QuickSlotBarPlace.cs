namespace Qel;

/// <summary>
/// The place of the quick slots in the equipment window, centred under the figure. Where the middle column is too
/// narrow for them, they slide right until their buttons clear the facts, whose pages need all of their height, and
/// the bag, which scrolls, ends above them for as long as they reach under it.
/// </summary>
public sealed class QuickSlotBarPlace : UiComponent
{
    /// <summary>Between the slots' buttons and a panel beside them, as between two buttons.</summary>
    private const float Apart = 8;

    /// <summary>Between the slots and the bag above them, as between two panels.</summary>
    private const float PanelGap = 16;

    public SceneObject m_Facts;
    public SceneObject m_Bag;

    private Vector2 m_vPlace;

    protected override void OnCreate() => m_vPlace = Rect.Offset;

    // A window resized between two frames gives the middle column another width in the layout before the next: the
    // slots follow it there, before they are drawn where the old room put them.
    protected override void OnEnable() => Node.Parent!.Rect.Resized.Add(OnColumnResized);

    protected override void OnDisable() => Node.Parent!.Rect.Resized.Remove(OnColumnResized);

    // The late update follows what changes within the room, as the slots' buttons that show.
    protected override void OnLateUpdate() => Follow();

    private void OnColumnResized(Vector2 size) => Follow();

    private void Follow()
    {
        float scale = Rect.RootCanvas?.Scale ?? 1;
        float middle = Node.Parent!.Rect.ScreenRect.Center.X;
        float halfWidth = Rect.ScreenRect.Width / 2;
        float left = middle - halfWidth - ButtonsReach();
        float shift = Math.Max(0, m_Facts.Rect.ScreenRect.Right + (Apart * scale) - left);
        var offset = m_vPlace with { X = m_vPlace.X + (shift / scale) };
        if (Rect.Offset != offset)
            Rect.Offset = offset;

        bool reachesUnderTheBag = middle + halfWidth + shift + (Apart * scale) > m_Bag.Rect.ScreenRect.Left;
        float room = reachesUnderTheBag ? Rect.Height + PanelGap : 0;
        m_Bag.Rect.Margin = m_Bag.Rect.Margin with { Bottom = room };
    }

    /// <summary>In window pixels, how far the buttons of the slots that the place holds stand out on their left.</summary>
    private float ButtonsReach()
    {
        float left = Rect.ScreenRect.Left;
        float reach = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            IReadOnlyList<SceneObject> parts = Node.Children[i].Children;
            for (int j = 0; j < parts.Count; j++)
            {
                if (parts[j] is { IsActive: true, Transform: UiRect part })
                    reach = Math.Max(reach, left - part.ScreenRect.Left);
            }
        }
        return reach;
    }
}
