namespace Qel;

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
