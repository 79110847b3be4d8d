namespace Qel;

/// <summary>
/// A window whose body keeps its 16:9 width on a wider screen holds its boxes in that body. A box's veil laid out to
/// reach the body's sides, and past them to the window's edges at 16:9, would stop there and leave the ends of the title
/// bar bright, its back and close buttons among them. On each such side the veil reaches further by the room that the
/// body gave up, so that it covers what it covers at 16:9. A veil that stops inside the body, over one of its panels,
/// stays as it was laid out.
/// </summary>
public sealed class VeilReach(UiRect veil)
{
    /// <summary>How near the body's side a veil's side lies to count as reaching it, in units.</summary>
    private const float Slack = 0.5f;

    /// <summary>The name that a full window's layout gives the column under its title bar.</summary>
    private const string BodyName = "Body";

    /// <summary>The margin that the veil's layout gave it, before any reach was added.</summary>
    private Edges? m_LaidOut;

    /// <summary>Sets the veil's margin for the body's room as it now is; a change lays the veil out again.</summary>
    public void Follow()
    {
        if (HeldBody() is not { ParentRect: { } window } body)
            return;

        Edges laidOut = m_LaidOut ??= veil.Margin;
        float scale = body.ScreenRect.Width / body.LocalRect.Width;
        if (!float.IsFinite(scale) || scale <= 0)
            return;

        Rect room = window.ScreenRect;
        Rect held = body.ScreenRect;
        float left = (held.Left - room.Left) / scale - body.Margin.Left;
        float right = (room.Right - held.Right) / scale - body.Margin.Right;
        veil.Margin = laidOut with
        {
            Left = laidOut.Left - (ReachesLeft(laidOut, held, scale) ? Math.Max(0, left) : 0),
            Right = laidOut.Right - (ReachesRight(laidOut, held, scale) ? Math.Max(0, right) : 0),
        };
    }

    /// <summary>
    /// The body of the full window that holds the veil, where its width is held. Narrower panels held within a window,
    /// such as the quests' chapters and journal, are no such body: a veil over one stays on it at every width.
    /// </summary>
    private UiRect? HeldBody()
    {
        for (UiRect? rect = veil.ParentRect; rect is not null; rect = rect.ParentRect)
        {
            if (rect.Node.Name == BodyName && float.IsFinite(rect.MaxWidth))
                return rect;
        }
        return null;
    }

    /// <summary>Whether the veil, with the margin that its layout gave it, reaches the body's left side.</summary>
    private bool ReachesLeft(Edges laidOut, Rect held, float scale)
    {
        float reach = laidOut.Left - veil.Margin.Left;
        return veil.ScreenRect.Left / scale + reach <= held.Left / scale + Slack;
    }

    private bool ReachesRight(Edges laidOut, Rect held, float scale)
    {
        float reach = laidOut.Right - veil.Margin.Right;
        return veil.ScreenRect.Right / scale - reach >= held.Right / scale - Slack;
    }
}
