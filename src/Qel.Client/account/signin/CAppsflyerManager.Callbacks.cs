/*
 * Receives what the attribution service reports about installs, links, purchases and tokens. The
 * interface methods only pass their text to AFLog under a callback's name. Of the others,
 * didReceiveConversionData turns a campaign install into an analytics event and remembers it in
 * Preferences, onOpenStoreLinkGenerated can open a page, and OnTokenReceived forwards the token;
 * the rest just write a log line through Note.
 */
namespace Qel;

// What the attribution service calls: through the interface, or by name.
public sealed partial class CAppsflyerManager : IConversionDataReceiver
{
    private const string SourceKey = "media_source";
    private const string CampaignKey = "campaign";

    /// <summary>
    /// Logs under the name of didReceiveConversionData but does not itself call that method.
    /// </summary>
    public void onConversionDataSuccess(string conversionData) =>
        Services.Attribution.AFLog(nameof(didReceiveConversionData), conversionData);

    public void onConversionDataFail(string error) =>
        Services.Attribution.AFLog(nameof(didReceiveConversionDataWithError), error);

    public void onAppOpenAttribution(string attributionData) =>
        Services.Attribution.AFLog(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) =>
        Services.Attribution.AFLog(nameof(onAppOpenAttributionFailure), error);

    /// <summary>Reports the campaign behind an install to analytics, once.</summary>
    public void didReceiveConversionData(string conversionData)
    {
        if (!ProjectSetting.IsLiveServer())
            return;

        // The test is case-sensitive and covers the whole text: one containing "Non-organic" goes
        // on, while one with just "Organic" is logged and dropped.
        if (!conversionData.Contains("Non"))
        {
            Log.Info($"Organic Install :: {conversionData} ");
            return;
        }

        if (WebJson.Read<AppsFlyerConversionData>(conversionData) is not { } data)
            return;

        // A match on either saved value is enough to stop: after "a" and "x" were saved, "a" with
        // "y" is left out, and "b" with "y" is sent.
        if (Preferences.GetText(SourceKey) == data.media_source || Preferences.GetText(CampaignKey) == data.campaign)
            return;

        Services.Analytics.LogEvent(
            IAnalyticsService.EventCampaignDetails,
            new Dictionary<string, string>
            {
                [IAnalyticsService.ParameterSource] = data.media_source,
                [IAnalyticsService.ParameterCampaign] = data.campaign,
            }
        );
        // Saved only after the event was logged; these two values are what the check above
        // compares at the next call.
        Preferences.SetText(SourceKey, data.media_source);
        Preferences.SetText(CampaignKey, data.campaign);
        Preferences.Save();
    }

    public void didReceiveConversionDataWithError(string error) => Note($"got conversion data error = {error}");

    public void didFinishValidateReceipt(string result) => Note($"got didFinishValidateReceipt  = {result}");

    public void didFinishValidateReceiptWithError(string error) =>
        Note($"got idFinishValidateReceiptWithError error = {error}");

    public void onInAppBillingSuccess() => Note("got onInAppBillingSuccess succcess");

    public void onInAppBillingFailure(string error) => Note($"got onInAppBillingFailure error = {error}");

    public void onInviteLinkGenerated(string link) => Note($"generated userInviteLink {link}");

    public void onOpenStoreLinkGenerated(string link)
    {
        Log.Info($"onOpenStoreLinkGenerated:: generated store link {link}");
        if (WebAddress.IsValid(link))
            Platform.OpenPage(link);
    }

    public void OnTokenReceived(string token)
    {
        // The log line leaves out the token itself, which goes only to the attribution service.
        Note("OnTokenReceived = ");
        Services.Attribution.updateServerUninstallToken(token);
    }

    private static void Note(string line) => Log.Info($"AppsFlyerTrackerCallbacks:: {line}");
}
