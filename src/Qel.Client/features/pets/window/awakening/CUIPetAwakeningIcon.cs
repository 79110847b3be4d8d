namespace Qel;

/// <summary>A material of the next awakening step, with what is owned against what the step takes.</summary>
public sealed class CUIPetAwakeningIcon : Component
{
    public Transform iconParent;
    public Label amountText;
    public Button? m_Button;

    public int itemIndex;
    public int itemAmount;
    public CUIItemSlot? iconSlot;

    public void SetIcon(int item, int amount)
    {
        (itemIndex, itemAmount) = (item, amount);
        int owned = AwakeningAmounts.Owned(item);
        iconSlot?.SetIcon((uint)item, EEquipType.ET_None, owned, 0, false, false);
        iconSlot?.m_txtCount?.Text = "";
        AwakeningAmounts.Show(amountText, owned, amount);
    }

    public void OnTouchIcon() => AwakeningAmounts.ShowDetails(itemIndex);

    protected override void OnCreate()
    {
        if (m_Button is null)
            return;

        m_Button.Clicked.Add(OnTouchIcon);
        iconSlot = AwakeningAmounts.Slot(iconParent);
    }
}
