/*
 * Fills one library from two art files, then checks that a third file repeating a statement from
 * each is refused, whatever the rest of the repeated line says.
 */
using Qel.Content;

namespace Qel.Tests;

/// <summary>How the art files' statements are gathered by keyword and name.</summary>
public sealed class ArtLibraryTests
{
    [Fact]
    public void A_statement_described_again_in_another_file_is_refused_with_both_lines()
    {
        var library = new ArtLibrary();
        library.Add("post/post.icons", "# stamps\nicon Item/Stamp PostageStamp teal");
        library.Add("post/more.icons", "icon Item/Letter Letter white");

        var refusal = Assert.Throws<ContentException>(() =>
            library.Add("pets/pets.icons", "icon Item/Letter Letter white\nicon Item/Stamp PostageStamp red")
        );

        // Both lines of the refused file clash; the error names the first, with its own place
        // before the earlier one.
        Assert.Equal("pets/pets.icons:1: icon Item/Letter is taken at post/more.icons:1", refusal.Message);
    }
}
