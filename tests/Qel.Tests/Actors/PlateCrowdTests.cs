namespace Qel.Tests;

public sealed class PlateCrowdTests
{
    private static readonly Rect Blank = default;

    /// <summary>Names 100 wide and 20 high, given by their left edge, with their depth and whether they matter most.</summary>
    public static TheoryData<(float Left, float Depth, bool Emphasised)[], bool[]> Crowds() =>
        new()
        {
            // The nearer of two that overlap is kept, whichever came first.
            { [(0, 12, false), (50, 8, false)], [false, true] },
            // Side by side, both are read.
            { [(0, 12, false), (100, 8, false)], [true, true] },
            // The target and the player's own name are kept before a nearer one.
            { [(0, 12, true), (50, 8, false)], [true, false] },
            // A faded name takes no room: the third lies clear of the first, and is read beside it.
            { [(0, 5, false), (60, 6, false), (110, 7, false)], [true, false, true] },
            // At equal depth the first stays, so that names of one depth do not take turns.
            { [(0, 9, false), (50, 9, false)], [true, false] },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Names_that_would_lie_over_a_kept_name_fade(
        (float Left, float Depth, bool Emphasised)[] names,
        bool[] clear
    )
    {
        var crowd = new PlateCrowd();
        foreach (var (left, depth, emphasised) in names)
            crowd.Add(new Rect(left, 0, 100, 20), depth, emphasised);

        var isClear = new bool[names.Length];
        crowd.Arrange(isClear);
        Assert.Equal(clear, isClear);
    }

    [Fact]
    public void A_name_that_shows_no_text_neither_fades_nor_hides_another()
    {
        var crowd = new PlateCrowd();
        crowd.Add(Blank, 1, isEmphasised: true);
        crowd.Add(new Rect(0, 0, 100, 20), 10, isEmphasised: false);
        crowd.Add(new Rect(0, 10, 100, 20), 12, isEmphasised: false);

        var isClear = new bool[3];
        crowd.Arrange(isClear);
        Assert.Equal([true, true, false], isClear);

        // The crowd starts afresh each frame.
        crowd.Clear();
        crowd.Add(new Rect(0, 10, 100, 20), 12, isEmphasised: false);
        crowd.Arrange(isClear);
        Assert.True(isClear[0]);
    }
}
