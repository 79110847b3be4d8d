namespace Qel;

/// <summary>A window that opens over the HUD or over a full window, and leaves them as they are.</summary>
public class CUIPopup : CUIWindow
{
    public CUIPopup() => m_eWindowType = EWindowType.Popup;

    public override void Open()
    {
        base.Open();
        Node.MoveToLast();
    }
}
