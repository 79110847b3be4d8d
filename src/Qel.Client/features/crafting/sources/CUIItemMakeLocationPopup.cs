/*
 * Drives the popup from one chosen item. SetTargetItem stores the item, decides which buttons can
 * be used, refreshes the indicators from them and opens the monster tab. The tabs share one list,
 * whose rows are hidden and drawn from a pool rather than removed. The first item is remembered,
 * so that the back button can return to it after dissolve or box sources were followed. UIInitial
 * adds the click handlers that lead into all of this.
 */
using System.Collections;
using static Qel.CGameTable;

namespace Qel;

/// <summary>
/// Tells where an item can be got: which monsters drop it and where, what dissolves into it, who sells it, which
/// boxes hold it, and whether it can be crafted. Dissolve and box sources lead on to their own sources.
/// </summary>
public sealed partial class CUIItemMakeLocationPopup : CUIPopup
{
    private const float FocusOffsetRows = 0.6f;
    /// <summary>
    /// Lies outside the row indexes, and equals count - 1 for an empty list.
    /// </summary>
    private const int NoFocus = -1;

    public Transform m_trItemSlot;
    public Label m_txtItemName;
    public ScrollView m_scLocations;
    public CUIItemMakeLocationPopupSlot m_goLocationSlot;
    public SceneObject? m_goNoLocation;
    public Button m_btnInfoMonster;
    public Button m_btnInfoDissolve;
    public Button m_btnInfoBuy;
    public Button m_btnInfoBox;
    public Button m_btnInfoMake;
    public SceneObject m_btnInfoMonsterSelect;
    public SceneObject m_btnInfoDissolveSelect;
    public SceneObject m_btnInfoBuySelect;
    public SceneObject m_btnInfoBoxSelect;
    public SceneObject m_btnInfoMakeSelect;
    public Button m_btnBack;
    public SceneObject m_btnBackSelect;
    public Button? m_btnMake;

    /// <summary>
    /// Where the back button leads, however many sources were followed in between; 0 until an item
    /// is set.
    /// </summary>
    private uint m_nFirstItemIndex;
    private uint m_nItemIndex;
    private int m_nItemPower;

    /// <summary>A source item of the dissolve or box tab, or the name of a source that is no item.</summary>
    public readonly record struct TargetItemGetLink(uint ItemID, string LocalNameKey);

    public uint ItemIndex => m_nItemIndex;

    /// <summary>
    /// Hidden pool rows stay under the list, so only active children count. EndTab's focus is an
    /// index into this sequence.
    /// </summary>
    public IEnumerable<CUIItemMakeLocationPopupSlot> ShownRows =>
        m_scLocations
            .Content!.Node.Children.Where(child => child.IsActive)
            .Select(child => child.Require<CUIItemMakeLocationPopupSlot>());

    private SceneObject[] Marks =>
        [
            m_btnInfoMonsterSelect,
            m_btnInfoDissolveSelect,
            m_btnInfoBuySelect,
            m_btnInfoBoxSelect,
            m_btnInfoMakeSelect,
            m_btnBackSelect,
        ];

    /// <summary>
    /// Looked up and sorted anew at each read, which is why SetTargetItem keeps the result in a
    /// local. Links of equal level keep their table order, and an item without links gives an empty
    /// list.
    /// </summary>
    private List<SItemGetLink> Links =>
        s_ItemGetLink.IsKey(m_nItemIndex) && s_ItemGetLink.GetValue(m_nItemIndex) is { } links
            ? [.. links.OrderBy(link => link.Level_Check)]
            : [];

    public override void UIInitial()
    {
        // The handlers below are added, not replaced, so a second run would make each click act
        // twice.
        if (IsInitial)
            return;

        UID = UI_UID.ItemLocationPopup;
        UseEscape = true;
        base.UIInitial();
        foreach (var mark in Marks)
            mark.SetActive(false);
        m_goLocationSlot.SetActive(false);
        m_btnInfoMonster.Clicked.Add(SetLocations_Monster);
        m_btnInfoDissolve.Clicked.Add(SetLocations_Disslove);
        m_btnInfoBuy.Clicked.Add(SetLocations_Shop);
        m_btnInfoBox.Clicked.Add(SetLocations_Box);
        m_btnInfoMake.Clicked.Add(OnClickMake);
        m_btnBack.Clicked.Add(OnClickBack);
        InitIndicators();
    }

    public void SetTargetItem(uint _nItemIndex, int _nItemPower)
    {
        // When a source is followed, m_nItemIndex is already set, so the source does not replace
        // the first item.
        if (m_nItemIndex == 0)
            m_nFirstItemIndex = _nItemIndex;
        (m_nItemIndex, m_nItemPower) = (_nItemIndex, 0);
        if (s_ItemData.Find(_nItemIndex) is { } row)
        {
            MakeDisplay.IconSlot(m_trItemSlot)?.SetIcon(_nItemIndex, EEquipType.ET_None, 1, 0, false, false);
            m_txtItemName.Text = row.Name;
        }

        m_btnMake?.SetActive(false);
        // Looked up at power 0, the power that OnClickMake hands to the make popup.
        m_btnInfoMake.Interactable = s_ItemMake.IsKey(_nItemIndex, 0);
        m_btnBack.Interactable = m_nFirstItemIndex != 0 && m_nFirstItemIndex != _nItemIndex;

        // Links and IsAuctionable read m_nItemIndex, so it has to be stored before this point.
        var links = Links;
        m_btnInfoBuy.Interactable = IsAuctionable || links.Any(link => link.Shop_Check);
        m_btnInfoMonster.Interactable = links.Any(link => link.Sign_Type is 0 or 1 or 2);
        m_btnInfoDissolve.Interactable = links.Any(link => link.Dissolve_Check);
        m_btnInfoBox.Interactable = links.Any(link => link.Box_Check);
        RefreshIndicators();
        // Opened even if no monster drops the item; the list then shows the empty note.
        SetLocations_Monster();
    }

    protected override void OnEnable()
    {
        // Rows from the last use are still children of the list, so they are hidden until a tab is
        // filled.
        foreach (var child in m_scLocations.Content!.Node.Children)
            child.SetActive(false);
    }

    /// <summary>
    /// An item missing from the table counts as not auctionable, since null does not match the
    /// pattern.
    /// </summary>
    private bool IsAuctionable => s_ItemData.Find(m_nItemIndex) is { m_Auction_Check: not 0 };

    private void OnClickMake()
    {
        // The instance is tested first, so s_Instance is not touched when there is none. On a
        // death tower map a notice takes the place of the make popup, and this popup stays open.
        if (CMapManager.HasInstance && CMapManager.s_Instance.IsDeathTowerMap)
        {
            CNotice.Show(CLocalization.GetValue("Text_InCrossworld_Error_1"));
            return;
        }

        ItemWindows
            .Manager?.OpenWindow<CUIItemMakePopup>(UI_UID.ItemMakePopup)
            ?.SetPopup(m_nItemIndex, 0, null, false, false);
        Close();
    }

    private void OnClickBack()
    {
        if (m_nFirstItemIndex != 0 && m_nFirstItemIndex != m_nItemIndex)
            SetTargetItem(m_nFirstItemIndex, 0);
    }

    /// <summary>Marks one tab, and empties the list for it.</summary>
    private void BeginTab(SceneObject mark)
    {
        foreach (var each in Marks)
            each.SetActive(each == mark);
        foreach (var child in m_scLocations.Content!.Node.Children)
            child.SetActive(false);
    }

    /// <summary>
    /// The focus must be NoFocus or below the number of active rows, because ElementAt throws past
    /// the end. NoFocus leaves the scroll position alone.
    /// </summary>
    private void EndTab(int rows, int focus)
    {
        m_goNoLocation?.SetActive(rows == 0);
        if (focus != NoFocus)
            Run(EGoToPosition(ShownRows.ElementAt(focus)));
    }

    /// <summary>
    /// The template is hidden in UIInitial and used rows in BeginTab, so a row has to be switched
    /// on here; only then does ShownRows include it.
    /// </summary>
    private CUIItemMakeLocationPopupSlot NewRow()
    {
        var row = CUIUtile.GetPool(m_scLocations.Content!.Node.Transform, m_goLocationSlot);
        row.SetActive(true);
        return row;
    }

    /// <summary>Brings a row into view once the list has laid it out.</summary>
    private IEnumerator EGoToPosition(CUIItemMakeLocationPopupSlot _obj)
    {
        yield return Wait.EndOfFrame;
        // A frame has passed, and in that time another tab may have hidden the row or the popup
        // may be gone.
        if (_obj.IsAlive && _obj.Node.IsActive)
            m_scLocations.ScrollTo(_obj.Rect, FocusOffsetRows);
    }
}
