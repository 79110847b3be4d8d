/*
 * Offers the ways to obtain one cost item and opens the window that belongs to the way the player
 * picks. SetEvent stores the item, its power, its slot and the calling window's id, then shows
 * just the buttons whose way exists. The click handlers are bound in OnCreate and read the stored
 * values later, so SetEvent must run before a click can act on the right item. A handler that
 * hands over to another window hides this panel afterwards, while one that returns early leaves it
 * open.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The ways to get a cost item, beside its slot: make it, find it in the auction, see where it comes from, or change it.</summary>
public sealed class CUIUseMaterialOption : Component
{
    public Button m_btnMake;
    public Button m_btnChange;
    public Button m_btnAuction;
    public Button m_btnSource;
    public Button m_btnClose;
    public SceneObject m_goButtons;
    public uint m_nItemIndex;
    public int m_nItemPower;
    public CUISlotUseChange? m_slot;
    public UI_UID m_UID;

    public void SetEvent(CUISlotUseChange slot, uint nIndex, int nPower, int nChangeCount, UI_UID uid)
    {
        (m_UID, m_slot, m_nItemIndex, m_nItemPower) = (uid, slot, nIndex, nPower);
        m_btnMake.SetActive(CGameTable.ItemMake.IsKey(nIndex, nPower));
        // A list of one holds no alternative, so counts of 0 and 1 both hide the button.
        m_btnChange.SetActive(nChangeCount > 1);
        m_btnAuction.SetActive(CGameTable.ItemData.Find(nIndex) is { Auction_Check: true });
        m_btnSource.SetActive(CGameTable.ItemGetLink.IsKey(nIndex));
        bool hasWay = m_btnMake.Node.IsActive || m_btnChange.Node.IsActive || m_btnAuction.Node.IsActive;
        // The panel follows its buttons: when none of the four is active it hides itself instead
        // of standing empty.
        SetActive(hasWay || m_btnSource.Node.IsActive);
    }

    protected override void OnCreate()
    {
        m_UID = UI_UID.None;
        m_btnMake.Clicked.Set(Make);
        m_btnChange.Clicked.Set(Change);
        m_btnAuction.Clicked.Set(LookUpInAuction);
        m_btnSource.Clicked.Set(ShowSource);
        m_btnClose.Clicked.Set(() => SetActive(false));
        m_btnClose.SetActive(true);
    }

    protected override void OnEnable() => m_goButtons.SetActive(true);

    private void Make()
    {
        var window = Windows.OpenWindow<CUIItemMakeWindow>(UI_UID.ItemMake);
        var myClass = Data.GetMyPlayerClass();
        // IsKey guards the lookup. With a recipe the window goes to that recipe's category;
        // without one it goes to 0, 0, and the make popup is opened in both cases.
        if (
            CGameTable.ItemMake.IsKey(m_nItemIndex, m_nItemPower)
            && CGameTable.ItemMake.GetValue(m_nItemIndex, m_nItemPower) is { } recipe
        )
            window?.OnClickItemCategory(myClass, recipe.Make_Type, recipe.MakeSubType);
        else
            window?.OnClickItemCategory(myClass, 0, 0);
        window?.OpenMakePopup(m_nItemIndex, m_nItemPower, null, false);
        SetActive(false);
    }

    private void Change()
    {
        // The popup used below belongs to the hunt schedule window, so a panel set up for another
        // window does nothing here. The same holds before the first SetEvent, when m_UID is None.
        if (m_UID != UI_UID.HuntScheduleWindow || m_slot is null)
            return;

        Windows
            .GetWindow<CUIHuntScheduleWindow>(UI_UID.HuntScheduleWindow)
            ?.m_materialChangePopup.SetMaterialChangeData(m_slot, m_nItemIndex, m_nItemPower);
        SetActive(false);
    }

    private void LookUpInAuction()
    {
        if (!CUIAuctionWindow.OpenPossibleCheck())
            return;

        CUIAuctionWindow? auction;
        if (Windows.IsVisible(UI_UID.Auction))
        {
            // An auction that is already visible is not opened again, so the remembered list type
            // and categories are reset by hand before the search.
            Data.m_eAuctionLastListType = CNetData.EAuctionListType.ALT_CATEGORY;
            (Data.m_nAuctionLastMainCategory, Data.m_nAuctionLastSubCategory) = (0, 0);
            auction = Windows.GetWindow<CUIAuctionWindow>(UI_UID.Auction);
        }
        else
            auction = Windows.OpenWindow<CUIAuctionWindow>(UI_UID.Auction);

        if (auction is not null)
        {
            auction.m_blReqList = false;
            auction.SearchItem(m_nItemIndex);
        }

        SetActive(false);
    }

    private void ShowSource()
    {
        if (Windows.OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup) is not { } location)
            return;

        location.SetTargetItem(m_nItemIndex, m_nItemPower);
        SetActive(false);
    }
}
