/*
 * Builds analytics events from a shared set of parameters plus the extras of a single event.
 * Callers fill m_dicAnalyticsParameter through the add and reset methods, and the event methods
 * end in LogEventWith, which merges and sends. The world reset starts with the account reset,
 * which starts with clearing. Both store the values of that moment, so they have to run again for
 * a new sign-in or world to show in the events.
 */
namespace Qel;

// Analytics. Only live servers report, so that development leaves no trace in the statistics.
public sealed partial class TarselSDKManager
{
    /// <summary>Every event carries these, until they are cleared.</summary>
    private static readonly Dictionary<string, string> m_dicAnalyticsParameter = [];

    public static void AnalyticsParameterClear() => m_dicAnalyticsParameter.Clear();

    public static void AnalyticsParameterAdd(string key, string value)
    {
        // Off a live server the shared set therefore stays empty.
        if (ProjectSetting.IsLiveServer())
            m_dicAnalyticsParameter[key] = value;
    }

    public static void AnalyticsAddPushConsent()
    {
        AnalyticsParameterAdd("agreePushDay", COption.AlramPush ? "Y" : "N");
        AnalyticsParameterAdd("agreePushNight", COption.AlramPushNight ? "Y" : "N");
    }

    /// <summary>Leaves only the parameters that describe the account.</summary>
    public static void AnalyticsResetToAccount()
    {
        AnalyticsParameterClear();
        AnalyticsAddPushConsent();
        AnalyticsParameterAdd("userId", TarselSDKStatus.UserID);
        AnalyticsParameterAdd("loginPlatform", TarselSDKStatus.CurLoginProviderId.ToString());
    }

    /// <summary>Leaves only the parameters that describe the account and its world.</summary>
    public static void AnalyticsResetToWorld()
    {
        AnalyticsResetToAccount();
        AnalyticsParameterAdd("serverId", CNetHandler.s_Instance.m_strWorldName);
    }

    /// <param name="bParameter">Has no effect.</param>
    public static void AnalyticsLogEvent(string strLog, bool bParameter = true) => LogEventWith(strLog);

    public static void AnalyticsLogEventQuest(string strLog, string strQuestName)
    {
        // With no shared parameters set, the quest name is left out too and the event goes out
        // bare.
        if (m_dicAnalyticsParameter.Count == 0)
            LogEventWith(strLog);
        else
            LogEventWith(strLog, ("questName", strQuestName));
    }

    public static void AnalyticsLogEventPlayerDead(string strLog, string attacker, Vector3 position) =>
        LogEventWith(strLog, ("attacker", attacker), ("location", position.ToString()));

    public static void AnalyticsLogEventPurchase(
        string ParameterTransactionId,
        string transactionRevenue,
        string productId,
        string productName,
        string productQuantity
    ) =>
        LogEventWith(
            IAnalyticsService.EventPurchase,
            (IAnalyticsService.ParameterTransactionId, ParameterTransactionId),
            ("transactionRevenue", transactionRevenue),
            ("productId", productId),
            ("productName", productName),
            ("productQuantity", productQuantity)
        );

    private static void LogEventWith(string name, params (string Key, string Value)[] extras)
    {
        if (!ProjectSetting.IsLiveServer())
            return;

        // Works on a copy, so that an extra such as questName belongs to this one event and does
        // not stay in the shared set. An extra with the same key as a shared parameter replaces
        // it.
        var parameters = new Dictionary<string, string>(m_dicAnalyticsParameter);
        foreach (var (key, value) in extras)
            parameters[key] = value;

        Services.Analytics.LogEvent(name, parameters);
    }

    private static void StartAnalytics()
    {
        // Cleared first so that the app-open event carries nothing left from before; collection is
        // switched on before that event is logged.
        AnalyticsParameterClear();
        if (ProjectSetting.IsLiveServer())
            Services.Analytics.SetAnalyticsCollectionEnabled(true);

        AnalyticsLogEvent(IAnalyticsService.EventAppOpen);
    }

    /// <summary>
    /// The same ID goes to analytics and to attribution, and the provider's enum name, such as
    /// GOOGLE, becomes the sign-up method.
    /// </summary>
    private static void IdentifyUser(string userId, LoginProviderId provider)
    {
        if (!ProjectSetting.IsLiveServer())
            return;

        Services.Analytics.SetUserId(userId);
        Services.Analytics.SetUserProperty(IAnalyticsService.UserPropertySignUpMethod, provider.ToString());
        Services.Attribution.setCustomerUserId(userId);
    }
}
