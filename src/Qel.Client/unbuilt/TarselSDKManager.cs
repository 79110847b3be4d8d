namespace Qel;
public partial class TarselSDKManager;
partial class TarselSDKManager { public static bool IsUse => false; }
partial class TarselSDKManager { public static void MessagingInitialize(bool bPush) { } }
partial class TarselSDKManager { public static void MessagingSubscribe(string topic, bool bOn) { } }
partial class TarselSDKManager { public static event Action<string>? addDebugLog { add { } remove { } } }
partial class TarselSDKManager { public static void Initialize(Action<bool> callback) { } }
partial class TarselSDKManager { public static void AnalyticsParameterAdd(string _key, string _value) { } }
partial class TarselSDKManager { public static void AnalyticsLogEvent(string strLog, bool bParameter) { } }
partial class TarselSDKManager { public static void AnalyticsLogEventPlayerDead(string strLog, string attacker, Vector3 vPos) { } }
partial class TarselSDKManager { public static void AnalyticsLogEvent(string name, int value) { } }
partial class TarselSDKManager { public static void AnalyticsLogEventQuest(string strLog, string questName) { } }
