namespace Qel.Engine;

/// <summary>Finds the graphics under a window pixel, front to back, leaving out a node that it is given and all within.</summary>
internal readonly struct UiHitTest(Vector2 point, Matrix4x4 worldToScreen, List<Graphic>? allHits)
{
    /// <summary>How many hit tests are running, one inside another's filter.</summary>
    private static int s_running;

    /// <summary>
    /// The nodes left out by the runs under way. A run inside another leaves out the outer runs' nodes too: two veils
    /// that each ask what lies beneath them would otherwise ask each other for ever.
    /// </summary>
    private static readonly List<SceneObject> s_leftOut = [];

    /// <summary>Gives the front hit, or, when given a list, puts every hit in that.</summary>
    public static Graphic? Run(Vector2 point, List<Graphic>? allHits, SceneObject? except = null)
    {
        // One run inside another finds the layout done, and sorts the layers into a list of its own: the outer run is
        // going through the shared one.
        if (s_running == 0)
            Ui.LayoutNow();
        List<Canvas> layers = s_running == 0 ? Ui.SortLayers() : Ui.SortLayers([]);
        s_running++;
        if (except is not null)
            s_leftOut.Add(except);
        try
        {
            for (int i = layers.Count - 1; i >= 0; i--)
            {
                Canvas layer = layers[i];
                if (!UiGroup.Combined(layer.Node.Parent).TakesPointer)
                    continue;
                var test = new UiHitTest(point, layer.WorldToScreen, allHits);
                if (test.Search(layer.Node) is { } hit)
                    return hit;
            }
            return null;
        }
        finally
        {
            s_running--;
            if (except is not null)
                s_leftOut.RemoveAt(s_leftOut.Count - 1);
        }
    }

    private Graphic? Search(SceneObject node)
    {
        if (s_leftOut.Count > 0 && s_leftOut.Contains(node))
            return null;

        var rect = node.Transform as UiRect;
        if (rect is { IsPointerFree: true } || rect?.OwnGroup is { TakesPointer: false })
            return null;
        if (rect?.OwnMask is not null && PointIn(rect) is null)
            return null;

        ReadOnlySpan<SceneObject> children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            SceneObject child = children[i];
            if (child.IsActive && !Canvas.BreaksOut(child) && Search(child) is { } hit)
                return hit;
        }
        return rect is null ? null : SearchGraphics(rect);
    }

    private Graphic? SearchGraphics(UiRect rect)
    {
        for (int i = rect.Graphics.Count - 1; i >= 0; i--)
        {
            Graphic graphic = rect.Graphics[i];
            if (!graphic.TakesPointer || PointIn(rect) is not { } local)
                continue;
            if (!graphic.IsSolidAt(local) || !PassesFilters(rect.Node))
                continue;
            if (allHits is null)
                return graphic;
            allHits.Add(graphic);
        }
        return null;
    }

    private Vector2? PointIn(UiRect rect)
    {
        if (!Matrix3x2.Invert(UiMaths.Flatten(rect.LocalToWorld * worldToScreen), out Matrix3x2 toLocal))
            return null;

        Vector2 local = Vector2.Transform(point, toLocal);
        return rect.LaidOutRect.Contains(local) ? local : null;
    }

    private bool PassesFilters(SceneObject hit)
    {
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (
                    node.Components[i] is IHitFilter filter and Component { Enabled: true }
                    && !filter.TakesPointerAt(point)
                )
                    return false;
            }
        }
        return true;
    }
}
