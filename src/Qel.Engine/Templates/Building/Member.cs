using System.Reflection;

namespace Qel.Engine;

/// <summary>A field or property that a template can set, whatever its visibility.</summary>
internal sealed class Member(MemberInfo info)
{
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), Member?> Known = [];

    public Type Type => info is FieldInfo variable ? variable.FieldType : ((PropertyInfo)info).PropertyType;

    public bool IsEngines => TemplateClasses.IsEngines(info.DeclaringType);

    public static Member? Find(Type owner, string name)
    {
        if (!Known.TryGetValue((owner, name), out Member? member))
            Known[(owner, name)] = member = Search(owner, name);
        return member;
    }

    public static IEnumerable<Type> Lineage(Type type)
    {
        for (Type? next = type; next is not null; next = next.BaseType)
            yield return next;
    }

    public object? Get(object owner) =>
        info switch
        {
            FieldInfo field => field.GetValue(owner),
            PropertyInfo { CanRead: true } property => property.GetValue(owner),
            _ => null,
        };

    /// <summary>Stores what <paramref name="change"/> makes of the value, which it replaces whole or in part.</summary>
    public void Update(object owner, bool whole, Func<Type, object?, object?> change)
    {
        object? before = Before(owner, whole);
        Store(owner, before, change(Type, before));
    }

    /// <summary>The value that a change starts from.</summary>
    public object? Before(object owner, bool whole) =>
        // Reading a rectangle's size would lay it out.
        whole && owner is UiRect
            ? null
            : Get(owner);

    /// <summary>Stores the changed value; a member that cannot be set may only keep the same object.</summary>
    public void Store(object owner, object? before, object? after)
    {
        if (info is FieldInfo field)
            field.SetValue(owner, after);
        else if (info is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, after);
        else if (!ReferenceEquals(before, after) || Type.IsValueType)
            throw new FormatException($"{info.DeclaringType!.Name}.{info.Name} cannot be set");
    }

    private static Member? Search(Type owner, string name) =>
        Lineage(owner)
            .SelectMany(type => type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Declared))
            .Select(found => new Member(found))
            .FirstOrDefault();
}
