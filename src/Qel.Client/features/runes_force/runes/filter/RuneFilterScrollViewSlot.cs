/*
 * Holds an option's ID and whether it is on, and mirrors that in the selection mark. SetButton
 * takes the starting state from the inventory's chosen options. A tap flips the state and
 * publishes it for the popup to apply, whereas TurnSlot changes the row silently, so the popup can
 * switch rows without setting off further messages.
 */
namespace Qel;

/// <summary>One effect option of the rune filter. "All" stays on until another option is chosen.</summary>
public sealed class RuneFilterScrollViewSlot : Component
{
    private const int AllOptions = 0;

    public Button button;
    public Label effectText;
    public SceneObject selectingObject;

    private int optionID;
    private bool isOn;

    public int OptionID => optionID;

    public bool IsOn => isOn;

    protected override void OnCreate() => button.Clicked.Add(OnTapped);

    public void SetButton(int option)
    {
        optionID = option;
        // The enum member's name serves as the localization key; a number without a member would
        // give its digits as the key.
        string key = option == AllOptions ? "Text_All" : ((EEffectOptionType)option).ToString();
        effectText.Text = CLocalization.Format(key);
        isOn = ItemWindows.Inventory?.RuneInventory.SelectedFilterOptionIDs.Contains(option) == true;
        selectingObject.SetActive(isOn);
    }

    public void TurnSlot(bool turnOn)
    {
        if (!turnOn)
        {
            ResetSlot();
            return;
        }

        isOn = true;
        selectingObject.SetActive(true);
    }

    public void ResetSlot()
    {
        isOn = false;
        selectingObject.SetActive(false);
    }

    private void OnTapped()
    {
        // Tapping "all" while it is on does nothing, since it goes off through the choice of
        // another option.
        if (!Node.IsActiveInScene || !effectText.Node.IsActiveInScene || (isOn && optionID == AllOptions))
            return;

        isOn = !isOn;
        selectingObject.SetActive(isOn);
        MessageBus.Publish(new BusMessage.UpdateRuneInventoryFilter { optionID = optionID, isOn = isOn });
    }
}
