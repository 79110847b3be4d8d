namespace Qel.Content;

/// <summary>Open surfaces that show from both sides: cloaks, hoods, rings of light.</summary>
public static class Sheets
{
    private const float PleatShade = 0.9f;

    /// <summary>
    /// A sheet that covers <paramref name="degrees"/> of each ring, centred on the back. Every other fold stands out
    /// by <paramref name="pleat"/>, and the alpha falls to <paramref name="endAlpha"/> at the two open edges.
    /// </summary>
    public static ArtMesh Drape(
        IReadOnlyList<Ring> rings,
        int folds,
        float degrees,
        float pleat = 0,
        float endAlpha = 1
    )
    {
        Vector2 Fold(int fold)
        {
            (float sin, float cos) = float.SinCosPi(1 + (fold / (float)folds - 0.5f) * degrees / 180);
            return new Vector2(sin, cos) * (1 + pleat * (fold % 2));
        }

        Corner Faded(Corner corner, int fold) =>
            corner with
            {
                Alpha = corner.Alpha * float.Lerp(endAlpha, 1, float.SinPi(fold / (float)folds)),
            };

        Vector2[] outline = [.. Enumerable.Range(0, folds + 1).Select(Fold)];
        Corner[][] rows =
        [
            .. rings.Select(r => Solids.Section(r, outline, Quaternion.Identity).Select(Faded).ToArray()),
        ];
        var mesh = new ArtMesh();
        for (int row = 0; row + 1 < rows.Length; row++)
        {
            for (int i = 0; i < folds; i++)
            {
                Paint paint = pleat > 0 && i % 2 == 1 ? rings[row].Paint.Shade(PleatShade) : rings[row].Paint;
                mesh.Quad(rows[row][i], rows[row][i + 1], rows[row + 1][i + 1], rows[row + 1][i], paint);
            }
        }
        return mesh.TwoSided();
    }
}
