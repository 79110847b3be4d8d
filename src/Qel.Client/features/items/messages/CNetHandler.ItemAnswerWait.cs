namespace Qel;

// The wait for the answer to an item use, equip or take-off, which holds back another request about the same item.
public partial class CNetHandler
{
    /// <summary>How long an unanswered item request keeps the next one back, should its answer be lost.</summary>
    private const float ItemAnswerPatienceSeconds = 10;

    private float itemAnswerDueAt;

    private ulong awaitedItemUid;

    /// <summary>
    /// Whether the last item use, equip or take-off is about this item and still unanswered. A second request about it
    /// sent meanwhile would name what the first has already moved or used up, and the server would refuse it. Other
    /// items are not held, so that automatic play never waits on a potion.
    /// </summary>
    public bool IsAwaitingItemAnswer(ulong itemUid) =>
        !m_Data.m_blRecvUse && itemUid == awaitedItemUid && Clock.RealTime < itemAnswerDueAt;

    private void AwaitItemAnswer(ulong itemUid)
    {
        m_Data.m_blRecvUse = false;
        awaitedItemUid = itemUid;
        itemAnswerDueAt = Clock.RealTime + ItemAnswerPatienceSeconds;
    }

    private void EndItemAnswerWait() => m_Data.m_blRecvUse = true;
}
