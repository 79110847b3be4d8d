/*
 * Runs the enchant window from setup through showing, tab changes and slot taps to the button that
 * starts an enchant. Showing it borrows the bag at the end of the frame, and taps on the bag or on
 * the two slots arrive in OnEventBaseSlotClick, which hands them to the single or the multi view.
 * The slot methods change m_item and m_material, and OnUpdate compares that pair with the last one
 * drawn to renew the preview. OnUpdate also follows m_blDoingEnchant to raise and lower the cover.
 * UIInitial must run first, since it makes the slots and connects the buttons.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// The enchant window: an item and a scroll picked from the bag beside it, the preview of the step, and the
/// effect that plays from the button press until the result is shown.
/// </summary>
public sealed partial class CUIEnchant : CUIGroupWindow, IDocksTheBag
{
    public const int ITEMSLOT_MAX_COUNT = 20;
    public const int MATERIALSLOT_MAX_COUNT = 2;

    /// <summary>
    /// Seconds the cover stays up after an enchant has ended.
    /// </summary>
    private const float CoverHideDelay = 0.5f;

    // The bag's tabs.
    private const int InventoryTabAll = 0;
    private const int InventoryTabEquipment = 1;
    private const int InventoryTabConsumables = 2;

    public Transform m_trRight;
    public Transform m_trItemSlot;
    public Transform m_trMaterialSlot;
    public Transform m_trPreview;
    public Image m_imgDial;
    public Image ImgEquipmentEmpty;
    public Image ImgMaterialEmpty;
    public Label m_txtItemName;
    public SceneObject m_goEnchantTip;
    public SceneObject m_objNormalEnchant;
    public SceneObject? m_objMultiEnchant;
    public SceneObject m_goCoverBlock;
    public Button m_btnEnchantProb;
    public Button m_btnEnchantProb2;

    public Color m_clrEnchantLevelColor = Palette.PureRed;

    /// <summary>
    /// Null means an empty slot. Change both fields through SetItem and SetMaterial: a direct write
    /// would skip the slot's picture, the texts, the bag and the check against the other slot.
    /// </summary>
    public CNetData.CItemData? m_item;
    public CNetData.CItemData? m_material;
    public EItemConsumptionType CurrScrollType { get; set; }
    public EEnchantType EnchantType { get; set; }

    /// <summary>The last sequence's result has been shown; true while nothing runs.</summary>
    public bool IsEndEnchantEvent = true;

    /// <summary>The request's effect is playing.</summary>
    public bool m_blReqEnchantFX;

    /// <summary>
    /// Uid of the item marked in the bag, 0 for none. MarkSelected needs it to take the old mark
    /// away.
    /// </summary>
    public ulong m_selectedItemUID;
    public EEnchantTap m_selectEnchantTapMode = EEnchantTap.NormalEnchant;

    private CUISlotBase? m_itemSlot;

    // An item passed in while the window was hidden, to be marked in the bag once it shows.
    private ulong m_ulPendingSelection;
    private CUISlotBase? m_materialSlot;

    // What the preview was last drawn for, so that it is drawn again only on a change.
    private (bool IsFilled, CNetData.CItemData? Item, CNetData.CItemData? Scroll) m_previewed;
    /// <summary>
    /// Holds m_blDoingEnchant as the last update saw it, so that OnUpdate acts only on a change.
    /// </summary>
    private bool m_blWasDoing;

    public IEnumerable<Transform> KeptInSight =>
        [
            m_trItemSlot,
            m_trMaterialSlot,
            m_txtItemName.Rect,
            m_goEnchantLevel.Rect,
            m_tfSlotGroup,
            m_tfMaterialGroup,
            m_tfNumberPadGroup.Transform,
            m_trPreview,
        ];

    public IEnumerable<Transform> KeptRound => [m_imgDial.Rect];

    public string EnchantLevelColorString => CGameUtility.HexConverter(m_clrEnchantLevelColor);

    private static CNetData Data => CNetData.s_Instance;

    public override void UIInitial()
    {
        // A second pass would add the slots and the click handlers again, and one click would then
        // act twice.
        if (IsInitial)
            return;

        UID = UI_UID.Enchant;
        m_blUseEscape = true;
        m_colorCostNormal = m_txtEnchantPrice.Color;
        base.UIInitial();
        AskWhetherMultiEnchantOpens();

        m_itemSlot = CUIUtile.AddChild<CUIItemSlot>(m_trItemSlot, SlotGrid.SlotTemplate, true);
        m_itemSlot?.Node.MoveToFirst();
        // The event type given to each slot comes back in OnEventBaseSlotClick, which tells the
        // item slot, the scroll slot and the bag apart by it.
        m_itemSlot?.SetSlotEvent(this, CUISlotBase.EventType.Evt_EnchantItem);
        m_materialSlot = CUIUtile.AddChild<CUISlotBase>(m_trMaterialSlot, CUISlotBase.TemplatePath, true);
        m_materialSlot?.Node.MoveToFirst();
        m_materialSlot?.SetSlotEvent(this, CUISlotBase.EventType.Evt_EnchantMaterial);

        m_txtItemName.Text = "";
        HideEffects();
        m_goStatSlot.SetActive(false);
        m_goExpectStatSlot.SetActive(false);
        m_goSoulEnchantSlot.SetActive(false);

        // Comes after the slots are made, so that these calls can bring slots, pictures, texts and
        // kind to the empty state together.
        SetItem(null);
        SetMaterial(null);
        m_btnSafeMaxBefore.Clicked.Add(() => ToggleDirect(EDirectEnchantType.DET_MaxBefore));
        m_btnSafeMax.Clicked.Add(() => ToggleDirect(EDirectEnchantType.DET_Max));
        m_btnEnchant.Clicked.Add(OnEnchantButton);
        m_btnEnchantProb.Clicked.Add(ShowOdds);
        m_btnEnchantProb2.Clicked.Add(ShowOdds);
        UIInitialForMultiEnchant();
    }

    public override void SetVisible(bool blVisible)
    {
        // Read before the base call can change it. A repeated call with the same value stops below
        // and does not borrow or close the bag again.
        bool wasVisible = m_blVisible;
        base.SetVisible(blVisible);
        if (blVisible == wasVisible)
            return;

        if (blVisible)
        {
            // BorrowInventory yields before it does anything else, so the resets below,
            // m_selectedItemUID among them, are done before a pending item is marked.
            Run(BorrowInventory());
            m_goEnchantLevel.SetActive(false);
            HideStatAreas();
            HideInfoTexts();
            HideEffects();
            ShowPreviewGuide();
            m_goDirectEnchant.SetActive(false);
            m_txtItemName.SetActive(false);
            m_goEnchantTip.SetActive(false);
            IsEndEnchantEvent = true;
            m_selectedItemUID = 0;
        }
        else
        {
            CUIInven.CloseInventory(this);
            ItemWindows.Inventory?.UpdateSelectItem(m_selectedItemUID, false);
        }
    }

    public override void Close()
    {
        // Emptied so that the next opening does not start with the old pair; SetMaterial(null)
        // also returns the kind to ET_Equipment.
        SetItem(null);
        SetMaterial(null);
        if (IsMultiEnchantView())
            CloseMultiEnchant();
        base.Close();
    }

    public override void OpenView(int id)
    {
        // While the multi tab's condition is not met, a notice names the condition and the normal
        // tab opens in its place.
        if (id == (int)EEnchantTap.MultiEnchant && !CUIManager.s_Instance.MultiEnchant_Require)
        {
            var manager = CUIManager.s_Instance;
            CNotice.Log(
                CLocalization.Format(
                    "msg_MultiEnchant_OpenCondition",
                    manager.m_strMultiEnchantConditionName,
                    manager.m_nMultiEnchantConditionStep
                )
            );
            id = (int)EEnchantTap.NormalEnchant;
        }

        base.OpenView(id);
        m_nLastSelectItemIndex = 0;
        m_objNormalEnchant.SetActive(false);
        m_objMultiEnchant?.SetActive(false);
        EnchantNoticeEnd();
        var tab = (EEnchantTap)id;
        (tab == EEnchantTap.MultiEnchant ? m_objMultiEnchant : m_objNormalEnchant)?.SetActive(true);
        // Opening the present tab again ends here: its panel has been shown above, but the mode is
        // not switched and the bag keeps its tab.
        if (tab == m_selectEnchantTapMode)
            return;

        // Set before the calls below, because IsMultiEnchantView answers from this field.
        m_selectEnchantTapMode = tab;
        SwitchEnchantMode(tab);
        RefreshMultiEnchantView();
        ItemWindows.Inventory?.SelectTab(InventoryTabAll, true);
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        // Long presses have no action here, and a tap must not change the slots while an enchant
        // runs.
        if (blLong || m_blDoingEnchant)
            return;

        if (IsMultiEnchantView())
        {
            OnSlotClickForMultiEnchant(slot, type);
            return;
        }

        switch (type)
        {
            case CUISlotBase.EventType.EvT_Inventory:
                OnTouchItemFromInventory(slot);
                break;
            // The guarded case has to stand before the plain one of the same type. A tap on an
            // empty slot turns the bag to the fitting tab, a tap on a filled one empties it.
            case CUISlotBase.EventType.Evt_EnchantItem when m_item is null:
                ShowInventoryTab(InventoryTabEquipment);
                break;
            case CUISlotBase.EventType.Evt_EnchantItem:
                OnTouchTargetEnchantEquipment();
                break;
            case CUISlotBase.EventType.Evt_EnchantMaterial when m_material is null:
                ShowInventoryTab(InventoryTabConsumables);
                break;
            case CUISlotBase.EventType.Evt_EnchantMaterial:
                OnTouchTargetEnchantScroll();
                break;
        }
    }

    public bool IsMultiEnchantView() => m_selectEnchantTapMode == EEnchantTap.MultiEnchant;

    protected override void OnUpdate()
    {
        RedrawPreviewOnChange();
        if (m_blDoingEnchant != m_blWasDoing)
        {
            m_blWasDoing = m_blDoingEnchant;
            // An enchant started within half a second of the last one would otherwise lose its
            // cover to the hide still waiting. HideCover is a named method so that the same call
            // can be both scheduled and cancelled.
            CancelCalls(HideCover);
            if (m_blDoingEnchant)
                m_goCoverBlock.SetActive(true);
            else
                After(CoverHideDelay, HideCover);
        }
    }

    /// <summary>
    /// Polled from OnUpdate, so the slot methods need not ask for a redraw, and several slot
    /// changes between two updates cost one drawing.
    /// </summary>
    private void RedrawPreviewOnChange()
    {
        if (IsMultiEnchantView())
            return;

        bool isFilled = m_item is not null && m_material is not null;
        var now = (isFilled, m_item, m_material);
        if (now == m_previewed)
            return;

        m_previewed = now;
        DropTheNextStepPreview();
        // An item at +7 gives 8. Without an item the sum is -1 + 1 = 0, which goes along with
        // isFilled false.
        int next = (m_item?.m_cPower ?? -1) + 1;
        ShowItemEffects(isFilled, next, next);
        // Testing isFilled first is what makes m_item! hold. A full pair shows one of the two odds
        // buttons, chosen by this flag, and an incomplete pair shows neither.
        bool isCash = isFilled && CGameUtility.IsCashAccessary(m_item!.m_item_index);
        m_btnEnchantProb.SetActive(isFilled && isCash);
        m_btnEnchantProb2.SetActive(isFilled && !isCash);
        // Only hides: a full pair does not by itself bring the direct enchant area back.
        if (!isFilled)
            m_goDirectEnchant.SetActive(false);
        m_txtItemName.SetActive(isFilled);
        m_goEnchantTip.SetActive(isFilled);
    }

    private void HideCover() => m_goCoverBlock.SetActive(false);

    /// <summary>Tells the chance of the previewed step, as the table gives it.</summary>
    private void ShowOdds()
    {
        if (m_item is null || EnchantType != EEnchantType.ET_Equipment)
            return;

        uint group = EnchantRules.Groups(m_item.m_item_index).Normal;
        int next = m_item.m_cPower + 1;
        // A level with no step in the table, such as one past its last, shows no notice.
        if (!CGameTable.ItemEnchant.IsKey(group, next) || CGameTable.ItemEnchant.GetValue(group, next) is not { } step)
            return;

        // Failed_Prob is a share of Certain: a quarter of it gives 0.25 * 100 = 25 for failure and
        // 100 - 25 = 75 for success. The cast to float keeps the fraction that a whole-number
        // division would cut to 0.
        float failure = step.Failed_Prob / (float)EnchantRules.Certain * 100;
        CNotice.Show(CLocalization.Format("Text_Enchant_OddsLine", 100 - failure, failure));
    }

    private IEnumerator BorrowInventory()
    {
        yield return Wait.EndOfFrame;
        CUIInven.OpenFor(this, m_trRight);
        // Follows the opening of the bag because the pending item is looked up among the bag's
        // slots; without a pending uid it ends at once.
        yield return SelectPendingItem();
    }

    private static void ShowInventoryTab(int tab) => ItemWindows.Inventory?.SelectTab(tab, true);

    /// <summary>
    /// Relies on the kind already set by the scroll in the slot; with no scroll that kind is
    /// ET_Equipment.
    /// </summary>
    private void OnEnchantButton()
    {
        switch (EnchantType)
        {
            case EEnchantType.ET_Equipment:
                DoEnchant();
                break;
            case EEnchantType.ET_Soul:
                DoSoulEnchant();
                break;
            case EEnchantType.ET_Spirit:
                DoSpiritEnchant();
                break;
            default:
                Log.Error($"Unknown enchant kind {EnchantType}");
                break;
        }
    }
}
