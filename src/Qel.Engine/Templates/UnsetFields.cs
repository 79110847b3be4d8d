/*
 * Walks a script's fields by reflection and yields the path of each null that is declared non-null
 * and that needs a template to fill it. In goes through the fields of one object, and Check judges
 * each value, returning to In for a nested object and to itself for list entries. The walk is
 * lazy, so fields are read as the caller enumerates.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>Finds the fields of a script that are not marked optional and that its template left empty.</summary>
internal static class UnsetFields
{
    /// <summary>
    /// Counts nested objects, not list levels, and ends the walk where objects refer back to each
    /// other.
    /// </summary>
    private const int MaxDepth = 4;

    private static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<string> Of(Component script) => In(script, script.GetType().Name, depth: 0);

    private static IEnumerable<string> In(object owner, string path, int depth) =>
        from type in Member.Lineage(owner.GetType())
        where IsGames(type)
        from field in type.GetFields(Member.Declared)
        where IsAskedOfTemplate(field)
        from unset in Check(field.GetValue(owner), Nullability.Create(field), $"{path}.{field.Name}", depth)
        select unset;

    private static IEnumerable<string> Check(object? value, NullabilityInfo declared, string path, int depth)
    {
        // A null string passes, since no template is needed to make one.
        if (value is null)
            return declared.ReadState == NullabilityState.NotNull && NeedsTemplate(declared.Type, depth) ? [path] : [];
        // Entries are checked against the declared entry type, so a null third entry gives a path
        // such as "Door.Parts[2]".
        if (
            value is IList list
            && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } entry
        )
        {
            return entry.Type.IsPrimitive
                ? []
                : list.Cast<object?>().SelectMany((item, i) => Check(item, entry, $"{path}[{i}]", depth));
        }

        return value is EngineObject or Asset or Enum || depth == MaxDepth ? [] : In(value, path, depth + 1);
    }

    /// <summary>Whether the type is, or holds, what only a template can supply.</summary>
    private static bool NeedsTemplate(Type type, int depth)
    {
        if (type.IsAssignableTo(typeof(EngineObject)) || type.IsAssignableTo(typeof(Asset)))
            return true;
        if (MemberPath.EntryType(type) is { } entryType)
            return NeedsTemplate(entryType, depth);
        // Looks at types alone, as there is no object to read: a null plain object counts if some
        // field in it would need a template.
        return depth < MaxDepth
            && IsGames(type)
            && type.GetFields(Member.Declared)
                .Any(field => IsAskedOfTemplate(field) && NeedsTemplate(field.FieldType, depth + 1));
    }

    private static bool IsGames(Type type) =>
        !TemplateClasses.IsEngines(type) && type.Namespace?.StartsWith("Qel") == true;

    /// <summary>
    /// The first test leaves out the backing fields of auto-properties.
    /// </summary>
    private static bool IsAskedOfTemplate(FieldInfo field) =>
        !field.IsDefined(typeof(CompilerGeneratedAttribute))
        && !field.IsDefined(typeof(TransientAttribute))
        && !field.IsDefined(typeof(SetByCodeAttribute));
}
