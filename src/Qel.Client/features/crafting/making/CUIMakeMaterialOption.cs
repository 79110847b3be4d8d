/*
 * Offers the actions for one clicked material. SetEvent stores the material and its place in the
 * recipe, then works out which buttons apply. The click handlers, added once in OnCreate, act on
 * those stored values and then hide the panel, so SetEvent has to run before any click.
 */
namespace Qel;

/// <summary>
/// The small panel beside a material of a recipe row: craft the material, swap it for another alternative, find it at
/// the auction house, or see where to get it.
/// </summary>
public sealed class CUIMakeMaterialOption : Base
{
    /// <summary>
    /// Just has to exceed 1, the limit SetEvent tests: plain and soul copies of one item count as
    /// two choices.
    /// </summary>
    private const int BothKinds = 2;

    public Button m_btnMake;
    public Button m_btnChange;
    public Button m_btnAuction;
    public Button m_btnSource;
    public Button m_btnClose;
    public SceneObject m_goButtons;

    private CUISlotMakeChange? m_slot;
    private uint m_nItemIndex;
    private int m_nItemPower;
    private uint m_nMakeItemndex;
    private int m_nMakeItemPower;
    private int m_nSlotIndex;

    public uint ItemIndex => m_nItemIndex;

    public void SetEvent(
        CUISlotMakeChange _slot,
        uint _nIndex,
        int _nPower,
        uint _nMakeIndex,
        int _nMakePower,
        int _nSlotIndex
    )
    {
        (m_slot, m_nItemIndex, m_nItemPower) = (_slot, _nIndex, _nPower);
        (m_nMakeItemndex, m_nMakeItemPower, m_nSlotIndex) = (_nMakeIndex, _nMakePower, _nSlotIndex);
        // AlternativeCount reads the fields stored above, so they must be assigned first.
        bool canChange = AlternativeCount() > 1;
        m_btnChange.SetActive(canChange);
        bool hasLinks = MaterialLinks.ShowButtons(_nIndex, _nPower, m_btnMake, m_btnAuction, m_btnSource);
        // The panel stays hidden when there is neither an alternative nor a link to offer.
        Show(canChange || hasLinks);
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
        m_btnChange.Clicked.Add(OnClickChange);
        m_btnAuction.Clicked.Add(OnClickAuction);
        m_btnSource.Clicked.Add(OnClickSource);
        m_btnClose.Clicked.Add(() => Show(false));
    }

    /// <summary>A spirit recipe whose material is owned both ways offers the two kinds even for one alternative.</summary>
    private int AlternativeCount()
    {
        if (CGameTable.s_ItemMake.GetValue(m_nMakeItemndex, m_nMakeItemPower) is not { } recipe)
            return 0;

        // With one alternative, 3 plain and 1 soul copy owned give 2 for a spirit recipe, and the
        // change button shows. Without the soul copy the result is the slot's own count of 1, and
        // it does not.
        bool ownedBothWays =
            CUIItemMakeWindow.OwnedCount(m_nItemIndex, m_nItemPower, true) > 0
            && CUIItemMakeWindow.OwnedCount(m_nItemIndex, m_nItemPower, false) > 0;
        if (recipe.MakeSpiritUs == 1 && ownedBothWays)
            return BothKinds;
        return m_nSlotIndex < recipe.MakeSlotData.Count ? recipe.MakeSlotData[m_nSlotIndex].DataList.Count : 0;
    }

    /// <summary>
    /// Looked up at each click; if there is no such window, the action is skipped and the panel
    /// still hides.
    /// </summary>
    private static CUIItemMakeWindow? Window => ItemWindows.Existing<CUIItemMakeWindow>(UI_UID.ItemMake);

    private void OnClickMake()
    {
        // Treats the material as a made item in its own right, with no materials chosen
        // beforehand.
        Window?.OpenMakePopup(m_nItemIndex, m_nItemPower, null, false);
        Show(false);
    }

    private void OnClickChange()
    {
        // The recipe's index and level come before the material's; both pairs have the same types,
        // so the compiler would not notice a swap.
        if (m_slot is not null)
            Window?.m_materialChangePopup.SetMaterialChangeData(
                m_slot,
                m_nMakeItemndex,
                m_nMakeItemPower,
                m_nItemIndex,
                m_nItemPower,
                m_nSlotIndex
            );
        Show(false);
    }

    private void OnClickAuction()
    {
        MaterialLinks.SearchAuction(m_nItemIndex);
        Show(false);
    }

    private void OnClickSource()
    {
        MaterialLinks.ShowSources(m_nItemIndex, m_nItemPower);
        Show(false);
    }
}
