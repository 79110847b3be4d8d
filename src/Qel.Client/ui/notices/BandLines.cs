namespace Qel;

/// <summary>
/// How tall the notice's band lets its text grow. It keeps to two lines, and cuts the rest of a server's notice of
/// thousands of words; where the panels of the HUD level with it leave too narrow a room for a long text in two lines,
/// as above a popup, the text may grow half as tall again, rather than the band lie over those panels or cut it. In the
/// narrow room beside a panel such as the open chat, where the world lies below the band, it may take the small size in
/// lines more than twice as tall as its usual two.
/// </summary>
public sealed class BandLines(UiRect band, Label text)
{
    private readonly float m_fTextHeight = text.Rect.MaxHeight;
    private readonly float m_fBandHeight = band.MaxHeight;

    /// <summary>The height, in canvas units, of the text in its two lines.</summary>
    public float Usual => m_fTextHeight;

    /// <summary>The height, in canvas units, that the text may take where it grows.</summary>
    public float Taller => m_fTextHeight * 3 / 2;

    /// <summary>The height, in canvas units, that the text may take in the narrow room beside a panel.</summary>
    public float Beside => m_fTextHeight * 9 / 4;

    /// <summary>The band's greatest height, in canvas units, with its text in its two lines.</summary>
    public float UsualBand => m_fBandHeight;

    /// <summary>The band's greatest height, in canvas units, with its text grown.</summary>
    public float TallestBand => m_fBandHeight + Taller - Usual;

    /// <summary>The band's greatest height, in canvas units, with its text grown beside a panel.</summary>
    public float BesideBand => m_fBandHeight + Beside - Usual;

    /// <summary>Lets the text grow, or keeps it to its two lines again.</summary>
    public void Take(bool isTaller) => TakeHeight(isTaller ? Taller : Usual);

    /// <summary>Lets the text take the height given, in canvas units.</summary>
    public void TakeHeight(float height)
    {
        float grown = height - Usual;
        if (text.Rect.MaxHeight == Usual + grown)
            return;

        text.Rect.MaxHeight = Usual + grown;
        band.MaxHeight = m_fBandHeight + grown;
    }
}
