/*
 * Switches push messages on and off and manages topic subscriptions through Services.Push.
 * MessagingInitialize does the switching: it stores the flag, unhooks the two handlers and hooks
 * them again if wanted, and MessagingEnabled goes through it when the setting differs. Neither it
 * nor MessagingSubscribe acts before TarselSDKStatus.Initialize is set. An incoming message is
 * only logged, while an incoming token is kept in TarselSDKStatus.MessagingToken.
 */
namespace Qel;

// Push messaging, which works on every server.
public sealed partial class TarselSDKManager
{
    public static void MessagingInitialize(bool bEnabled)
    {
        if (!TarselSDKStatus.Initialize)
            return;

        DebugLog("MessagingEnabled...");
        TarselSDKStatus.MessagingToken = "";
        TarselSDKStatus.MessagingEnabled = bEnabled;
        try
        {
            // Unhooking first keeps one copy of each handler however often this runs. Without it,
            // two calls with true would log each message twice.
            StopHearingMessages();
            if (bEnabled)
                StartHearingMessages();
        }
        catch (Exception)
        {
            DebugLog("MessagingEnabled Error..");
        }
    }

    /// <summary>Switching off also drops the registration token.</summary>
    public static void MessagingEnabled(bool bEnabled)
    {
        DebugLog("MessagingEnabled...");
        if (TarselSDKStatus.MessagingEnabled == bEnabled)
            return;

        MessagingInitialize(bEnabled);
        if (!TarselSDKStatus.MessagingEnabled)
            Services.Push.DeleteTokenAsync();
    }

    public static void MessagingSubscribe(string topic, bool bEnabled)
    {
        if (!TarselSDKStatus.Initialize)
            return;

        DebugLog($"MessagingSubscribe...{topic}={bEnabled}");
        try
        {
            // Subscribing needs messaging switched on as well: a call with true while it is off
            // takes the else branch and unsubscribes. The catch sees only what is thrown while
            // starting the request; a later failure arrives in LogOutcome.
            if (bEnabled && TarselSDKStatus.MessagingEnabled)
                Services.Push.SubscribeAsync(topic, result => LogOutcome("SubscribeAsync", result));
            else
                Services.Push.UnsubscribeAsync(topic, result => LogOutcome("UnsubscribeAsync", result));
        }
        catch (Exception)
        {
            DebugLog($"MessagingSubscribe Error...{topic}={bEnabled}");
        }
    }

    private static void StartHearingMessages()
    {
        // StartServices turned this off, so automatic token registration waits until messaging is
        // wanted.
        Services.Push.TokenRegistrationOnInitEnabled = true;
        Services.Push.MessageReceived += OnMessageReceived;
        Services.Push.TokenReceived += OnTokenReceived;
        Services.Push.RequestPermissionAsync();
    }

    private static void StopHearingMessages()
    {
        Services.Push.MessageReceived -= OnMessageReceived;
        Services.Push.TokenReceived -= OnTokenReceived;
    }

    private static void LogOutcome(string operation, ServiceResult<bool> result) =>
        DebugLog(
            result.Outcome switch
            {
                ServiceOutcome.Cancelled => $"{operation} canceled.",
                ServiceOutcome.Failed => $"Error : {operation} encounted an error. {result.Error}",
                _ => $"{operation} completed.",
            }
        );

    private static void OnMessageReceived(PushMessage message)
    {
        DebugLog("OnMessageReceived...");
        // The pattern fails on null, so a message without a notification skips both lines.
        if (message.Notification is var (title, body))
        {
            DebugLog("title: " + title);
            DebugLog("body: " + body);
        }

        if (message.From.Length > 0)
            DebugLog("from: " + message.From);

        if (message.Link is not null)
            DebugLog("link: " + message.Link);

        if (message.Data.Count > 0)
            DebugLog("data:");

        foreach (var (key, value) in message.Data)
            DebugLog($"  {key}: {value}");
    }

    private static void OnTokenReceived(string token)
    {
        DebugLog("OnTokenReceived...");
        // An empty token is ignored, which leaves the last one in place.
        if (token.Length > 0)
            TarselSDKStatus.MessagingToken = token;
    }
}
