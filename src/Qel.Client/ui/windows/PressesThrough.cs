namespace Qel;

/// <summary>
/// A press that begins on a popup before the player can have seen it come up by itself was aimed at what lay there, as
/// the gear offer's Equip under a quest's question that came at that moment: it goes there, and so does its release,
/// whenever it comes. The second press of a double-click is the popup's, which keeps it from its controls, as is a press
/// on what came up with the popup or after it, but for the HUD that a talk hid, which comes back as the talk closes, and
/// for a panel that shows by itself, as the gear offer that a reward brings with the next quest's question: the player
/// sees the two come together, and his hand goes to the offer's Equip before he reads the question.
/// </summary>
public sealed class PressesThrough(PopupVeil veil)
{
    /// <summary>The pointers whose presses go through the popup, until they are let go.</summary>
    private readonly List<int> m_Pointers = [];

    /// <summary>The popup's hit filter: false where a press that goes through it is at the point.</summary>
    public bool TakesPointerAt(Vector2 screenPoint)
    {
        foreach (Pointer pointer in Input.Pointers)
        {
            if (pointer.Position != screenPoint)
                continue;
            if (
                pointer.Phase == PointerPhase.Began
                && !m_Pointers.Contains(pointer.Id)
                && GoesThrough(pointer.Position)
            )
                m_Pointers.Add(pointer.Id);
            if (m_Pointers.Contains(pointer.Id))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a press that begins now at the point goes through the popup. For a press, decided once, as it begins,
    /// before it is noted as the last one.
    /// </summary>
    public bool GoesThrough(Vector2 point)
    {
        if (!veil.LetsPressesThrough)
            return false;
        if (!veil.HasComeByItself && SecondClick.RepeatsTheLastPress(point))
            return false;

        // The world under it stood there all along.
        if (Ui.HitTestBeneath(veil.Node, point)?.Node is not { } aimedAt)
            return true;

        SceneObject control = aimedAt.FindAbove<IClickHandler>() is Component handler ? handler.Node : aimedAt;
        return control.ActiveSinceFrame < veil.ShownFrame
            || UnseenBoxes.CameBackAsATalkEnded(control)
            || control.FindAbove<ShowsByItself>() is not null;
    }

    /// <summary>Called every frame.</summary>
    public void ForgetThoseLetGo()
    {
        for (int i = m_Pointers.Count - 1; i >= 0; i--)
        {
            if (!IsDown(m_Pointers[i]))
                m_Pointers.RemoveAt(i);
        }
    }

    /// <summary>Called as the popup comes up.</summary>
    public void Clear() => m_Pointers.Clear();

    private static bool IsDown(int pointerId)
    {
        foreach (Pointer pointer in Input.Pointers)
        {
            if (pointer.Id == pointerId)
                return true;
        }
        return false;
    }
}
