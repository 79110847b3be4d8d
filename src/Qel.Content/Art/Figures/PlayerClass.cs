using System.Text.Json.Nodes;

namespace Qel.Content;

/// <summary>A <c>class</c> statement: one skeleton with its clips, and the parts that can be put on it.</summary>
public sealed class PlayerClass
{
    public const string TwinSuffix = "_HP";
    public static readonly string[] Slots = ["Head", "Top", "Bottoms", "Weapon"];

    private const int Tiers = 3;
    private const float Radius = 0.35f;
    private const float Height = 1.95f;

    private readonly ArtLibrary _library;
    private readonly Statement _statement;

    public PlayerClass(ArtLibrary library, Statement statement)
    {
        _library = library;
        _statement = statement;
        var motion = new MotionSet(library, library.Get("motion", statement.Required("motion"), statement));
        Armature = motion.Armature;
        Clips = motion.Bake();
        if (statement.Children.FirstOrDefault(line => !Slots.Contains(line.Keyword)) is { } stray)
            throw stray.Fault($"a part is one of {string.Join(", ", Slots)}");
    }

    public string Name => _statement.ShortName;
    public Armature Armature { get; }
    public IReadOnlyList<ArtClip> Clips { get; }

    /// <summary>A slot's parts, named like "Warrior_Top_00". A line marked <c>tiers</c> gives three.</summary>
    public List<ModelPart> Parts(string slot, bool fine) => Parts(slot, fine, light: false);

    /// <summary>The class wearing the part with this index in every slot, or the slot's last one.</summary>
    public ArtMesh Dressed(int index, bool fine) => Dressed(index, fine, light: false);

    public ArtMesh Posed(ArtMesh mesh, string clip, float fraction = 0) =>
        Armature.Posed(mesh, Clips.First(c => c.Name == clip).PoseAt(fraction));

    public ArtModel Model(bool fine)
    {
        List<ModelPart> parts =
        [
            .. Slots.SelectMany(slot => Parts(slot, fine)),
            BoundingBox.Of(Radius, Height, Radius),
        ];
        if (!fine)
        {
            // The stand-in and the shadow caster are only ever seen small, or only as a shadow.
            ArtMesh light = Dressed(0, fine: false, light: true);
            parts.Add(new ModelPart($"{Name}_Dummy", light) { Extras = Hidden });
            parts.Add(new ModelPart($"{Name}_Shadow", light) { Extras = Hidden });
        }
        return new ArtModel(parts) { Armature = Armature, Clips = Clips };
    }

    private List<ModelPart> Parts(string slot, bool fine, bool light)
    {
        var parts = new List<ModelPart>();
        foreach (Statement line in _statement.Children.Where(line => line.Keyword == slot))
        {
            for (int tier = 0; tier < (line.Has("tiers") ? Tiers : 1); tier++)
            {
                string name = $"{Name}_{slot}_{parts.Count:00}{(fine ? TwinSuffix : "")}";
                var mesh = Mesh(line, tier, fine, light);
                parts.Add(new ModelPart(name, mesh) { Extras = parts.Count > 0 ? Hidden : null });
            }
        }
        return parts.Count > 0 ? parts : throw _statement.Fault($"the class has no {slot}");
    }

    private ArtMesh Dressed(int index, bool fine, bool light) =>
        new(
            Slots
                .Select(slot => Parts(slot, fine, light))
                .SelectMany(parts => parts[Math.Min(index, parts.Count - 1)].Mesh.Facets)
        );

    private static JsonObject Hidden => new() { ["active"] = false };

    private ArtMesh Mesh(Statement line, int tier, bool fine, bool light)
    {
        string colours = _statement.Required("colours");
        string[] layers = tier == 0 ? [colours] : [colours, $"{colours}-{tier}"];
        var palette = new ArtPalette(_library, [.. layers, .. line.List("colours")], line);
        return new ShapeBuilder(_library, palette, Armature)
        {
            Tier = tier,
            Fine = fine,
            Light = light,
        }.Build(line.List("shapes"), line);
    }
}
