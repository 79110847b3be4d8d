namespace Qel;

/// <summary>A received push message.</summary>
public sealed record PushMessage(
    (string Title, string Body)? Notification,
    string From,
    string? Link,
    IReadOnlyDictionary<string, string> Data
);

/// <summary>Push messaging by topic.</summary>
public interface IPushService
{
    event Action<PushMessage>? MessageReceived;
    event Action<string>? TokenReceived;

    bool TokenRegistrationOnInitEnabled { get; set; }

    void RequestPermissionAsync();
    void DeleteTokenAsync();
    void SubscribeAsync(string topic, Action<ServiceResult<bool>> done);
    void UnsubscribeAsync(string topic, Action<ServiceResult<bool>> done);
}
