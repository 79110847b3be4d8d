/*
 * Keeps what one button shows in step with the content of its slot. The manager calls Init first,
 * then passes in records; SetSkill and SetItem let the base class take the content, add the icon
 * or equipped mark, and end in FollowClock. That method reads the remaining time from Clocks and
 * starts the dial through RunCoolTime, so a button that is refilled or enabled in the middle of a
 * cooldown picks it up there. Clear takes the marks, the long press and the dial down together.
 */
namespace Qel;

/// <summary>One slot of the quick-slot bar. Its content changes only when the server says so.</summary>
public sealed partial class QuickSlotButton : QuickSlotView
{
    public UICoolTime m_CoolTime;
    public SceneObject m_EditingFX;
    public SceneObject m_ConnectionSkillFx;
    public SceneObject m_TouchFX;
    public SceneObject m_NextSkill;
    public SceneObject m_UseBlock;
    /// <summary>
    /// The player can neither fill nor empty such a slot, and its automatic use is flipped directly
    /// in m_sData.
    /// </summary>
    public bool m_blMapSkillSlot;

    private CUIQuickSlotManager? m_QuickSlotManager;
    /// <summary>
    /// Null for the map's skill slot, whose drags then page nothing.
    /// </summary>
    private PagedScrollView? m_ParentScroll;

    /// <summary>
    /// The numbers are sent to the server as the slot's type, and 0 goes out when a slot is
    /// emptied, so the order must stay.
    /// </summary>
    public enum ESlotType
    {
        ST_NONE,
        ST_SKILL,
        ST_ITEM,
    }

    public bool AutoUse => Equip && m_sData.m_bAuto;

    public bool CoolTime => m_CoolTime.RunningTimer;

    public bool MapSkillSlot => m_blMapSkillSlot;

    public ESlotType DataSlotType => m_sData.m_eSlotType;

    public uint DataIndex => m_sData.m_nIndex;

    public ulong DataOID => m_sData.m_OID;

    /// <summary>
    /// 0 means no shared cooldown, and the manager's Matches ignores it. With group 5, a cooldown
    /// started for that group also runs on this button, whatever its index.
    /// </summary>
    public uint DataGroupIndex =>
        Skill?.Cool_Time_Group ?? (Item as CGameTable.SItemDataConsumption)?.Cool_Time_Group ?? 0;

    public override bool Disabled
    {
        set
        {
            // Compared before the base stores the value, since afterwards the two would be equal.
            // A real change breaks off a long press; setting the same value again lets it go on.
            if (value != Disabled)
                OnProgressBarStop();
            base.Disabled = value;
        }
    }

    public bool NextSkill
    {
        get => m_NextSkill.IsActive;
        set => m_NextSkill.SetActive(value);
    }

    public bool UseBlock
    {
        get => m_UseBlock.IsActive;
        set => m_UseBlock.SetActive(value);
    }

    public bool ItemEquiped
    {
        get => m_ItemEquiped.Node.IsActive;
        set => m_ItemEquiped.SetActive(value);
    }

    private static CActorMyPlayer? Player => CActorMyPlayer.s_Instance.IfAlive;

    private static CTimeContentManager? Clocks => CGameManager.s_Instance.IfAlive?.TimeContentManager;

    public void Init(int slotIndex, CUIQuickSlotManager manager, PagedScrollView? bar)
    {
        m_QuickSlotManager = manager;
        m_ParentScroll = bar;
        Init(slotIndex);
    }

    public void SetEditing(bool isEditing) => m_EditingFX.SetActive(isEditing);

    public override void Clear()
    {
        base.Clear();
        NextSkill = UseBlock = false;
        ClearConnectionSkill();
        OnProgressBarStop();
        EndCoolTime();
    }

    public override void SetSkill(uint index)
    {
        base.SetSkill(index);
        // Without a living player the comparison is false, so the plain icon is used.
        ChangeSkillSlotIcon(Skill?.Skill_Type == ESkillType.ST_Change && Player?.NormalSkillChangeOn == true);
        FollowClock();
    }

    public override void SetItem(uint index, ulong uid)
    {
        base.SetItem(index, uid);
        // Only an item that does not stack gets its equipped mark worked out here; soul stones
        // have their own lookup.
        if (Item is { m_Stack_Count: < 2 })
            ShowEquipSet(CSoulStoneHelper.IsSoulStone(index) ? CSoulStoneHelper.GetEquipSetType(uid) : SetOf(uid));
        FollowClock();
    }

    public void ChangeSkillSlotIcon(bool change)
    {
        if (Skill is { } skill)
            m_Icon.Sprite = CSpriteAtlas.GetSkillSprite(
                change && skill.IconChange != "" ? skill.IconChange : skill.Icon
            );
    }

    public void SetConnectionSkill(bool isAdded, int group)
    {
        // A slot without a skill yields null, which equals no group, so its effect is left alone.
        if (Skill?.Condition_Group == group)
            m_ConnectionSkillFx.SetActive(isAdded);
    }

    public void ClearConnectionSkill() => m_ConnectionSkillFx.SetActive(false);

    public void RunCoolTime(float remain, float total)
    {
        m_TouchFX.SetActive(false);
        if (remain <= 0)
            return;

        m_CoolTime.SetActive(true);
        m_CoolTime.UseRadial = Equip;
        m_CoolTime.UseText = Skill?.Save_Cooltime == 1;
        // The total goes before the remainder here, the reverse of this method's own parameters.
        // EndCoolTime is passed by name, and nameof keeps that name right through a rename.
        m_CoolTime.Init(total, remain, nameof(EndCoolTime), Transform);
    }

    public void EndCoolTime()
    {
        m_TouchFX.SetActive(false);
        m_CoolTime.End();
        m_CoolTime.SetActive(false);
    }

    /// <summary>The dial stands still while the button is hidden.</summary>
    protected override void OnEnable() => FollowClock();

    private static EEquipType SetOf(ulong uid)
    {
        var player = CNetData.s_Instance.m_MyPlayer;
        // What is worn now is ruled out first, so an item found in the sets after that belongs to
        // the one not selected: with set 0 selected it is marked B, otherwise A.
        if (player.EquipItem.ContainsKey(uid))
            return EEquipType.ET_Equipped;
        if (!player.IsContainEquipItemAllSet(uid))
            return EEquipType.ET_None;

        return player.m_nSelectPartSet == 0 ? EEquipType.ET_Equipped_B : EEquipType.ET_Equipped_A;
    }

    private void ShowEquipSet(EEquipType set)
    {
        ItemEquiped = set != EEquipType.ET_None;
        if (ItemEquiped)
            m_ItemEquiped.Sprite = CUIItemSlot.EquippedSprite(set);
    }

    private void FollowClock()
    {
        var running = DataSlotType switch
        {
            ESlotType.ST_SKILL => Clocks?.GetSkillCoolTime(DataIndex),
            ESlotType.ST_ITEM => Clocks?.GetItemCoolTime(DataIndex),
            _ => null,
        };
        if (running is not null)
            RunCoolTime(running.RemainTime, running.TotleTime);
    }

    /// <summary>What a slot holds.</summary>
    public struct SData
    {
        public ESlotType m_eSlotType;
        public uint m_nIndex;

        /// <summary>The stack that is used next; for a skill its index, or 0 while it is not learnt.</summary>
        public ulong m_OID;
        public bool m_bAutoCan;
        public bool m_bAuto;

        /// <summary>
        /// The default type is ST_NONE, because that is the enum's zero value.
        /// </summary>
        public void Reset() => this = default;
    }
}
