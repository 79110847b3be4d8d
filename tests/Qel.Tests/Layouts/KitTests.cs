/*
 * Builds small layouts from markup, feeds pointer and text input to them, and reads the controls'
 * state afterwards. Click finds a node's centre on the screen, so a control that is covered or
 * misplaced fails its test.
 */
namespace Qel.Tests;

/// <summary>The kit's controls, worked through real hit tests.</summary>
public class KitTests : LayoutTest
{
    [Fact]
    public void TabsKnowTheirViewsAndTurnEachOtherOff()
    {
        // The one Tab is repeated for 4 and 7, and {item} hands each its view number.
        SceneObject root = Show("""<Column><Tabs><Tab each="4, 7" view="{item}" text="=Tab" /></Tabs></Column>""");
        List<UIToggle> tabs = root.FindAllBelow<UIToggle>();

        Click(tabs[0].Node);
        Click(tabs[1].Node);

        Assert.Equal([4, 7], tabs.Select(tab => Member.Find(typeof(UIToggle), "m_nGroupViewID")!.Get(tab)));
        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));
        Assert.Equal([Palette.Muted, Palette.Heading], root.FindAllBelow<Label>().Select(label => label.Color));
    }

    [Fact]
    public void ADropDownOpensOverWhatFollowsIt()
    {
        SceneObject root = Show("""<Column><DropDown options="One, Two" /><Panel grow="1" /></Column>""");
        DropDown dropDown = root.FindBelow<DropDown>()!;

        Click(dropDown.Node);
        // The list lies over the Panel that fills the rest of the column, so this click arrives
        // only if the list is in front. The second toggle gives Value 1, counted from 0.
        Click(dropDown.Panel!.FindAllBelow<Toggle>()[1].Node);

        Assert.Equal((1, "Two", false), (dropDown.Value, dropDown.Label!.Text, dropDown.IsOpen));
    }

    [Fact]
    public void AnInputTakesTypedTextInPlaceOfItsPlaceholder()
    {
        TextField field = Show("""<Column><Input placeholder="Text_Hello" /></Column>""").FindBelow<TextField>()!;

        Click(field.Node);
        InputFeed.Text("<b>Hi</b>");
        Step();

        // Typed tags must stay as plain characters and not be read as markup.
        Assert.Equal(("<b>Hi</b>", false), (field.Label!.PlainText, field.Placeholder!.Enabled));
    }

    /// <summary>A short stage, as a 16:9 window leaves a pet or a prize, keeps its dial clear of what stands over and under it.</summary>
    [Theory]
    [InlineData(200, 200)]
    [InlineData(500, 344)]
    public void AStagesDialIsNoTallerThanItsPlace(int height, int dial)
    {
        SceneObject root = Show($"""<Column width="600" height="{height}"><Stage /></Column>""");
        Rect place = root.Children[0].Rect.ScreenRect;
        Rect shown = root.FindAllBelow<Image>().Single(image => image.Node.Name == "Dial").Rect.ScreenRect;

        // The dial may reach past its place but must cover it from top to bottom.
        Assert.True(shown.Bottom >= place.Bottom && shown.Top <= place.Top, $"{shown} leaves {place}");
        // At 200 the height sets the dial's size; at 500 it stays at 344.
        Assert.Equal(dial, Math.Min(shown.Width, shown.Height), 0.01f);
    }

    /// <summary>
    /// Press and release each get their own Step, so that the controls see two separate events.
    /// </summary>
    private static void Click(SceneObject node)
    {
        Vector2 point = node.Rect.ScreenRect.Center;
        InputFeed.PointerDown(0, point);
        Step();
        InputFeed.PointerUp(0, point);
        Step();
    }
}
