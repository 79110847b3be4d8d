using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Qel.Content;

/// <summary>Writes a landscape's models, and gives the nodes that show and light it.</summary>
internal static class SceneryWriter
{
    public const string SceneryNode = "Scenery";
    public const string UndergrowthNode = "Undergrowth";

    /// <summary>The game's camera looks down at 25° to 35°, toward +x and +z.</summary>
    private static readonly Vector3 UsualView = new(0.61f, -0.5f, 0.61f);

    /// <summary>Each prop is stored once with the places of its copies; the engine merges them as the scene starts.</summary>
    public static List<XElement> Write(Landscape land, string asset, StepOutput output)
    {
        var ground = new ModelPart("Ground", land.Ground) { Extras = Shadowless };
        ILookup<bool, ModelPart> parts = land
            .Props.Where(placed => !placed.Fades)
            .GroupBy(placed => placed.Prop)
            .ToLookup(p => p.Key.IsUndergrowth, PartOf);
        List<XElement> nodes =
        [
            Lighting("Directional Light", "Light", land.Map.First("sun")),
            Lighting("Atmosphere", "Atmosphere", land.Map.First("air")),
            Model(SceneryNode, [ground, .. parts[false]]),
            Model(UndergrowthNode, [.. parts[true]]),
            .. land
                .Props.Where(placed => placed.Fades)
                .GroupBy(placed => placed.Prop)
                .SelectMany(copies => Occluders(copies, asset, output)),
        ];
        if (land.Map.First("land").Option("lamps") is { } intensity)
            nodes.AddRange(
                land.Props.Where(placed => placed.Prop.LampColour is not null).Select(placed => Lamp(placed, intensity))
            );
        return nodes;

        XElement Model(string name, ModelPart[] contents)
        {
            var node = new XElement(
                "Node",
                new XAttribute("name", name),
                ModelTemplate.Script("StaticScenery", [("UsualView", UsualView.Text)])
            );
            if (contents.Length == 0)
                return node;

            output.Write($"{asset}_{name}.glb", GlbWriter.Write(new ArtModel(contents)));
            node.Add(
                new XElement("Include", new XAttribute("asset", $"{asset}_{name}"), new XAttribute("name", "Model"))
            );
            return node;
        }
    }

    private static JsonObject Shadowless => new() { ["castShadows"] = false };

    private static ModelPart PartOf(IGrouping<Prop, PlacedProp> copies) =>
        new(copies.Key.Statement.Name, copies.Key.Mesh)
        {
            Copies = [.. copies.Select(placed => (placed.Position, placed.Yaw, placed.Scale))],
            Extras = copies.Key.IsUndergrowth ? Shadowless : null,
        };

    private static IEnumerable<XElement> Occluders(IGrouping<Prop, PlacedProp> copies, string asset, StepOutput output)
    {
        string name = copies.Key.Statement.Name;
        output.Write(
            $"{asset}_{name}.glb",
            GlbWriter.Write(new ArtModel([new ModelPart(name, copies.Key.Mesh), ShadowOf(name, copies.Key.Mesh)]))
        );
        (Vector3 min, Vector3 max) = copies.Key.Mesh.Extent;
        // The camera switches faders off far from the player, so the fader is a child and the model stays in sight.
        return copies.Select(placed => new XElement(
            "Node",
            new XAttribute("name", name),
            new XAttribute("position", placed.Position.Text),
            new XAttribute("rotation", new Vector3(0, placed.Yaw, 0).Text),
            new XAttribute("scale", new Vector3(placed.Scale).Text),
            ModelTemplate.Script("FacingSort", [("UsualView", UsualView.Text)]),
            new XElement("Include", new XAttribute("asset", $"{asset}_{name}"), new XAttribute("name", "Model")),
            new XElement(
                "Node",
                new XAttribute("name", "Fader"),
                ModelTemplate.Script("BoxCollider", [("Center", ((min + max) / 2).Text), ("Size", (max - min).Text)]),
                ModelTemplate.Script("CObjectAlpha", [("m_ChildObjects", "@../Model")])
            )
        ));
    }

    /// <summary>
    /// The camera lets nothing outside an actor cast a shadow of its own, so an occluder casts its shadow from an
    /// unseen copy merged on its own into the sun's lasting shadow. The copy lies within the model, so that it goes
    /// with the occluder when the camera takes that out of the way, and comes back with it.
    /// </summary>
    private static ModelPart ShadowOf(string name, ArtMesh mesh) =>
        new($"{name}_Shadow", mesh)
        {
            Extras = new() { ["shadowOnly"] = true, ["static"] = true },
        };

    /// <summary>A line's options are the component's own settings, but for the way it is turned.</summary>
    private static XElement Lighting(string name, string component, Statement line) =>
        new(
            "Node",
            new XAttribute("name", name),
            new XAttribute("rotation", line.Vector("turn").Text),
            ModelTemplate.Script(component, line.Options.Where(o => o.Key != "turn").Select(o => (o.Key, o.Value)))
        );

    private static XElement Lamp(PlacedProp placed, string intensity)
    {
        Vector3 position = Vector3.Transform(placed.Prop.Statement.Vector("flame"), placed.Matrix);
        (string, string)[] settings =
        [
            ("Kind", "Point"),
            ("Color", placed.Prop.LampColour!),
            ("Range", "12"),
            ("Intensity", intensity),
        ];
        return new XElement(
            "Node",
            new XAttribute("name", "Lamp"),
            new XAttribute("position", position.Text),
            ModelTemplate.Script("Light", settings)
        );
    }
}
