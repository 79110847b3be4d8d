/*
 * Builds a ribbon mesh anew for each view that asks for one, since its width must lie across that
 * view. MeshFor walks the points and joins neighbouring pairs of edge vertices with quads; Edge
 * places each pair, and WorldPoint resolves indices past either end. Vertices are laid down in
 * world space, so MeshToWorld is the identity even when the points are local.
 */
namespace Qel.Engine;

/// <summary>Draws a ribbon through a list of points, turned to face the camera.</summary>
public sealed class Polyline : Renderer
{
    private static readonly Material Plain = new(Shaders.Unlit) { Blend = Blend.Alpha, DoubleSided = true };

    [Transient]
    private Mesh? _ribbon;

    public Polyline()
    {
        Material = Plain;
        CastsShadows = false;
        ReceivesShadows = false;
    }

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, or else in this object's space.</summary>
    public bool WorldSpace { get; set; } = true;
    public bool IsClosed { get; set; }
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds Bounds
    {
        get
        {
            var min = Points.Count > 0 ? WorldPoint(0) : Transform.Position;
            var max = min;
            for (int i = 1; i < Points.Count; i++)
            {
                min = Vector3.Min(min, WorldPoint(i));
                max = Vector3.Max(max, WorldPoint(i));
            }
            // The widest width is added to the whole size, so half of it pads each side, as the
            // ribbon reaches from its line.
            return new Bounds((min + max) / 2, max - min + new Vector3(Math.Max(StartWidth, EndWidth)));
        }
    }

    public override Mesh? MeshFor(Viewpoint view)
    {
        if (Points.Count < 2)
            return null;

        _ribbon ??= new Mesh();
        // One mesh serves every call, so a ribbon lasts only until the next view asks.
        _ribbon.Clear();
        int segments = IsClosed ? Points.Count : Points.Count - 1;
        var from = Edge(0, 0, view);
        for (int i = 1; i <= segments; i++)
        {
            var to = Edge(i, (float)i / segments, view);
            _ribbon.AddQuad(from.Left, to.Left, to.Right, from.Right);
            from = to;
        }
        return _ribbon.Commit();
    }

    private (Vertex Left, Vertex Right) Edge(int index, float progress, Viewpoint view)
    {
        var point = WorldPoint(index);
        // The direction runs between both neighbours, so the two quads at a bend share an edge. At
        // an open end the clamped index leaves just the one segment's direction.
        var across = view.Across(WorldPoint(index + 1) - WorldPoint(index - 1));
        var half = across * float.Lerp(StartWidth, EndWidth, progress) / 2;
        var color = Color.Lerp(StartColor, EndColor, progress);
        return (
            new Vertex(point - half, -view.Forward, new Vector2(progress, 1), color),
            new Vertex(point + half, -view.Forward, new Vector2(progress, 0), color)
        );
    }

    private Vector3 WorldPoint(int index)
    {
        // With 4 points, index -1 becomes 3 when closed and 0 when open.
        var point = Points[IsClosed ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
        return WorldSpace ? point : Vector3.Transform(point, Transform.LocalToWorld);
    }
}
