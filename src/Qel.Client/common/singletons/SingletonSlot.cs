namespace Qel;

/// <summary>Holds the one live component of a singleton class.</summary>
internal struct SingletonSlot<T>
    where T : Component
{
    private T? _instance;

    public readonly T? Instance => _instance.IfAlive;

    /// <summary>Registers a component, or destroys it when another one is registered.</summary>
    public bool Claim(T component)
    {
        _instance = Instance ?? component;
        if (ReferenceEquals(_instance, component))
            return true;

        Logger.Error($"Another instance of {component.GetType().FullName} is already exist! Destroying self...");
        component.DestroyNow();
        return false;
    }

    public void Release(Component component)
    {
        if (ReferenceEquals(_instance, component))
            _instance = null;
    }
}
