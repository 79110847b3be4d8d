namespace Qel;
public partial class TarselSDKManager;
partial class TarselSDKManager { public static bool IsUse => false; }
partial class TarselSDKManager { public static void MessagingInitialize(bool bPush) { } }
partial class TarselSDKManager { public static void MessagingSubscribe(string topic, bool bOn) { } }
