namespace Qel.Engine;

/// <summary>A template's call of a method, or of a property's setter, by name.</summary>
internal sealed class MethodBinding(EngineObject target, string name, object? argument)
{
    public void Call(object? eventValue)
    {
        if (!target.IsAlive)
            return;

        object? value = argument ?? eventValue;
        if (!NamedMethods.TryCall(target, name, value) && !NamedMethods.TryCall(target, "set_" + name, value))
            Log.Error($"{target.GetType().Name} has no method {name} that the event can call.");
    }
}
