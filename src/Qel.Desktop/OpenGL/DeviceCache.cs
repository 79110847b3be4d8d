namespace Qel.Desktop;

/// <summary>The device's copies of engine objects. A copy that has not been drawn for a while is given back.</summary>
internal sealed class DeviceCache<TKey, TCopy>(Func<TKey, TCopy> create)
    where TKey : notnull
    where TCopy : IDisposable
{
    internal const int FramesPerSweep = 300;

    private readonly Dictionary<TKey, TCopy> _copies = [];
    private readonly HashSet<TKey> _used = [];
    private int _frames;

    public TCopy this[TKey key]
    {
        get
        {
            _used.Add(key);
            return _copies.TryGetValue(key, out var copy) ? copy : _copies[key] = create(key);
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesPerSweep != 0)
            return;

        foreach (var (key, copy) in _copies)
        {
            if (_used.Contains(key))
                continue;
            copy.Dispose();
            _copies.Remove(key);
        }
        _used.Clear();
    }
}
