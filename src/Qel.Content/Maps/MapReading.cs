using System.Globalization;

namespace Qel.Content;

/// <summary>Reads the places and numbers of a map's lines. A point on the ground is x and z.</summary>
internal static class MapReading
{
    extension(Statement line)
    {
        public Vector2[] Points =>
            [.. line.Groups.Select(group => line.NumbersOf(group, 2)).Select(n => new Vector2(n[0], n[1]))];

        public float Yaw => line.Number("yaw", 0);

        public uint Id(int word) => (uint)line.ToNumber(line.Word(word));

        /// <summary>Reads "x,z", or one number for both.</summary>
        public Vector2 Pair(string key, Vector2? fallback = null)
        {
            if (line.Option(key) is null && fallback is { } usual)
                return usual;

            float[] numbers = line.NumbersOf(line.Required(key).Split(','), 1);
            return new Vector2(numbers[0], numbers[^1]);
        }
    }

    extension(Vector2)
    {
        public static Vector2 Heading(float yaw) => new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));
    }

    extension(Vector3 point)
    {
        public Vector2 Flat => new(point.X, point.Z);

        /// <summary>The point as a template writes it.</summary>
        public string Text =>
            string.Create(CultureInfo.InvariantCulture, $"{point.X:0.##} {point.Y:0.##} {point.Z:0.##}");
    }
}
