namespace Qel.Scenarios;

/// <summary>
/// Tells a hung game from a slow one: it is hung when it has stepped no frame for the patience, however long it has
/// run. Its start, up to the first frame, is given time of its own, as it builds the sandbox and loads the content.
/// </summary>
internal sealed class HangWatch(TimeSpan patience, TimeSpan startPatience)
{
    private long _frames;
    private TimeSpan _lastStep;

    public HangWatch(TimeSpan patience)
        : this(patience, patience) { }

    public TimeSpan Patience => patience;

    /// <summary>The frames seen last.</summary>
    public long Frames => _frames;

    /// <param name="frames">The frames that the game has counted.</param>
    /// <param name="elapsed">The time since the game's process started.</param>
    public bool IsHung(long frames, TimeSpan elapsed)
    {
        if (frames == _frames)
            return elapsed - _lastStep > (frames == 0 ? startPatience : patience);

        _frames = frames;
        _lastStep = elapsed;
        return false;
    }
}
