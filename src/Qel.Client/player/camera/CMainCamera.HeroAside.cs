namespace Qel;

// A hero who walked up to a speaker along the camera's own way stands between the close-up and the speaker, and would
// give way for the whole talk. The close-up swings round the speaker instead, to the side that the hero already stands
// on, so that both show side by side. The swing is chosen from the view that the talk would settle to without it, so
// that it is there before the hero would give way. It goes no further round than it must: a hero a step before the
// speaker is cleared only by the wider swing. It goes as the face swing does: when the hold ends, or when the hero has
// stepped off the way of that view. While he stands where it was chosen for him, and that view holds, it stays: his
// pose alone, as he turns to the speaker or shifts his weight, takes parts of his figure on and off the line, and would
// swing the camera away and back with him left out on the way.
public partial class CMainCamera
{
    /// <summary>
    /// How far, in degrees, the close-up swings round the speaker for the hero, tried in turn: enough to show both where
    /// he stands a few steps off, and more where he stands right before the speaker.
    /// </summary>
    private static readonly float[] s_aHeroAsides = [30, 50];

    /// <summary>The swing round the speaker for the hero, 0 while he is not in the way; its side is kept.</summary>
    private float m_fHeroAside;

    /// <summary>How far the hero steps from where the swing was chosen for him before it is judged again.</summary>
    private const float HeroAsideStep = 0.25f;

    /// <summary>Where the camera stands once the close-up has settled with the swing for the hero.</summary>
    private Vector3 m_vHeroAsideEye;

    /// <summary>
    /// How far, in degrees, the view that the talk settles to without the swing may turn from the one that it was chosen
    /// from before it is judged again: as the speaker turns to the hero, the swing for his face comes and goes, and one
    /// chosen from a view on the way would stay where no swing is needed.
    /// </summary>
    private const float HeroAsideTurn = 1;

    /// <summary>Where the hero stood, and whom the hold was on, when the swing for him was chosen.</summary>
    private Vector3 m_vHeroAsideSpot;

    /// <summary>The yaw that the talk settled to without the swing when it was chosen.</summary>
    private float m_fHeroAsideYaw;

    private CObjectBase? m_HeroAsideSpeaker;

    /// <summary>
    /// The swing for the hero framed with the speaker, from where the view looks and the yaw that it settles to
    /// without it; remembered for the give-way that follows in the frame.
    /// </summary>
    private float SwingAsideFromHero(Vector3 focus, float yaw)
    {
        m_fHeroAside = HeroAsideWanted(focus, yaw);
        return m_fHeroAside;
    }

    private float HeroAsideWanted(Vector3 focus, float yaw)
    {
        if (FramedHero is not { } hero)
            return 0;
        if (StandsWhereSwungFor(hero, yaw))
        {
            m_vHeroAsideEye = SettledHoldEye(focus, yaw + m_fHeroAside);
            return m_fHeroAside;
        }

        Vector3 eye = SettledHoldEye(focus, yaw);
        if (!StandsInTheWay(hero, eye))
            return 0;

        // The side once chosen is kept: he may sway across the line as he stands.
        float side = m_fHeroAside != 0 ? MathF.Sign(m_fHeroAside) : ToHisSide(hero, eye);
        foreach (float swing in s_aHeroAsides)
        {
            float aside = side * swing;
            Vector3 asideEye = SettledHoldEye(focus, yaw + aside);
            if (StandsInTheWay(hero, asideEye))
                continue;
            m_vHeroAsideEye = asideEye;
            m_vHeroAsideSpot = hero.Transform.Position;
            m_fHeroAsideYaw = yaw;
            m_HeroAsideSpeaker = m_HoldSpeaker;
            return aside;
        }
        // Where no swing clears him, as right at the speaker's face, he gives way without one.
        return 0;
    }

    private bool StandsWhereSwungFor(CActorMyPlayer hero, float yaw) =>
        m_fHeroAside != 0
        && ReferenceEquals(m_HeroAsideSpeaker, m_HoldSpeaker)
        && (hero.Transform.Position - m_vHeroAsideSpot).Flat.Length() < HeroAsideStep
        && MathF.Abs(Maths.AngleDifference(yaw, m_fHeroAsideYaw)) < HeroAsideTurn;

    /// <summary>
    /// The way of the swing, 1 or -1, that takes the camera to the side of the line to the speaker that the hero stands
    /// on, so that he goes further off it; the other way would take him across it.
    /// </summary>
    private float ToHisSide(CActorMyPlayer hero, Vector3 eye)
    {
        Vector3 along = (m_vCameraHoldPos - eye).Flat;
        float lean = Vector3.Dot(Vector3.Cross(Vector3.Up, along), hero.Transform.Position - eye);
        return lean < 0 ? -1 : 1;
    }

    /// <summary>
    /// Where the hero's give-way is judged from: where the swing for him takes the camera, while there is one, so that
    /// he is not taken out of the picture while the camera is still on its way round.
    /// </summary>
    private Vector3 SightFrom() => m_fHeroAside != 0 ? m_vHeroAsideEye : m_vCurrPos;

    /// <summary>Where a held camera stands once it has pulled in, with the talk's panel under it, at a yaw.</summary>
    private Vector3 SettledHoldEye(Vector3 focus, float yaw)
    {
        var view = Quaternion.Euler(c_fBaseCamMinRotX, yaw, 0);
        return focus
            + LiftOver(view, c_fBaseCamMinDist, HoldCoverBelow)
            - view.Rotate(Vector3.UnitZ) * c_fBaseCamMinDist;
    }
}
