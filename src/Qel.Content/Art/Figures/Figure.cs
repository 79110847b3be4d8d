namespace Qel.Content;

/// <summary>A <c>figure</c> statement: a monster, a townsperson, a pet, a drop or a map object.</summary>
public sealed class Figure
{
    /// <summary>A lighter mesh is kept only where it has at most this share of the facets of the one it stands for.</summary>
    private const float WorthwhileShare = 0.9f;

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
    public ArtMesh Mesh(bool fine) => Mesh(fine ? Detail.Fine : WorldDetail);

    private Detail WorldDetail => _statement.Has("twin") ? Detail.Light : Detail.World;

    /// <summary>The figure as it stands, unscaled.</summary>
    public ArtMesh Standing(bool fine) => Posed(Mesh(fine));

    public ArtModel Model(bool fine)
    {
        // The box that is clicked and collided with stays the size of the full figure.
        ArtMesh posed = Posed(Mesh(fine ? Detail.Fine : Detail.World));
        (Vector3 min, Vector3 max) = posed.Extent;
        float radius = _statement.Number("radius", MathF.Min(max.X - min.X, max.Z - min.Z) / 2);
        ModelPart box = BoundingBox.Of(_statement.Number("width", radius), max.Y, radius);
        List<ModelPart> parts = [Body(fine), box];
        if (Crown.Of(Armature, posed, max.Y) is { } crown)
            parts.Add(crown);
        return new ArtModel(parts)
        {
            Armature = Armature,
            Clips = Clips,
            Scale = Scale,
        };
    }

    /// <summary>
    /// A figure that moves in the world also gets a lighter mesh for afar, and one for its shadow, where they save
    /// enough to be worth their memory.
    /// </summary>
    private ModelPart Body(bool fine)
    {
        ArtMesh mesh = Mesh(fine);
        if (fine || Armature is null)
            return new ModelPart("Body", mesh);

        ArtMesh? far = Lighter(Mesh(Detail.Far), mesh);
        return new ModelPart("Body", mesh) { Far = far, Shadow = Lighter(Mesh(Detail.Shadow), far ?? mesh) };
    }

    private static ArtMesh? Lighter(ArtMesh light, ArtMesh than) =>
        light.Facets.Count <= than.Facets.Count * WorthwhileShare ? light : null;

    public ArtMesh Mesh(Detail detail)
    {
        var palette = new ArtPalette(_library, _statement.List("colours"), _statement);
        var builder = new ShapeBuilder(_library, palette, Armature)
        {
            Tier = (int)_statement.Number("tier", 0),
            Detail = detail,
        };
        ArtMesh mesh = builder.Build(_statement.List("shapes"), _statement);
        mesh.Add(builder.Build(_statement.Children));
        if (mesh.Facets.Count == 0)
            throw _statement.Fault("a figure needs shapes");
        ArtMesh seen = HiddenFacets.Without(mesh);
        return detail == Detail.Shadow ? ShadowCaster.Of(seen) : seen;
    }

    private ArtMesh Posed(ArtMesh mesh) =>
        Clips.FirstOrDefault(clip => clip.Name == "Stand") is { } stand ? Armature!.Posed(mesh, stand.PoseAt(0)) : mesh;
}
