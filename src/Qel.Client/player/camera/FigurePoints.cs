namespace Qel;

/// <summary>
/// Points spread over the figure that the camera looks at, as it stands now: corners of its own meshes, carried by its
/// bones, so that a cloak, a shield or a raised arm counts where it is. Its feet are left out, since a basin's rim or a
/// fallen log over them hides nothing that a player looks for.
/// </summary>
public sealed class FigurePoints
{
    /// <summary>About how many corners are taken from a whole figure: enough that a leg or an arm holds several.</summary>
    private const int WantedPoints = 64;

    /// <summary>How far below the point that the camera looks at, which is the figure's middle, its knees are.</summary>
    public const float KneesBelowMiddle = 0.6f;

    /// <summary>
    /// Heights and sides of the points across a figure whose meshes are not at hand, from the middle: from the knees to
    /// the head, well inside the outline of a grown person.
    /// </summary>
    private static readonly float[] s_aHeights = [-0.55f, -0.25f, 0, 0.3f, 0.5f, 0.75f];

    private static readonly float[] s_aSides = [-0.22f, 0, 0.22f];

    private readonly List<Vector3> m_listPoints = [];
    private readonly List<SkinnedRenderer> m_listBody = [];

    public IReadOnlyList<Vector3> Points => m_listPoints;

    /// <summary>The figure's middle, from which the points are measured.</summary>
    public Vector3 Middle { get; private set; }

    /// <summary>How far the furthest point lies from the middle.</summary>
    public float Reach { get; private set; }

    /// <summary>Takes the points of a figure, or of a person standing at the middle when it shows no mesh.</summary>
    public void Take(CObjectBase? figure, Vector3 middle, Vector3 sight)
    {
        m_listPoints.Clear();
        Middle = middle;
        if (figure?.m_Renderers is { } renderers)
            TakeCorners(renderers, middle.Y - KneesBelowMiddle);
        if (m_listPoints.Count == 0)
            TakeStandIn(middle, sight);
        Reach = 0;
        foreach (var point in m_listPoints)
            Reach = MathF.Max(Reach, Vector3.Distance(point, middle));
    }

    private void TakeCorners(Renderer[] renderers, float knees)
    {
        m_listBody.Clear();
        int corners = 0;
        foreach (var renderer in renderers)
        {
            if (renderer.IfAlive is SkinnedRenderer { ShadowOnly: false, Mesh: { } mesh } body)
            {
                m_listBody.Add(body);
                corners += mesh.Vertices.Count;
            }
        }

        int stride = Math.Max(1, corners / WantedPoints);
        foreach (var body in m_listBody)
        {
            var mesh = body.Mesh!;
            for (int i = 0; i < mesh.Vertices.Count; i += stride)
            {
                // Its strongest bone carries a corner near enough to where it is drawn.
                Vertex corner = mesh.Vertices[i];
                Vector3 point = Vector3.Transform(
                    corner.Position,
                    body.SkinMatrix((int)(corner.Bones & byte.MaxValue))
                );
                if (point.Y >= knees)
                    m_listPoints.Add(point);
            }
        }
    }

    private void TakeStandIn(Vector3 middle, Vector3 sight)
    {
        Vector3 across = Vector3.Cross(Vector3.Up, sight).Flat.Normalized;
        foreach (float height in s_aHeights)
        {
            foreach (float side in s_aSides)
                m_listPoints.Add(middle + Vector3.Up * height + across * side);
        }
    }
}
