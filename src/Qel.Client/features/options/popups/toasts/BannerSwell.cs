namespace Qel;

/// <summary>
/// A banner that toasts keep clear of, such as a zone's name, swells as it fades. The toasts stand clear of it as laid
/// out, so a toast that came while it was shown lies just beside it, and the swell would grow over the toast's letters:
/// the banner swells only as far as the toasts beside it leave room. A toast of the stack swells so too, since the
/// toasts under it stand only a small gap away.
/// </summary>
internal static class BannerSwell
{
    /// <summary>In window pixels, what the swell keeps off a toast, so that rounding never lays the two one on the other.</summary>
    private const float Gap = 1;

    /// <summary>The swell, no more than the one asked for and no less than none, that lies on none of the toasts seen.</summary>
    public static float ClearOfToasts(ToastClearance banner, float swell)
    {
        if (swell <= 1)
            return swell;

        Rect box = banner.LaidOutBox;
        Vector2 pivot = banner.Rect.LocalToScreen(Vector2.Zero);
        Rect swollen = Swollen(box, pivot, swell);
        foreach (ToastStack toast in ToastStack.Shown)
        {
            if (toast.Node == banner.Node)
                continue;

            Rect other = toast.Node.Get<ToastClearance>()?.LaidOutBox ?? toast.Rect.ScreenRect;
            if (other.Right > swollen.X && other.X < swollen.Right)
                swell = Math.Min(swell, RoomBeside(box, pivot.Y, other));
        }
        return Math.Max(swell, 1);
    }

    private static Rect Swollen(Rect box, Vector2 pivot, float swell) =>
        Rect.FromMinMax(pivot + ((box.Min - pivot) * swell), pivot + ((box.Max - pivot) * swell));

    /// <summary>The swell at which the banner's edge towards the toast reaches it; none where the two already meet.</summary>
    private static float RoomBeside(Rect box, float pivotY, Rect toast)
    {
        if (toast.Top <= box.Bottom)
            return box.Bottom < pivotY ? (pivotY - toast.Top - Gap) / (pivotY - box.Bottom) : float.MaxValue;
        if (toast.Bottom >= box.Top)
            return box.Top > pivotY ? (toast.Bottom - Gap - pivotY) / (box.Top - pivotY) : float.MaxValue;
        return 1;
    }
}
