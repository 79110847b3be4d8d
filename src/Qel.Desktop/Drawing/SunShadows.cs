using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>
/// The sun's shadows in front of one camera. Those of merged scenery are kept, and drawn again only where scenery
/// came or went or the map moved on to; each frame only the moving things are drawn over a copy of them.
/// </summary>
/// <remarks>
/// Both maps stay where the scenery was drawn whole and wrap round at their edges (<see cref="KeptPlacing"/>), so
/// that a move of the map draws only the strips that came in and copies only them across. The surfaces look the map up
/// at the placing's offset.
/// </remarks>
internal sealed class SunShadows(int size) : IDisposable
{
    private const float WidestRadius = 36;
    private const float Depth = 200;

    /// <summary>The map moves in steps of this share of its width, which is a whole number of texels.</summary>
    private const float Step = 1f / 16;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private readonly DepthMap _scenery = new(size);
    private readonly DepthMap _everything = new(size);
    private readonly DepthCopier _copier = new();
    private readonly List<DrawItem> _casters = [];

    /// <summary>Where each moving caster lies in the present map, from 0 to 1 across.</summary>
    private readonly List<Rect> _outlines = [];
    private readonly List<DrawItem> _found = [];
    private (Matrix4x4 WorldToClip, int Version, int Mask) _keptFor;
    private Matrix4x4 _worldToClip;
    private Vector3 _eye;

    /// <summary>Where the kept scenery's map holds the places of the present one.</summary>
    private KeptPlacing _kept = KeptPlacing.Same;

    /// <summary>What the pass draws with: the present placing, or the kept map's for a piece of it.</summary>
    private Matrix4x4 _drawingToClip;

    // Made once: a new one each frame would be garbage.
    private Action<ShaderProgram>? _prepare;

    /// <summary>Where moving things were last drawn, which the next frame restores from the scenery's map.</summary>
    private readonly DrawnPatches _drawn = new();

    /// <summary>Where scenery came or went since the map was kept, which alone is drawn again while it stays put.</summary>
    private readonly List<Bounds> _changed = [];
    private readonly DrawnPatches _changedPatches = new();

    /// <summary>
    /// How far along the light the kept scenery reaches, in the kept map's depths, which decides whether the present
    /// map may still be filled from it.
    /// </summary>
    private DepthSpan _keptDepths = DepthSpan.None;

    /// <summary>How far along the light the moving things reach, in the kept map's depths, which they are drawn with.</summary>
    private DepthSpan _movingDepths = DepthSpan.None;

    public uint Handle => _everything.Handle;

    /// <summary>Where the places of the present map lie in the one that is looked up.</summary>
    public KeptPlacing Placing => _kept;

    public Matrix4x4 WorldToMap => _worldToClip * ClipToTexture;

    /// <summary>What the map is looked up with, which holds a place where the placing says and wraps round.</summary>
    public Matrix4x4 WorldToLookup =>
        WorldToMap * Matrix4x4.CreateTranslation(new Vector3(_kept.Shift / size, -_kept.Deeper));

    /// <summary>Where the middle of the present map lies in the looked-up one, which shadows fade out away from.</summary>
    public Vector2 LookupCentre => new Vector2(0.5f) + _kept.Shift / size;

    /// <summary>
    /// Whether a box lies at least partly under the map. Beyond its edges the shader fades every shadow out, so a
    /// surface out there looks the same without looking the map up.
    /// </summary>
    public bool Covers(Bounds box) => new Frustum(_worldToClip).TouchesSides(box);

    public static int SizeFor(ShadowDetail detail) =>
        detail switch
        {
            ShadowDetail.Low => 1536,
            ShadowDetail.High when !IsSoftware => 4096,
            _ => 2048,
        };

    /// <summary>Places the map in front of the camera, for <see cref="Covers"/> and the drawing.</summary>
    public void Aim(Camera camera, Vector3 toSun)
    {
        _worldToClip = WorldToClip(camera, toSun);
        _eye = camera.Transform.Position;
    }

    /// <summary>Draws what casts a shadow into the map where <see cref="Aim"/> placed it.</summary>
    public void Draw(Camera camera, MeshPainter painter)
    {
        BeginDrawing(painter, _worldToClip);

        var wanted = (_worldToClip, StaticScenery.Version, camera.CullingMask);
        if (_keptFor != wanted)
        {
            _changed.Clear();
            bool isKnown = _keptFor.Mask == camera.CullingMask && SceneryChanges.Since(_keptFor.Version, _changed);
            var move = MoveSince(_keptFor.WorldToClip);
            _keptFor = wanted;
            if (!isKnown || move is null)
                DrawSceneryWhole(camera, painter);
            else
            {
                if (move.Value != MapMove.None)
                    MoveScenery(camera, painter, move.Value);
                DrawSceneryWhereChanged(camera, painter);

                // Scenery drawn in only now may reach past the ends of the kept map or of the present one, where
                // drawing afresh would cut it off otherwise. While the two lie alike along the light, they cut off alike.
                if (_kept.DeeperUnits != 0 && !FitsBoth(_keptDepths, _kept))
                    DrawSceneryWhole(camera, painter);
            }
            BeginDrawing(painter, _worldToClip);
        }

        RestoreAndCollectMoving(camera);

        // They are drawn with the kept map's depths, which cut them off at other ends than the present map's.
        if (_kept.DeeperUnits != 0 && !FitsBoth(_movingDepths, _kept))
        {
            DrawSceneryWhole(camera, painter);
            RestoreAndCollectMoving(camera);
        }
        DrawMoving(painter);
    }

    /// <summary>Restores the scenery's depths where things were drawn over them or it changed, and finds what moves.</summary>
    private void RestoreAndCollectMoving(Camera camera)
    {
        _everything.Bind();
        _copier.Copy(_scenery, _drawn.Patches, _kept);
        _drawn.Clear();
        CollectCasters(camera, isStatic: false);
    }

    /// <summary>
    /// Draws what moves into the looked-up map, in a piece for each side of the kept map's wrap, each thing only into
    /// the pieces that it reaches.
    /// </summary>
    private void DrawMoving(MeshPainter painter)
    {
        if (_casters.Count == 0)
            return;

        Span<KeptPiece> pieces = stackalloc KeptPiece[4];
        int count = _kept.Split((0, 0, size, size), size, pieces);
        Gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < count; i++)
        {
            Scissor(pieces[i].Texels);
            BeginDrawing(painter, _kept.ToKept(_worldToClip, size, pieces[i]));
            DrawCollected(painter, _kept.Holds(pieces[i], size));
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _everything.Dispose();
        _copier.Dispose();
    }

    private void DrawSceneryWhole(Camera camera, MeshPainter painter)
    {
        _scenery.Bind();
        _kept = KeptPlacing.Same;
        _keptDepths = DepthSpan.None;
        BeginDrawing(painter, _worldToClip);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        CollectCasters(camera, isStatic: true);
        DrawCollected(painter);
        _drawn.AddWhole();
    }

    /// <summary>
    /// How the map moved since the scenery was last drawn into it, when what is kept can still fill it, or null when
    /// the map must be drawn whole.
    /// </summary>
    private MapMove? MoveSince(Matrix4x4 kept)
    {
        if (kept == _worldToClip)
            return MapMove.None;
        if (MapMove.Between(kept, _worldToClip, size) is not { } move)
            return null;
        return FitsBoth(_keptDepths, _kept.After(move, size)) ? move : null;
    }

    /// <summary>
    /// Whether what the kept map holds lies inside both its ends and those of the present map, so that neither cuts
    /// off any of it that the other would not.
    /// </summary>
    private static bool FitsBoth(DepthSpan kept, KeptPlacing placing) =>
        kept.IsInside && kept.MovedDeeper(placing.Deeper).IsInside;

    /// <summary>
    /// Leaves what both placings of the map share where it is in both maps, and draws the scenery that came under the
    /// map along its sides over what left it, to be copied into the map that is looked up.
    /// </summary>
    private void MoveScenery(Camera camera, MeshPainter painter, MapMove move)
    {
        _kept = _kept.After(move, size);

        // Where things were drawn over the looked-up map has stayed, and now holds other places of the present map.
        _drawn.Move(move.Across / size);

        _scenery.Bind();
        DrawStrip(camera, painter, move.NewColumns(size));
        DrawStrip(camera, painter, move.NewRows(size));
    }

    private void DrawStrip(Camera camera, MeshPainter painter, (int Left, int Bottom, int Right, int Top) texels)
    {
        DrawSceneryIn(camera, painter, texels);
        _drawn.Add(_scenery.ShareOf(texels));
    }

    /// <summary>Draws again only the patches under the scenery that came or went.</summary>
    private void DrawSceneryWhereChanged(Camera camera, MeshPainter painter)
    {
        _changedPatches.Clear();
        var outline = new MapOutline(WorldToMap);
        foreach (var box in _changed)
            _changedPatches.Add(outline.Of(box));

        _scenery.Bind();
        var patches = _changedPatches.Patches;
        for (int i = 0; i < patches.Count; i++)
        {
            DrawSceneryIn(camera, painter, _scenery.TexelsOf(patches[i]));
            _drawn.Add(patches[i]);
        }
    }

    /// <summary>
    /// Clears the kept map where it holds texels of the present one, and draws there again every piece of scenery that
    /// reaches them. The depths left there are those that drawing the whole map would leave.
    /// </summary>
    private void DrawSceneryIn(Camera camera, MeshPainter painter, (int Left, int Bottom, int Right, int Top) texels)
    {
        var (left, bottom, right, top) = texels;
        if (right <= left || top <= bottom)
            return;

        // A texel wider all round than the scissor, so that no rounding in the outlines leaves out a caster.
        var reached = _scenery.ShareOf((left - 1, bottom - 1, right + 1, top + 1));
        CollectCasters(camera, isStatic: true, reached);

        Span<KeptPiece> pieces = stackalloc KeptPiece[4];
        int count = _kept.Split(texels, size, pieces);
        Gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < count; i++)
        {
            Scissor(pieces[i].Texels);
            Gl.Clear(ClearBufferMask.DepthBufferBit);
            BeginDrawing(painter, _kept.ToKept(_worldToClip, size, pieces[i]));
            DrawCollected(painter);
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    private static void Scissor((int Left, int Bottom, int Right, int Top) texels)
    {
        var (left, bottom, right, top) = texels;
        Gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
    }

    /// <summary>Begins the pass again whenever what it draws with changes, so that each program is given it.</summary>
    private void BeginDrawing(MeshPainter painter, Matrix4x4 toClip)
    {
        _drawingToClip = toClip;
        painter.BeginPass(_prepare ??= Prepare);
    }

    private void Prepare(ShaderProgram program)
    {
        program.Set("worldToClip", _drawingToClip);
        program.Set("eye", _eye);
    }

    private static Matrix4x4 WorldToClip(Camera camera, Vector3 toSun)
    {
        float radius = Math.Min(WidestRadius, camera.Far * 0.4f);
        var focus = camera.Transform.Position + Viewpoint.Of(camera.Transform.Rotation).Forward * radius * 0.8f;
        var up = Math.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);

        float step = 2 * radius * Step;

        // Along the light it moves by whole units of the map's depths, so that a kept depth can move with it exactly.
        float depthStep = MathF.Round(step / Depth * MapMove.DepthUnits) / MapMove.DepthUnits * Depth;
        var steps = new Vector3(step, step, depthStep);
        var centre = Vector3.Round(Vector3.Transform(focus, turn) / steps) * steps;
        return turn * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 2 / Depth);
    }

    private static bool Casts(Renderer renderer, bool isStatic) =>
        renderer is MeshRenderer { IsStatic: true } merged
            ? isStatic && merged.BakesShadow
            : !isStatic && renderer.CastsShadows && !IsAllBlended(renderer);

    /// <summary>
    /// Blended surfaces cast no shadow, so an effect whose every material is blended would build its quads for this
    /// pass only to have them left out.
    /// </summary>
    private static bool IsAllBlended(Renderer renderer) =>
        renderer is ParticleEmitter { SharedMaterials: { Length: > 0 } materials }
        && Array.TrueForAll(materials, static material => material.Blend is Blend.Alpha or Blend.Additive);

    /// <param name="within">Where merged scenery is drawn again, when not the whole map.</param>
    private void CollectCasters(Camera camera, bool isStatic, Rect? within = null)
    {
        var covered = new Frustum(_worldToClip);
        var outline = new MapOutline(WorldToMap);
        var seen = camera.Frustum;
        var view = Viewpoint.Of(camera.Transform.Rotation) with { ForShadows = true };
        _casters.Clear();
        _outlines.Clear();
        if (!isStatic)
            _movingDepths = DepthSpan.None;
        var renderers = Renderer.All;
        var fixedReaches = FixedReaches.Current;
        var keptToClip = _kept.ToKept(_worldToClip);
        for (int i = 0; i < renderers.Count; i++)
        {
            // The moving things' pass reads no merged scenery, whose shadow is kept.
            if (!isStatic && fixedReaches[i].IsFixed)
                continue;

            var renderer = renderers[i];
            if (!Casts(renderer, isStatic) || !camera.Draws(renderer.Node.Layer))
                continue;

            var reach = renderer.Reach;
            if (within is { } part && !outline.Of(reach).Overlaps(part))
                continue;
            if (isStatic && covered.TouchesSides(reach))
                _keptDepths = _keptDepths.With(reach, keptToClip);

            // A shadow is taken to reach as far from a moving thing as the thing is large.
            var withShadow = new Bounds(reach.Center, reach.Size + new Vector3(reach.Size.Y * 2));
            if (!covered.Touches(reach) || (!isStatic && !seen.Touches(withShadow)))
                continue;

            if (isStatic)
                CollectBaking((MeshRenderer)renderer, view, new BakingPieces(outline, renderer.MeshToWorld, within));
            else
            {
                int first = _casters.Count;
                DrawItem.Collect(renderer, view, 0, _casters);
                if (_casters.Count == first)
                    continue;
                _drawn.Add(outline.Of(DrawnBox(renderer, _casters[first].Mesh)));
                _movingDepths = _movingDepths.With(reach, keptToClip);
                var reached = outline.Of(reach);
                while (_outlines.Count < _casters.Count)
                    _outlines.Add(reached);
            }
        }
    }

    /// <param name="within">Where in the present map the pass draws, when it draws only the moving things there.</param>
    private void DrawCollected(MeshPainter painter, Rect? within = null)
    {
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(2, 12);
        for (int i = 0; i < _casters.Count; i++)
        {
            var item = _casters[i];
            if (item.IsBlended || (within is { } part && !_outlines[i].Overlaps(part)))
                continue;
            painter.UseSilhouette(item, Vector3.Zero);
            painter.Draw(item);
        }
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Merged scenery shares its meshes with the ground, which casts no shadow.</summary>
    private void CollectBaking(MeshRenderer scenery, Viewpoint view, BakingPieces baking)
    {
        _found.Clear();
        DrawItem.Collect(scenery, view, 0, _found);
        foreach (var item in _found)
            SceneryRuns.Add(item, scenery, baking, _casters);
    }

    /// <summary>
    /// Where a caster's triangles lie. A figure's reach holds any pose it might take, and its shadow would be restored
    /// over several times the texels that the pose it has covers.
    /// </summary>
    private static Bounds DrawnBox(Renderer renderer, Mesh caster) =>
        renderer is SkinnedRenderer figure ? figure.PosedBounds(caster) : renderer.Reach;
}
