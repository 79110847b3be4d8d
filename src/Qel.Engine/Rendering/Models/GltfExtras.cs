/*
 * Hands out the extras of a glTF object as JSON and turns their values into engine types. Assign
 * looks up each key as a property by reflection and passes the value through Convert, which leaves
 * vectors and colours to ToVector.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace Qel.Engine;

/// <summary>Reads the custom properties that a modelling tool stores with a node, material or animation.</summary>
internal static class GltfExtras
{
    /// <summary>
    /// Absent extras, or extras that are not an object, give a new empty one, so callers can look
    /// up keys without a null check.
    /// </summary>
    public static JsonObject Of(ExtraProperties owner) => owner.Extras as JsonObject ?? [];

    /// <summary>Sets the public properties that the keys name.</summary>
    public static void Assign(JsonObject values, object target)
    {
        foreach (var (name, value) in values)
        {
            var property = target.GetType().GetProperty(name);
            // Names must match in case. Properties set before a bad key is met keep their new
            // values.
            if (property is not { CanWrite: true } || value is null)
                throw new InvalidDataException($"{target.GetType().Name} has no setting \"{name}\".");
            property.SetValue(target, Convert(value, property.PropertyType));
        }
    }

    /// <summary>A "#rrggbbaa" colour, a list of numbers, or one number for all four.</summary>
    public static Vector4 ToVector(JsonNode value)
    {
        if (value is JsonArray list)
        {
            // A short list leaves the rest at 0, 0, 0, 1: [1, 0.5] becomes (1, 0.5, 0, 1), so a
            // colour of three numbers is opaque.
            var vector = Vector4.UnitW;
            for (int i = 0; i < Math.Min(list.Count, 4); i++)
                vector[i] = (float)list[i]!;
            return vector;
        }

        if (!value.AsValue().TryGetValue(out string? text))
            return new Vector4((float)value);
        var color = Color.FromHex(text);
        return new Vector4(color.R, color.G, color.B, color.A);
    }

    private static object Convert(JsonNode value, Type type)
    {
        if (type.IsEnum)
            return Enum.Parse(type, value.ToString(), ignoreCase: true);
        if (type == typeof(Vector2))
            return ToVector(value).AsVector2();
        if (type == typeof(Vector3))
            return ToVector(value).AsVector3();
        if (type != typeof(Color))
            return System.Convert.ChangeType(value.ToString(), type, CultureInfo.InvariantCulture);

        var color = ToVector(value);
        return new Color(color.X, color.Y, color.Z, color.W);
    }
}
