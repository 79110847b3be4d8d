using static Qel.CUISoulStoneInfo;

namespace Qel;

/// <summary>
/// The equip tab: the five stones of the part set in use, the switch between sets A and B, what the worn stones and
/// the engraved options give together, and how many engrave slots are filled. A tap on a stone selects it and opens
/// its panel; a second tap wears it or takes it off.
/// </summary>
public sealed partial class CUISoulStoneViewEquip : CUISoulStoneView
{
    public SoulStoneSlot[] m_uiSoulStoneSlot = [];
    public ScrollView m_scrollAbility;
    public CUIAbilitySlot m_baseAbility;
    public SceneObject m_goEquipEffect1;
    public SceneObject m_goEquipEffect2;
    public Button m_btnMidEngrave;
    public Button m_btnSetA;
    public Button m_btnSetB;
    public UICoolTime[] m_arrCoolSetBtn = [];
    public SceneObject[] m_arrEngraveEffect = [];
    public SceneObject? m_txtNoInstall;

    private readonly ReactiveProperty<ulong> m_uidSelectedSlot = new(0);
    private List<CUIAbilitySlot> m_listAbilitySlot = [];

    public override ETab Tab => ETab.EQUIP;

    private static CNetData.CPlayerGameData Player => CNetData.s_Instance.m_MyPlayer;

    public static bool TryGetWindow(out CUISoulStoneViewEquip view) => TryGetShown(ETab.EQUIP, out view);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        foreach (var slot in m_uiSoulStoneSlot)
            BindSlot(slot);

        m_uidSelectedSlot.Subscribe(OnSelectedChanged).EndWith(this);
        if (SoulStoneWindow is { } window)
        {
            foreach (var panel in window.m_arrStoneInfoPopup)
                panel.BindCloseEvent(DeselectSlotAll);
        }

        m_btnSetA.Clicked.Add(() => SwitchSet(0));
        m_btnSetB.Clicked.Add(() => SwitchSet(1));
        m_btnMidEngrave.Clicked.Add(() => SoulStoneWindow?.OpenView((int)ETab.ENGRAVE));
        base.UIInitial();
    }

    public override void Open()
    {
        UIUpdate(true);
        base.Open();
    }

    public override void Close()
    {
        DeselectSlotAll();
        base.Close();
    }

    public void UIUpdate(bool _bIsInvenUpdate)
    {
        UIUpdateEquipSlots();
        UIUpdateEquipEffect();
        if (_bIsInvenUpdate)
            SoulStoneWindow?.m_stoneInven.UpdateTab();
        UIUpdateAbility();
        UIUpdateSetButton();
        UIUpdateEngraveEffect();
    }

    /// <summary>Scrolls on this tab do nothing; a second tap on a stone wears it or takes it off.</summary>
    public override void OnEventBaseSlotClick(CUISoulStoneSlot slot)
    {
        if (slot.ItemData is not { } item || !CSoulStoneHelper.IsSoulStone(item.m_item_index))
            return;

        if (slot.IsSelected)
        {
            if (CSoulStoneHelper.GetStoneType(item.m_item_uid) is { } type)
                RequestEquipOrUnequip(item.m_item_uid, type);
        }
        else
        {
            SetSelectStone(item.m_item_uid);
        }
    }

    public void SetSelectStone(ulong uid)
    {
        DeselectSlotAll();
        m_uidSelectedSlot.Value = uid;
        SoulStoneWindow?.m_stoneInven.FindItemSlot(uid)?.SetSelect(true);
    }

    public void DeselectSlotAll()
    {
        SoulStoneWindow?.m_stoneInven.DeselectSlot();
        m_uidSelectedSlot.Value = 0;
    }

    /// <summary>A stone worn in the other set only is worn here too, in this set's slot of its type.</summary>
    public void RequestEquipOrUnequip(ulong uid, EStoneType type)
    {
        if (CSoulStoneHelper.GetEquipSetType(uid) == EEquipType.ET_Equipped)
            CNetHandler.s_Instance.cs_stone_unequip_req((int)type);
        else
            CNetHandler.s_Instance.cs_stone_equip_req((int)type, uid);

        CLoading.Circle = true;
        DeselectSlotAll();
    }

    /// <summary>The worn stone of the same type is shown beside a stone that is worn nowhere.</summary>
    public void OpenStoneInfo(ulong uid)
    {
        if (SoulStoneWindow is not { } window)
            return;

        var worn = CSoulStoneHelper.GetStoneType(uid) is { } type ? CSoulStoneHelper.GetEquipedStone(type) : null;
        if (!CSoulStoneHelper.IsEquiped(uid) && worn is not null)
            window.LeftInfo.Open(GetInfoData(worn.m_item_uid));
        window.RightInfo.Open(GetInfoData(uid));
    }

    public SContextData GetInfoData(ulong uid)
    {
        var context = new SContextData { TargetUID = uid };
        if (CSoulStoneHelper.GetItemDataInInven(uid) is not { } stone)
            return context;

        context.Add(ELeftButtonType.BTN_EQUIP_OR_UNEQUIP, true, ELeftButtonColor.BLUE);
        if (GrowthButton(stone) is { } growth)
            context.Add(growth, true, ELeftButtonColor.GREEN);
        if (CSoulStoneHelper.CanDissolve(uid))
            context.Add(ELeftButtonType.BTN_DISSOLVE, true, ELeftButtonColor.GREEN);
        return context;
    }

    public void OnClickStoneEquipSlot(CUIItemSlot slot)
    {
        if (slot.ItemData is { m_item_uid: not 0 } shown)
            SetSelectStone(shown.m_item_uid);
    }

    /// <summary>The dials over the set buttons call this by name when their time is up.</summary>
    public void CooltimeEnd()
    {
        foreach (var dial in m_arrCoolSetBtn)
            dial.End();
    }

    private static ELeftButtonType? GrowthButton(CNetData.CItemData stone)
    {
        if (!CSoulStoneHelper.IsMaxEnchanted(stone))
            return ELeftButtonType.BTN_ENCHANT_TAB;
        if (CSoulStoneHelper.CanEvolutionItemData(stone))
            return ELeftButtonType.BTN_EVOLUTION_TAB;
        return CSoulStoneHelper.CanRegrantItemData(stone) ? ELeftButtonType.BTN_REGRANT_TAB : null;
    }

    private void BindSlot(SoulStoneSlot place)
    {
        var slot = place.SlotObject;
        slot.ShowTooltip = false;
        slot.Node.Get<Button>()?.Clicked.Add(() => SelectShown(slot));
    }

    private void SelectShown(CUISlotBase slot)
    {
        if (slot.ItemData is { m_item_uid: not 0 } shown)
            SetSelectStone(shown.m_item_uid);
    }

    private void OnSelectedChanged(ulong uid)
    {
        if (uid != 0)
        {
            OpenStoneInfo(uid);
            return;
        }

        if (SoulStoneWindow is not { } window)
            return;
        foreach (var panel in window.m_arrStoneInfoPopup.Where(panel => panel.Node.IsActiveInScene))
            panel.Close();
    }

    /// <summary>Only the set that is not in use can be switched to.</summary>
    private static void SwitchSet(int set)
    {
        if (Player.m_nSelectPartSet != set)
            CharacterWindows.BattleControl?.SetEquipSetting(set);
    }
}
