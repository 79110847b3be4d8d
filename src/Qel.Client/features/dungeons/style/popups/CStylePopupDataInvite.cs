namespace Qel;

/// <summary>Opens the invitation popup, which invites into the player's own room.</summary>
public sealed class CStylePopupDataInvite : CStylePopupData
{
    public override CUIStylePopup.EPopupType PopupType => CUIStylePopup.EPopupType.PT_INVITE;
}
