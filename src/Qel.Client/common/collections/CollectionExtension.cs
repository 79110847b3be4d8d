namespace Qel;

/// <summary>Containers that know when the server last filled them, so that a window asks only for stale data.</summary>
public static class CollectionExtension
{
    private static bool IsOver(DateTime saved, TimeSpan freshFor) =>
        GameTimer.GetServerTimeToDateTime() - saved > freshFor;

    /// <summary>A list that stays fresh for a while after <see cref="SaveTime"/>.</summary>
    public sealed class TList<T>(TimeSpan refreshTime) : List<T>
    {
        public DateTime SavedTime { get; private set; }
        public TimeSpan RefreshTime => refreshTime;

        public void SaveTime() => SavedTime = GameTimer.GetServerTimeToDateTime();

        public bool IsRefreshTimeOver() => IsOver(SavedTime, RefreshTime);

        public new void Clear()
        {
            base.Clear();
            SavedTime = DateTime.MinValue;
        }
    }

    /// <summary>A dictionary that stays fresh for a while after <see cref="SaveTime"/>.</summary>
    public sealed class TDictionary<T, V>(TimeSpan refreshTime) : Dictionary<T, V>
        where T : notnull
    {
        public DateTime SavedTime { get; private set; }
        public TimeSpan RefreshTime => refreshTime;

        public void SaveTime() => SavedTime = GameTimer.GetServerTimeToDateTime();

        public bool IsRefreshTimeOver() => IsOver(SavedTime, RefreshTime);

        public new void Clear()
        {
            base.Clear();
            SavedTime = DateTime.MinValue;
        }
    }
}
