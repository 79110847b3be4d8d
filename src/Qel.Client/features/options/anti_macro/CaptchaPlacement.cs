namespace Qel;

/// <summary>Finds room in a picture for the holes of a puzzle and for the places where its pieces start.</summary>
public sealed class CaptchaPlacement(Vector2 picture, int width, int height)
{
    private const int MostDraws = 500;
    private const int Inset = 10;
    private const int FirstPieceGap = 10;
    private const int Gap = 20;

    /// <summary>Bottom left corners. Where the picture has no room for so many pieces, there are fewer.</summary>
    public List<(Vector2 Hole, Vector2 Start)> Place(int count)
    {
        for (; count > 0; count--)
        {
            if (TryPlace(count) is { } pieces)
                return pieces;
        }

        // Even a picture too small for a gap must give a puzzle that can be solved.
        return [(Vector2.Zero, picture - new Vector2(width, height))];
    }

    private static int Draw(int extent, int size) =>
        Dice.Range(size / 2, Math.Max(size / 2 + 1, extent - size)) - Inset;

    private List<(Vector2 Hole, Vector2 Start)>? TryPlace(int count)
    {
        List<(Vector2 Hole, Vector2 Start)> pieces = [];
        for (int draw = 0; draw < MostDraws * count && pieces.Count < count; draw++)
        {
            (Vector2 hole, Vector2 start) = (RandomPoint(), RandomPoint());
            if (!Overlap(hole, start, pieces.Count == 0 ? FirstPieceGap : Gap) && IsFree(hole) && IsFree(start))
                pieces.Add((hole, start));
        }

        return pieces.Count == count ? pieces : null;

        bool IsFree(Vector2 point) =>
            !pieces.Exists(other => Overlap(point, other.Hole, Gap) || Overlap(point, other.Start, Gap));
    }

    private Vector2 RandomPoint() => new(Draw((int)picture.X, width), Draw((int)picture.Y, height));

    private bool Overlap(Vector2 a, Vector2 b, int gap) =>
        Math.Abs(a.X - b.X) < width + gap && Math.Abs(a.Y - b.Y) < height + gap;
}
