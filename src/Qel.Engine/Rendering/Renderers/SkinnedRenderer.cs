namespace Qel.Engine;

/// <summary>
/// Draws a mesh that follows the bones of a skeleton. A figure can carry lighter meshes for when it looks small and
/// for its shadow; they share the mesh's bones and have a part for each of its materials.
/// </summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>How far beyond its resting box a pose may reach, as a share of the box's diagonal.</summary>
    private const float PoseMargin = 0.8f;

    private Bounds? _localBounds;

    [Transient]
    private FarSwitch _far;

    /// <summary>Where the pose has carried the mesh last asked about; kept for the next question.</summary>
    [Transient]
    private readonly PosedSurface _posed = new();

    public Mesh? Mesh { get; set; }

    /// <summary>Drawn instead of the mesh while the whole figure looks small on the screen.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Casts the shadow instead of the mesh.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// The height of the whole figure that the mesh is a part of, in its own space. All parts of a figure change to
    /// their far meshes together, since they measure the same height at the same bone.
    /// </summary>
    public float FigureHeight { get; set; }

    /// <summary>Set on the figure that the player watches all the time, which keeps its full detail at any size.</summary>
    public bool KeepsDetail { get; set; }

    /// <summary>The mesh that cameras draw now.</summary>
    public Mesh? Shown => _far.IsFar && FarMesh is not null && !KeepsDetail ? FarMesh : Mesh;

    /// <summary>One for each of the mesh's bind poses. Vertices of a missing bone stay at rest.</summary>
    public Transform?[] Bones { get; set; } = [];
    public Transform? RootBone { get; set; }

    /// <summary>The resting box in this object's space; the mesh's own unless set.</summary>
    public Bounds LocalBounds
    {
        get => _localBounds ?? Mesh?.Bounds ?? default;
        set => _localBounds = value;
    }

    public override Bounds Bounds => LocalBounds.Transformed(MeshToWorld);

    public override Bounds Reach
    {
        get
        {
            var box = Bounds;
            return new Bounds(box.Center, box.Size + new Vector3(box.Size.Length() * PoseMargin + 1));
        }
    }

    public override Mesh? MeshFor(Viewpoint view)
    {
        // The sun sees only the shape, so corners that differ only in colour or normal are worked out once.
        if (view.ForShadows)
            return (ShadowMesh ?? Shown) is { } caster ? ShapeWelder.ShapeOf(caster) : null;
        if (FarMesh is not null && !KeepsDetail && view.PixelsTall(FigurePosition, FigureHeight * Scale) is { } pixels)
            _far.Update(pixels);
        return Shown;
    }

    /// <summary>Makes the mesh follow the bones of the same names below another object.</summary>
    public void BindTo(SceneObject skeleton)
    {
        Bones = Array.ConvertAll(Mesh?.BoneNames ?? [], name => skeleton.Descendant(name)?.Transform);
        if (RootBone.IsAlive)
            RootBone = skeleton.Descendant(RootBone.Node.Name)?.Transform;
    }

    /// <summary>
    /// The box round a mesh on this renderer's bones, such as its shadow caster, as they pose it now: much closer than
    /// <see cref="Reach"/>, which must hold any pose.
    /// </summary>
    public Bounds PosedBounds(Mesh mesh)
    {
        // A mesh without bones is drawn as it rests, in the renderer's place.
        if (mesh.BindPoses.Length == 0)
            return mesh.Bounds.Transformed(MeshToWorld);

        Bounds? posed = null;
        var boxes = BoneBoxes.Of(mesh);
        for (int bone = 0; bone < Math.Min(boxes.Length, mesh.BindPoses.Length); bone++)
        {
            if (boxes[bone] is not { } box)
                continue;
            var carried = box.Transformed(SkinMatrix(bone));
            posed = posed?.Including(carried) ?? carried;
        }
        return posed ?? Bounds;
    }

    /// <summary>
    /// Whether a line in the world passes through a mesh on this renderer's bones, as they pose it now, within a length
    /// of its direction: the figure's own surfaces, where <see cref="PosedBounds"/> holds the space round them too.
    /// </summary>
    public bool IsCrossedAsPosed(Mesh mesh, Vector3 origin, Vector3 direction, float length)
    {
        if (!PosedBounds(mesh).IsHit(origin, direction, out float entry) || entry > length)
            return false;
        if (mesh.BindPoses.Length == 0)
        {
            Matrix4x4.Invert(MeshToWorld, out var toMesh);
            Vector3 start = Vector3.Transform(origin, toMesh);
            return mesh.IsCrossedWithin(start, Vector3.Transform(origin + direction, toMesh) - start, length);
        }

        _posed.Take(this, mesh);
        return _posed.IsCrossedWithin(origin, direction, length);
    }

    /// <summary>
    /// Marks each line from a point to one of several others that passes through a mesh on this renderer's bones, as
    /// they pose it now, before it reaches its end; a line marked already is not looked at again. The pose is taken
    /// once for all of them.
    /// </summary>
    public void MarkCrossedAsPosed(Mesh mesh, Vector3 origin, IReadOnlyList<Vector3> ends, Span<bool> crossed)
    {
        Bounds box = PosedBounds(mesh);
        bool isPosed = false;
        for (int i = 0; i < ends.Count; i++)
        {
            Vector3 line = ends[i] - origin;
            if (crossed[i] || !box.IsHit(origin, line, out float entry) || entry > 1)
                continue;
            if (mesh.BindPoses.Length == 0)
            {
                crossed[i] = IsCrossedAsPosed(mesh, origin, line, 1);
                continue;
            }

            if (!isPosed)
                _posed.Take(this, mesh);
            isPosed = true;
            crossed[i] = _posed.IsCrossedWithin(origin, line, 1);
        }
    }

    /// <summary>From the mesh's space to the world, for the vertices that follow one bone.</summary>
    public Matrix4x4 SkinMatrix(int index)
    {
        var bone = index < Bones.Length ? Bones[index] : null;
        return Mesh is not null && bone.IsAlive ? Mesh.BindPoses[index] * bone.LocalToWorld : MeshToWorld;
    }

    /// <summary>Where all the parts of a figure measure their height: at its root bone, which they share.</summary>
    private Vector3 FigurePosition => RootBone.IsAlive ? RootBone.Position : Transform.Position;

    private float Scale => MeshToWorld.Y.Length();
}
