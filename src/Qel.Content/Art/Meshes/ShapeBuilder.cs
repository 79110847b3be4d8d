namespace Qel.Content;

/// <summary>Turns the lines of <c>shape</c> statements into a mesh, for one palette, tier and level of detail.</summary>
public sealed class ShapeBuilder(ArtLibrary library, ArtPalette palette, Armature? armature = null)
{
    private const int DeepestUse = 8;

    /// <summary>A light mesh leaves out lumps smaller than this, in metres from the middle: studs and specks.</summary>
    private const float SmallestLightLump = 0.02f;
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>Selects the lines marked <c>tier=</c>.</summary>
    public int Tier { get; init; }

    /// <summary>For close views: rounder forms, and the lines marked <c>fine</c>.</summary>
    public bool Fine { get; init; }

    /// <summary>For what is only seen small or as a shadow: the fewest sides, square forms as boxes, and no specks.</summary>
    public bool Light { get; init; }

    public ArtMesh Build(IEnumerable<string> shapes, Statement user) =>
        new(shapes.SelectMany(name => Build(library.Get("shape", name, user).Children).Facets));

    public ArtMesh Build(IEnumerable<Statement> lines) => Build(lines, bone: 0, depth: 0);

    private ArtMesh Build(IEnumerable<Statement> lines, int bone, int depth)
    {
        var mesh = new ArtMesh();
        foreach (Statement line in lines.Where(IsWanted))
        {
            Matrix4x4 placement = Placement.Of(
                line.Vector("at"),
                line.Vector("turn"),
                line.Vector("scale", Vector3.One)
            );
            ArtMesh piece = Piece(line, bone, depth).Moved(placement);
            if (line.Option("finish") is { } name)
                piece = Finished(piece, name, line);
            int copies = (int)line.Number("around", 1);
            for (int i = 0; i < copies; i++)
                mesh.Add(piece, Matrix4x4.CreateRotationY(i * MathF.Tau / copies));
            if (line.Has("both"))
                mesh.Add(piece.Moved(Mirror).Map(c => c with { Bone = Opposite(c.Bone, bone) }));
        }
        return mesh;
    }

    /// <summary>A mirror image changes sides, unless it was mirrored within one bone, like a staff's two prongs.</summary>
    private int Opposite(int bone, int enclosing) => bone == enclosing ? bone : armature!.Opposite(bone);

    private static ArtMesh Finished(ArtMesh mesh, string name, Statement line) =>
        Enum.TryParse(name, ignoreCase: true, out Finish finish)
            ? mesh.Repainted(facet => facet.Paint with { Finish = finish })
            : throw line.Fault($"there is no finish '{name}'");

    private bool IsWanted(Statement line) =>
        (Fine || !line.Has("fine")) && (line.Option("tier")?.Contains((char)('0' + Tier)) ?? true);

    private ArtMesh Piece(Statement line, int bone, int depth)
    {
        if (depth > DeepestUse)
            throw line.Fault("shapes use each other in a circle");

        return line.Keyword switch
        {
            "on" => Build(line.Children, BoneOf(line.Name, line), depth),
            "group" => Build(line.Children, bone, depth),
            "use" => Build(library.Get("shape", line.Name, line).Children, bone, depth + 1),
            "loft" => Solids.Loft(Rings(line, bone, LevelRing), OutlineOf(line, 8)),
            "tube" => Solids.Tube(Rings(line, bone, PathRing), OutlineOf(line, 5)),
            "drape" => Drape(line, bone),
            "plate" => Plate(line, bone),
            _ => Lump(line).Map(corner => corner with { Bone = bone }),
        };
    }

    private ArtMesh Lump(Statement line)
    {
        if (line.Keyword is not ("box" or "ball" or "gem" or "rock"))
            throw line.Fault($"there is no form '{line.Keyword}'");

        Paint paint = palette.Resolve(line.Name, line);
        Vector3 size = line.Numbers(1) is [var x, var y, var z] ? new(x, y, z) : new(line.Numbers(1)[0]);
        if (Light && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallestLightLump)
            return new ArtMesh();

        int bands = (int)line.Number("bands", Fine ? 4 : 3);
        return line.Keyword switch
        {
            "box" => Solids.Box(size, paint, line.Number("taper", 1)),
            "ball" => Solids.Ball(size, paint, Sides(line, 7), bands),
            "gem" => Solids.Ball(size, paint, (int)line.Number("sides", 4), bands: 2),
            _ => Solids.Rock(size, paint, Scatter.SeedOf(line.Text), Sides(line, 7), bands),
        };
    }

    private ArtMesh Drape(Statement line, int bone) =>
        Sheets.Drape(
            Rings(line, bone, LevelRing),
            (int)line.Number("folds", 6),
            line.Number("arc", 360),
            line.Number("pleat", 0),
            line.Number("ends", 1)
        );

    private ArtMesh Plate(Statement line, int bone)
    {
        List<Ring> points = Rings(line, bone, n => (new Vector3(n[0], n[1], n.ElementAtOrDefault(2)), 0, 0));
        return Solids.Plate([.. points.Select(p => new Corner(p.Centre, p.Bone))], line.Numbers(1)[0], points[0].Paint);
    }

    /// <summary>Reads the groups; a word among a group's numbers changes the paint, @Bone the bone, ~n the alpha.</summary>
    private List<Ring> Rings(Statement line, int bone, Func<float[], (Vector3, float, float)> measure)
    {
        if (line.Groups.Length < 2)
            throw line.Fault("at least two groups are needed");

        Paint paint = palette.Resolve(line.Name, line);
        var rings = new List<Ring>();
        foreach (string[] group in line.Groups)
        {
            float alpha = 1;
            foreach (string word in group.Where(token => !Statement.IsNumber(token)))
            {
                if (word[0] == '@')
                    bone = BoneOf(word[1..], line);
                else if (word[0] == '~')
                    alpha = line.ToNumber(word[1..]);
                else
                    paint = palette.Resolve(word, line);
            }
            (Vector3 centre, float width, float depth) = measure(line.NumbersOf(group, line.Keyword == "tube" ? 4 : 2));
            rings.Add(new Ring(centre, width, depth, paint, bone, alpha));
        }
        return rings;
    }

    /// <summary>y, width, then optionally depth and z.</summary>
    private static (Vector3, float, float) LevelRing(float[] n) =>
        (new Vector3(0, n[0], n.ElementAtOrDefault(3)), n[1], n.Length > 2 ? n[2] : n[1]);

    /// <summary>x, y, z, width, then optionally depth.</summary>
    private static (Vector3, float, float) PathRing(float[] n) => (new Vector3(n[0], n[1], n[2]), n[3], n[^1]);

    private Vector2[] OutlineOf(Statement line, int usualSides)
    {
        if (line.Has("square"))
            return Fine ? Outline.Bevelled
                : Light ? Outline.Flat(4)
                : Outline.Keeled;

        int sides = Sides(line, usualSides);
        return line.Has("ridge") || line.Keyword == "tube" ? Outline.Ridged(sides) : Outline.Flat(sides);
    }

    /// <summary>Round forms lose about a quarter of their sides when they are seen from afar, and half when light.</summary>
    private int Sides(Statement line, int usual)
    {
        int sides = (int)line.Number("sides", usual);
        if (Fine || sides <= 4)
            return sides;
        return Light ? Math.Max(4, sides - sides / 2) : sides - sides / 4;
    }

    private int BoneOf(string name, Statement line) =>
        armature?.IndexOf(name, line) ?? throw line.Fault("a shape with bones needs a rig");
}
