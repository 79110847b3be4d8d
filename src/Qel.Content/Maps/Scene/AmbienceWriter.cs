using System.Xml.Linq;

namespace Qel.Content;

/// <summary>
/// The nodes of a map's own sounds and weather. <c>ambient SOUND at=x,z radius=r</c> loops a sound that is heard
/// within r; <c>weather EFFECT at=x,z radius=r</c> lets the effect fall around the player while the player is within r.
/// </summary>
internal static class AmbienceWriter
{
    /// <summary>The camera looks for weather straight down from the player, so its floor lies just under the ground.</summary>
    private const float WeatherFloor = -2;

    public static IEnumerable<XElement> Nodes(Landscape land) =>
        [
            .. land.Map.All("ambient").Select(line => Ambient(line, land.Terrain)),
            .. land.Map.All("weather").Select(Weather),
        ];

    private static XElement Ambient(Statement line, Terrain terrain) =>
        new(
            "Node",
            new XAttribute("name", $"Ambient {line.Word(0)}"),
            new XAttribute("position", (terrain.At(line.Pair("at")) + Vector3.UnitY).Text),
            ModelTemplate.Script(
                "SoundSource",
                [
                    ("Clip", line.Word(0)),
                    ("MaxDistance", Number(line.Number("radius", 12))),
                    ("Volume", Number(line.Number("volume", 0.6f))),
                ]
            ),
            ModelTemplate.Script("CAudioSourceFX", [])
        );

    private static XElement Weather(Statement line)
    {
        Vector2 middle = line.Pair("at");
        float across = 2 * line.Number("radius", 20);
        return new(
            "Node",
            new XAttribute("name", $"Weather {line.Word(0)}"),
            new XAttribute("position", new Vector3(middle.X, 0, middle.Y).Text),
            ModelTemplate.Script(
                "BoxCollider",
                [("Center", new Vector3(0, WeatherFloor, 0).Text), ("Size", new Vector3(across, 1, across).Text)]
            ),
            ModelTemplate.Script("CFallingFX", [("m_FXPrefab", line.Word(0))])
        );
    }

    private static string Number(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
