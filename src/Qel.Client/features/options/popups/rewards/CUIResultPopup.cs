namespace Qel;

/// <summary>Shows what an evolution has produced.</summary>
public sealed class CUIResultPopup : PagedRewardWindow
{
    public float m_fCloseTime = 2;

    protected override void TimePage()
    {
        CancelCalls(Close);
        After(m_fCloseTime, Close);
    }
}
