namespace Qel;

/// <summary>Opens the room create popup for a dungeon.</summary>
public sealed class CStylePopupDataRoomCreate : CStylePopupData
{
    public uint m_nMapIndex;

    public override CUIStylePopup.EPopupType PopupType => CUIStylePopup.EPopupType.PT_ROOM_SETUP;
}
