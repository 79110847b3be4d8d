namespace Qel.Tests;

public sealed class DrawnActorsTests : EngineTest
{
    /// <summary>The pointers are looked over in every frame, and a held button must not cost garbage each time.</summary>
    [Fact]
    public void Looking_for_a_press_in_every_frame_makes_no_garbage()
    {
        InputFeed.PointerDown(Pointer.MouseId, new Vector2(100, 100));
        Step();
        Assert.NotEmpty(Input.Pointers);
        DrawnActors.NotePress();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            DrawnActors.NotePress();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
