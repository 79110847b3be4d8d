/*
 * Turns each call into a journal note and keeps no state, so startSDK does not depend on initSDK
 * having run.
 */
namespace Qel;

/// <summary>Attribution on the desktop: every call goes to the journal, without its key or token.</summary>
public sealed class LocalAttribution : IAttributionService
{
    private const string Name = "attribution";

    /// <summary>
    /// The receiver is neither stored nor called, so a caller must not wait for conversion data
    /// after this.
    /// </summary>
    public void initSDK(string devKey, string appId, IConversionDataReceiver receiver) =>
        ServiceJournal.Note(Name, $"init {appId}");

    public void startSDK() => ServiceJournal.Note(Name, "start");

    public void setCustomerUserId(string userId) => ServiceJournal.Note(Name, $"user {userId}");

    public void sendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        ServiceJournal.Note(Name, name, values);

    public void updateServerUninstallToken(string token) => ServiceJournal.Note(Name, "uninstall token");

    public void AFLog(string tag, string text) => ServiceJournal.Note(Name, $"{tag} {text}");
}
