namespace Qel;

/// <summary>A popup of the style dungeon window. The window shows at most one of them at a time.</summary>
public abstract class CUIStylePopup : CUIBase
{
    public enum EPopupType
    {
        PT_UNKNOWN,
        PT_ROOM_SETUP,
        PT_INVITE,
        PT_ROOM_LIST,
        PT_ROOM,
    }

    public CUIStyleDungeonWindow? StyleWindow { get; private set; }

    public abstract EPopupType PopupType { get; }

    public virtual void Initialize(CUIStyleDungeonWindow window) => StyleWindow = window;

    public virtual void Open(CStylePopupData data) => SetActive(true);

    public virtual void Close() => SetActive(false);
}
