namespace Qel;

/// <summary>Hears where an install or a start came from.</summary>
public interface IConversionDataReceiver
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}

/// <summary>Tells which campaign brought a player, and what the player went on to do.</summary>
public interface IAttributionService
{
    void initSDK(string devKey, string appId, IConversionDataReceiver receiver);
    void startSDK();
    void setCustomerUserId(string userId);
    void sendEvent(string name, IReadOnlyDictionary<string, string> values);
    void updateServerUninstallToken(string token);
    void AFLog(string tag, string text);
}
