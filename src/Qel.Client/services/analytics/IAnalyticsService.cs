/*
 * Declares the calls that report play statistics, along with names to pass to LogEvent and
 * SetUserProperty, so that callers share one spelling.
 */
namespace Qel;

/// <summary>Play statistics. The constants name the events and parameters that the service defines itself.</summary>
public interface IAnalyticsService
{
    const string EventAppOpen = "app_open";
    const string EventLogin = "login";
    const string EventPurchase = "purchase";
    const string EventCampaignDetails = "campaign_details";
    const string ParameterTransactionId = "transaction_id";
    const string ParameterSource = "source";
    const string ParameterCampaign = "campaign";
    const string UserPropertySignUpMethod = "sign_up_method";

    void SetAnalyticsCollectionEnabled(bool isEnabled);
    void SetUserId(string userId);
    void SetUserProperty(string name, string value);
    /// <summary>
    /// Parameter values are strings, so a caller formats numbers before passing them.
    /// </summary>
    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
