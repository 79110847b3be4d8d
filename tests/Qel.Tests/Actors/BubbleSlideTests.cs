namespace Qel.Tests;

public sealed class BubbleSlideTests
{
    private const float ScreenWidth = 1280;

    /// <summary>A panel at the left, as the quest tracker is, and one at the right, as the minimap is.</summary>
    private static readonly List<Rect> Panels = [new(16, 376, 248, 208), new(1104, 448, 160, 192)];

    /// <summary>Bubbles 200 wide and 40 high given by their left edge and bottom, that may slide 80 either way.</summary>
    public static TheoryData<float, float, float> Cases() =>
        new()
        {
            // Clear of every panel, it stays.
            { 400, 500, 0 },
            // Reaching 50 under the tracker, it slides out to its edge.
            { 214, 500, 50 },
            // And the same at the minimap, to the left.
            { 950, 500, -46 },
            // So far under the tracker that its tail would leave the speaker, it stays there with him.
            { 150, 500, 0 },
            // Below the tracker's foot nothing lies over it.
            { 214, 300, 0 },
            // Off the left of the screen, it may not slide any farther that way.
            { -20, 300, 0 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bubble_slides_out_from_under_a_panel_as_far_as_its_tail_allows(float left, float bottom, float slide)
    {
        var bubble = new Rect(left, bottom, 200, 40);
        Assert.Equal(slide, BubbleSlide.Find(bubble, Panels, reach: 80, ScreenWidth));
    }

    [Fact]
    public void A_bubble_between_two_panels_slides_the_short_way_that_is_free()
    {
        List<Rect> narrow = [new(0, 400, 300, 100), new(460, 400, 300, 100)];
        List<Rect> wide = [new(0, 400, 300, 100), new(560, 400, 300, 100)];

        // Between the narrow two there is no room, and out beyond either is too far.
        Assert.Equal(0, BubbleSlide.Find(new Rect(280, 420, 200, 40), narrow, reach: 100, ScreenWidth));
        // Between the wide two it takes the shorter way out.
        Assert.Equal(-10, BubbleSlide.Find(new Rect(350, 420, 220, 40), wide, reach: 100, ScreenWidth));

        // At the screen's right edge, only the way back in is left.
        List<Rect> edge = [new(1200, 400, 80, 100)];
        Assert.Equal(-40, BubbleSlide.Find(new Rect(1040, 420, 200, 40), edge, reach: 100, ScreenWidth));
    }

    /// <summary>The same bubbles placed whole on the screen first, then clear of the panels.</summary>
    public static TheoryData<float, float, float> PlacedCases() =>
        new()
        {
            // Whole and clear, or clear after the panel's slide, as before.
            { 400, 500, 0 },
            { 214, 500, 50 },
            // Cut at the left or right edge, it comes in by what is cut.
            { -20, 300, 20 },
            { 1100, 300, -20 },
            // Cut at the edge and under the tracker, it comes in, and stays under the tracker with its speaker.
            { -20, 500, 20 },
        };

    [Theory]
    [MemberData(nameof(PlacedCases))]
    public void A_bubble_at_the_screen_edge_slides_in_whole(float left, float bottom, float slide)
    {
        var bubble = new Rect(left, bottom, 200, 40);
        Assert.Equal(slide, BubbleSlide.Place(bubble, Panels, reach: 80, ScreenWidth));
    }
}
