using Qel.Content;

namespace Qel.Tests;

public class FigureDetailTests
{
    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");

    /// <summary>A crowd of them is drawn twice a frame, in the scene and in the shadows.</summary>
    private const int MostFacetsOfAFigureWithATwin = 950;

    /// <summary>Every player in sight casts one; the light meshes that they replaced had 760 to 1044 facets.</summary>
    private const int MostFacetsOfAShadowCaster = 300;

    /// <summary>A caster this small costs little however it compares with its figure.</summary>
    private const int SmallCaster = 120;

    public static TheoryData<string> Classes => [.. Library.All("class").Select(statement => statement.Name)];

    public static TheoryData<string> FiguresWithTwins =>
        [.. Library.All("figure").Where(statement => statement.Has("twin")).Select(statement => statement.Name)];

    public static TheoryData<string> MovingFigures =>
        [
            .. Library
                .All("figure")
                .Where(statement => statement.Option("motion") is not null)
                .Select(statement => statement.Name),
        ];

    [Theory]
    [MemberData(nameof(Classes))]
    public void StandInsShadowCastersAndFarPartsAreLighterButJustAsLarge(string name)
    {
        var player = new PlayerClass(Library, Library.Find("class", name)!);
        var model = player.Model(fine: false);
        ArtMesh dressed = player.Dressed(0, Detail.World);
        ArtMesh dummy = model.Parts.Single(part => part.Name.EndsWith("_Dummy")).Mesh;
        ArtMesh shadow = model.Parts.Single(part => part.Name.EndsWith("_Shadow")).Mesh;
        ArtMesh far = player.Dressed(0, Detail.Far);

        Assert.InRange(dummy.Facets.Count, dressed.Facets.Count / 2, dressed.Facets.Count * 0.86);
        Assert.InRange(far.Facets.Count, dressed.Facets.Count / 2, dressed.Facets.Count * 0.75);
        Assert.InRange(shadow.Facets.Count, 1, Math.Min(MostFacetsOfAShadowCaster, dressed.Facets.Count * 0.42));
        AssertAsLarge(dressed, dummy);
        AssertAsLarge(dressed, far);
        AssertAsLarge(dressed, shadow);
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void EveryPartInTheWorldHasALighterFarTwinAndTheCloseUpsHaveNone(string name)
    {
        var player = new PlayerClass(Library, Library.Find("class", name)!);
        foreach (string slot in PlayerClass.Slots)
        {
            foreach (ModelPart part in player.Parts(slot, fine: false))
            {
                Assert.NotNull(part.Far);
                Assert.InRange(part.Far.Facets.Count, 1, part.Mesh.Facets.Count);
            }
            Assert.All(player.Parts(slot, fine: true), part => Assert.Null(part.Far));
        }
    }

    [Theory]
    [MemberData(nameof(FiguresWithTwins))]
    public void FiguresWithTwinsAreLightInTheWorldButJustAsLarge(string name)
    {
        var figure = new Figure(Library, Library.Find("figure", name)!);
        ArtMesh world = figure.Mesh(fine: false);
        ArtMesh twin = figure.Mesh(fine: true);

        Assert.InRange(world.Facets.Count, 1, MostFacetsOfAFigureWithATwin);
        Assert.InRange(world.Facets.Count, 1, twin.Facets.Count * 0.9);
        AssertAsLarge(twin, world);
    }

    [Theory]
    [MemberData(nameof(MovingFigures))]
    public void MovingFiguresCarryLighterMeshesForAfarAndTheShadowOnlyWhereTheySave(string name)
    {
        var figure = new Figure(Library, Library.Find("figure", name)!);
        ModelPart body = figure.Model(fine: false).Parts[0];
        ArtMesh full = figure.Mesh(Detail.World);
        ArtMesh shown = body.Far ?? body.Mesh;

        if (body.Far is not null)
            Assert.InRange(body.Far.Facets.Count, 1, body.Mesh.Facets.Count * 0.9);
        if (body.Shadow is not null)
            Assert.InRange(body.Shadow.Facets.Count, 1, shown.Facets.Count * 0.9);
        foreach (ArtMesh lighter in new[] { body.Far, body.Shadow }.OfType<ArtMesh>())
            AssertAsLarge(full, lighter);

        // Townsfolk have no close-up twin, so their own mesh is full and a far one must save on it.
        if (name.StartsWith("Actor/Npc/"))
            Assert.NotNull(body.Far);
    }

    public static TheoryData<string, float> CasterShares =>
        new()
        {
            { "Actor/Npc/", 0.48f },
            { "Actor/Monster/", 0.65f },
            { "Actor/Pet/", 0.6f },
            { "Object/", 0.8f },
        };

    /// <summary>Each figure that casts a shadow of its own is drawn once more for the sun, so its caster is light.</summary>
    [Theory]
    [MemberData(nameof(CasterShares))]
    public void EveryMovingFiguresCasterStaysUnderItsShareOfTheFigure(string kind, float share)
    {
        IEnumerable<Statement> figures = Library
            .All("figure")
            .Where(statement => statement.Option("motion") is not null);
        foreach (string name in figures.Select(statement => statement.Name).Where(name => name.StartsWith(kind)))
        {
            ModelPart body = new Figure(Library, Library.Find("figure", name)!).Model(fine: false).Parts[0];
            if (body.Shadow is not { } caster)
                continue;
            float most = MathF.Max(SmallCaster, body.Mesh.Facets.Count * share);
            Assert.True(caster.Facets.Count <= most, $"{name}: {caster.Facets.Count} facets against {most}");
        }
    }

    /// <summary>
    /// Each figure in sight costs its facets every frame, so the classes' meshes, as they are worn first, may not grow:
    /// the world mesh seen near, and the far one that most players in a town are drawn with.
    /// </summary>
    public static TheoryData<string, int, int> MostFacetsOfEachClass =>
        new()
        {
            { "Actor/PC/Archer", 1004, 660 },
            { "Actor/PC/Paladin", 1294, 834 },
            { "Actor/PC/Rogue", 931, 602 },
            { "Actor/PC/Sorceress", 955, 581 },
            { "Actor/PC/Warlock", 960, 612 },
            { "Actor/PC/Warrior", 1004, 590 },
        };

    [Theory]
    [MemberData(nameof(MostFacetsOfEachClass))]
    public void EveryClassStaysWithinItsFacets(string name, int world, int far)
    {
        var player = new PlayerClass(Library, Library.Find("class", name)!);

        Assert.InRange(player.Dressed(0, Detail.World).Facets.Count, 1, world);
        Assert.InRange(player.Dressed(0, Detail.Far).Facets.Count, 1, far);
    }

    [Fact]
    public void EveryClassHasItsFacetsCounted() =>
        Assert.Equal(
            Library.All("class").Select(statement => statement.Name).Order(),
            MostFacetsOfEachClass.Select(row => row.Data.Item1).Order()
        );

    /// <summary>Fewer sides take a little off round forms; a part left out would take much more.</summary>
    private static void AssertAsLarge(ArtMesh full, ArtMesh light)
    {
        var (min, max) = full.Extent;
        var (lightMin, lightMax) = light.Extent;
        float margin = MathF.Max(0.06f, Vector3.Distance(min, max) * 0.08f);
        Assert.True(Vector3.Distance(min, lightMin) < margin, $"{min} against {lightMin}");
        Assert.True(Vector3.Distance(max, lightMax) < margin, $"{max} against {lightMax}");
    }
}
