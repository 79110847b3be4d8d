/*
 * Keeps the chosen items as a list of uids and works out the cost, the previewed experience and
 * the counter from it. SetVisible has to come first, since it sets the kind that the other methods
 * read and empties the selection. Single picks arrive through AddMaterial and RemoveMaterial,
 * while the batch button goes through BatchItemRegistration and AddMaterials. All of them change
 * the list through ChangeMaterials, which redraws cost and preview when the count moves.
 * SendEnchant hands the uids to the server and clears them, and UpdatePanel then redraws from the
 * stored experience.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Feeds equipment from the bag to the chosen kind for experience and gold. The experience stops at the level's
/// limit; a kind there waits for promotion, and the panel then refuses materials and offers the promotion panel.
/// </summary>
public sealed class ForceEnchantPanel : ForcePanelBase
{
    public const string REGERISTRATION_ITEM_LOCAL_TEXT = "Force_Registration_Item";

    public ForceEnchantScrollView enchantScrollView;
    public Transform inventoryParent;
    public CUIForceExp forceExp;
    public Button enchantButton;
    public Button promotionButton;
    public Button batchRegistrationButton;
    public Button batchRegistrationOptionButton;
    public Button closePanelButton;
    public CUIForceBatchRegistrationPopup batchRegistrationPopup;
    public Label costText;
    public Label materialAmountText;
    public Label selectedForceTypeText;

    /// <summary>
    /// The grid's rows and the bag's marks are held elsewhere, so a change to this list does not
    /// reach them by itself.
    /// </summary>
    private readonly List<ulong> materials = [];
    private EForceType forceType;
    private List<EItemGrade> batchRegistrationGrades = [];
    private int batchRegistrationUpgradeValue;
    private bool batchRegistrationApplyEnchant;

    public IReadOnlyList<ulong> Materials => materials;

    private static int MostMaterials => CGameTable.s_GameConfig.ForceEnchantMaterialMaxAmount;

    private static CUIInven? Bag => ItemWindows.Inventory;

    public override void Initialize(CUIWindow parent, Action closeCallback)
    {
        base.Initialize(parent, closeCallback);
        InitializeBatchRegistrationInformation();
        enchantScrollView.Initialize();
        // Gold may change while the panel is open and so lock or unlock the enchant button. A
        // hidden panel skips the update, and SetVisible catches up when it is shown again.
        Data.m_PropertyData.ReGold.Where(_ => IsActiveAndEnabled).Subscribe(_ => UpdateCostUI(false)).EndWith(this);
        enchantButton.Clicked.Add(OnTouchEnchantButton);
        promotionButton.Clicked.Add(OnTouchPromotionButton);
        batchRegistrationButton.Clicked.Add(OnTouchBatchRegistrationButton);
        batchRegistrationOptionButton.Clicked.Add(OnTouchBatchSettingsButton);
        closePanelButton.Clicked.Add(() => ForceLookups.Window?.OpenPanel(EForcePanelType.Information));
        MessageBus
            .Receive<BusMessage.ChangeForceEnchantBatchRegistration>()
            .Subscribe(OnChangeBatchSettings)
            .EndWith(this);
    }

    public override void SetVisible(EForceType type, bool isVisible)
    {
        base.SetVisible(type, isVisible);
        if (!isVisible)
            return;

        // The kind is set before anything is cleared or drawn, because the cost, the preview and
        // the promotion check all read it.
        forceType = type;
        enchantScrollView.SetVisible(true, type);
        if (parentWindow is not null)
            CUIInven.OpenFor(parentWindow, inventoryParent);
        selectedForceTypeText.Text = ForceLookups.KindName(type);
        // Clearing redraws cost and preview only if something was selected, so the two calls after
        // it cover a selection that was already empty.
        ClearMaterial();
        forceExp.UpdateExpWithNextExp(type, 0);
        UpdateCostUI(false);
        // Choices made in the settings popup therefore last only until the panel is next shown.
        InitializeBatchRegistrationInformation();
    }

    public override void Close()
    {
        // Closing a hidden panel does nothing, so it does not close the window's inventory either.
        if (!IsActiveAndEnabled)
            return;

        batchRegistrationPopup.Clear();
        batchRegistrationPopup.Close();
        // The marks go first, because UnmarkMaterials walks the list that the next line empties.
        UnmarkMaterials();
        ChangeMaterials(materials.Clear);
        if (parentWindow is not null)
            CUIInven.CloseInventory(parentWindow);
        SetVisible(forceType, false);
    }

    /// <summary>After an experience answer: the selection is already empty, so the preview shows the stored experience.</summary>
    public void UpdatePanel(bool isMaxExp)
    {
        forceExp.UpdateExpWithNextExp(forceType, GetAddedEnchantExp());
        UpdateCostUI(isMaxExp);
    }

    /// <summary>
    /// Counts stored experience only, not materials that are chosen but unsent. Reaching the limit
    /// exactly is enough: 100 of 100 is true.
    /// </summary>
    public bool IsPromotionState() => ForceLookups.Forces.GetForceExp(forceType) >= ForceLookups.LevelUpExp(forceType);

    public bool IsAlreadyAddMaterial(CUISlotBase slot) =>
        slot.ItemData is { } item && materials.Contains(item.m_item_uid);

    /// <summary>Checked before adding, so the item that crosses the limit is still taken.</summary>
    public bool IsAbleToAddMaterialWithExp() =>
        GetAddedEnchantExp() + ForceLookups.Forces.GetForceExp(forceType) < ForceLookups.LevelUpExp(forceType);

    public bool IsAbleToAddMaterialWithCount() => materials.Count < MostMaterials;

    /// <summary>
    /// Checks neither the limits nor duplicates; the three queries above answer those and are meant
    /// to be asked beforehand. A slot without an item is ignored.
    /// </summary>
    public void AddMaterial(CUISlotBase slot)
    {
        if (slot.ItemData is not { } item)
            return;

        ChangeMaterials(() => materials.Add(item.m_item_uid));
        enchantScrollView.AddMaterial(item.m_item_uid);
        UpdateTotalMaterialAmount();
    }

    public void RemoveMaterial(CUISlotBase slot)
    {
        // A slot without an item reads as uid 0, which normally is not in the list and so ends in
        // the error log with nothing changed.
        ulong uid = slot.ItemData?.m_item_uid ?? 0;
        if (!materials.Contains(uid))
        {
            Log.Error($"There is no material to remove force enchant : [{slot.ItemIndex}][{uid}]");
            return;
        }

        ChangeMaterials(() => materials.Remove(uid));
        enchantScrollView.RemoveMaterial(uid);
        UpdateTotalMaterialAmount();
    }

    /// <summary>Used only on an empty selection.</summary>
    public void AddMaterials(IEnumerable<CNetData.CItemData> data)
    {
        ChangeMaterials(() => materials.AddRange(data.Select(item => item.m_item_uid)));
        enchantScrollView.AddMaterials([.. materials]);
        UpdateTotalMaterialAmount();
    }

    public void ClearMaterial()
    {
        UnmarkMaterials();
        ChangeMaterials(materials.Clear);
        enchantScrollView.ClearMaterial();
        UpdateTotalMaterialAmount();
    }

    /// <summary>
    /// The lightest candidates first, up to what one request carries, taken until the level would be full; the last one
    /// may overshoot it.
    /// </summary>
    public List<CNetData.CItemData> BatchItemRegistration(List<EItemGrade> grades, int minimumUpgrade)
    {
        // Here minimumUpgrade is an upper bound on the enchant level. Grade outranks enchant level
        // in the order, and the count limit cuts the candidates before their experience is looked
        // at.
        var candidates = Data
            .m_dicInvenItem.Values.Where(CUIForceWindow.InventoryItemVisibleCheck)
            .Where(item => grades.Contains(GetItemGrade(item.m_item_index)) && item.m_cPower <= minimumUpgrade)
            .OrderBy(item => GetItemGrade(item.m_item_index))
            .ThenBy(item => item.m_cPower)
            .Take(MostMaterials);
        int need = ForceLookups.LevelUpExp(forceType) - ForceLookups.Forces.GetForceExp(forceType);
        var taken = new List<CNetData.CItemData>();
        foreach (var item in candidates)
        {
            // The item is added before the check. With 100 needed and items worth 40 each, the
            // need falls to 60, 20 and -20, so three are taken.
            taken.Add(item);
            need -= GetMaterialExp(item.m_item_index, item.m_cPower);
            if (need <= 0)
                break;
        }
        return taken;
    }

    /// <summary>
    /// An item whose grade or enchant level has no row in the table is worth 0.
    /// </summary>
    public static int GetMaterialExp(uint itemIndex, int enchantLevel) =>
        FeedingRow(itemIndex, enchantLevel)?.IncreasingValue ?? 0;

    public int GetAddedEnchantExp() => ChosenItems().Sum(item => GetMaterialExp(item.m_item_index, item.m_cPower));

    /// <summary>
    /// Each cost is widened before the sum, so the total is added up as a long and may pass the
    /// range of an int.
    /// </summary>
    public long GetEnchantCost() =>
        ChosenItems().Sum(item => (long)(FeedingRow(item.m_item_index, item.m_cPower)?.Cost ?? 0));

    public static EItemGrade GetItemGrade(uint id) => CGameUtility.GetItemGrade(id);

    /// <summary>Rare or better.</summary>
    public bool IsExistGoodItem() => ChosenItems().Any(item => GetItemGrade(item.m_item_index) > EItemGrade.IG_GOOD);

    public bool IsExistEnchantedItem() => ChosenItems().Any(item => item.m_cPower >= 1);

    public void UpdateCostUI(bool isMaxExp)
    {
        // The flag forces the promotion view for this call only; calls that pass false decide from
        // the stored experience. The cost text is left as it was, since the enchant button is
        // hidden.
        if (isMaxExp || IsPromotionState())
        {
            enchantButton.SetActive(false);
            promotionButton.SetActive(true);
            return;
        }

        long cost = GetEnchantCost();
        ForceLookups.ShowCost(costText, cost, ForceLookups.Gold);
        enchantButton.SetActive(true);
        // An empty selection costs 0, which any player could pay, so the count is tested as well
        // as the gold.
        enchantButton.Interactable = materials.Count > 0 && ForceLookups.Gold >= cost;
        promotionButton.SetActive(false);
    }

    public void UpdateTotalMaterialAmount() =>
        materialAmountText.Text = string.Format(
            CLocalization.GetValue(REGERISTRATION_ITEM_LOCAL_TEXT),
            materials.Count,
            MostMaterials
        );

    /// <summary>Every change of the selection goes through here, so that the cost and the preview follow it.</summary>
    private void ChangeMaterials(Action change)
    {
        // Only a change of count is noticed: clearing an empty list redraws nothing, and one
        // change that swapped an item for another would go unseen.
        int before = materials.Count;
        change();
        if (materials.Count != before)
            OnMaterialCountChanged();
    }

    public void InitializeBatchRegistrationInformation()
    {
        batchRegistrationGrades = [EItemGrade.IG_NARMAL];
        batchRegistrationUpgradeValue = 0;
        batchRegistrationApplyEnchant = true;
    }

    /// <summary>
    /// The enchant level is the index into the rows of the item's grade: with 10 rows, levels 0 to
    /// 9 have one, and 10 gives null like a grade without rows.
    /// </summary>
    private static ForceExpData? FeedingRow(uint itemIndex, int enchantLevel)
    {
        var rows = CGameTable.ForceExpTable.GetData(GetItemGrade(itemIndex));
        return rows is not null && enchantLevel >= 0 && enchantLevel < rows.Count ? rows[enchantLevel] : null;
    }

    /// <summary>
    /// Looks the uids up in the bag at every call and drops those no longer there, so such an item
    /// adds no experience or cost although it still counts in the list.
    /// </summary>
    private IEnumerable<CNetData.CItemData> ChosenItems() =>
        materials.Select(uid => Data.m_dicInvenItem.GetValueOrDefault(uid)).OfType<CNetData.CItemData>();

    /// <summary>
    /// Has to run while the list still holds the uids. Without an inventory window it does nothing.
    /// </summary>
    private void UnmarkMaterials()
    {
        foreach (ulong uid in materials)
            Bag?.UpdateSelectItem(uid, false);
    }

    private void OnMaterialCountChanged()
    {
        UpdateCostUI(false);
        forceExp.UpdateExpWithNextExp(forceType, GetAddedEnchantExp());
    }

    private void OnTouchEnchantButton()
    {
        if (materials.Count == 0)
            return;

        // One rare or enchanted item among the materials is enough to ask the player first;
        // otherwise the request goes out at once.
        if (IsExistGoodItem() || IsExistEnchantedItem())
            ForceLookups.Confirm("Force_Enchant_Info", SendEnchant);
        else
            SendEnchant();
    }

    /// <summary>The selection empties at once; the answer brings the new experience.</summary>
    private void SendEnchant()
    {
        // The request gets a copy of the uids, since the next line empties the list itself.
        Net.cs_force_expUp_req(forceType, [.. materials]);
        ClearMaterial();
    }

    private void OnTouchBatchRegistrationButton()
    {
        if (IsPromotionState())
            return;

        // With the enchant setting off the limit is 0, so only items that were never enchanted
        // qualify, whatever upgrade value is stored.
        int limit = batchRegistrationApplyEnchant ? batchRegistrationUpgradeValue : 0;
        var batch = BatchItemRegistration(batchRegistrationGrades, limit);
        // A fill that finds nothing would only empty the pieces picked by hand, and say nothing of why.
        if (batch.Count == 0)
        {
            CNotice.Show(CLocalization.GetValue("Force_Batch_None"));
            return;
        }

        // The batch replaces the earlier picks. Clearing also removes their marks from the bag,
        // and since AddMaterials sets none, the loop below marks the new items.
        ClearMaterial();
        AddMaterials(batch);
        foreach (ulong uid in materials)
            Bag?.UpdateSelectItem(uid, true);
    }

    private void OnTouchBatchSettingsButton()
    {
        if (!IsPromotionState())
            batchRegistrationPopup.Open(
                batchRegistrationGrades,
                batchRegistrationUpgradeValue,
                batchRegistrationApplyEnchant
            );
    }

    private void OnChangeBatchSettings(BusMessage.ChangeForceEnchantBatchRegistration settings)
    {
        // The grades are copied, so a later change to the message's list does not alter the
        // panel's settings.
        batchRegistrationGrades = [.. settings.grades];
        batchRegistrationUpgradeValue = settings.upgrade;
        batchRegistrationApplyEnchant = settings.applyEnchantEquipment;
    }

    private void OnTouchPromotionButton()
    {
        if (IsPromotionState())
            ForceLookups.Window?.OpenPanel(EForcePanelType.Promotion);
    }
}
