namespace Qel.Engine;

/// <summary>Walks a canvas in drawing order and writes its graphics into the canvas's draw list.</summary>
internal sealed class UiPainter
{
    internal const float Invisible = 0.002f;
    private const float Tolerance = 0.001f;

    // A turned picture under a cover is drawn once per free part of its clip; an upright one is cut into quads.
    private const int MostClips = 16;
    private const int MostQuadPieces = 48;

    // A little over a half, so that rounding noise never sends the two sides of a glyph different ways.
    private const float RoundingBias = 0.51f;

    private readonly UiMesh _particles = new();
    private readonly UiCovers _covers = new();
    private UiVertex[] _corners = new UiVertex[64];
    private bool _inUnderlay;
    private UiDrawList _list = new();
    private Matrix4x4 _worldToScreen;
    private float _pixelScale;

    public void Paint(Canvas layer)
    {
        _list = layer.DrawList;
        _worldToScreen = layer.WorldToScreen;
        _pixelScale = layer.Scale;
        _list.Begin(layer.Root.Camera, layer.PixelRect);
        _inUnderlay = false;
        Paint(layer.Node, new UiDrawState { Clip = layer.PixelRect }, UiGroup.Combined(layer.Node.Parent).Alpha);
        _list.End();
    }

    internal static Vector2 Snap(Vector2 point) =>
        new(MathF.Floor(point.X + RoundingBias), MathF.Floor(point.Y + RoundingBias));

    private static uint Pack(Vector4 color)
    {
        Vector4 bytes = (Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    private static UiCorner Flat(Vertex vertex)
    {
        uint rgba = vertex.Color;
        var color = Color.FromBytes((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        return new UiCorner(vertex.Position.AsVector2(), vertex.Uv, color);
    }

    private void Paint(SceneObject node, UiDrawState state, float alpha)
    {
        if (node.Transform is UiRect rect)
        {
            alpha = UiGroup.Through(rect.OwnGroup, alpha);
            if (alpha < Invisible)
                return;

            if (rect.OwnUnderlay is not null && !_inUnderlay)
            {
                PaintUnderlay(node, state, alpha);
                return;
            }

            foreach (Graphic graphic in rect.Graphics)
                Paint(graphic, state, alpha);
            if (rect.OwnMask is { } mask)
                state = Masked(state, mask);
        }

        if (node.Get<ParticleEmitter>() is { Enabled: true, Count: > 0 } emitter)
            Paint(emitter, state, alpha);

        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            if (child.IsActive && !Canvas.BreaksOut(child))
                Paint(child, state, alpha);
        }
    }

    /// <summary>Paints the underlay with every picture drawn after it in the layer cut out of it.</summary>
    private void PaintUnderlay(SceneObject underlay, UiDrawState state, float alpha)
    {
        _covers.Clear(state.Clip);
        for (SceneObject node = underlay; node.Parent is { } parent && !Canvas.BreaksOut(node); node = parent)
        {
            for (int i = node.SiblingIndex + 1; i < parent.Children.Count; i++)
                AddCovers(parent.Children[i], state.Clip, alpha);
        }
        ((UiRect)underlay.Transform).OwnUnderlay!.NoteDrawn(_covers.Digest);

        _inUnderlay = true;
        Paint(underlay, state, alpha);
        _inUnderlay = false;
    }

    /// <summary>
    /// The areas of the pictures that a node and those below it draw. Texts are not pictures, and fading washes let
    /// what is under them show; texts are noted all the same, as what lies under them is moved aside. A nested canvas
    /// of its own order counts too: it is a panel of the same screen, drawn later still.
    /// </summary>
    private void AddCovers(SceneObject node, Rect clip, float alpha)
    {
        if (!node.IsActive)
            return;

        if (node.Transform is UiRect rect)
        {
            alpha = UiGroup.Through(rect.OwnGroup, alpha);
            if (alpha < Invisible)
                return;

            foreach (Graphic graphic in rect.Graphics)
            {
                if (Covers(graphic, alpha))
                    AddCovers(graphic, clip);
                else if (UiUnderlay.IsShownText(graphic, alpha))
                    NoteText(graphic, clip);
            }
            if (rect.OwnMask is { } mask)
                clip = Masked(new UiDrawState { Clip = clip }, mask).Clip;
        }

        for (int i = 0; i < node.Children.Count; i++)
            AddCovers(node.Children[i], clip, alpha);
    }

    /// <summary>The picture's box, with room for its sprite's shadow; its quads are looked at only when needed.</summary>
    private void AddCovers(Graphic graphic, Rect clip)
    {
        Rect area = graphic.Rect.LaidOutRect;
        if (graphic is Image { ShownSprite.Outset: > 0 and var outset })
            area = area.Expanded(outset);

        Matrix3x2 toScreen = ToScreen(graphic.Transform);
        Rect box = UiMaths.BoundsOf(area, toScreen);
        _covers.Add(Rect.FromMinMax(Snap(box.Min), Snap(box.Max)), graphic, toScreen, _pixelScale, clip);
    }

    /// <summary>Its mesh is built here rather than when it is drawn, later in this pass, so that its letters are known.</summary>
    private void NoteText(Graphic text, Rect clip)
    {
        int builds = text.CurrentMesh(_pixelScale).Builds;
        _covers.NoteText(UiMaths.BoundsOf(text.Rect.LaidOutRect, ToScreen(text.Transform)), builds, clip);
    }

    /// <summary>Whether a picture drawn over an underlay hides what lies under it there.</summary>
    internal static bool Covers(Graphic graphic, float alpha) =>
        graphic is Image image
        && image.ShownSprite?.SeeThrough != true
        && (graphic.DrawColor * graphic.Tint).A * alpha * graphic.Opacity >= Invisible;

    private void Paint(Graphic graphic, UiDrawState state, float alpha)
    {
        Vector4 color = (graphic.DrawColor * graphic.Tint).ToVector();
        color.W *= alpha * graphic.Opacity;
        if (color.W < Invisible)
            return;

        UiShading.Apply(graphic.Material, ref state);
        state.Additive = graphic.Additive;
        Add(graphic.CurrentMesh(_pixelScale), ToScreen(graphic.Transform), color, state, graphic.SnapsToPixels);
    }

    private void Paint(ParticleEmitter emitter, UiDrawState state, float alpha)
    {
        if (emitter.LocalQuads() is not { Vertices: var corners })
            return;

        _particles.Reset(emitter.Texture);
        for (int i = 0; i + 3 < corners.Count; i += 4)
            _particles.AddQuad(Flat(corners[i]), Flat(corners[i + 1]), Flat(corners[i + 2]), Flat(corners[i + 3]));
        state.Additive = emitter.Additive;
        Add(_particles, ToScreen(emitter.Transform), new Vector4(1, 1, 1, alpha), state, snaps: false);
    }

    private void Add(UiMesh mesh, Matrix3x2 toScreen, Vector4 color, UiDrawState state, bool snaps)
    {
        snaps &= IsAtRest(toScreen);
        for (int part = 0; part < mesh.PartCount; part++)
        {
            ReadOnlySpan<UiCorner> corners = mesh.Part(part, out Texture? texture);
            if (corners.IsEmpty)
                continue;

            state.Texture = texture;

            // Most pieces go into the list as they are, so they are written there at once.
            Span<UiVertex> vertices = _list.Reserve(corners.Length);
            Place(corners, toScreen, color, snaps, vertices);
            if (!_inUnderlay || !_covers.Overlap(UiDrawList.BoundsOf(vertices)))
            {
                _list.Commit(vertices.Length, state);
                continue;
            }

            // A covered piece is cut from a copy, as its cuts are written into the list after it.
            Span<UiVertex> covered = Scratch(vertices.Length);
            vertices.CopyTo(covered);
            _list.TakeBack(vertices.Length);
            if (UiQuad.AreUpright(covered))
                CommitCut(covered, state);
            else
                CommitUncovered(covered, state);
        }
    }

    private static void Place(
        ReadOnlySpan<UiCorner> corners,
        in Matrix3x2 toScreen,
        Vector4 color,
        bool snaps,
        Span<UiVertex> vertices
    )
    {
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 position = Vector2.Transform(corners[i].Position, toScreen);
            uint packed = Pack(corners[i].Color.ToVector() * color);
            vertices[i] = new UiVertex(snaps ? Snap(position) : position, corners[i].Uv, packed);
        }
        if (snaps)
            KeepAPixel(corners, toScreen, vertices);
    }

    /// <summary>
    /// A piece thinner than a pixel, as a rule or a divider one unit high in a small window, would round to nothing
    /// and vanish; it keeps the one pixel row or column that holds its middle instead.
    /// </summary>
    private static void KeepAPixel(ReadOnlySpan<UiCorner> corners, in Matrix3x2 toScreen, Span<UiVertex> vertices)
    {
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        foreach (UiCorner corner in corners)
        {
            Vector2 exact = Vector2.Transform(corner.Position, toScreen);
            (min, max) = (Vector2.Min(min, exact), Vector2.Max(max, exact));
        }

        bool thinAcross = Snap(min).X == Snap(max).X && max.X - min.X > Tolerance;
        bool thinUp = Snap(min).Y == Snap(max).Y && max.Y - min.Y > Tolerance;
        if (!thinAcross && !thinUp)
            return;

        Vector2 middle = (min + max) / 2;
        Vector2 first = new(MathF.Floor(middle.X), MathF.Floor(middle.Y));
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 exact = Vector2.Transform(corners[i].Position, toScreen);
            Vector2 position = vertices[i].Position;
            if (thinAcross)
                position.X = exact.X < middle.X ? first.X : first.X + 1;
            if (thinUp)
                position.Y = exact.Y < middle.Y ? first.Y : first.Y + 1;
            vertices[i] = vertices[i] with { Position = position };
        }
    }

    private Span<UiVertex> Scratch(int count)
    {
        if (_corners.Length < count)
            Array.Resize(ref _corners, count * 2);
        return _corners.AsSpan(0, count);
    }

    private void Commit(ReadOnlySpan<UiVertex> vertices, in UiDrawState state)
    {
        vertices.CopyTo(_list.Reserve(vertices.Length));
        _list.Commit(vertices.Length, state);
    }

    /// <summary>Draws what of each quad no cover hides, as smaller quads of the same picture, in one piece.</summary>
    private void CommitCut(ReadOnlySpan<UiVertex> vertices, in UiDrawState state)
    {
        int count = 0;
        for (int i = 0; i < vertices.Length; i += 4)
        {
            ReadOnlySpan<UiVertex> quad = vertices.Slice(i, 4);
            Rect box = UiQuad.BoxOf(quad);
            if (!_covers.Overlap(box))
            {
                quad.CopyTo(_list.Reserve(4));
                count += 4;
                continue;
            }

            foreach (Rect free in _covers.FreePartsOf(box, MostQuadPieces))
            {
                UiQuad.WritePart(quad, free, _list.Reserve(4));
                count += 4;
            }
        }
        if (count > 0)
            _list.Commit(count, state);
    }

    /// <summary>Draws turned corners once for each part of the clip that no cover hides, each cut to its part.</summary>
    private void CommitUncovered(ReadOnlySpan<UiVertex> vertices, UiDrawState state)
    {
        Rect clip = state.Clip;
        foreach (Rect free in _covers.FreePartsOf(clip.Intersect(UiDrawList.BoundsOf(vertices)), MostClips))
        {
            state.Clip = free;
            Commit(vertices, state);
        }
    }

    private UiDrawState Masked(UiDrawState state, ClipMask mask)
    {
        Matrix3x2 toScreen = ToScreen(mask.Transform);
        Rect area = mask.Rect.LaidOutRect;
        Rect box = UiMaths.BoundsOf(area, toScreen);
        state.Clip = state.Clip.Intersect(Rect.FromMinMax(Snap(box.Min), Snap(box.Max)));
        if (mask.Shape is { } shape && Matrix3x2.Invert(toScreen, out Matrix3x2 toLocal))
        {
            state.Mask = shape.Texture;
            state.MaskUv =
                toLocal
                * Matrix3x2.CreateTranslation(-area.Min)
                * Matrix3x2.CreateScale(shape.Uv.Size / area.Size)
                * Matrix3x2.CreateTranslation(shape.Uv.Min);
        }
        return state;
    }

    private Matrix3x2 ToScreen(Transform transform) => UiMaths.Flatten(transform.LocalToWorld * _worldToScreen);

    /// <summary>Neither turned nor scaled: only then does snapping sharpen without making it wobble.</summary>
    private bool IsAtRest(in Matrix3x2 m) =>
        Math.Abs(m.M12) + Math.Abs(m.M21) + Math.Abs(m.M11 - _pixelScale) + Math.Abs(m.M22 - _pixelScale) < Tolerance;
}
