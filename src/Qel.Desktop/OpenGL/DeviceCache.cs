namespace Qel.Desktop;

/// <summary>
/// The device's copies of engine objects. A copy that has not been drawn for a while is given back, or, where the
/// copies can take another object, kept for the next one: a fight hands the meshes of its effects from one to the
/// next, and a copy made afresh for each would be garbage in the frame that draws it.
/// </summary>
internal sealed class DeviceCache<TKey, TCopy>
    where TKey : notnull
    where TCopy : class, IDisposable
{
    internal const int FramesPerSweep = 300;

    /// <summary>
    /// How many given-back copies wait for another object at the most; the rest go. A waiting copy holds no vertices,
    /// and a large fight hands on several hundred meshes of effects.
    /// </summary>
    internal const int MostKept = 1024;

    private readonly Func<TKey, TCopy> _create;
    private readonly Action<TCopy, TKey?>? _takeOn;
    private readonly Dictionary<TKey, TCopy> _copies = [];
    private readonly HashSet<TKey> _used = [];
    private readonly Stack<TCopy> _kept = [];
    private int _frames;

    /// <param name="create">Makes the copy of an object.</param>
    /// <param name="takeOn">
    /// Makes a copy that was given back the copy of another object, or of none while it waits; copies of a kind that
    /// cannot are disposed of instead.
    /// </param>
    public DeviceCache(Func<TKey, TCopy> create, Action<TCopy, TKey?>? takeOn = null)
    {
        _create = create;
        _takeOn = takeOn;
    }

    public TCopy this[TKey key]
    {
        get
        {
            _used.Add(key);
            if (_copies.TryGetValue(key, out var copy))
                return copy;
            return _copies[key] = NewCopy(key);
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
            GiveBack(copy);
            _copies.Remove(key);
        }
        _used.Clear();
    }

    private TCopy NewCopy(TKey key)
    {
        if (_takeOn is null || !_kept.TryPop(out var copy))
            return _create(key);

        _takeOn(copy, key);
        return copy;
    }

    private void GiveBack(TCopy copy)
    {
        if (_takeOn is null || _kept.Count >= MostKept)
        {
            copy.Dispose();
            return;
        }

        // It lets go of its object, which may then be collected, and of what it held on the device.
        _takeOn(copy, default);
        _kept.Push(copy);
    }
}
