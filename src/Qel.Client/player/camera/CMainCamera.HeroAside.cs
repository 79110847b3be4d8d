namespace Qel;

// A hero who walked up to a speaker along the camera's own way stands between the close-up and the speaker's face, and
// would give way for the whole talk. The close-up swings round the speaker instead, to the side that the hero already
// stands on, so that both show side by side. The swing is chosen from the view that the talk would settle to without
// it, so that it is there before the hero would give way, and it goes as the face swing does: when the hold ends, or
// when the hero no longer stands in the way of that view.
public partial class CMainCamera
{
    /// <summary>How far, in degrees, the close-up swings round the speaker for the hero: enough to show both.</summary>
    private const float HeroAside = 30;

    /// <summary>The swing round the speaker for the hero, 0 while he is not in the way; its side is kept.</summary>
    private float m_fHeroAside;

    /// <summary>Where the camera stands once the close-up has settled with the swing for the hero.</summary>
    private Vector3 m_vHeroAsideEye;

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
        Vector3 eye = SettledHoldEye(focus, yaw);
        if (!StandsInTheWay(hero, eye))
            return 0;

        // The side once chosen is kept: he may sway across the line as he stands.
        float aside = m_fHeroAside != 0 ? m_fHeroAside : ToHisSide(hero, eye);
        Vector3 asideEye = SettledHoldEye(focus, yaw + aside);
        // Where the swing would not clear him either, as right at the speaker's face, he gives way without it.
        if (StandsInTheWay(hero, asideEye))
            return 0;
        m_vHeroAsideEye = asideEye;
        return aside;
    }

    /// <summary>
    /// The swing that takes the camera to the side of the line to the speaker that the hero stands on, so that he goes
    /// further off it; the other way would take him across it.
    /// </summary>
    private float ToHisSide(CActorMyPlayer hero, Vector3 eye)
    {
        Vector3 along = (m_vCameraHoldPos - eye).Flat;
        float lean = Vector3.Dot(Vector3.Cross(Vector3.Up, along), hero.Transform.Position - eye);
        return lean < 0 ? -HeroAside : HeroAside;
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
