/*
 * Drives single controls through simulated clicks, drags and keys, and checks the events and state
 * that come out. Each test shows its control from a line of markup, or takes it from the window
 * manager, then feeds input and steps frames where the control needs them to react. Screen Y grows
 * upwards, which the position checks rely on.
 */
namespace Qel.Tests;

public class ControlTests : WidgetTest
{
    [Fact]
    public void OnlyAClickOnADisabledButtonRaisesTheDisabledEvent()
    {
        var button = Show<UIButton>("""<Button anchor="center" />""");
        List<string> heard = [];
        // This handler disables the button during its own click. The handlers after it still run,
        // and that click must not count as one on a disabled button; only the second does.
        button.Clicked.Add(() => button.Disabled = true);
        button.Clicked.Add(() => heard.Add("click"));
        button.onDisabledEvent.Add(() => heard.Add("disabled"));
        Click(button);
        Click(button);
        Assert.Equal(["click", "disabled"], heard);
    }

    [Fact]
    public void ATabKeepsTheViewIdOfItsFirstName()
    {
        // The number comes from the digits in the name, 03 giving 3. Renaming the tab later must
        // not move it to another view.
        var tab = Show<UIToggle>("""<Box><Tab name="Tab03" /></Box>""");
        Assert.Equal(3, tab.GroupViewID);
        tab.Name = "Tab04";
        Assert.Equal(3, tab.GroupViewID);
    }

    /// <summary>
    /// With power 2 the share of the full reach is squared. A pull of 100 is half the reach, so
    /// 0.25; 300 is cut to 1. A downward pull keeps its sign and gives -1, not 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0.25f, 0)]
    [InlineData(300, 0, 1, 0)]
    [InlineData(0, -200, 0, -1)]
    public void TheKnobShapesItsAmountAndComesToRest(float x, float y, float amountX, float amountY)
    {
        var stick = Show<CFingersJoystick>("""<Joystick m_fJoystickPower="2" m_fMaxExtentPercent="0.1" />""");
        List<Vector2> amounts = [];
        stick.JoystickExecuted = (_, amount) => amounts.Add(amount);
        Vector2 centre = stick.Rect.ScreenRect.Center;

        // The small first move of 5 is not reported: the first amount already belongs to the end
        // point. Letting go must report zero and put the knob back.
        Drag(centre, centre + new Vector2(0, 5), centre + new Vector2(x, y));

        Assert.Equal(new Vector2(amountX, amountY), amounts[0]);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (amounts[^1], stick.m_JoystickImage.Rect.Offset));
    }

    [Fact]
    public void KeysDriveTheStickAsADragDoes()
    {
        var stick = Show<CFingersJoystick>("<Joystick />");
        List<(GestureState, Vector2)> reports = [];
        stick.JoystickExecuted = (_, amount) => reports.Add((stick.State, amount));

        InputFeed.KeyDown(Key.A);
        Step();
        InputFeed.KeyUp(Key.A);
        Step(2);

        // Exactly three reports are allowed. Holding A counts as a full pull to the left, and
        // release passes through Ended before Possible, both with a zero amount.
        Assert.Equal(
            [(GestureState.Executing, -Vector2.UnitX), (GestureState.Ended, default), (GestureState.Possible, default)],
            reports
        );
    }

    [Fact]
    public void CrossedHandlesReportTheirRangeInOrder()
    {
        var range = Show<CUIDualSlider>("""<DualSlider width="216" />""");
        range.SetValue(3, 10);
        Vector2 handle = range.m_slider1.Handle!.ScreenRect.Center;

        // The lower handle starts at 3 and moves 120 at 10 per unit, to 15, past the other at 10.
        // The range must read 10 to 15, not 15 to 10, and the fill colour must be on the slider
        // that moved.
        Drag(handle, handle + new Vector2(120, 0));

        Assert.Equal(new Vector2(10, 15), range.GetValue());
        Assert.Equal(range.m_fillColor, range.m_slider1.FillRect!.Node.Require<Image>().Color);
    }

    [Fact]
    public void TypingNarrowsTheComboBoxAndAClickPicksAName()
    {
        CUIAutoComboBox box = CUIManager.s_Instance.GetCreateWindow<CUIAutoComboBox>(UI_UID.AutoComboBox)!;
        string[] names = ["Sword", "Shield", "Bow"];
        uint? picked = null;
        // The item source ignores what was typed and returns all names, so the narrowing and
        // sorting seen below are the box's own work.
        box.SetDropBox(
            (index, _) => picked = index,
            _ =>
                [
                    .. names.Select(
                        (name, i) => new CUIAutoComboBox.ItemProps { m_nItemIndex = (uint)i, m_strItemName = name }
                    ),
                ],
            10,
            EAutoComplete.AUCTIONTYPE
        );
        Step();
        InputFeed.Text("S");
        Step(2);

        List<Button> rows = box.Node.Descendant("Items")!.FindAllBelow<Button>();
        Assert.Equal(["Shield", "Sword"], rows.Select(row => TextOf(row.Node)));
        // The top of the first row touches the bottom edge of the box, so the list hangs below it.
        Assert.Equal(box.Rect.ScreenRect.Y, rows[0].Rect.ScreenRect.Max.Y, 0.5f);
        Click(rows[0]);
        // The index is the item's own, 1 for Shield, not its place 0 among the rows shown.
        Assert.Equal((1u, "Shield"), (picked, box.Text));

        Drag(new Vector2(100, 300));
        Assert.False(box.IsActiveDropdownPanel());
    }

    [Fact]
    public void ADroppedImageHandsOverItsSprite()
    {
        var row = Show<UiRect>(
            """<Row><DragImage sprite="disc" size="64" /><DragImage sprite="ring" size="64" /></Row>"""
        );
        Image[] images = row.Node.FindChildComponents<Image>();

        Drag(images[0].Rect.ScreenRect.Center, images[1].Rect.ScreenRect.Center);

        // The target takes over the dragged sprite, and the icon that followed the pointer must be
        // gone from the root.
        Assert.Same(images[0].Sprite, images[1].Sprite);
        Assert.Null(Root.Node.Child("icon"));
    }

    [Fact]
    public void AFoldButtonThatOnlyHidesMakesWayForAnother()
    {
        var fold = Show<ShowHideButton>(
            """<Box><FoldButton ActiveOnList="@Other" /><Box name="Other" active="false" /></Box>"""
        );
        // One click hides the button itself, switches its toggle on and shows the object named in
        // its list.
        Click(fold);
        Assert.Equal((false, true, true), (fold.ACTIVE, fold.ToggleButton!.IsOn, fold.ActiveOnList[0].Node.IsActive));
    }
}
