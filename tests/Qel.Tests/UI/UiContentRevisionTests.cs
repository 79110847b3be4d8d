/*
 * Compares a box's ContentRevision before and after something happens to it or within it. The
 * constructor builds a plate with a label, a picture and a bar, and steps once so that the first
 * layout is over before a test reads the revision. Each test then makes its change, steps again
 * and compares. xUnit makes a new instance for every case, so no change carries over to the next.
 */
namespace Qel.Tests;

/// <summary>
/// A plate keeps the boxes of its parts while its content revision stands still, so every change that moves, sizes,
/// shows or hides something in it must move the revision on; the plate's own moves, as it follows its object, must not.
/// </summary>
public sealed class UiContentRevisionTests : UiTest
{
    private readonly UiRect _plate;
    private readonly Label _name;
    private readonly Image _icon;
    private readonly UiRect _bar;

    public UiContentRevisionTests()
    {
        _plate = Box(Root, 200, 60, Anchor.Center);
        _name = Box(_plate, 160, 20, Anchor.Bottom).Node.Add<Label>();
        _name.Text = "Sunleaf";
        _icon = Box(_plate, 16, 16, Anchor.Top).Node.Add<Image>();
        // Given no width, unlike the other parts; only its height is fixed.
        _bar = Box(_plate, anchor: Anchor.Bottom);
        _bar.FixedHeight = 4;
        Step();
    }

    [Theory]
    [InlineData("text")]
    [InlineData("font size")]
    [InlineData("alignment")]
    [InlineData("part hidden")]
    [InlineData("picture switched off")]
    [InlineData("part moved")]
    [InlineData("part shifted")]
    [InlineData("part scaled")]
    [InlineData("part turned")]
    [InlineData("part resized")]
    [InlineData("part added")]
    [InlineData("part destroyed")]
    [InlineData("plate scaled")]
    public void A_change_within_a_plate_moves_its_revision_on(string change)
    {
        int before = _plate.ContentRevision;

        Change(change);
        // The step lets layout run, so a change counts whether it moves the revision at once or
        // only when it is laid out.
        Step();

        Assert.NotEqual(before, _plate.ContentRevision);
    }

    /// <summary>
    /// Offset and Shift take new values in all three frames, from (7, -3) to (21, -9) for the
    /// offset. The plate's revision must stand still through this, while Root's moves on, because
    /// the plate is a part within Root.
    /// </summary>
    [Fact]
    public void A_plate_that_only_follows_its_object_keeps_its_revision_and_moves_its_parents()
    {
        int plate = _plate.ContentRevision;
        int root = Root.ContentRevision;

        for (int frame = 1; frame <= 3; frame++)
        {
            _plate.Offset = new Vector2(frame * 7, -frame * 3);
            _plate.Shift = new Vector2(0, frame);
            Step();
        }

        Assert.Equal(plate, _plate.ContentRevision);
        Assert.NotEqual(root, Root.ContentRevision);
    }

    [Fact]
    public void A_plate_that_its_parent_resizes_moves_its_revision_on()
    {
        var holder = Box(Root, 300, 100, Anchor.Center);
        var stretched = Box(holder);
        Step();
        int before = stretched.ContentRevision;

        // Nothing is set on the inner box itself: it fills its holder, so its width follows from
        // 300 to 260.
        holder.FixedWidth = 260;
        Step();

        Assert.Equal(260, stretched.Width);
        Assert.NotEqual(before, stretched.ContentRevision);
    }

    /// <summary>
    /// Every assignment here writes the value already held, so a setter that counted a write
    /// without comparing would fail.
    /// </summary>
    [Fact]
    public void Setting_what_is_already_there_keeps_the_revision()
    {
        int before = _plate.ContentRevision;

        _name.Text = "Sunleaf";
        _name.Alignment = _name.Alignment;
        _icon.Enabled = true;
        _icon.Node.SetActive(true);
        _bar.Offset = _bar.Offset;
        _bar.FixedHeight = 4;
        Step();

        Assert.Equal(before, _plate.ContentRevision);
    }

    /// <summary>
    /// Makes the one change that a case names, each on a part the constructor built or on the plate
    /// itself.
    /// </summary>
    private void Change(string change)
    {
        switch (change)
        {
            case "text":
                _name.Text = "Sunleaf the Bold";
                break;
            case "font size":
                _name.FontSize++;
                break;
            case "alignment":
                _name.Alignment = TextAlignment.Right;
                break;
            case "part hidden":
                _icon.Node.SetActive(false);
                break;
            case "picture switched off":
                // The node stays active here; only the picture component is switched off.
                _icon.Enabled = false;
                break;
            case "part moved":
                _icon.Rect.Offset += new Vector2(0, 3);
                break;
            case "part shifted":
                _icon.Rect.Shift = new Vector2(0, 2);
                break;
            case "part scaled":
                _icon.Rect.LocalScale = new Vector3(1.5f);
                break;
            case "part turned":
                _icon.Rect.LocalRotation = Quaternion.Euler(0, 0, 30);
                break;
            case "part resized":
                _bar.FixedHeight = 6;
                break;
            case "part added":
                // The new box holds no picture or text, and still counts.
                Box(_plate, 10, 10);
                break;
            case "part destroyed":
                _bar.Node.DestroyNow();
                break;
            case "plate scaled":
                // Scale is the plate's own property, yet it must count, unlike its Offset and
                // Shift.
                _plate.LocalScale = new Vector3(0.5f);
                break;
            default:
                // A misspelt case fails under its own name instead of looking like a revision that
                // stood still.
                throw new ArgumentException(change);
        }
    }
}
