namespace Qel.Engine;

/// <summary>
/// One caption graphic's colour under a control's states: its own colour, kept while a state's colour replaces it.
/// </summary>
internal sealed class CaptionColour(Graphic graphic)
{
    private Color? _own;
    private Color? _shown;

    public Graphic Graphic { get; } = graphic;

    /// <summary>Shows a state's colour, or the caption's own colour again when the state has none.</summary>
    public void Show(Color? color)
    {
        // A colour that code gave the caption meanwhile is its own from then on, and the state's colour goes back
        // over it: a disabled control whose caption was coloured must still read as disabled.
        if (Graphic.Color != _shown)
        {
            _own = Graphic.Color;
            _shown = null;
        }
        if (color == _shown)
            return;

        Graphic.Color = color ?? _own ?? Graphic.Color;
        _shown = color;
    }
}
