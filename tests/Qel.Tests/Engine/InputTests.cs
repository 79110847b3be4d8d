namespace Qel.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameStillShowsBothPhases()
    {
        InputFeed.PointerDown(Pointer.MouseId, new Vector2(5f, 5f));
        InputFeed.PointerUp(Pointer.MouseId, new Vector2(6f, 5f));
        Step();
        Assert.Equal(PointerPhase.Began, Assert.Single(Input.Pointers).Phase);
        Step();
        Assert.Equal(PointerPhase.Ended, Assert.Single(Input.Pointers).Phase);
        Step();
        Assert.Empty(Input.Pointers);
    }

    [Fact]
    public void TextAndEditingKeysKeepTheirOrder()
    {
        InputFeed.Text("ab");
        InputFeed.KeyDown(Key.Backspace);
        InputFeed.Text("c");
        List<(string, bool)> frames = [];
        for (int i = 0; i < 3; i++)
        {
            Step();
            frames.Add((Input.TypedText, Input.WasTyped(Key.Backspace)));
        }
        Assert.Equal([("ab", false), ("", true), ("c", false)], frames);
    }
}
