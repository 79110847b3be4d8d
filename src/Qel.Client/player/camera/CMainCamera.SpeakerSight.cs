namespace Qel;

// A camera held close on a speaker keeps the speaker in sight, his face and his figure: the player standing in the way
// is left out of the picture, as a wall in the way of the player is, and comes back when the hold ends or the way is
// clear.
public partial class CMainCamera
{
    /// <summary>How high above the point that it holds on a speaker's face and chest are.</summary>
    private static readonly float[] SpeakerSightHeights = [1.5f, 1];

    /// <summary>
    /// The share of the speaker's figure, from his knees up, that the player may cover and still stand clear of him: a
    /// hand, or the edge of a cloak over his robe. More, and only his crown and face show over the player's head.
    /// </summary>
    private const float SpeakerCoveredAtMost = 0.1f;

    private CActorMyPlayer? m_HiddenForSpeaker;

    /// <summary>The points of the speaker's figure, taken afresh for each question.</summary>
    [Transient]
    private readonly FigurePoints m_SpeakerFigure = new();

    /// <summary>Whether the hero stands in the way, as asked already in this frame.</summary>
    [Transient]
    private readonly CoverAnswers m_CoverAnswers = new();

    /// <summary>Which of a figure's points another covers, one for each.</summary>
    [Transient]
    private bool[] m_aCovered = [];

    private void KeepSpeakerInSight()
    {
        var me = Me;
        bool hides = me is not null && LooksAtHoldPoint && !IsPlayingDirectCut() && StandsInTheWay(me, SightFrom());
        if (hides)
            HideForSpeaker(me!);
        else
            ShowHiddenForSpeaker();
    }

    private void HideForSpeaker(CActorMyPlayer me)
    {
        if (!ReferenceEquals(m_HiddenForSpeaker, me))
            ShowHiddenForSpeaker();
        me.OutOfSight = true;
        m_HiddenForSpeaker = me;
    }

    private void ShowHiddenForSpeaker()
    {
        m_HiddenForSpeaker.IfAlive?.OutOfSight = false;
        m_HiddenForSpeaker = null;
    }

    /// <summary>
    /// Whether a part of the figure, as it is posed now, lies on the line from a camera standing at the eye to the
    /// speaker's face or chest: his hat, or the bow on his back, though from the high camera the line passes over the
    /// round of his body. His own surfaces count, not the box round them, which holds the air inside a bow held wide.
    /// Nor may he stand over the rest of the speaker's figure: the lines to the face and chest pass over the head of a
    /// player who stands a step before a speaker, and beside that of one a little off the line, while his body hides
    /// the speaker's robe.
    /// </summary>
    private bool StandsInTheWay(CActorMyPlayer me, Vector3 eye)
    {
        if (m_CoverAnswers.Find(me, eye) is { } known)
            return known;
        bool inTheWay = CrossesSpeakersFace(me, eye) || CoversSpeakersFigure(me, eye);
        m_CoverAnswers.Keep(me, eye, inTheWay);
        return inTheWay;
    }

    private bool CoversSpeakersFigure(CActorMyPlayer me, Vector3 eye)
    {
        FigurePoints speaker = SpeakerFigure(eye);
        return CoveredPoints(me, eye, speaker) > speaker.Points.Count * SpeakerCoveredAtMost;
    }

    /// <summary>Whether a part of the figure, as it is posed now, lies on the line from the eye to the speaker's face or chest.</summary>
    private bool CrossesSpeakersFace(CObjectBase figure, Vector3 eye)
    {
        foreach (float height in SpeakerSightHeights)
        {
            // Lengths of the whole line: a part beyond the point does not cover it.
            Vector3 sight = m_vCameraHoldPos + Vector3.Up * height - eye;
            foreach (var renderer in figure.m_Renderers ?? [])
            {
                if (
                    renderer.IfAlive is SkinnedRenderer { ShadowOnly: false, Mesh: { } mesh } part
                    && part.IsCrossedAsPosed(mesh, eye, sight, 1)
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>The points of the speaker's figure as they stand now, seen from the eye.</summary>
    private FigurePoints SpeakerFigure(Vector3 eye)
    {
        Vector3 middle = m_vCameraHoldPos + Vector3.Up * m_fBaseCamHeight;
        m_SpeakerFigure.Take(m_HoldSpeaker.IfAlive, middle, middle - eye);
        return m_SpeakerFigure;
    }

    /// <summary>How many of another figure's points the parts of a figure in front, as posed now, hide from the eye.</summary>
    private int CoveredPoints(CObjectBase before, Vector3 eye, FigurePoints figure)
    {
        var points = figure.Points;
        if (m_aCovered.Length < points.Count)
            m_aCovered = new bool[points.Count];

        Span<bool> covered = m_aCovered.AsSpan(0, points.Count);
        covered.Clear();
        foreach (var renderer in before.m_Renderers ?? [])
        {
            if (renderer.IfAlive is SkinnedRenderer { ShadowOnly: false, Mesh: { } mesh } part)
                part.MarkCrossedAsPosed(mesh, eye, points, covered);
        }
        return covered.Count(true);
    }
}
