namespace Qel;

public partial class CUIStylePopup : Component;
partial class CUIStylePopup { public enum EPopupType { PT_UNKNOWN, PT_ROOM_SETUP, PT_INVITE, PT_ROOM_LIST, PT_ROOM } }
