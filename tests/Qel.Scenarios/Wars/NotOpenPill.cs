namespace Qel.Scenarios;

/// <summary>The pill that says a castle is not open, over its row of the siege war's lists.</summary>
internal static class NotOpenPill
{
    /// <summary>Between the name's letters and the pill, at the least.</summary>
    private const float LeastGap = 8;

    /// <summary>The pill stands clear of the castle's name, which the player reads beside it.</summary>
    public static void AssertClearOfTheName(Label name, SceneObject mask)
    {
        Assert.True(mask.IsActiveInScene, $"The row of {name.PlainText} shows no pill.");
        Rect pill = mask.Children[0].Rect.ScreenRect;
        float letters = name.Rect.LocalToScreen(name.TextBounds.Max).X;
        float gap = pill.Left - letters;
        float least = LeastGap * CUIManager.s_Instance.m_Canvas.Scale;
        Assert.True(gap >= least, $"'{name.PlainText}' ends {gap} before the pill that says it is not open.");
    }
}
