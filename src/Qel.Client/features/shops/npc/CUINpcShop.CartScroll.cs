using System.Collections;

namespace Qel;

// The cart shows five slots at a time, and slides to the five that hold the chosen one.
public sealed partial class CUINpcShop
{
    private const float CartSlideSpeed = 3;
    private const int SlotsInView = 5;

    private Routine? m_coReserveScroll;

    private void ScrollCartTo(int slotIndex)
    {
        StopCartScroll();
        float destination = Math.Min(1, slotIndex / SlotsInView * 0.5f);
        m_coReserveScroll = CUIManager.s_Instance.Run(MoveReserveScrollPosition(destination));
    }

    private void StopCartScroll()
    {
        m_coReserveScroll?.Stop();
        m_coReserveScroll = null;
    }

    /// <summary>Runs on the manager, so that it goes on while the window is hidden; it ends with the window.</summary>
    private IEnumerator MoveReserveScrollPosition(float destination)
    {
        if (!this.IsAlive)
            yield break;

        float start = m_ReserveScrollRect.HorizontalPosition;
        if (destination == start)
            yield break;

        while (this.IsAlive)
        {
            float position =
                m_ReserveScrollRect.HorizontalPosition + (destination - start) * Clock.Delta * CartSlideSpeed;
            bool passed = (destination - position) * (destination - start) <= 0;
            m_ReserveScrollRect.HorizontalPosition = passed ? destination : position;
            if (passed)
                yield break;
            yield return null;
        }
    }
}
