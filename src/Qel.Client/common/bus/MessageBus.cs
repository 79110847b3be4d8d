namespace Qel;

/// <summary>Carries a <see cref="BusMessage"/> to the subscribers of its type, at once and in their order.</summary>
public static class MessageBus
{
    public static void Publish<T>(T message) => Channel<T>.Messages.OnNext(message);

    /// <summary>The messages of one type. End the subscription with its component, by <c>EndWith(this)</c>.</summary>
    public static Observable<T> Receive<T>() => Channel<T>.Messages;

    private static class Channel<T>
    {
        public static readonly Subject<T> Messages = new();
    }
}
