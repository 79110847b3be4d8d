namespace Qel;

/// <summary>
/// Shows the whole adventure map in its well, as large as the well allows, so that no area's marker and no landmark
/// near the picture's edges is cut off by the well, in a narrow window or a wide one. The markers keep their size, which
/// a finger needs, and their places on the land: their offsets, given from the picture's middle at its own size, shrink
/// with the picture.
/// </summary>
public sealed class WholeMap : UiComponent
{
    /// <summary>The picture's own size, at which the markers' offsets are given.</summary>
    public Vector2 m_vPictureSize = new(1600, 900);

    /// <summary>
    /// The smallest scale of the picture at which the free areas' names show: below it the markers stand so close that
    /// a name would lie on the marker beside it.
    /// </summary>
    public float m_fNamedFromScale = 0.4f;

    /// <summary>Each marker's offset at the picture's own size.</summary>
    [Transient]
    private Dictionary<UiRect, Vector2>? m_ownOffsets;

    [Transient]
    private UiRect? m_well;

    protected override void OnEnable()
    {
        m_well = Rect.ParentRect;
        if (m_well is null)
            return;

        m_well.Resized.Add(OnWellResized);
        Follow(m_well.Size);
    }

    protected override void OnDisable() => m_well?.Resized.Remove(OnWellResized);

    // A resized window resizes the well in the layout: the picture follows it before it is drawn.
    private void OnWellResized(Vector2 size) => Follow(size);

    private void Follow(Vector2 well)
    {
        if (well.X <= 0 || well.Y <= 0)
            return;

        float scale = Math.Min(well.X / m_vPictureSize.X, well.Y / m_vPictureSize.Y);
        Vector2 size = m_vPictureSize * scale;
        if (Rect.FixedWidth != size.X || Rect.FixedHeight != size.Y)
            (Rect.FixedWidth, Rect.FixedHeight) = (size.X, size.Y);

        m_ownOffsets ??= [];
        foreach (var marker in Node.Children.Select(child => child.Rect))
        {
            if (!m_ownOffsets.TryGetValue(marker, out var own))
                m_ownOffsets[marker] = own = marker.Offset;

            Vector2 offset = own * scale;
            if (marker.Offset != offset)
                marker.Offset = offset;
            marker.Node.Get<CUIPetAdventureArea>()?.ShowName(scale >= m_fNamedFromScale);
        }
    }
}
