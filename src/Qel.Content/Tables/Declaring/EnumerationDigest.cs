using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Qel.Content;

/// <summary>
/// Sums up the names and numbers of the enumerations nested in a class. Unlike the assembly's module id, it is the same
/// for a Debug and a Release build of one source, so neither takes the other's tables for stale.
/// </summary>
public static class EnumerationDigest
{
    public static string Of(Type holder)
    {
        var text = new StringBuilder();
        foreach (
            Type type in holder
                .GetNestedTypes()
                .Where(type => type.IsEnum)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
        )
        {
            text.Append(type.Name).Append(':');
            string[] names = Enum.GetNames(type);
            Array values = Enum.GetValuesAsUnderlyingType(type);
            for (int i = 0; i < names.Length; i++)
            {
                string value = Convert.ToString(values.GetValue(i), CultureInfo.InvariantCulture)!;
                text.Append(names[i]).Append('=').Append(value).Append(',');
            }
            text.Append('\n');
        }
        return Convert.ToHexString(XxHash128.Hash(Encoding.UTF8.GetBytes(text.ToString())));
    }
}
