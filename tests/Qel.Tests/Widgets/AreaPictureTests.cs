/*
 * Loads the local map picture of several areas and checks that no foreign image covers the name of
 * a warp. Each picture is laid out in a fixed box, then the screen area of each warp's text is
 * compared with the other images.
 */
namespace Qel.Tests;

public class AreaPictureTests : WidgetTest
{
    /// <summary>The area pictures of the world map's list.</summary>
    public static TheoryData<string> Areas => ["Map_1", "Map_2", "Map_4", "Map_101", "Map_10101", "Map_30003"];

    [Theory]
    [MemberData(nameof(Areas))]
    public void NoMarkLiesOnTheNameOfAWarp(string area)
    {
        var holder = Show<UiRect>("""<Box anchor="center" size="600" />""");
        SceneObject picture = CMapHelper.LoadPrefabLocalMap(area, holder.Node)!;
        // Screen rectangles are read right below, so layout has to be done first.
        Ui.LayoutNow();

        foreach (var warp in picture.FindAllBelow<CUIWorldMapWarpIcon>())
        {
            Rect name = TextArea(warp.m_txtName);
            // Leaves out the picture itself, which lies under everything, images without a sprite,
            // and the warp's own parts.
            var marks = picture
                .FindAllBelow<Image>()
                .Where(mark => mark.Node != picture && mark.Sprite is not null && !mark.Node.IsWithin(warp.Node));
            Assert.DoesNotContain(marks, mark => mark.Rect.ScreenRect.Overlaps(name));
        }
    }

    /// <summary>Where the letters of a one-line label lie, which is less than its box.</summary>
    private static Rect TextArea(Label label)
    {
        Rect box = label.Rect.ScreenRect;
        float width = label.PreferredWidth;
        // Takes the text to be centred: 40 wide in a box from 0 to 100 gives 30 to 70. The height
        // stays that of the box.
        return new Rect(box.Center.X - width / 2, box.Y, width, box.Height);
    }
}
