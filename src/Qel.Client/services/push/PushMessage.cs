namespace Qel;

/// <summary>A received push message.</summary>
public sealed record PushMessage(
    (string Title, string Body)? Notification,
    string From,
    string? Link,
    IReadOnlyDictionary<string, string> Data
);
