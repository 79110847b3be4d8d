/*
 * Notes requests in the journal and answers through Frame.Post, so a callback does not run inside
 * the call that asked for it.
 */
namespace Qel;

/// <summary>Push messaging on the desktop: subscriptions are noted, and no message ever comes.</summary>
public sealed class LocalPushService : IPushService
{
    private const string Name = "push";

    public event Action<string>? TokenReceived;

    /// <summary>
    /// The empty accessors meet the interface without storing handlers, as nothing here raises this
    /// event.
    /// </summary>
    public event Action<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public bool TokenRegistrationOnInitEnabled { get; set; }

    public void RequestPermissionAsync()
    {
        ServiceJournal.Note(Name, "permission");
        // The flag is tested now, but the handlers are read when the posted action runs, so one
        // added right after this call still gets the token.
        if (TokenRegistrationOnInitEnabled)
            Frame.Post(() => TokenReceived?.Invoke($"local-{Platform.DeviceId}"));
    }

    public void DeleteTokenAsync() => ServiceJournal.Note(Name, "delete token");

    public void SubscribeAsync(string topic, Action<ServiceResult<bool>> done) => Note($"subscribe {topic}", done);

    public void UnsubscribeAsync(string topic, Action<ServiceResult<bool>> done) => Note($"unsubscribe {topic}", done);

    private static void Note(string call, Action<ServiceResult<bool>> done)
    {
        ServiceJournal.Note(Name, call);
        Frame.Post(() => done(ServiceResult<bool>.Completed(true)));
    }
}
