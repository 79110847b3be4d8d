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

    /// <summary>How many spare copies are made ahead at the most in one frame, when a drawn set outgrows the kept ones.</summary>
    internal const int MostSparesAtOnce = 64;

    private readonly Func<TKey, TCopy> _create;
    private readonly Action<TCopy, TKey?>? _takeOn;
    private readonly Dictionary<TKey, TCopy> _copies = [];
    private readonly HashSet<TKey> _used = [];
    private readonly Stack<TCopy> _kept = [];
    private int _frames;
    private bool _hasGivenBack;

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
        if (_takeOn is null)
            return _create(key);
        // Until copies are handed on, the set of them only grows as the scene first comes into view.
        if (_kept.Count == 0 && _hasGivenBack)
            MakeSpares(key);
        if (!_kept.TryPop(out var copy))
            return _create(key);

        _takeOn(copy, key);
        return copy;
    }

    /// <summary>
    /// Copies handed on from one object to the next have run out: a fight draws more effects at once than before, and
    /// will again. Half as many again as are drawn are made at once, waiting as given-back ones do, so that a fight
    /// that keeps its pace soon makes no new copies in frame after frame.
    /// </summary>
    private void MakeSpares(TKey key)
    {
        int spares = Math.Min(Math.Max(1, _copies.Count / 2), MostSparesAtOnce);
        for (int i = 0; i < spares; i++)
        {
            var spare = _create(key);
            _takeOn!(spare, default);
            _kept.Push(spare);
        }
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
        _hasGivenBack = true;
    }
}
