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

    public Detail Detail { get; init; }

    private bool Fine => Detail == Detail.Fine;
    private bool Light => Detail >= Detail.Light;
    private bool Shadow => Detail == Detail.Shadow;

    /// <summary>Far and shadow meshes show the sweep of a form: three-sided limbs and two-banded balls.</summary>
    private bool Sweeping => Detail >= Detail.Far;

    /// <summary>
    /// Forms smaller than this across, in metres, are left out: about a pixel and a half of a figure at the distance
    /// where it turns far, and a texel and a half of the shadows.
    /// </summary>
    private float SmallestForm =>
        Detail switch
        {
            Detail.Far => 0.04f,
            Detail.Shadow => 0.07f,
            _ => 0,
        };

    /// <summary>
    /// How far, in metres, a far mesh may stray from the full form: rings of lofts, tubes and drapes that lie within
    /// it of the form between their neighbours are left out. A far figure's edge may move by about a pixel and a half
    /// at the height where it turns far, a shadow's by about two texels.
    /// </summary>
    private float Leeway =>
        Detail switch
        {
            Detail.Far => 0.03f,
            Detail.Shadow => ShadowCaster.Leeway,
            _ => 0,
        };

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
            _ => Seen(Form(line, bone)),
        };
    }

    private ArtMesh Form(Statement line, int bone) =>
        line.Keyword switch
        {
            "loft" => Solids.Loft(Thinned(Rings(line, bone, LevelRing)), OutlineOf(line, 8)),
            "tube" => Solids.Tube(Thinned(Rings(line, bone, PathRing)), OutlineOf(line, 5)),
            "drape" => Drape(line, bone),
            "plate" => Plate(line, bone),
            _ => Lump(line).Map(corner => corner with { Bone = bone }),
        };

    /// <summary>The form, or nothing where it is too small to be seen at this detail.</summary>
    private ArtMesh Seen(ArtMesh form)
    {
        if (SmallestForm <= 0 || form.Facets.Count == 0)
            return form;
        return (Shadow ? Breadth(form) : Length(form)) < SmallestForm ? new ArtMesh() : form;
    }

    private static float Length(ArtMesh form)
    {
        (Vector3 min, Vector3 max) = form.Extent;
        Vector3 size = max - min;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    /// <summary>
    /// How wide a form is across its length, about twice its reach from the line between its two farthest corners. A
    /// strap or a string narrower than a texel or two casts at most a broken line, however long it is.
    /// </summary>
    private static float Breadth(ArtMesh form)
    {
        Vector3[] corners = [.. form.Corners.Select(corner => corner.Position).Distinct()];
        (Vector3 from, Vector3 to) = (corners[0], corners[0]);
        foreach (Vector3 a in corners)
        {
            foreach (Vector3 b in corners)
            {
                if (Vector3.DistanceSquared(a, b) > Vector3.DistanceSquared(from, to))
                    (from, to) = (a, b);
            }
        }
        if (from == to)
            return 0;

        Vector3 along = Vector3.Normalize(to - from);
        float reach = corners.Max(corner =>
        {
            Vector3 offset = corner - from;
            return (offset - Vector3.Dot(offset, along) * along).Length();
        });
        return 2 * reach;
    }

    private List<Ring> Thinned(List<Ring> rings) => RingThinner.Thinned(rings, Leeway, keepPaint: !Shadow);

    private ArtMesh Lump(Statement line)
    {
        if (line.Keyword is not ("box" or "ball" or "gem" or "rock"))
            throw line.Fault($"there is no form '{line.Keyword}'");

        Paint paint = palette.Resolve(line.Name, line);
        Vector3 size = line.Numbers(1) is [var x, var y, var z] ? new(x, y, z) : new(line.Numbers(1)[0]);
        if (Light && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallestLightLump)
            return new ArtMesh();

        int bands = Sweeping ? 2 : (int)line.Number("bands", Fine ? 4 : 3);
        return line.Keyword switch
        {
            "box" when IsSlab(size) => Solids.Slab(size, paint, line.Number("taper", 1)),
            "box" => Solids.Box(size, paint, line.Number("taper", 1)),
            "ball" => Solids.Ball(size, paint, Sides(line, 7), bands),
            "gem" => Solids.Ball(size, paint, (int)line.Number("sides", 4), bands: 2),
            _ => Solids.Rock(size, paint, Scatter.SeedOf(line.Text), Sides(line, 7), bands),
        };
    }

    /// <summary>
    /// Afar, a box thinner than the leeway across one axis shows only its two broad faces: its sides are at most about
    /// a pixel and a half wide, seen edge on, and mostly sunk in what it lies on, like eyes in a face. A rod, thin both
    /// ways, keeps them, or it would vanish when seen along a face.
    /// </summary>
    private bool IsSlab(Vector3 size)
    {
        if (Detail != Detail.Far)
            return false;
        float[] halves = [.. new[] { size.X, size.Y, size.Z }.Order()];
        return 2 * halves[0] <= Leeway && 2 * halves[1] > Leeway;
    }

    private ArtMesh Drape(Statement line, int bone)
    {
        List<Ring> rings = Thinned(Rings(line, bone, LevelRing));
        float arc = line.Number("arc", 360);
        return Sheets.Drape(rings, Folds(line, rings, arc), arc, line.Number("pleat", 0), line.Number("ends", 1));
    }

    /// <summary>
    /// A shadow shows a drape's sweep but not its folds: it takes as few as keep the sweep within the leeway, and no
    /// more than half of them. A far figure still shows its folds in their colours, so it keeps at least half of them,
    /// and more where fewer would not keep the sweep.
    /// </summary>
    private int Folds(Statement line, List<Ring> rings, float arc)
    {
        int folds = (int)line.Number("folds", 6);
        if (!Sweeping)
            return folds;

        float widest = rings.Max(ring => MathF.Max(ring.Width, ring.Depth));
        int fewest = 2;
        while (fewest < folds && widest * (1 - MathF.Cos(arc / fewest / 2 * MathF.PI / 180)) > Leeway)
            fewest++;
        return Shadow ? Math.Max(2, Math.Min(fewest, folds / 2)) : Math.Max(fewest, (folds + 1) / 2);
    }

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

        // A limb afar or in a shadow is a few pixels or texels wide, which three sides fill as well as four.
        int sides = Sweeping && line.Keyword == "tube" ? 3 : Sides(line, usualSides);
        return line.Has("ridge") || line.Keyword == "tube" ? Outline.Ridged(sides) : Outline.Flat(sides);
    }

    /// <summary>
    /// Round forms lose about a quarter of their sides when they are seen from afar, and half when light. Far and
    /// shadow meshes keep an even number, since the corners of an odd one stand out beyond the form on one side.
    /// </summary>
    private int Sides(Statement line, int usual)
    {
        int sides = (int)line.Number("sides", usual);
        if (Fine || sides <= 4)
            return sides;
        if (!Light)
            return sides - sides / 4;
        int light = Math.Max(4, sides - sides / 2);
        return Detail >= Detail.Far ? light + light % 2 : light;
    }

    private int BoneOf(string name, Statement line) =>
        armature?.IndexOf(name, line) ?? throw line.Fault("a shape with bones needs a rig");
}
