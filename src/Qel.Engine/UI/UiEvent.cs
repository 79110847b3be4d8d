using R3;

namespace Qel.Engine;

/// <summary>A control's event without a value, such as a click.</summary>
public sealed class UiEvent : UiEventBase<Action>
{
    public void Raise()
    {
        CallBindings(null);
        Guard.Call(Handlers);
    }

    public Observable<Unit> AsObservable() =>
        Observable.Create<Unit>(observer => Listen(() => observer.OnNext(Unit.Default)));
}

/// <summary>A control's event that carries its new value.</summary>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Raise(T value)
    {
        if (HasBindings)
            CallBindings(value);
        Guard.Call(Handlers, value);
    }

    /// <param name="present">Gives each subscriber a first value.</param>
    public Observable<T> AsObservable(Func<T>? present = null) =>
        Observable.Create<T>(observer =>
        {
            if (present is not null)
                observer.OnNext(present());
            return Listen(observer.OnNext);
        });
}
