using System.Collections;

namespace Qel;

// A line that the player is writing as the map changes goes on through the loading.
public sealed partial class CUIChatting
{
    /// <summary>Runs on the window manager, which lives through the loading while the shut chat takes no frames.</summary>
    private Routine? m_CarriedLine;

    private static bool IsMapOnShow => CMapManager.IsMapStart && !CLoading.Background;

    /// <summary>
    /// Keeps the line for the chat's next opening as the map changes. A line that the player was writing goes on
    /// through the loading and takes the letters typed meanwhile, and the chat opens with it on the new map, ready for
    /// typing.
    /// </summary>
    public void CarryLineToTheNextMap()
    {
        bool wasWriting = IsWriting;
        SetLineAside();
        m_CarriedLine?.Stop();
        m_CarriedLine = wasWriting ? CUIManager.s_Instance.Run(CarryLine()) : null;
    }

    /// <summary>Takes the letters of each frame, the one that closes the chat too, until the new map is on show.</summary>
    private IEnumerator CarryLine()
    {
        bool hasLeft = false;
        while (true)
        {
            // No field has the keys meanwhile, but the letters come as text all the same; the field cuts the line to
            // its length as it takes it back.
            m_strSetAsideLine += Input.TypedText;
            hasLeft |= !IsMapOnShow;
            if (hasLeft && IsMapOnShow)
                break;

            yield return null;
            if (IsVisible())
            {
                m_CarriedLine = null;
                yield break;
            }
        }

        m_CarriedLine = null;
        if (ChatRules.MapForbidsChat)
            yield break;

        CUIManager.s_Instance.OpenWindow(UI_UID.Chat);
        m_InputFieldMsg.Focus();
        m_InputFieldMsg.Caret = m_InputFieldMsg.Text.Length;
    }
}
