namespace Qel;

// A close-up on a speaker shows his face. A speaker who has turned to a player standing behind him, or who was placed
// looking away, would show the camera his back: the camera then swings round beside him, no further than it must,
// and swings back once the hold ends.
public partial class CMainCamera
{
    /// <summary>How far, in degrees, a speaker may look away from the camera and still show his face.</summary>
    public const float SpeakerFaceInSight = 60;

    private CObjectBase? m_HoldSpeaker;

    /// <summary>The swing added to the yaw for the speaker's face, eased to and from its wanted value.</summary>
    private float m_fSpeakerSwing;

    /// <summary>The one whose face the hold shows; set after the hold point, forgotten when the hold ends.</summary>
    public CObjectBase? HoldSpeaker
    {
        get => m_HoldSpeaker;
        set => m_HoldSpeaker = value;
    }

    /// <summary>
    /// The turn from a camera's yaw that brings a speaker's front within <see cref="SpeakerFaceInSight"/> of the way
    /// back to the camera; zero when it is within already.
    /// </summary>
    public static float SwingToFace(float cameraYaw, float speakerYaw)
    {
        // Zero when he looks straight at the camera, which stands behind the point it looks at.
        float away = Maths.AngleDifference(cameraYaw + 180, speakerYaw);
        if (MathF.Abs(away) <= SpeakerFaceInSight)
            return 0;
        return away - MathF.CopySign(SpeakerFaceInSight, away);
    }

    /// <summary>
    /// Eases the swing round the speaker, for his face and to keep the hero beside him, from where the view looks and
    /// its base yaw.
    /// </summary>
    private float EaseSpeakerSwing(Vector3 focus, float yaw)
    {
        float wanted = 0;
        if (LooksAtHoldPoint && m_HoldSpeaker.IfAlive is { } speaker)
            wanted = SwingToFace(yaw, speaker.Transform.Angles.Y);
        wanted += SwingAsideFromHero(focus, yaw + wanted);
        m_fSpeakerSwing = Approach(m_fSpeakerSwing, wanted, HoldRate);
        return m_fSpeakerSwing;
    }
}
