namespace Qel.Desktop;

/// <summary>What one camera sees this frame, in drawing order.</summary>
internal sealed class CameraView
{
    private readonly List<DrawItem> _found = [];
    private readonly KeyedSort<((int, bool, bool), float, int)> _solidOrder = new();
    private readonly KeyedSort<(int, bool, float, Blend)> _blendedOrder = new();

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> Blended { get; } = [];

    public bool IsEmpty => Solid.Count == 0 && Blended.Count == 0;

    public void Gather(Camera camera)
    {
        Solid.Clear();
        Blended.Clear();
        var frustum = camera.Frustum;
        var eye = camera.Transform.Position;
        var view = Viewpoint.Of(camera);

        // By index: a list behind its interface would box an enumerator for every pass.
        var renderers = Renderer.All;
        var fixedReaches = FixedReaches.Current;
        for (int i = 0; i < renderers.Count; i++)
        {
            // Scenery out of view is passed over before its renderer is read.
            var fixedReach = fixedReaches[i];
            if (fixedReach.IsFixed && !frustum.Touches(fixedReach.Box))
                continue;

            var renderer = renderers[i];
            if (renderer.ShadowOnly || !camera.Draws(renderer.Node.Layer) || BelongsToCanvas(renderer))
                continue;

            var reach = fixedReach.IsFixed ? fixedReach.Box : renderer.Reach;
            if (!frustum.Touches(reach))
                continue;

            _found.Clear();
            DrawItem.Collect(renderer, view, Vector3.Distance(reach.Center, eye), _found);
            foreach (var item in _found)
                AddInView(item, frustum, view, camera.IsOrthographic);
        }

        _solidOrder.Sort(Solid, static (item, _) => SolidOrder(item));
        _blendedOrder.Sort(Blended, static (item, _) => BlendedOrder(item));
    }

    /// <summary>Merged scenery is drawn only in the runs of its pieces that are in view and may face it.</summary>
    private void AddInView(DrawItem item, in Frustum frustum, Viewpoint view, bool isOrthographic)
    {
        var list = item.IsBlended ? Blended : Solid;
        if (item.Renderer is MeshRenderer { Pieces.Count: > 1 } scenery)
        {
            var inView = new PiecesInView(frustum, scenery.MeshToWorld, view, isOrthographic);
            SceneryRuns.Add(item, scenery, inView, list, SceneryRuns.CheaperThanADraw);
        }
        else
            list.Add(item);
    }

    private static bool BelongsToCanvas(Renderer renderer) =>
        renderer is ParticleEmitter && renderer.Node.FindAbove<UiRect>() is not null;

    /// <summary>
    /// The stretches of the solid items that keep their turn. What moves without bones, such as the houses that fade
    /// out of the camera's way, comes first, so that the ground that it hides is never shaded. Scenery follows, and
    /// squares of bare ground, which cast no shadow, after the rest of it: a software renderer fills the scenery's many
    /// pixels on its own threads while the figures are still being posed. The canvases are painted while the sun's
    /// shadows fill, so their map is mostly ready for the scenery, which reads it. Of the rest, what the shadows do not
    /// fall on comes first.
    /// </summary>
    public static (int, bool, bool) SolidStretch(in DrawItem item) =>
        (StageOf(item), item.MayReadShadows, item.Renderer is MeshRenderer { BakesShadow: false });

    private static int StageOf(in DrawItem item) =>
        item.IsStatic ? 1
        : item.Renderer is SkinnedRenderer ? 2
        : 0;

    /// <summary>Within a stretch, the runs of one renderer keep their order from frame to frame.</summary>
    private static ((int, bool, bool), float, int) SolidOrder(DrawItem item) =>
        (SolidStretch(item), item.Distance, item.Part.Start);

    /// <summary>Still water lies under every effect, and light is added over smoke at the same place.</summary>
    private static (int, bool, float, Blend) BlendedOrder(DrawItem item) =>
        (item.Material.Queue, !item.IsStatic, -item.Distance, item.Blend);
}
