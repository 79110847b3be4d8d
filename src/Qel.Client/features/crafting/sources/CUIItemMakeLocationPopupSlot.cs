/*
 * Shows one source row and reacts to clicks on it. A SetSlot method switches on one of the four
 * groups, fills its labels and stores what a click will need, so a pooled row can serve one tab
 * after another. A click on a dissolve or box item hands its index to the popup, which moves on to
 * that item. A click on a shop row starts an auction search or opens the store, depending on the
 * stored shop type.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>One source in the where-to-get popup, in one of four looks: monster, dissolve, shop or box.</summary>
public sealed class CUIItemMakeLocationPopupSlot : Base
{
    /// <summary>
    /// The row kind sets the look in SetSlot_Shop and, later, the action in OnClickShop.
    /// </summary>
    public const int AuctionRow = 0;
    public const int StoreRow = 1;
    public const int NpcShopRow = 2;
    private const string MenuIcon = "UI_Menu_Icon_";

    public SceneObject m_Group_Monster;
    public SceneObject m_Group_Dissolve;
    public SceneObject m_Group_Shop;
    public SceneObject m_Group_Box;
    public Label m_txtMonsterName;
    public Label m_txtLocationLevel;
    public Label m_txtLocationName;
    public Label m_txtDissolveItemName;
    public Transform m_trDissolveItem;
    public Button m_btnDissolveItem;
    public Label m_txtShopName;
    public Image m_iconShop;
    public Button m_btnShop;
    public Label m_txtBoxName;
    public Transform m_trBoxItem;
    public Button m_btnBox;

    /// <summary>
    /// The source item of a dissolve or box row; with 0, FollowSource does nothing.
    /// </summary>
    private uint m_TargetIndex;
    /// <summary>
    /// The item that the popup is about, not a source: the auction search looks for it.
    /// </summary>
    private uint m_TargetItemIndex;
    /// <summary>
    /// Matches no row kind at first, so a shop click before SetSlot_Shop does nothing.
    /// </summary>
    private int m_TargetShopType = -1;
    private EStoreCategory m_StoreCatrgory;

    /// <summary>
    /// Needs one group to be on: First throws after OnCreate until a SetSlot method has run.
    /// </summary>
    public SceneObject ShownGroup =>
        new[] { m_Group_Monster, m_Group_Dissolve, m_Group_Shop, m_Group_Box }.First(group => group.IsActive);

    /// <summary>
    /// Both ids must be in their tables, as the names come from those rows; SetLocations_Monster
    /// tests both keys before it calls this.
    /// </summary>
    public void SetSlot_Monster(SItemGetLink _link) =>
        SetSlot_Monster(
            $"LV{_link.Level_Check}",
            s_MonsterData.GetValue(_link.Drop_Monster).Name,
            s_MapData.GetValue(_link.Batch_Map_ID).Name
        );

    /// <summary>A row for all or the applicable monsters and areas, from a level up.</summary>
    public void SetSlot_Monster(int _nLevel, string _strMonster, string _strArea, bool fromLevel)
    {
        // For level 30, the localized format is filled with LV30; without fromLevel the label is
        // plain LV30.
        string level = fromLevel ? CLocalization.Format("Text_AndMoreThan", $"LV{_nLevel}") : $"LV{_nLevel}";
        SetSlot_Monster(level, CLocalization.GetValue(_strMonster), CLocalization.GetValue(_strArea));
    }

    public void SetSlot_Dissolve(uint _nItemIndex, string _strLocalName)
    {
        Show(m_Group_Dissolve);
        m_TargetIndex = _nItemIndex;
        ShowSource(_nItemIndex, _strLocalName, m_trDissolveItem, m_btnDissolveItem, m_txtDissolveItemName);
    }

    public void SetSlot_Box(uint _nItemIndex, string _strLocalName)
    {
        Show(m_Group_Box);
        m_TargetIndex = _nItemIndex;
        ShowSource(_nItemIndex, _strLocalName, m_trBoxItem, m_btnBox, m_txtBoxName);
    }

    public void SetSlot_Shop(int _nShopType, uint _uStoreId, uint _uItemIndex)
    {
        Show(m_Group_Shop);
        (m_TargetShopType, m_TargetItemIndex) = (_nShopType, _uItemIndex);
        switch (_nShopType)
        {
            case AuctionRow:
                ShowShop(CLocalization.GetValue("Text_Exchange"), "Exchange", true);
                break;
            case StoreRow:
                // A store id missing from the table gives None, for which OnClickShop opens the
                // money category.
                m_StoreCatrgory =
                    s_StoreData.IsKey(_uStoreId) && s_StoreData.GetValue(_uStoreId) is { } entry
                        ? (EStoreCategory)entry.Category
                        : EStoreCategory.None;
                ShowShop(CLocalization.GetValue("Text_Shop"), "Shop", true);
                break;
            default:
                // Any type other than the two above lands here. The id must be in the NPC store
                // table, since the name and icon depend on its row.
                var store = s_NpcStore.GetValue(_uStoreId);
                bool isHonor = store.Store_Type == ENpcShopType.NST_HONOR;
                // The button is hidden, so OnClickShop needs no case for NPC shops.
                ShowShop(store.Store_Name, isHonor ? "Npc_Shop_Honor" : "Npc_Shop_General", false);
                break;
        }
    }

    protected override void OnCreate()
    {
        Show(null);
        foreach (
            var text in (Label[])
                [
                    m_txtMonsterName,
                    m_txtLocationLevel,
                    m_txtLocationName,
                    m_txtDissolveItemName,
                    m_txtShopName,
                    m_txtBoxName,
                ]
        )
            text.Text = "";
        // Wired at creation and not in the SetSlot methods, because a reused row would gather a
        // handler at each use. Dissolve and box share one handler, as both keep their item in
        // m_TargetIndex.
        m_btnDissolveItem.Clicked.Add(OnClickSource);
        m_btnBox.Clicked.Add(OnClickSource);
        m_btnShop.Clicked.Add(OnClickShop);
    }

    /// <summary>
    /// Takes texts that are ready to show; the two public overloads build them and end here.
    /// </summary>
    private void SetSlot_Monster(string level, string monster, string area)
    {
        Show(m_Group_Monster);
        m_txtLocationLevel.Text = level;
        m_txtMonsterName.Text = monster;
        m_txtLocationName.Text = area;
    }

    private void ShowSource(uint item, string localName, Transform holder, Button button, Label name)
    {
        // An id that the item table does not know is treated like 0: icon and button are hidden,
        // so it cannot be followed, and the name is looked up by its key instead.
        bool isItem = item != 0 && s_ItemData.Find(item) is not null;
        holder.SetActive(isItem);
        button.SetActive(isItem);
        if (isItem)
        {
            MakeDisplay.IconSlot(holder)?.SetIcon(item, EEquipType.ET_None, 0, 0);
            name.Text = s_ItemData.Find(item)!.Name;
        }
        else
            name.Text = s_LocalName.GetValue(localName);
    }

    private void ShowShop(string name, string icon, bool hasButton)
    {
        m_txtShopName.Text = name;
        // The sprite name is joined from two parts, such as UI_Menu_Icon_Shop for a store row.
        m_iconShop.Sprite = CSpriteAtlas.GetIconSprite(MenuIcon + icon);
        m_btnShop.SetActive(hasButton);
    }

    /// <summary>
    /// Turns on the given group and turns off the others. Null equals none of them, so OnCreate
    /// hides all four with it.
    /// </summary>
    private void Show(SceneObject? look)
    {
        foreach (var group in (SceneObject[])[m_Group_Monster, m_Group_Dissolve, m_Group_Shop, m_Group_Box])
            group.SetActive(group == look);
    }

    /// <summary>
    /// Looked up at each use; without a popup, the clicks that go through it do nothing.
    /// </summary>
    private static CUIItemMakeLocationPopup? Popup =>
        ItemWindows.Existing<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup);

    private void OnClickSource() => Popup?.FollowSource(m_TargetIndex);

    private void OnClickShop()
    {
        var manager = ItemWindows.Manager;
        if (manager is null)
            return;

        if (m_TargetShopType == AuctionRow)
        {
            // If the search returns false, the popup stays open.
            if (!MaterialLinks.SearchAuction(m_TargetItemIndex))
                return;

            Popup?.Close();
        }
        else if (m_TargetShopType == StoreRow && ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SHOP))
        {
            var category = m_StoreCatrgory == EStoreCategory.None ? EStoreCategory.Money : m_StoreCatrgory;
            // The popup is not closed here, unlike after an auction search.
            manager.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(category);
        }
    }
}
