/*
 * Decides from a type alone how Cloner treats its values: KindOf picks the kind, and FieldsOf
 * lists the fields that records and components carry over. For keeps one plan per type in Known.
 * Fields waits for its first reader, since making a CopiedField may compile a method, for which a
 * shared type has no use.
 */
using System.Reflection;

namespace Qel.Engine;

/// <summary>How values of one type are copied, worked out once.</summary>
internal sealed class CopyPlan
{
    /// <summary>
    /// Reflection hides a base class's private fields from a derived type, so FieldsOf visits each
    /// level by itself, and DeclaredOnly keeps inherited fields from appearing twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Known = [];
    private readonly Type _type;

    private CopyPlan(Type type)
    {
        _type = type;
        Kind = KindOf(type);
    }

    public CopyKind Kind { get; }

    public CopiedField[] Fields => field ??= [.. FieldsOf(_type).Select(info => new CopiedField(info))];

    public static CopyPlan For(Type type) =>
        Known.TryGetValue(type, out CopyPlan? plan) ? plan : Known[type] = new CopyPlan(type);

    private static CopyKind KindOf(Type type)
    {
        if (type.IsValueType)
            return HoldsReferences(type) ? CopyKind.Record : CopyKind.Share;
        if (
            type == typeof(string)
            || type.IsAssignableTo(typeof(MemberInfo))
            || type.IsDefined(typeof(SharedAttribute))
        )
            return CopyKind.Share;
        // Has to come before the test for our own classes, which would copy components as records.
        if (type.IsAssignableTo(typeof(EngineObject)))
            return CopyKind.Remap;
        if (type.IsArray)
            return CopyKind.Array;

        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>))
            return CopyKind.List;
        if (generic == typeof(Dictionary<,>))
            return CopyKind.Dictionary;

        bool isOurs = type.Assembly.GetName().Name!.StartsWith(nameof(Qel), StringComparison.Ordinal);
        bool isRunning = type == typeof(Routine) || type == typeof(DelayedCall) || type == typeof(Lifetime);
        return isOurs && !isRunning && !type.IsAssignableTo(typeof(Delegate)) ? CopyKind.Record : CopyKind.Skip;
    }

    private static bool HoldsReferences(Type type)
    {
        // Primitives must end the recursion, since an int's own field is again an int. A struct of
        // a float and a string is shared; one with a list is a record.
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return false;
        return !type.IsValueType || type.GetFields(Declared).Any(field => HoldsReferences(field.FieldType));
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        // Stopping here keeps Component's own state, such as its routines and whether it has
        // started, out of the copy.
        if (type is null || type == typeof(Component))
            return [];
        return FieldsOf(type.BaseType).Concat(type.GetFields(Declared).Where(IsCopied));
    }

    private static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(TransientAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
