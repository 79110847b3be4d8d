/*
 * Keeps the work items registered for one point of the frame and calls each when Run is invoked,
 * dropping those that return false or throw.
 */
using R3;

namespace Qel.Engine;

/// <summary>One point of the frame as a source for observables. Subscribers run in subscription order.</summary>
public sealed class FrameStream : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem?> _items = [];

    public override long GetFrameCount() => Clock.FrameNumber;

    public override void Register(IFrameRunnerWorkItem callback) => _items.Add(callback);

    internal void Clear() => _items.Clear();

    internal void Run()
    {
        // Items registered during the run are appended past this count and wait for the next one.
        int count = _items.Count;
        for (int i = 0; i < count; i++)
        {
            try
            {
                if (!_items[i]!.MoveNext(Clock.FrameNumber))
                    _items[i] = null;
            }
            catch (Exception failure)
            {
                // Emptied rather than removed, so the indexes of later items hold until the loop
                // ends.
                _items[i] = null;
                Log.Failure(failure);
            }
        }
        _items.RemoveAll(static item => item is null);
    }
}
