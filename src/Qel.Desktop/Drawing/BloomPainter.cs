using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>
/// Blurs what is bright in a camera's picture into a small glow, in three passes: what is bright is kept in a small
/// copy, which is blurred across, then upwards. Each texel of the copy is worked out once, rather than once for every
/// blurred texel that reads it.
/// </summary>
/// <remarks>
/// When the processor draws, a pass that reads what the pass before it drew waits until that is done, and the
/// issuing of draws stops meanwhile. So a frame's glow is begun early, from the picture of the frame before: at the
/// start of the next frame, before anything draws over that picture, what is bright in it is kept and blurred across,
/// while nothing reads either. Kept at the end of its own frame instead, the pass would hold up the showing of the
/// frame, which waits for every pass handed over before it. The glow lags a frame behind the picture, and the frame
/// waits for the glow's last pass alone. A picture met for the first time, drawn over since, or last glowed frames
/// ago, as when pictures are only taken now and then, gets its glow from itself.
/// </remarks>
internal sealed class BloomPainter
{
    private const int GlowHeight = 144;

    private readonly ShaderFamily<BloomStep> _shaders = new("screen", "bloom");
    private readonly Dictionary<Surface, Glow> _glows = [];
    private int _frame;

    private static readonly Vector2 Horizontal = new(1, 0);
    private static readonly Vector2 Vertical = new(0, 1);

    private enum BloomStep
    {
        Bright,
        Blur,
    }

    /// <summary>Finishes the glow of a picture, and gives its texture.</summary>
    public uint Draw(Surface picture, float threshold)
    {
        if (!_glows.TryGetValue(picture, out var glow))
            _glows[picture] = glow = new Glow(picture);

        if (!glow.IsBegun || glow.Threshold != threshold)
        {
            KeepBright(picture, glow, threshold);
            Blur(glow.Bright, glow.Across, Horizontal);
        }
        Blur(glow.Across, glow.Result, Vertical);

        glow.Threshold = threshold;
        glow.IsBegun = false;
        glow.DrawnInFrame = _frame;
        glow.PictureRevision = picture.Revision;
        glow.GameFrame = Clock.FrameNumber;
        return glow.Result.Picture;
    }

    /// <summary>Lets go of the glows of pictures that this frame did not finish, which may be gone.</summary>
    public void EndFrame()
    {
        // Removing entries does not disturb the enumeration of a dictionary.
        foreach (var (picture, glow) in _glows)
        {
            if (glow.DrawnInFrame == _frame)
                continue;

            glow.Dispose();
            _glows.Remove(picture);
        }
        _frame++;
    }

    /// <summary>
    /// Begins the frame's glows from the pictures of the frame before, where nothing has drawn over them yet: called
    /// before this frame's cameras draw, it finds them as they were shown.
    /// </summary>
    public void BeginFrame()
    {
        bool hasBegun = false;
        foreach (var (picture, glow) in _glows)
        {
            // A picture remade at a new size leaves the old one gone, and its glow is let go at the frame's end.
            if (picture.IsDisposed || glow.IsBegun || !glow.IsRecent || picture.Revision != glow.PictureRevision)
                continue;

            KeepBright(picture, glow, glow.Threshold);
            Blur(glow.Bright, glow.Across, Horizontal);
            glow.IsBegun = hasBegun = true;
        }

        // The processor starts on passes once they are flushed.
        if (hasBegun)
            Gl.Flush();
    }

    private void KeepBright(Surface picture, Glow glow, float threshold)
    {
        var program = Filter(BloomStep.Bright, picture, glow.Bright);
        program.Set("texel", Vector2.One / glow.Bright.Size);
        program.Set("threshold", threshold);
        FillViewport();
    }

    /// <param name="direction">Across or upwards, one texel long.</param>
    private void Blur(Surface from, Surface to, Vector2 direction)
    {
        var program = Filter(BloomStep.Blur, from, to);
        program.Set("texel", direction / to.Size);
        FillViewport();
    }

    private ShaderProgram Filter(BloomStep step, Surface from, Surface to)
    {
        BeginFlat(blend: false);
        to.Bind();
        var program = _shaders.Use(step);
        program.SetTexture("picture", 0, from.Picture);
        return program;
    }

    /// <summary>The glow of one picture, and what is needed to begin its next one.</summary>
    private sealed class Glow(Surface picture) : IDisposable
    {
        public Surface Bright { get; } = new(WidthFor(picture), GlowHeight, hasDepth: false);
        public Surface Across { get; } = new(WidthFor(picture), GlowHeight, hasDepth: false);
        public Surface Result { get; } = new(WidthFor(picture), GlowHeight, hasDepth: false);
        public float Threshold { get; set; }

        /// <summary>
        /// Whether the blur across already holds the picture of the frame before. What is bright in it is kept as soon
        /// as its glow is finished.
        /// </summary>
        public bool IsBegun { get; set; }

        public int DrawnInFrame { get; set; }

        /// <summary>The picture's revision when the glow was finished: a later one means it has been drawn over.</summary>
        public int PictureRevision { get; set; }

        /// <summary>The game's frame when the glow was finished.</summary>
        public int GameFrame { get; set; }

        /// <summary>Whether its picture shows this game frame or the one before, and not an older scene.</summary>
        public bool IsRecent => GameFrame >= Clock.FrameNumber - 1;

        public void Dispose()
        {
            Bright.Dispose();
            Across.Dispose();
            Result.Dispose();
        }

        private static int WidthFor(Surface picture) => Math.Max(1, GlowHeight * picture.Width / picture.Height);
    }
}
