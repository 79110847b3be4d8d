/*
 * Adds the bag's marks to what the base slot draws. SetIcon and ClearIcon let the base work first
 * and then set the equipped, lock, new and enchant marks over it. The equip mark is remembered,
 * because it also decides whether the new mark may show, both on filling and when the slot is
 * enabled again. The cool-down dial and the new-item flash run on their own once they are started.
 */
using System.Collections;

namespace Qel;

/// <summary>The slot of the bag: it adds a selection, the equipped, lock and new marks, and a cool-down dial.</summary>
public partial class CUIItemSlot : CUISlotBase
{
    private const string LockedBackground = "UI_ItemSlot_Base_Empty_None";

    public Image m_imgLock;
    public Image m_imgEquiped;
    public Image m_imgSelected;
    public Label? m_txtSelect;
    public Image m_imgNew;
    public UICoolTime m_uiCoolTime;
    public SceneObject? m_goSoulEnchant;
    public SceneObject? m_goSpiritEnchant;
    public Image? m_imgSelected2;
    public Label? m_txtSelectTarget;
    public Label? m_txtSelectTarget2;

    /// <summary>The slot stands for a cell beyond the bag's capacity.</summary>
    public bool IsLockSlot;
    /// <summary>
    /// Made by the first flash and used again by later ones.
    /// </summary>
    private Image? m_imgNewFx;
    /// <summary>
    /// Stays set after the flash has ended. Only SetIcon clears it, which allows one flash for each
    /// filling.
    /// </summary>
    private bool m_blNewFxDoing;
    private EEquipType m_eEquipMark;

    public float CoolTime => m_uiCoolTime.Cur;

    private bool IsNewItem => m_itemData is not null && CUIInven.NewItemList.Contains(m_itemData.m_item_uid);

    /// <summary>A worn item is no news, however lately it came.</summary>
    private bool ShowsNewMark => m_eEquipMark == EEquipType.ET_None && IsNewItem;

    public override void ClearIcon()
    {
        base.ClearIcon();
        m_imgLock.SetActive(false);
        HideEquipInfo();
        m_eEquipMark = EEquipType.ET_None;
        // Goes through SetSelect rather than the image alone, so that the bag also forgets this
        // slot's caption.
        SetSelect(false);
        m_imgNew.SetActive(false);
        SetSoulEnchant(false);
        SetSpiritEnchant(false);
        // Has to follow the base call, which puts the ordinary empty background back.
        if (IsLockSlot)
            m_imgBack.Sprite = CSpriteAtlas.GetIconSprite(LockedBackground);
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
        base.SetIcon(nIndex, eEquiped, nCount, nLevel, blSoulEnchant, blScrollCheck);
        // Must come before the new mark is set, since ShowsNewMark reads the equip mark that this
        // stores.
        SetEquipMark(eEquiped);
        if (m_itemData is not null)
            m_imgLock.SetActive(m_itemData.m_blLock);
        m_imgNew.SetActive(ShowsNewMark);
        m_blNewFxDoing = false;

        // The one enchant flag lights one of two effects: the spirit effect for a cash accessory,
        // the soul effect for other items. The other effect is switched off.
        bool isCash = CGameUtility.IsCashAccessary(nIndex);
        SetSpiritEnchant(blSoulEnchant && isCash);
        SetSoulEnchant(blSoulEnchant && !isCash);
    }

    /// <summary>
    /// Hides the picture only. The remembered mark stays, so a worn item still gets no new mark.
    /// </summary>
    public void HideEquipInfo() => m_imgEquiped.SetActive(false);

    public void SetSoulEnchant(bool blShow) => m_goSoulEnchant?.SetActive(blShow);

    public void SetSpiritEnchant(bool blShow) => m_goSpiritEnchant?.SetActive(blShow);

    public void SetCoolTime(float fRemainTime, float fTotalTime)
    {
        // The first initialisation hides the dial, so it has to be over before the dial is shown.
        EnsureInitialized();
        m_uiCoolTime.SetActive(true);
        // The total comes before the remainder here, the reverse of this method's own parameters.
        m_uiCoolTime.Init(fTotalTime, fRemainTime, nameof(FinishCoolTime), Transform);
    }

    public void FinishCoolTime() => m_uiCoolTime.End();

    /// <summary>Flashes the slot, once for each time that it was filled.</summary>
    public void ShowNewItemFx()
    {
        // A hidden slot returns before the flag is set, so it can still flash once it is visible.
        if (m_blNewFxDoing || !Node.IsActiveInScene)
            return;

        m_blNewFxDoing = true;
        m_imgNewFx ??= CreateFlash();
        Run(Flash(m_imgNewFx));
    }

    /// <summary>Switches long clicks on or off. One takes a second in all.</summary>
    public void SetProgressbar(bool enable)
    {
        // Initialising disables the slot event, which would undo the setting below if it happened
        // later.
        EnsureInitialized();
        if (Node.Get<CUISlotEvent>() is not { } slotEvent)
            return;

        slotEvent.Disabled = !enable;
        slotEvent.HOLD_TIME = 0.2f;
        slotEvent.PROGRESS_TIME = 0.8f;
    }

    /// <summary>Lets another script drive this slot's main widgets.</summary>
    public void ToShallowCopy(CUIItemSlot target)
    {
        // Only references are copied, so both slots then act on the same widgets. The item data,
        // socket marks and enchant effects remain the target's own.
        target.m_imgBack = m_imgBack;
        target.m_imgItem = m_imgItem;
        target.m_goEnchant = m_goEnchant;
        target.m_txtCount = m_txtCount;
        target.m_imgSubItem = m_imgSubItem;
        target.m_imgLock = m_imgLock;
        target.m_imgEquiped = m_imgEquiped;
        target.m_imgSelected = m_imgSelected;
        target.m_txtSelect = m_txtSelect;
        target.m_imgNew = m_imgNew;
        target.m_uiCoolTime = m_uiCoolTime;
        target.m_imgSelected2 = m_imgSelected2;
        target.m_txtSelectTarget = m_txtSelectTarget;
        target.m_txtSelectTarget2 = m_txtSelectTarget2;
    }

    public void RemoveRaycast()
    {
        // Reaches only the graphics that exist now. The flash, which may be made later, gives up
        // the pointer in CreateFlash.
        foreach (Graphic graphic in Node.FindChildComponents<Graphic>())
            graphic.TakesPointer = false;
    }

    /// <summary>A click without its tooltip, for picking many slots at once.</summary>
    public void OnAllSelect() => Report(isLong: false);

    protected override void SetUp()
    {
        base.SetUp();
        m_imgSelected.SetActive(false);
        m_txtSelect?.SetActive(false);
        m_imgNew.SetActive(false);
        m_uiCoolTime.SetActive(false);
        m_uiCoolTime.UseText = false;
        m_uiCoolTime.UseRadial = true;
        m_imgSelected2?.SetActive(false);
        m_txtSelectTarget?.SetActive(false);
        m_txtSelectTarget2?.SetActive(false);
        SetSoulEnchant(false);
        SetSpiritEnchant(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_imgSelected.SetActive(false);
        m_txtSelect?.SetActive(false);
        // Worked out afresh, because the list of new items can change while the slot is hidden.
        m_imgNew.SetActive(ShowsNewMark);
    }

    protected override void OnDisable()
    {
        // A flash may be cut off halfway, and its image would otherwise still be there when the
        // slot is shown again.
        m_imgNewFx.IfAlive?.SetActive(false);
        m_DragOut.Drop();
    }

    private void SetEquipMark(EEquipType mark)
    {
        m_eEquipMark = mark;
        m_imgEquiped.SetActive(mark != EEquipType.ET_None);
        if (mark == EEquipType.ET_None)
            return;

        m_imgEquiped.Sprite = EquippedSprite(mark);
    }

    internal static Sprite? EquippedSprite(EEquipType mark) =>
        CSpriteAtlas.GetIconSprite(
            mark switch
            {
                EEquipType.ET_Equipped_A => "UI_ItemSlot_Equiped_A",
                EEquipType.ET_Equipped_B => "UI_ItemSlot_Equiped_B",
                _ => "UI_ItemSlot_Equiped",
            }
        );

    private Image CreateFlash()
    {
        Image flash = UiRect.Create("NewFX", Node).Node.Add<Image>();
        // Borrows the look of the selection frame. It must not take the pointer, as it lies over
        // the slot and would catch its clicks.
        flash.Sprite = m_imgSelected.Sprite;
        flash.Material = m_imgSelected.Material;
        flash.TakesPointer = false;
        return flash;
    }

    private IEnumerator Flash(Image flash)
    {
        flash.SetActive(true);
        flash.Color = m_imgSelected.Color;
        // Set after the colour, which carries an alpha of its own. The flash fades in for 0.5 s,
        // holds until 0.6 s and fades out by 0.8 s, in real time.
        flash.Opacity = 0;
        flash.FadeTo(1, 0.5f);
        yield return Wait.RealSeconds(0.6f);
        flash.FadeTo(0, 0.2f);
        yield return Wait.RealSeconds(0.2f);
        flash.SetActive(false);
    }
}
