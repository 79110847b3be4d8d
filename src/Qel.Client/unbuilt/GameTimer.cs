namespace Qel;
public static partial class GameTimer;
partial class GameTimer { public static DateTime GetServerTimeToDateTime() => DateTime.Now; }
