namespace Qel;

/// <summary>An item that awakening uses, shown in an item slot of its own; a touch shows its details.</summary>
public abstract class AwakeningMaterialIcon : Component
{
    public Transform iconParent;
    public Label amountText;
    public Button? m_Button;

    public int itemIndex;
    public CUIItemSlot? iconSlot;

    public void OnTouchIcon() => AwakeningAmounts.ShowDetails(itemIndex);

    protected override void OnCreate()
    {
        if (m_Button is null)
            return;

        m_Button.Clicked.Add(OnTouchIcon);
        iconSlot = AwakeningAmounts.Slot(iconParent);
    }
}
