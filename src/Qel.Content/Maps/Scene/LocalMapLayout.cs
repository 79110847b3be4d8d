using System.Xml.Linq;

namespace Qel.Content;

/// <summary>The layout of a local map: its picture, with a mark for each service, boss, exit and warp point.</summary>
internal static class LocalMapLayout
{
    /// <summary>The local map is turned by this many degrees, so that the way the camera usually looks is up.</summary>
    public const float Turn = 45;

    private const float Size = 600;
    private const string Icons = "Icons/WorldMap/UI_HUD_Localmap_";

    public static XElement Of(MapDescription map, string picture)
    {
        XElement root = Element(
            "Image",
            ("name", map.AssetName),
            ("sprite", picture),
            ("anchor", "center"),
            ("size", Size)
        );
        foreach (Statement line in map.All("portal", "monsters", "npc", "start"))
        {
            XElement? mark = MarkOf(line);
            mark?.SetAttributeValue("offset", OffsetOf(line.Pair("at"), map.Size));
            root.Add(mark);
        }
        return root;
    }

    private static XElement? MarkOf(Statement line) =>
        (line.Keyword, line.Option("icon")) switch
        {
            ("portal", _) when line.Option("mark") is { } warp => WarpMark(warp),
            ("portal", _) => Sign(line.Has("dungeon") ? "Portal_Dungeon" : "Portal_Zone"),
            ("monsters", { } icon) => Sign(icon),
            ("npc", { } icon) => Element(
                "Include",
                ("asset", "UI/Map_NpcMark"),
                ("m_nBatchIndex", line.Option("batch") ?? line.Name),
                ("m_eNpcType", icon),
                ("m_nNpcStoreIndex", line.Option("store") ?? "0"),
                ("sprite", Icons + icon)
            ),
            ("start", _) when line.Option("warp") is { } warp => WarpMark(warp),
            _ => null,
        };

    private static XElement WarpMark(string warp) =>
        Element("Include", ("asset", "UI/Map_WarpMark"), ("m_nIndex", warp));

    private static XElement Sign(string icon) =>
        Element("Image", ("name", icon), ("sprite", Icons + icon), ("anchor", "center"), ("size", 26));

    private static string OffsetOf(Vector2 point, int mapSize)
    {
        Vector2 share = point / mapSize - new Vector2(0.5f);
        Vector2 offset = Vector2.Transform(
            share * Size / MathF.Sqrt(2),
            Matrix3x2.CreateRotation(float.DegreesToRadians(Turn))
        );
        return FormattableString.Invariant($"{offset.X:0.#} {offset.Y:0.#}");
    }

    private static XElement Element(string tag, params (string Name, object Value)[] attributes) =>
        new(tag, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}
