namespace Qel;

/// <summary>What the style dungeon window hands a popup that it opens. Each popup takes only data of its own type.</summary>
public abstract class CStylePopupData
{
    public abstract CUIStylePopup.EPopupType PopupType { get; }
}
