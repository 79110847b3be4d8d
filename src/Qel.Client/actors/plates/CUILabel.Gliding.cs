namespace Qel;

// The name of what the hero picks or fights glides to where the crowd moves it, where a jump would lose the eye that
// follows it: it slides past a notice's band as the notice comes, and back as it goes, several times in a fight.
public partial class CUILabel
{
    /// <summary>Canvas units a second: the slide past a notice's band, some 40 units, takes a tenth of a second.</summary>
    internal const float GlideSpeed = 400;

    [Transient]
    private Vector2 m_vGlidedShift;

    [Transient]
    private int m_nGlidedFrame = int.MinValue;

    /// <summary>
    /// How far the picked name stands from where it hangs this frame: on its way from last frame's place to
    /// <paramref name="shift"/>, the crowd's, at <see cref="GlideSpeed"/>. A name that was not on show last frame, or
    /// whose way would cross <paramref name="own"/>, the letters and bars of the player's own plate with the room that
    /// names keep from them, goes there at once, as it would read as a line of his.
    /// </summary>
    private Vector2 GlideTo(Vector2 shift, Rect letters, Rect own)
    {
        // One step a frame, however often the frame asks.
        if (m_nGlidedFrame == Clock.FrameNumber)
            return m_vGlidedShift;

        bool wasGliding = m_nGlidedFrame == Clock.FrameNumber - 1;
        m_nGlidedFrame = Clock.FrameNumber;
        if (!wasGliding || letters.IsEmpty || CrossesOwn(letters, m_vGlidedShift, shift, own))
        {
            m_vGlidedShift = shift;
            return shift;
        }

        Vector2 way = shift - m_vGlidedShift;
        float length = way.Length();
        float step = GlideSpeed * Clock.Delta;
        m_vGlidedShift = length <= step ? shift : m_vGlidedShift + (way * (step / length));
        return m_vGlidedShift;
    }

    /// <summary>Whether the letters, moved from one shift to the other, pass over the player's own plate.</summary>
    private static bool CrossesOwn(Rect letters, Vector2 from, Vector2 to, Rect own)
    {
        if (own.IsEmpty)
            return false;

        return Union(Moved(letters, from), Moved(letters, to)).Overlaps(own);
    }
}
