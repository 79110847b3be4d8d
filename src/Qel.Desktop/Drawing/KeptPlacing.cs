namespace Qel.Desktop;

/// <summary>
/// Where the map that keeps the scenery's shadow holds each place of the present map. That map does not move with
/// the present one: a place keeps its texel and its depth there, the map wraps round at its edges, and what came under
/// the present map is drawn over the texels of what left it. So a move costs only the strips that came in.
/// </summary>
/// <param name="Right">Texels to the right, wrapped round the map, at which a place lies in the kept map.</param>
/// <param name="Up">And texels up.</param>
/// <param name="DeeperUnits">Units of depth by which each place lies deeper in the present map than in the kept one.</param>
internal readonly record struct KeptPlacing(int Right, int Up, int DeeperUnits)
{
    /// <summary>The kept map lies where the present one does.</summary>
    public static readonly KeptPlacing Same = default;

    /// <summary>From 0 to 1, as a depth in the map.</summary>
    public float Deeper => DeeperUnits / MapMove.DepthUnits;

    public Vector2 Shift => new(Right, Up);

    /// <summary>The same places after the present map has moved on.</summary>
    public KeptPlacing After(MapMove move, int size) =>
        new(
            Wrap(Right - (int)move.Across.X, size),
            Wrap(Up - (int)move.Across.Y, size),
            DeeperUnits + (int)MathF.Round(move.Deeper * MapMove.DepthUnits)
        );

    /// <summary>The present placing with the kept map's depths, for what needs only how deep things lie in it.</summary>
    public Matrix4x4 ToKept(Matrix4x4 worldToClip) => worldToClip * Matrix4x4.CreateTranslation(0, 0, -2 * Deeper);

    /// <summary>What draws a piece into the kept map, from the placing that draws it into the present one.</summary>
    public Matrix4x4 ToKept(Matrix4x4 worldToClip, int size, KeptPiece piece)
    {
        var shift = new Vector2(Right - piece.WrapsAcross * size, Up - piece.WrapsUp * size) * (2f / size);
        return worldToClip * Matrix4x4.CreateTranslation(shift.X, shift.Y, -2 * Deeper);
    }

    /// <summary>The part of the present map, from 0 to 1 across, whose texels a piece holds.</summary>
    public Rect Holds(KeptPiece piece, int size)
    {
        var (left, bottom, right, top) = piece.Texels;
        var from = new Vector2(left - Right + piece.WrapsAcross * size, bottom - Up + piece.WrapsUp * size);
        return Rect.FromMinMax(from / size, (from + new Vector2(right - left, top - bottom)) / size);
    }

    /// <summary>Splits texels of the present map where the kept map wraps round, into at most four pieces.</summary>
    /// <returns>How many pieces there are.</returns>
    public int Split((int Left, int Bottom, int Right, int Top) texels, int size, Span<KeptPiece> pieces)
    {
        Span<(int From, int To, int Wraps)> columns = stackalloc (int, int, int)[2];
        Span<(int From, int To, int Wraps)> rows = stackalloc (int, int, int)[2];
        int columnCount = SplitSpan(texels.Left + Right, texels.Right + Right, size, columns);
        int rowCount = SplitSpan(texels.Bottom + Up, texels.Top + Up, size, rows);

        int count = 0;
        for (int column = 0; column < columnCount; column++)
        {
            for (int row = 0; row < rowCount; row++)
            {
                var (left, right, across) = columns[column];
                var (bottom, top, up) = rows[row];
                pieces[count++] = new KeptPiece((left, bottom, right, top), across, up);
            }
        }
        return count;
    }

    /// <summary>A span that may run past the map's far edge, as the parts before and after it.</summary>
    private static int SplitSpan(int from, int to, int size, Span<(int From, int To, int Wraps)> parts)
    {
        if (to <= from)
            return 0;
        if (from >= size)
        {
            parts[0] = (from - size, to - size, 1);
            return 1;
        }
        if (to <= size)
        {
            parts[0] = (from, to, 0);
            return 1;
        }
        parts[0] = (from, size, 0);
        parts[1] = (0, to - size, 1);
        return 2;
    }

    private static int Wrap(int texel, int size) => ((texel % size) + size) % size;
}
