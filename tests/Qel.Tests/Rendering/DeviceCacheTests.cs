using Qel.Desktop;

namespace Qel.Tests;

public sealed class DeviceCacheTests
{
    private const int Sweep = DeviceCache<string, Copy>.FramesPerSweep;

    /// <summary>
    /// Copies that a whole sweep has not drawn are given back: where copies can take on another object, up to a bound
    /// they wait for the next new one and let go of their old one meanwhile, and the rest are disposed of.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 3, 0)]
    [InlineData(false, 3, 0, 3)]
    [InlineData(true, DeviceCache<string, Copy>.MostKept + 2, DeviceCache<string, Copy>.MostKept, 2)]
    public void Copies_given_back_wait_for_the_next_object_or_go(bool canTakeOn, int unused, int kept, int disposed)
    {
        int made = 0;
        var cache = new DeviceCache<string, Copy>(
            name =>
            {
                made++;
                return new Copy(name);
            },
            canTakeOn ? (copy, name) => copy.Of = name : null
        );
        var copies = Enumerable.Range(0, unused).Select(i => cache[$"old {i}"]).ToList();
        for (int frame = 0; frame < 2 * Sweep; frame++)
            cache.EndFrame();

        Assert.Equal(disposed, copies.Count(copy => copy.IsDisposed));
        Assert.Equal(kept, copies.Count(copy => copy.Of is null && !copy.IsDisposed));

        var taken = cache["new"];
        Assert.Equal(("new", kept > 0 ? unused : unused + 1), (taken.Of, made));
        Assert.Same(taken, cache["new"]);
    }

    /// <summary>
    /// A fight that draws more effects at once than the copies kept for them: the copies it needs beyond them are made
    /// ahead in a few frames, not one more in each, and wait holding no object.
    /// </summary>
    [Fact]
    public void Copies_outgrown_after_a_sweep_are_made_ahead_in_a_few_goes()
    {
        int made = 0;
        var cache = new DeviceCache<string, Copy>(
            name =>
            {
                made++;
                return new Copy(name);
            },
            (copy, name) => copy.Of = name
        );
        for (int i = 0; i < 40; i++)
            _ = cache[$"old {i}"];
        for (int frame = 0; frame < 2 * Sweep; frame++)
            cache.EndFrame();
        Assert.Equal(40, made);

        int goesThatMade = 0;
        List<Copy> drawn = [];
        for (int i = 0; i < 80; i++)
        {
            int before = made;
            drawn.Add(cache[$"new {i}"]);
            if (made > before)
                goesThatMade++;
        }

        Assert.InRange(goesThatMade, 1, 3);
        Assert.Equal(80, drawn.Distinct().Count());
        Assert.All(drawn.Select((copy, i) => (copy, i)), pair => Assert.Equal($"new {pair.i}", pair.copy.Of));
        Assert.InRange(made, 80, 120);
    }

    internal sealed class Copy(string of) : IDisposable
    {
        public string? Of { get; set; } = of;
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
