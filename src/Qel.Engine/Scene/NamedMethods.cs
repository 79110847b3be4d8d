using System.Reflection;

namespace Qel.Engine;

/// <summary>Calls a method of any accessibility by its name, with one argument or none.</summary>
public static class NamedMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo[]> Known = [];

    /// <summary>Returns whether the target has such a method. A method without a parameter ignores the argument.</summary>
    public static bool TryCall(object target, string name, object? argument = null)
    {
        if (Choose(Overloads(target.GetType(), name), argument) is not { } method)
            return false;
        try
        {
            object?[]? arguments = method.GetParameters().Length == 0 ? null : [argument ?? DefaultOf(method)];
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
        return true;
    }

    private static object? DefaultOf(MethodInfo method) => method.GetParameters()[0].IsOptional ? Type.Missing : null;

    private static MethodInfo? Choose(MethodInfo[] overloads, object? argument)
    {
        MethodInfo? fallback = null;
        foreach (MethodInfo method in overloads)
        {
            bool fits = method.GetParameters() is [var parameter]
                ? parameter.ParameterType.IsInstanceOfType(argument)
                : argument is null;
            if (fits)
                return method;
            if (argument is null || method.GetParameters().Length == 0)
                fallback ??= method;
        }
        return fallback;
    }

    private static MethodInfo[] Overloads(Type type, string name)
    {
        if (Known.TryGetValue((type, name), out MethodInfo[]? overloads))
            return overloads;
        IEnumerable<MethodInfo> own = type.GetMethods(Declared)
            .Where(m => m.Name == name && m.GetParameters().Length <= 1);
        return Known[(type, name)] = [.. own, .. type.BaseType is null ? [] : Overloads(type.BaseType, name)];
    }
}
