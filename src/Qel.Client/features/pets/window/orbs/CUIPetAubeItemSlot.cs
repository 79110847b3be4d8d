/*
 * Draws one grid cell and ties its toggle to the item window. OnUpdateViews stores the cell's data
 * and resets the look, and OnToggle later reads that stored data to open the details for the right
 * pet or close them.
 */
namespace Qel;

/// <summary>A cell of the orb grid; choosing an orb shows its details for the pet, with the action that puts it on.</summary>
public sealed class CUIPetAubeItemSlot : CUIScrollSlotBase
{
    public Image m_AubeItemBGImage;
    public SceneObject m_AubeItemDisableImage;
    public Image m_AubeItemImage;
    public SceneObject m_SelectObject;
    public UIToggle m_Toggle;

    public CPetAubeItemData? m_PetAubeItemData;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        m_PetAubeItemData = item as CPetAubeItemData;
        // Switched off silently before the new group is set, so that refilling a cell does not run
        // OnToggle and close the item window.
        m_Toggle.SetSilently(false);
        m_Toggle.Group = m_PetAubeItemData?._ToggleGroup;
        m_SelectObject.SetActive(false);
        // An orb without a table row is drawn like an empty cell.
        if (m_PetAubeItemData?._itemData?.Row is { } row)
        {
            m_AubeItemImage.SetActive(true);
            m_AubeItemImage.Sprite = CSpriteAtlas.GetItemSprite(row.m_Icon_Img);
            m_AubeItemBGImage.Color = CGameUtility.GetItemGradeColor(row.Grade);
            m_AubeItemDisableImage.SetActive(false);
            return;
        }

        m_AubeItemImage.SetActive(false);
        m_AubeItemBGImage.Color = Color.White;
        m_AubeItemDisableImage.SetActive(true);
    }

    protected override void OnCreate() => m_Toggle.Changed.Add(OnToggle);

    protected override void OnDestroy() => m_AubeItemImage.Sprite = null;

    private void OnToggle(bool isOn)
    {
        // An empty cell can be toggled but gets no mark, and the return below leaves the item
        // window as it is.
        m_SelectObject.SetActive(isOn && m_PetAubeItemData?._itemData is not null);
        if (m_PetAubeItemData is not { _itemData: { } orb } row)
            return;

        if (isOn)
            CUIItemInfoWindow.GetWindow()?.OpenPetItemInfo(orb, row._nPetIndex, row._nPetLevel);
        else if (ItemWindows.Manager?.IsVisible(UI_UID.ItemInfo) == true)
            CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(true, true);
    }
}
