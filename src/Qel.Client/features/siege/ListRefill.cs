namespace Qel;

/// <summary>For the lists that windows keep a reference to.</summary>
internal static class ListRefill
{
    public static void Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
