using System.Reflection;

namespace Qel.Engine;

/// <summary>Calls a method of any accessibility by its name, with one argument or none.</summary>
public static class NamedMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), Overload[]> Known = [];

    /// <summary>Returns whether the target has such a method. A method without a parameter ignores the argument.</summary>
    public static bool TryCall(object target, string name, object? argument = null)
    {
        if (Choose(Overloads(target.GetType(), name), argument) is not { } overload)
            return false;
        try
        {
            // Clip events call in every frame, so the invoker takes the argument without an array around it.
            if (overload.Parameter is not { } parameter)
                overload.Invoker.Invoke(target);
            else
                overload.Invoker.Invoke(target, argument ?? DefaultOf(parameter));
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
        return true;
    }

    private static object? DefaultOf(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? parameter.DefaultValue : null;

    private static Overload? Choose(Overload[] overloads, object? argument)
    {
        Overload? fallback = null;
        foreach (Overload overload in overloads)
        {
            bool fits = overload.Parameter?.ParameterType.IsInstanceOfType(argument) ?? argument is null;
            if (fits)
                return overload;
            if (argument is null || overload.Parameter is null)
                fallback ??= overload;
        }
        return fallback;
    }

    private static Overload[] Overloads(Type type, string name) =>
        Known.TryGetValue((type, name), out Overload[]? known) ? known : Known[(type, name)] = Discover(type, name);

    private static Overload[] Discover(Type type, string name)
    {
        IEnumerable<Overload> own = type.GetMethods(Declared)
            .Where(m => m.Name == name && m.GetParameters().Length <= 1)
            .Select(m => new Overload(m, m.GetParameters().FirstOrDefault()));
        return [.. own, .. type.BaseType is null ? [] : Overloads(type.BaseType, name)];
    }

    private sealed record Overload(MethodInfo Method, ParameterInfo? Parameter)
    {
        public MethodInvoker Invoker { get; } = MethodInvoker.Create(Method);
    }
}
