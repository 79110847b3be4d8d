using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>Draws what a camera sees: shadows, solid things, the sky, then everything blended.</summary>
internal sealed class ScenePainter(DeviceStore store)
{
    private const int ShadowUnit = 3;
    private const int OutlineCopies = 8;

    /// <summary>As a share of the picture's height.</summary>
    private const float OutlineWidth = 2.2f / 720;

    private readonly MeshPainter _painter = new(store);
    private readonly SceneLight _light = new();
    private readonly ShaderProgram _sky = new("screen", "sky", []);
    private readonly DeviceCache<(Camera, int Size), SunShadows> _shadowMaps = new(key => new SunShadows(key.Size));
    private readonly FigureMerger _figures = new();
    private readonly KeyedSort<((int, bool, bool), SurfaceFeatures, int)> _programOrder = new();
    private Func<DrawItem, SurfaceFeatures>? _featuresOf;
    private Func<DrawItem, int, ((int, bool, bool), SurfaceFeatures, int)>? _programKey;

    // The camera of the pass, which the pass's delegate reads: one made for each pass would be garbage.
    private Camera? _camera;
    private Action<ShaderProgram>? _prepare;
    private SunShadows? _shadows;
    private Camera? _preparedFor;
    private bool _isShadowDrawn;

    /// <param name="whileShadowsFill">
    /// Work of the caller's, done once the shadows are handed over and before the picture is begun. A software
    /// renderer holds up the first draw that reads the shadows until they are filled, so work that does not read them
    /// costs the frame no time there.
    /// </param>
    public void Draw(Camera camera, CameraView view, Surface surface, Action? whileShadowsFill = null)
    {
        if (_preparedFor != camera)
            Prepare(camera, view);
        _preparedFor = null;

        if (!_isShadowDrawn)
        {
            _shadows?.Draw(camera, _painter);
            if (IsSoftware && _shadows is not null && whileShadowsFill is not null)
                Gl.Flush();
        }
        _isShadowDrawn = false;
        whileShadowsFill?.Invoke();

        surface.Clear(BackgroundOf(camera));
        _camera = camera;
        _painter.BeginPass(_prepare ??= program => Prepare(program, _camera!));
        DrawSolids(view.Solid);
        foreach (var item in view.Solid)
        {
            if (Shaders.HasOutline(item.Material.Shader))
                DrawOutline(item, surface);
        }

        Gl.DepthMask(false);
        if (camera.ClearMode == ClearMode.Sky)
            DrawSky(camera);

        SetBlending(true);
        foreach (var item in view.Blended)
        {
            if (item.Material.Shader == Shaders.SeeThrough)
                DrawDepthOnly(item);
            DrawSurface(item);
        }
    }

    /// <summary>
    /// Works out the lights, where the sun's shadows fall and the order of the solid things, which drawing the view
    /// then takes as they are. Nothing may change the scene between the two.
    /// </summary>
    public void Prepare(Camera camera, CameraView view)
    {
        _light.Gather(camera, view);
        _shadows = NeedsShadows(view) ? _shadowMaps[(camera, SunShadows.SizeFor(Quality.ShadowDetail))] : null;
        _shadows?.Aim(camera, _light.ToSun);
        GroupByProgram(view.Solid);
        _figures.Plan(view.Solid, _featuresOf ??= item => FeaturesOf(item));
        _preparedFor = camera;
        _isShadowDrawn = false;
    }

    /// <summary>
    /// Draws the sun's shadows of the camera that <see cref="Prepare"/> was given, and hands them over at once, so that
    /// a software renderer fills them while the caller goes on.
    /// </summary>
    public void DrawShadowsAhead()
    {
        if (_preparedFor is null || _shadows is null)
            return;

        _shadows.Draw(_preparedFor, _painter);
        _isShadowDrawn = true;
        if (IsSoftware)
            Gl.Flush();
    }

    public void EndFrame()
    {
        _preparedFor = null;
        _isShadowDrawn = false;
        _shadowMaps.EndFrame();
        _figures.EndFrame();
        _painter.EndFrame();
    }

    private bool NeedsShadows(CameraView view) =>
        Quality.ShadowDetail != ShadowDetail.Off
        && _light.Sun.ShadowStrength > 0
        && view.Solid.Exists(item => item.Renderer.ReceivesShadows);

    private Color? BackgroundOf(Camera camera) =>
        camera.ClearMode switch
        {
            ClearMode.Sky => _light.Air.FogColor,
            ClearMode.Color => camera.Background,
            _ => null,
        };

    private void Prepare(ShaderProgram program, Camera camera)
    {
        _light.Apply(program, camera);
        program.Set("worldToClip", camera.View * camera.Projection);
        program.Set("eye", camera.Transform.Position);
        program.Set("time", Clock.Time);
        if (_shadows is null)
            return;

        program.Set("worldToShadow", _shadows.WorldToLookup);
        program.Set("shadowCentre", _shadows.LookupCentre);
        program.Set("shadowStrength", _light.Sun.ShadowStrength);
        program.SetTexture("shadows", ShadowUnit, _shadows.Handle);
    }

    /// <summary>
    /// A software renderer works out vertices on this thread and fills pixels on others, but only once it is flushed.
    /// Handing over the scenery early has it filled while what moves is still being posed.
    /// </summary>
    private void DrawSolids(List<DrawItem> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (!_figures.IsJoined(i))
                DrawSurface(items[i], _figures.MeshFor(items, i));
            if (IsSoftware && items[i].IsStatic && i + 1 < items.Count && !items[i + 1].IsStatic)
                Gl.Flush();
        }
    }

    /// <summary>
    /// A software renderer pays for a change of program about as much as for a few hundred triangles, so within each
    /// stretch of the camera's order the items of one program are drawn together, each group still nearest first.
    /// </summary>
    private void GroupByProgram(List<DrawItem> items) =>
        _programOrder.Sort(
            items,
            _programKey ??= (item, turn) =>
                (CameraView.SolidStretch(item), MeshPainter.ProgramOf(item, FeaturesOf(item)), turn)
        );

    /// <param name="whole">The mesh of the item's whole group, drawn in its place.</param>
    private void DrawSurface(DrawItem item, Mesh? whole = null)
    {
        item = item.DrawnWith(whole);
        var material = item.Material;
        if (material.Shader == Shaders.Black && !item.IsBlended)
        {
            _painter.UseSilhouette(item, Vector3.Zero);
            _painter.Draw(item);
            return;
        }

        var program = _painter.Use(item, FeaturesOf(item));
        var look = material.Look;
        program.Set("tint", material.Shader == Shaders.Black ? default : look.Color);
        program.Set("emission", look.Emission.AsVector3());
        program.Set("rim", new Vector4(look.RimColor.AsVector3() * look.RimLevel, look.RimPower));
        _painter.Draw(item);
    }

    private SurfaceFeatures FeaturesOf(in DrawItem item)
    {
        string shader = item.Material.Shader;
        var features = item.Blend switch
        {
            Blend.Opaque => SurfaceFeatures.Solid,
            Blend.Cutout => SurfaceFeatures.Cutout,
            Blend.Additive => SurfaceFeatures.Additive,
            _ => SurfaceFeatures.None,
        };
        if (item.Part.IsFaceted)
            features |= SurfaceFeatures.Faceted;
        if (item.Material.Look.Texture is not null)
            features |= SurfaceFeatures.Textured;
        if (shader is Shaders.Water or Shaders.WaterOutline)
            features |= SurfaceFeatures.Water;
        if (!Shaders.IsLit(shader))
            return features;

        if (_shadows is not null && item.MayReadShadows && _shadows.Covers(item.Renderer.Reach))
            features |= SurfaceFeatures.Shadowed;
        if (_light.LampsReach(item.Renderer))
            features |= SurfaceFeatures.Lamps;
        return features | SurfaceFeatures.Lit;
    }

    /// <summary>
    /// Copies of the shape, shifted all round and set behind it. A swollen hull would crack between facets.
    /// </summary>
    private void DrawOutline(in DrawItem item, Surface surface)
    {
        var program = _painter.UseSilhouette(item, item.Material.GetVector(Uniforms.OutlineColor).AsVector3());

        // The outline's scale undoes the model's own, which a width on the screen never had.
        float scale = item.Material.GetFloat(Uniforms.OutlineScale) * item.Renderer.MeshToWorld.Y.Length();
        var width = 2 * OutlineWidth * Math.Clamp(scale, 0, 2) * surface.Height * Vector2.One / surface.Size;
        float behind = Math.Min(item.Renderer.Bounds.Size.Length() * 0.15f, 0.5f);
        for (int copy = 0; copy < OutlineCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * copy / OutlineCopies);
            program.Set("outlineShift", new Vector3(new Vector2(cos, sin) * width, behind));
            _painter.Draw(item);
        }
    }

    private void DrawDepthOnly(in DrawItem item)
    {
        Gl.ColorMask(false, false, false, false);
        Gl.DepthMask(true);
        DrawSurface(item);
        Gl.DepthMask(false);
        Gl.ColorMask(true, true, true, true);
    }

    private void DrawSky(Camera camera)
    {
        var axes = Viewpoint.Of(camera.Transform.Rotation);
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);

        // Below the horizon the sky is the colour that the surface was cleared with.
        if ((axes.Forward + axes.Up * halfHeight).Y <= 0)
            return;

        Gl.Disable(Silk.NET.OpenGL.EnableCap.CullFace);
        _sky.Use();
        _sky.Set("right", axes.Right * halfHeight * camera.Aspect);
        _sky.Set("up", axes.Up * halfHeight);
        _sky.Set("forward", axes.Forward);
        _sky.Set("toSun", _light.ToSun);
        _sky.Set("horizon", _light.Air.FogColor);
        _sky.Set("zenith", _light.Air.SkyColor);
        FillViewport();
    }
}
