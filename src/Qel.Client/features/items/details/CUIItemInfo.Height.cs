namespace Qel;

// The panel's height follows its lines, up to the height of its template.
public sealed partial class CUIItemInfo
{
    /// <summary>The template's height, which the panel keeps when its lines fill it or the prices are shown.</summary>
    [Transient]
    private float? m_fFullHeight;

    /// <summary>A short item, such as a material with a line of description, leaves no empty space under its text.</summary>
    private void FitHeight()
    {
        UiRect? panel = Node.Rect;
        m_fFullHeight ??= panel?.FixedHeight;
        if (panel is null || m_fFullHeight is not { } full)
            return;

        if (m_goAuctionPriceInfo.IsActive || m_trContent is not UiRect content)
            panel.FixedHeight = full;
        else
            PanelHeight.FitRows(panel, full, content);
    }
}
