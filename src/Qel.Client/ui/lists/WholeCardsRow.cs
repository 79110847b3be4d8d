namespace Qel;

/// <summary>
/// Widens the cards of a row scrolled sideways so that its view shows a whole number of them, none cut at the view's
/// edge, as many as fit at their least width. A row whose cards all fit keeps them at that width.
/// </summary>
public sealed class WholeCardsRow : Component
{
    /// <summary>The row of cards, whose parent is the view; unless set, the node's own.</summary>
    public UiRect? m_Row;

    /// <summary>The width of each card where no more room is shared out: its own, in the layout.</summary>
    public float m_fLeastWidth = 112;

    protected override void OnLateUpdate()
    {
        UiRect row = m_Row ?? Node.Rect;
        if (row.ParentRect is not { } view)
            return;

        List<UiRect> cards = [.. row.Node.Children.Where(child => child.IsActive).Select(child => child.Rect)];
        float gap = row.Node.Get<StackLayout>()?.Gap ?? 0;
        float width = CardWidth(view.Width, cards.Count, gap);
        foreach (UiRect card in cards)
        {
            if (card.FixedWidth != width)
                card.FixedWidth = width;
        }
    }

    private float CardWidth(float room, int count, float gap)
    {
        int shown = Math.Max(1, (int)MathF.Floor((room + gap) / (m_fLeastWidth + gap)));
        if (count <= shown)
            return m_fLeastWidth;

        return (room - ((shown - 1) * gap)) / shown;
    }
}
