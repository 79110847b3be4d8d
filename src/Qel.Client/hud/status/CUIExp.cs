namespace Qel;

/// <summary>The experience bar, with a mark wherever a reward of the present level lies.</summary>
public sealed class CUIExp : UIBarLong
{
    private readonly List<UiRect> m_listExpMarks = [];
    private UiRect? m_rtPercentMark;
    private int m_nCurLevel;

    public void SetExpMark(int level)
    {
        if (level == m_nCurLevel)
            return;

        ExpMarkOff();
        m_nCurLevel = level;
        if (m_rtPercentMark is null || CGameTable.s_AchievementEXPData.GetValue(level) is not [var first, ..] rewards)
            return;

        // A reward at the very start of the level gets no mark.
        foreach (var (i, reward) in rewards.Skip(first.Accumulate_EXP == 0 ? 1 : 0).Index())
        {
            if (i == m_listExpMarks.Count)
                m_listExpMarks.Add(m_rtPercentMark.Node.Clone(Node).Rect);

            // Anchored, so that the mark keeps its place when the window is resized.
            UiRect mark = m_listExpMarks[i];
            mark.AnchorMin = mark.AnchorMax = new Vector2(reward.Accumulate_EXP / 100f, m_rtPercentMark.AnchorMin.Y);
            mark.SetActive(true);
        }
    }

    public void ExpMarkOff() => m_listExpMarks.ForEach(mark => mark.SetActive(false));

    protected override void OnCreate()
    {
        base.OnCreate();
        m_rtPercentMark = Node.Child("RewardPoint")?.Rect;
        m_rtPercentMark?.SetActive(false);
    }
}
