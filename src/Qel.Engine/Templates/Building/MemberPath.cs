/*
 * Reads and changes values that lie deep inside an object, addressed by a text path. Update finds
 * the member that the path starts with and passes the rest to Descend, which calls itself for each
 * index and goes back through Update for each dot. Once the callback has run at the end of the
 * path, the results return outwards level by level, so that replaced arrays and changed structs
 * are stored again. The remaining methods create, list and refill the objects met on the way.
 */
using System.Collections;

namespace Qel.Engine;

/// <summary>Follows a path such as m_slots[2].m_icon, making the records and list entries on its way.</summary>
internal static class MemberPath
{
    /// <summary>The name that a path starts with.</summary>
    public static string Head(string path)
    {
        int end = path.AsSpan().IndexOfAny('.', '[');
        return end < 0 ? path : path[..end];
    }

    public static void Update(object owner, string path, Func<Type, object?, object?> change)
    {
        string name = Head(path);
        Member member = Find(owner, name);
        // For "m_slots[2].m_icon", name is "m_slots", whole is false and Descend gets
        // "[2].m_icon".
        member.Update(owner, whole: name == path, (type, value) => Descend(type, value, path[name.Length..], change));
    }

    public static Member Find(object owner, string name) =>
        Member.Find(owner.GetType(), name) ?? throw new FormatException($"{owner.GetType().Name} has no \"{name}\"");

    /// <summary>The type of the entries, if this is an array or a list.</summary>
    public static Type? EntryType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsAssignableTo(typeof(IList))
            ? Member.Lineage(type).FirstOrDefault(each => each.IsGenericType)?.GenericTypeArguments[0]
        : null;

    /// <summary>Makes <paramref name="list"/> hold these entries; an array is replaced.</summary>
    public static object Fill(Type type, object? list, IReadOnlyList<object?> entries)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, entries.Count);
            for (int i = 0; i < entries.Count; i++)
                array.SetValue(entries[i], i);
            return array;
        }

        // The old list is emptied before the entries are added, so entries must be a separate
        // collection, as the copy from EntriesOf is.
        var filled = (IList)(list ?? Create(type));
        filled.Clear();
        foreach (object? entry in entries)
            filled.Add(entry);
        return filled;
    }

    /// <summary>
    /// Gives a new list even for null, so callers may change it freely.
    /// </summary>
    public static List<object?> EntriesOf(object? list) => [.. ((IEnumerable?)list)?.Cast<object?>() ?? []];

    public static object Create(Type type)
    {
        // CreateInstance returns null for a Nullable, so the type inside it is made.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Material))
            return new Material(Shaders.Lit);
        if (type.IsAssignableTo(typeof(EngineObject)) || type.IsAbstract)
            throw new FormatException($"a {type.Name} cannot be written out here; refer to one");
        if (!type.IsValueType && type.GetConstructor(Member.Declared, []) is null)
            throw new FormatException($"{type.Name} needs a constructor without parameters");
        return Activator.CreateInstance(type, nonPublic: true)!;
    }

    private static object? Descend(Type type, object? value, string rest, Func<Type, object?, object?> change)
    {
        if (rest == "")
            return change(type, value);
        if (rest[0] == '.')
        {
            // A struct is changed inside its box, which is why value is returned for the caller to
            // store.
            value ??= Create(type);
            Update(value, rest[1..], change);
            return value;
        }

        int close = rest.IndexOf(']');
        // Reading the index as a ushort refuses negative numbers and limits the padding below to
        // 65536 entries.
        if (close < 0 || !ushort.TryParse(rest[1..close], out ushort index) || EntryType(type) is not { } entryType)
            throw new FormatException($"\"{rest}\" is no index into {type.Name}");

        List<object?> entries = EntriesOf(value);
        // Index 2 in a list of one adds two entries, and the second of them is then changed.
        while (entries.Count <= index)
            entries.Add(entryType.IsValueType ? Activator.CreateInstance(entryType) : null);
        entries[index] = Descend(entryType, entries[index], rest[(close + 1)..], change);
        return Fill(type, value, entries);
    }
}
