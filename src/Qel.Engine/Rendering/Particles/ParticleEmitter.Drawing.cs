using System.Runtime.InteropServices;

namespace Qel.Engine;

public sealed partial class ParticleEmitter
{
    [Transient]
    private Mesh? _quads;

    [Transient]
    private Texture? _loadedTexture;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float EndSize { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }
    public ParticleFacing Facing { get; set; }
    public float Stretch { get; set; }
    public bool Additive { get; set; } = true;
    public ParticlePicture Picture { get; set; }

    /// <summary>The asset to show in place of the built-in picture.</summary>
    public string TexturePath { get; set; } = "";

    public Texture Texture =>
        TexturePath == ""
            ? ParticlePictures.Get(Picture)
            : _loadedTexture ??= Assets.Load<Texture>(TexturePath) ?? ParticlePictures.Get(Picture);

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds Bounds
    {
        get
        {
            var min = WorldSpace ? Transform.Position : Vector3.Zero;
            var max = min;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                min = Vector3.Min(min, particle.Position);
                max = Vector3.Max(max, particle.Position);
            }

            float largest = Math.Max(Size.X, Size.Y) * Math.Max(EndSize, 1) * (2 + 2 * Stretch);
            return new Bounds((min + max) / 2, max - min + new Vector3(largest)).Transformed(SimulationToWorld);
        }
    }

    private Matrix4x4 SimulationToWorld => WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    public override Mesh? MeshFor(Viewpoint view)
    {
        if (SharedMaterials.Length == 0)
            SharedMaterials = ParticleMaterials.For(Texture, Additive);
        return BuildQuads(view, SimulationToWorld, Transform.LocalToWorld.X.Length());
    }

    /// <summary>The particles as quads in the emitter's own x and y, for drawing within a canvas.</summary>
    public Mesh? LocalQuads()
    {
        var toLocal = Matrix4x4.Identity;
        if (WorldSpace)
            Matrix4x4.Invert(Transform.LocalToWorld, out toLocal);
        return BuildQuads(Viewpoint.Of(Quaternion.Identity), toLocal, 1);
    }

    private Mesh? BuildQuads(Viewpoint view, Matrix4x4 placement, float scale)
    {
        // An effect that has run dry or was cleared hands its mesh on while it waits: a fight leaves many such standing.
        if (_particles.Count == 0)
        {
            ReleaseMesh();
            return null;
        }

        var quads = HoldQuads();
        quads.Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float life = particle.Age / particle.Lifetime;
            float growth = 1 - (1 - life) * (1 - life);
            float halfSize = particle.Size * float.Lerp(1, EndSize, growth) * scale / 2;
            var (right, up) = AxesOf(particle, view, placement);
            var centre = Vector3.Transform(particle.Position, placement);
            if (Facing == ParticleFacing.Upright)
                centre += up * halfSize;
            AddQuad(quads, centre, right * halfSize, up * halfSize, ColorAt(life));
        }
        return quads.Commit();
    }

    /// <summary>
    /// Readies a mesh with room for the particles as soon as they are emitted, so that the drawing makes no garbage even
    /// while a fight's effects grow in number. It gets the room for as many as the effect keeps alive at once.
    /// </summary>
    private Mesh HoldQuads()
    {
        _quads ??= SpareQuadMeshes.Take(QuadsToHold());
        if (_quads.Vertices.Capacity < _particles.Count * 4)
        {
            int room = QuadsToHold();
            _quads.Vertices.EnsureCapacity(room * 4);
            _quads.Indices.EnsureCapacity(room * 6);
        }
        return _quads;
    }

    private int QuadsToHold() => Math.Max(MostAlive(), _particles.Count);

    private void ReleaseMesh()
    {
        if (_quads is not null)
            SpareQuadMeshes.Give(_quads);
        _quads = null;
    }

    private Color ColorAt(float life)
    {
        var color = Color.Lerp(StartColor, EndColor, life);
        return life < FadeIn ? color with { A = color.A * life / FadeIn } : color;
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, Viewpoint view, Matrix4x4 placement)
    {
        switch (Facing)
        {
            case ParticleFacing.Upright:
                return (view.Across(Vector3.UnitY), Vector3.UnitY * (1 + Stretch));
            case ParticleFacing.Velocity when particle.Velocity != Vector3.Zero:
                var heading = Vector3.Normalize(Vector3.TransformNormal(particle.Velocity, placement));
                return (view.Across(heading), heading * (1 + Stretch * particle.Velocity.Length()));
            case ParticleFacing.Ground:
                var (right, forward) = (placement.X.AsVector3(), placement.Z.AsVector3());
                return Turned(Vector3.Normalize(right), Vector3.Normalize(forward), particle.Angle);
            default:
                return Turned(view.Right, view.Up, particle.Angle);
        }
    }

    private static (Vector3, Vector3) Turned(Vector3 right, Vector3 up, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private static void AddQuad(Mesh mesh, Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var corner = new Vertex(centre - right - up, Vector3.UnitY, Vector2.Zero, color);
        mesh.AddQuad(
            corner,
            corner with
            {
                Position = centre - right + up,
                Uv = Vector2.UnitY,
            },
            corner with
            {
                Position = centre + right + up,
                Uv = Vector2.One,
            },
            corner with
            {
                Position = centre + right - up,
                Uv = Vector2.UnitX,
            }
        );
    }
}
