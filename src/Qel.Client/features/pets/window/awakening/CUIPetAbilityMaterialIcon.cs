namespace Qel;

/// <summary>The material that opens a pet's unique ability.</summary>
public sealed class CUIPetAbilityMaterialIcon : Component
{
    public Transform iconParent;
    public Label amountText;
    public Button? m_Button;

    public int itemIndex;
    public CUIItemSlot? iconSlot;

    public void SetIcon(int item, int current, int amount)
    {
        itemIndex = item;
        if (item == 0)
        {
            iconSlot?.ClearItem();
            amountText.Text = "";
            return;
        }

        iconSlot?.SetIcon((uint)item, EEquipType.ET_None, 0, 0, false, false);
        AwakeningAmounts.Show(amountText, current, amount);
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
