namespace Qel;

// Where a name of a heap, as loot's or a gate's, stood aside last frame. As the hero walks by, the heap is arranged
// afresh in every frame, and its names traded places to and fro, a gate's name leaping from beside the gate to over it.
public partial class CUILabel
{
    [Transient]
    private Vector2? m_vStackShift;

    [Transient]
    private int m_nStackShiftFrame = int.MinValue;

    /// <summary>Where the name stood aside from its own place last frame; nothing where it did not, or was not shown.</summary>
    private Vector2? LastStackShift =>
        m_nStackShiftFrame == Clock.FrameNumber - 1 && m_vStackShift != Vector2.Zero ? m_vStackShift : null;

    /// <summary>Called once a frame with where the crowd placed the name; nothing where it faded or went.</summary>
    private void NoteStackShift(Vector2? shift)
    {
        if (m_nStackShiftFrame == Clock.FrameNumber)
            return;

        m_nStackShiftFrame = Clock.FrameNumber;
        m_vStackShift = Stacks ? shift : null;
    }
}
