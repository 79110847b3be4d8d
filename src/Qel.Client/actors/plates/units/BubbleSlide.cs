namespace Qel;

/// <summary>How far a speech bubble slides sideways to lie whole on the screen and clear of the pictures of the HUD.</summary>
public static class BubbleSlide
{
    /// <summary>
    /// The slide that brings the box whole onto the screen, then the shortest one that it still has of
    /// <paramref name="reach"/> to leave every cover.
    /// </summary>
    public static float Place(Rect box, List<Rect> covers, float reach, float screenWidth)
    {
        float inward = IntoScreen(box, screenWidth);
        Rect inside = box with { X = box.X + inward };
        return inward + Find(inside, covers, Math.Max(0, reach - Math.Abs(inward)), screenWidth);
    }

    /// <summary>0 for a box that lies within the screen's width, else the slide that brings its nearer edge in.</summary>
    public static float IntoScreen(Rect box, float screenWidth)
    {
        if (box.Left < 0)
            return -box.Left;
        return box.Right > screenWidth ? screenWidth - box.Right : 0;
    }

    /// <summary>
    /// The shortest slide, at most <paramref name="reach"/> either way, that leaves the box within the screen's width and
    /// under no cover; 0 when the box is clear already, or when no such slide exists.
    /// </summary>
    public static float Find(Rect box, List<Rect> covers, float reach, float screenWidth)
    {
        if (!IsCovered(box, covers))
            return 0;

        float? best = null;
        foreach (Rect cover in covers)
        {
            if (cover.Bottom >= box.Top || cover.Top <= box.Bottom)
                continue;

            Consider(cover.Right - box.Left);
            Consider(cover.Left - box.Right);
        }
        return best ?? 0;

        void Consider(float slide)
        {
            if (Math.Abs(slide) > reach || (best is { } shorter && Math.Abs(shorter) <= Math.Abs(slide)))
                return;

            Rect moved = box with { X = box.X + slide };
            if (moved.Left >= 0 && moved.Right <= screenWidth && !IsCovered(moved, covers))
                best = slide;
        }
    }

    public static bool IsCovered(Rect box, List<Rect> covers)
    {
        foreach (Rect cover in covers)
        {
            if (cover.Overlaps(box))
                return true;
        }
        return false;
    }
}
