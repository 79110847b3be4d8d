namespace Qel;

/// <summary>A material of the next awakening step, with what is owned against what the step takes.</summary>
public sealed class CUIPetAwakeningIcon : AwakeningMaterialIcon
{
    public int itemAmount;

    public void SetIcon(int item, int amount)
    {
        (itemIndex, itemAmount) = (item, amount);
        int owned = AwakeningAmounts.Owned(item);
        iconSlot?.SetIcon((uint)item, EEquipType.ET_None, owned, 0, false, false);
        iconSlot?.m_txtCount?.Text = "";
        AwakeningAmounts.Show(amountText, owned, amount);
    }
}
