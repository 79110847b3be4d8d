namespace Qel;

/// <summary>
/// Where the actors in view were drawn: in the last frame shown, and in the frame that the pointer last went down on.
/// A click is meant for what the player saw under it. A figure that walks on while the button is down has left the
/// place by the time that the click ends, and one that is missed by a hair was still the one aimed at. So was a name
/// that went from sight just before the press, faded behind a nearer name or the player's own: the hand was already on
/// its way to it, and its owner still stands there.
/// </summary>
public static class DrawnActors
{
    /// <summary>How far in the world a click may fall beside a figure and still be meant for it.</summary>
    private const float NearMetres = 0.25f;

    /// <summary>The least room beside a figure or its name, so that a distant one is not a needle to thread.</summary>
    private const float NearPixels = 6;

    /// <summary>
    /// How long before the press a name may have gone and still be the one aimed at: no player sees a thing go and
    /// stops his hand sooner, as he answers no box that came up sooner.
    /// </summary>
    private const float NameAimSeconds = UnseenBoxes.Seconds;

    private static List<DrawnActor> s_listDrawn = [];
    private static List<DrawnActor> s_listDrawnBefore = [];
    private static readonly List<GoneName> s_listNamesGone = [];
    private static readonly List<DrawnActor> s_listAtPress = [];
    private static Vector2? s_vPressPoint;

    /// <summary>One figure's boxes in window pixels, and how far in front of the camera it stands.</summary>
    private readonly record struct DrawnActor(CActorBase Actor, Rect Body, float Slack, Rect Name, float Depth)
    {
        /// <summary>How far beside the figure or its name a point lies: 0 on either.</summary>
        public float Distance(Vector2 point) => MathF.Min(Beside(Body, point), Beside(Name, point));

        public bool IsNear(Vector2 point) => Beside(Body, point) <= Slack || Beside(Name, point) <= NearPixels;
    }

    /// <summary>Where a name was last read, as a figure with no body, and when it went from sight.</summary>
    private readonly record struct GoneName(DrawnActor Name, float GoneAt);

    static DrawnActors() => Frame.WasReset += Forget;

    /// <summary>Takes stock of the figures once they are placed for drawing, after the names have been laid out.</summary>
    public static void Record(Camera camera)
    {
        (s_listDrawnBefore, s_listDrawn) = (s_listDrawn, s_listDrawnBefore);
        s_listDrawn.Clear();
        var labels = CUILabel.Shown;
        LabelRootOnScreen? root = labels.Count == 0 ? null : LabelRootOnScreen.Now();
        for (int i = 0; i < labels.Count; i++)
        {
            if (labels[i].IfAlive is not { Active: true, m_Target: CActorBase actor } label || !IsDrawn(actor))
                continue;
            if (BodyOnScreen(camera, actor) is { } body)
                s_listDrawn.Add(body with { Name = label.NameOnScreen(root) });
        }
        NoteNamesGone();
    }

    /// <summary>
    /// Keeps, for a moment, where each name read in the frame before and no longer read now was drawn. A name read again
    /// is found where it is drawn now.
    /// </summary>
    private static void NoteNamesGone()
    {
        for (int i = s_listNamesGone.Count - 1; i >= 0; i--)
        {
            GoneName gone = s_listNamesGone[i];
            if (Clock.Time - gone.GoneAt > NameAimSeconds || IsNameRead(gone.Name.Actor))
                s_listNamesGone.RemoveAt(i);
        }

        foreach (var before in s_listDrawnBefore)
        {
            if (before.Name.IsEmpty || IsNameRead(before.Actor))
                continue;
            var name = before with { Body = default };
            s_listNamesGone.Add(new GoneName(name, Clock.Time));
        }
    }

    private static bool IsNameRead(CActorBase actor)
    {
        foreach (var drawn in s_listDrawn)
        {
            if (ReferenceEquals(drawn.Actor, actor) && !drawn.Name.IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>When the last pointer went down, in the frame after the one that the player saw.</summary>
    public static float PressedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// Keeps what was on the screen when a pointer went down, which the click that it ends in is meant for, and the
    /// names that went too shortly before for the player to have seen them go. The press is heard in the frame after
    /// the one that the player saw.
    /// </summary>
    public static void NotePress()
    {
        // By index: the list's enumerator, behind its interface, would be garbage in every frame that a button is held.
        var pointers = Input.Pointers;
        for (int i = 0; i < pointers.Count; i++)
        {
            Pointer pointer = pointers[i];
            if (pointer.Phase != PointerPhase.Began)
                continue;

            s_listAtPress.Clear();
            s_listAtPress.AddRange(s_listDrawn);
            foreach (var gone in s_listNamesGone)
            {
                if (Clock.Time - gone.GoneAt <= NameAimSeconds)
                    s_listAtPress.Add(gone.Name);
            }
            s_vPressPoint = pointer.Position;
            PressedAt = Clock.Time;
        }
    }

    /// <summary>
    /// The figure drawn on or nearest beside a pixel, as it was drawn now or when the click began there, or whose name
    /// went from there just before; of two that the pixel lies on, the nearer to the camera, which is drawn over the
    /// other. None without one near enough.
    /// </summary>
    public static CActorBase? NearestTo(Vector2 point)
    {
        DrawnActor? best = Nearest(s_listDrawn, point, null);
        if (s_vPressPoint == point)
            best = Nearest(s_listAtPress, point, best);
        return best?.Actor;
    }

    private static DrawnActor? Nearest(List<DrawnActor> drawn, Vector2 point, DrawnActor? best)
    {
        foreach (var figure in drawn)
        {
            if (!figure.Actor.Exists || !figure.Actor.IsTargeting() || !figure.Actor.IsAlive())
                continue;

            if (!figure.IsNear(point))
                continue;
            if (best is not { } other || IsBefore(figure, other, point))
                best = figure;
        }
        return best;
    }

    private static bool IsBefore(DrawnActor figure, DrawnActor other, Vector2 point)
    {
        float distance = figure.Distance(point);
        float otherDistance = other.Distance(point);
        return distance < otherDistance || (distance == otherDistance && figure.Depth < other.Depth);
    }

    private static bool IsDrawn(CActorBase actor) =>
        !actor.IsMyPlayer
        && actor is not CActorPet
        && !actor.OutOfSight
        && actor.GetResource() is { IsActiveInScene: true };

    /// <summary>The box around the figure's upright body, with the room allowed beside it at its distance.</summary>
    private static DrawnActor? BodyOnScreen(Camera camera, CActorBase actor)
    {
        if (Upright(camera, actor) is not var (body, pixelsPerMetre, depth))
            return null;

        float slack = MathF.Max(NearMetres * pixelsPerMetre, NearPixels);
        return new DrawnActor(actor, body, slack, default, depth);
    }

    /// <summary>The box around a figure's upright body in window pixels; none for one behind the camera.</summary>
    public static Rect? BodyBox(Camera camera, CActorBase actor) => Upright(camera, actor)?.Body;

    private static (Rect Body, float PixelsPerMetre, float Depth)? Upright(Camera camera, CActorBase actor)
    {
        Vector3 feet = actor.Transform.Position;
        Vector3 middle = feet + (Vector3.Up * (actor.m_fBBoxHeight / 2));
        Vector3 centre = camera.WorldToScreen(middle);
        if (centre.Z <= 0)
            return null;

        float pixelsPerMetre = (camera.WorldToScreen(middle + camera.Transform.Right).XY - centre.XY).Length();
        Vector2 low = camera.WorldToScreen(feet).XY;
        Vector2 high = camera.WorldToScreen(feet + (Vector3.Up * actor.m_fBBoxHeight)).XY;
        Vector2 width = new(actor.m_fBBoxRadius * pixelsPerMetre);
        var body = Rect.FromMinMax(Vector2.Min(low, high) - width, Vector2.Max(low, high) + width);
        return (body, pixelsPerMetre, centre.Z);
    }

    /// <summary>How far a point lies outside a box; 0 inside it, and infinitely far from an empty one.</summary>
    private static float Beside(Rect box, Vector2 point)
    {
        if (box.IsEmpty)
            return float.PositiveInfinity;

        float dx = MathF.Max(MathF.Max(box.Left - point.X, point.X - box.Right), 0);
        float dy = MathF.Max(MathF.Max(box.Bottom - point.Y, point.Y - box.Top), 0);
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    private static void Forget()
    {
        s_listDrawn.Clear();
        s_listDrawnBefore.Clear();
        s_listNamesGone.Clear();
        s_listAtPress.Clear();
        s_vPressPoint = null;
        PressedAt = float.NegativeInfinity;
    }
}
