using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Qel.Engine;

/// <summary>One font file, which turns characters into positioned glyphs.</summary>
internal sealed class FontFace
{
    // Ligatures would merge letters that the caret and letter spacing must keep apart.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly HarfBuzzSharp.Font _shaper;
    private readonly Buffer _buffer = new();
    private readonly float _unitsPerEm;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using Blob blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetFunctionsOpenType();
        _shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        _unitsPerEm = face.UnitsPerEm;
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => _shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a run that starts at <paramref name="start"/> in the shown text.</summary>
    public void Shape(ReadOnlySpan<char> run, int start, List<Glyph> glyphs)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(run);
        _buffer.GuessSegmentProperties();
        _buffer.Direction = Direction.LeftToRight;
        _shaper.Shape(_buffer, Features);

        ReadOnlySpan<GlyphInfo> infos = _buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = _buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / _unitsPerEm;
            float advance = positions[i].XAdvance / _unitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, start + (int)infos[i].Cluster, advance, offset));
        }
    }
}
