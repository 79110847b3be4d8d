namespace Qel;

/// <summary>
/// Points spread over the figure that the camera looks at, as it stands now: on its own meshes, carried by its bones, so
/// that a cloak, a shield or a raised arm counts where it is, and each standing for an equal share of its surface. Its feet are left out, since a basin's rim or a
/// fallen log over them hides nothing that a player looks for.
/// </summary>
public sealed class FigurePoints
{
    /// <summary>How many points are taken from a whole figure: enough that a leg or an arm holds several.</summary>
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

    /// <summary>The meshes that the triangles were chosen from, each with the length of its index list then.</summary>
    private readonly List<(Mesh Mesh, int IndexCount)> m_listSampled = [];

    /// <summary>The triangles chosen, by the part of the body that shows them, one for each point.</summary>
    private readonly List<(int Body, int Triangle)> m_listSamples = [];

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
            TakeSurface(renderers, middle.Y - KneesBelowMiddle);
        if (m_listPoints.Count == 0)
            TakeStandIn(middle, sight);
        Reach = 0;
        foreach (var point in m_listPoints)
            Reach = MathF.Max(Reach, Vector3.Distance(point, middle));
    }

    private void TakeSurface(Renderer[] renderers, float knees)
    {
        m_listBody.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer.IfAlive is SkinnedRenderer { ShadowOnly: false, Mesh: not null } body)
                m_listBody.Add(body);
        }
        if (!IsSampled())
            Sample();

        foreach (var (body, triangle) in m_listSamples)
        {
            Vector3 point = PosedMiddle(m_listBody[body], triangle);
            if (point.Y >= knees)
                m_listPoints.Add(point);
        }
    }

    /// <summary>Whether the triangles chosen last were chosen from the meshes that the figure shows now.</summary>
    private bool IsSampled()
    {
        if (m_listSampled.Count != m_listBody.Count)
            return false;
        for (int i = 0; i < m_listBody.Count; i++)
        {
            var (mesh, indexCount) = m_listSampled[i];
            if (!ReferenceEquals(mesh, m_listBody[i].Mesh) || indexCount != mesh.Indices.Count)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Chooses a triangle for each equal share of the figure's surface, where the share ends as the triangles are
    /// walked in turn: a face of many small triangles counts for no more than a robe of a few large ones. A large
    /// triangle may take several shares. The choice holds while the meshes do, as a pose hardly stretches them.
    /// </summary>
    private void Sample()
    {
        m_listSampled.Clear();
        m_listSamples.Clear();
        float surface = 0;
        foreach (var body in m_listBody)
        {
            m_listSampled.Add((body.Mesh!, body.Mesh!.Indices.Count));
            for (int triangle = 0; triangle < body.Mesh.Indices.Count / 3; triangle++)
                surface += AreaOf(body.Mesh, triangle);
        }
        if (surface <= 0)
            return;

        float share = surface / WantedPoints;
        float next = share / 2;
        float walked = 0;
        for (int body = 0; body < m_listBody.Count; body++)
        {
            var mesh = m_listBody[body].Mesh!;
            for (int triangle = 0; triangle < mesh.Indices.Count / 3; triangle++)
            {
                walked += AreaOf(mesh, triangle);
                for (; next <= walked; next += share)
                    m_listSamples.Add((body, triangle));
            }
        }
    }

    private static float AreaOf(Mesh mesh, int triangle)
    {
        Vector3 a = mesh.Vertices[mesh.Indices[triangle * 3]].Position;
        Vector3 b = mesh.Vertices[mesh.Indices[triangle * 3 + 1]].Position;
        Vector3 c = mesh.Vertices[mesh.Indices[triangle * 3 + 2]].Position;
        return Vector3.Cross(b - a, c - a).Length() / 2;
    }

    /// <summary>The middle of a triangle, carried by the strongest bone of its first corner: near enough to where it is drawn.</summary>
    private static Vector3 PosedMiddle(SkinnedRenderer body, int triangle)
    {
        var mesh = body.Mesh!;
        Vertex first = mesh.Vertices[mesh.Indices[triangle * 3]];
        Vector3 middle =
            (
                first.Position
                + mesh.Vertices[mesh.Indices[triangle * 3 + 1]].Position
                + mesh.Vertices[mesh.Indices[triangle * 3 + 2]].Position
            ) / 3;
        return Vector3.Transform(middle, body.SkinMatrix((int)(first.Bones & byte.MaxValue)));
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
