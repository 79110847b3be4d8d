/*
 * Ties the force tabs, the figures, the experience bar, the effect lists and the two side panels
 * to one shared value, selectedForceType. UIInitial sets up the children and subscribes to their
 * events; Open then switches on the first kind's toggle, and OnChangeForceToggle redraws the
 * window for an open or a closed kind. OpenPanel swaps the figure for a panel, and Close steps
 * back out of a panel before it closes the window. Bag taps arrive in OnEventBaseSlotClick, which
 * adds materials to the enchant panel or takes them out.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The force window: a tab for each of the four kinds, the chosen kind's figure and experience, the enchant and
/// promotion panels, and three lists of effects. The bag's taps come here while the enchant panel docks it.
/// </summary>
public sealed class CUIForceWindow : CUIWindow, IDocksTheBag
{
    private const string EmptyFigureState = "UI_FX_Force_Empty";

    public List<ForceEffectTab> effectTabs = [];
    public List<ForceKindTab> forceTabs = [];
    public List<CUIForceObject> forceObjects = [];
    public SceneObject closedObject;
    public CUIForceExp forceExp;
    public ForceEffectScrollView forceScrollView;
    public TotalEffectScrollView totalScrollView;
    public LevelBonusScrollView levelBonusScrollView;
    public Button enchantButton;
    public Button promotionButton;
    public Button maxEnchantedButton;
    public Button closeButton;
    public ForceEnchantPanel enchantPanel;
    public ForcePromotionPanel promotionPanel;
    public CUIForceChangeOptionPopup changeOptionPopup;

    private readonly Dictionary<EForceEffectTabType, Toggle> effectToggles = [];
    /// <summary>
    /// Filled in Initialize. Open indexes it directly, so a tab for FightingSpirit has to be among
    /// forceTabs or opening throws.
    /// </summary>
    private readonly Dictionary<EForceType, Toggle> forceToggles = [];
    /// <summary>
    /// After construction it changes only in OnChangeForceToggle; panels, lists and buttons are
    /// handed the kind from here.
    /// </summary>
    private EForceType selectedForceType = EForceType.FightingSpirit;

    public EForceType SelectedForceType => selectedForceType;

    private static CUIInven? Bag => ItemWindows.Inventory;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Force;
        UseEscape = true;
        CloseDestroy = true;
        base.UIInitial();
        // The panels and lists are initialized before BindEvents, so that a toggle event finds
        // them ready.
        Initialize();
        BindEvents();
        var openLevels = CGameTable.s_GameConfig.ForceOpenLevel;
        // Levels and tabs are matched by position, and the loop stops at the shorter list, so
        // forceTabs has to be in the order of the table. Here a force level above 0 marks the tab
        // as enabled.
        for (int place = 0; place < openLevels.Count && place < forceTabs.Count; place++)
        {
            var tab = forceTabs[place];
            tab.SetEnable(ForceLookups.Forces.GetForceLevel(tab.GetEffectType()) > 0, openLevels[place]);
        }
    }

    public override void Open()
    {
        base.Open();
        UISignal.SetSignal(UISignal.ESignalType.Btn_ForceOpen, false);
        // The first kind is drawn through its toggle's event, which runs OnChangeForceToggle, and
        // not by a direct call.
        forceToggles[EForceType.FightingSpirit].IsOn = true;
    }

    /// <summary>
    /// Also handed to both panels and bound to the close button. While this is the current window,
    /// one call leaves an open panel and the next closes the window; when another window is
    /// current, panels and window close together.
    /// </summary>
    public override void Close()
    {
        if (CUIManager.s_Instance.GetCurrentWindow() != this)
        {
            enchantPanel.Close();
            promotionPanel.Close();
            Close_Internal();
        }
        else if (enchantPanel.IsActiveAndEnabled)
        {
            enchantPanel.Close();
            // Brings back the figure that OpenPanel hid.
            UpdateForceObject(false);
        }
        else if (promotionPanel.IsActiveAndEnabled)
        {
            promotionPanel.Close();
            UpdateForceObject(false);
        }
        else
        {
            Close_Internal();
        }
    }

    /// <summary>Whether the bag may offer an item to feed a force.</summary>
    public static bool InventoryItemVisibleCheck(CNetData.CItemData item) =>
        item is { m_item_index: not 0, m_item_uid: not 0, m_cCnt: >= 1, m_blLock: false }
        && !CGameUtility.HasRuneInEquipment(item)
        && item.m_bSoulEnchant == 0
        && item.m_eEquipSlot == EItemEquipSlot.IES_NONE
        && CGameUtility.IsEquipment(item.m_item_index)
        && !CGameUtility.IsRelic(item.m_item_index)
        && CGameUtility.GetItemGrade(item.m_item_index) <= EItemGrade.IG_RARE
        && !Data.m_MyPlayer.IsContainEquipItemAllSet(item.m_item_uid)
        && item.Row is { ForceUse: true };

    /// <summary>
    /// A tap on a material in the panel takes it out, and a tap on a bag item works as a switch.
    /// The test for an item already added comes before the limits, so an item can still be taken
    /// out when the panel has no room. The bag's selection mark is changed along with the panel in
    /// each case.
    /// </summary>
    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        base.OnEventBaseSlotClick(slot, blLong, type);
        if (slot is null || slot.ItemIndex == 0)
            return;

        ulong uid = slot.ItemData?.m_item_uid ?? 0;
        if (type == CUISlotBase.EventType.Evt_Force_Enchant_Panel_Material)
        {
            Bag?.UpdateSelectItem(uid, false);
            enchantPanel.RemoveMaterial(slot);
        }
        else if (!enchantPanel.IsPromotionState() && enchantPanel.IsAlreadyAddMaterial(slot))
        {
            enchantPanel.RemoveMaterial(slot);
            Bag?.UpdateSelectItem(uid, false);
        }
        else if (
            !enchantPanel.IsPromotionState()
            && enchantPanel.IsAbleToAddMaterialWithExp()
            && enchantPanel.IsAbleToAddMaterialWithCount()
        )
        {
            enchantPanel.AddMaterial(slot);
            Bag?.UpdateSelectItem(uid, true);
        }
        else
        {
            // Reached when the panel is in its promotion state, or when its experience or count
            // check refuses another material.
            CNotice.Show(CLocalization.GetValue("Force_broadcast_1"));
        }
    }

    /// <summary>Redraws the tabs' texts, the bar and the buttons after the kind's state changed.</summary>
    public void UpdateWindow()
    {
        // A kind that is not open keeps what SetClosedForce drew.
        if (!ForceLookups.Forces.IsOpenForce(selectedForceType))
            return;

        forceTabs.ForEach(tab => tab.UpdateText());
        forceExp.UpdateExp(selectedForceType);
        UpdateButtons();
    }

    /// <summary>Tells the enchant panel whether the answer filled the level exactly.</summary>
    public void UpdateEnchantPanelFromExpUp()
    {
        var forces = ForceLookups.Forces;
        // The test is for equality: 100 of 100 passes true, 99 of 100 passes false.
        enchantPanel.UpdatePanel(forces.GetForceExp(selectedForceType) == ForceLookups.LevelUpExp(selectedForceType));
    }

    /// <summary>
    /// Redraws the kind's own list and the total list; the level bonus list is not touched. The
    /// focus is reset after the redraw, and only when the change was a lock.
    /// </summary>
    public void UpdateScrollViews(bool isSlotLock)
    {
        forceScrollView.UpdateScrollView(selectedForceType);
        totalScrollView.UpdateScrollView();
        if (isSlotLock)
            forceScrollView.ResetItemFocus();
    }

    /// <summary>
    /// Each panel's case closes the other panel before showing its own, so the two do not show
    /// together. Information closes both and returns to the figure.
    /// </summary>
    public void OpenPanel(ForcePanelBase.EForcePanelType panelType)
    {
        switch (panelType)
        {
            case ForcePanelBase.EForcePanelType.Promotion:
                UpdateForceObject(true);
                enchantPanel.Close();
                promotionPanel.SetVisible(selectedForceType, true);
                break;
            case ForcePanelBase.EForcePanelType.Enchant:
                UpdateForceObject(true);
                promotionPanel.Close();
                enchantPanel.SetVisible(selectedForceType, true);
                break;
            case ForcePanelBase.EForcePanelType.Information:
                enchantPanel.Close();
                promotionPanel.Close();
                UpdateForceObject(false);
                break;
        }
    }

    private void Initialize()
    {
        enchantPanel.Initialize(this, Close);
        promotionPanel.Initialize(this, Close);
        // The popup is handed over before Initialize, so the list already has it while it sets
        // itself up.
        forceScrollView.changeOptionPopup = changeOptionPopup;
        forceScrollView.Initialize();
        totalScrollView.Initialize();
        levelBonusScrollView.Initialize();
        // Assignment by key means that a repeated type keeps the last tab's toggle and does not
        // throw.
        foreach (var tab in effectTabs)
            effectToggles[tab.GetEffectType()] = tab.Toggle;
        foreach (var tab in forceTabs)
            forceToggles[tab.GetEffectType()] = tab.Toggle;
    }

    private void BindEvents()
    {
        // Both on and off events are passed on, because the list of the tab that goes off has to
        // be hidden.
        foreach (var tab in effectTabs)
            tab.Toggle.Observe().Subscribe(isOn => OnChangeScrollViewTab(tab.GetEffectType(), isOn)).EndWith(this);
        // Only the on event counts. Without the filter, the tab going off would also call
        // OnChangeForceToggle and could set the kind back to the one just left.
        foreach (var tab in forceTabs)
            tab.Toggle.Observe()
                .Where(isOn => isOn)
                .Subscribe(_ => OnChangeForceToggle(tab.GetEffectType()))
                .EndWith(this);
        enchantButton.Clicked.Add(OnTouchEnchantButton);
        promotionButton.Clicked.Add(OnTouchPromotionButton);
        closeButton.Clicked.Add(Close);
        MessageBus
            .Receive<BusMessage.ChangedForceEffect>()
            .Subscribe(message => UpdateScrollViews(message.IsLock))
            .EndWith(this);
        // Materials matter only while the promotion panel shows; its popups are closed before the
        // materials are redrawn.
        MessageBus
            .Receive<BusMessage.UpdateForceMaterials>()
            .Where(_ => promotionPanel.IsActiveAndEnabled)
            .Subscribe(_ =>
            {
                promotionPanel.ClosePopups();
                promotionPanel.UpdateMaterialsWithButton();
            })
            .EndWith(this);
    }

    private void OnChangeScrollViewTab(EForceEffectTabType type, bool isOn)
    {
        ForceScrollViewBase? list = type switch
        {
            EForceEffectTabType.Force => forceScrollView,
            EForceEffectTabType.Total => totalScrollView,
            EForceEffectTabType.LevelBonus => levelBonusScrollView,
            _ => null,
        };
        // The chosen kind goes along each time, so a list that was hidden during a change of kind
        // gets the present one when shown. A type without a list does nothing.
        list?.SetVisible(isOn, selectedForceType);
    }

    private void OnChangeForceToggle(EForceType type)
    {
        // Set before the branch, because both drawing methods read the field.
        selectedForceType = type;
        if (ForceLookups.Forces.IsOpenForce(type))
            SetOpenedForce();
        else
            SetClosedForce();
    }

    private void SetOpenedForce()
    {
        UpdateForceObject(false);
        forceExp.UpdateExp(selectedForceType);
        ResetOptionList();
        if (ForceLookups.IsMaxLevel(selectedForceType))
        {
            enchantButton.SetActive(false);
            promotionButton.SetActive(false);
            maxEnchantedButton.SetActive(true);
        }
        else
        {
            UpdateButtons();
        }
    }

    private void SetClosedForce()
    {
        UpdateForceObject(false);
        forceExp.SetEmpty(selectedForceType);
        enchantButton.SetActive(true);
        // The enchant button stays in view but cannot be pressed while the kind is closed.
        enchantButton.Interactable = false;
        promotionButton.SetActive(false);
        maxEnchantedButton.SetActive(false);
        ResetOptionList();
    }

    /// <summary>A new kind starts without a chosen slot.</summary>
    private void ResetOptionList()
    {
        // A hidden list is skipped here; OnChangeScrollViewTab gives it the kind when its tab is
        // switched on.
        if (!forceScrollView.IsActiveAndEnabled)
            return;

        forceScrollView.SetSelection(-1);
        forceScrollView.SelectScrollItem();
        forceScrollView.UpdateScrollView(selectedForceType);
    }

    /// <summary>
    /// With hideAll no figure is left, not even the closed one. Otherwise just the chosen kind is
    /// shown, by its own figure when open and by closedObject when not.
    /// </summary>
    private void UpdateForceObject(bool hideAll)
    {
        closedObject.SetActive(false);
        foreach (var figure in forceObjects)
        {
            if (hideAll || figure.ForceType != selectedForceType)
            {
                figure.ForceObject.SetActive(false);
                continue;
            }

            // Read before SetActive changes it. The closed figure's animation restarts only if the
            // kind's own figure was active until this call, so repeated redraws of a closed kind
            // do not restart it.
            bool wasShowing = figure.ForceObject.IsActive;
            bool isOpen = ForceLookups.Forces.IsOpenForce(figure.ForceType);
            figure.ForceObject.SetActive(isOpen);
            closedObject.SetActive(!isOpen);
            if (!isOpen && wasShowing)
                closedObject.Get<TweenPlayer>()?.Restart(EmptyFigureState);
        }
    }

    /// <summary>
    /// Exactly one of the three buttons is shown. Below the last level, 99 of 100 experience gives
    /// the enchant button and 100 of 100 the promotion button; at the last level only
    /// maxEnchantedButton is left, whatever the experience.
    /// </summary>
    private void UpdateButtons()
    {
        var forces = ForceLookups.Forces;
        bool isMax = ForceLookups.IsMaxLevel(selectedForceType);
        bool isFull = forces.GetForceExp(selectedForceType) >= ForceLookups.LevelUpExp(selectedForceType);
        enchantButton.SetActive(!isFull && !isMax);
        enchantButton.Interactable = !isFull && !isMax;
        promotionButton.SetActive(isFull && !isMax);
        maxEnchantedButton.SetActive(isMax);
    }

    private void OnTouchEnchantButton() => OpenPanel(ForcePanelBase.EForcePanelType.Enchant);

    private void OnTouchPromotionButton() => OpenPanel(ForcePanelBase.EForcePanelType.Promotion);

    /// <summary>
    /// Ends with base.Close, since this class's own Close would choose between panel and window
    /// again. The latest popup and both panels are let go first, while the window is still there.
    /// </summary>
    private void Close_Internal()
    {
        CMessageBox.CloseLatestPopup();
        enchantPanel.Dispose();
        promotionPanel.Dispose();
        base.Close();
    }
}
