/*
 * Turns one quick-slot record into what a slot draws: icon, count, worn mark, disabled state and
 * automatic-use marks. Init gives the slot its index and has to come first, since SetQuickSlot
 * ignores a record for another index. SetQuickSlot clears the slot, then hands over to SetSkill or
 * SetItem, which look the row up in the game tables and both go through Show. The slot's state
 * sits in m_sData, from which Empty, Equip and AutoUseCan are read.
 */
using static Qel.QuickSlotButton;

namespace Qel;

/// <summary>Shows a quick slot's skill or item, on the bar or in the settings.</summary>
public abstract class QuickSlotView : CUIBase
{
    public SceneObject m_Slot;
    public Image m_Icon;
    public Label m_ItemTxtCount;
    public Image m_ItemEquiped;
    public SceneObject m_Disabled;
    public SceneObject m_AutoUseCan;
    public SceneObject m_AutoUseFX;
    public Label m_txtSlotNumber;

    protected int m_nSlotIndex = -1;
    protected SData m_sData;

    public bool Empty => m_sData.m_eSlotType == ESlotType.ST_NONE;

    public bool Equip => !Empty;

    public bool AutoUseCan => Equip && m_sData.m_bAutoCan;

    /// <summary>Whether the skill is learnt, or the item known by its id.</summary>
    public bool RealEquip => Equip && m_sData.m_OID != 0;

    public virtual bool Disabled
    {
        get => m_Disabled.IsActive;
        set => m_Disabled.SetActive(value);
    }

    public CGameTable.SSkillData? Skill { get; private set; }

    public CGameTable.SItemData? Item { get; private set; }

    public void Init(int slot)
    {
        m_nSlotIndex = slot;
        // Slots count from 0 but are labelled from 1, so slot 0 reads "1".
        m_txtSlotNumber.Text = $"{slot + 1}";
        Clear();
    }

    public virtual void Clear()
    {
        m_sData.Reset();
        (Skill, Item) = (null, null);
        ShowContent(false);
        Disabled = false;
        ShowAutoMarks(false);
    }

    public virtual void SetQuickSlot(CNetData.CQuickslotData? record)
    {
        Clear();
        // A null record gives null here, which differs from any index, so the slot stays cleared.
        if (record?.m_nSlot != m_nSlotIndex)
            return;

        // Set before the content, because Show keeps this flag in its copy of m_sData and picks
        // the marks by it.
        m_sData.m_bAuto = record.m_nAuto != 0;
        if (record.m_nType == ESlotType.ST_SKILL)
            SetSkill(record.m_nIndex);
        else if (record.m_nType == ESlotType.ST_ITEM)
            SetItem(record.m_nIndex, record.m_lItemUID);
    }

    public virtual void SetSkill(uint index)
    {
        if (CGameTable.s_PlayerSkill.GetValue(index) is not { } skill)
        {
            Clear();
            return;
        }

        var isLearnt = CNetData.s_Instance.m_dicSkillList.ContainsKey(index);
        Skill = skill;
        // An unlearnt skill gets id 0, which makes RealEquip false while Equip stays true.
        Show(ESlotType.ST_SKILL, index, isLearnt ? index : 0, skill.Auto_Type);
        Disabled = !isLearnt;
        m_Icon.Sprite = CSpriteAtlas.GetSkillSprite(skill.Icon);
        m_ItemTxtCount.SetActive(false);
        m_ItemEquiped.SetActive(false);
    }

    public virtual void SetItem(uint index, ulong uid)
    {
        if (!CGameTable.s_ItemData.IsKey(index) || CGameTable.s_ItemData.GetValue(index) is not { } item)
        {
            Clear();
            return;
        }

        var count = CNetData.s_Instance.GetItemTotleCountOutLowCountUID(index, out var smallestStack);
        var stacks = item.m_Stack_Count > 1;
        Item = item;
        // A stacking item takes the uid that the count call hands out, not the recorded one,
        // unless that uid is 0; an item with an m_Stack_Count of 1 keeps the recorded uid.
        Show(ESlotType.ST_ITEM, index, stacks && smallestStack != 0 ? smallestStack : uid, MayBeAutomatic(item, index));
        Disabled = count == 0;
        m_Icon.Sprite = CSpriteAtlas.GetItemSprite(item.Icon_Img);
        m_ItemTxtCount.SetActive(stacks && count > 0);
        m_ItemTxtCount.Text = StringHelper.Diminution((uint)count);
        m_ItemEquiped.SetActive(!stacks && CNetData.s_Instance.m_MyPlayer.EquipItem.ContainsKey(uid));
    }

    protected void ShowAutoMarks(bool isAuto)
    {
        m_AutoUseFX.SetActive(isAuto);
        m_AutoUseCan.SetActive(!isAuto && m_sData.m_bAutoCan);
    }

    /// <summary>
    /// Sends the slot's content unchanged with the flag flipped, 1 when it is off and 0 when it is
    /// on; the slot itself is not altered here.
    /// </summary>
    protected void AskToSwitchAutoUse() =>
        CNetHandler.s_Instance.cs_quickslot_change_req(
            m_nSlotIndex,
            (int)m_sData.m_eSlotType,
            m_sData.m_nIndex,
            m_sData.m_OID,
            m_sData.m_bAuto ? 0 : 1
        );

    /// <summary>The three common health potions have an automatic use of their own.</summary>
    private static bool MayBeAutomatic(CGameTable.SItemData item, uint index) =>
        item is CGameTable.SItemDataConsumption { Auto_Use: true } consumable
        && !(
            consumable.Consumption_Type == EItemConsumptionType.ICT_HP
            && CGameTable.s_GameConfig.HP_POTION_AUTO_INDEX.Contains(index)
        );

    private void Show(ESlotType type, uint index, ulong uid, bool mayBeAutomatic)
    {
        m_sData = m_sData with { m_eSlotType = type, m_nIndex = index, m_OID = uid, m_bAutoCan = mayBeAutomatic };
        ShowContent(true);
        ShowAutoMarks(m_sData.m_bAuto);
    }

    private void ShowContent(bool isShown)
    {
        // An empty slot shows its number in place of the content.
        m_Slot.SetActive(isShown);
        m_txtSlotNumber.SetActive(!isShown);
    }
}
