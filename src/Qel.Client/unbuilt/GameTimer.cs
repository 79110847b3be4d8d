namespace Qel;
public static partial class GameTimer;
partial class GameTimer { public static DateTime GetServerTimeToDateTime() => DateTime.Now; }
partial class GameTimer { public static readonly DateTime UNIX_TIME = DateTime.UnixEpoch; }
partial class GameTimer { public static void SetServerTime(long _ServerTime) { } }
partial class GameTimer { public static long GetServerTime() => 0; }
partial class GameTimer { public static DateTime ServerTimeToDateTime(long t) => DateTime.UnixEpoch.AddSeconds(t); }
