namespace Qel.Scenarios;

/// <summary>
/// Random play looks for several words at each of its actions among all of the scene's components, and its memory is
/// counted as the game's.
/// </summary>
public sealed class TargetsTests
{
    // A search of 4,000 nodes made some 69 KB of growing lists; what is left is the same for any number of nodes.
    private const long MostBytes = 16_000;

    [Fact]
    public void Looking_for_a_word_among_many_nodes_makes_little_garbage()
    {
        var window = new SceneObject("Window");
        for (int i = 0; i < 4_000; i++)
            _ = new SceneObject($"Row{i}", window);
        try
        {
            Assert.Empty(Targets.Named("Nothing", window));

            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Empty(Targets.Named("Nothing", window));
            long made = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(made <= MostBytes, $"{made} bytes");
        }
        finally
        {
            window.Destroy();
        }
    }
}
