namespace Qel;

/// <summary>
/// A flag or enumeration value that any thread may set. Observers hear each change on the setting thread,
/// under no lock of this class, so they may set it again.
/// </summary>
internal sealed class WatchedValue<T>
    where T : struct
{
    private T current;

    public event Action<T>? Changed;

    public T Value
    {
        get => current;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(Interlocked.Exchange(ref current, value), value))
                Changed?.Invoke(value);
        }
    }
}
