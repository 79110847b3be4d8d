using Qel.Content;

namespace Qel.Tests;

public sealed class PlayerClassTests
{
    /// <summary>A slot's first part is the one worn with nothing in it, so a bare part anywhere else would never be.</summary>
    [Fact]
    public void A_bare_part_after_the_first_of_its_slot_is_refused_with_its_line()
    {
        var library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");
        library.Add(
            "tests/late.art",
            """
            class Actor/PC/Late motion=sword colours=warrior emoticons=WarriorEmoticon_
              Head shapes=face
              Top shapes=tunic
              Bottoms shapes=trousers
              Weapon shapes=longsword
              Weapon shapes=fist-wraps bare
            """
        );

        var refusal = Assert.Throws<ContentException>(() =>
            new PlayerClass(library, library.Find("class", "Actor/PC/Late")!)
        );

        Assert.StartsWith("tests/late.art:6:", refusal.Message);
        Assert.Contains("a bare part is the slot's default", refusal.Message);
    }
}
