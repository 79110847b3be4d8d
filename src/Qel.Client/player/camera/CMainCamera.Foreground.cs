namespace Qel;

// A figure that stops well before the speaker and the hero, between them and the camera, stands large across the
// close-up's foreground with its name over it, though it covers neither of them. It leaves the picture too, as one
// over them does, and comes back once it stands back beside them or off to the side. One as near the camera but well
// to the side of them frames the picture, as any scene has people at its edges, and stays.
public partial class CMainCamera
{
    /// <summary>
    /// How near the camera, as a share of the nearer subject's distance in front of it, a figure stands in the
    /// foreground: it shows a quarter larger than they do.
    /// </summary>
    private const float ForegroundShare = 0.8f;

    /// <summary>
    /// The share that a figure out of the picture must stand back to before it comes back, so that one who stands at
    /// the edge of the foreground, or sways there, does not blink in and out.
    /// </summary>
    private const float ForegroundBackShare = 0.85f;

    /// <summary>
    /// How far to either side of the subjects, as a share of the window's width, a figure in the foreground stands
    /// before them: a step or two beside the way to them, large in the middle of the picture.
    /// </summary>
    private const float ForegroundSpan = 0.15f;

    /// <summary>The same for a figure already out of the picture, a little wider so that it does not blink.</summary>
    private const float ForegroundBackSpan = 0.18f;

    /// <summary>What the foreground is measured against in a frame: where the close-up's subjects stand from a camera.</summary>
    private readonly record struct Subjects(Camera Camera, float Depth, Rect Span);

    /// <summary>
    /// How far in front of the camera the nearer of the close-up's subjects stands, by their middles, and what their
    /// bodies span on the screen. None while neither is drawn in front of the camera.
    /// </summary>
    private Subjects? SubjectsSeenBy(Camera camera, CObjectBase speaker, CActorMyPlayer? hero)
    {
        float depth = camera.WorldToScreen(MiddleOf(speaker)).Z;
        Rect? span = speaker is CActorBase figure ? DrawnActors.BodyBox(camera, figure) : null;
        if (hero is not null)
        {
            depth = MathF.Min(depth, camera.WorldToScreen(MiddleOf(hero)).Z);
            span = Joined(span, DrawnActors.BodyBox(camera, hero));
        }
        return span is { IsEmpty: false } body ? new Subjects(camera, depth, body) : null;
    }

    /// <summary>
    /// Whether a figure stands nearer the camera than the subjects and before them on the screen, drawn in the picture
    /// that the talk's panel leaves.
    /// </summary>
    private bool StandsInTheForeground(CObjectBase passerby, Subjects subjects)
    {
        if (passerby is not CActorBase figure)
            return false;
        Camera camera = subjects.Camera;
        bool isHidden = m_listPassersbyHidden.Contains(passerby);
        float depth = camera.WorldToScreen(MiddleOf(figure)).Z;
        if (depth <= 0 || depth > subjects.Depth * (isHidden ? ForegroundBackShare : ForegroundShare))
            return false;
        if (DrawnActors.BodyBox(camera, figure) is not { } body || !body.Overlaps(PictureOnScreen(camera)))
            return false;

        float slack = camera.PixelSize.X * (isHidden ? ForegroundBackSpan : ForegroundSpan);
        return body.Right > subjects.Span.X - slack && body.X < subjects.Span.Right + slack;
    }

    /// <summary>The part of the window that shows the world over the talk's panel, in window pixels.</summary>
    private Rect PictureOnScreen(Camera camera)
    {
        Vector2 size = camera.PixelSize;
        return Rect.FromMinMax(new Vector2(0, size.Y * m_fHoldCover), size);
    }
}
