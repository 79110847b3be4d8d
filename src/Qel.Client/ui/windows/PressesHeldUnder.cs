namespace Qel;

/// <summary>
/// The presses held down as a box came up by itself under them, as a quest's popup that comes back once a fight
/// is over. Each was aimed at what lay there, which takes its release and so its click: the box lets it through as it is
/// let go. Meanwhile the box covers what lies under it, as for any other pointer, and it takes the presses that begin on
/// it.
/// </summary>
public sealed class PressesHeldUnder
{
    private readonly List<int> m_Pointers = [];

    /// <summary>The frame in which the box came up: a press that begins in it began before the box was there.</summary>
    private int m_nNotedFrame = int.MinValue;

    /// <summary>Called as the box comes up.</summary>
    public void NoteThoseHeld()
    {
        m_Pointers.Clear();
        m_nNotedFrame = Clock.FrameNumber;
        foreach (Pointer pointer in Input.Pointers)
        {
            if (!pointer.IsUp)
                m_Pointers.Add(pointer.Id);
        }
    }

    /// <summary>
    /// For the box's hit filter: whether a press held under it is let go at the point, and its release goes to what lies
    /// beneath.
    /// </summary>
    public bool IsLetGoAt(Vector2 screenPoint)
    {
        foreach (Pointer pointer in Input.Pointers)
        {
            if (pointer.Position != screenPoint || !m_Pointers.Contains(pointer.Id))
                continue;
            if (pointer.Phase == PointerPhase.Ended)
                return true;

            // The pointer was let go and has come down again, on the box: this press is the box's.
            if (pointer.Phase == PointerPhase.Began && Clock.FrameNumber != m_nNotedFrame)
                m_Pointers.Remove(pointer.Id);
        }
        return false;
    }
}
