using R3;

namespace Qel.Engine;

/// <summary>Ties observables to scene objects.</summary>
public static class StreamExtensions
{
    /// <summary>Each frame in which the object is active, until the component is destroyed.</summary>
    public static Observable<Unit> EachFrame(this Component owner, bool whileInactive = false) =>
        new OwnedFrames(owner, FrameStreams.Update, whileInactive);

    public static Observable<Unit> EachLateFrame(this Component owner, bool whileInactive = false) =>
        new OwnedFrames(owner, FrameStreams.Late, whileInactive);

    public static Observable<Unit> EachFixedStep(this Component owner) =>
        new OwnedFrames(owner, FrameStreams.Fixed, whileInactive: false);

    /// <summary>Polls a value each frame: reports it on the first frame, and then whenever it has changed.</summary>
    public static Observable<T> Watch<T>(this Component owner, Func<T> read, bool whileInactive = false) =>
        owner.EachFrame(whileInactive).Select(read, static (_, read) => read()).DistinctUntilChanged();

    /// <summary>Ends the subscription when the component is destroyed.</summary>
    public static IDisposable EndWith(this IDisposable subscription, Component owner) =>
        subscription.EndWith(owner.UntilDestroyed);

    public static IDisposable EndWith(this IDisposable subscription, SceneObject owner) =>
        subscription.EndWith(owner.Transform);

    /// <summary>
    /// Watches until the stream ends or the component is destroyed. A stream that ends first leaves the component's
    /// lifetime, so that an owner that lives long keeps no finished watch, nor anything that its handler holds.
    /// </summary>
    public static IDisposable SubscribeUntilDestroyed<T>(this Observable<T> source, Component owner, Action<T> onNext)
    {
        var lifetime = owner.UntilDestroyed;
        IDisposable? subscription = null;
        var hasEnded = false;
        subscription = source.Subscribe(onNext, result =>
        {
            hasEnded = true;
            if (subscription is not null)
                lifetime.Remove(subscription);
            if (result.IsFailure)
                ObservableSystem.GetUnhandledExceptionHandler()(result.Exception);
        });
        if (!hasEnded)
            lifetime.Add(subscription);
        return subscription;
    }

    public static IDisposable EndWith(this IDisposable subscription, Lifetime lifetime)
    {
        lifetime.Add(subscription);
        return subscription;
    }
}
