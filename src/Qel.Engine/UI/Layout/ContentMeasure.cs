/*
 * Finds a width without any limit, or a height for a given width, since content that wraps grows
 * taller as it narrows. Both start from the enabled graphics and widen to the in-flow children
 * anchored from 0 to 1 on that axis, asking each child for its own preferred size. With nothing to
 * count the result is 0.
 */
namespace Qel.Engine;

/// <summary>Measures a node that has no layout group: the largest of its graphics and the children that fill it.</summary>
internal static class ContentMeasure
{
    public static float Width(UiRect rect)
    {
        float width = OfGraphics(rect.Node, float.PositiveInfinity).X;
        for (int i = 0; i < rect.Node.Children.Count; i++)
        {
            if (Counted(rect, i) is { AnchorMin.X: 0, AnchorMax.X: 1 } child)
                width = Math.Max(width, child.PreferredWidth + child.Margin.Horizontal);
        }
        return width;
    }

    public static float Height(UiRect rect, float width)
    {
        // A fitted scroll view takes its content's height plus margins and skips the graphics and
        // children below. The viewport's margin counts only when the viewport is a separate node.
        if (rect.FitHeight && rect.Node.Get<ScrollView>() is { Content: { } content, Viewport: { } viewport })
        {
            Vector2 frame = content.Margin.Total + (viewport == rect ? Vector2.Zero : viewport.Margin.Total);
            return content.PreferredHeight(width - frame.X) + frame.Y;
        }

        float height = OfGraphics(rect.Node, width).Y;
        for (int i = 0; i < rect.Node.Children.Count; i++)
        {
            if (Counted(rect, i) is not { AnchorMin.Y: 0, AnchorMax.Y: 1 } child)
                continue;

            // A set width wins over the room inside the margins, and the child's limits apply
            // last: 300 with margins of 20 offers 280.
            float childWidth = child.LimitWidth(child.SetWidth ?? width - child.Margin.Horizontal);
            height = Math.Max(height, child.PreferredHeight(childWidth) + child.Margin.Vertical);
        }
        return height;
    }

    private static UiRect? Counted(UiRect parent, int index) =>
        parent.Node.Children[index].Transform is UiRect { IsInFlow: true } child ? child : null;

    private static Vector2 OfGraphics(SceneObject node, float maxWidth)
    {
        Vector2 size = Vector2.Zero;
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Each axis keeps its own maximum: 100 by 20 and 40 by 50 give 100 by 50.
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                size = Vector2.Max(size, graphic.Measure(maxWidth));
        }
        return size;
    }
}
