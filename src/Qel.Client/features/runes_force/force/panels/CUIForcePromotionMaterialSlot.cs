using static Qel.HudContext;

namespace Qel;

/// <summary>
/// One material slot of the promotion panel. It shows the first item its recipe names, and whether the player has a
/// copy to register (at exactly the required level), only copies to enchant first, or none. A tap asks for details.
/// </summary>
public sealed class CUIForcePromotionMaterialSlot : Component
{
    private const string ItemSlotTemplate = "UI/ItemSlot";

    public SceneObject dimImage;
    public SceneObject ableToAddImage;
    public SceneObject hasImage;
    public Transform slotParent;
    public int slotIndex;

    private CUIItemSlot? itemSlot;
    private bool isInitializedEvent;
    private uint selectedItemIndex;
    private int requiredItemEnchantLevel;
    private bool isCollected;

    public bool IsCollected => isCollected;
    public uint SelectedItemIndex => selectedItemIndex;

    /// <summary>Later calls change nothing.</summary>
    public void Initialize()
    {
        if (itemSlot is not null)
            return;

        ResetFields();
        itemSlot = CUIUtile.AddChild<CUIItemSlot>(slotParent, ItemSlotTemplate, true);
        if (itemSlot is null)
        {
            Log.Error($"There is no asset {ItemSlotTemplate}");
            return;
        }

        itemSlot.Initialize();
        itemSlot.SetActive(true);
        slotParent.SetActive(true);
        dimImage.SetActive(false);
        ableToAddImage.SetActive(false);
        foreach (var image in new[] { dimImage, ableToAddImage, hasImage })
            image.Get<Image>()?.TakesPointer = false;
        if (isInitializedEvent)
            return;

        isInitializedEvent = true;
        itemSlot.ShowTooltip = false;
        itemSlot.Node.Get<Button>()?.Clicked.Add(PublishSelection);
    }

    public void ClearSlot()
    {
        itemSlot?.ClearItem();
        ResetFields();
        dimImage.SetActive(true);
        ableToAddImage.SetActive(false);
        hasImage.SetActive(false);
    }

    public void SetCollectedSlot(int index, uint itemIndex, List<uint> materialsFromTable, int requiredEnchantLevel)
    {
        selectedItemIndex = materialsFromTable.FirstOrDefault();
        requiredItemEnchantLevel = requiredEnchantLevel;
        isCollected = true;
        slotIndex = index;
        dimImage.SetActive(false);
        ableToAddImage.SetActive(false);
        hasImage.SetActive(false);
        itemSlot?.SetIcon(itemIndex, EEquipType.ET_None, 0, requiredEnchantLevel, false, false);
    }

    public void SetSlot(int index, List<uint> items, int requiredEnchantLevel)
    {
        selectedItemIndex = items.FirstOrDefault();
        requiredItemEnchantLevel = requiredEnchantLevel;
        slotIndex = index;
        isCollected = false;
        dimImage.SetActive(false);
        ableToAddImage.SetActive(false);
        if (itemSlot is not null)
        {
            itemSlot.SetIcon(selectedItemIndex, EEquipType.ET_None, 0, requiredEnchantLevel, false, false);
            itemSlot.ShowTooltip = false;
        }

        uint owned = GetHasItemIndex(items, requiredEnchantLevel, out int amount);
        if (amount < 1 || owned == 0)
        {
            dimImage.SetActive(true);
            return;
        }

        int exact = Data.GetItemTotalCountWithEnchantLevel(owned, true, true, false, requiredEnchantLevel);
        hasImage.SetActive(exact >= 1);
        ableToAddImage.SetActive(exact == 0);
    }

    /// <summary>The first of the items that the player has a spare copy of, at most at the level; else the first item.</summary>
    public static uint GetHasItemIndex(List<uint> items, int minimumEnchant, out int amount)
    {
        foreach (uint index in items)
        {
            amount = Data.GetItemTotalCountWithMinimumEnchant(index, true, true, false, minimumEnchant);
            if (amount >= 1)
                return index;
        }

        amount = 0;
        return items.FirstOrDefault();
    }

    private void ResetFields()
    {
        slotIndex = 0;
        selectedItemIndex = 0;
        requiredItemEnchantLevel = 0;
        isCollected = false;
    }

    /// <summary>Always about the first item of the slot's list, whichever of them is registered.</summary>
    private void PublishSelection() =>
        MessageBus.Publish(
            new BusMessage.SelectedForcePromotionMaterial(
                selectedItemIndex,
                requiredItemEnchantLevel,
                slotIndex,
                isCollected
            )
        );
}
