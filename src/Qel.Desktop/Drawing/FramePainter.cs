namespace Qel.Desktop;

/// <summary>Draws a whole frame: the cameras that fill textures, then each screen camera with its canvases.</summary>
internal sealed class FramePainter
{
    private const int SmoothSamples = 4;

    private readonly DeviceStore _store = new();
    private readonly CameraView _view = new();
    private readonly ScenePainter _scene;
    private readonly PostPainter _post;
    private readonly CanvasPainter _ui;
    private readonly CanvasChanges _overlayChanges;
    private readonly ScreenCover _cover;
    private readonly Action _paintLists;
    private readonly List<Camera> _onScreen = [];
    private bool _isPainted;
    private Camera? _preparedAhead;
    private bool _isOrderedAhead;

    // The depth at and below which the last frame's canvases hid the cameras on the screen.
    private float? _hiddenDepth;

    // The lists over the last screen camera's picture, drawn into a layer of their own that its final pass lays on.
    private Surface _screen = null!;
    private Camera? _overlaidCamera;
    private int _firstOverlaid;
    private Surface? _overlay;
    private bool _isOverlayLaid;

    // Whether the layer holds every list and is the whole picture, as when the canvases hide every camera.
    private bool _overlaysScreen;

    public FramePainter()
    {
        _scene = new ScenePainter(_store);
        _post = new PostPainter(_store);
        _ui = new CanvasPainter(_store);
        _overlayChanges = new CanvasChanges(_store);
        _cover = new ScreenCover(_store);
        _paintLists = PaintLists;
    }

    /// <summary>Whether the world's edges may be smoothed, when the quality level asks for it.</summary>
    public bool CanAffordSmoothing { get; set; } = true;

    /// <summary>
    /// Whether the last frame drew on the screen a world whose edges smoothing would smooth. A frame without one, as
    /// under a full window or while nothing is in view, tells nothing of what smoothing would cost.
    /// </summary>
    public bool HadEdgesToSmooth { get; private set; }

    public void Draw(Surface screen)
    {
        if (!_isOrderedAhead)
            Ui.OrderDrawLists();
        _isOrderedAhead = false;
        _isPainted = false;
        _screen = screen;
        float? hiddenDepth = FindHiddenDepth(screen);

        // Walked by index and gathered into a kept list, so that a frame makes no garbage here.
        var cameras = Camera.All;
        var onScreen = _onScreen;
        onScreen.Clear();
        HadEdgesToSmooth = false;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
                DrawCamera(cameras[i], _store.SurfaceOf(target));
            else if (!ScreenCover.IsHidden(cameras[i], hiddenDepth))
                onScreen.Add(cameras[i]);
        }

        if (onScreen is [] or [{ ClearMode: ClearMode.Keep }, ..])
            screen.Clear(new Color(0, 0, 0, 1));

        // The lists come back to front, so each waits for the cameras that lie below its own.
        var lists = Ui.DrawLists;
        PlanOverlay(onScreen, hiddenDepth is not null);
        if (_overlaysScreen)
            LayOverlayOnScreen(screen);
        int drawn = 0;
        for (int next = 0; next < lists.Count; next++)
        {
            for (; drawn < onScreen.Count && !(onScreen[drawn].Depth > lists[next].Camera?.Depth); drawn++)
                DrawCamera(onScreen[drawn], screen);
            if (_isOverlayLaid && next >= _firstOverlaid)
                break;

            PaintLists();
            _ui.Draw(lists[next], screen);
        }
        for (; drawn < onScreen.Count; drawn++)
            DrawCamera(onScreen[drawn], screen);

        _preparedAhead = null;
        Ui.PaintDrawLists();
        _hiddenDepth = DrawsOnScreen() ? _cover.HiddenDepth(lists, WholeOf(screen)) : null;
        _post.EndFrame();
        _scene.EndFrame();
        _store.EndFrame();
    }

    /// <summary>
    /// Does what it can of the frame while a software renderer is still filling the last one, which is shown only
    /// once all that is handed over is filled: it works out what the first camera to be drawn sees, and in what order,
    /// draws its sun's shadows, and lays out and fills the canvases' lists. Once the last frame is shown, the
    /// renderer's threads would sit idle until this frame's first pass is handed over, and the shadows would keep the
    /// first pass that reads them waiting.
    /// </summary>
    public void PrepareAhead()
    {
        _preparedAhead = FirstDrawn();
        if (_preparedAhead is not null)
        {
            _view.Gather(_preparedAhead);
            _scene.Prepare(_preparedAhead, _view);
            _scene.DrawShadowsAhead();
        }

        Ui.OrderDrawLists();
        Ui.PaintDrawLists();
        _isOrderedAhead = true;
    }

    /// <summary>
    /// The first camera that <see cref="Draw"/> draws: those that fill textures go first, in their turn. Those on the
    /// screen that the canvases hid in the last frame are taken to be hidden still.
    /// </summary>
    private Camera? FirstDrawn()
    {
        var cameras = Camera.All;
        Camera? firstOnScreen = null;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (DrawsNothing(cameras[i]) || ScreenCover.IsHidden(cameras[i], _hiddenDepth))
                continue;
            if (cameras[i].Target is not null)
                return cameras[i];
            firstOnScreen ??= cameras[i];
        }
        return firstOnScreen;
    }

    public Texture Capture() => DrawOffScreen().Read();

    public Surface DrawOffScreen()
    {
        var surface = _store.Scratch("capture", Display.Width, Display.Height);
        Draw(surface);
        return surface;
    }

    /// <summary>
    /// The depth below which the canvases hide the cameras on the screen in this frame. Their lists are painted early
    /// for it only while the last frame's hid some: else they are painted while the shadows fill, and a full window
    /// that has just opened hides the world from the frame after.
    /// </summary>
    private float? FindHiddenDepth(Surface screen)
    {
        if (_hiddenDepth is null)
            return null;

        Ui.PaintDrawLists();
        return _cover.HiddenDepth(Ui.DrawLists, WholeOf(screen));
    }

    /// <summary>
    /// Whether any camera draws on the screen, which the canvases could hide. Without one, as under a film, a picture
    /// that changes every frame would be read through every frame for nothing.
    /// </summary>
    private static bool DrawsOnScreen()
    {
        var cameras = Camera.All;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null && !DrawsNothing(cameras[i]))
                return true;
        }
        return false;
    }

    private static Rect WholeOf(Surface surface) => new(0, 0, surface.Width, surface.Height);

    /// <summary>
    /// Fills the canvases' lists once a frame, unless they were filled ahead, at the first chance: while the first
    /// screen camera's shadows are filled, or else before the first list is drawn. The effects then begin what they
    /// take from the frame before: after the painting, as their first pass may wait for the shadows too. The lists
    /// that lie over the last picture go into their layer meanwhile.
    /// </summary>
    private void PaintLists()
    {
        if (_isPainted)
            return;

        _isPainted = true;
        Ui.PaintDrawLists();
        _post.BeginFrame();
        DrawOverlay();
    }

    /// <summary>
    /// Finds the lists that lie over the last screen camera's picture, with nothing drawn between. Where the canvases
    /// hide every camera, the layer takes all the lists: most of a full window stays the same from frame to frame.
    /// </summary>
    private void PlanOverlay(List<Camera> onScreen, bool hidesCameras)
    {
        (_overlaidCamera, _overlay, _isOverlayLaid) = (null, null, false);
        _firstOverlaid = 0;
        var last = onScreen.LastOrDefault(camera => !DrawsNothing(camera));
        _overlaysScreen = last is null && hidesCameras;
        if (last is null || last.ClearMode == ClearMode.Keep || PostPainter.EffectsOf(last) is null)
            return;

        var lists = Ui.DrawLists;
        while (_firstOverlaid < lists.Count && last.Depth > lists[_firstOverlaid].Camera?.Depth)
            _firstOverlaid++;
        if (_firstOverlaid < lists.Count)
            _overlaidCamera = last;
    }

    /// <summary>
    /// Draws the lists that lie over the last camera's picture into a layer of the screen's size, once a frame and
    /// once they are painted. Its final pass lays the layer on, so that a software renderer fills the canvases while
    /// the scene is still being handed over, instead of after the final pass, when it would have nothing else to do.
    /// The layer is kept, and only where its lists have changed is it drawn again.
    /// </summary>
    private Surface? DrawOverlay()
    {
        if ((_overlaidCamera is null && !_overlaysScreen) || _overlay is not null)
            return _overlay;

        var lists = Ui.DrawLists;
        _overlay = _store.Scratch("overlay", _screen.Width, _screen.Height, hasDepth: false);
        var changed = _overlayChanges.Update(_overlay, lists, _firstOverlaid);
        if (changed.Count == 0)
            return _overlay;

        _overlay.Clear(new Color(0, 0, 0, 0), changed);
        for (int next = _firstOverlaid; next < lists.Count; next++)
            _ui.Draw(lists[next], _overlay, changed, _overlayChanges.RunBoundsOf(next - _firstOverlaid));
        return _overlay;
    }

    /// <summary>The layer of all the lists, over nothing else, is the picture as it stands.</summary>
    private void LayOverlayOnScreen(Surface screen)
    {
        PaintLists();
        _overlay!.CopyTo(screen);
        _isOverlayLaid = true;
    }

    /// <summary>
    /// A camera that sees no layer over the picture below, like the one the canvases are placed by, draws nothing;
    /// gathering its view would still look at every renderer.
    /// </summary>
    private static bool DrawsNothing(Camera camera) => camera.CullingMask == 0 && camera.ClearMode == ClearMode.Keep;

    private void DrawCamera(Camera camera, Surface surface)
    {
        if (DrawsNothing(camera))
            return;

        // Nothing changes the scene between the preparing and the drawing.
        if (camera != _preparedAhead)
            _view.Gather(camera);
        _preparedAhead = null;
        if (_view.IsEmpty && camera.ClearMode == ClearMode.Keep)
            return;

        var (width, height) = PictureSize(camera, surface);
        var effects = PostPainter.EffectsOf(camera);
        bool isSmoothable =
            Quality.Level >= Quality.SmoothEdgesLevel && !_view.IsEmpty && camera.ClearMode != ClearMode.Keep;
        HadEdgesToSmooth |= isSmoothable && camera.Target is null;
        bool smooths = isSmoothable && (CanAffordSmoothing || camera.Target is not null);
        bool isPlain = effects is null && !smooths && width == surface.Width;
        var whileShadowsFill = camera.Target is null ? _paintLists : null;
        if (isPlain || _view.IsEmpty || camera.ClearMode == ClearMode.Keep)
        {
            _scene.Draw(camera, _view, surface, whileShadowsFill);
            return;
        }

        string purpose = camera.Target is null ? "screen" : $"{width}x{height}";
        var picture = _store.Scratch(purpose, width, height, smooths ? SmoothSamples : 1);
        _scene.Draw(camera, _view, picture, whileShadowsFill);
        if (smooths)
        {
            var resolved = _store.Scratch($"{purpose} resolved", width, height, hasDepth: false);
            picture.CopyTo(resolved);
            picture = resolved;
        }

        if (effects is null)
        {
            picture.CopyTo(surface);
            return;
        }

        var overlay = camera == _overlaidCamera ? DrawOverlay() : null;
        _post.Draw(effects, picture, surface, overlay);
        _isOverlayLaid |= overlay is not null;
    }

    private static (int Width, int Height) PictureSize(Camera camera, Surface surface) =>
        camera.Target is null ? Quality.PictureSize(surface.Width, surface.Height) : (surface.Width, surface.Height);
}
