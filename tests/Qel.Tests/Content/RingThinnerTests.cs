/*
 * Thins short upright stacks of rings and compares the heights that are left, each height naming
 * one ring. A ring goes when the straight line between the rings kept around it gives its width
 * within the leeway, unless bone, or paint where asked, changes there.
 */
using Qel.Content;

namespace Qel.Tests;

public class RingThinnerTests
{
    private static readonly Paint Cloth = Paint.Hex("#336699");
    private static readonly Paint Trim = Paint.Hex("#D9A441");

    private static Ring At(float y, float width, Paint? paint = null, int bone = 0) =>
        new(new Vector3(0, y, 0), width, width, paint ?? Cloth, bone);

    private static float[] Heights(IEnumerable<Ring> rings) => [.. rings.Select(ring => ring.Centre.Y)];

    [Fact]
    public void Rings_on_a_straight_taper_go_and_a_bulge_beyond_the_leeway_stays()
    {
        Ring[] taper = [At(0, 0.2f), At(0.1f, 0.18f), At(0.2f, 0.16f), At(0.3f, 0.14f)];
        Assert.Equal([0, 0.3f], Heights(RingThinner.Thinned(taper, 0.01f, keepPaint: true)));

        // The line between the ends gives 0.16 at height 0.2, far under the 0.3 there, so that
        // ring stays. The ring at 0.1 is then midway between 0.2 and 0.3 and goes, except at zero
        // leeway.
        Ring[] bulge = [At(0, 0.2f), At(0.1f, 0.25f), At(0.2f, 0.3f), At(0.3f, 0.14f)];
        Assert.Equal([0, 0.2f, 0.3f], Heights(RingThinner.Thinned(bulge, 0.01f, keepPaint: true)));
        Assert.Equal(4, RingThinner.Thinned(bulge, 0, keepPaint: true).Count);
    }

    [Fact]
    public void A_change_of_paint_stays_where_colour_is_seen_and_a_change_of_bone_always()
    {
        Ring[] banded = [At(0, 0.2f), At(0.1f, 0.2f, Trim), At(0.2f, 0.2f), At(0.3f, 0.2f)];
        Assert.Equal([0, 0.1f, 0.2f, 0.3f], Heights(RingThinner.Thinned(banded, 0.01f, keepPaint: true)));
        Assert.Equal([0, 0.3f], Heights(RingThinner.Thinned(banded, 0.01f, keepPaint: false)));

        // The rings on both sides of the change of bone stay, 0.1 and 0.2, though all widths are
        // equal.
        Ring[] bent =
        [
            At(0, 0.2f),
            At(0.1f, 0.2f),
            At(0.2f, 0.2f, bone: 1),
            At(0.3f, 0.2f, bone: 1),
            At(0.4f, 0.2f, bone: 1),
        ];
        Assert.Equal([0, 0.1f, 0.2f, 0.4f], Heights(RingThinner.Thinned(bent, 0.01f, keepPaint: false)));
    }
}
