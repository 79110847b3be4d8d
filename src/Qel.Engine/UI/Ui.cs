namespace Qel.Engine;

/// <summary>Runs the canvases through the frame: pointer input, tweens, layout, and the lists that draw them.</summary>
public static class Ui
{
    private static readonly List<Canvas> s_canvases = [];
    private static readonly List<Canvas> s_layers = [];
    private static readonly List<UiDrawList> s_drawLists = [];
    private static readonly UiPainter s_painter = new();

    /// <summary>What <see cref="BuildDrawLists"/> made, back to front.</summary>
    public static IReadOnlyList<UiDrawList> DrawLists => s_drawLists;

    internal static Vector2 ScreenSize => Vector2.Max(Vector2.One, Display.Size);

    /// <summary>Brings every canvas's layout up to date, which otherwise happens once a frame.</summary>
    public static void LayoutNow()
    {
        for (int i = 0; i < s_canvases.Count; i++)
        {
            s_canvases[i].FitToScreen();
            s_canvases[i].Rect.EnsureLayout();
        }
    }

    public static void BuildDrawLists()
    {
        LayoutNow();
        s_drawLists.Clear();
        foreach (Canvas layer in SortLayers())
        {
            s_painter.Paint(layer);
            s_drawLists.Add(layer.DrawList);
        }
    }

    /// <summary>The front graphic that takes the pointer at a window pixel.</summary>
    public static Graphic? HitTest(Vector2 point) => UiHitTest.Run(point, null);

    /// <summary>Every graphic that takes the pointer at a window pixel, front first.</summary>
    public static List<Graphic> HitTestAll(Vector2 point)
    {
        List<Graphic> hits = [];
        UiHitTest.Run(point, hits);
        return hits;
    }

    internal static void Add(Canvas canvas)
    {
        UiFrame.Attach();
        s_canvases.Add(canvas);
    }

    internal static void Remove(Canvas canvas) => s_canvases.Remove(canvas);

    /// <summary>The canvases that are drawn on their own, back to front. Equal ones keep the order they came in.</summary>
    internal static List<Canvas> SortLayers()
    {
        s_layers.Clear();
        foreach (Canvas canvas in s_canvases)
        {
            if (!canvas.IsLayer || !canvas.IsShown)
                continue;

            int place = s_layers.Count;
            while (place > 0 && IsBehind(canvas, s_layers[place - 1]))
                place--;
            s_layers.Insert(place, canvas);
        }
        return s_layers;
    }

    private static bool IsBehind(Canvas a, Canvas b) =>
        a.CameraDepth == b.CameraDepth ? a.SortOrder < b.SortOrder : a.CameraDepth < b.CameraDepth;
}
