namespace Qel;
public partial class EventUIUtility;
partial class EventUIUtility { public static bool isDiceOpen; }
partial class EventUIUtility { public static bool CheckDiceLevel() => false; }
partial class EventUIUtility { public static void SetEventDiceMissionAlarm() { } }
partial class EventUIUtility { public static void StartDiceMissionEffect() { } }
partial class EventUIUtility { public static bool EventIconCheck() => false; }
partial class EventUIUtility { public static void SetEventNoviceAlarm() { } }
partial class EventUIUtility { public static void SetEventSeasonPassAlarm() { } }
