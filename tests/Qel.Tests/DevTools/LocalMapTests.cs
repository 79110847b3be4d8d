/*
 * Checks that CDevBox.LocalMaps keeps the first name given for each scene and adds the scene in
 * brackets when another scene has that name already.
 */
namespace Qel.Tests;

public sealed class LocalMapTests
{
    [Fact]
    public void Each_scene_gets_one_button_and_a_repeated_name_does_not_end_the_list()
    {
        (string, string)[] maps =
        [
            ("Aldmoor", "Map_4"),
            ("Harbor", "Map_4"),
            ("Aldmoor", "Map_40"),
            ("Amber Ford", "Map_1"),
        ];

        var listed = CDevBox.LocalMaps(maps);

        Assert.Equal([("Aldmoor", "Map_4"), ("Aldmoor (Map_40)", "Map_40"), ("Amber Ford", "Map_1")], listed);
    }
}
