namespace Qel.Engine;

/// <summary>
/// Turns a picture into covers, one for each quad of its mesh: where its texels are solid, or its whole box when the
/// quad is turned or has no texture.
/// </summary>
internal static class UiCoverParts
{
    public static void Add(List<UiCover> into, Graphic graphic, Matrix3x2 toScreen, float pixelScale, Rect clip)
    {
        UiMesh mesh = graphic.CurrentMesh(pixelScale);
        for (int part = 0; part < mesh.PartCount; part++)
        {
            ReadOnlySpan<UiCorner> corners = mesh.Part(part, out Texture? texture);
            for (int i = 0; i + 3 < corners.Length; i += 4)
                Add(into, corners.Slice(i, 4), toScreen, texture, clip);
        }
    }

    private static void Add(
        List<UiCover> into,
        ReadOnlySpan<UiCorner> quad,
        Matrix3x2 toScreen,
        Texture? texture,
        Rect clip
    )
    {
        Vector2 a = Vector2.Transform(quad[0].Position, toScreen);
        Vector2 b = Vector2.Transform(quad[1].Position, toScreen);
        Vector2 c = Vector2.Transform(quad[2].Position, toScreen);
        Vector2 d = Vector2.Transform(quad[3].Position, toScreen);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        Rect box = Rect.FromMinMax(UiPainter.Snap(min), UiPainter.Snap(max));
        Rect shown = box.Intersect(clip);
        if (shown.IsEmpty)
            return;

        if (texture is null || !UiQuad.IsUpright(a, b, c, d))
        {
            into.Add(new UiCover(shown, shown, UiCover.Solid, false, false));
            return;
        }

        // The bands run from the area's lower left texel; a mirrored quad shows them the other way round.
        Rect uv = Rect.FromMinMax(Vector2.Min(quad[0].Uv, quad[2].Uv), Vector2.Max(quad[0].Uv, quad[2].Uv));
        bool mirrorsAcross = (c.X - a.X) * (quad[2].Uv.X - quad[0].Uv.X) < 0;
        bool mirrorsUp = (c.Y - a.Y) * (quad[2].Uv.Y - quad[0].Uv.Y) < 0;
        Rect[] shares = UiCoverShape.Of(texture, uv);
        if (shares.Length > 0)
            into.Add(new UiCover(shown, box, shares, mirrorsAcross, mirrorsUp));
    }
}
