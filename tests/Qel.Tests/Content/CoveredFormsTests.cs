using Qel.Content;

namespace Qel.Tests;

public class CoveredFormsTests
{
    private static readonly Paint Grey = Paint.Hex("#808080");
    private const float Slack = 0.045f;

    /// <summary>A body half a metre wide, on bones 1 and 2, like a chest that bends at the waist.</summary>
    private static ArtMesh Body(Finish finish = Finish.Matte) =>
        Solids
            .Box(new Vector3(0.25f, 0.4f, 0.15f), Grey with { Finish = finish })
            .Map(corner => corner with { Bone = corner.Position.Y > 0 ? 2 : 1 });

    /// <summary>A band around the body's middle, standing out of its front and sides by <paramref name="out"/>.</summary>
    private static ArtMesh Band(float @out, int bone) =>
        Solids.Box(new Vector3(0.25f + @out, 0.04f, 0.15f + @out), Grey).Map(corner => corner with { Bone = bone });

    public static TheoryData<string, float, int, int> Cases =>
        new()
        {
            { "a belt a little wider than the body", 0.02f, 1, 12 },
            { "a belt within the body", -0.05f, 2, 12 },
            { "a pad that stands out a hand's width", 0.1f, 1, 24 },
            // An arm's band moves away from the body as the arm swings.
            { "a band on a bone the body does not follow", 0.02f, 3, 24 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void FormsThatStandOutOfAnotherByNoMoreThanTheSlackGo(string form, float @out, int bone, int kept)
    {
        var mesh = new ArtMesh(Body().Facets);
        mesh.Add(Band(@out, bone));
        List<Facet> left = CoveredForms.Without(mesh, Slack).Facets;

        Assert.True(left.Count == kept, form);
        // Whatever goes, the body itself stays whole.
        Assert.All(Body().Facets, facet => Assert.Contains(facet, left));
    }

    [Fact]
    public void OfTwoFormsInOnePlaceOneStays()
    {
        var mesh = new ArtMesh(Band(0, 1).Facets);
        mesh.Add(Band(0.01f, 1));
        Assert.Equal(12, CoveredForms.Without(mesh, Slack).Facets.Count);
    }

    [Fact]
    public void NeitherAVeilNorAnOpenSheetCoversAnything()
    {
        var veiled = new ArtMesh(Body(Finish.Veil).Facets);
        veiled.Add(Band(0.02f, 1));
        Assert.Equal(24, CoveredForms.Without(veiled, Slack).Facets.Count);

        var open = new ArtMesh(Body().Facets.Where(facet => facet.Normal.Z < 0.9f));
        open.Add(Band(-0.05f, 1));
        Assert.Equal(open.Facets.Count, CoveredForms.Without(open, Slack).Facets.Count);
    }
}
