namespace Qel.Engine;

/// <summary>Something that cameras draw: a mesh and the materials on it.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Active = [];

    private Material[] _materials = [];

    [Transient]
    private bool _ownsMaterials;

    [Transient]
    private int _activeIndex;

    /// <summary>The enabled renderers, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Active;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Whether only the shadow is seen.</summary>
    public bool ShadowOnly { get; set; }

    /// <summary>
    /// The materials as they are, which other renderers may use too. Each draws one part of the mesh; any beyond
    /// those draw the last part again.
    /// </summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set
        {
            _materials = value;
            _ownsMaterials = false;
        }
    }

    /// <summary>This renderer's own materials. The first read copies the shared ones, names and all.</summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials)
                Materials = Array.ConvertAll(_materials, material => material.Copy());
            return _materials;
        }
        set
        {
            _materials = value;
            _ownsMaterials = true;
        }
    }

    /// <summary>The first of this renderer's own materials. Setting it leaves one shared material.</summary>
    public Material? Material
    {
        get => Materials.FirstOrDefault();
        set => SharedMaterials = value is null ? [] : [value];
    }

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>A box that it never leaves, however it moves within itself.</summary>
    public virtual Bounds Reach => Bounds;

    /// <summary>From the space of its mesh to the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>Whether any camera has it in view. Needs no display.</summary>
    public bool IsVisible
    {
        get
        {
            if (!Enabled || !Node.IsActiveInScene)
                return false;
            for (int i = 0; i < Camera.All.Count; i++)
            {
                if (Camera.All[i].Draws(Node.Layer) && Camera.All[i].Frustum.Touches(Reach))
                    return true;
            }
            return false;
        }
    }

    /// <summary>The triangles to draw for a view, or null when there are none.</summary>
    public abstract Mesh? MeshFor(Viewpoint view);

    protected override void OnEnable()
    {
        _activeIndex = Active.Count;
        Active.Add(this);
        FixedReaches.Added();
    }

    protected override void OnDisable()
    {
        var last = Active[^1];
        Active[_activeIndex] = last;
        last._activeIndex = _activeIndex;
        Active.RemoveAt(Active.Count - 1);
        FixedReaches.Removed(_activeIndex);
    }
}
