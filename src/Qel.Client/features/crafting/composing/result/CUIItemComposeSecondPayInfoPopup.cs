namespace Qel;

/// <summary>The panel inside the result popup that lists what one more pick costs per material grade.</summary>
public sealed class CUIItemComposeSecondPayInfoPopup : CUIPopup
{
    public Transform m_trContent;
    public CUIItemComposeSecondPayInfoSlot m_Slot;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UseEscape = true;
        base.UIInitial();
        m_Slot.SetActive(false);
        foreach (uint key in CGameTable.ItemCompose.GetKeyList().Order())
            CUIUtile.GetPool(m_trContent, m_Slot).SetSlot(CGameTable.ItemCompose.GetValue(key));
    }

    /// <summary>The panel's own close button.</summary>
    public void HidePanel() => SetActive(false);

    /// <summary>Hides the panel when it shows; says whether the back key was used up so.</summary>
    public bool IsEscape()
    {
        if (!Node.IsActive)
            return false;

        SetActive(false);
        return true;
    }
}
