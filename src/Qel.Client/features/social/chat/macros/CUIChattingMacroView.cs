/*
 * Fills the list with one slot for each macro the game config allows and recolours them when the
 * channel changes.
 */
using static Qel.CUIChatting;

namespace Qel;

/// <summary>The chat's tab of stored phrases.</summary>
public sealed class CUIChattingMacroView : Component
{
    public CUIListView m_listViewMacros;

    public void InitCreateMacroSlot()
    {
        // Counting from the slots already there makes a second call add nothing.
        for (var index = m_listViewMacros.ListCount; index < CGameTable.GameConfig.ChattingMacroMax; index++)
            m_listViewMacros.AddObject<CUIChattingMacroSlot>().LoadMacro(index);
    }

    public void ChangeChatCategory(EChatType _eChatType)
    {
        foreach (var slot in m_listViewMacros.Entries<CUIChattingMacroSlot>())
            slot.ChangeFontColorToChatType(slot.ChannelColor);
    }
}
