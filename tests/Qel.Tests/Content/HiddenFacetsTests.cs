using Qel.Content;

namespace Qel.Tests;

public class HiddenFacetsTests
{
    private static readonly Paint Grey = Paint.Hex("#808080");

    /// <summary>A wall two metres wide whose front face lies at z = 0.1.</summary>
    private static ArtMesh Wall => Solids.Box(new Vector3(1, 1, 0.1f), Grey);

    private static ArtMesh Panel(float z, float depth) => Slab(new(0.2f, 0.2f, depth), new(0, 0, z));

    private static ArtMesh Slab(Vector3 halfSize, Vector3 centre) =>
        Solids.Box(halfSize, Grey).Moved(Matrix4x4.CreateTranslation(centre));

    public static TheoryData<string, float, float, int> Cases =>
        new()
        {
            // Half sunk into the wall: only its back, which faces into the wall, goes.
            { "set into the wall", 0.1f, 0.04f, 12 + 10 },
            // Its back lies on the wall's face and looks into it.
            { "standing on the wall", 0.14f, 0.04f, 12 + 10 },
            { "wholly inside", 0, 0.04f, 12 },
            { "apart from the wall", 0.5f, 0.04f, 12 + 12 },
            // Sticking out of both faces: every face of it is partly outside the wall.
            { "through the wall", 0, 0.3f, 12 + 12 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyFacetsThatLookIntoAClosedSolidGo(string placement, float z, float depth, int kept)
    {
        var mesh = new ArtMesh(Wall.Facets);
        mesh.Add(Panel(z, depth));
        Assert.True(HiddenFacets.Without(mesh).Facets.Count == kept, placement);
    }

    public static TheoryData<string, int, int, Finish, int> FigureCases =>
        new()
        {
            { "both on one bone", 3, 3, Finish.Matte, 12 },
            { "a glowing wall", 3, 3, Finish.Glow, 12 },
            // A panel on another bone moves out of the wall as the figure moves.
            { "on different bones", 3, 4, Finish.Matte, 12 + 12 },
            { "a wall that bends between two bones", -1, 3, Finish.Matte, 12 + 12 },
            { "a veil", 3, 3, Finish.Veil, 12 + 12 },
            { "a wall of light", 3, 3, Finish.Light, 12 + 12 },
        };

    /// <param name="wallBone">The wall's bone; below 0, its back follows another bone than its front.</param>
    [Theory]
    [MemberData(nameof(FigureCases))]
    public void InAFigureOnlyAnOpaqueSolidHidesWhatFollowsTheSameBone(
        string wall,
        int wallBone,
        int panelBone,
        Finish finish,
        int kept
    )
    {
        ArtMesh solid = Wall.Repainted(_ => Grey with { Finish = finish })
            .Map(corner =>
                corner with
                {
                    Bone =
                        wallBone >= 0 ? wallBone
                        : corner.Position.Z > 0 ? 1
                        : 2,
                }
            );
        var mesh = new ArtMesh(solid.Facets);
        mesh.Add(Panel(0, 0.04f).Map(corner => corner with { Bone = panelBone }));
        Assert.True(HiddenFacets.Without(mesh).Facets.Count == kept, wall);
    }

    [Fact]
    public void AWallWithoutAFaceHidesNothing()
    {
        // Without its front the wall's other faces bound a room before it, where the panel stands.
        var open = new ArtMesh(Wall.Facets.Where(facet => facet.Normal.Z < 0.9f));
        open.Add(Panel(0.5f, 0.04f));
        Assert.Equal(open.Facets.Count, HiddenFacets.Without(open).Facets.Count);
    }

    [Fact]
    public void GroundGoesOnlyWhereASolidStandsOverAllOfIt()
    {
        // A plinth a metre high whose foot lies on the ground, and two squares of ground, one of them half under it.
        ArtMesh plinth = Slab(new(1, 0.5f, 1), new(0, 0.5f, 0));
        var ground = new ArtMesh();
        foreach (float x in (float[])[0, 1])
            ground.Quad(
                new Vector3(x - 0.5f, 0, -0.5f),
                new Vector3(x - 0.5f, 0, 0.5f),
                new Vector3(x + 0.5f, 0, 0.5f),
                new Vector3(x + 0.5f, 0, -0.5f),
                Grey
            );

        List<Facet> kept = HiddenFacets.Under(ground, plinth).Facets;

        Assert.Equal(2, kept.Count);
        Assert.All(kept, facet => Assert.True(facet.Centre.X > 0.5f));
        // Seen from below, the same ground faces away from the plinth and stays.
        Assert.Equal(4, HiddenFacets.Under(ground.Flipped(), plinth).Facets.Count);
    }
}
