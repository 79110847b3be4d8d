using System.Xml.Linq;

namespace Qel.Content;

/// <summary>The layout of a local map: its picture, with a mark for each service, boss, exit and warp point.</summary>
internal static class LocalMapLayout
{
    /// <summary>The local map is turned by this many degrees, so that the way the camera usually looks is up.</summary>
    public const float Turn = 45;

    private const float Size = 600;
    private const float SignSize = 26;

    /// <summary>The sizes of the marks' templates.</summary>
    private const float NpcSize = 22;
    private const float WarpSize = 32;
    private const string Icons = "Icons/WorldMap/UI_HUD_Localmap_";

    /// <summary>Where a warp's name sits, from the middle of its mark (as in its template), and how much it fills.</summary>
    private const float NameRise = 29;
    private static readonly Vector2 NameBox = new(120, 20);

    public static XElement Of(MapDescription map, string picture)
    {
        XElement root = Element(
            "Image",
            ("name", map.AssetName),
            ("sprite", picture),
            ("anchor", "center"),
            ("size", Size)
        );
        List<(XElement Mark, Vector2 At)> marks = [];
        foreach (Statement line in map.All("portal", "monsters", "npc", "start"))
        {
            if (MarkOf(line) is { } mark)
                marks.Add((mark, OffsetOf(line.Pair("at"), map.Size)));
        }

        Vector2[] places = MarkSpread.Spread([.. marks.Select(each => SpreadMarkOf(each.Mark, each.At))]);
        for (int i = 0; i < marks.Count; i++)
        {
            marks[i] = (marks[i].Mark, places[i]);
            marks[i]
                .Mark.SetAttributeValue("offset", FormattableString.Invariant($"{places[i].X:0.#} {places[i].Y:0.#}"));
            root.Add(marks[i].Mark);
        }

        foreach (var (mark, at) in marks.Where(each => IsWarp(each.Mark)))
            PlaceName(mark, at, [.. marks.Where(other => other.Mark != mark).Select(other => other.At)]);
        return root;
    }

    /// <summary>
    /// A warp's name goes under its mark, or over it when other marks lie under and none over: the crypt's gate
    /// stands between its two exits.
    /// </summary>
    private static void PlaceName(XElement warp, Vector2 at, List<Vector2> others)
    {
        int below = others.Count(other => Covers(at - new Vector2(0, NameRise), other));
        int above = others.Count(other => Covers(at + new Vector2(0, NameRise), other));
        if (below > 0 && above == 0)
            warp.Add(Element("At", ("node", "Name"), ("offset", FormattableString.Invariant($"0 {NameRise}"))));
    }

    private static bool Covers(Vector2 name, Vector2 mark)
    {
        Vector2 reach = (NameBox + new Vector2(SignSize)) / 2;
        Vector2 apart = Vector2.Abs(mark - name);
        return apart.X < reach.X && apart.Y < reach.Y;
    }

    private static MarkSpread.Mark SpreadMarkOf(XElement mark, Vector2 at) =>
        IsWarp(mark) ? new(at, WarpSize, Fixed: true)
        : IsNpc(mark) ? new(at, NpcSize, Fixed: false)
        : new(at, SignSize, Fixed: false);

    private static bool IsNpc(XElement mark) => (string?)mark.Attribute("asset") == "UI/Map_NpcMark";

    private static bool IsWarp(XElement mark) => (string?)mark.Attribute("asset") == "UI/Map_WarpMark";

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
        Element("Image", ("name", icon), ("sprite", Icons + icon), ("anchor", "center"), ("size", SignSize));

    private static Vector2 OffsetOf(Vector2 point, int mapSize)
    {
        Vector2 share = point / mapSize - new Vector2(0.5f);
        return Vector2.Transform(share * Size / MathF.Sqrt(2), Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)));
    }

    private static XElement Element(string tag, params (string Name, object Value)[] attributes) =>
        new(tag, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}
