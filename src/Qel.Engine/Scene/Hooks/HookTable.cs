/*
 * Finds the hooks that a component class overrides by reflection, adding those of its base classes
 * up to Component, and caches the result per class.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Qel.Engine;

/// <summary>Knows which hooks each component class overrides.</summary>
internal static class HookTable
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, Hook> Known = [];

    public static Hook Of(Type type) => type == typeof(Component) ? Hook.None : Known.GetOrAdd(type, Find);

    private static Hook Find(Type type)
    {
        Hook hooks = Of(type.BaseType!);
        foreach (MethodInfo method in type.GetMethods(Declared))
        {
            // GetBaseDefinition leads an override back to Component, so an unrelated method of the
            // same name is not counted. OnUpdate then parses as Hook.Update.
            if (
                method.GetBaseDefinition().DeclaringType == typeof(Component)
                && Enum.TryParse(method.Name[2..], out Hook hook)
            )
                hooks |= hook;
        }
        return hooks;
    }
}
