using System.Reflection;

namespace Qel;

/// <summary>
/// Writes a map in the MS-NRBF format, as the download server's bundle list and the client's cache indexes have it.
/// The values are texts, or records whose public fields are texts, integers and booleans.
/// </summary>
public sealed class ObjectMapWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int EntriesId = 3;
    private const string TextType = "[System.String, mscorlib]";

    private readonly BinaryWriter _output;
    private readonly Type _valueType;
    private int _lastId = EntriesId;

    private ObjectMapWriter(BinaryWriter output, Type valueType) => (_output, _valueType) = (output, valueType);

    private enum Record : byte
    {
        Header = 0,
        SystemClass = 4,
        Class = 5,
        Text = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
    }

    private enum Member : byte
    {
        Primitive = 0,
        Text = 1,
        Object = 2,
        SystemClass = 3,
    }

    private string Library => _valueType.Assembly.GetName().Name!;

    private string TypeArguments =>
        $"[{TextType},{(_valueType == typeof(string) ? TextType : $"[{_valueType.FullName}, {Library}]")}]";

    private string EntryType => typeof(KeyValuePair<,>).FullName + TypeArguments;

    public static FieldInfo[] FieldsOf(Type record) => record.GetFields(BindingFlags.Public | BindingFlags.Instance);

    public static byte[] Write<T>(IReadOnlyDictionary<string, T> map)
        where T : class
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        var writer = new ObjectMapWriter(output, typeof(T));
        writer.WriteHeader();
        writer.WriteMap(map.Count);
        foreach (var (key, value) in map)
            writer.WriteEntry(key, value);
        writer.Begin(Record.End);
        return bytes.ToArray();
    }

    private void WriteHeader()
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(Record.Header, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(Record.Library, LibraryId);
        _output.Write(Library);
    }

    private void WriteMap(int count)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        BeginClass(Record.SystemClass, RootId, typeof(Dictionary<,>).FullName + TypeArguments, ["KeyValuePairs"]);
        _output.Write((byte)Member.SystemClass);
        _output.Write(EntryType + "[]");
        Begin(Record.Reference, EntriesId);

        Begin(Record.Array, EntriesId);
        _output.Write(SingleDimension);
        _output.Write(Rank);
        _output.Write(count);
        _output.Write((byte)Member.SystemClass);
        _output.Write(EntryType);
    }

    private void WriteEntry(string key, object value)
    {
        BeginClass(Record.SystemClass, ++_lastId, EntryType, ["key", "value"]);
        _output.Write([(byte)Member.Text, (byte)Member.Object]);
        WriteValue(key);
        if (value is string)
            WriteValue(value);
        else
            WriteRecord(value);
    }

    private void WriteRecord(object record)
    {
        var fields = FieldsOf(_valueType);
        BeginClass(Record.Class, ++_lastId, _valueType.FullName!, [.. fields.Select(field => field.Name)]);
        foreach (var field in fields)
            _output.Write((byte)(field.FieldType == typeof(string) ? Member.Text : Member.Primitive));
        foreach (var field in fields.Where(field => field.FieldType != typeof(string)))
            _output.Write(PrimitiveCode(field.FieldType));
        _output.Write(LibraryId);
        foreach (var field in fields)
            WriteValue(field.GetValue(record));
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case string text:
                Begin(Record.Text, ++_lastId);
                _output.Write(text);
                break;
            case bool flag:
                _output.Write(flag);
                break;
            case int number:
                _output.Write(number);
                break;
            case long number:
                _output.Write(number);
                break;
            case null:
                Begin(Record.Null);
                break;
        }
    }

    private static byte PrimitiveCode(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => 1,
            TypeCode.Int32 => 8,
            TypeCode.Int64 => 9,
            _ => throw new System.Runtime.Serialization.SerializationException($"A {type} field cannot be written."),
        };

    private void BeginClass(Record kind, int id, string name, string[] members)
    {
        Begin(kind, id);
        _output.Write(name);
        _output.Write(members.Length);
        foreach (var member in members)
            _output.Write(member);
    }

    private void Begin(Record kind, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)kind);
        foreach (var number in numbers)
            _output.Write(number);
    }
}
