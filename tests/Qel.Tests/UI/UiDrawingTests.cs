namespace Qel.Tests;

public sealed class UiDrawingTests : UiTest
{
    private readonly Sprite _frame = new(new Texture(32, 32), border: new Vector4(8));
    private readonly Sprite _icon = new(new Texture(16, 16));

    [Fact]
    public void TilesShareRunsButWhatCoversThemStaysInFront()
    {
        AddTiles(100);
        Assert.Equal([_frame.Texture, _icon.Texture], Draw().Runs.ToArray().Select(run => run.State.Texture));

        Box(Root).Node.Add<Image>().Sprite = _frame;
        Assert.Equal(3, Draw().Runs.Length);
    }

    [Fact]
    public void SlotsWithIconsOfTheirOwnShareTheRunsOfTheirFramesAndOverlays()
    {
        UiRect row = Box(Root);
        row.Node.Add<GridLayout>().CellSize = new Vector2(64);
        Sprite[] icons = [.. Enumerable.Range(0, 4).Select(_ => new Sprite(new Texture(16, 16)))];
        foreach (var icon in icons)
        {
            UiRect slot = Box(row);
            slot.Node.Add<Image>().Sprite = _frame;
            Box(slot, 32, 32).Node.Add<Image>().Sprite = icon;
            Box(slot, 24, 24, Anchor.BottomRight).Node.Add<Image>().Sprite = _frame;
        }

        // Each icon lies over its frame and under its count, and nothing else keeps the slots apart.
        UiRun[] runs = Draw().Runs.ToArray();
        Assert.Equal(icons.Length + 2, runs.Length);
        Assert.Equal((_frame.Texture, _frame.Texture), (runs[0].State.Texture, runs[^1].State.Texture));
        Assert.Equivalent(icons.Select(icon => icon.Texture), runs[1..^1].Select(run => run.State.Texture));
    }

    [Fact]
    public void PiecesThatLieOverNothingShareARunAfterManyOthers()
    {
        UiRect grid = Box(Root);
        grid.Node.Add<GridLayout>().CellSize = new Vector2(32);
        const int icons = 20;
        for (int i = 0; i < icons; i++)
            Box(grid).Node.Add<Image>().Sprite = new Sprite(new Texture(16, 16));
        for (int i = 0; i < icons; i++)
            Box(grid).Node.Add<Image>().Sprite = _frame;

        Assert.Equal(icons + 1, Draw().Runs.Length);
    }

    /// <summary>
    /// A frame that allocates does so in round after round, though not in each: a list that grows by a little every
    /// frame only allocates when it doubles. The runtime's one-offs (a method's tier-up, a class's first use, work that
    /// an earlier test left running) land in one round only. So all rounds but one must be clean.
    /// </summary>
    [Fact]
    public void AnUnchangedWindowAllocatesNothingAndIsNotLaidOutAgain()
    {
        const int Rounds = 6;
        // What lies over an underlay is looked at in every drawing, its texts too.
        AddUnderlaidPlate();
        Box(Root, 100, 30, Anchor.TopLeft).Node.Add<Label>().Text = "Over the names";
        AddTiles(100);
        InputFeed.PointerMove(Pointer.MouseId, new Vector2(20, 700));
        RunFrames();
        long arranged = UiRect.ArrangeCount;

        var allocated = new long[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        int allocating = allocated.Count(bytes => bytes > 0);
        Assert.True(allocating <= 1, $"{allocating} rounds of frames allocated: {string.Join(", ", allocated)} bytes.");
        Assert.Equal(arranged, UiRect.ArrangeCount);

        static void RunFrames()
        {
            for (int i = 0; i < 10; i++)
            {
                Step();
                Ui.BuildDrawLists();
            }
        }
    }

    [Theory]
    [InlineData(FillKind.None, 0.3f, 10_000)]
    [InlineData(FillKind.FromLeft, 0.3f, 3000)]
    [InlineData(FillKind.FromTop, 0, 0)]
    [InlineData(FillKind.Clockwise, 0.25f, 2500)]
    [InlineData(FillKind.CounterClockwise, 0.625f, 6250)]
    public void AFilledImageCoversItsShare(FillKind fill, float amount, float area)
    {
        Image image = Box(Root, 100, 100).Node.Add<Image>();
        (image.Sprite, image.Fill, image.FillAmount) = (_frame, fill, amount);
        Assert.Equal(area, CoveredArea(), 1f);
    }

    /// <summary>The picture is the left half of the lower half of its texture, twice as wide as it is tall.</summary>
    [Theory]
    [InlineData(100, 100, 0.125f, 0, 0.375f, 0.5f)]
    [InlineData(200, 50, 0, 0.125f, 0.5f, 0.375f)]
    [InlineData(400, 200, 0, 0, 0.5f, 0.5f)]
    public void ACroppedImageFillsItsBoxWithTheMiddleOfItsPicture(
        float width,
        float height,
        float uvLeft,
        float uvBottom,
        float uvRight,
        float uvTop
    )
    {
        Image image = Box(Root, width, height, Anchor.BottomLeft).Node.Add<Image>();
        (image.Sprite, image.Mode) = (new Sprite(new Texture(400, 200), new Rect(0, 0, 200, 100)), ImageMode.Cropped);

        UiVertex[] corners = Draw().Vertices.ToArray();
        Assert.Equal(new Rect(0, 0, width, height), UiQuad.BoxOf(corners));
        Rect uv = Rect.FromMinMax(
            corners.Select(corner => corner.Uv).Aggregate(Vector2.Min),
            corners.Select(corner => corner.Uv).Aggregate(Vector2.Max)
        );
        Assert.Equal(Rect.FromMinMax(new Vector2(uvLeft, uvBottom), new Vector2(uvRight, uvTop)), uv);
    }

    /// <summary>
    /// In a small window a unit is less than a pixel: a rule one unit high, drawn in three
    /// pieces as the theme's are, keeps one pixel row wherever it lies, and a
    /// line of whole pixels keeps its own size.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 10f, 1f, 1f)]
    [InlineData(0.7f, 10.4f, 1f, 1f)]
    [InlineData(0.7f, 10.8f, 1f, 1f)]
    [InlineData(0.7f, 11.3f, 1f, 1f)]
    [InlineData(1f, 10f, 1f, 1f)]
    [InlineData(1f, 10f, 3f, 3f)]
    public void AThinLineKeepsAPixelInASmallWindow(float scale, float bottom, float height, float pixelsHigh)
    {
        Root.Node.Get<Canvas>()!.ReferenceSize = Ui.ScreenSize / scale;
        UiRect line = Box(Root, 200, height, Anchor.BottomLeft);
        line.Offset = new Vector2(0, bottom);
        line.Node.Add<Image>().Sprite = new Sprite(new Texture(128, 2), border: new Vector4(1, 0, 1, 0));

        Vector2[] corners = [.. Draw().Vertices.ToArray().Select(vertex => vertex.Position)];
        Rect drawn = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Assert.Equal(pixelsHigh, drawn.Height);
        Assert.Equal(MathF.Round(200 * scale), drawn.Width);
    }

    [Fact]
    public void ACutOutFollowsItsMaterial()
    {
        var material = new Material(Shaders.UiCutOut);
        Box(Root, 400, 400).Node.Add<Image>().Material = material;
        material.Set("_RectanglePos", new Vector4(100, 0, 0, 0));
        material.Set("_RectangleWidth", 100);
        material.Set("_RectangleHeight", 40);
        Assert.Equal(156_000, CoveredArea(), 1f);

        material.Set("_Radius", 40);
        Assert.Equal(156_000 - (MathF.PI * 1600), CoveredArea(), 60f);
    }

    [Fact]
    public void GroupsFadeAndMasksClip()
    {
        UiRect mask = Box(Root, 100, 100, Anchor.BottomLeft);
        mask.Node.Add<ClipMask>();
        mask.Node.Add<UiGroup>().Alpha = 0.5f;
        Box(mask).Node.Add<Image>();
        Box(mask).Node.Add<Image>().Rect.Offset = new Vector2(200, 0);

        UiDrawList list = Draw();
        Assert.Equal(4, list.Vertices.Length);
        Assert.Equal(0x80FFFFFF, list.Vertices[0].Color);
    }

    /// <summary>A piece that its mask does not cut is drawn under the layer's clip, in one run with its neighbours.</summary>
    [Theory]
    [InlineData(0, 1, 10_000)]
    [InlineData(50, 2, 5_000)]
    public void OnlyAPieceThatItsMaskCutsKeepsTheMasksClip(float offset, int runs, float areaInMask)
    {
        UiRect mask = Box(Root, 100, 100, Anchor.BottomLeft);
        mask.Node.Add<ClipMask>();
        UiRect masked = Box(mask, 100, 100, Anchor.BottomLeft);
        masked.Offset = new Vector2(offset, 0);
        masked.Node.Add<Image>().Sprite = _icon;
        Box(Root, 50, 50, Anchor.TopRight).Node.Add<Image>().Sprite = _icon;

        UiDrawList list = Draw();
        Assert.Equal(runs, list.Runs.Length);
        Assert.Equal(areaInMask, ClippedArea(list, new Rect(0, 0, 100, 100)), 1f);
    }

    [Theory]
    [InlineData(0.5f, new uint[] { 0x80FFFFFF, 0xFFFFFFFF })]
    [InlineData(0, new uint[0])]
    public void AGroupThatIgnoresTheAlphaAboveStaysClearWhileItFades(float above, uint[] colorsDrawn)
    {
        UiRect holder = Box(Root, 100, 100, Anchor.BottomLeft);
        holder.Node.Add<UiGroup>().Alpha = above;
        Box(holder).Node.Add<Image>();
        UiRect part = Box(holder);
        part.Node.Add<UiGroup>().IgnoreParentAlpha = true;
        part.Node.Add<Image>();

        Assert.Equal(colorsDrawn, Draw().Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    }

    [Fact]
    public void ASeeThroughPanelHidesTheUnderlayButATextDoesNot()
    {
        AddUnderlaidPlate();
        Image panel = Box(Root, 40, 100, Anchor.BottomLeft).Node.Add<Image>();
        panel.Color = new Color(1, 1, 1, 0.9f);
        Box(Root, 100, 30, Anchor.BottomLeft).Node.Add<Label>().Text = "Over the names";

        Assert.Equal(6000, DrawnArea(_icon.Texture), 1f);
        Assert.Equal(new Rect(40, 0, 60, 100), DrawnBounds(_icon.Texture));

        // The corners of the whole picture, before it was cut, are not kept to be sent for nothing.
        UiDrawList list = Draw();
        Assert.Equal(list.Vertices.Length / 4 * 6, list.Indices.Length);

        panel.SetActive(false);
        Assert.Equal(10_000, DrawnArea(_icon.Texture), 1f);
    }

    [Fact]
    public void ARoundPictureTakesARoundBiteFromTheUnderlay()
    {
        AddUnderlaidPlate();
        var disc = Box(Root, 60, 60, Anchor.BottomLeft);
        disc.Offset = new Vector2(20, 20);
        disc.Node.Add<Image>().Sprite = new Sprite(Disc(64));

        // The corners of the disc's box still show what lies under it.
        Assert.Equal(10_000 - (MathF.PI * 30 * 30), DrawnArea(_icon.Texture), 120f);
        Assert.True(IsDrawnAt(_icon.Texture, new Vector2(22, 22)));
        Assert.False(IsDrawnAt(_icon.Texture, new Vector2(50, 50)));

        // Turned about its corner, it covers the whole box around it, out to where no disc would reach.
        disc.Transform.LocalAngles = new Vector3(0, 0, 30);
        Assert.False(IsDrawnAt(_icon.Texture, new Vector2(1, 97)));
    }

    [Theory]
    [InlineData("fade-up")]
    [InlineData("fade-left")]
    [InlineData("toast")]
    public void AFadingWashOverTheUnderlayCutsNothingFromIt(string wash)
    {
        AddUnderlaidPlate();
        Box(Root, 100, 60, Anchor.BottomLeft).Node.Add<Image>().Sprite = Theme.Get(wash);

        Assert.Equal(10_000, DrawnArea(_icon.Texture), 1f);
    }

    /// <summary>
    /// What the underlay is told lies over it is what cuts it: the pictures after it, and not texts or washes. Texts are
    /// told apart, by where their letters lie.
    /// </summary>
    [Fact]
    public void AnUnderlayFindsThePicturesLaidOverIt()
    {
        UiUnderlay underlay = AddUnderlaidPlate();
        UiRect hud = Box(Root);
        UiRect panel = Box(hud, 40, 100, Anchor.BottomLeft);
        panel.Offset = new Vector2(10, 20);
        panel.Node.Add<Image>().Color = new Color(1, 1, 1, 0.9f);
        Box(hud, 100, 30, Anchor.BottomLeft).Node.Add<Label>().Text = "Over the names";
        Box(hud, 100, 60, Anchor.BottomLeft).Node.Add<Image>().Sprite = Theme.Get("fade-up");
        UiRect caption = Box(hud, 300, 30, Anchor.BottomLeft);
        caption.Offset = new Vector2(300, 300);
        caption.Node.Add<Label>().Text = "Hi";
        UiRect hidden = Box(hud, 50, 50, Anchor.TopRight);
        hidden.Node.Add<Image>();
        hidden.Node.SetActive(false);
        Step();

        List<Rect> covers = [];
        List<Rect> texts = [];
        underlay.FindCovers(covers, texts);
        Assert.Equal([new Rect(10, 20, 40, 100)], covers);
        Assert.Equal(2, texts.Count);
        Rect hi = texts.Single(text => text.X >= 300);
        Assert.True(hi.Width is > 4 and < 40 && hi.Top <= 330, $"The letters of \"Hi\" are taken to lie at {hi}.");

        panel.Node.Add<UiGroup>().Alpha = 0;
        underlay.FindCovers(covers);
        Assert.Empty(covers);

        // A map behind a small window covers only the window, and one wholly outside it nothing.
        UiRect window = Box(hud, 60, 60, Anchor.BottomLeft);
        window.Offset = new Vector2(200, 100);
        window.Node.Add<ClipMask>();
        UiRect map = Box(window, 400, 400, Anchor.BottomLeft);
        map.Offset = new Vector2(-100, -100);
        map.Node.Add<Image>();
        UiRect beyond = Box(window, 20, 20, Anchor.BottomLeft);
        beyond.Offset = new Vector2(100, 0);
        beyond.Node.Add<Image>();
        Step();
        underlay.FindCovers(covers);
        Assert.Equal([new Rect(200, 100, 60, 60)], covers);
    }

    /// <summary>
    /// Each drawing of an underlay tells whether what lies over it was drawn otherwise than the time before: a panel that
    /// slides, grows, comes or fades away, or a text whose letters change. A badge that pulses within a panel changes
    /// nothing of what they cover together.
    /// </summary>
    [Fact]
    public void AnUnderlayIsToldWhenWhatLiesOverItChanges()
    {
        UiUnderlay underlay = AddUnderlaidPlate();
        UiRect panel = Box(Root, 40, 100, Anchor.BottomLeft);
        panel.Node.Add<Image>();
        UiRect badge = Box(panel, 10, 10, Anchor.BottomLeft);
        badge.Offset = new Vector2(15, 15);
        badge.Node.Add<Image>();
        Label caption = Box(Root, 100, 30, Anchor.TopLeft).Node.Add<Label>();
        caption.Text = "EXP 40%";
        UiRect later = Box(Root, 30, 30, Anchor.TopRight);
        later.Node.Add<Image>();
        later.Node.SetActive(false);
        int drawn = DrawnCovers(underlay);
        Assert.Equal(drawn, DrawnCovers(underlay));
        Assert.False(underlay.CoversMoved);
        Assert.Equal(Clock.FrameNumber, underlay.DrawnIn);

        badge.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        Assert.Equal(drawn, DrawnCovers(underlay));

        (string What, Action Change)[] changes =
        [
            ("a panel slides", () => panel.Shift = new Vector2(5, 0)),
            ("a panel grows", () => panel.FixedHeight = 120),
            ("a panel comes", () => later.Node.SetActive(true)),
            ("a panel fades away", () => later.Node.Add<UiGroup>().Alpha = 0),
            ("a text's letters change", () => caption.Text = "EXP 41%"),
        ];
        foreach (var (what, change) in changes)
        {
            change();
            int now = DrawnCovers(underlay);
            Assert.True(now != drawn && underlay.CoversMoved, $"Not told when {what}.");
            drawn = DrawnCovers(underlay);
            Assert.False(underlay.CoversMoved, $"Still told that {what}, once it has rested.");
            Assert.Equal(now, drawn);
        }
    }

    private static int DrawnCovers(UiUnderlay underlay)
    {
        Step();
        Draw();
        return underlay.DrawnCovers;
    }

    [Fact]
    public void ParticlesAreDrawnBetweenTheirSiblings()
    {
        Box(Root).Node.Add<Image>();
        ParticleEmitter sparks = Box(Root).Node.Add<ParticleEmitter>();
        (sparks.Burst, sparks.Size) = (3, new Vector2(20));
        sparks.Restart();
        Box(Root).Node.Add<Image>();
        Step(2);

        Assert.Equal([false, true, false], Draw().Runs.ToArray().Select(run => run.State.Additive));
    }

    [Fact]
    public void AModelViewRunsItsCameraAtItsOwnSizeWhileShown()
    {
        Camera camera = new SceneObject("Stage").Add<Camera>();
        ModelView view = Box(Root, 100, 200).Node.Add<ModelView>();
        view.Camera = camera;
        Display.Size *= 2;
        Step();

        Assert.Equal(new Vector2(200, 400), camera.PixelSize);
        Assert.Same(camera.Target, Draw().Runs[0].State.Texture);
        view.SetActive(false);
        Assert.False(camera.Enabled);
    }

    private static UiDrawList Draw()
    {
        Ui.BuildDrawLists();
        return Ui.DrawLists.Single();
    }

    /// <summary>The area that a list's triangles cover within a box, each cut by its run's clip as it is drawn.</summary>
    private static float ClippedArea(UiDrawList list, Rect box)
    {
        float area = 0;
        foreach (UiRun run in list.Runs)
        {
            Rect clip = run.State.Clip.Intersect(box);
            // Six indices to a quad, the first of which is its first corner.
            for (int index = run.FirstIndex; index < run.FirstIndex + run.IndexCount; index += 6)
            {
                Rect drawn = UiQuad.BoxOf(list.Vertices.Slice(list.Indices[index], 4)).Intersect(clip);
                area += drawn.IsEmpty ? 0 : drawn.Width * drawn.Height;
            }
        }
        return area;
    }

    private static float CoveredArea()
    {
        UiDrawList list = Draw();
        Vector2[] points = [.. list.Indices.ToArray().Select(index => list.Vertices[index].Position)];
        return points.Chunk(3).Sum(corner => Math.Abs(Vector2.Cross(corner[1] - corner[0], corner[2] - corner[0])) / 2);
    }

    /// <summary>A picture of 100 by 100 at the bottom left, in an underlay, as a name lies under the HUD.</summary>
    private UiUnderlay AddUnderlaidPlate()
    {
        UiRect box = Box(Root);
        var underlay = box.Node.Add<UiUnderlay>();
        Box(box, 100, 100, Anchor.BottomLeft).Node.Add<Image>().Sprite = _icon;
        return underlay;
    }

    private static float DrawnArea(Texture texture) =>
        DrawnTriangles(texture)
            .Sum(corner => Math.Abs(Vector2.Cross(corner[1] - corner[0], corner[2] - corner[0])) / 2);

    private static Rect DrawnBounds(Texture texture)
    {
        Vector2[] points = [.. DrawnTriangles(texture).SelectMany(corner => corner)];
        return Rect.FromMinMax(
            Vector2.Round(points.Aggregate(Vector2.Min)),
            Vector2.Round(points.Aggregate(Vector2.Max))
        );
    }

    private static bool IsDrawnAt(Texture texture, Vector2 point) =>
        DrawnTriangles(texture).Any(corner => IsInside(point, corner[0], corner[1], corner[2]));

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        float ab = Vector2.Cross(b - a, point - a);
        float bc = Vector2.Cross(c - b, point - b);
        float ca = Vector2.Cross(a - c, point - c);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    /// <summary>The triangles drawn with a texture. A run's clip is left aside: these tests cut by quads alone.</summary>
    private static List<Vector2[]> DrawnTriangles(Texture texture)
    {
        UiDrawList list = Draw();
        List<Vector2[]> triangles = [];
        foreach (UiRun run in list.Runs.ToArray().Where(run => run.State.Texture == texture))
        {
            int[] indices = list.Indices.Slice(run.FirstIndex, run.IndexCount).ToArray();
            triangles.AddRange(indices.Select(index => list.Vertices[index].Position).Chunk(3));
        }
        return triangles;
    }

    /// <summary>A solid disc as wide as the texture, on a clear ground.</summary>
    private static Texture Disc(int size)
    {
        var texture = new Texture(size, size);
        float radius = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var fromMiddle = new Vector2(x + 0.5f - radius, y + 0.5f - radius);
                if (fromMiddle.Length() <= radius)
                    texture.Pixels.Slice(((y * size) + x) * 4, 4).Fill(byte.MaxValue);
            }
        }
        return texture;
    }

    private void AddTiles(int count)
    {
        UiRect frame = Box(Root);
        UiRect grid = Box(frame);
        grid.Node.Add<GridLayout>().CellSize = new Vector2(64);
        frame.Node.Add(new ScrollView { Content = grid });
        for (int i = 0; i < count; i++)
        {
            UiRect tile = Solid<Button>(Box(grid)).Rect;
            tile.Node.Require<Image>().Sprite = _frame;
            Box(tile, 32, 32).Node.Add<Image>().Sprite = _icon;
        }
    }
}
