namespace Qel;

/// <summary>Opens the room popup, which reads the player's room from the state store.</summary>
public sealed class CStylePopupDataRoomInfo : CStylePopupData
{
    public override CUIStylePopup.EPopupType PopupType => CUIStylePopup.EPopupType.PT_ROOM;
}
