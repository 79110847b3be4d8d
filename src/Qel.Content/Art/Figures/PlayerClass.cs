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
        // The first part of a slot is the one worn with nothing in it.
        Statement? lateBare = Slots
            .SelectMany(slot => statement.Children.Where(line => line.Keyword == slot).Skip(1))
            .FirstOrDefault(line => line.Has("bare"));
        if (lateBare is not null)
            throw lateBare.Fault("a bare part is the slot's default, so it comes first");
    }

    public string Name => _statement.ShortName;
    public Armature Armature { get; }
    public IReadOnlyList<ArtClip> Clips { get; }

    /// <summary>
    /// A slot's parts, named like "Warrior_Top_00". A line marked <c>tiers</c> gives three. Those for the world
    /// carry a lighter twin for afar.
    /// </summary>
    public List<ModelPart> Parts(string slot, bool fine)
    {
        var parts = new List<ModelPart>();
        foreach (var (line, tier) in Lines(slot))
        {
            string name = $"{Name}_{slot}_{parts.Count:00}{(fine ? TwinSuffix : "")}";
            parts.Add(
                new ModelPart(name, Mesh(line, tier, fine ? Detail.Fine : Detail.World))
                {
                    Extras = parts.Count > 0 ? Hidden : null,
                    Far = fine ? null : Mesh(line, tier, Detail.Far),
                }
            );
        }
        return parts;
    }

    /// <summary>
    /// The class wearing the part with this index in every slot, or the slot's last one. A <c>bare</c> part, what the
    /// slot shows with nothing in it, is not counted: the stand-in, the shadow and the portraits show the class
    /// equipped. One part can hide facets of another, such as a neck within a collar.
    /// </summary>
    public ArtMesh Dressed(int index, Detail detail)
    {
        ArtMesh dressed = HiddenFacets.Without(
            new(
                Slots
                    .Select(slot => Lines(slot).Where(chosen => !chosen.Line.Has("bare")).ToList())
                    .Select(lines => lines[Math.Min(index, lines.Count - 1)])
                    .SelectMany(chosen => Mesh(chosen.Line, chosen.Tier, detail).Facets)
            )
        );
        return detail == Detail.Shadow ? ShadowCaster.Of(dressed) : dressed;
    }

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
            // The stand-in is only ever seen small, and the shadow caster only as a shadow.
            parts.Add(
                new ModelPart($"{Name}_Dummy", Dressed(0, Detail.Light))
                {
                    Extras = Hidden,
                    Far = Dressed(0, Detail.Far),
                }
            );
            parts.Add(new ModelPart($"{Name}_Shadow", Dressed(0, Detail.Shadow)) { Extras = Hidden });
        }
        return new ArtModel(parts) { Armature = Armature, Clips = Clips };
    }

    /// <summary>The lines of a slot, once for each of their tiers, in the order of the slot's parts.</summary>
    private List<(Statement Line, int Tier)> Lines(string slot)
    {
        List<(Statement, int)> lines =
        [
            .. _statement
                .Children.Where(line => line.Keyword == slot)
                .SelectMany(line => Enumerable.Range(0, line.Has("tiers") ? Tiers : 1).Select(tier => (line, tier))),
        ];
        return lines.Count > 0 ? lines : throw _statement.Fault($"the class has no {slot}");
    }

    private static JsonObject Hidden => new() { ["active"] = false };

    private ArtMesh Mesh(Statement line, int tier, Detail detail)
    {
        string colours = _statement.Required("colours");
        string[] layers = tier == 0 ? [colours] : [colours, $"{colours}-{tier}"];
        var palette = new ArtPalette(_library, [.. layers, .. line.List("colours")], line);
        var builder = new ShapeBuilder(_library, palette, Armature) { Tier = tier, Detail = detail };
        return HiddenFacets.Without(builder.Build(line.List("shapes"), line));
    }
}
