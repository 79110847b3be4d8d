namespace Qel.Scenarios;

/// <summary>The row of a bidding panel that tells how long the bidding has left.</summary>
internal static class BidTimeRow
{
    /// <summary>Between the hourglass and the words, as the row's gap puts them, with room for rounding.</summary>
    private const float MostGap = 12;

    /// <summary>The hourglass stands just before the words that it marks, not at the panel's far side.</summary>
    public static void AssertHourglassBesideTheTime(SceneObject row, Label time)
    {
        Rect hourglass = row.Children[0].Rect.ScreenRect;
        float words = time.Rect.LocalToScreen(time.TextBounds.Min).X;
        float gap = words - hourglass.Right;
        float most = MostGap * CUIManager.s_Instance.m_Canvas.Scale;
        Assert.True(gap >= 0 && gap <= most, $"'{time.PlainText}' starts {gap} after the hourglass.");
    }
}
