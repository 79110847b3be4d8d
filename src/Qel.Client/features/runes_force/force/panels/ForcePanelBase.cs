/*
 * Gives both panels their shared life cycle: Initialize keeps the window, wires the close button
 * and leaves the node hidden, SetVisible only switches the node, and Close does nothing unless a
 * subclass overrides it.
 */
namespace Qel;

/// <summary>The base of the force window's enchant and promotion panels.</summary>
public class ForcePanelBase : Component
{
    public enum EForcePanelType
    {
        None = 0,
        Information = 1,
        Enchant = 2,
        Promotion = 3,
    }

    public EForcePanelType panelType;
    public Button closeButton;

    protected CUIWindow? parentWindow;

    public virtual void Initialize(CUIWindow parent, Action closeCallback)
    {
        parentWindow = parent;
        closeButton.Clicked.Add(closeCallback);
        Node.SetActive(false);
    }

    public virtual void SetVisible(EForceType type, bool isVisible) => Node.SetActive(isVisible);

    public virtual void Close() { }

    public virtual void Dispose() => parentWindow = null;
}
