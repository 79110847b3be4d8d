namespace Qel;

/// <summary>A user of the account service.</summary>
public sealed record PlatformUser(string UserId, string DisplayName, string Email, bool IsAnonymous);
