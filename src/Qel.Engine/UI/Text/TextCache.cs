namespace Qel.Engine;

/// <summary>
/// Fits one shaped text to boxes, and remembers the last answers since layout repeats its questions. The text shrinks
/// as a whole, down to the least size, or with <paramref name="linesApart"/> line by line.
/// </summary>
internal sealed class TextCache(ShapedText text, bool wrap, TextOverflow overflow, float minSize, bool linesApart)
{
    private Vector2? _unwrappedSize;
    private (float Width, Vector2 Size)? _measured;
    private (Vector2 Box, TextBlock Block)? _fitted;

    public ShapedText Text => text;

    public Vector2 Measure(float maxWidth)
    {
        _unwrappedSize ??= SizeAt(float.PositiveInfinity);
        if (!wrap || maxWidth >= _unwrappedSize.Value.X)
            return _unwrappedSize.Value;

        if (_measured?.Width != maxWidth)
            _measured = (maxWidth, SizeAt(maxWidth));
        return _measured.Value.Size;
    }

    public TextBlock FittedTo(Vector2 box)
    {
        if (_fitted?.Box != box)
            _fitted = (box, Fit(box));
        return _fitted.Value.Block;
    }

    private Vector2 SizeAt(float width)
    {
        Vector2 size = new TextBlock(text, width).Size;
        return new Vector2(MathF.Ceiling(size.X), size.Y);
    }

    private TextBlock Fit(Vector2 box)
    {
        float width = wrap ? box.X : float.PositiveInfinity;
        if (linesApart && minSize > 0)
            return Cut(new TextBlock(text, width, fit: new LineFit(box.X, minSize)), box);

        var block = new TextBlock(text, width);
        for (float size = text.Format.Size - 1; minSize > 0 && size >= minSize && !block.Fits(box); size--)
            block = new TextBlock(text, width, size / text.Format.Size);
        return Cut(block, box);
    }

    private TextBlock Cut(TextBlock block, Vector2 box)
    {
        if (overflow is TextOverflow.Cut or TextOverflow.Ellipsis)
            block.Cut(box, ellipsis: overflow == TextOverflow.Ellipsis);
        return block;
    }
}
