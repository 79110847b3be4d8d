namespace Qel.Engine;

/// <summary>Draws a mesh that follows the bones of a skeleton.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>How far beyond its resting box a pose may reach, as a share of the box's diagonal.</summary>
    private const float PoseMargin = 0.8f;

    private Bounds? _localBounds;

    public Mesh? Mesh { get; set; }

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

    public override Mesh? MeshFor(Viewpoint view) => Mesh;

    /// <summary>Makes the mesh follow the bones of the same names below another object.</summary>
    public void BindTo(SceneObject skeleton)
    {
        Bones = Array.ConvertAll(Mesh?.BoneNames ?? [], name => skeleton.Descendant(name)?.Transform);
        if (RootBone.IsAlive)
            RootBone = skeleton.Descendant(RootBone.Node.Name)?.Transform;
    }

    /// <summary>From the mesh's space to the world, for the vertices that follow one bone.</summary>
    public Matrix4x4 SkinMatrix(int index)
    {
        var bone = index < Bones.Length ? Bones[index] : null;
        return Mesh is not null && bone.IsAlive ? Mesh.BindPoses[index] * bone.LocalToWorld : MeshToWorld;
    }
}
