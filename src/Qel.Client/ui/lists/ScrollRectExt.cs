namespace Qel;

/// <summary>Scrolls a view so that one of its entries comes to its start.</summary>
public static class ScrollRectExt
{
    /// <param name="offset">How much of an entry's height stays in sight above it.</param>
    public static void SetVerticalScrollPosition(this ScrollView scrollRect, SceneObject item, float offset = 0)
    {
        float depth = -TopLeftInContent(scrollRect, item).Y;
        MoveTo(scrollRect, new Vector2(0, depth - (item.Rect.Height * offset)));
    }

    public static void SetHorizontalScrollPosition(this ScrollView scrollRect, SceneObject item) =>
        MoveTo(scrollRect, new Vector2(-TopLeftInContent(scrollRect, item).X, 0));

    private static Vector2 TopLeftInContent(ScrollView scrollRect, SceneObject item)
    {
        Rect box = item.Rect.LocalRect;
        return scrollRect.Content!.ScreenToLocal(item.Rect.LocalToScreen(new Vector2(box.Min.X, box.Max.Y)));
    }

    private static void MoveTo(ScrollView scrollRect, Vector2 offset)
    {
        scrollRect.Content!.Offset = offset;
        scrollRect.StopMovement();
    }
}
