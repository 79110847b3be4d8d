/*
 * Casts level rays at the head of each class that shows both face and hair, and fails where the
 * nearest facet hit has the colour of the skin. HairStyles supplies pairs of class and part index,
 * and the test takes that part's fine mesh and lets FirstHit search its facets by way of Distance.
 * SkinOf goes back from the part index to its "Head" line through LineOf, which must count parts
 * just as HairStyles does.
 */
using Qel.Content;

namespace Qel.Tests;

public class HairTests
{
    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");

    /// <summary>Where the scalp is looked at from: around the back of the head, in degrees from the face.</summary>
    private static readonly float[] Bearings = [90, 120, 150, 180, 210, 240, 270];

    /// <summary>Above the neck and below the crown, over and under the ears.</summary>
    private static readonly float[] Heights = [1.6f, 1.76f, 1.82f];

    /// <summary>Every class's head that shows its face and hair, by class and part.</summary>
    public static TheoryData<string, int> HairStyles()
    {
        var styles = new TheoryData<string, int>();
        foreach (Statement player in Library.All("class"))
        {
            int part = 0;
            foreach (Statement line in player.Children.Where(line => line.Keyword == "Head"))
            {
                string[] shapes = line.List("shapes");
                if (shapes.Contains("face") && shapes.Any(shape => shape.StartsWith("hair-")))
                    styles.Add(player.Name, part);
                // A line with tiers takes up three part indices and any other line one, so only
                // the first tier of a style is tested.
                part += line.Has("tiers") ? 3 : 1;
            }
        }
        return styles;
    }

    [Theory]
    [MemberData(nameof(HairStyles))]
    public void No_hair_style_leaves_the_scalp_bare_from_behind_or_aside(string name, int part)
    {
        Statement statement = Library.Find("class", name)!;
        ArtMesh head = new PlayerClass(Library, statement).Parts("Head", fine: true)[part].Mesh;
        Paint skin = SkinOf(statement, part);

        foreach (float bearing in Bearings)
        {
            foreach (float height in Heights)
            {
                float turn = bearing * MathF.PI / 180;
                // The eye stands one metre from the head's upright axis and looks level at it: a
                // bearing of 180 gives (0, height, -1), looking towards +Z. A ray that meets
                // nothing passes.
                var from = new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) + (Vector3.UnitY * height);
                Facet? seen = FirstHit(head, from, new Vector3(0, height, 0) - from);
                Assert.True(
                    seen is null || seen.Value.Paint.Rgb != skin.Rgb,
                    $"bare at {bearing}° and {height} m, at {seen?.Centre}"
                );
            }
        }
    }

    private static Paint SkinOf(Statement player, int part)
    {
        Statement line = player.Children.Where(line => line.Keyword == "Head").ElementAt(LineOf(player, part));
        var palette = new ArtPalette(Library, [player.Required("colours"), .. line.List("colours")], line);
        return palette.Resolve("skin", line);
    }

    private static int LineOf(Statement player, int part)
    {
        int first = 0;
        int index = 0;
        foreach (Statement line in player.Children.Where(line => line.Keyword == "Head"))
        {
            first += line.Has("tiers") ? 3 : 1;
            if (part < first)
                return index;
            index++;
        }
        throw new ArgumentOutOfRangeException(nameof(part));
    }

    /// <summary>The nearest facet along the ray, either side facing.</summary>
    private static Facet? FirstHit(ArtMesh mesh, Vector3 origin, Vector3 direction)
    {
        Facet? nearest = null;
        float best = float.MaxValue;
        foreach (Facet facet in mesh.Facets)
        {
            if (Distance(facet, origin, direction) is { } distance && distance < best)
                (nearest, best) = (facet, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Solves for where the ray crosses the facet's plane, in lengths of the direction, or gives
    /// null for a miss.
    /// </summary>
    private static float? Distance(Facet facet, Vector3 origin, Vector3 direction)
    {
        Vector3 ab = facet.B.Position - facet.A.Position;
        Vector3 ac = facet.C.Position - facet.A.Position;
        Vector3 side = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, side);
        // A determinant near zero means a ray parallel to the facet or a facet without area; its
        // sign only tells which side faces the ray, so both count.
        if (MathF.Abs(determinant) < 1e-9f)
            return null;

        Vector3 offset = origin - facet.A.Position;
        float u = Vector3.Dot(offset, side) / determinant;
        Vector3 up = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(direction, up) / determinant;
        float along = Vector3.Dot(ac, up) / determinant;
        // u and v are the weights of corners B and C: a negative one, or a sum over 1, lies
        // outside the triangle, and a crossing at or behind the origin is no hit.
        return u < 0 || v < 0 || u + v > 1 || along <= 0 ? null : along;
    }
}
