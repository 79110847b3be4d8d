namespace Qel.Content;

/// <summary>A <c>prop</c> statement in one map's colours: a tree, a house, a length of wall.</summary>
public sealed class Prop
{
    public Prop(Statement statement, MapDescription map)
    {
        Statement = statement;
        var builder = new ShapeBuilder(map.Library, map.Palette(statement.List("colours"))) { Detail = Detail.Fine };
        ArtMesh whole = builder.Build(statement.List("shapes"), statement);
        whole.Add(builder.Build(statement.Children));
        Whole = whole;
        Mesh = new ArtMesh(HiddenFacets.Without(whole).Facets.Where(facet => !IsUnderside(facet)));
        Block = statement.Pair("block", Vector2.Zero);
        Deck = statement.Vector("deck");
        Room = statement.Number("room", Block.Length());
    }

    public Statement Statement { get; }
    public ArtMesh Mesh { get; }

    /// <summary>With the undersides that are not drawn, so that its forms are closed and hide what lies within.</summary>
    public ArtMesh Whole { get; }

    /// <summary>The half extents of the ground that it bars.</summary>
    public Vector2 Block { get; }

    /// <summary>It bars every cell of which what it draws below head height covers any part, and no other.</summary>
    public bool IsSnug => Statement.Has("snug");

    /// <summary>Of a bridge or pier: the half width, the height of the arch, and the half length of its walkway.</summary>
    public Vector3 Deck { get; }

    /// <summary>How far it keeps from roads, water and people when scattered; below 0, it lies on roads too.</summary>
    public float Room { get; }

    /// <summary>Grass and flowers cast no shadow, and go when the player turns the lesser effects off.</summary>
    public bool IsUndergrowth => Statement.Has("undergrowth");

    /// <summary>It is not merged with the scenery, so that the camera can take it out of the way.</summary>
    public bool IsOccluder => Statement.Has("occluder");

    /// <summary>The light that it gives, in climates that are dark enough for lamps.</summary>
    public string? LampColour => Statement.Option("lamp");

    private static bool IsUnderside(Facet facet) => facet.Normal.Y < -0.9f && facet.Centre.Y < 0.3f;
}
