namespace Qel.Scenarios;

/// <summary>
/// Tells a hung game from a slow one: it is hung when it has stepped no frame for the patience, however long it has
/// run. Its start, up to the first frame, is given time of its own, as it builds the sandbox and loads the content.
/// The patience runs on the game's own time: what the machine keeps from it, waiting for a processor or for memory,
/// does not count, as a machine out of memory may hold every process still for minutes.
/// </summary>
internal sealed class HangWatch(TimeSpan patience, TimeSpan startPatience)
{
    private long _frames;
    private TimeSpan _lastStep;
    private TimeSpan _lastLook;
    private TimeSpan? _lastDelays;
    private TimeSpan _ownTime;

    public HangWatch(TimeSpan patience)
        : this(patience, patience) { }

    public TimeSpan Patience => patience;

    /// <summary>The frames seen last.</summary>
    public long Frames => _frames;

    /// <param name="frames">The frames that the game has counted.</param>
    /// <param name="elapsed">The time since the game's process started.</param>
    /// <param name="delays">The machine's delays of the process so far, from any start that stays the same.</param>
    public bool IsHung(long frames, TimeSpan elapsed, TimeSpan delays = default)
    {
        PassTime(elapsed, delays);
        if (frames == _frames)
            return _ownTime - _lastStep > (frames == 0 ? startPatience : patience);

        _frames = frames;
        _lastStep = _ownTime;
        return false;
    }

    private void PassTime(TimeSpan elapsed, TimeSpan delays)
    {
        var passed = elapsed - _lastLook - (delays - (_lastDelays ?? delays));
        _lastLook = elapsed;
        _lastDelays = delays;
        // Waits for a processor and for memory may overlap, so they can add up to more than the clock's time.
        if (passed > TimeSpan.Zero)
            _ownTime += passed;
    }
}
