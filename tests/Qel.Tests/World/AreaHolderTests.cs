namespace Qel.Tests;

public sealed class AreaHolderTests : UiTest
{
    private const float DesignedSide = 624;
    private const float LeastSide = 548;

    /// <summary>
    /// The picture keeps its own side in a well that holds it, and shrinks into a smaller one down to its least side;
    /// in a well narrower than that, as in the narrow room, it keeps its least side both ways, though the well is lower.
    /// Its marks move with the places that they stand on.
    /// </summary>
    [Theory]
    [InlineData(686, 630, 624)]
    [InlineData(548, 700, 548)]
    [InlineData(500, 700, 548)]
    [InlineData(360, 556, 548)]
    [InlineData(360, 460, 548)]
    [InlineData(686, 500, 500)]
    public void The_picture_fits_its_well_down_to_its_least_side(float width, float height, float side)
    {
        var (_, holder, mark) = AreaIn(width, height);
        float share = 0;
        holder.Resized.Add(value => share = value);
        Step();

        Assert.Equal(side, holder.Rect.Width, 0.01f);
        Assert.Equal(side, holder.Rect.Height, 0.01f);
        Assert.Equal(100 * side / DesignedSide, mark.Offset.X, 0.01f);
        Assert.Equal(side == DesignedSide ? 0 : side / DesignedSide, share, 0.001f);
    }

    /// <summary>
    /// In a well narrower and lower than the picture, a point beyond the well's edge is brought to its middle as far as
    /// the picture reaches, across and down, one in sight stays where it is, and a well that grows again takes back the
    /// room to move.
    /// </summary>
    [Fact]
    public void A_point_beyond_the_wells_edge_is_brought_into_sight()
    {
        var (well, holder, _) = AreaIn(360, 460);
        Step();
        float across = (LeastSide - 360) / 2;
        float down = (LeastSide - 460) / 2;

        var cases = new[]
        {
            (new Vector2(60, 40), Vector2.Zero),
            (new Vector2(150, 40), new Vector2(-across, 0)),
            (new Vector2(-50, 40), new Vector2(50, 0)),
            (new Vector2(20, 40), new Vector2(50, 0)),
            (new Vector2(20, -200), new Vector2(50, down)),
            (new Vector2(-40, 0), new Vector2(50, down)),
        };
        foreach (var (point, offset) in cases)
        {
            holder.BringIntoSight(point);
            Assert.Equal(offset, holder.Rect.Offset);
        }

        (well.FixedWidth, well.FixedHeight) = (700, 700);
        Step();
        Assert.Equal(Vector2.Zero, holder.Rect.Offset);
    }

    /// <summary>A well, the holder in it, and a mark 100 units right of its picture's middle.</summary>
    private (UiRect Well, AreaHolder Holder, UiRect Mark) AreaIn(float width, float height)
    {
        UiRect well = Box(Root, width, height, Anchor.Center);
        UiRect area = Box(well, DesignedSide, DesignedSide, Anchor.Center);
        UiRect pictures = Box(area);
        UiRect picture = Box(pictures, DesignedSide, DesignedSide, Anchor.Center);
        UiRect mark = Box(picture, 32, 32, Anchor.Center);
        mark.Offset = new Vector2(100, 0);

        var holder = area.Node.Add<AreaHolder>();
        (holder.m_trPictures, holder.m_fLeastSide) = (pictures, LeastSide);
        return (well, holder, mark);
    }
}
