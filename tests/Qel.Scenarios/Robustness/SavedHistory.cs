namespace Qel.Scenarios;

/// <summary>
/// Every value of one file in the order that the game's starts found or began to write it. The next start must find
/// the last of them (the new), or the one before it (the old, when a write was cut short).
/// </summary>
internal sealed class SavedHistory(string kind)
{
    private readonly List<string> _values = [];

    public string Kind => kind;

    private string? _lastFound;

    /// <summary>The last start found something else than the first, so that a write was kept.</summary>
    public bool HasKeptAWrite => _values.Count > 0 && _lastFound != _values[0];

    /// <param name="repeat">What a failure begins with: how to play the run again.</param>
    public void Check(int start, string? found, string repeat = "")
    {
        _lastFound = found;
        // The first start finds what was there before the drill, and no write was cut short yet.
        if (_values.Count == 0)
        {
            Assert.True(
                found is not null and not SavingGame.Neither,
                $"{repeat}The first start found no whole {kind}: {found}."
            );
            _values.Add(found);
            return;
        }

        string[] whole = [.. _values.TakeLast(2)];
        Assert.True(
            whole.Contains(found),
            $"{repeat}Start {start} found {kind} {found ?? "untold"}; the files held {string.Join(" or ", whole)}."
        );
        _values.Add(found!);
    }

    public void Add(IEnumerable<string> written) => _values.AddRange(written);
}
