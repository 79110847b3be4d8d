using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// A talk's close-up shows the speaker and the hero. Any other figure that comes between the camera and either of them,
// as a townsman who strolls across the square, is left out of the picture while it stands in the way, as the hero is
// who stands over the speaker, or while it stands large in the foreground before them, and comes back once it has
// passed or the talk ends.
public partial class CMainCamera
{
    /// <summary>The kinds of figure that may walk into a close-up: other players, monsters, townsfolk and pets.</summary>
    private static readonly GameDefine.EObjectBaseType[] s_aPasserbyKinds =
    [
        OT_ACTOR_PLAYER,
        OT_ACTOR_MONSTER,
        OT_ACTOR_NPC_NORMAL,
        OT_ACTOR_NPC_ACTION,
        OT_ACTOR_PET,
    ];

    /// <summary>
    /// The share of the speaker's or the hero's figure that a passer-by may cover and still stay in the picture: an
    /// elbow or a shoulder at the edge. Once out of it, he stays out while he covers any of it, so that one walking
    /// along its edge does not blink in and out with his swinging arms.
    /// </summary>
    private const float PasserbyCoversAtMost = 0.05f;

    /// <summary>How far beyond the nearer of the two a figure's parts may reach back into the way to them.</summary>
    private const float PasserbyReach = 1.5f;

    [Transient]
    private readonly List<CObjectBase> m_listPassersbyHidden = [];

    [Transient]
    private readonly List<CObjectBase> m_listPassersbyInTheWay = [];

    /// <summary>The points of the hero framed beside the speaker, taken at every frame of a close-up.</summary>
    [Transient]
    private readonly FigurePoints m_HeroFigure = new();

    private void KeepPassersbyOutOfTheWay()
    {
        m_listPassersbyInTheWay.Clear();
        if (LooksAtHoldPoint && !IsPlayingDirectCut() && m_HoldSpeaker.IfAlive is { } speaker)
            FindPassersbyInTheWay(speaker, m_vCurrPos);

        foreach (var figure in m_listPassersbyHidden)
        {
            if (!m_listPassersbyInTheWay.Contains(figure))
                figure.IfAlive?.OutOfSight = false;
        }
        m_listPassersbyHidden.Clear();
        foreach (var figure in m_listPassersbyInTheWay)
        {
            figure.OutOfSight = true;
            m_listPassersbyHidden.Add(figure);
        }
    }

    private void ShowPassersby()
    {
        foreach (var figure in m_listPassersbyHidden)
            figure.IfAlive?.OutOfSight = false;
        m_listPassersbyHidden.Clear();
    }

    private void FindPassersbyInTheWay(CObjectBase speaker, Vector3 eye)
    {
        FigurePoints speakerFigure = SpeakerFigure(eye);
        CActorMyPlayer? hero = FramedHero is { OutOfSight: false } framed ? framed : null;
        float furthest = (m_vCameraHoldPos - eye).Flat.Length();
        if (hero is not null)
        {
            m_HeroFigure.Take(hero, MiddleOf(hero), MiddleOf(hero) - eye);
            furthest = MathF.Max(furthest, (hero.Transform.Position - eye).Flat.Length());
        }

        Subjects? subjects = m_Camera is { } camera ? SubjectsSeenBy(camera, speaker, hero) : null;
        foreach (var kind in s_aPasserbyKinds)
        {
            if (CObjectBase.GetDicObjects(kind) is not { } figures)
                continue;
            foreach (var figure in figures.Values)
            {
                if (
                    !figure.Exists
                    || ReferenceEquals(figure, speaker)
                    || figure.IsMyPlayer
                    || figure.m_Renderers is null
                )
                    continue;
                // One beyond them both may reach over them with a raised arm, but hides nothing that is looked at.
                if ((figure.Transform.Position - eye).Flat.Length() > furthest + PasserbyReach)
                    continue;
                if (
                    subjects is { } seen && StandsInTheForeground(figure, seen)
                    || StandsInTheWayOf(figure, eye, speakerFigure)
                    || hero is not null && StandsInTheWayOf(figure, eye, m_HeroFigure)
                )
                    m_listPassersbyInTheWay.Add(figure);
            }
        }
    }

    private bool StandsInTheWayOf(CObjectBase passerby, Vector3 eye, FigurePoints figure)
    {
        if (ReferenceEquals(figure, m_SpeakerFigure) && CrossesSpeakersFace(passerby, eye))
            return true;
        int covered = CoveredPoints(passerby, eye, figure);
        bool isHidden = m_listPassersbyHidden.Contains(passerby);
        return isHidden ? covered > 0 : covered > figure.Points.Count * PasserbyCoversAtMost;
    }
}
