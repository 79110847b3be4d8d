/*
 * Steps run in array order: each one that ends calls SetGuideNextQuestIdx, which shows the next,
 * or finishes the guide window when none is left.
 */
namespace Qel;

/// <summary>The root of a guide's layout. It shows its steps one after another.</summary>
public sealed class CUIGuideInfo : CUIBase
{
    public CUIGuideData[] m_GuideObj = [];

    private CUIGuide? m_guide;
    private int m_nCurIndex = -1;

    public CUIGuideData? GetCurGuideData() => m_GuideObj.ElementAtOrDefault(m_nCurIndex);

    public void SetGuideQuestIdx(CUIGuide guide)
    {
        ACTIVE = true;
        m_guide = guide;
        if (m_GuideObj.Length == 0)
            m_GuideObj = [.. Node.FindAllBelow<CUIGuideData>(includeInactive: true)];

        // InitData clears GuideShow, by which the next step is picked, so every step is reset
        // before the first shows.
        foreach (var step in m_GuideObj)
            step.InitData(guide, this);
        SetGuideNextQuestIdx();
    }

    public void SetGuideNextQuestIdx()
    {
        // GuideShow stays true after a step ends, so finished steps are passed over. No match
        // gives -1, for which GetCurGuideData returns null.
        m_nCurIndex = Array.FindIndex(m_GuideObj, step => step.IsAlive && !step.GuideShow);
        if (GetCurGuideData() is { } next)
            next.ShowUi();
        else
            EndGuideQuestIdx();
    }

    public void EndGuideQuestIdx() => m_guide.IfAlive?.Finish();
}
