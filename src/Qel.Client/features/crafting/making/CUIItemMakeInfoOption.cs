/*
 * Offers the ways to obtain one material and hides itself once one has been taken. SetEvent stores
 * the item and its power, which the three click handlers use later, so it has to run before the
 * panel is shown for another material.
 */
namespace Qel;

/// <summary>The small panel beside a material of the craft popup: craft the material, find it at the auction house, or see where to get it.</summary>
public sealed class CUIItemMakeInfoOption : Base
{
    public Button m_btnMake;
    public Button m_btnAuction;
    public Button m_btnSource;
    public SceneObject m_goButtons;

    private uint m_nItemIndex;
    private int m_nItemPower;

    public uint ItemIndex => m_nItemIndex;

    public void SetEvent(uint _nIndex, int _nPower)
    {
        (m_nItemIndex, m_nItemPower) = (_nIndex, _nPower);
        // One call both sets up the buttons for the item and decides whether the panel appears at
        // all.
        Show(MaterialLinks.ShowButtons(_nIndex, _nPower, m_btnMake, m_btnAuction, m_btnSource));
    }

    /// <summary>Each showing shows the buttons again.</summary>
    public void Show(bool _blActive)
    {
        Node.SetActive(_blActive);
        if (_blActive)
            m_goButtons.SetActive(true);
    }

    protected override void OnCreate()
    {
        m_btnMake.Clicked.Add(OnClickMake);
        m_btnAuction.Clicked.Add(OnClickAuction);
        m_btnSource.Clicked.Add(OnClickSource);
    }

    private void OnClickMake()
    {
        // A visible crafting window opens the recipe itself; without one the popup is opened
        // directly.
        if (ItemWindows.Visible<CUIItemMakeWindow>(UI_UID.ItemMake) is { } window)
            window.OpenMakePopup(m_nItemIndex, m_nItemPower, null, false);
        else
            CUIItemMakePopup.OpenRecipe(m_nItemIndex, m_nItemPower, null, false);
        Show(false);
    }

    private void OnClickAuction()
    {
        // When the search does not start, the panel and the craft popup stay open; otherwise both
        // close.
        if (!MaterialLinks.SearchAuction(m_nItemIndex))
            return;

        Show(false);
        if (ItemWindows.Visible<CUIItemMakePopup>(UI_UID.ItemMakePopup) is { } popup)
        {
            popup.ResetPrevMakePopupList();
            popup.Close();
        }
    }

    private void OnClickSource()
    {
        MaterialLinks.ShowSources(m_nItemIndex, m_nItemPower);
        Show(false);
    }
}
