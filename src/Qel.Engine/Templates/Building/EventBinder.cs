using System.Reflection;
using System.Text.RegularExpressions;

namespace Qel.Engine;

/// <summary>
/// Binds an event to calls such as "Method", "Method(2)" or "@Node.Method(@Other)", with ";" between them.
/// </summary>
internal sealed partial class EventBinder(NodeIndex nodes, ValueReader values)
{
    private static readonly Dictionary<Type, bool> KnownEvents = [];
    private const string SetterPrefix = "set_";

    private static readonly Dictionary<Type, MethodInfo[]> KnownMethods = [];

    /// <summary>Asked of every value that a template sets, so the answer is kept for each type.</summary>
    public static bool IsEvent(Type type)
    {
        if (!KnownEvents.TryGetValue(type, out bool isEvent))
        {
            isEvent = Member
                .Lineage(type)
                .Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(UiEventBase<>));
            KnownEvents[type] = isEvent;
        }
        return isEvent;
    }

    public void Bind(object source, string calls, SceneObject node)
    {
        foreach (
            string text in calls.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        )
        {
            if (Call().Match(text) is not { Success: true } call)
                throw new FormatException($"\"{text}\" is not a call");

            string name = call.Groups["method"].Value;
            string argument = call.Groups["argument"].Value.Trim();
            Type? passed = source.GetType().GenericTypeArguments.FirstOrDefault();
            (EngineObject receiver, MethodInfo method) = FindMethod(
                Receivers(call.Groups["node"], node),
                name,
                method => Accepts(method, argument != "", passed)
            ) ?? throw new FormatException($"no script here has a method that fits \"{text}\"");

            object? value =
                argument == ""
                    ? null
                    : values.Read(method.GetParameters()[0].ParameterType, null, argument.Trim('\''), node);
            source.GetType().GetMethod(nameof(UiEvent.Bind))!.Invoke(source, [receiver, name, value]);
        }
    }

    /// <summary>
    /// The named node and its components, or else those of this node and above; the game's scripts first.
    /// </summary>
    private IEnumerable<EngineObject> Receivers(Group target, SceneObject node)
    {
        IEnumerable<SceneObject> searched = NodeIndex.SelfAndAbove(node);
        if (target.Success)
            searched = nodes.Find(target.Value, node) is { } named ? [named] : [];
        return searched
            .SelectMany(each => each.Components.Append<EngineObject>(each))
            .OrderBy(receiver => TemplateClasses.IsEngines(receiver.GetType()));
    }

    private static (EngineObject, MethodInfo)? FindMethod(
        IEnumerable<EngineObject> receivers,
        string name,
        Func<MethodInfo, bool> fits
    )
    {
        foreach (EngineObject receiver in receivers)
        {
            foreach (MethodInfo method in MethodsOf(receiver.GetType()))
            {
                if (IsNamed(method, name) && fits(method))
                    return (receiver, method);
            }
        }

        return null;
    }

    /// <summary>The method, or the setter of the property, of that name; compared in place, as it is asked often.</summary>
    private static bool IsNamed(MethodInfo method, string name)
    {
        ReadOnlySpan<char> own = method.Name;
        return own.SequenceEqual(name)
            || (own.StartsWith(SetterPrefix) && own[SetterPrefix.Length..].SequenceEqual(name));
    }

    /// <summary>
    /// Every method of a class and of its bases, the class's own first. Kept, since reflection copies them at each ask.
    /// </summary>
    private static MethodInfo[] MethodsOf(Type type)
    {
        if (!KnownMethods.TryGetValue(type, out MethodInfo[]? methods))
        {
            methods =
            [
                .. Member.Lineage(type).SelectMany(each => each.GetMethods(Member.Declared | BindingFlags.Static)),
            ];
            KnownMethods[type] = methods;
        }
        return methods;
    }

    private static bool Accepts(MethodInfo method, bool hasArgument, Type? passed) =>
        method.GetParameters() switch
        {
            [] => !hasArgument,
            [var first, .. var rest] => rest.All(parameter => parameter.IsOptional)
                && (hasArgument || first.IsOptional || first.ParameterType.IsAssignableFrom(passed)),
        };

    [GeneratedRegex(@"^((?<node>@[^(]+)\.)?(?<method>\w+)(\((?<argument>.*)\))?$")]
    private static partial Regex Call();
}
