using System.ComponentModel;
using System.Globalization;

namespace Qel;

/// <summary>Texts of numbers, durations and dates, character tests, and conversions from text.</summary>
public static partial class StringHelper
{
    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <summary>Converts a table key or cell. The empty text is the type's zero value; bad text throws.</summary>
    public static T ChangeType<T>(string val) =>
        val.Length == 0 ? default! : (T)TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(val)!;

    /// <summary>The text's digits as one number; 0 when there are none or too many.</summary>
    public static int ToOnlyInt(string s) => int.TryParse(string.Concat(s.Where(char.IsDigit)), out var n) ? n : 0;

    public static bool IsSame(string? s, string? compare, bool IgnoreCase = false) =>
        string.Compare(s, compare, IgnoreCase, CultureInfo.InvariantCulture) == 0;

    public static int HexStringToDecInt(string hex) => int.Parse(hex, NumberStyles.HexNumber);

    public static uint HexStringToDecUint32(string hex) => uint.Parse(hex, NumberStyles.HexNumber);

    /// <summary>Reads the digits as the bits of a single-precision number.</summary>
    public static float HexStringToDecFloat(string hex) =>
        BitConverter.UInt32BitsToSingle(uint.Parse(hex, NumberStyles.AllowHexSpecifier));

    /// <summary>The value of a hexadecimal digit; 15 for any other character.</summary>
    public static int HexToDecimal(char digit) =>
        digit switch
        {
            >= '0' and <= '9' => digit - '0',
            >= 'A' and <= 'F' => digit - 'A' + 10,
            >= 'a' and <= 'f' => digit - 'a' + 10,
            _ => 15,
        };
}
