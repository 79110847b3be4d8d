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
    ) => Assert.Equal(hasRoom, MemoryGate.HasRoom(Alone(sizes), games: 1, free, Child, most: 3));

    /// <summary>
    /// A host that starts a guest of its own keeps the room of two games, whether it is the one that would start or
    /// one that runs, until host and guest together have grown into it; and the two count as two of the processors.
    /// </summary>
    [Theory]
    [InlineData(0L, 2, 1, 1499L, false)]
    [InlineData(0L, 2, 1, 1500L, true)]
    [InlineData(600L, 2, 1, 899L, false)]
    [InlineData(600L, 2, 1, 900L, true)]
    [InlineData(500L, 1, 2, 999L, false)]
    [InlineData(500L, 1, 2, 1000L, true)]
    [InlineData(500L, 2, 2, 100_000L, false)]
    public void A_host_and_its_guest_keep_the_room_of_two_games(
        long held,
        int gamesHeld,
        int games,
        long free,
        bool hasRoom
    ) => Assert.Equal(hasRoom, MemoryGate.HasRoom([new(held, gamesHeld)], games, free, Child, most: 3));

    [Fact]
    public void A_system_that_tells_no_free_memory_is_limited_by_its_processors_alone()
    {
        Assert.True(MemoryGate.HasRoom(Alone([500, 500]), games: 1, free: null, Child, most: 3));
        Assert.False(MemoryGate.HasRoom(Alone([500, 500, 500]), games: 1, free: null, Child, most: 3));
    }

    /// <summary>
    /// The suite's games keep 500 MB each; a longer random play keeps room for how far its games grow, which they stop
    /// doing after half an hour.
    /// </summary>
    [Theory]
    [InlineData(5, 500)]
    [InlineData(10, 500)]
    [InlineData(20, 700)]
    [InlineData(30, 900)]
    [InlineData(60, 900)]
    [InlineData(120, 900)]
    public void A_longer_random_play_keeps_more_room_for_each_game(double minutes, long megabytes) =>
        Assert.Equal(megabytes << 20, MemoryGate.ForPlay(TimeSpan.FromMinutes(minutes)));

    private static MemoryGate.Held[] Alone(long[] sizes) => [.. sizes.Select(size => new MemoryGate.Held(size, 1))];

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

    /// <summary>The children of a process are found by the parent that each one's line names.</summary>
    [Theory]
    [InlineData("4242 (Qel.Scenarios) S 4200 4242 4200 0 -1", 4200)]
    [InlineData("4243 (a (b) c) R 17 4243", 17)]
    [InlineData("4244 (cut", 0)]
    [InlineData("", 0)]
    public void A_processs_parent_is_read_after_its_name(string stat, int parent) =>
        Assert.Equal(parent, MemoryInfo.ReadParent(stat.Length == 0 ? [] : [stat]));

    [Fact]
    public void The_children_of_a_process_are_those_that_it_started()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells a process's parent.");
        using var child = System.Diagnostics.Process.Start("sleep", "30");
        try
        {
            Assert.Contains(child.Id, MemoryInfo.ChildrenOf(Environment.ProcessId));
            Assert.DoesNotContain(Environment.ProcessId, MemoryInfo.ChildrenOf(child.Id));
        }
        finally
        {
            child.Kill();
        }
    }
}
