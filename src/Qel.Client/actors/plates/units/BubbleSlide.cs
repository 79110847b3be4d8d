namespace Qel;

/// <summary>How far a speech bubble slides sideways to lie clear of the pictures of the HUD.</summary>
public static class BubbleSlide
{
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

    private static bool IsCovered(Rect box, List<Rect> covers)
    {
        foreach (Rect cover in covers)
        {
            if (cover.Overlaps(box))
                return true;
        }
        return false;
    }
}
