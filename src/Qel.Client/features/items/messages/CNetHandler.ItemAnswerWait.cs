namespace Qel;

// The wait for the answer to an item use, equip or take-off, which holds the next one back.
public partial class CNetHandler
{
    /// <summary>How long an unanswered item request keeps the next one back, should its answer be lost.</summary>
    private const float ItemAnswerPatienceSeconds = 10;

    private float itemAnswerDueAt;

    /// <summary>
    /// Whether an item use, equip or take-off is still unanswered. A second one sent meanwhile would name what the
    /// first has already moved or used up, and the server would refuse it.
    /// </summary>
    public bool IsAwaitingItemAnswer => !m_Data.m_blRecvUse && Clock.RealTime < itemAnswerDueAt;

    private void AwaitItemAnswer()
    {
        m_Data.m_blRecvUse = false;
        itemAnswerDueAt = Clock.RealTime + ItemAnswerPatienceSeconds;
    }

    private void EndItemAnswerWait() => m_Data.m_blRecvUse = true;
}
