namespace Qel.Engine;

/// <summary>A scratch list for the main thread, lent for the length of a <c>using</c> block.</summary>
public readonly struct PooledList<T> : IDisposable
{
    private static readonly Stack<List<T>> Free = [];

    private PooledList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static PooledList<T> Rent() => new(Free.TryPop(out List<T>? list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Free.Push(Items);
    }
}
