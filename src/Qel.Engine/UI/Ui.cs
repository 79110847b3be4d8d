namespace Qel.Engine;

/// <summary>Runs the canvases through the frame: pointer input, tweens, layout, and the lists that draw them.</summary>
public static class Ui
{
    private static readonly List<Canvas> s_canvases = [];
    private static readonly List<Canvas> s_layers = [];
    private static readonly List<UiDrawList> s_drawLists = [];
    private static readonly List<Canvas> s_unpainted = [];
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

        // Told once all are laid out: a handler may read where another canvas put its nodes in the new room.
        bool isTold = false;
        for (int i = 0; i < s_canvases.Count; i++)
            isTold |= s_canvases[i].TellRoomSettled();
        if (!isTold)
            return;

        for (int i = 0; i < s_canvases.Count; i++)
            s_canvases[i].Rect.EnsureLayout();
    }

    public static void BuildDrawLists()
    {
        OrderDrawLists();
        PaintDrawLists();
    }

    /// <summary>
    /// Lays the canvases out and puts their lists in drawing order, each with its camera but still empty, so that
    /// the 3D pictures can be drawn among them before <see cref="PaintDrawLists"/> fills them.
    /// </summary>
    public static void OrderDrawLists()
    {
        LayoutNow();
        s_drawLists.Clear();
        s_unpainted.Clear();
        foreach (Canvas layer in SortLayers())
        {
            layer.DrawList.Begin(layer.Root.Camera, layer.PixelRect);
            s_drawLists.Add(layer.DrawList);
            s_unpainted.Add(layer);
        }
    }

    /// <summary>Fills the lists that <see cref="OrderDrawLists"/> ordered.</summary>
    public static void PaintDrawLists()
    {
        foreach (Canvas layer in s_unpainted)
            s_painter.Paint(layer);
        s_unpainted.Clear();
    }

    /// <summary>The front graphic that takes the pointer at a window pixel.</summary>
    public static Graphic? HitTest(Vector2 point) => UiHitTest.Run(point, null);

    /// <summary>
    /// The front graphic that would take the pointer at a window pixel if a node and all that it holds were not there:
    /// what a veil lies over. A filter of the node's own may ask it while a hit test runs.
    /// </summary>
    public static Graphic? HitTestBeneath(SceneObject node, Vector2 point) => UiHitTest.Run(point, null, node);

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
    internal static List<Canvas> SortLayers() => SortLayers(s_layers);

    /// <summary>Sorts the layers into a list of the caller's, as a hit test run inside another must.</summary>
    internal static List<Canvas> SortLayers(List<Canvas> layers)
    {
        layers.Clear();
        foreach (Canvas canvas in s_canvases)
        {
            if (!canvas.IsLayer || !canvas.IsShown)
                continue;

            int place = layers.Count;
            while (place > 0 && IsBehind(canvas, layers[place - 1]))
                place--;
            layers.Insert(place, canvas);
        }
        return layers;
    }

    private static bool IsBehind(Canvas a, Canvas b) =>
        a.CameraDepth == b.CameraDepth ? a.SortOrder < b.SortOrder : a.CameraDepth < b.CameraDepth;
}
