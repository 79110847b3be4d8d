namespace Qel.Engine;

/// <summary>The quads of stretched, cropped, sliced, tiled and dial images.</summary>
internal static class ImageShapes
{
    private const int Octants = 8;

    /// <summary>The largest centred part of an area that has a picture's proportions.</summary>
    public static Rect Fit(Rect area, Vector2 picture)
    {
        Vector2 half = picture * Math.Min(area.Width / picture.X, area.Height / picture.Y) / 2;
        return Rect.FromMinMax(area.Center - half, area.Center + half);
    }

    /// <summary>The centred part of a picture's texture coordinates that has an area's proportions.</summary>
    public static Rect CropTo(Rect uv, Vector2 picture, Vector2 area)
    {
        var whole = Rect.FromMinMax(Vector2.Zero, picture);
        Rect shown = Fit(whole, area);
        return Rect.FromMinMax(
            UiMaths.PointIn(uv, UiMaths.ShareOf(whole, shown.Min)),
            UiMaths.PointIn(uv, UiMaths.ShareOf(whole, shown.Max))
        );
    }

    public static void AddCropped(UiMesh mesh, Rect area, Rect uv, Rect visible)
    {
        Rect part = area.Intersect(visible);
        if (part.Width <= 0 || part.Height <= 0)
            return;

        Vector2 uvMin = UiMaths.PointIn(uv, UiMaths.ShareOf(area, part.Min));
        Vector2 uvMax = UiMaths.PointIn(uv, UiMaths.ShareOf(area, part.Max));
        mesh.AddQuad(part, Rect.FromMinMax(uvMin, uvMax), Color.White);
    }

    public static void AddSlices(UiMesh mesh, Rect area, Sprite sprite, Rect visible)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);

        // Borders that do not fit shrink together, so that round corners stay round.
        Vector2 fit = area.Size / Vector2.Max(low + high, Vector2.One);
        float unitsPerTexel = Math.Min(1 / sprite.Density, Math.Min(fit.X, fit.Y));
        Vector2 uvPerTexel = sprite.Uv.Size / sprite.Area.Size;
        Rect uv = sprite.Uv;

        ReadOnlySpan<Vector2> stops =
        [
            area.Min,
            area.Min + (low * unitsPerTexel),
            area.Max - (high * unitsPerTexel),
            area.Max,
        ];
        ReadOnlySpan<Vector2> uvStops = [uv.Min, uv.Min + (low * uvPerTexel), uv.Max - (high * uvPerTexel), uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                AddCropped(mesh, Cell(stops, column, row), Cell(uvStops, column, row), visible);
        }
    }

    public static void AddTiles(UiMesh mesh, Rect area, Sprite sprite, Rect visible)
    {
        Vector2 tile = Vector2.Max(sprite.Size, Vector2.One);
        for (float y = area.Bottom; y < area.Top; y += tile.Y)
        {
            for (float x = area.Left; x < area.Right; x += tile.X)
                AddCropped(mesh, new Rect(x, y, tile.X, tile.Y), sprite.Uv, visible);
        }
    }

    /// <summary>A sector that starts at the top, as one triangle for each eighth of a turn.</summary>
    public static void AddDial(UiMesh mesh, Rect area, Rect uv, float amount, bool clockwise)
    {
        float direction = clockwise ? 1 : -1;
        UiCorner centre = CornerAt(area, uv, new Vector2(0.5f));
        for (int octant = 0; octant < amount * Octants; octant++)
        {
            float from = (float)octant / Octants;
            float to = Math.Min(amount, (octant + 1f) / Octants);
            mesh.AddTriangle(
                centre,
                CornerAt(area, uv, Rim(from * direction)),
                CornerAt(area, uv, Rim(to * direction))
            );
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> stops, int column, int row) =>
        Rect.FromMinMax(new Vector2(stops[column].X, stops[row].Y), new Vector2(stops[column + 1].X, stops[row + 1].Y));

    /// <summary>Where a hand, turned clockwise from the top, meets the edge of the unit square.</summary>
    private static Vector2 Rim(float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + (new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
    }

    private static UiCorner CornerAt(Rect area, Rect uv, Vector2 share) =>
        new(UiMaths.PointIn(area, share), UiMaths.PointIn(uv, share), Color.White);
}
