namespace Qel.Tests;

public sealed class BubbleStackTests
{
    /// <summary>
    /// A bubble 200 wide and 40 high at (400, 300), and how far it rises over the bubbles placed before it, with the
    /// screen's top at 720 unless a case says otherwise.
    /// </summary>
    public static TheoryData<Rect[], float?, float> Cases() =>
        new()
        {
            // Alone, or beside the others, it keeps its place.
            { [], 0, 720 },
            { [new(610, 300, 200, 40)], 0, 720 },
            // Over a nearer speaker's bubble it rises just above it.
            { [new(450, 310, 200, 40)], 54, 720 },
            // Above that one a third already stands, so it rises over both.
            { [new(450, 310, 200, 40), new(300, 360, 200, 40)], 104, 720 },
            // A gap between two is used when it is tall enough.
            { [new(450, 280, 200, 40), new(300, 390, 200, 40)], 24, 720 },
            { [new(450, 280, 200, 40), new(300, 360, 200, 40)], 104, 720 },
            // Where the stack would take it past the screen's top it is left out; it may rise right up to the top, and
            // one already standing there keeps its place while nothing lies under it.
            { [new(450, 310, 200, 40), new(300, 360, 200, 40)], null, 400 },
            { [new(450, 310, 200, 40), new(300, 360, 200, 40)], 104, 444 },
            { [new(450, 310, 200, 40)], null, 330 },
            { [new(610, 300, 200, 40)], 0, 330 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bubble_rises_over_those_of_nearer_speakers_to_the_first_free_height(
        Rect[] placed,
        float? lift,
        float screenTop
    )
    {
        var bubble = new Rect(400, 300, 200, 40);
        Assert.Equal(lift, BubbleStack.Lift(bubble, [.. placed], screenTop));
    }
}
