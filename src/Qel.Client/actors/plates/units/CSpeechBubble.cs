using System.Collections;

namespace Qel;

/// <summary>A line of speech over a name. It sizes itself to its text.</summary>
public sealed class CSpeechBubble : CHudUnit
{
    public const string c_strPath = "UI/SpeechBubble";
    public const float c_fFadetime = 2f;

    /// <summary>The room that the tail keeps from the bubble's corners.</summary>
    private const float TailRoom = 16;

    /// <summary>How far a bubble that slides keeps from the panel or the screen's edge.</summary>
    private const float EdgeGap = 8;

    /// <summary>Half the width of the tail's point, which is narrower than its icon.</summary>
    private const float TailHalfWidth = 5;

    /// <summary>How far the stem of a raised bubble reaches into the bubble and into the tail, so that no seam shows.</summary>
    private const float StemOverlap = 1;

    /// <summary>How far in from the ends of its speaker's name the tail may point, and still be read as pointing at it.</summary>
    private const float NameInset = 4;

    public float m_MaxImageWidth = 300;
    public float m_MaxImageHeight = 200;
    public LayoutGroup m_LayoutGroup;
    public Label m_Text;
    public SceneObject m_Tail;
    public SceneObject m_Stem;

    private Color m_clr;
    private Routine? m_PrintTextCoroutine;
    private Vector2 m_vTailOffset;
    private float m_fSlide;

    /// <summary>How much farther than its tail's room the bubble may slide, with the tail going along the speaker's words.</summary>
    private float m_fWordsReach;

    /// <summary>How far the tail stands aside from the bubble's middle, to point at a speaker that it slid away from.</summary>
    private float m_fTailShift;

    /// <summary>How far the bubble stands above its plate's top, to clear the bubbles of nearer speakers.</summary>
    private float m_fLift;

    /// <summary>How far the tail and the stem stand aside from the speaker's middle, to pass between the names around.</summary>
    private float m_fStemAside;

    [Transient]
    private UiGroup? m_ShownGroup;

    public float MaxImageWidth => m_MaxImageWidth;

    public float MaxImageHeight => m_MaxImageHeight;

    /// <summary>Whether it goes by itself.</summary>
    public bool IsTimed => m_PrintTextCoroutine is not null;

    private UiGroup Shown => m_ShownGroup ??= Node.Get<UiGroup>() ?? Node.Add(new UiGroup());

    public override string GetResPath() => c_strPath;

    public void SetText(string strText, float fFadetime)
    {
        m_Text.Text = strText;
        ACTIVE = true;
        LayoutRefresh();
        m_PrintTextCoroutine?.Stop();
        m_PrintTextCoroutine = fFadetime > 0 ? Run(EndAfter(fFadetime)) : null;
    }

    public string GetText() => m_Text.Text;

    /// <summary>Whether the bubble, or the tail that points at its speaker, is drawn at the window pixel.</summary>
    public bool IsDrawnAt(Vector2 screenPoint) =>
        Node.IsActiveInScene
        && Shown.Alpha > 0
        && (
            m_LayoutGroup.Rect.ScreenRect.Contains(screenPoint)
            || (m_Tail.IsActiveInScene && m_Tail.Rect.ScreenRect.Contains(screenPoint))
        );

    public void SetLabelColor(Color color) => m_Text.Color = color == Color.Black ? m_clr : color;

    public void LayoutRefresh()
    {
        Vector2 padding = m_LayoutGroup.Padding.Total;
        var limit = new Vector2(m_MaxImageWidth, m_MaxImageHeight);
        m_LayoutGroup.Rect.Size = Vector2.Min(m_Text.Measure(limit.X - padding.X) + padding, limit);
    }

    public void OnComplete()
    {
        m_Text.Text = "";
        Leave();
    }

    /// <summary>
    /// The bubble lies whole on the screen, and a HUD panel that hides the names under it would cut the line in two.
    /// So the bubble slides in from the screen's edge, and along, no farther than its tail can still point at the
    /// speaker's words from under it, to where no panel lies over it. The tail keeps to the middle of the words as long
    /// as it can, and then goes along them: the player's own hero stands in the middle of the screen, which an open
    /// chat reaches nearly to in a small window, and a tail kept to the middle would leave its line no room there. Where none is free, as beside the quest tracker while a
    /// banner lies over the rest of the way, the line waits, hidden, for the room to come back within its time: under the
    /// panel it would read cut. A speaker beyond the screen's edge shows no bubble, as it would point at no one; nor does
    /// one so near its top that the line would reach past it, which would show its last words only.
    /// </summary>
    /// <param name="covers">The pictures of the HUD, in window pixels.</param>
    /// <param name="speaker">Where its speaker's name and title lie in window pixels; empty where unknown.</param>
    public void KeepClearOf(List<Rect> covers, Rect speaker)
    {
        float scale = Node.Rect.RootCanvas?.Scale ?? 1;
        Rect home = HomeBox(scale);
        bool isSpeakerOnScreen = home.Center.X >= 0 && home.Center.X <= Display.Size.X;
        bool isUnderTheTop = home.Top <= Display.Size.Y;
        Shown.Alpha = isSpeakerOnScreen && isUnderTheTop ? 1 : 0;
        if (Shown.Alpha == 0)
            return;

        m_fWordsReach = Math.Max(0, (speaker.Width / 2) - (NameInset * scale)) / scale;
        float tailReach = TailReach(home, scale);
        float reach = tailReach + (m_fWordsReach * scale);
        float slide = BubbleSlide.Place(home.Expanded(EdgeGap * scale), covers, reach, Display.Size.X);
        SlideBy(slide / scale, tailReach / scale);
        if (BubbleSlide.IsCovered(home with { X = home.X + slide }, covers))
            Shown.Alpha = 0;
    }

    /// <summary>
    /// Where the bubble of a nearer speaker, or a nearer name, lies over this one, it rises above it, as high as the stack
    /// needs; so it does over the player's own name. The tail points at the speaker's name from wherever along it the
    /// stem that joins it to the raised bubble passes between the names around, rather than through their letters. The
    /// bubble gives where it stands and where its tail and stem lie. Where the stack leaves no room under the screen's
    /// top, or where what is drawn over the bubble, or the player's own name, would lie over its line or over the tail
    /// and stem that tell who speaks, the bubble is hidden for this frame and gives nothing; its speaker's next placing
    /// shows it again. A stem that finds no way between the farther names behind it passes over them.
    /// </summary>
    /// <param name="placed">The bubbles of nearer speakers, placed before it, and what else it rises over.</param>
    /// <param name="over">What is drawn over it, those bubbles and the names of nearer objects, and the player's own name.</param>
    /// <param name="under">The names of farther objects, over which it is drawn.</param>
    /// <param name="speaker">Where its speaker's name lies on the screen.</param>
    public (Rect Bubble, Rect Pointer)? StandOver(List<Rect> placed, List<Rect> over, List<Rect> under, Rect speaker)
    {
        if (Shown.Alpha == 0)
            return null;

        float scale = Node.Rect.RootCanvas?.Scale ?? 1;
        Rect home = HomeBox(scale) with { X = m_LayoutGroup.Rect.ScreenRect.X };
        if (BubbleStack.Lift(home, placed, Display.Size.Y - (EdgeGap * scale)) is not { } lift)
        {
            Shown.Alpha = 0;
            return null;
        }

        LiftBy(lift / scale);
        Rect raised = home with { Y = home.Y + lift };
        if (lift > 0)
            raised = SlideClearAt(raised, placed, scale);
        if (OverlapsAny(raised, over) || PointerBetween(raised, over, under, speaker, scale) is not { } pointer)
        {
            Shown.Alpha = 0;
            return null;
        }
        return (raised, pointer);
    }

    /// <summary>
    /// Stands the tail and the stem, along the speaker's name and under the bubble's foot, where they lie clear of every
    /// name and bubble around, nearest the speaker's middle; else where they lie clear of what is drawn over them. Gives
    /// where they lie, or nothing where no such place is left.
    /// </summary>
    private Rect? PointerBetween(Rect bubble, List<Rect> over, List<Rect> under, Rect speaker, float scale)
    {
        Rect pointer = PointerBox(bubble, scale);
        float middle = pointer.Center.X - (m_fStemAside * scale);
        float inset = Math.Max(NameInset, TailHalfWidth) * scale;
        float left = Math.Max(speaker.X + inset, bubble.X + (TailRoom * scale));
        float right = Math.Min(speaker.Right - inset, bubble.Right - (TailRoom * scale));
        if (left > right)
            (left, right) = (middle, middle);

        Rect home = pointer with { X = Math.Clamp(middle, left, right) - (pointer.Width / 2) };
        if (NearestClear(home, left, right, over, under) is not { } x)
            return null;

        StandStemAside((x - middle) / scale);
        return home with { X = x - (pointer.Width / 2) };
    }

    /// <summary>
    /// The middle, between the least and the greatest and nearest the box's own, where the box lies clear of all the
    /// boxes, or failing that of the first list's; nothing where it lies clear of neither anywhere. Besides its own,
    /// the middles tried are those that put it just beside one of the boxes along its way.
    /// </summary>
    private static float? NearestClear(Rect box, float least, float greatest, List<Rect> first, List<Rect> second)
    {
        float half = box.Width / 2;
        var way = box with { X = least - half, Width = greatest - least + box.Width };
        float? clearOfBoth = null;
        float? clearOfFirst = null;
        Consider(box.Center.X);
        TryBeside(first);
        TryBeside(second);
        return clearOfBoth ?? clearOfFirst;

        void TryBeside(List<Rect> boxes)
        {
            foreach (Rect other in boxes)
            {
                if (!other.Overlaps(way))
                    continue;

                Consider(other.X - half - 1);
                Consider(other.Right + half + 1);
            }
        }

        void Consider(float x)
        {
            Rect moved = box with { X = x - half };
            if (x < least || x > greatest || OverlapsAny(moved, first))
                return;

            if (!OverlapsAny(moved, second) && IsNearer(x, clearOfBoth))
                clearOfBoth = x;
            if (IsNearer(x, clearOfFirst))
                clearOfFirst = x;
        }

        bool IsNearer(float x, float? than) =>
            than is not { } other || Math.Abs(x - box.Center.X) < Math.Abs(other - box.Center.X);
    }

    /// <summary>
    /// The tail's point and the stem above it, up to the bubble's foot: the tail stays by the speaker's name whatever
    /// the bubble's slide and lift.
    /// </summary>
    private Rect PointerBox(Rect bubble, float scale)
    {
        Rect tail = m_Tail.Rect.ScreenRect;
        float halfWidth = TailHalfWidth * scale;
        return Rect.FromMinMax(
            new Vector2(tail.Center.X - halfWidth, tail.Bottom),
            new Vector2(tail.Center.X + halfWidth, Math.Max(bubble.Bottom, tail.Bottom))
        );
    }

    /// <summary>
    /// A lift can carry the bubble under a panel that its first place was clear of, so it slides again at its new
    /// height, where that leaves it clear of the nearer lines below it too. Else it keeps its slide.
    /// </summary>
    private Rect SlideClearAt(Rect raised, List<Rect> placed, float scale)
    {
        List<Rect> covers = HudCovers.Current();
        Rect unslid = raised with { X = raised.X - (m_fSlide * scale) };
        float tailReach = TailReach(unslid, scale);
        float reach = tailReach + (m_fWordsReach * scale);
        float slide = BubbleSlide.Place(unslid.Expanded(EdgeGap * scale), covers, reach, Display.Size.X);
        Rect moved = unslid with { X = unslid.X + slide };
        if (OverlapsAny(moved, placed))
            return raised;

        SlideBy(slide / scale, tailReach / scale);
        return moved;
    }

    /// <summary>How far the bubble slides with its tail still under the middle of the words, short of its corners.</summary>
    private static float TailReach(Rect bubble, float scale) => Math.Max(0, (bubble.Width / 2) - (TailRoom * scale));

    private static bool OverlapsAny(Rect box, List<Rect> boxes)
    {
        foreach (Rect other in boxes)
        {
            if (other.Overlaps(box))
                return true;
        }
        return false;
    }

    public override void RestoreResource()
    {
        LiftBy(0);
        SlideBy(0, 0);
        StandStemAside(0);
        Shown.Alpha = 1;
        base.RestoreResource();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_clr = m_Text.Color;
        m_vTailOffset = m_Tail.Rect.Offset;
        m_Stem.SetActive(false);

        // The line is stacked clear of the nearer ones, so it stays readable while its speaker's name fades behind
        // the nearer names.
        Shown.IgnoreParentAlpha = true;
    }

    /// <summary>The tail keeps pointing at the speaker; only where he stands at the screen's very edge does it
    /// stop short at the bubble's corner.</summary>
    private void SlideBy(float slide, float tailReach)
    {
        if (slide == m_fSlide)
            return;

        m_fSlide = slide;
        SetWidthOffset(slide);
        m_fTailShift = -Math.Clamp(slide, -tailReach, tailReach);
        PlaceTail();
    }

    /// <summary>
    /// The tail stays where it points at the speaker. Under a raised bubble it stays down by the name, and a stem joins
    /// it to the bubble, passing behind the bubbles of nearer speakers, which are drawn over it.
    /// </summary>
    private void PlaceTail()
    {
        var tail = m_vTailOffset + new Vector2(m_fTailShift + m_fStemAside, -m_fLift);
        m_Tail.Rect.Offset = tail;
        m_Stem.SetActive(m_fLift > 0);
        if (m_fLift <= 0)
            return;

        // The bubble stands on the padding at the foot of the unit, in which the tail hangs.
        float bubbleBottom = Node.Get<LayoutGroup>()?.Padding.Bottom ?? 0;
        float stemBottom = bubbleBottom - m_fLift - StemOverlap;
        m_Stem.Rect.Offset = new Vector2(tail.X, stemBottom);
        m_Stem.Rect.Size = m_Stem.Rect.Size with { Y = m_fLift + (2 * StemOverlap) };
    }

    /// <summary>Where the bubble would lie in window pixels, with neither its slide nor its lift.</summary>
    private Rect HomeBox(float scale)
    {
        Rect box = m_LayoutGroup.Rect.ScreenRect;
        return new Rect(box.X - (m_fSlide * scale), box.Y - (m_fLift * scale), box.Width, box.Height);
    }

    private void StandStemAside(float aside)
    {
        if (aside == m_fStemAside)
            return;

        m_fStemAside = aside;
        PlaceTail();
    }

    private void LiftBy(float lift)
    {
        if (lift == m_fLift)
            return;

        SetHeightOffset(Position.Y - m_fLift + lift);
        m_fLift = lift;
        PlaceTail();
    }

    /// <summary>
    /// The line goes when its time is up, shown or not: one that had waited for room would come after its moment, and
    /// answer what has been said since.
    /// </summary>
    private IEnumerator EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnComplete();
    }
}
