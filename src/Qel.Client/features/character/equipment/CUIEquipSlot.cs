/*
 * Shows either a worn item with its grade and enchant marks or, when empty, an outline of the kind
 * that belongs there. Init fixes the kind and sends clicks to the equipment window; after that
 * SetIcon and ClearIcon switch between the two looks. OnDrop accepts gear lifted out of the bag
 * and passes it to the window manager for use, without changing the slot itself. The slot is
 * redrawn when the window sets or clears its item.
 */
using static Qel.GameDefine.EItemEquipSlot;

namespace Qel;

/// <summary>
/// A slot of the equipment window: the worn item, or the outline of what belongs there. Gear dragged out of the bag
/// onto the slot that it fits is worn.
/// </summary>
public sealed class CUIEquipSlot : CUISlotBase, IDropHandler
{
    public const string Background = "UI_EquipSlot_Base";

    private static readonly Color CashFrameColor = new(0.5019608f, 0.15686275f, 0.05882353f, 1);
    private static readonly Color EmptyFrameColor = new(0.1953125f, 0.1953125f, 0.1953125f, 1);

    public Image m_imgType;
    public Image m_imgGrade;
    public SceneObject m_goSoulEnchant;
    public SceneObject m_goSpiritEnchant;
    public EItemEquipSlot m_eEquipSlot = IES_NONE;

    public void Init(EItemEquipSlot kind)
    {
        // Set first, because SetTypeBackImage reads it to choose the outline.
        m_eEquipSlot = kind;
        EnsureInitialized();
        SetTypeBackImage();
        SetSlotEvent(CUIManager.s_Instance.GetWindow(UI_UID.Equip), EventType.Evt_Equipment);
        if (kind == IES_WEAPON)
            Node.GetOrAdd<CQuestGuideButtonChecker>().ButtonType = (int)
                CQuestGuideButtonChecker.EButtonType.EquipSlots_trWeapon;
    }

    /// <summary>Gear not worn goes on as a second click on it in the bag would put it on; elsewhere it stays in the bag.</summary>
    public void OnDrop(PointerEvent pointer)
    {
        // Ignores drags that aren't item slots lifted out of the bag, and slots without item data.
        if (pointer.Dragged.IfAlive?.Get<CUIItemSlot>() is not { IsLiftedOutOfBag: true, ItemData: { } item })
            return;
        // The kinds must match exactly: an item whose row says IES_RING_L is refused by the
        // IES_RING_R slot. An item without a row compares as null and is refused too.
        if (item.Row?.Equip_Slot != m_eEquipSlot || EquipMarkOf(item) != EEquipType.ET_None)
            return;

        CUIManager.s_Instance.UseWithCheck(item, item.m_item_uid);
    }

    public override void SetIcon(
        uint nIndex,
        EEquipType eEquiped = EEquipType.ET_None,
        int nCount = 0,
        int nLevel = 0,
        bool blSoulEnchant = false,
        bool blScrollCheck = false
    )
    {
        // An unknown index changes nothing, so the slot keeps its previous look.
        if (CGameTable.ItemData.Find(nIndex) is not { } row)
            return;

        base.SetIcon(nIndex, eEquiped, nCount, nLevel, blSoulEnchant, blScrollCheck);
        // The outline is hidden and the common background restored, since SetTypeBackImage may
        // have left the cash one from when the slot was empty.
        m_imgType.SetActive(false);
        m_imgBack.Sprite = CUIResources.GetHudSprite(Background);
        m_imgGrade.Color = CGameUtility.IsCashAccessary(row.Equip_Slot)
            ? CashFrameColor
            : CGameUtility.GetItemGradeColor(row.Grade);
        // At most one enchant mark shows: an enchanted item found in SpiritEnchantData gets the
        // spirit mark, other enchanted items get the soul mark, and without an enchant both are
        // off.
        bool isSpirit = CGameTable.SpiritEnchantData.IsKey(row.Index);
        m_goSpiritEnchant.SetActive(blSoulEnchant && isSpirit);
        m_goSoulEnchant.SetActive(blSoulEnchant && !isSpirit);
    }

    public override void ClearIcon()
    {
        base.ClearIcon();
        SetTypeBackImage();
        // Overrides the cash background that SetTypeBackImage may just have set.
        m_imgBack.Sprite = CUIResources.GetHudSprite(Background);
        m_imgGrade.Color = EmptyFrameColor;
        m_goSoulEnchant.SetActive(false);
        m_goSpiritEnchant.SetActive(false);
    }

    public override void ClearItem()
    {
        base.ClearItem();
        // Runs after the base clears, so an emptied cash accessory slot ends on its own
        // background, whereas ClearIcon by itself ends on the common one.
        SetTypeBackImage();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blShowTooltip = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The images may already have been destroyed along with the slot, so each is checked
        // before its sprite is released.
        m_imgType.IfAlive?.Sprite = null;
        m_imgGrade.IfAlive?.Sprite = null;
    }

    /// <summary>
    /// Left and right kinds share one outline. A kind that isn't listed gives null.
    /// </summary>
    private static string? OutlineOf(EItemEquipSlot kind) =>
        kind switch
        {
            IES_UPPER => "UI_EquipSlot_Icon_TopArmor",
            IES_LOWER => "UI_EquipSlot_Icon_BottomArmor",
            IES_WEAPON => "UI_EquipSlot_Icon_Weapon",
            IES_HEAD => "UI_EquipSlot_Icon_Helmet",
            IES_GLOVE => "UI_EquipSlot_Icon_Gloves",
            IES_FOOT => "UI_EquipSlot_Icon_Shoes",
            IES_INNER => "UI_EquipSlot_Icon_InnerArmor",
            IES_BELT => "UI_EquipSlot_Icon_Belt",
            IES_NECKLACE => "UI_EquipSlot_Icon_Necklace",
            IES_RING_L or IES_RING_R => "UI_EquipSlot_Icon_Ring",
            IES_EARRING_L or IES_EARRING_R => "UI_EquipSlot_Icon_Earring",
            IES_BRACELET_L or IES_BRACELET_R => "UI_EquipSlot_Icon_Bracelet",
            IES_PENDANT => "UI_EquipSlot_Icon_pendant",
            IES_RELIC => "UI_EquipSlot_Icon_Relic",
            IES_HALLOWS => "UI_EquipSlot_Icon_Hollows",
            _ => null,
        };

    private void SetTypeBackImage()
    {
        // IES_NONE hides the outline image. A kind without an outline keeps it shown with whatever
        // sprite it already has.
        m_imgType.SetActive(m_eEquipSlot != IES_NONE);
        if (OutlineOf(m_eEquipSlot) is { } outline)
            m_imgType.Sprite = CUIResources.GetHudSprite(outline);

        if (CGameUtility.IsCashAccessary(m_eEquipSlot))
            m_imgBack.Sprite = CUIResources.GetHudSprite("UI_EquipSlot_Base_Cash");
    }
}
