/*
 * Declares topic-based push messaging: messages and tokens arrive through events, while a
 * subscription's outcome comes through the callback given to that call.
 */
namespace Qel;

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
