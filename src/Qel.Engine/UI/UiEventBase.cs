namespace Qel.Engine;

/// <summary>
/// The receivers of a control's event: the template's bindings, which clones keep, then the handlers added from code,
/// in their order. A receiver that fails is logged and the others still run.
/// </summary>
public abstract class UiEventBase<THandler>
    where THandler : Delegate
{
    private List<MethodBinding>? _bindings;

    [field: Transient]
    private protected THandler? Handlers { get; private set; }

    private protected bool HasBindings => _bindings is not null;

    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    /// <summary>Adds a handler until the result is disposed.</summary>
    public IDisposable Listen(THandler handler)
    {
        Add(handler);
        return R3.Disposable.Create(() => Remove(handler));
    }

    /// <summary>Drops the handlers added from code. The template's bindings stay.</summary>
    public void Clear() => Handlers = null;

    /// <summary>Makes this the only handler from code, as a row that is filled again and again needs.</summary>
    public void Set(THandler handler) => Handlers = handler;

    /// <summary>Calls a method by name with the argument, or else with the event's value if it takes one.</summary>
    public void Bind(EngineObject target, string method, object? argument = null) =>
        (_bindings ??= []).Add(new MethodBinding(target, method, argument));

    private protected void CallBindings(object? value)
    {
        for (int i = 0; i < _bindings?.Count; i++)
            _bindings[i].Call(value);
    }
}
