namespace Qel.Desktop;

/// <summary>Draws a whole frame: the cameras that fill textures, then each screen camera with its canvases.</summary>
internal sealed class FramePainter
{
    private const int SmoothSamples = 4;

    private readonly DeviceStore store = new();
    private readonly CameraView view = new();
    private readonly ScenePainter scene;
    private readonly PostPainter post;
    private readonly CanvasPainter ui;

    public FramePainter()
    {
        scene = new ScenePainter(store);
        post = new PostPainter(store);
        ui = new CanvasPainter(store);
    }

    /// <summary>Whether the world's edges may be smoothed, when the quality level asks for it.</summary>
    public bool CanAffordSmoothing { get; set; } = true;

    public void Draw(Surface screen)
    {
        Ui.BuildDrawLists();
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target)
                DrawCamera(camera, store.SurfaceOf(target));
        }

        var onScreen = Camera.All.Where(camera => camera.Target is null).ToList();
        if (onScreen is [] or [{ ClearMode: ClearMode.Keep }, ..])
            screen.Clear(new Color(0, 0, 0, 1));

        // The lists come back to front, so each waits for the cameras that lie below its own.
        int drawn = 0;
        foreach (var list in Ui.DrawLists)
        {
            for (; drawn < onScreen.Count && !(onScreen[drawn].Depth > list.Camera?.Depth); drawn++)
                DrawCamera(onScreen[drawn], screen);
            ui.Draw(list, screen);
        }
        for (; drawn < onScreen.Count; drawn++)
            DrawCamera(onScreen[drawn], screen);

        scene.EndFrame();
        store.EndFrame();
    }

    public Texture Capture() => DrawOffScreen().Read();

    public Surface DrawOffScreen()
    {
        var surface = store.Scratch("capture", Display.Width, Display.Height);
        Draw(surface);
        return surface;
    }

    private void DrawCamera(Camera camera, Surface surface)
    {
        view.Gather(camera);
        if (view.IsEmpty && camera.ClearMode == ClearMode.Keep)
            return;

        var (width, height) = PictureSize(camera, surface);
        var effects = PostPainter.EffectsOf(camera);
        bool smooths = Quality.Level >= Quality.SmoothEdgesLevel && (CanAffordSmoothing || camera.Target is not null);
        bool isPlain = effects is null && !smooths && width == surface.Width;
        if (isPlain || view.IsEmpty || camera.ClearMode == ClearMode.Keep)
        {
            scene.Draw(camera, view, surface);
            return;
        }

        string purpose = camera.Target is null ? "screen" : $"{width}x{height}";
        var picture = store.Scratch(purpose, width, height, smooths ? SmoothSamples : 1);
        scene.Draw(camera, view, picture);
        if (smooths)
        {
            var resolved = store.Scratch($"{purpose} resolved", width, height, hasDepth: false);
            picture.CopyTo(resolved);
            picture = resolved;
        }

        if (effects is null)
            picture.CopyTo(surface);
        else
            post.Draw(effects, picture, surface);
    }

    private static (int Width, int Height) PictureSize(Camera camera, Surface surface)
    {
        if (camera.Target is not null || Quality.RenderWidth <= 0 || Quality.RenderWidth >= surface.Width)
            return (surface.Width, surface.Height);
        return (Quality.RenderWidth, Math.Max(1, surface.Height * Quality.RenderWidth / surface.Width));
    }
}
