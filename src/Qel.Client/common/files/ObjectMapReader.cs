/*
 * Decodes the bytes into neutral records, checks that the root is a generic dictionary, and then
 * turns each entry into a T. Texts are taken as they are; other values are built field by field
 * from the list that ObjectMapWriter also supplies. Every failure on the way leaves Read as a
 * SerializationException.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Qel;

/// <summary>Reads a map in the MS-NRBF format. It builds only the asked type, never one that the bytes name.</summary>
internal static class ObjectMapReader
{
    private const string Entries = "KeyValuePairs";

    public static Dictionary<string, T> Read<T>(byte[] bytes)
        where T : class
    {
        try
        {
            return ReadMap<T>(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        catch (Exception failure) when (failure is not SerializationException)
        {
            // The decoder reports damage by many kinds of exception; callers should have to catch only one.
            throw new SerializationException($"The data is no map of {typeof(T).Name}.", failure);
        }
    }

    private static Dictionary<string, T> ReadMap<T>(ClassRecord root)
        where T : class
    {
        if (root.TypeName.GetGenericTypeDefinition().FullName != typeof(Dictionary<,>).FullName)
            throw new SerializationException("The data is no map.");

        // A dictionary that never held an entry is serialized without this member, so its absence
        // means an empty map, not damage.
        var map = new Dictionary<string, T>();
        if (!root.HasMember(Entries))
            return map;

        var entries = (SZArrayRecord<SerializationRecord>)root.GetArrayRecord(Entries)!;
        // A repeated or null key makes Add throw, which Read reports as damaged data.
        foreach (var entry in entries.GetArray(allowNulls: false).Cast<ClassRecord>())
            map.Add(entry.GetString("key")!, ReadValue<T>(entry.GetRawValue("value")));
        return map;
    }

    private static T ReadValue<T>(object? stored)
        where T : class
    {
        if (stored is string and T text)
            return text;
        // Only the end of the type name is compared, so the namespace plays no part.
        if (stored is not ClassRecord record || !record.TypeName.Name.EndsWith(typeof(T).Name))
            throw new SerializationException($"An entry is no {typeof(T).Name}.");

        // T needs a public parameterless constructor. Its own fields drive the copy, so further
        // members of the record are ignored.
        var value = Activator.CreateInstance<T>();
        foreach (var field in ObjectMapWriter.FieldsOf(typeof(T)))
            field.SetValue(value, record.GetRawValue(field.Name));
        return value;
    }
}
