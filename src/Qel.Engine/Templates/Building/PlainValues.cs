/*
 * Converts text to a single value without looking at the scene. Read tries its cases in order and
 * leaves types made of several numbers to FromNumbers, which picks a constructor by type name and
 * count. Numbers are read in the invariant culture, so a template means the same under every
 * system language.
 */
using System.Globalization;

namespace Qel.Engine;

/// <summary>Reads numbers, names, colours and vectors.</summary>
internal static class PlainValues
{
    public static T Read<T>(string text) => (T)Read(typeof(T), text);

    public static object Read(Type type, string text)
    {
        // XML turns line breaks inside an attribute into spaces, so a backslash followed by n is
        // written for one.
        if (type == typeof(string))
            return text.Replace("\\n", "\n");
        if (type == typeof(Color))
            return Palette.Parse(text);
        if (type.IsEnum)
            return ReadEnum(type, text);
        // Covers bool and the number types; a number out of range, such as 300 for a byte, throws.
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse)
            return parse.Invoke(null, [text])!;
        return FromNumbers(type, text) ?? throw new FormatException($"\"{text}\" is not a {type.Name}");
    }

    private static object ReadEnum(Type type, string text)
    {
        // Enum.TryParse separates flags by commas, so "A|B" is read as "A,B". Exact case goes
        // first, to keep apart names that differ only in case.
        string names = text.Replace('|', ',');
        if (Enum.TryParse(type, names, out object? value) || Enum.TryParse(type, names, ignoreCase: true, out value))
            return value;
        throw new FormatException($"{type.Name} has no \"{text}\"");
    }

    /// <summary>
    /// "1 2" gives the Vector3 (1, 2, 0), "90" a Quaternion turned about z, and "4 8" the Edges 4,
    /// 8, 4, 8. Int2 cuts off fractions. A count without a case gives null, which Read turns into
    /// an error.
    /// </summary>
    private static object? FromNumbers(Type type, string text) =>
        (type.Name, Numbers(text)) switch
        {
            (nameof(Vector2), [var all]) => new Vector2(all),
            (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
            (nameof(Int2), [var x, var y]) => new Int2((int)x, (int)y),
            (nameof(Vector3), [var all]) => new Vector3(all),
            (nameof(Vector3), [var x, var y]) => new Vector3(x, y, 0),
            (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
            (nameof(Vector4), [var x, var y, var z, var w]) => new Vector4(x, y, z, w),
            (nameof(Quaternion), [var roll]) => Quaternion.Euler(0, 0, roll),
            (nameof(Quaternion), [var x, var y, var z]) => Quaternion.Euler(x, y, z),
            (nameof(Rect), [var x, var y, var width, var height]) => new Rect(x, y, width, height),
            (nameof(Edges), [var all]) => new Edges(all, all, all, all),
            (nameof(Edges), [var sides, var ends]) => new Edges(sides, ends, sides, ends),
            (nameof(Edges), [var left, var top, var right, var bottom]) => new Edges(left, top, right, bottom),
            _ => null,
        };

    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), number =>
            float.Parse(number, CultureInfo.InvariantCulture)
        );
}
