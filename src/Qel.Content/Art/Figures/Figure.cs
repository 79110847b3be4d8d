namespace Qel.Content;

/// <summary>A <c>figure</c> statement: a monster, a townsperson, a pet, a drop or a map object.</summary>
public sealed class Figure
{
    private readonly ArtLibrary _library;
    private readonly Statement _statement;

    public Figure(ArtLibrary library, Statement statement)
    {
        _library = library;
        _statement = statement;
        if (statement.Option("motion") is not { } name)
            return;

        var motion = new MotionSet(library, library.Get("motion", name, statement));
        Armature = motion.Armature;
        Clips = motion.Bake();
    }

    public Armature? Armature { get; }
    public IReadOnlyList<ArtClip> Clips { get; } = [];
    public float Scale => _statement.Number("scale", 1);

    /// <summary>A figure with a twin is seen close only as that twin, so its own mesh is built light.</summary>
    public ArtMesh Mesh(bool fine) => Mesh(fine, light: !fine && _statement.Has("twin"));

    /// <summary>The figure as it stands, unscaled.</summary>
    public ArtMesh Standing(bool fine) => Posed(Mesh(fine));

    public ArtModel Model(bool fine)
    {
        // The box that is clicked and collided with stays the size of the full figure.
        (Vector3 min, Vector3 max) = Posed(Mesh(fine, light: false)).Extent;
        float radius = _statement.Number("radius", MathF.Min(max.X - min.X, max.Z - min.Z) / 2);
        ModelPart box = BoundingBox.Of(_statement.Number("width", radius), max.Y, radius);
        return new ArtModel([new ModelPart("Body", Mesh(fine)), box])
        {
            Armature = Armature,
            Clips = Clips,
            Scale = Scale,
        };
    }

    private ArtMesh Mesh(bool fine, bool light)
    {
        var palette = new ArtPalette(_library, _statement.List("colours"), _statement);
        var builder = new ShapeBuilder(_library, palette, Armature)
        {
            Tier = (int)_statement.Number("tier", 0),
            Fine = fine,
            Light = light,
        };
        ArtMesh mesh = builder.Build(_statement.List("shapes"), _statement);
        mesh.Add(builder.Build(_statement.Children));
        return mesh.Facets.Count > 0 ? mesh : throw _statement.Fault("a figure needs shapes");
    }

    private ArtMesh Posed(ArtMesh mesh) =>
        Clips.FirstOrDefault(clip => clip.Name == "Stand") is { } stand ? Armature!.Posed(mesh, stand.PoseAt(0)) : mesh;
}
