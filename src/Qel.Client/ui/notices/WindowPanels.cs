namespace Qel;

/// <summary>
/// The room between the framed panels of the full window on top, such as the character's facts and the bag beside the
/// equipment: what lies between them, as the figure and its slots, the player reads less closely than the panels' rows.
/// </summary>
internal static class WindowPanels
{
    /// <summary>The frames found in the walk, gathered afresh into one kept list.</summary>
    private static readonly List<Rect> s_Frames = [];

    /// <summary>
    /// The left and right ends, in window pixels, of the room about the middle given between the window's panels that
    /// lie level with the heights given: the screen's edges where none lies on a side. Null where no full window is open
    /// or a panel lies across the middle there.
    /// </summary>
    public static (float Left, float Right)? RoomBetween(float bottom, float top, float middle)
    {
        if (!CUIManager.HasInstance || !CUIManager.s_Instance.IsFullWindowOpen())
            return null;

        var windows = CUIManager.s_Instance;
        if (windows.GetWindow(windows.VisibleFullWindow)?.Node.Descendant("Body") is not { } body)
            return null;

        s_Frames.Clear();
        AddFrames(body, Theme.Get("frame"));
        return PanelRoom.About(s_Frames, bottom, top, middle, gap: 0);
    }

    /// <summary>
    /// Adds the shown frames at or under the node, each once: a frame's own insides, as a well sunk in it, are part of it.
    /// Walked by index: a foreach over the read-only list would box an enumerator for each node.
    /// </summary>
    private static void AddFrames(SceneObject node, Sprite frame)
    {
        if (!node.IsActive)
            return;
        if (node.Get<Image>() is { } image && image.Sprite == frame)
        {
            s_Frames.Add(node.Rect.ScreenRect);
            return;
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            AddFrames(children[i], frame);
    }
}
