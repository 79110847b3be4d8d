namespace Qel.Desktop;

/// <summary>The device's copies of engine objects. A copy that has not been drawn for a while is given back.</summary>
internal sealed class DeviceCache<TKey, TCopy>(Func<TKey, TCopy> create)
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesPerSweep = 300;

    private readonly Dictionary<TKey, TCopy> copies = [];
    private readonly HashSet<TKey> used = [];
    private int frames;

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = create(key);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesPerSweep != 0)
            return;

        foreach (var (key, copy) in copies)
        {
            if (used.Contains(key))
                continue;
            copy.Dispose();
            copies.Remove(key);
        }
        used.Clear();
    }
}
