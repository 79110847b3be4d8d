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

    public ArtMesh Mesh(bool fine)
    {
        var palette = new ArtPalette(_library, _statement.List("colours"), _statement);
        var builder = new ShapeBuilder(_library, palette, Armature)
        {
            Tier = (int)_statement.Number("tier", 0),
            Fine = fine,
        };
        ArtMesh mesh = builder.Build(_statement.List("shapes"), _statement);
        mesh.Add(builder.Build(_statement.Children));
        return mesh.Facets.Count > 0 ? mesh : throw _statement.Fault("a figure needs shapes");
    }

    /// <summary>The figure as it stands, unscaled.</summary>
    public ArtMesh Standing(bool fine) =>
        Clips.FirstOrDefault(clip => clip.Name == "Stand") is { } stand
            ? Armature!.Posed(Mesh(fine), stand.PoseAt(0))
            : Mesh(fine);

    public ArtModel Model(bool fine)
    {
        (Vector3 min, Vector3 max) = Standing(fine).Extent;
        float radius = _statement.Number("radius", MathF.Min(max.X - min.X, max.Z - min.Z) / 2);
        ModelPart box = BoundingBox.Of(_statement.Number("width", radius), max.Y, radius);
        return new ArtModel([new ModelPart("Body", Mesh(fine)), box])
        {
            Armature = Armature,
            Clips = Clips,
            Scale = Scale,
        };
    }
}
