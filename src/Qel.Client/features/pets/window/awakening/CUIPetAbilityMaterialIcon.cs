/*
 * Fills the slot and amount text that the base class provides, or empties both for item 0.
 */
namespace Qel;

/// <summary>The material that opens a pet's unique ability.</summary>
public sealed class CUIPetAbilityMaterialIcon : AwakeningMaterialIcon
{
    public void SetIcon(int item, int current, int amount)
    {
        itemIndex = item;
        if (item == 0)
        {
            iconSlot?.ClearItem();
            amountText.Text = "";
            return;
        }

        // The slot is null when the base found no button; the amount is still written.
        iconSlot?.SetIcon((uint)item, EEquipType.ET_None, 0, 0, false, false);
        AwakeningAmounts.Show(amountText, current, amount);
    }
}
