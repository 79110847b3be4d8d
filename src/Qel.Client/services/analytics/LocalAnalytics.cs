/*
 * Hands each call to ServiceJournal.Note and keeps no state, so calls are still noted after
 * collection is set to false.
 */
namespace Qel;

/// <summary>Analytics on the desktop: every call goes to the journal.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    private const string Name = "analytics";

    public void SetAnalyticsCollectionEnabled(bool isEnabled) => ServiceJournal.Note(Name, $"collect {isEnabled}");

    public void SetUserId(string userId) => ServiceJournal.Note(Name, $"user {userId}");

    public void SetUserProperty(string name, string value) => ServiceJournal.Note(Name, $"property {name}={value}");

    /// <summary>
    /// Event "login" with source=web is noted as "analytics: login source=web", after the time.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        ServiceJournal.Note(Name, name, parameters);
}
