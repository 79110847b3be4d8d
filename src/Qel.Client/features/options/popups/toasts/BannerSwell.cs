namespace Qel;

/// <summary>
/// A banner that toasts keep clear of, such as a zone's name, swells as it fades. The toasts stand clear of it as laid
/// out, so a toast that came while it was shown lies just beside it, and the swell would grow over the toast's letters:
/// the banner swells only as far as the toasts beside it leave room. A toast of the stack swells so too, since the
/// toasts under it stand only a small gap away; and a toast or a banner swells only as far as a popup's panel that it
/// stands clear of leaves room, as the death report just under the toasts' stack, or another banner beside it, as a
/// quest's rewards under a zone's name. A toast in a full window's title bar swells only within the bar, since the
/// window's tabs lie just under it.
/// </summary>
internal static class BannerSwell
{
    /// <summary>In window pixels, what the swell keeps off a toast, so that rounding never lays the two one on the other.</summary>
    private const float Gap = 1;

    /// <summary>The other banners in the way, gathered afresh into one kept list for each swell.</summary>
    private static readonly List<Rect> s_Banners = [];

    /// <summary>
    /// The swell, no more than the one asked for and no less than none, that lies on none of the toasts seen and reaches
    /// no popup's panel that the toast or banner stands clear of as laid out; one that it already lies on does not hold
    /// it back.
    /// </summary>
    public static float ClearOfToastsAndPanels(ToastClearance banner, float swell)
    {
        if (swell <= 1)
            return swell;

        Rect box = banner.LaidOutBox;
        Vector2 pivot = banner.Rect.LocalToScreen(Vector2.Zero);
        Rect swollen = Swollen(box, pivot, swell);
        // In a full window's title bar the swell keeps to the bar: past its foot it would lie on the tabs and rows.
        if (banner.Node.Get<ToastStack>()?.TitleBarStoodIn is { } bar)
            swell = ShortOf(UnderTheBar(bar), box, pivot, swollen, swell);
        foreach (ToastStack toast in ToastStack.Shown)
        {
            if (toast.Node == banner.Node)
                continue;

            Rect other = toast.Node.Get<ToastClearance>()?.LaidOutBox ?? toast.Rect.ScreenRect;
            swell = ShortOf(other, box, pivot, swollen, swell);
        }

        // The panels and the other banners are met by the swell that the toasts leave.
        swollen = Swollen(box, pivot, Math.Max(swell, 1));
        var veils = PopupVeil.Shown;
        for (int i = 0; i < veils.Count; i++)
        {
            if (veils[i].Panel?.ScreenRect is { } panel)
                swell = ShortOfApart(panel, box, pivot, swollen, swell);
        }
        s_Banners.Clear();
        foreach (Rect other in ClearPlace.AddBanners(s_Banners, withToasts: false, asking: banner.Node))
            swell = ShortOfApart(other, box, pivot, swollen, swell);
        return Math.Max(swell, 1);
    }

    /// <summary>The swell held short of a box that the banner does not already lie on.</summary>
    private static float ShortOfApart(Rect other, Rect box, Vector2 pivot, Rect swollen, float swell) =>
        other.Overlaps(box) ? swell : ShortOf(other, box, pivot, swollen, swell);

    /// <summary>The swell held short of another box where the swollen one reaches across its span.</summary>
    private static float ShortOf(Rect other, Rect box, Vector2 pivot, Rect swollen, float swell) =>
        other.OverlapsHorizontally(swollen) ? Math.Min(swell, RoomBeside(box, pivot.Y, other)) : swell;

    /// <summary>The whole width of the screen under the title bar's foot.</summary>
    private static Rect UnderTheBar(Rect bar) => new(0, 0, Display.Size.X, bar.Bottom);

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
