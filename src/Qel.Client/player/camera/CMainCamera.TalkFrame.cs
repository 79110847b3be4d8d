namespace Qel;

// A talk's close-up frames the speaker and the hero together, in the picture that the talk's panel leaves open at the
// bottom of the screen: held on the speaker alone, a hero who walked up from the camera's side stood under the panel,
// or under the portrait that rises from it.
public partial class CMainCamera
{
    /// <summary>
    /// How far from the speaker a hero may stand and still be framed with him. Further, the close-up keeps to the
    /// speaker, as both would not fit.
    /// </summary>
    private const float FramesBothWithin = 6;

    /// <summary>
    /// The share of the screen's height that a talk's panel covers at the bottom, eased to and from; while the hero is
    /// framed above a popup's panel, the share that the look point goes down by, which stands him in the room left.
    /// </summary>
    private float m_fHoldCover;

    /// <summary>
    /// The share of the screen's height that a window over a talk's close-up covers at the bottom, such as the talk's
    /// own panel; 0 for none. The close-up frames what it holds on in the rest.
    /// </summary>
    public float HoldCoverBelow { get; set; }

    /// <summary>
    /// The share of the screen's height, from the bottom, that a popup's panel reaches up to while the camera follows
    /// the hero, such as a quest's question after its talk: the hero is framed in the room above it. 0 for none.
    /// </summary>
    public float FollowCoverBelow { get; set; }

    /// <summary>
    /// The share of the screen's height, from the top, that the HUD's top row reaches down to while the hero is framed
    /// above a popup's panel: he stands in the room between the two.
    /// </summary>
    public float FollowCoverAbove { get; set; }

    /// <summary>The hero, while a hold on a speaker frames him beside the speaker: when he stands near.</summary>
    private CActorMyPlayer? FramedHero
    {
        get
        {
            if (!LooksAtHoldPoint || m_HoldSpeaker.IfAlive is null || Me is not { } me)
                return null;
            return (me.Transform.Position - m_vCameraHoldPos).Flat.Length() <= FramesBothWithin ? me : null;
        }
    }

    /// <summary>Where a hold on a speaker looks: between him and the hero, when the hero stands near.</summary>
    private Vector3 HeldFocus()
    {
        Vector3 speaker = m_vCameraHoldPos;
        return FramedHero is { } hero ? Vector3.Lerp(speaker, hero.Transform.Position, 0.5f) : speaker;
    }

    /// <summary>
    /// Where the close-up's subjects stand on the screen, in window pixels, with their names over them: the speaker, and
    /// the hero where he is framed with him. A banner that comes up during the talk, such as the rewards of the quest
    /// just claimed, keeps off them. None while no talk holds on a speaker.
    /// </summary>
    public Rect? HeldSubjectsOnScreen()
    {
        if (!LooksAtHoldPoint || m_HoldSpeaker.IfAlive is not CActorBase speaker || m_Camera is not { } camera)
            return null;

        Rect? subjects = SubjectOnScreen(camera, speaker);
        if (Me is { } me && (me.Transform.Position - speaker.Transform.Position).Flat.Length() <= FramesBothWithin)
            subjects = Joined(subjects, SubjectOnScreen(camera, me));
        return subjects;
    }

    /// <summary>
    /// Where the hero stands on the screen, in window pixels, with his name over him, while the camera frames him above
    /// a popup's panel, such as a quest's question after its talk: a banner or a toast that comes meanwhile keeps off
    /// him, as it keeps off a talk's subjects. None otherwise.
    /// </summary>
    public Rect? FramedHeroOnScreen()
    {
        if (LooksAtHoldPoint || FollowCoverBelow <= 0 || Me is not { } me || m_Camera is not { } camera)
            return null;
        return SubjectOnScreen(camera, me);
    }

    /// <summary>A figure's body on the screen, and the names drawn over it.</summary>
    private static Rect? SubjectOnScreen(Camera camera, CActorBase figure)
    {
        Rect? shown = DrawnActors.BodyBox(camera, figure);
        if (shown is null || LabelRootOnScreen.Now() is not { } root)
            return shown;

        var labels = CUILabel.Shown;
        for (int i = 0; i < labels.Count; i++)
        {
            if (labels[i].IfAlive is { Active: true } label && label.m_Target == figure)
                shown = Joined(shown, root.Place(label.WordsAreaNow()));
        }
        return shown;
    }

    private static Rect? Joined(Rect? a, Rect? b)
    {
        if (a is not { IsEmpty: false } one)
            return b is { IsEmpty: false } ? b : a;
        if (b is not { IsEmpty: false } other)
            return one;
        return Rect.FromMinMax(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
    }

    /// <summary>
    /// How far the look point goes down the picture from what the view frames, so that this stands in the middle of
    /// the room above a window that covers the bottom of the screen, or the middle of it.
    /// </summary>
    private Vector3 LiftOver(Quaternion view)
    {
        float wanted = LooksAtHoldPoint ? HoldCoverBelow : FramedHeroLift();
        m_fHoldCover = Approach(m_fHoldCover, wanted, HoldRate);
        return LiftOver(view, m_fPrevCamDist, m_fHoldCover);
    }

    /// <summary>
    /// The share that stands the hero, from his feet to his name, in the middle of the room between a popup's panel and
    /// the HUD's top row; where the room is lower than he is, his name stands just under the row, and the panel's top
    /// edge may hide his feet rather than the row his face. 0 while no popup frames him.
    /// </summary>
    private float FramedHeroLift()
    {
        if (FollowCoverBelow <= 0 || Me is not { } me || m_Camera is not { } camera)
            return FollowCoverBelow;

        float height = camera.PixelSize.Y;
        float low = FollowCoverBelow * height;
        float high = (1 - FollowCoverAbove) * height;
        Vector3 feet = me.Transform.Position;
        float focus = camera.WorldToScreen(feet + (Vector3.Up * m_fBaseCamHeight)).Y;
        float under = Math.Max(focus - camera.WorldToScreen(feet).Y, 0);
        float over = SubjectOnScreen(camera, me) is { IsEmpty: false } hero ? Math.Max(hero.Top - focus, 0) : 0;

        float placed = high - low >= over + under ? (low + under + high - over) / 2 : high - over;
        return (2 * placed / height) - 1;
    }

    /// <summary>The same for a view from so far off, over a window that covers such a share.</summary>
    private Vector3 LiftOver(Quaternion view, float distance, float cover)
    {
        if (MathF.Abs(cover) < 1e-4f || m_Camera is not { } camera)
            return Vector3.Zero;

        // The picture is this tall where the framed point stands, and the point goes up by half the covered share.
        float pictureHeight = 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return -view.Rotate(Vector3.UnitY) * (pictureHeight * cover / 2);
    }
}
