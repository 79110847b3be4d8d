using System.Globalization;
using System.Reflection;

namespace Qel;

partial class CGameTable
{
    /// <summary>
    /// A file of name and value pairs. The names mean nothing: each public field of the subclass, in the order of
    /// declaration, takes the next value.
    /// </summary>
    public abstract class TableSettings : TableWithoutIndex
    {
        /// <summary>Whether a value that does not parse fails the load. Otherwise it counts as zero.</summary>
        protected virtual bool IsStrict => false;

        protected override void Read(CTableReader reader, int count)
        {
            FieldInfo[] fields = GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
            foreach (FieldInfo field in fields.OrderBy(field => field.MetadataToken))
                field.SetValue(this, ReadSetting(field, reader));
        }

        /// <summary>Reads a field's value. A subclass overrides this for a field that is not one plain value.</summary>
        protected virtual object ReadSetting(FieldInfo field, CTableReader reader)
        {
            string value = ReadPair(reader).Value;
            return Type.GetTypeCode(field.FieldType) switch
            {
                TypeCode.String => value,
                TypeCode.Int32 => Parse<int>(value),
                TypeCode.UInt32 => Parse<uint>(value),
                TypeCode.Int64 => Parse<long>(value),
                TypeCode.Single => Parse<float>(value),
                TypeCode.Boolean => Parse<int>(value) == 1,
                TypeCode.DateTime => Parse<DateTime>(value),
                _ => throw new NotSupportedException($"{GetType().Name} must read {field.Name} itself."),
            };
        }

        protected static (string Name, string Value) ReadPair(CTableReader reader) =>
            (reader.ReadString(), reader.ReadString());

        protected T Parse<T>(string value)
            where T : struct, IParsable<T>
        {
            if (T.TryParse(value, CultureInfo.InvariantCulture, out T parsed))
                return parsed;
            return IsStrict && value.Length > 0
                ? throw new FormatException($"'{value}' is no {typeof(T).Name}.")
                : default;
        }
    }
}
