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
            // Side by side, both are read, and so are two whose boxes only touch in their blank margins.
            { [(0, 12, false), (100, 8, false)], [true, true] },
            { [(0, 12, false), (93, 8, false)], [true, true] },
            { [(0, 12, false), (91, 8, false)], [false, true] },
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

    /// <summary>In a fight the target stands close by, often nearer the camera, and its name over the player's bar.</summary>
    [Fact]
    public void The_target_steps_aside_from_the_players_own_name_and_bar_which_keep_their_place()
    {
        var own = new Rect(0, 0, 100, 32);
        var target = new Rect(20, -10, 120, 20);
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(-60, -40, 100, 20), 4, isEmphasised: false);
        crowd.Add(target, 8, isEmphasised: true, stacks: true);
        crowd.Add(own, 12, isEmphasised: true, isOwn: true);

        var isClear = new bool[3];
        crowd.Arrange(isClear);
        Assert.True(isClear[1] && isClear[2]);
        Assert.Equal(Vector2.Zero, crowd.ShiftOf(2));
        Rect moved = new(target.Min + crowd.ShiftOf(1), target.Size);
        Assert.NotEqual(Vector2.Zero, crowd.ShiftOf(1));
        Assert.False(moved.Overlaps(own), $"The target's name at {moved} lies over the player's own.");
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

    [Theory]
    [InlineData(44, 0, false)] // close under a button, where its caption would hang
    [InlineData(44, -40, true)] // well below it
    [InlineData(44, 30, true)] // over it, where it shows beside the rim
    [InlineData(300, 0, true)] // under a panel, which has no caption
    public void A_name_close_under_a_button_of_the_HUD_fades(float coverSize, float nameY, bool clear)
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 20, coverSize, coverSize));
        crowd.Add(new Rect(-20, nameY, 100, 20), 5, isEmphasised: false);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal(clear, isClear[0]);
    }

    [Fact]
    public void An_icon_on_a_button_keeps_no_room_of_its_own_inside_the_button()
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 20, 54, 54));
        crowd.AddCover(new Rect(13, 33, 28, 28));
        crowd.Add(new Rect(-20, 22, 60, 20), 5, isEmphasised: false);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.True(isClear[0]);
    }

    [Fact]
    public void Names_of_a_heap_of_drops_move_into_the_nearest_free_room_instead_of_fading()
    {
        var crowd = new PlateCrowd();
        var name = new Rect(0, 0, 100, 20);
        crowd.Add(name, 5, isEmphasised: false, stacks: true);
        crowd.Add(name, 6, isEmphasised: false, stacks: true);
        crowd.Add(name, 7, isEmphasised: false, stacks: true);
        crowd.Add(name, 8, isEmphasised: false);

        var isClear = new bool[4];
        crowd.Arrange(isClear);

        // The nearest keeps its place, the next goes a row up and the third a row down; a player's name still fades.
        Assert.Equal([true, true, true, false], isClear);
        Assert.Equal(
            [Vector2.Zero, new Vector2(0, 22), new Vector2(0, -22), Vector2.Zero],
            [crowd.ShiftOf(0), crowd.ShiftOf(1), crowd.ShiftOf(2), crowd.ShiftOf(3)]
        );
    }

    [Fact]
    public void A_drop_name_with_no_room_left_around_it_fades()
    {
        var crowd = new PlateCrowd();
        var around = new Rect(-400, -400, 900, 820);
        crowd.Add(around, 1, isEmphasised: true);
        crowd.Add(new Rect(0, 0, 100, 20), 5, isEmphasised: false, stacks: true);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal([true, false], isClear);
        Assert.Equal(Vector2.Zero, crowd.ShiftOf(1));
    }
}
