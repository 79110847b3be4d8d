namespace Qel.Desktop;

/// <summary>
/// Joins the marked squares of a grid laid over a surface from its corner into boxes: runs of them along each row,
/// stacked where the rows above repeat them.
/// </summary>
internal static class SquareBoxes
{
    /// <param name="marks">Row after row, from the surface's first row.</param>
    public static void Join(ReadOnlySpan<bool> marks, int columns, int squareSize, List<Rect> boxes)
    {
        boxes.Clear();
        int rows = marks.Length / columns;
        for (int row = 0; row < rows; row++)
        {
            var line = marks.Slice(row * columns, columns);
            for (int column = 0; column < columns; column++)
            {
                if (!line[column])
                    continue;

                int start = column;
                while (column + 1 < columns && line[column + 1])
                    column++;
                var span = new Rect(
                    start * squareSize,
                    row * squareSize,
                    (column + 1 - start) * squareSize,
                    squareSize
                );
                AddSpan(boxes, span);
            }
        }
    }

    /// <summary>Cuts each box to the surface, which the squares along its top and right edges may reach past.</summary>
    public static void Fit(List<Rect> boxes, Vector2 size)
    {
        var whole = new Rect(0, 0, size.X, size.Y);
        for (int i = 0; i < boxes.Count; i++)
            boxes[i] = boxes[i].Intersect(whole);
    }

    /// <summary>A span that sits right on top of a box of the same columns grows that box.</summary>
    private static void AddSpan(List<Rect> boxes, Rect span)
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            if (box.Left == span.Left && box.Right == span.Right && box.Top == span.Bottom)
            {
                boxes[i] = box with { Height = box.Height + span.Height };
                return;
            }
        }
        boxes.Add(span);
    }
}
