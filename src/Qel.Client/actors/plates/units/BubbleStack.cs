namespace Qel;

/// <summary>How far a speech bubble rises over the bubbles of nearer speakers, where they would overlap.</summary>
public static class BubbleStack
{
    /// <summary>The room kept between two bubbles of a stack.</summary>
    public const float Gap = 4;

    /// <summary>
    /// The lowest rise that leaves the box clear of every bubble placed before it; 0 where it is clear. Null where that
    /// rise would take the box's top above the ceiling: a stack that would leave the screen ends below its top, and the
    /// farther speakers' bubbles that find no room there are left out, so that none lies over another.
    /// </summary>
    public static float? Lift(Rect box, List<Rect> placed, float ceiling)
    {
        float lift = ClearingLift(box, placed);
        float room = Math.Max(0, ceiling - box.Top);
        return lift <= room ? lift : null;
    }

    private static float ClearingLift(Rect box, List<Rect> placed)
    {
        float lift = 0;
        // Each pass rises over one bubble at least, so there are no more passes than bubbles.
        for (int pass = 0; pass <= placed.Count; pass++)
        {
            Rect raised = box with { Y = box.Y + lift };
            if (FirstOver(raised, placed) is not { } other)
                return lift;
            lift = other.Top + Gap - box.Bottom;
        }
        return lift;
    }

    private static Rect? FirstOver(Rect box, List<Rect> placed)
    {
        foreach (Rect other in placed)
        {
            if (other.Overlaps(box))
                return other;
        }
        return null;
    }
}
