namespace Qel.Scenarios;

/// <summary>The limit on scenario processes side by side, which the machine's free memory sets.</summary>
public sealed class MemoryGateTests
{
    private const long Child = 500;

    /// <summary>The sizes of the processes running, the machine's free memory, and whether one more may start.</summary>
    [Theory]
    // One may always run, however short the machine is.
    [InlineData(new long[] { }, 0L, true)]
    [InlineData(new long[] { 500 }, 499L, false)]
    [InlineData(new long[] { 500 }, 500L, true)]
    // Processes that have just started will still take the rest of their share.
    [InlineData(new long[] { 0, 100 }, 1399L, false)]
    [InlineData(new long[] { 0, 100 }, 1400L, true)]
    // One that has grown past the share keeps no more room than it holds.
    [InlineData(new long[] { 900 }, 500L, true)]
    // Never more than the processors, however much is free.
    [InlineData(new long[] { 500, 500, 500 }, 100_000L, false)]
    public void One_more_process_starts_only_in_the_room_that_the_running_ones_leave(
        long[] sizes,
        long free,
        bool hasRoom
    ) => Assert.Equal(hasRoom, MemoryGate.HasRoom(sizes, free, Child, most: 3));

    [Fact]
    public void A_system_that_tells_no_free_memory_is_limited_by_its_processors_alone()
    {
        Assert.True(MemoryGate.HasRoom([500, 500], free: null, Child, most: 3));
        Assert.False(MemoryGate.HasRoom([500, 500, 500], free: null, Child, most: 3));
    }

    /// <summary>With room for two, six scenarios that want to start at once take their turns, two at a time.</summary>
    [Fact]
    public async Task Processes_that_find_no_room_wait_for_one_to_end()
    {
        var gate = new MemoryGate(Child, most: 8, available: () => 2 * Child);
        var count = new Lock();
        var inside = 0;
        var most = 0;
        var runs = Enumerable
            .Range(0, 6)
            .Select(_ =>
                Task.Run(() =>
                {
                    using var slot = gate.Enter();
                    lock (count)
                        most = Math.Max(most, ++inside);
                    Thread.Sleep(300);
                    lock (count)
                        inside--;
                })
            );
        await Task.WhenAll(runs).WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        Assert.Equal(2, most);
    }

    [Theory]
    [InlineData(
        "MemTotal:       24677376 kB\nMemFree:        14000000 kB\nMemAvailable:   17565000 kB",
        17565000L * 1024
    )]
    [InlineData("MemTotal:       24677376 kB\nMemFree:        14000000 kB", null)]
    [InlineData("", null)]
    public void The_free_memory_is_read_from_the_systems_figures(string meminfo, long? bytes) =>
        Assert.Equal(bytes, MemoryInfo.ReadAvailable(meminfo.Split('\n')));
}
